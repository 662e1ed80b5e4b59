/*
 * Each late frame takes the highest virtual camera as lead, works out the shot to show and writes
 * it to this object's transform and Camera. A change of lead restarts the blend clock. With no
 * virtual camera, the last pose and Following stay as they were.
 */
namespace Engine;

/// <summary>Drives the camera on its object from the highest virtual camera, blending whenever that changes.</summary>
public sealed class CameraDirector : Component
{
    private Shot m_shown;
    private Shot m_blendFrom;
    private float m_blendElapsed;

    public float BlendSeconds { get; set; } = 0.4f;

    public VirtualCamera? Following { get; private set; }

    public bool IsBlending => Following is not null && m_blendElapsed < BlendSeconds;

    protected internal override void OnLateFrame()
    {
        if (VirtualCamera.Highest is not { } lead)
            return;
        if (lead != Following)
        {
            // The first virtual camera is cut to, there being nothing to blend from.
            m_blendElapsed = Following is null ? BlendSeconds : 0;
            // Taken before m_shown is overwritten below, so a lead that changes halfway through a
            // blend starts from the mixed shot.
            m_blendFrom = m_shown;
            Following = lead;
        }

        m_blendElapsed += Clock.Delta;
        m_shown = new Shot(lead.Transform.Position, lead.Transform.Rotation, lead.FieldOfView);
        if (IsBlending)
            m_shown = m_blendFrom.Toward(m_shown, Ease.InOutSine(m_blendElapsed / BlendSeconds));

        // The tremor is left out of m_shown, so the next blend starts from a steady shot.
        Transform.Position = m_shown.Position + m_shown.Rotation.Turn(lead.Noise?.Advance(Clock.Delta) ?? default);
        Transform.Rotation = m_shown.Rotation;
        SceneObject.Require<Camera>().FieldOfView = m_shown.FieldOfView;
    }

    private readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public Shot Toward(Shot other, float amount) => new(
            Vector3.Lerp(Position, other.Position, amount),
            Quaternion.Slerp(Rotation, other.Rotation, amount),
            float.Lerp(FieldOfView, other.FieldOfView, amount));
    }
}
