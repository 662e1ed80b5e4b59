/*
 * Checks three debug widgets: the frame counter, the touch heat map recorder and the level stage
 * overrider. The constructor sets the culture and adds an empty scene before it launches the kit.
 * Heat maps are compared as bytes decoded from Base64, one for each cell, and the overrider is set
 * off by loading the empty scene.
 */
using System.Globalization;
using OVGameplay;
using static Tests.Foundations.Rig;

namespace Tests.Tooling;

public sealed class DebugWidgetTests : IDisposable
{
    private readonly KitHost m_kit = new();

    public DebugWidgetTests()
    {
        // With German formatting the frame rate gets a decimal comma, as in "37,2".
        m_kit.Host = m_kit.Host with { Device = new Device { Culture = CultureInfo.GetCultureInfo("de-DE") } };
        m_kit.Catalog.AddScene("Other", () => []);
        m_kit.Launch();
    }

    public void Dispose() => m_kit.Dispose();

    [Fact]
    public void The_frame_rate_is_a_mean_of_thirty_frames_and_stays_finite()
    {
        new SceneObject("Counter", new Label().As(out var label), new FrameCounterWidget()).Spawn();
        // Thirty frames of 0.25 seconds push the five shorter ones out of the mean, which leaves
        // exactly 4.
        m_kit.Step(5, 0.125f).Step(30, 0.25f);
        Assert.Equal("FPS: 4", label.Text);
        // A frame of no length would have an infinite rate. The expected 37.2 is (29 × 4 + 1000) /
        // 30, so it counts as 1000, and the mean is taken over rates, not times.
        m_kit.Step(1, 0);
        Assert.Equal("FPS: 37,2", label.Text);
    }

    /// <summary>
    /// Fifty cells, five to a row, are numbered from the top left while y grows upwards. So (539,
    /// 959) ends the top row as cell 4 and (0, 1) begins the bottom row as cell 45. An x of 540 and
    /// a y of 0 are already off the screen; cell -1 means that no byte is set.
    /// </summary>
    [Theory]
    [InlineData(539, 959, 4)]
    [InlineData(0, 1, 45)]
    [InlineData(100, 0, -1)]
    [InlineData(-1, 500, -1)]
    [InlineData(540, 500, -1)]
    public void A_press_counts_in_its_cell_unless_it_is_off_the_screen(float x, float y, int cell)
    {
        var recorder = Spawn(new TouchCounterRecorder());
        // Neither this count before the start nor the click after the stop may show in the result.
        recorder.UpdateCounter(1, 1);
        recorder.StartHeatMap(isHTML: false);
        m_kit.Click(new Vector2(x, y)).Step();
        recorder.StopHeatMap();
        m_kit.Click(new Vector2(x, y));
        Assert.Equal(Enumerable.Range(0, 50).Select(i => (byte)(i == cell ? 1 : 0)), Convert.FromBase64String(recorder.m_base64));
    }

    [Fact]
    public void A_hosting_page_reports_from_the_top_and_counts_wrap()
    {
        // A width of 0 still gives one column, as two cells come out. In this mode the kit's own
        // click is not counted, and the 258 reported touches wrap at 256 to 2. A y of 5 falls in
        // the first cell, so it is measured from the top.
        var recorder = Spawn(new TouchCounterRecorder { m_recordGridSize = (0, 2) });
        recorder.StartHeatMap(isHTML: true);
        m_kit.Click(new Vector2(5, 5));
        for (int i = 0; i < 258; i++)
            recorder.UpdateCounter(5, 5);
        Assert.Equal([2, 0], Convert.FromBase64String(recorder.m_base64));
        recorder.ResetHeatMap();
        // Resetting empties the stored text, while GetBase64 encodes the cleared counts of both
        // cells.
        Assert.Equal(("", "AAA="), (recorder.m_base64, recorder.GetBase64()));
    }

    /// <summary>
    /// Cave is also in level c, but the first match wins: level 1, stage 1. The lower-case name
    /// matches nothing and leaves 0, 0.
    /// </summary>
    [Theory]
    [InlineData("none", "Cave", 1, 1)]
    [InlineData("none", "cave", 0, 0)]
    [InlineData("translating", "Tower", 2, 1)]
    [InlineData("the game's", "Cave", 0, 0)]
    public void An_overrider_waits_for_a_level_order_and_acts_once(string levelManager, string scene, int level, int stage)
    {
        var overrider = Spawn(new LevelStageOverrider { debugScene = scene });
        // There is no level order yet at this load, so the overrider has to stay for the next one.
        LoadAScene();
        Assert.False(overrider.IsDestroyed);

        var data = Spawn(new LevelDataLocal());
        data.m_multiList.levels = [new("a", ["Beach"]), new("b", ["Wood", "Cave"]), new("c", ["Cave", "Tower-1"])];
        data.SceneObject.Add(new LevelOrderManager { m_order = LevelOrderManager.OrderType.LEVELS_WITH_STAGES });
        if (levelManager != "none")
            Spawn<Component>(levelManager == "translating" ? new LevelManager() : new Vialbloom.LevelManager());
        LoadAScene();
        // Once an order exists the overrider goes away, even when its scene was not found.
        Assert.Equal((level, stage, true), (Orvane.CurrentLevel, Orvane.CurrentStage, overrider.IsDestroyed));
    }

    private void LoadAScene()
    {
        Scenes.Load("Other", SceneMode.Additive);
        m_kit.Step();
    }

    /// <summary>
    /// Nothing here calls the private method; the overrider has to find it on a component of this
    /// name. It turns Tower into Tower-1, which is stage 1 of level 2.
    /// </summary>
    private sealed class LevelManager : Component
    {
        private string SceneToClientID(string scene) => scene + "-1";
    }
}
