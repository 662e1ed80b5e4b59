namespace Vialbloom.Content;

/// <summary>The liquid of a flat bottle, whose surface stays level however the bottle is turned.</summary>
public sealed class LevelLiquid : Graphic
{
    /// <summary>The height of the surface above the rectangle's pivot, measured straight up the screen.</summary>
    public float Level { get; set; }

    protected override void Paint(ICanvasPainter painter, Matrix3x2 toScreen, Colour colour)
    {
        float reach = Rect.Size.Length();
        var upright = Matrix3x2.CreateScale(toScreen.X.Length()) with { Translation = toScreen.Translation };
        painter.BeginClip(new Rect(new Vector2(-reach), new Vector2(2 * reach, reach + Level)), upright);
        painter.DrawSprite(Art.BottleLiquid, Rect.Area, toScreen, colour);
        painter.EndClip();
    }
}
