namespace Engine;

/// <summary>A shape that makes <see cref="Contact"/>s for as long as it is enabled. Nothing is ever pushed apart.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger marks out a region, where any other collider stands for something solid.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box around it in world space.</summary>
    public Bounds Bounds => Bounds.Between(
        new Vector3(Farthest(-Vector3.UnitX).X, Farthest(-Vector3.UnitY).Y, Farthest(-Vector3.UnitZ).Z),
        new Vector3(Farthest(Vector3.UnitX).X, Farthest(Vector3.UnitY).Y, Farthest(Vector3.UnitZ).Z));

    /// <summary>Whether the two reach into each other, as opposed to just touching. A mesh counts as its convex hull.</summary>
    public bool Penetrates(Collider other) => ConvexShapes.Meet(new Shrunk(this), new Shrunk(other));

    /// <summary>Its point that lies farthest along a direction, in world space.</summary>
    internal abstract Vector3 Farthest(Vector3 direction);

    internal virtual bool Touches(Hull other) => ConvexShapes.Meet(new Hull(this), other);

    protected internal override void OnEnabled() => Contacts.Add(this);

    protected internal override void OnDisabled() => Contacts.Remove(this);

    /// <summary>
    /// The direction in the object's own space that picks out the same farthest point, however it is stretched.
    /// </summary>
    private protected Vector3 LocalDirection(Vector3 direction) =>
        Vector3.TransformNormal(direction, Matrix4x4.Transpose(Transform.LocalToWorld));

    private protected static Vector3 Corner(Vector3 size, Vector3 direction) => Vector3.CopySign(size / 2, direction);
}
