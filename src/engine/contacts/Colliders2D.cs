namespace Engine;

/// <summary>A flat shape in the world's x and y, where depth does not count. It meets only other flat shapes.</summary>
public abstract class Collider2D : Collider
{
    public Vector2 Centre { get; set; }
}

/// <summary>A rectangle that turns and stretches with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Vector3 Farthest(Vector3 direction) =>
        Transform.ToWorld(Centre.WithZ(0) + Corner(Size.WithZ(0), LocalDirection(direction with { Z = 0 }))) with { Z = 0 };
}

/// <summary>A disc that grows with the larger of its object's x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    internal override Vector3 Farthest(Vector3 direction)
    {
        var scale = Vector3.Abs(Transform.Scale);
        var toRim = direction.XY().Normalised() * Radius * Math.Max(scale.X, scale.Y);
        return (Transform.ToWorld(Centre.WithZ(0)).XY() + toRim).WithZ(0);
    }
}
