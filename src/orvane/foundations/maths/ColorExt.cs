using System.Globalization;

namespace OVGameplay;

/// <summary>Colours as hexadecimal text.</summary>
public static class ColorExt
{
    /// <summary>"#RRGGBBAA", in upper case.</summary>
    public static string ToHtml(this Colour c) => '#' + Convert.ToHexString([Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A)]);

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, without a "#". The colour is clear when the answer is false.</summary>
    internal static bool TryParseHex(string digits, out Colour colour)
    {
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "FF";

        bool parsed = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgba) && digits.Length == 8;
        colour = parsed ? Colour.Hex(rgba >> 8, (rgba & 255) / 255f) : Colour.Clear;
        return parsed;
    }

    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
