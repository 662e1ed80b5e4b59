using System.Text.RegularExpressions;

namespace Vialbloom.Content;

/// <summary>Every picture of the canvas. Each is the SVG file of the same name, or a repainted copy of one.</summary>
public static partial class Art
{
    public static readonly Sprite Logo = Load("logo");
    public static readonly Sprite Backdrop = Load("backdrop", isSoft: true);
    public static readonly Sprite Hero = Load("hero");
    public static readonly Sprite AppIcon = Load("app-icon");

    public static readonly Sprite Coin = Load("coin");
    public static readonly Sprite CoinPile = Load("coin-pile");
    public static readonly Sprite Chest = Load("chest");
    public static readonly Sprite Trophy = Load("trophy");
    public static readonly Sprite Star = Load("star");
    public static readonly Sprite Padlock = Load("padlock");
    public static readonly Sprite LevelBadge = Load("level-badge");
    public static readonly Sprite CountBadge = Load("count-badge");
    public static readonly Sprite ToggleKnob = Load("toggle-knob");

    /// <summary>Points upward; <see cref="HandFingertip"/> is the pivot that puts its finger on a spot.</summary>
    public static readonly Sprite Hand = Load("hand");
    public static readonly Vector2 HandFingertip = new(0.34f, 0.96f);

    public static readonly Sprite Hammer = Load("hammer");
    public static readonly Sprite MegaHammer = Load("mega-hammer");
    public static readonly Sprite Shuffle = Load("shuffle");
    public static readonly Sprite HammerLocked = Greyed(Hammer);
    public static readonly Sprite MegaHammerLocked = Greyed(MegaHammer);
    public static readonly Sprite ShuffleLocked = Greyed(Shuffle);

    // Three sheets of one size that stack into a flat bottle. The liquid is white, to be tinted, and reaches the mouth;
    // its four layers are 64 units each, starting 24 units above the foot of the sheet.
    public static readonly Sprite BottleBack = Load("bottle-back");
    public static readonly Sprite BottleLiquid = Load("bottle-liquid");
    public static readonly Sprite BottleFront = Load("bottle-front");

    // White, to be tinted.
    public static readonly Sprite Drop = Load("drop");
    public static readonly Sprite Sparkle = Load("sparkle");
    public static readonly Sprite Glow = Load("glow", isSoft: true);
    public static readonly Sprite Rays = Load("rays", isSoft: true);
    public static readonly Sprite Confetti = Load("confetti");
    public static readonly Sprite TapRing = Load("tap-ring");

    // White glyphs, 96 units square.
    public static readonly Sprite Arrow = Load("glyph-arrow");
    public static readonly Sprite Check = Load("glyph-check");
    public static readonly Sprite Close = Load("glyph-close");
    public static readonly Sprite Download = Load("glyph-download");
    public static readonly Sprite Gear = Load("glyph-gear");
    public static readonly Sprite Home = Load("glyph-home");
    public static readonly Sprite Mail = Load("glyph-mail");
    public static readonly Sprite Music = Load("glyph-music");
    public static readonly Sprite NoConnection = Load("glyph-no-connection");
    public static readonly Sprite Restart = Load("glyph-restart");
    public static readonly Sprite Shield = Load("glyph-shield");
    public static readonly Sprite Sound = Load("glyph-sound");
    public static readonly Sprite Vibration = Load("glyph-vibration");

    // Pieces whose middles stretch. The pill and the toggle's track are white, to be tinted.
    public static readonly Sprite Panel = Load("panel", new Edges(100, 104, 100, 124));
    public static readonly Sprite Well = Load("well", new Edges(44, 50));
    public static readonly Sprite WellDark =
        Repaint(Well, "dark", colour => colour switch { "D9B583" => "2A1650", "F3DDB5" => "53309E", _ => colour });
    public static readonly Sprite Ribbon = Load("ribbon", new Edges(126, 60, 126, 88));
    public static readonly Sprite Pill = Load("pill", new Edges(36, 35));
    public static readonly Sprite PillDark = Load("pill-dark", new Edges(36, 35));
    public static readonly Sprite BarFill = Load("bar-fill", new Edges(26, 25));
    public static readonly Sprite ToggleTrack = Load("toggle-track", new Edges(46, 45));

    // A button stands on a lip, so the middle of its face is 10 units above the middle of the sprite.
    public static readonly Sprite ButtonGreen = Load("button", new Edges(50, 50, 50, 70));
    public static readonly Sprite ButtonAmber = Button("amber", light: "FFDD55", face: "FF9F1A", lip: "C25E0A");
    public static readonly Sprite ButtonBlue = Button("blue", light: "6AD2FF", face: "2588FF", lip: "174FB8");
    public static readonly Sprite ButtonViolet = Button("violet", light: "C79BFF", face: "8F4FF0", lip: "5727AD");
    public static readonly Sprite ButtonRed = Button("red", light: "FF8F85", face: "F2384F", lip: "A3163C");
    public static readonly Sprite ButtonGrey = Button("grey", light: "B5B0C4", face: "9A94AD", lip: "68627F");

    public static IEnumerable<Sprite> All => typeof(Art).GetFields().Select(picture => picture.GetValue(null)).OfType<Sprite>();

    private static Sprite Load(string name, Edges border = default, bool isSoft = false) =>
        Sprite.FromSvg(name, ResourceFile.Embedded(typeof(Art).Assembly, $"{name}.svg"), border, isSoft);

    private static Sprite Button(string name, string light, string face, string lip) =>
        Repaint(ButtonGreen, name, colour => colour switch { "8CF06A" => light, "2FC84F" => face, "178A3A" => lip, _ => colour });

    private static Sprite Greyed(Sprite sprite) => Repaint(sprite, "locked", colour =>
    {
        var rgb = Convert.FromHexString(colour);
        var lightness = 0.3f * rgb[0] + 0.59f * rgb[1] + 0.11f * rgb[2];

        // Flatter than the true grey and a little blue, to sit with the plum of everything round it.
        var grey = (byte)(34 + 0.76f * lightness);
        return Convert.ToHexString([grey, (byte)(grey - 4), (byte)(grey + 20)]);
    });

    /// <summary>A copy of a drawing with each of its six-digit colours exchanged.</summary>
    private static Sprite Repaint(Sprite sprite, string suffix, Func<string, string> exchange)
    {
        var svg = HexColour().Replace(new ResourceFile(sprite.Data).Text, match => exchange(match.Value));
        return Sprite.FromSvg($"{sprite.Name}-{suffix}", new ResourceFile(svg), sprite.Border);
    }

    [GeneratedRegex("(?<=#)[0-9A-F]{6}")]
    private static partial Regex HexColour();
}
