namespace Engine;

/// <summary>A box that turns and stretches with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    internal override Vector3 Farthest(Vector3 direction) => Transform.ToWorld(Centre + Corner(Size, LocalDirection(direction)));
}

/// <summary>A ball that grows with its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; set; }

    public float Radius { get; set; } = 0.5f;

    internal override Vector3 Farthest(Vector3 direction)
    {
        var scale = Vector3.Abs(Transform.Scale);
        return Transform.ToWorld(Centre) + direction.Normalised() * Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
    }
}

/// <summary>A cylinder with round ends along its object's y axis. Its height includes the ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Centre { get; set; }

    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;

    internal override Vector3 Farthest(Vector3 direction)
    {
        var (scale, axis) = (Vector3.Abs(Transform.Scale), Transform.Up);
        float radius = Radius * Math.Max(scale.X, scale.Z);
        float toEnd = float.CopySign(Math.Max(0, Height * scale.Y / 2 - radius), Vector3.Dot(axis, direction));
        return Transform.ToWorld(Centre) + axis * toEnd + direction.Normalised() * radius;
    }
}
