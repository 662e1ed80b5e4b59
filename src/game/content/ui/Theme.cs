namespace Vialbloom.Content;

/// <summary>The colours, letters and sizes that all screens and pop-ups share, in canvas units.</summary>
public static class Theme
{
    public const float PANEL_WIDTH = 900;

    /// <summary>The room for content between a panel's rims.</summary>
    public const float CONTENT_WIDTH = 740;

    public const float GAP = 32;

    /// <summary>How far the middle of a button's face lies above the middle of its picture, which stands on a lip.</summary>
    public const float BUTTON_LIP = 10;

    public static readonly Colour Plum = Colour.Hex(0x2A1650);
    public static readonly Colour Night = Colour.Hex(0x22134A);
    public static readonly Colour Dimmed = Colour.Hex(0x140A30, 0.78f);
    public static readonly Colour Ink = Colour.Hex(0x4A2A72);
    public static readonly Colour Link = Colour.Hex(0x1F6FD6);
    public static readonly Colour Gold = Colour.Hex(0xFFD84A);
    public static readonly Colour Leaf = Colour.Hex(0x3FCF55);
    public static readonly Colour Rose = Colour.Hex(0xFF5FAE);
    public static readonly Colour Stone = Colour.Hex(0xA9A2BC);

    /// <summary>White letters with a plum outline, which read on any background.</summary>
    public static Lettering Bold(float size) =>
        new(new TextStyle(size) { OutlineWidth = size * 0.085f, ShadowDrop = size * 0.07f, OutlineColour = Plum }, Colour.White);

    /// <summary>Bold letters in gold, for what has been won.</summary>
    public static Lettering Golden(float size) => Bold(size) with { Colour = Gold };

    /// <summary>A few words that name something on a panel.</summary>
    public static Lettering Heading(float size = 54) => new(new TextStyle(size), Ink);

    /// <summary>Running text on a panel.</summary>
    public static Lettering Body(float size = 50) => new(new TextStyle(size, TextWeight.Medium), Ink);
}

/// <summary>A text style with its colour.</summary>
public readonly record struct Lettering(TextStyle Style, Colour Colour);
