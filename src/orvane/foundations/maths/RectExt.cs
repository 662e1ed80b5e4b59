namespace OVGameplay;

/// <summary>Operations on rectangles, each of which returns the changed one.</summary>
public static class RectExt
{
    public static Rect Set(this Rect rect, Vector2 pos, Vector2 size) => rect with { Min = pos, Size = size };

    /// <summary>From one corner to the opposite one; the size may be negative.</summary>
    public static Rect SetBetween(this Rect rect, Vector2 pos, Vector2 pos2) => rect.Set(pos, pos2 - pos);

    public static Rect SetPosition(this Rect rect, Vector2 pos) => rect with { Min = pos };

    public static Rect SetPosition(this Rect rect, float x, float y) => rect.SetPosition(new Vector2(x, y));

    public static Vector2 GetSize(this Rect rect) => rect.Size;

    public static Rect SetSize(this Rect rect, Vector2 size) => rect with { Size = size };

    /// <summary>Moves every edge outward.</summary>
    public static Rect ScaleBy(this Rect rect, int pixel) => rect.ScaleBy(pixel, pixel);

    /// <inheritdoc cref="ScaleBy(Rect, int)"/>
    public static Rect ScaleBy(this Rect rect, int x, int y) => rect.ShiftBy(-x, -y).SetSize(rect.Size + 2 * new Vector2(x, y));

    public static Rect ShiftBy(this Rect rect, float x, float y) => rect.SetPosition(rect.Min + new Vector2(x, y));

    /// <summary>The least rectangle that holds both.</summary>
    public static Rect Include(this Rect rect, Rect other) =>
        rect.SetBetween(Vector2.Min(rect.Min, other.Min), Vector2.Max(rect.Max, other.Max));
}
