/*
 * Serves as both the renderer and its canvas painter, so meshes and canvas text are recorded in
 * one object. Begin empties both lists, which then fill until the next frame begins. Sprites,
 * clips and pixel reads leave no trace.
 */
namespace TestSupport;

/// <summary>Keeps what the last frame drew.</summary>
public sealed class RecordingGraphics : IGraphics, ICanvasPainter
{
    public List<DrawCall> Calls { get; } = [];

    public IEnumerable<Material> Materials => Calls.Select(call => call.Material);

    public List<(string Line, float Size, float Alpha)> Texts { get; } = [];

    public bool IsVisible { get; set; } = true;

    public float PixelsPerUnit { get; set; }

    public HeadlessHost Launch(Catalog? catalog = null)
    {
        var host = new HeadlessHost(catalog);
        // Must come before the launch, which is handed the Host as it then stands.
        host.Host = host.Host with { Graphics = this };
        return host.Launch();
    }

    public void Begin(Colour background, in View view)
    {
        Calls.Clear();
        Texts.Clear();
    }

    public void Draw(in DrawCall call) => Calls.Add(call);

    /// <summary>
    /// Position, transform and the colour's other channels are not kept.
    /// </summary>
    public void DrawText(string line, in TextStyle style, Vector2 start, Matrix3x2 toScreen, Colour colour) =>
        Texts.Add((line, style.Size, colour.A));

    public ICanvasPainter BeginCanvas() => this;

    public void DrawSprite(Sprite? sprite, Rect area, Matrix3x2 toScreen, Colour tint) { }

    public void BeginClip(Rect area, Matrix3x2 toScreen) { }

    public void EndClip() { }

    public void ReadPixels(Texture into) { }

    public void End() { }
}
