/*
 * Evaluates Bezier curves and their derivatives by repeated interpolation, from the arguments
 * alone.
 */
namespace OVGameplay;

// Each of these clamps t to between 0 and 1, except the quadratic's derivative.
public partial class Spline
{
    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);
    }

    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        Vector3.Lerp(GetPoint(p0, p1, p2, t), GetPoint(p1, p2, p3, t), Math.Clamp(t, 0, 1));

    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        2 * Vector3.Lerp(p1 - p0, p2 - p1, t);

    /// <summary>
    /// The derivative is three times the quadratic through the differences of neighbouring points;
    /// points at 0, 1, 2 and 3 along x give 3 at every t.
    /// </summary>
    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        3 * GetPoint(p1 - p0, p2 - p1, p3 - p2, t);
}
