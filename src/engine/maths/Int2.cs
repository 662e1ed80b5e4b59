using System.Text.Json.Serialization;

namespace Engine;

/// <summary>A pair of whole numbers, such as a cell of a grid.</summary>
public readonly record struct Int2([property: JsonPropertyName("x")] int X, [property: JsonPropertyName("y")] int Y)
{
    public static implicit operator Int2((int X, int Y) pair) => new(pair.X, pair.Y);

    public static Int2 operator +(Int2 first, Int2 second) => new(first.X + second.X, first.Y + second.Y);

    public static Int2 operator -(Int2 first, Int2 second) => new(first.X - second.X, first.Y - second.Y);

    public override string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
