namespace Vialbloom.Content;

/// <summary>Points of a rectangle, as fractions of its size.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Chainable placing of objects on a canvas. A new one sits in the middle of its parent.</summary>
public static class Placing
{
    public static SceneObject Named(this SceneObject part, string name)
    {
        part.Name = name;
        return part;
    }

    public static SceneObject Sized(this SceneObject part, float width, float height) =>
        part.Placed(rect => rect.ExtraSize = new Vector2(width, height));

    public static SceneObject Shifted(this SceneObject part, float x, float y) =>
        part.Placed(rect => rect.AnchoredPosition += new Vector2(x, y));

    /// <summary>Puts the pivot at an offset from a point of the parent, and keeps it out of the parent's row or column.</summary>
    public static SceneObject Pinned(this SceneObject part, Vector2 anchor, float x = 0, float y = 0) =>
        part.With(new OutsideLayout()).Placed(rect =>
            (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchor, anchor, new Vector2(x, y)));

    public static SceneObject Pivoted(this SceneObject part, Vector2 pivot) => part.Placed(rect => rect.Pivot = pivot);

    /// <summary>Stretches it over its parent, less a margin.</summary>
    public static SceneObject Filling(this SceneObject part, Edges margin = default) => part.Placed(rect =>
    {
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
    }).With(new OutsideLayout());

    public static SceneObject Tinted(this SceneObject part, Colour colour)
    {
        part.Require<Graphic>().Colour = colour;
        return part;
    }

    public static SceneObject LeftAligned(this SceneObject text)
    {
        text.Require<Label>().Alignment = TextAlignment.Left;
        return text;
    }

    private static SceneObject Placed(this SceneObject part, Action<CanvasRect> place)
    {
        place(part.Require<CanvasRect>());
        return part;
    }
}
