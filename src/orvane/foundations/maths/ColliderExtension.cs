namespace OVGameplay;

/// <summary>Points drawn evenly from a volume.</summary>
public static class ColliderExtension
{
    /// <summary>The ball lies about the object's position, whatever the collider's centre, and takes its local x scale.</summary>
    public static Vector3 RandomPointInSphere(this SphereCollider col)
    {
        Vector3 inBall;
        do
            inBall = new Bounds(Vector3.Zero, new Vector3(2)).RandomPointInBounds();
        while (inBall.LengthSquared() > 1);
        return col.Transform.Position + inBall * col.Radius * col.Transform.LocalScale.X;
    }

    public static Vector3 RandomPointInBounds(this Bounds bounds) =>
        bounds.Min + bounds.Size * new Vector3(Chance.Value, Chance.Value, Chance.Value);
}
