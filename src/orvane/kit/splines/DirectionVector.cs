/*
 * Names a direction relative to an object and turns it into a vector taken from that object's
 * transform.
 */
namespace OVGameplay;

/// <summary>One of an object's own six directions.</summary>
public enum DirectionVector
{
    UP,
    DOWN,
    FORWARD,
    BACKWARD,
    LEFT,
    RIGHT,
}

internal static class DirectionVectorExtensions
{
    /// <summary>
    /// Opposite directions negate the same axis, and a value outside the enum gives a zero vector.
    /// </summary>
    public static Vector3 Of(this DirectionVector direction, Transform transform) => direction switch
    {
        DirectionVector.UP => transform.Up,
        DirectionVector.DOWN => -transform.Up,
        DirectionVector.FORWARD => transform.Forward,
        DirectionVector.BACKWARD => -transform.Forward,
        DirectionVector.LEFT => -transform.Right,
        DirectionVector.RIGHT => transform.Right,
        _ => Vector3.Zero,
    };
}
