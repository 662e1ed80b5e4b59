namespace Engine;

/// <summary>The few vector operations that .NET lacks.</summary>
public static class Vectors
{
    private const float SHORTEST_DIRECTION = 1e-5f;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Normalised(this Vector3 vector) =>
        vector.Length() is > SHORTEST_DIRECTION and var length ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalised(Vector3)"/>
    public static Vector2 Normalised(this Vector2 vector) => vector.WithZ(0).Normalised().XY();

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);
}
