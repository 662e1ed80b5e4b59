namespace OVGameplay;

public static partial class MathHelper
{
    /// <summary>A bright, opaque colour of middling saturation, from red round to violet.</summary>
    public static Colour MakeRandomColour()
    {
        var (hue, saturation, value) = (Chance.Range(0, 0.8f), Chance.Range(0.5f, 0.8f), Chance.Range(0.8f, 1));
        return new Colour(Channel(5), Channel(3), Channel(1));

        float Channel(int sixthsAhead)
        {
            float sixths = (hue * 6 + sixthsAhead) % 6;
            return value * (1 - saturation * Math.Clamp(Math.Min(sixths, 4 - sixths), 0, 1));
        }
    }

    /// <summary>The colour RGB, RGBA, RRGGBB or RRGGBBAA, without a "#"; clear for anything else.</summary>
    public static Colour HexToColor(string hexCode) => ColorExt.TryParseHex(hexCode, out var colour) ? colour : Colour.Clear;

    /// <summary>RRGGBBAA, without a "#".</summary>
    public static string ColorToHex(Colour colour) => colour.ToHtml()[1..];

    public static bool AreColoursEqual(Colour colour1, Colour colour2, float tolerance = 0.02f) =>
        Vector4.LessThanAll(Vector4.Abs((Vector4)colour1 - (Vector4)colour2), new Vector4(tolerance));
}
