namespace OVGameplay;

// A parameter t runs from 0 to 1 over the whole spline.
public partial class Spline
{
    private const float COARSEST_STEP = 0.2f;
    private const float FINEST_STEP = 0.001f;
    private const float SHARE_ACCURACY = 100;

    private float[] m_segmentDistribution = [];

    public static float AccuracyToStepSize(float accuracy) =>
        accuracy <= 0 ? COARSEST_STEP : Math.Clamp(1 / accuracy, FINEST_STEP, COARSEST_STEP);

    /// <summary>The point in world space.</summary>
    public Vector3 GetPoint(float t)
    {
        var point = StoredPoint(m_distributedEvaluation ? ParameterAtShare(t) : t);
        return m_isInWorldSpace ? point : Transform.ToWorld(point);
    }

    /// <summary>The index of the first point of the curve that holds t, which becomes that curve's own parameter.</summary>
    public int GetPointIndex(ref float t)
    {
        float curves = Math.Clamp(t, 0, 1) * CurveCount;
        int curve = Math.Min((int)curves, CurveCount - 1);
        t = curves - curve;
        return 3 * curve;
    }

    /// <summary>The derivative of the curve that holds t, in the coordinates of the control points.</summary>
    public Vector3 GetVelocityGlobal(float t)
    {
        int first = GetPointIndex(ref t);
        return GetFirstDerivative(m_points[first], m_points[first + 1], m_points[first + 2], m_points[first + 3], t);
    }

    /// <summary>The direction of travel in world space at the point that <see cref="GetPoint(float)"/> gives.</summary>
    public Vector3 GetVelocity(float t)
    {
        var velocity = GetVelocityGlobal(m_distributedEvaluation ? ParameterAtShare(t) : t);
        return m_isInWorldSpace ? velocity : Vector3.TransformNormal(velocity, Transform.LocalToWorld);
    }

    /// <summary>The length between two curve parameters, in the coordinates of the control points.</summary>
    public float GetLengthApproximately(float startNormalizedT, float endNormalizedT, float accuracy)
    {
        float low = Math.Max(Math.Min(startNormalizedT, endNormalizedT), 0);
        float high = Math.Min(Math.Max(startNormalizedT, endNormalizedT), 1);
        var (length, previous) = (0f, StoredPoint(low));
        foreach (float share in Samples(accuracy).Append(1))
        {
            var point = StoredPoint(float.Lerp(low, high, share));
            (length, previous) = (length + Vector3.Distance(previous, point), point);
        }
        return length;
    }

    /// <summary>Measures each curve's share of the length. Moving a point does not do so again.</summary>
    public void CalculateDistribution()
    {
        float total = GetLengthApproximately(0, 1, SHARE_ACCURACY);
        float curves = CurveCount;
        m_segmentDistribution =
        [
            .. Enumerable.Range(0, CurveCount)
                .Select(curve => GetLengthApproximately(curve / curves, (curve + 1) / curves, SHARE_ACCURACY))
                .Select(length => total > 0 ? length / total : 0),
        ];
    }

    /// <summary>The nearest of evenly spaced samples, the first of equals. The very end is not sampled.</summary>
    public Vector3 FindClosestPoint(Vector3 worldPos, out float normalizedT, float accuracy = 0)
    {
        normalizedT = Samples(accuracy).MinBy(t => Vector3.DistanceSquared(worldPos, GetPoint(t)));
        return GetPoint(normalizedT);
    }

    private static IEnumerable<float> Samples(float accuracy) =>
        Enumerable.InfiniteSequence(0, 1).Select(step => step * AccuracyToStepSize(accuracy)).TakeWhile(t => t < 1);

    private Vector3 StoredPoint(float t)
    {
        int first = GetPointIndex(ref t);
        return GetPoint(m_points[first], m_points[first + 1], m_points[first + 2], m_points[first + 3], t);
    }

    private float ParameterAtShare(float share)
    {
        if (share >= 1)
            return 1;
        if (m_segmentDistribution.Length != CurveCount)
            CalculateDistribution();
        for (int curve = 0; curve < m_segmentDistribution.Length; curve++)
        {
            float own = m_segmentDistribution[curve];
            if (own > 0 && share <= own)
                return (curve + share / own) / CurveCount;
            share -= own;
        }
        return 1;
    }
}
