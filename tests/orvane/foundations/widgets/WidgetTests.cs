/*
 * Plays the user interface widgets on a KitHost and checks what a player would see or hear:
 * counters, timers, fades, pop-ups, toggles, the loading overlay and touch areas. Tests spawn a
 * widget, trigger it through the bank, events or pointer input, and step frames. Those about text
 * share m_label and read its history through TextsShown, while the others collect callbacks in a
 * local list or string.
 */
using OVCore;
using OVCore.Events;
using OVCore.UI;
using OVGameplay;
using OVUserInterface;
using Vialbloom.Content;
using static OVGameplay.FadeWidget.FadeAction;
using static OVGameplay.TouchArea.PressType;

namespace Tests.Foundations;

public sealed class WidgetTests : IDisposable
{
    private readonly KitHost m_kit = KitHost.Start();
    private readonly Label m_label = new();

    public void Dispose() => m_kit.Dispose();

    [Fact]
    public void The_coin_counter_closes_in_on_the_balance_with_one_tally_sound()
    {
        m_kit.SoundList.CoinWidgetTallyUp = Rig.Sound("up");
        var (bank, heard) = (Rig.Bank(100), Rig.Listen());
        Rig.Spawn(new CoinWidget { m_currentMoney = m_label });
        bank.AddMoney(40, null, null);
        // Money of another kind must not reach this counter, which would otherwise head for 1139.
        bank.AddMoney(999, null, null, "gems");

        // Each step adds a quarter of what is left, rounded down but at least 1: 40 / 4 = 10, then
        // 30 / 4 gives 7, then 23 / 4 gives 5.
        Assert.Equal("100 110 117 122 126 129 131 133 134 135 136 137 138 139 140", TextsShown(seconds: 1));
        Assert.Equal(["up"], heard);
        Assert.False(Orvane.GetChannel(2)!.GetAudioSource().IsPlaying);
    }

    [Fact]
    public void A_change_during_a_count_first_completes_it()
    {
        var bank = Rig.Bank(1000);
        var counter = Rig.Spawn(new CoinWidget { m_currentMoney = m_label, m_localised = true });
        bank.AddMoney(400, null, null);
        m_kit.Step();
        // The purchase arrives while the label is still counting towards 1,400. The old count
        // jumps to its end first, and only then does the new one go down to 1,398.
        bank.Purchase(2);
        Assert.Equal("1,400 1,399 1,398", TextsShown(seconds: 0.2f));

        counter.SetValue(500, animate: false);
        Assert.Equal("500", TextsShown(seconds: 0.2f));
    }

    [Theory]
    [InlineData(TimerWidget.Format.SECONDS, "2 1 0")]
    [InlineData(TimerWidget.Format.SECONDS_PLUS_1, "3 2 1")]
    [InlineData(TimerWidget.Format.MINUTES_SECONDS, "00:02 00:01 00:00")]
    public void A_count_down_shows_its_seconds_and_runs_each_action_once(TimerWidget.Format format, string expected)
    {
        List<string> calls = [];
        var timer = new TimerWidget
        {
            m_display = m_label,
            m_displayFormat = format,
            m_timeActions = [new(0, Note), new(2, Note)],
        };
        Rig.Spawn(timer).StartCountDown(3, () => calls.Add("done"));

        // One frame takes the clock just below 3, so whole seconds start at 2; read at exactly 3,
        // the SECONDS list would begin with 3.
        m_kit.Step();
        Assert.Equal(expected, TextsShown(seconds: 4));
        Assert.Equal(["at 2", "at 0", "done"], calls);
        // Reset puts back the full 3 seconds and leaves the timer stopped.
        timer.Reset();
        Assert.Equal((3, false), (timer.GetTime(), timer.IsRunning()));

        void Note() => calls.Add($"at {TimerWidget.ActionTime}");
    }

    [Fact]
    public void A_timer_counts_up_except_while_paused()
    {
        var timer = Rig.Spawn(new TimerWidget { m_display = m_label });
        timer.StartTimer();
        // 74.5 plus one second is 75.5, shown as 01:15. The half second keeps rounding of frame
        // times away from a change of digit, and two unpaused seconds more would show 01:17.
        timer.AddTime(74.5f);
        m_kit.StepSeconds(1);
        timer.PauseTimer();
        Assert.Equal("01:15", TextsShown(seconds: 2));
    }

    [Fact]
    public void A_new_fade_replaces_the_running_one_and_fading_out_hides_the_object()
    {
        var (group, background, calls) = (new CanvasGroup(), new Image(), "");
        var fade = new FadeWidget { m_backgroundImage = background, m_fadeTimeMs = 1000 };
        var area = Rig.Tile("Fade", 0, group, fade);
        m_kit.Step();
        Assert.False(area.Active);

        fade.Fade(FADE_IN, () => calls += "in");
        m_kit.Step(29);
        Assert.Equal(0.5, group.Alpha, 0.01);
        Assert.Equal(0.5, background.Alpha, 0.01);
        // Starting this fade drops the first one together with its callback, so "in" is not
        // recorded. The override of 700 ms lets it end within the 0.8 s below, and the object is
        // already inactive when the callback runs.
        fade.Fade(FADE_OUT, () => calls += $"out {area.Active}", timeOverrideMs: 700);
        m_kit.StepSeconds(0.8f);
        Assert.Equal(("out False", 0), (calls, group.Alpha));
    }

