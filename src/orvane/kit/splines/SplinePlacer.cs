using OVCore.Utils;

namespace OVGameplay;

/// <summary>Spawns copies of a template at even steps along a spline, from its start and short of its end.</summary>
public class SplinePlacer : BaseBehaviour
{
    public Spline? m_spline;

    /// <summary>How many copies there are to the whole spline.</summary>
    public float m_density = 3;

    public Template? m_objectToSpawn;
    public bool m_faceDirection;

    /// <summary>Which of the placer's directions is up for a copy that faces along the spline.</summary>
    public DirectionVector m_rotationDirection;

    protected override void OnFirstFrame()
    {
        if (!m_spline.Exists())
        {
            Log.Error($"Spline is null: {this}");
        }
        else if (m_objectToSpawn is null)
        {
            Log.Error($"Object to spawn on spline is null: {this}");
        }
        else
        {
            for (int i = 0; i < m_density; i++)
                Place(m_objectToSpawn.Build(), m_spline, i / m_density);
        }
    }

    private void Place(SceneObject copy, Spline spline, float t)
    {
        var rotation =
            m_faceDirection ? Rotations.Looking(spline.GetVelocity(t), m_rotationDirection.Of(Transform)) : Quaternion.Identity;
        copy.Transform.LocalRotation = Quaternion.Inverse(Transform.Rotation) * rotation;
        copy.At(Transform.ToLocal(spline.GetPoint(t))).Spawn(Transform);
    }
}
