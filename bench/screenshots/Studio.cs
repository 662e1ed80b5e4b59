using SkiaSharp;

namespace Vialbloom.Bench;

/// <summary>A game in a real window, on the hand-wound clock, whose frames are saved as pictures.</summary>
public sealed class Studio : IDisposable
{
    private const int STRIP_COLUMNS = 4;
    private const float STRIP_SCALE = 0.75f;

    private readonly string m_folder;

    /// <param name="save">With none, it is a fresh install.</param>
    public Studio(string folder, Action<SavedGame>? save)
    {
        m_folder = folder;
        Game = GameDriver.Install(save);
        Window = new WindowHost(Game) { DrawsOnDemand = true };
    }

    /// <summary>Not opened yet.</summary>
    public GameDriver Game { get; }

    public WindowHost Window { get; }

    public void Shoot(string name)
    {
        using var frame = Window.Capture();
        Save(name, frame);
    }

    /// <summary>Saves eight frames, evenly spread over the coming seconds, side by side.</summary>
    public void Strip(string name, float seconds)
    {
        const int FRAMES = 2 * STRIP_COLUMNS;
        var cell = Display.Size * STRIP_SCALE;
        using var sheet = new SKBitmap((int)cell.X * STRIP_COLUMNS, (int)cell.Y * FRAMES / STRIP_COLUMNS);
        using var canvas = new SKCanvas(sheet);
        for (int i = 0; i < FRAMES; i++)
        {
            Game.Pass(seconds / FRAMES - HeadlessHost.FRAME);
            using var frame = Window.Capture();
            using var image = SKImage.FromBitmap(frame);
            var place = SKRect.Create(i % STRIP_COLUMNS * cell.X, i / STRIP_COLUMNS * cell.Y, cell.X, cell.Y);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKCubicResampler.CatmullRom));
        }
        Save(name, sheet);
    }

    public void Dispose() => Window.Dispose();

    private void Save(string name, SKBitmap picture)
    {
        using var file = File.Create(Path.Combine(m_folder, $"{name}.webp"));
        picture.Encode(file, SKEncodedImageFormat.Webp, quality: 90);
    }
}