    [Fact]
    public void The_full_screen_fade_calls_back_when_covered_and_when_clear_and_ignores_a_second_request()
    {
        m_kit.Catalog.AddModulePopUps();
        List<float> alphas = [];

        // It hides a change behind whatever pop-up is open, and does not wait for that one.
        PopUpBase.InitialisePopup<PopUpSettings>(new SceneObject("Open", new CanvasRect(), new PopUpSettings()));
        var fade = PopUpBase.ShowPopup<PopUpFullScreenFade>(PopUpFullScreenFade.PATH)!;
        var group = fade.SceneObject.GetBelow<CanvasGroup>()!;
        fade.DoFade(Note, Note);
        // The repeated request must leave no callbacks behind: the list holds one 1 for full cover
        // and one 0 for clear, not two of each.
        fade.DoFade(Note, Note);
        m_kit.StepUntil(() => fade.IsDestroyed);
        Assert.Equal([1, 0], alphas);

        void Note() => alphas.Add(group.Alpha);
    }

    [Fact]
    public void The_back_button_neither_cuts_a_full_screen_fade_short_nor_is_kept_by_it_from_the_pop_up_under_it()
    {
        m_kit.Catalog.AddModulePopUps();
        List<string> calls = [];
        var fade = PopUpBase.ShowPopup<PopUpFullScreenFade>(PopUpFullScreenFade.PATH)!;
        fade.DoFade(() => calls.Add("covered"), () => calls.Add("clear"));
        for (int frame = 0; !fade.IsDestroyed; frame++)
        {
            CoreEvents.SendSystemBackPressedEvent();
            // The pop-up opens after this frame's back press, so it is a later press that has to
            // pass the fade and close it. The fade must still deliver both callbacks.
            if (frame == 5)
                PopUpBase.InitialisePopup<PopUpSettings>(new SceneObject("Under", new CanvasRect(), new PopUpSettings()));
            m_kit.Step();
        }

        Assert.Equal(("covered clear", false), (string.Join(" ", calls), Scenes.Find<PopUpSettings>() is not null));
    }

    [Fact]
    public void The_sound_toggle_switches_music_and_effects_together()
    {
        var toggle = new SoundToggleWidget { m_on = new("On"), m_off = new("Off") };
        // Both settings start enabled, so a single click has to turn both off and swap the On
        // object for the Off object.
        m_kit.Click(Rig.Tile("Toggle", 0, toggle, new Button(toggle.OnMusicTooglePressed)));
        Assert.Equal(
            (false, false, false, true),
            (Umbrella.Audio.MusicEnabled, Umbrella.Audio.SFXEnabled, toggle.m_on.Active, toggle.m_off.Active));
    }

    [Fact]
    public void The_loading_overlay_stays_until_the_level_is_generated()
    {
        var overlay = Rig.Spawn(new FakeSplashScreen { m_loadingText = m_label, m_canvasGroup = new() });
        // Time alone must not remove the overlay; only the event sent below does, within one
        // frame.
        m_kit.Step(5);
        Assert.Equal(("Loading...", true), (m_label.Text, overlay.Exists()));
        GameplayEvents.SendLevelGeneratedEvent();
        m_kit.Step();
        Assert.False(overlay.SceneObject.Exists());
    }

    [Fact]
    public void Without_multi_touch_one_finger_holds_every_area_until_it_lifts_or_its_area_goes()
    {
        List<TouchArea.PressType> presses = [];
        TouchArea.Input.Add(presses.Add);
        var (left, right) = (Area(-300), Area(300));
        m_kit.Press(left.ScreenCentre);
        // A second finger on the other area is ignored while the first is held, so neither its
        // press nor its release is reported.
        Pointer.Report(new(PointerAction.Press, right.ScreenCentre, Id: 1));
        Pointer.Report(new(PointerAction.Release, right.ScreenCentre, Id: 1));
        m_kit.Step(2);
        Assert.Equal([DOWN], presses);

        m_kit.Release().Press(right.ScreenCentre);
        // Switching off the held area sends the missing UP at once, without a release or a frame.
        // Otherwise listeners would believe that the finger is still down.
        right.SceneObject.Active = false;
        Assert.Equal([DOWN, UP, DOWN, UP], presses);

        static CanvasRect Area(float x) =>
            Rig.Tile("Area", x, new TouchArea { m_supportMultiTouch = false }).Require<CanvasRect>();
    }

    /// <summary>
    /// Returns the distinct texts of m_label in order of first appearance, starting with the one
    /// shown at the time of the call. A text that comes back later is not listed again, so a
    /// flicker between two values would go unseen.
    /// </summary>
    private string TextsShown(float seconds)
    {
        List<string> texts = [m_label.Text];
        for (float time = 0; time < seconds; time += HeadlessHost.FRAME)
        {
            m_kit.Step();
            texts.AddIfUnique(m_label.Text);
        }
        return string.Join(' ', texts);
    }
}
