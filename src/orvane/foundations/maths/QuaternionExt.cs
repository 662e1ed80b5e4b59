namespace OVGameplay;

/// <summary>Compares rotations by how they leave an object, so that a quaternion equals its negative.</summary>
public static class QuaternionExt
{
    private const float SAME_DOT = 0.999999f;

    public static bool SameOrientation(this Quaternion q1, Quaternion q2) => Math.Abs(Quaternion.Dot(q1, q2)) > SAME_DOT;

    public static bool DifferentOrientation(this Quaternion q1, Quaternion q2) => !q1.SameOrientation(q2);
}
