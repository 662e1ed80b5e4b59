using System.Diagnostics;
using OVCore.Utils;
using SkiaSharp;

namespace Vialbloom.Desktop.Tests;

/// <summary>Pictures from outside, fetched by the kit and drawn by the real renderer.</summary>
public sealed class WebPictureTests
{
    private static readonly Colour s_grey = Colour.Hex(0xC0C0C0);

    /// <summary>
    /// A PNG of grey as large as it claims, each drawn at 300 units. Decoding it costs time and memory in proportion to
    /// what it claims, so one that claims more than a drawing can use is refused, and none is decoded on the frame thread.
    /// </summary>
    [WindowTheory]
    [InlineData("png", 2_048, "drawn")]
    [InlineData("png", 5_792, "drawn")]
    [InlineData("jpeg", 5_792, "drawn")]
    [InlineData("png", 16_000, "too large to draw")]
    [InlineData("png", 46_000, "too large to draw")]
    public void A_served_picture_holds_no_frame_and_takes_memory_for_no_more_than_it_can_show(string kind, int side, string outcome)
    {
        using var server = new LoopbackBackend();
        server.On("grey.png", new Reply(200) { Bytes = kind == "png" ? ServedPictures.GreyPng(side, side, 0xC0) : GreyJpeg(side) });
        var kit = new KitHost();
        using var window = new WindowHost(kit);
        kit.Launch();
        var picture = new Image();
        new SceneObject("Canvas", new CanvasRect(), new Canvas(),
            new SceneObject("Picture", new CanvasRect { Size = new(300) }, picture)).Spawn();
        string? heard = null;

        // The first frames of a window make its shaders and its text. The longest of those that follow is what a frame of
        // this renderer may take on a busy machine with no picture at all.
        for (int i = 0; i < 3; i++)
            window.Capture().Dispose();
        var usual = LongestFrame(window, 60);
        using var memory = new PeakMemory();

        WebImage.Request(
            server.OutsideAddress + "grey.png", image => (picture.Sprite, heard) = (image.texture, "drawn"), reason => heard = reason,
            null, "test");
        var longest = TimeSpan.Zero;
        bool isShown = false;
        for (var waited = Stopwatch.StartNew(); heard is null || (heard == "drawn" && !isShown); Thread.Sleep(2))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), $"Nothing was drawn; the kit heard {heard ?? "nothing"}.");
            long started = Stopwatch.GetTimestamp();
            using var frame = new Picture(window.Capture());
            longest = Max(longest, Stopwatch.GetElapsedTime(started));
            isShown = frame.Shows(s_grey, Display.Size / 2);
        }
        longest = Max(longest, LongestFrame(window, 30));

        Console.WriteLine(
            $"{kind} {side}²: {heard}, longest frame {longest.TotalMilliseconds:F0} ms where {usual.TotalMilliseconds:F0} ms is usual, " +
            $"memory +{memory.RiseMegabytes} MB");
        Assert.Equal(outcome, heard);
        Assert.InRange(longest - usual, TimeSpan.MinValue, TimeSpan.FromMilliseconds(50));
        Assert.InRange(memory.RiseMegabytes, long.MinValue, 100);
    }

    /// <summary>Each frame is captured, as those that look for the picture are, which takes a little longer.</summary>
    private static TimeSpan LongestFrame(WindowHost window, int frames)
    {
        var longest = TimeSpan.Zero;
        for (int i = 0; i < frames; i++)
        {
            long started = Stopwatch.GetTimestamp();
            window.Capture().Dispose();
            longest = Max(longest, Stopwatch.GetElapsedTime(started));
        }
        return longest;
    }

    private static byte[] GreyJpeg(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(new SKColor(0xC0, 0xC0, 0xC0));
        return bitmap.Encode(SKEncodedImageFormat.Jpeg, 90).ToArray();
    }

    private static TimeSpan Max(TimeSpan first, TimeSpan second) => first > second ? first : second;
}
