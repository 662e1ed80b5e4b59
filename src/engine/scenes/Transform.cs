namespace Engine;

/// <summary>An object's pose: x right, y up, z away from the player. Plain members are in world space.</summary>
public partial class Transform : Component
{
    private Matrix4x4 m_localToWorld;
    private bool m_isStale = true;

    public virtual Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from here up, which is exact as long as no turned parent is stretched.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation.Turn(Vector3.UnitZ);
        set => Rotation = Rotations.Looking(value);
    }

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Matrix4x4 LocalToParent =>
        (Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation)) with { Translation = LocalPosition };

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (m_isStale)
            {
                m_localToWorld = LocalToParent;
                if (Parent is not null)
                    m_localToWorld *= Parent.LocalToWorld;
                m_isStale = false;
            }
            return ref m_localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>The local form of a world point; the origin when the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(worldPoint, worldToLocal) : Vector3.Zero;

    /// <summary>Turns about the object's own axes, by Euler angles in degrees.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(x, y, z));

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Rotations.Looking(point - Position, up);

    private protected void Change<T>(ref T stored, T value) where T : struct, IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        MarkStale();
    }

    private void MarkStale()
    {
        // Everything below a stale transform is stale already.
        if (m_isStale)
            return;
        m_isStale = true;
        foreach (var child in m_children)
            child.MarkStale();
    }
}
