/*
 * Plays the built game with a real mouse and keyboard on a virtual screen, and checks what is on
 * the screen, in the log and in the save. Each test first runs a headless game on the same kind of
 * save to learn where buttons and cells are, and that game is quit before the window opens. The
 * scripted input then keeps step with the game by its log lines, its pixels or short sleeps. After
 * the window is gone, most tests that check progress reopen the folder headless and read it there.
 * The helpers at the end turn canvas points into screen points and recognise the open settings.
 */
using System.Runtime.InteropServices;
using OVCore;
using SkiaSharp;

namespace Vialbloom.Desktop.Tests;

public class PlayTests
{
    /// <summary>The pour fills no bottle, and a kill a second after it still finds it done.</summary>
    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mouse_drag_places_a_bottle_that_pours_and_is_in_the_save_after_closing_or_a_kill(bool isKilled)
    {
        using var headless = GameDriver.Launch(save => save.Board(".... 1444", "").Tray("0114", "2444"));
        // The bottle goes to column 2, right beside the 1444 in column 1 of the same row, so that
        // the two can pour.
        var player = new MousePlayer(headless, trayColumn: 0, cell: (2, 1));

        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, headless.DataFolder);
        player.Play(screen, game);
        if (isKilled)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
            game.Kill();
        }
        else
        {
            // A clean end returns 0; the killed case has no such exit code to check.
            Assert.Equal(0, game.Terminate());
        }

        Assert.Empty(game.Errors);

        Assert.Equal(".... 1114 0444 .... ....", headless.Open().Play().Board[^2]);
        // The bottle that was dropped has left its slot, the second offer is untouched, and no new
        // ones were dealt.
        Assert.Equal(["", "2444", ""], headless.Offers);
    }

    [WindowFact]
    public void Escape_collects_a_level_reward_and_tries_its_new_booster_and_the_board_then_takes_a_drop()
    {
        // The 1144 from the tray lands beside the 1144 on the board. Together they hold four 1s
        // and four 4s, enough for full bottles, and the experience they bring to the 220 reaches
        // the next level.
        using var headless = GameDriver.Launch(save => save.Board("1144").Tray("1144", "2444").Experience(220));
        var (player, nextMove, hammer) = ToTheFirstLevel(headless);

        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, headless.DataFolder);
        player.Play(screen, game);
        game.WaitForLine("Full Bottle Found");
        // Escape is pressed again and again until the log shows the line, because a press that
        // comes while a pop-up is still arriving may go unheard.
        MousePlayer.RepeatUntil(screen, game, "BOOSTER - introducing hammer", 1, "key Escape");
        MousePlayer.RepeatUntil(screen, game, "BOOSTER - prompting to use hammer", 1, "key Escape");

        // The prompt lets only the hammer through, whose aim the back button cancels.
        MousePlayer.RepeatUntil(screen, game, "BoosterButtonPressed", 1, $"mousemove {hammer} click 1");
        MousePlayer.RepeatUntil(screen, game, "Booster Popup Closed", 1, "key Escape");
        // The drop shows that neither the prompt nor the cancelled aim still holds the board.
        MousePlayer.Drag(screen, game, nextMove, times: 2);
        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);

        headless.Open().Play();
        // Cancelling the aim must not use the hammer up, so one is still there.
        Assert.Equal(("2444", 2, 1), (headless[2, 2], GameManager.Instance.Level, headless.The<Hammer>().EquippedCount));
        // Escape may have been pressed more than once, yet the introduction and the prompt must
        // each have come a single time.
        Assert.Single(game.Lines, line => line.Contains("BOOSTER - introducing"));
        Assert.Single(game.Lines, line => line.Contains("BOOSTER - prompting"));
    }

    [WindowFact]
    public void A_first_use_prompt_that_a_kill_cut_short_comes_back_alone_in_the_next_window_and_the_board_then_takes_a_drop()
    {
        using var headless = GameDriver.Launch(save => save.Board("1144").Tray("1144", "2444").Experience(220));
        var (player, nextMove, hammer) = ToTheFirstLevel(headless);

        using var screen = new VirtualScreen();
        // The block is left without a call to Terminate, so the process is cut off while the
        // prompt is still open.
        using (var killed = new GameProcess(screen, headless.DataFolder))
        {
            player.Play(screen, killed);
            killed.WaitForLine("Full Bottle Found");
            MousePlayer.RepeatUntil(screen, killed, "BOOSTER - introducing hammer", 1, "key Escape");
            MousePlayer.RepeatUntil(screen, killed, "BOOSTER - prompting to use hammer", 1, "key Escape");

            // Long enough for the writer, which a kill does not wait for.
            screen.Input("sleep 1");
        }

        using var game = new GameProcess(screen, headless.DataFolder);
        // Start goes as far as the board and makes no drop, since the first window has already
        // made it.
        player.Start(screen, game);
        game.WaitForLine("BOOSTER - prompting to use hammer");
        MousePlayer.RepeatUntil(screen, game, "BoosterButtonPressed", 1, $"mousemove {hammer} click 1");
        MousePlayer.RepeatUntil(screen, game, "Booster Popup Closed", 1, "key Escape");
        MousePlayer.Drag(screen, game, nextMove);
        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);
        // The introduction was seen in the first window. Another one here would mean that the kill
        // had undone it.
        Assert.DoesNotContain(game.Lines, line => line.Contains("BOOSTER - introducing"));

        headless.Open().Play();
        // The drop went through and no first-use prompt is left, so the prompt was answered for
        // good.
        Assert.Equal(("2444", false), (headless[2, 2], headless.Shows<Gameplay.FTUE.FtueTapAndRelease>()));
    }

    [WindowFact]
    public void A_shuffle_pressed_as_the_hammers_aim_closes_waits_for_its_introduction_and_then_answers_its_prompt()
    {
        // One function fills both installs, so that points found in the rehearsal also hold for
        // the real game. Both boosters are owned but not yet introduced, which makes their
        // introductions queue up.
        static void Save(SavedGame save) => save.Board("1144 0044").Tray("2444").Coins(10)
            .Booster(BucketBooster.HAMMER_KEY, "True,60,1,0", introduced: false)
            .Booster(BucketBooster.SHUFFLE_KEY, "True,40,1,0", introduced: false);
        using var headless = GameDriver.Install(Save).Open();
        // Install and Open stop at the start screen, where the play button is. The rehearsal below
        // uses Launch, which goes on to the board.
        var play = OnScreen(Buttons.PLAY);
        headless.Quit();

        // The points, worked out on another install of the same save, which goes on to where the hammer is aimed.
        string collect, hammer, shuffle, struck;
        (string Offer, string Cell) nextMove;
        using (var rehearsal = GameDriver.Launch(Save))
        {
            var (x, y) = OnScreen(Buttons.COLLECT_BOOSTER);
            collect = $"{x} {y}";
            nextMove = MousePlayer.Move(0, (2, 2));
            hammer = MousePlayer.At(GameDriver.Middle(rehearsal.ButtonOf(Hammer.KEY).m_button));
            shuffle = MousePlayer.At(GameDriver.Middle(rehearsal.ButtonOf(Shuffle.KEY).m_button));
            // The points above are read before these taps. The struck cell is read after them,
            // with the hammer already in hand, so that it is where the real click will find it.
            rehearsal.Tap(Buttons.COLLECT_BOOSTER).TapBooster(Hammer.KEY);
            // The aim is half a unit above the cell's own position, on the body of the bottle.
            struck = MousePlayer.At(GameDriver.OnScreen(rehearsal.Grid.GridPosToWorldPos((1, 0)) + Vector3.UnitY / 2));
        }

        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, headless.DataFolder);
        MousePlayer.RepeatUntil(screen, game, "grid saved bottles found", 1, $"mousemove {play.X} {play.Y} click 1");
        MousePlayer.RepeatUntil(screen, game, "BOOSTER - prompting to use hammer", 1, $"mousemove {collect} click 1");
        MousePlayer.RepeatUntil(screen, game, "BoosterButtonPressed", 1, $"mousemove {hammer} click 1");
        // The second's pause lets the aim come up before the bottle at (1, 0) is struck.
        screen.Input($"sleep 1 mousemove {struck} click 1");
        game.WaitForLine("Booster Popup Closed");
        // The press comes 0.06 seconds after the hammer's pop-up reports that it closed, before
        // the shuffle has been introduced. The longer sleep then gives the introduction time to
        // appear.
        screen.Input($"sleep 0.06 mousemove {shuffle} click 1 sleep 1.5");
        screen.Capture().Keep("new-booster-after-a-press-while-it-waited").Dispose();

        MousePlayer.RepeatUntil(screen, game, "BOOSTER - prompting to use shuffle", 1, $"mousemove {collect} click 1");
        screen.Input("sleep 1");
        screen.Capture().Keep("shuffle-prompt-after-a-press-while-it-waited").Dispose();
        // The hammer's press logged this line once, so the shuffle's is awaited as the second.
        MousePlayer.RepeatUntil(screen, game, "BoosterButtonPressed", 2, $"mousemove {shuffle} click 1");
        MousePlayer.Drag(screen, game, nextMove);
        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);

        headless.Open().Play();
        // Both boosters are used up and the 10 coins are untouched, so neither use was paid for
        // with coins.
        Assert.Equal((0, 0, 10L), (headless.The<Hammer>().EquippedCount, headless.The<Shuffle>().EquippedCount, headless.Coins));
        // There were two bottles; the hammer took the one at (1, 0) and the last drop added one,
        // which makes two again.
        Assert.Equal((SavedGame.FREE_CELL, 2), (headless[1, 0], headless.Grid.GetBottleCount()));
        Assert.NotEqual(SavedGame.FREE_CELL, headless[2, 2]);
    }

    [WindowFact]
    public void Escape_closes_the_settings_pop_up_as_the_back_button_does()
    {
        using var headless = GameDriver.Install(_ => { }).Open();
        var gear = OnScreen(Buttons.SETTINGS);
        // The close button can be found only while the pop-up is open, so the headless game opens
        // it first.
        headless.Tap(Buttons.SETTINGS);
        // Left of its cross, the close button is red.
        var (x, y) = OnScreen(Buttons.CLOSE, left: 14);
        headless.Quit();

        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, headless.DataFolder);
        // Waiting until the pop-up is seen keeps Escape from reaching the start screen instead.
        OpenSettings(screen, gear, (x, y));
        screen.Input("key Escape");
        screen.WaitFor("the pop-up to close", picture => !ShowsClose(picture, x, y));
        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);
    }

    [WindowFact]
    public void Settings_opened_during_a_level_up_hold_back_its_reward_and_escape_then_answers_each_in_turn()
    {
        using var headless = GameDriver.Launch(save => save.Board("1144").Tray("1144", "2444").Experience(220));
        // The points are gathered in the order in which their screens are open: the gear on the
        // board, the close button inside the settings, and the hammer after the settings are
        // closed again.
        var gear = OnScreen(Buttons.SETTINGS);
        headless.Tap(Buttons.SETTINGS);
        var (x, y) = OnScreen(Buttons.CLOSE, left: 14);
        var (offer, cell) = MousePlayer.Move(0, (1, 0));
        headless.Tap(Buttons.CLOSE);
        var (player, _, _) = ToTheFirstLevel(headless);

        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, headless.DataFolder);
        // Start is used in place of Play because the drop has to be followed at once by the press
        // on the gear.
        player.Start(screen, game);
        screen.Input("sleep 1");
        // The drop and the press are one script, so the gap between them stays at 0.1 seconds.
        // Waiting for the log in between could let the reward open before the settings.
        screen.Input(
            $"mousemove {offer} sleep 0.5 mousedown 1 sleep 0.2 mousemove {cell} sleep 1 mouseup 1 sleep 0.1 mousemove {gear.X} {gear.Y} click 1");
        game.WaitForLine("Full Bottle Found");
        // By now the reward would have come up if the settings did not hold it back.
        screen.Input("sleep 1.5");
        using (var settings = screen.Capture().Keep("settings-during-a-level-up"))
            Assert.True(ShowsClose(settings, x, y), "The settings are covered.");

        // The gear, pressed as the settings close, opens nothing; the reward follows them.
        screen.Input($"key Escape mousemove {gear.X} {gear.Y} click 1 sleep 1.5");
        using (var reward = screen.Capture().Keep("reward-after-the-settings"))
            Assert.False(ShowsClose(reward, x, y), "The settings are open.");
        // This Escape collects the reward, and the introduction of the hammer it brought follows.
        MousePlayer.RepeatUntil(screen, game, "BOOSTER - introducing hammer", 1, "key Escape");
        screen.Input("sleep 1");
        screen.Capture().Keep("new-booster-after-the-reward").Dispose();
        MousePlayer.RepeatUntil(screen, game, "BOOSTER - prompting to use hammer", 1, "key Escape");
        screen.Input("sleep 1");
        screen.Capture().Keep("prompt-after-the-new-booster").Dispose();
        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);

        headless.Open().Play();
        // The reward was delayed but not lost: the level, the coins and the hammer are all in the
        // save.
        Assert.Equal((2, 31, 1), (GameManager.Instance.Level, headless.Coins, headless.The<Hammer>().EquippedCount));
        Assert.Single(game.Lines, line => line.Contains("BOOSTER - introducing"));
    }

    [WindowFact]
    public void Escape_closes_the_settings_under_a_new_colours_banner_which_then_leaves_by_itself()
    {
        using var headless = GameDriver.Launch(save => save.Board("1144").Tray("2244").Experience(100_000, level: 40).KnownColours());
        var gear = OnScreen(Buttons.SETTINGS);
        headless.Tap(Buttons.SETTINGS);
        var (x, y) = OnScreen(Buttons.CLOSE, left: 14);
        headless.Tap(Buttons.CLOSE);
        // The drop goes to (4, 4), far from the bottle at (0, 0), so no pour is involved; placing
        // the bottle is enough to bring on the new colour.
        var player = new MousePlayer(headless, trayColumn: 0, cell: (4, 4));

        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, headless.DataFolder);
        player.Play(screen, game);
        game.WaitForLine("Colour Unlocked");
        // The sleep is short because the banner leaves by itself, and the settings have to open
        // while it is still there.
        screen.Input($"mousemove {gear.X} {gear.Y} click 1 sleep 0.4");
        using (var settings = screen.Capture().Keep("settings-over-a-new-colour"))
            Assert.True(ShowsClose(settings, x, y), "The settings did not open.");

        // The first Escape must go to the settings, which are on top, and not to the banner under
        // them.
        screen.Input("key Escape sleep 0.5");
        using (var banner = screen.Capture().Keep("new-colour-after-the-settings"))
            Assert.False(ShowsClose(banner, x, y), "Escape left the settings open.");
        // Another Escape and three seconds see the banner out, and the game must come through that
        // without an error.
        screen.Input("key Escape sleep 3");
        screen.Capture().Keep("board-after-the-new-colour").Dispose();
        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);
    }

    [WindowFact]
    public void The_start_screens_gear_pressed_just_after_play_opens_nothing_and_the_game_screens_gear_then_opens_the_settings()
    {
        using var headless = GameDriver.Launch(save => save.Board("1144").Tray("2244"));
        // The start screen and the game screen each have a gear and a close button of their own.
        // Both pairs are read, the game screen's first and the start screen's after going home.
        var gameGear = OnScreen(Buttons.SETTINGS);
        headless.Tap(Buttons.SETTINGS);
        var (x, y) = OnScreen(Buttons.CLOSE, left: 14);
        headless.Tap(Buttons.HOME);
        var (startGear, play) = (OnScreen(Buttons.SETTINGS), OnScreen(Buttons.PLAY));
        headless.Tap(Buttons.SETTINGS);
        var (startX, startY) = OnScreen(Buttons.CLOSE, left: 14);
        headless.Tap(Buttons.CLOSE).Quit();

        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, headless.DataFolder);
        game.WaitForLine("Level = 0");
        screen.Input("sleep 1.5");
        // The gear is pressed 0.05 seconds after play, while the start screen is on its way out.
        // Both clicks are in one script so that the gap does not grow.
        MousePlayer.RepeatUntil(screen, game, "grid saved bottles found", 1,
            $"mousemove {play.X} {play.Y} click 1 sleep 0.05 mousemove {startGear.X} {startGear.Y} click 1");
        screen.Input("sleep 1.5");
        // Either screen's settings would show red at its own close button, so both points have to
        // be checked.
        using (var board = screen.Capture().Keep("game-screen-after-play-and-the-gear"))
            Assert.False(ShowsClose(board, startX, startY) || ShowsClose(board, x, y), "The start screen's gear opened settings.");

        // The same kind of press on the new screen must work, which shows that the gear was not
        // left dead by the early one.
        screen.Input($"mousemove {gameGear.X} {gameGear.Y} click 1 sleep 1");
        using (var settings = screen.Capture().Keep("settings-from-the-game-screen"))
            Assert.True(ShowsClose(settings, x, y), "The game screen's gear opened nothing to be seen.");
        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);
    }

    [WindowFact]
    public void Music_switched_on_as_soon_as_it_can_be_is_heard_within_half_a_second_in_the_recorded_mix()
    {
        // The mix has two channels, so a second holds twice the sample rate in values, at four
        // bytes each.
        const int VALUES_A_SECOND = AudioClip.SAMPLE_RATE * 2;
        const int BYTES_A_SECOND = VALUES_A_SECOND * sizeof(float);
        using var headless = GameDriver.Install(_ => { }).Open();
        var gear = OnScreen(Buttons.SETTINGS);
        // Switching the music off here puts that into the save, so the window starts without music
        // and whatever is heard later was started by the switch.
        headless.Tap(Buttons.SETTINGS).Tap(Buttons.MUSIC);
        Assert.False(Umbrella.Audio.MusicEnabled);
        var (x, y) = OnScreen(Buttons.CLOSE, left: 14);
        var music = OnScreen(Buttons.MUSIC);
        headless.Quit();

        string mix = Path.Combine(headless.DataFolder, "mix.raw");
        using var screen = new VirtualScreen();
        // SDL's disk driver writes the mix to a file in place of a sound card, so the file's
        // length tells how much has been played.
        using var game = new GameProcess(
            screen, headless.DataFolder, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", mix));
        Patience.WaitFor("the settings pop-up", () =>
        {
            // The pause is only 0.1 seconds, shorter than in OpenSettings, so that the switch is
            // pressed as early as it can be.
            screen.Input($"mousemove {gear.X} {gear.Y} click 1 sleep 0.1");
            using var picture = screen.Capture();
            return ShowsClose(picture, x, y);
        });
        // The length just before the click marks the moment of the switch in the recording.
        long switchedAt = new FileInfo(mix).Length;
        screen.Input($"mousemove {music.X} {music.Y} click 1");
        // The windows measured below end one and a half seconds after the switch, so at least that
        // much has to be recorded.
        Patience.WaitFor("a second and a half of the mix", () => new FileInfo(mix).Length > switchedAt + 3 * BYTES_A_SECOND / 2);
        Assert.Equal(0, game.Terminate());

        // The switch's own click is over after a fifth of a second; from half a second on, the music must be heard.
        float[] heard = [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(mix).AsSpan((int)(switchedAt - switchedAt % 8)))];
        const int WINDOW = VALUES_A_SECOND / 20;
        // Twenty windows of a twentieth of a second cover the time from 0.5 to 1.5 seconds without
        // a gap. The numbers of the quiet ones are collected, so a failure shows where the music
        // was missing.
        int[] quiet = [.. Enumerable.Range(0, 20).Where(i => Loudness(heard.AsSpan(VALUES_A_SECOND / 2 + i * WINDOW, WINDOW)) < 1e-3)];
        Assert.Empty(quiet);
        Assert.Empty(game.Errors);
    }

    [WindowFact]
    public void A_switch_of_the_music_outlasts_a_kill_once_the_settings_are_closed()
    {
        using var headless = GameDriver.Install(_ => { }).Open();
        var gear = OnScreen(Buttons.SETTINGS);
        headless.Tap(Buttons.SETTINGS).Tap(Buttons.MUSIC);
        // This is read after the tap, so it is the setting with which the window starts.
        bool wasOn = Umbrella.Audio.MusicEnabled;
        var (x, y) = OnScreen(Buttons.CLOSE, left: 14);
        var (music, close) = (OnScreen(Buttons.MUSIC), OnScreen(Buttons.CLOSE));
        headless.Quit();

        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, headless.DataFolder);
        OpenSettings(screen, gear, (x, y));
        // One click in the window turns the setting round, and closing the pop-up is what has to
        // bring it to the disk.
        screen.Input($"mousemove {music.X} {music.Y} click 1 sleep 0.5 mousemove {close.X} {close.Y} click 1");
        screen.WaitFor("the pop-up to close", picture => !ShowsClose(picture, x, y));
        // A kill leaves the game no chance to save on its way out, so the switch must already be
        // written.
        game.Kill();
        Assert.Empty(game.Errors);

        headless.Open();
        // Opening the folder again loads the saved setting, which must be the opposite of the one
        // the window began with.
        Assert.Equal(!wasOn, Umbrella.Audio.MusicEnabled);
    }

    /// <summary>Presses the gear until the settings pop-up shows, which a screen that is still arriving would not hear.</summary>
    /// <param name="close">A red point of the close button.</param>
    private static void OpenSettings(VirtualScreen screen, (int X, int Y) gear, (int X, int Y) close) =>
        Patience.WaitFor("the settings pop-up", () =>
        {
            // The half second lets the pop-up arrive before the picture is taken and judged.
            screen.Input($"mousemove {gear.X} {gear.Y} click 1 sleep 0.5");
            using var picture = screen.Capture();
            return ShowsClose(picture, close.X, close.Y);
        });

    /// <summary>
    /// Both limits are needed: white has enough red but too much green, and the green play button
    /// has too little red. Blue is not looked at.
    /// </summary>
    private static bool ShowsClose(SKBitmap picture, int x, int y) => picture.GetPixel(x, y) is { Red: > 180, Green: < 120 };

    /// <summary>
    /// The root of the mean square, so that positive and negative samples do not cancel out: 0.3
    /// and -0.4 give about 0.35. An empty span would give NaN, which is not below any limit.
    /// </summary>
    private static double Loudness(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return Math.Sqrt(sum / samples.Length);
    }

    /// <summary>
    /// Looks in the scenes that are open in the test's own process, so the headless game must be
    /// showing the button at the time of the call. Canvas points count y from the bottom, and the
    /// mouse and pictures from the top. The left argument moves the point off whatever is drawn at
    /// the centre.
    /// </summary>
    private static (int X, int Y) OnScreen(string button, int left = 0)
    {
        var centre = Scenes.Find(button)!.Require<CanvasRect>().ScreenCentre;
        return ((int)centre.X - left, VirtualScreen.HEIGHT - (int)centre.Y);
    }

    /// <summary>
    /// A player whose drop reaches the first level, then the drop after it and where the hammer is, all worked out in a
    /// headless game that is then quit.
    /// </summary>
    private static (MousePlayer Player, (string Offer, string Cell) NextMove, string Hammer) ToTheFirstLevel(GameDriver headless)
    {
        // The second offer and the hammer have to be read before the player is made, because the
        // headless game is quit by the time this returns.
        var nextMove = MousePlayer.Move(1, (2, 2));
        string hammer = MousePlayer.At(headless.ButtonOf(Hammer.KEY).m_button.SceneObject.Require<CanvasRect>().ScreenCentre);
        return (new MousePlayer(headless, trayColumn: 0, cell: (1, 0)), nextMove, hammer);
    }
}
