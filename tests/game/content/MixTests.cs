/*
 * Plays on a launched game and compares which sounds start with how loud the mix is. The
 * constructor subscribes to started clips, noting name and frame in m_started, and spawns a
 * Listener that mixes one buffer a frame and stores its peak in m_peaks. Both records use
 * Clock.Frame, so a start can be looked up in the peaks. PlayChain clears them and makes one move
 * for the mix tests; the others clear m_started just before the input whose sounds they compare.
 */
using OVCore.Events;
using OVCore.UI;
using Vialbloom.Content;

namespace Vialbloom.Tests;

/// <summary>Listens to what the sound device would be given during a short game.</summary>
public sealed class MixTests : IDisposable
{
    private const float AUDIBLE = 0.02f;
    /// <summary>
    /// Not the name of a button: Input sends the system's back event for it, while the other inputs
    /// are looked up in the scene.
    /// </summary>
    private const string BACK = "Back";

    private readonly GameDriver m_game = GameDriver.Launch(save => save.Board("1114 .... 2224").Tray("2144", "0044"));
    private readonly List<(string Clip, int Frame)> m_started = [];
    private readonly Dictionary<int, float> m_peaks = [];

    public MixTests()
    {
        // Waits until the samples are ready, so that a sound found late was not merely still being
        // made.
        Task.WaitAll(Sounds.ClipsOf(GameAudio.Clips).Select(clip => clip.Prepare()));
        AudioOutput.Current.HasDevice = true;
        AudioOutput.Started.Add((clip, _) => m_started.Add((clip.Name, Clock.Frame)));
        new SceneObject("Device", new Listener(m_peaks)).Spawn();
    }

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Each_action_is_heard_at_its_moment()
    {
        PlayChain(music: false, effects: true);

        // Cuts each name at its first character that is not a letter, so "pour2" would count as
        // "pour".
        string[] heard = [.. m_started.Select(sound => string.Concat(sound.Clip.TakeWhile(char.IsLetter)))];
        Assert.Equal(["select", "place", "pour", "complete", "pour", "complete", "empty"], heard.Where(IsAboutBottles));
        // A sound that starts at frame 100 must pass the threshold somewhere in frames 100 to 105.
        Assert.All(m_started, sound => Assert.True(PeakFrom(sound.Frame, frames: 6) > AUDIBLE, $"{sound.Clip} is late."));
        // With the music off, the frame before the first sound must be wholly silent.
        Assert.Equal(0, m_peaks[m_started[0].Frame - 1]);

        static bool IsAboutBottles(string clip) => clip is "select" or "place" or "pour" or "complete" or "empty";
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Each_switch_silences_just_its_own_side_and_nothing_clips(bool music, bool effects)
    {
        const float MUSIC_PEAK = 0.25f;
        PlayChain(music, effects);

        // PlayChain leaves a quiet stretch before its move, where the music is all that should be
        // heard. Indexing the first start means that one must be recorded even with the effects
        // off.
        float beforeTheMove = m_peaks.Where(peak => peak.Key < m_started[0].Frame).Max(peak => peak.Value);
        // The second limit tells the sides apart: music alone must stay at or below 0.25, and the
        // effects must rise above it.
        Assert.Equal((music, effects), (beforeTheMove > AUDIBLE, m_peaks.Values.Max() > MUSIC_PEAK));
        // With both switches off the range shrinks to 0, which demands exact silence.
        Assert.InRange(m_peaks.Values.Max(), 0, music || effects ? 0.9f : 0);
    }

    [Fact]
    public void The_back_button_closes_the_settings_with_the_sound_that_their_close_button_makes()
    {
        string[] ClosingSounds(Action close)
        {
            m_game.Tap(Buttons.SETTINGS);
            m_started.Clear();
            close();
            m_game.Pass(1);
            Assert.False(m_game.Shows<PopUpSettings>());
            return [.. m_started.Select(sound => sound.Clip)];
        }

        // A pressed button ticks as well, after its action; a key has no button to tick.
        var pressed = ClosingSounds(() => m_game.Tap(Buttons.CLOSE));
        Assert.Equal("tick", pressed[^1]);
        // Drops the last sound of the press, the tick, before comparing it with the key.
        Assert.Equal(pressed[..^1], ClosingSounds(CoreEvents.SendSystemBackPressedEvent));
    }

    [Fact]
    public void Cancelling_a_booster_sounds_its_close_once_by_its_close_button_and_by_the_back_button()
    {
        var boosters = GameManager.Instance.BoosterManager!;
        boosters.AddBooster(Hammer.KEY, 2);
        boosters.GetBooster(Hammer.KEY)!.SetIntroduced();
        string Cancelled(Action cancel)
        {
            m_game.TapBooster(Hammer.KEY);
            m_started.Clear();
            cancel();
            m_game.Pass(1);
            Assert.False(m_game.Shows<PopUpBoosterScreen>());
            return string.Join(' ', m_started.Select(sound => sound.Clip));
        }

        // Joining the names checks count and order together, so a second "close" would fail.
        Assert.Equal("close tick", Cancelled(() => m_game.Click(m_game.The<PopUpBoosterScreen>().m_closeButton)));
        Assert.Equal("close", Cancelled(CoreEvents.SendSystemBackPressedEvent));
    }

    /// <summary>
    /// Gives 4 × 5 = 20 pairs. The gear comes just as a second input, since it does not answer the
    /// settings.
    /// </summary>
    public static IEnumerable<object[]> AnswerAndSecondInput() =>
        from answer in (string[])[BACK, Buttons.CLOSE, Buttons.RESTART, Buttons.HOME]
        from second in (string[])[BACK, Buttons.CLOSE, Buttons.RESTART, Buttons.HOME, Buttons.SETTINGS]
        select new object[] { answer, second };

    [Theory]
    [MemberData(nameof(AnswerAndSecondInput))]
    public void Settings_take_one_answer_with_one_sound_whatever_comes_at_any_frame_of_their_close(string answer, string second)
    {
        var (restarts, homes) = (0, 0);
        GameplayEvents.RestartedGame.Add(() => restarts++);
        GameplayEvents.ResetLevel.Add(() => homes++);
        int mostOpen = 0;
        // Looks after each frame, inactive pop-ups included, so a second settings pop-up is caught
        // even if it is gone again by the checks.
        m_game.AfterEachFrame = () => mostOpen = Math.Max(mostOpen, Scenes.FindAll<PopUpSettings>(includeInactive: true).Count);
        // Each round puts the second input one frame later after the answer, on the same game,
        // until the settings are gone before it lands.
        for (int frame = 0; ; frame++)
        {
            // The previous round may have ended on the start screen through the home button.
            if (m_game.Shows<StartScreen>())
                m_game.Play();
            m_game.Tap(Buttons.SETTINGS);
            var settings = m_game.The<PopUpSettings>();
            // Taken while the settings still stand, because the button may have moved or gone by
            // the time the second input is due.
            var secondAt = Place(second);
            (restarts, homes) = (0, 0);
            m_started.Clear();

            // Both land in one frame at first.
            Input(answer);
            if (frame > 0)
                m_game.Step(frame);
            // Read before the second input, which could itself bring the close to its end.
            bool wasOpen = settings.Exists();
            Input(second, secondAt);
            m_game.Pass(1);
            if (!wasOpen)
                return;

            // In the same frame the key comes first, and is the answer.
            string answered = frame == 0 && second == BACK ? BACK : answer;
            // Ticks are left out. An "open" here would mean that the settings had come up again.
            var heard = m_started.Select(sound => sound.Clip).Where(clip => clip is "open" or "close");
            Assert.Equal((frame, "close"), (frame, string.Join(' ', heard)));
            // The counts catch a second answer that also got through, such as a restart followed
            // by home. The frame stands on both sides so that a failure names its round.
            Assert.Equal((frame, answered == Buttons.RESTART ? 1 : 0, answered == Buttons.HOME ? 1 : 0), (frame, restarts, homes));
            Assert.Equal((frame, 1, false), (frame, mostOpen, m_game.Shows<PopUpSettings>()));
            mostOpen = 0;
        }

        // A missing button throws with its name, since null already stands for the back key.
        static Vector2? Place(string input) =>
            input == BACK ? null : (Scenes.Find(input)?.Require<CanvasRect>().ScreenCentre ?? throw new InvalidOperationException(input));

        // Press and release are reported with no step between them, so the whole tap falls in one
        // frame.
        void Input(string input, Vector2? at = null)
        {
            if (input == BACK)
            {
                CoreEvents.SendSystemBackPressedEvent();
                return;
            }

            var point = at ?? Place(input)!.Value;
            Pointer.Report(new PointerEvent(PointerAction.Press, point));
            Pointer.Report(new PointerEvent(PointerAction.Release, point));
        }
    }

    /// <summary>
    /// The order matters: the switches are set, what sounded before gets time to die away, and the
    /// records are cleared. The last pass before the drag gives the stretch that the tests read as
    /// "before the move".
    /// </summary>
    private void PlayChain(bool music, bool effects)
    {
        (Umbrella.Audio.MusicEnabled, Umbrella.Audio.SFXEnabled) = (music, effects);
        m_game.Pass(2);
        m_peaks.Clear();
        m_started.Clear();
        m_game.Pass(1).Drag(0, (1, 0)).Settle();
    }

    /// <summary>
    /// A frame without a record counts as 0, as silence.
    /// </summary>
    private float PeakFrom(int frame, int frames) => Enumerable.Range(frame, frames).Max(m_peaks.GetValueOrDefault);

    private sealed class Listener(Dictionary<int, float> peaks) : Component
    {
        /// <summary>
        /// A sixtieth of a second at twice the sample rate, refilled on each frame.
        /// </summary>
        private readonly float[] m_frameOfSound = new float[2 * AudioClip.SAMPLE_RATE / 60];

        protected override void OnLateFrame()
        {
            AudioOutput.Current.Mix(m_frameOfSound);
            peaks[Clock.Frame] = m_frameOfSound.Max(Math.Abs);
        }
    }
}
