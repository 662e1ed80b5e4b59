/*
 * Holds a colour as four floats that are never clamped, and blends and multiplies by way of
 * Vector4, alpha included.
 */
namespace Engine;

/// <summary>Red, green, blue and straight alpha, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Takes 0xRRGGBB and ignores the top eight bits: 0xFF8000 gives red 1, green 128 / 255 (about
    /// 0.5) and blue 0.
    /// </summary>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour From(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    /// <summary>Goes on past either end when <paramref name="amount"/> does.</summary>
    public static Colour Lerp(Colour from, Colour to, float amount) => From(Vector4.Lerp(from, to, amount));

    public static implicit operator Vector4(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    public static Colour operator *(Colour first, Colour second) => From((Vector4)first * (Vector4)second);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Scales the present alpha, where WithAlpha replaces it: 0.5 faded by 0.5 gives 0.25.
    /// </summary>
    public Colour Faded(float opacity) => this with { A = A * opacity };
}
