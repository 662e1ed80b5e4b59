/*
 * Builds the liquids once, through one small factory, and gathers them in a catalogue.
 * Difficulties takes its colours from the front of that catalogue and Tuning puts it in the game's
 * config, so a liquid's place there decides how early it can turn up.
 */
namespace Vialbloom.Content;

/// <summary>The liquids. Saves name them by their digits, so none of those may ever change.</summary>
public static class Liquids
{
    public static readonly LiquidData Red = Liquid(0, "red", 0xF2383F);
    public static readonly LiquidData Blue = Liquid(1, "blue", 0x1F7BFF);
    public static readonly LiquidData Yellow = Liquid(2, "yellow", 0xFFD21F);
    public static readonly LiquidData Green = Liquid(3, "green", 0x2FC84F);
    public static readonly LiquidData Empty = new() { priority = 4, liquidType = LiquidList.EMPTY_LAYER };
    public static readonly LiquidData Violet = Liquid(5, "violet", 0xA347F0);
    public static readonly LiquidData Orange = Liquid(6, "orange", 0xFF8A1F);
    public static readonly LiquidData Aqua = Liquid(7, "aqua", 0x35E3E0);
    public static readonly LiquidData Pink = Liquid(8, "pink", 0xFF8FCB);
    public static readonly LiquidData Ink = Liquid(9, "ink", 0x3A3550);

    /// <summary>
    /// Stays below the liquids, since static fields initialise in textual order and would still be
    /// unset higher up. Difficulties skips Empty, so a level of five colours ends with Violet.
    /// </summary>
    public static readonly LiquidList Catalogue = new([Red, Blue, Yellow, Green, Empty, Violet, Orange, Aqua, Pink, Ink]);

    private static LiquidData Liquid(int digit, string name, uint rgb)
    {
        var colour = Colour.Hex(rgb);
        return new LiquidData
        {
            priority = digit,
            liquidType = name,
            uiColor = colour,
            material = Materials.Liquid(colour),
            pfx = new(() => Effects.Bloom(colour)),
        };
    }
}
