namespace Engine;

/// <summary>
/// A value at a time of a <see cref="Clip"/>, in seconds, and the easing of the way there (in-out sine unless given).
/// Written as <c>(0.2f, value)</c> or <c>(0.2f, value, Ease.OutBack)</c>; a single number stands for all axes.
/// </summary>
public readonly record struct Key(float Time, Vector4 Value, Easing? Ease = null)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, new(key.Value));

    public static implicit operator Key((float Time, float Value, Easing Ease) key) => new(key.Time, new(key.Value), key.Ease);

    public static implicit operator Key((float Time, Vector3 Value) key) => new(key.Time, new(key.Value, 0));

    public static implicit operator Key((float Time, Vector3 Value, Easing Ease) key) =>
        new(key.Time, new(key.Value, 0), key.Ease);

    public static implicit operator Key((float Time, Colour Value) key) => new(key.Time, key.Value);
}
