/*
 * Plays a small capture scene under a simulated finger. Stage builds it in code: a runner moved by
 * a timeline, a dancer, a video, and a canvas with a touch area, a hand and a Continue button.
 * Pressing ramps the scene up and releasing ramps it down, until the timeline's event at second 2
 * completes the level. The tests step the host by set amounts and compare State and RunnerX, so
 * the expected numbers depend on those amounts.
 */
using OVCore.UI;
using OVGameplay;

namespace Tests.Tooling;

public sealed class CaptureSceneTests
{
    private static readonly Vector2 s_corner = new(10, 10);

    private static float RunnerX => Scenes.Find("Runner")!.Transform.Position.X;

    /// <summary>The dancer's speed, the time scale, whether the video plays and what the hand does.</summary>
    private static (float, float, bool, string?) State => (
        Scenes.Find("Dancer")!.Require<Animator>().Speed,
        Clock.Scale,
        Scenes.Find<VideoPlayer>()!.IsPlaying,
        Scenes.Find<UIAnimator>()?.GetCurrentAnim());

    [Fact]
    public void A_scene_plays_under_the_finger_freezes_without_it_completes_and_starts_again()
    {
        using var host = Stage(hasTimeline: true).StepSeconds(1);
        Assert.Equal(((0, 1, false, "CPI_FTUE_In"), 0, null), (State, RunnerX, Scenes.Find("Continue")));

        // 0.25 seconds is half of the 0.5 second ramp, so the dancer is at half speed. The time
        // scale was 1 while idle and stays there.
        host.Press(s_corner).StepSeconds(0.25f);
        Assert.Equal((0.5, 1), (Math.Round(State.Item1, 1), Clock.Scale));
        host.StepSeconds(0.5f);
        Assert.Equal((1, 1, true, "CPI_FTUE_Out"), State);

        host.Release().StepSeconds(0.6f);
        // The runner covers one unit a second. It had 0.75 seconds at full scale and gains about
        // 0.25 more while the scale ramps down to 0, which puts it near 1.
        float frozenAt = RunnerX;
        host.StepSeconds(5);
        Assert.Equal(((0, 0, false, "CPI_FTUE_In"), frozenAt), (State, RunnerX));
        Assert.InRange(frozenAt, 0.9f, 1.1f);

        // About one second of the timeline is left, so a press of 2 seconds reaches its end. After
        // completion, letting go must not slow anything down.
        host.Press(s_corner).StepSeconds(2).Release().StepSeconds(1);
        Assert.Equal(((1, 1, true, null), 2), (State, RunnerX));

        host.Click("Continue").Step(3);
        Assert.Equal(((0, 1, false, "CPI_FTUE_In"), 0, null), (State, RunnerX, Scenes.Find("Continue")));
    }

    [Fact]
    public void Without_a_timeline_the_time_scale_is_left_alone_and_the_later_ramp_wins()
    {
        // Only three steps lie between press and release, so the ramp up is still unfinished when
        // the ramp down begins. If the older one carried on, the dancer would not end at 0.
        using var host = Stage(hasTimeline: false).Step().Press(s_corner).Step(3).Release().StepSeconds(1);
        Assert.Equal((0, 1, false, "CPI_FTUE_In"), State);
    }

    private static HeadlessHost Stage(bool hasTimeline) => HeadlessHost.Start(new Catalog().AddScene("Capture", () =>
    {
        // The component is handed out here because the timeline below calls it when the runner
        // arrives.
        var runner = new SceneObject("Runner", new CPICompletedEvent().As(out var completed));
        var timeline = new Clip("Run", 2).Move(runner, (0, Vector3.Zero), (2, new Vector3(2, 0, 0), Ease.Linear));
        var stage =
            new SceneObject("Stage", runner, new SceneObject("Dancer", new Animator(new Clip("Dance", 1))), new VideoPlayer());
        if (hasTimeline)
            stage.Add(new TimelineDirector(timeline.Event(2, completed.TriggerCompleteEvent)));

        var end = new CPILevelCompleteScreen();
        var canvas = new SceneObject("Canvas", new CanvasRect(), new Canvas(),
            new SceneObject("Touch", CanvasRect.Filling(), new Image { TakesPointer = true }, new TouchArea()),
            new SceneObject(
                "Hand", new Animator(new Clip(CPIFTUE.IN, 1), new Clip(CPIFTUE.OUT, 1)), new UIAnimator(), new CPIFTUE()),
            new SceneObject(
                "Continue", CanvasRect.Filling(), new Image { TakesPointer = true }, end, new Button(end.PressedContinue)));
        // The canvas holds on to the Continue object, which the tests cannot find in the scene
        // until the level is complete.
        canvas.Add(new CPICanvas { m_levelCompleteScreen = end.SceneObject });
        // The length of the ramps; the steps of 0.25, 0.5 and 0.6 seconds in the tests are
        // measured against it.
        var player = new CPIAnimationPlayer { m_rootObjects = [stage], m_playStopTime = 0.5f };
        return [stage, canvas, new SceneObject("Player", player)];
    }));
}
