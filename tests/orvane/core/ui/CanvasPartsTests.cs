/*
 * Checks three parts that react to shared state: the canvas fitted to the safe area, the spinner
 * that counts requests, and the time scale held by pauses. The first needs a step before its
 * offsets are right, whereas the other two are read straight after the call that changes them.
 */
using OVCore;
using OVCore.UI;

namespace Tests.Core;

public sealed class CanvasPartsTests : IDisposable
{
    private readonly KitHost m_kit = KitHost.Start();

    public void Dispose() => m_kit.Dispose();

    [Theory]
    [InlineData(true, true, 40, -100)]
    [InlineData(true, false, 40, 0)]
    [InlineData(false, true, 0, -100)]
    public void The_canvas_keeps_to_the_safe_area_on_its_enabled_sides(bool useBottom, bool useTop, float bottom, float top)
    {
        var canvas = Umbrella.Core.GetCanvas()!;
        var fitter = canvas.Get<OrvaneCanvas>()!;
        (fitter.m_useBottomSafeArea, fitter.m_useTopSafeArea) = (useBottom, useTop);
        // The bottom gap of 20 pixels becomes an offset of 40, two canvas units to a pixel, so
        // -100 at the top stands for 50 pixels.
        Display.SafeArea = new Rect(new(0, 20), new(540, 890));
        m_kit.Step();
        Assert.Equal((new Vector2(0, bottom), new Vector2(0, top)), (canvas.Rect.OffsetMin, canvas.Rect.OffsetMax));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_spinner_shows_while_any_request_is_pending(bool startsActive)
    {
        var blocker = new SceneObject("Blocker");
        var spinner = new SceneObject("Spinner") { Active = startsActive }.Spawn()
            .Add(new LoadingSpinnerWidget { m_turnOnObjects = [blocker] });
        Assert.False(spinner.SceneObject.Active);

        // A removal with nothing pending must not count below zero, or the two adds and one
        // removal that follow would end at 0 and hide the spinner.
        spinner.RemoveRequest();
        spinner.AddRequest();
        spinner.AddRequest();
        spinner.RemoveRequest();
        Assert.True(spinner.SceneObject.Active && blocker.Active);
        spinner.RemoveRequest();
        Assert.False(spinner.SceneObject.Active || blocker.Active);
    }

    [Fact]
    public void Game_time_stands_still_until_the_last_pause_is_gone()
    {
        var pauses = new SceneObject("Pauses", new PauseTimeScale().As(out var first), new PauseTimeScale()).Spawn();
        // One of two pauses is gone, so time must still stand at 0.
        first.DestroyNow();
        Assert.Equal(0, Clock.Scale);
        pauses.DestroyNow();
        Assert.Equal(1, Clock.Scale);
    }
}
