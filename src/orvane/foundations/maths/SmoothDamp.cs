namespace OVGameplay;

/// <summary>A point that follows a target like a critically damped spring, on game time.</summary>
/// <param name="smoothTime">Roughly the seconds that it lags behind.</param>
public sealed class SmoothDampVector3(Vector3 startValue, float smoothTime)
{
    private const float SHORTEST_TIME = 1e-4f;

    private float m_smoothTime = smoothTime;
    private Vector3 m_speed;

    public Vector3 CurrentValue { get; set; } = startValue;

    public void SetSmoothTime(float smoothTime) => m_smoothTime = smoothTime;

    /// <summary>Moves by one frame, never past the target, and returns the new value.</summary>
    public Vector3 SmoothDamp(Vector3 target)
    {
        // The spring's exact solution: offset(t) = (offset + drift * t) * e^(-rate * t).
        float rate = 2 / Math.Max(m_smoothTime, SHORTEST_TIME);
        float decay = MathF.Exp(-rate * Clock.Delta);
        var offset = CurrentValue - target;
        var drift = (m_speed + rate * offset) * Clock.Delta;
        var newOffset = (offset + drift) * decay;

        bool overshot = Vector3.Dot(offset, newOffset) < 0;
        m_speed = overshot ? Vector3.Zero : (m_speed - rate * drift) * decay;
        return CurrentValue = overshot ? target : target + newOffset;
    }
}

/// <summary>A number that follows a target as a <see cref="SmoothDampVector3"/> does.</summary>
public class SmoothDampFloat(float startValue, float smoothTime)
{
    private readonly SmoothDampVector3 m_spring = new(Vector3.UnitX * startValue, smoothTime);

    public float CurrentValue
    {
        get => m_spring.CurrentValue.X;
        set => m_spring.CurrentValue = Vector3.UnitX * value;
    }

    public void SetSmoothTime(float smoothTime) => m_spring.SetSmoothTime(smoothTime);

    /// <inheritdoc cref="SmoothDampVector3.SmoothDamp"/>
    public virtual float SmoothDamp(float target) => m_spring.SmoothDamp(Vector3.UnitX * target).X;
}

/// <summary>An angle in degrees that follows a target the short way round.</summary>
public sealed class SmoothDampAngle(float startValue, float smoothTime) : SmoothDampFloat(startValue, smoothTime)
{
    public override float SmoothDamp(float target)
    {
        float turn = MathHelper.NormalizeAngle(target - CurrentValue);
        return base.SmoothDamp(CurrentValue + (turn > 180 ? turn - 360 : turn));
    }
}
