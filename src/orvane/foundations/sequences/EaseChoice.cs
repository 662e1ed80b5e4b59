namespace OVGameplay;

/// <summary>The ease of a timed sequence, given as an <see cref="OVEase.Type"/> or as a curve. Left out, it is linear.</summary>
public readonly struct EaseChoice
{
    private readonly OVEase.EaseFunction? m_function;

    private EaseChoice(OVEase.EaseFunction function) => m_function = function;

    public static implicit operator EaseChoice(OVEase.Type type) => new(OVEase.GetEase(type));

    public static implicit operator EaseChoice(Curve? curve) => new(OVEase.GetEase(curve));

    public float Evaluate(float fraction) => m_function?.Invoke(fraction) ?? fraction;
}
