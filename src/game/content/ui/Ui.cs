using OVLocalisation.Localisation;

namespace Vialbloom.Content;

/// <summary>The pieces of screens and pop-ups. Each takes further components and children last.</summary>
public static partial class Ui
{
    /// <summary>The fill at which a flat bottle holds four layers.</summary>
    public const float FULL_BOTTLE = 2 / 3f;

    /// <summary>An empty rectangle, of no size until it is given one.</summary>
    public static SceneObject Box(string name, params IReadOnlyList<ScenePart> parts) => new(name, [new CanvasRect(), .. parts]);

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static SceneObject Layer(string name, params IReadOnlyList<ScenePart> parts) => Box(name, parts).Filling();

    /// <summary>As tall as its parent and as wide as the layout, so that a wide window keeps its parts together.</summary>
    public static SceneObject Centred(string name, params IReadOnlyList<ScenePart> parts) =>
        new SceneObject(name, [new CanvasRect { AnchorMin = Anchor.Bottom, AnchorMax = Anchor.Top }, .. parts])
            .Sized(RootCanvas.ReferenceSize.X, 0);

    /// <summary>The violet light behind every screen but the game's. It hides the stage, and no press gets through it.</summary>
    public static SceneObject Backdrop() => Layer("Backdrop", new Image(Art.Backdrop) { TakesPointer = true });

    /// <summary>A colour over all of its parent, which no press gets through.</summary>
    public static SceneObject Cover(Colour colour, params IReadOnlyList<ScenePart> parts) =>
        Box("Cover", [new Image { Colour = colour, TakesPointer = true }, .. parts]).Filling();

    /// <summary>A sprite in its own shape, at its natural width unless one is given.</summary>
    public static SceneObject Picture(Sprite sprite, float? width = null, params IReadOnlyList<ScenePart> parts)
    {
        var size = sprite.Size * (width / sprite.Size.X ?? 1);
        return Box(sprite.Name, [new Image(sprite) { KeepsAspect = true }, .. parts]).Sized(size.X, size.Y);
    }

    /// <summary>A sprite whose middle stretches to the given size.</summary>
    public static SceneObject Plate(Sprite sprite, float width, float height, params IReadOnlyList<ScenePart> parts) =>
        Box(sprite.Name, [new Image(sprite), .. parts]).Sized(width, height);

    /// <summary>A flat bottle, 200 by 420, with whatever is given between its back and its front.</summary>
    public static SceneObject Bottle(string name, params IReadOnlyList<SceneObject> inside) =>
        Picture(Art.BottleBack, null, [.. inside, Picture(Art.BottleFront)]).Named(name);

    /// <summary>The liquid of an upright bottle, full and white.</summary>
    public static SceneObject Liquid(out Image liquid) =>
        Layer("Liquid", liquid = new Image(Art.BottleLiquid) { FillsUpward = true, Fill = FULL_BOTTLE });

    /// <summary>A label that a component fills. Its text wraps and shrinks to fit.</summary>
    public static SceneObject Text(out Label label, Lettering lettering, float width, int lines = 1) =>
        Box("Text", label = new Label { Style = lettering.Style, Colour = lettering.Colour, Wraps = lines > 1 })
            .Sized(width, lettering.Style.Size * 1.2f * lines);

    /// <summary>The text of a key, in the player's language.</summary>
    public static SceneObject Text(string key, Lettering lettering, float width, int lines = 1) =>
        Text(out _, lettering, width, lines).With(new UITextLookup(key));

    /// <summary>Its parts from left to right, as wide as they are together.</summary>
    public static SceneObject Row(float spacing, params IReadOnlyList<SceneObject> parts) =>
        Box("Row", [new StackLayout { IsRow = true, Spacing = spacing, FitsChildren = true }, .. parts])
            .Sized(0, Largest(parts).Y);

    /// <summary>Its parts from top to bottom, as tall as they are together.</summary>
    public static SceneObject Column(float spacing, params IReadOnlyList<SceneObject> parts) =>
        Box("Column", [new StackLayout { Spacing = spacing, FitsChildren = true }, .. parts]).Sized(Largest(parts).X, 0);

    private static SceneObject Saying(this SceneObject part, Label label, string key)
    {
        label.SceneObject.Add(new UITextLookup(key));
        return part;
    }

    private static Vector2 Largest(IEnumerable<SceneObject> parts) =>
        parts.Aggregate(Vector2.Zero, (largest, part) => Vector2.Max(largest, part.Require<CanvasRect>().Size));
}
