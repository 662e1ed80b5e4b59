/*
 * Tests the way from boot through splash and load screen to the main scene, and what ends the wait
 * for game settings. The constructor prepares the scene, the prefabs and the listeners, and
 * BeforeStart puts them in place when a launch begins. Tests then launch, step the clock and
 * compare times, sent events and the order in m_heard.
 */
using OVCore;
using OVCore.Events;
using OVCore.SplashScreen;
using OVCore.UI;
using OVGameCore.Events;
using OVGameCore.Interface;
using OVGameCore.LoadGame;
using OVGameSettings.GameSettings;
using Vialbloom.Content;

namespace Tests.Core;

public sealed class SplashTests : IDisposable
{
    private readonly KitHost m_kit = new();
    private readonly List<string> m_heard = [];
    /// <summary>
    /// Read inside BeforeStart, so a test has to change it before it launches; a later change has
    /// no effect on that launch.
    /// </summary>
    private float m_splashLength = 0.2f;
    private bool m_waitForCanvas = true;

    public SplashTests()
    {
        m_kit.Catalog.AddScene("MainScene", () => [RootCanvas.Build("MainCanvas", out _, takesOver: true)]);
        m_kit.BeforeStart = bootstrap =>
        {
            bootstrap.m_gameCoreInterface = new GameCoreInterface { m_loadingScreenPrefab = new Template(LoadScreen) };
            bootstrap.SceneObject.Add(new SplashScreenInterface
            {
                m_splashScreenPrefab = new Template(Splash),
                m_splashLength = m_splashLength,
                m_waitForCanvasOverride = m_waitForCanvas,
            });
            OVLoadEvents.LoadScreenClosedEvent.Add(() => m_heard.Add("load screen closed"));
            CoreEvents.OnSplashScreenCompleted.Add(fromSplash =>
                m_heard.Add($"{fromSplash} on {Umbrella.Core.GetCanvas()!.SceneObject}"));
        };
    }

    public void Dispose() => m_kit.Dispose();

    /// <summary>
    /// The first boot waits 2.5 s whatever the settings say. Later boots wait for the given
    /// milliseconds, or 1 s without settings; with 0 the splash length of 0.2 s still has to pass.
    /// </summary>
    [Theory]
    [InlineData(1, 600, 2.5)]
    [InlineData(2, 600, 0.6)]
    [InlineData(2, null, 1)]
    [InlineData(2, 0, 0.2)]
    public void Settings_that_never_come_are_waited_for_longest_at_the_first_boot(int boot, int? timeout, double seconds)
    {
        m_kit.ChangeSettings = settings =>
            settings.loadGameSettings = timeout is { } ms ? new() { timeoutOnSubsequentBoots = ms } : null;
        // The first Relaunch serves as the first launch, so the number of rounds equals the boot
        // count sent.
        for (int i = 0; i < boot; i++)
            m_kit.Relaunch();

        Assert.InRange(SecondsUntilMainScene(), seconds, seconds + 0.1);
        var sent = Assert.Single(m_kit.EventsNamed("game_loaded"));
        Assert.Equal((boot, false), (sent["game_boot_count"], sent["game_settings_received"]));
    }

    [Fact]
    public void A_long_frame_uses_up_little_of_the_wait()
    {
        m_kit.Launch().Step(secondsEach: 10);
        // The frame of 10 s plus the full wait of 2.5 s makes 12.5, so the long frame hardly
        // shortened the wait.
        Assert.InRange(SecondsUntilMainScene(), 12.4, 12.6);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(2)]
    public void Early_settings_end_the_wait_but_not_the_splash(float splashLength)
    {
        m_splashLength = splashLength;
        m_kit.Launch().Step();
        GameSettingsEvents.SendGameSettingsUpdatedEvent();

        Assert.InRange(SecondsUntilMainScene(), splashLength, splashLength + 0.1);
        // Goes past the 2.5 s limit, where a wait still running would send a second event.
        m_kit.StepSeconds(3);
        Assert.Equal(true, Assert.Single(m_kit.EventsNamed("game_loaded"))["game_settings_received"]);
    }

    /// <summary>
    /// The completed event reports the canvas current at that moment: the main scene's if the
    /// splash waits for it, otherwise the one from boot.
    /// </summary>
    [Theory]
    [InlineData(true, "True on MainCanvas")]
    [InlineData(false, "True on Canvas")]
    public void The_load_screen_closes_and_the_splash_completes_once(bool waitForCanvas, string completed)
    {
        m_waitForCanvas = waitForCanvas;
        m_kit.Launch().StepSeconds(2);
        Assert.Equal("Loading...", Scenes.Find<OVLoadScreen>()?.m_loadingText.Text);

        m_kit.StepSeconds(1);
        // Setting the same canvas again must not complete the splash a second time.
        Umbrella.Core.SetCanvas(Umbrella.Core.GetCanvas()!);
        Assert.Equal(["load screen closed", completed], m_heard);
        Assert.Null(Scenes.Find<OVLoadScreen>());
    }

    [Fact]
    public void The_logo_follows_its_curve_over_the_length_of_the_splash()
    {
        m_splashLength = 2;
        m_kit.Launch().StepSeconds(0.5f);
        // 0.5 s of a 2 s splash is a quarter of the way, and the straight curve turns that into an
        // alpha of 0.25.
        Assert.Equal(0.25f, Scenes.Find<SplashScreenUI>()!.m_logo.Alpha, 0.01f);
    }

    private static SceneObject Splash() => new("Splash", new CanvasRect(), new Image().As(out var logo),
        new SplashScreenUI { m_logo = logo, m_curve = Curve.Linear((0, 0), (1, 1)) });

    private static SceneObject LoadScreen() =>
        new("LoadScreen", new CanvasRect(), new Label().As(out var text), new OVLoadScreen { m_loadingText = text });

    /// <summary>
    /// Returns the clock's own reading, not the time since the call, so frames stepped earlier are
    /// included.
    /// </summary>
    private double SecondsUntilMainScene()
    {
        m_kit.StepUntil(() => Scenes.Active.Name == "MainScene");
        return Clock.RealTime;
    }
}
