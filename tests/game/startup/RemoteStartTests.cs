/*
 * Starts the game against a loopback backend, or with addresses put into its settings, and checks
 * what the served settings do to the start. A test first says how the backend answers
 * "games-settings", then launches and steps frames until the popup or screen it waits for is
 * there. Transfers are finished by hand inside those waits where the order of popups matters. The
 * cases cover the consent question, how to play, the wait of an offline boot, a served link and
 * refused addresses.
 */
using OVAnalytics.Analytics;
using OVCore;
using OVCore.Events;
using OVCore.WebResources;
using OVGameCore.LoadGame;
using OVGDPR;
using Vialbloom.Content;

namespace Tests.Game;

public class RemoteStartTests
{
    [Fact]
    public void The_splash_ends_on_the_backends_settings_and_their_consent_question_follows_it()
    {
        using var backend = new LoopbackBackend();
        using var host = new HeadlessHost(GameContent.Catalog());
        backend.Serving(host).On("games-settings", Reply.Settings(""" "gdpr": {"enabled": true}"""));
        host.Settings["Analytics:Address"] = backend.StreamAddress;
        // Holds the first value that an analytics event gives for the key; events without it yield
        // null, which ??= passes over.
        object? hadSettings = null;
        host.Launch();
        DebugProvider.DebugAnalyticSent.Add(sent => hadSettings ??= sent.GetValueOrDefault("game_settings_received"));

        // Answers take no time here, so the splash's own wait cannot run out first.
        host.StepUntil(() =>
        {
            host.FinishTransfers();
            return Scenes.Find<PopUpGDPR>() is not null;
        });
        // True here means that the settings had arrived before that event was sent, so the splash
        // did not end without them.
        Assert.Equal(true, hadSettings);
        Assert.Equal(MainScene.NAME, Scenes.Find<PopUpGDPR>()!.SceneObject.Scene?.Name);

        host.StepSeconds(2).Click("TickBox").Click("GDPR.IAgree").Step().Click("GDPR.OK").StepSeconds(1);
        Assert.Equal((true, null), (Umbrella.GDPR.HasGivenConsent(), Scenes.Find<PopUpGDPR>()));
    }

    /// <summary>
    /// A first launch online takes in the served wait, and later launches go offline. Of the
    /// values, only the whole numbers -1 and 8640000000000, which is beyond an int, are expected to
    /// be warned about; 0 passes, and the fraction and the text bring no such warning.
    /// </summary>
    [Theory]
    [InlineData("0", false)]
    [InlineData("-1", true)]
    [InlineData("8640000000000", true)]
    [InlineData("1500.5", false)]
    [InlineData("\"soon\"", false)]
    public void However_long_the_served_settings_ask_a_later_boot_to_wait_offline_the_start_screen_comes(
        string served, bool warned)
    {
        using var backend = new LoopbackBackend();
        using var game = GameDriver.Install(save => save.Score(0, best: 10));
        // With two dollar signs, single braces stay part of the JSON and only the doubled ones
        // take in the value.
        backend.Serving(game).On("games-settings", Reply.Settings($$""" "loadGameSettings": {"timeoutOnSubsequentBoots": {{served}}}"""));
        // Going offline before the settings have arrived would leave the later boots without the
        // served wait under test.
        game.Open().AwaitUntil(() => Umbrella.GameSettings.GetGameSettings()?.updatedOn > 0);

        game.IsOnline = false;
        game.Quit();
        game.Open().Quit();
        game.Launch().StepUntil(StartScreenShows, limitSeconds: 11);
        Assert.Equal(warned, game.Warnings.Any(line => line.StartsWith($"loadGameSettings.timeoutOnSubsequentBoots is {served}")));

        // The start screen may already exist beneath the load screen, so it counts only once that
        // has gone.
        bool StartScreenShows() => game.Shows<StartScreen>() && !game.Shows<OVLoadScreen>();
    }

    [Fact]
    public void A_served_link_with_line_breaks_is_refused_in_one_line_of_the_log()
    {
        using var backend = new LoopbackBackend();
        using var game = GameDriver.Install(save => save.Score(0, best: 10));
        // In a raw string the backslashes reach the JSON as escapes, so the parsed link holds real
        // line breaks.
        backend.Serving(game).On("games-settings", Reply.Settings(""" "gdpr": {"privacyPolicyLink": "about:x\r\nError: lost\u2028"}"""));
        game.Open().AwaitUntil(() => Umbrella.GameSettings.GetGameSettings()?.updatedOn > 0);

        game.Tap(Buttons.SETTINGS).Tap(LocalisationKeys.PopUpSettings_PrivacyPolicy);
        // Splitting at each kind of break exposes a link logged raw: its piece with "lost" would
        // then be only "Error: lost", not the whole message with its breaks written as escapes.
        string[] written = [.. game.LogLines.SelectMany(line => line.Split(['\n', '\r', '\u2028']))];
        Assert.Equal(
            @"Not a web or mail address, so it was not opened: about:x\r\nError: lost\u2028",
            Assert.Single(written, line => line.Contains("lost")));
        Assert.Empty(game.OpenedAddresses);
    }

    [Fact]
    public void On_a_first_launch_the_consent_question_comes_before_how_to_play_and_the_back_button_answers_each_in_turn()
    {
        using var backend = new LoopbackBackend();
        using var host = new HeadlessHost(GameContent.Catalog());
        backend.Serving(host).On("games-settings", Reply.Settings(""" "gdpr": {"enabled": true}"""));
        // The highest number of popups open at the end of any frame; it must end at 1, so the two
        // questions never overlap even for one frame between the checks.
        int mostOpen = 0;
        host.AfterEachFrame = () => mostOpen = Math.Max(mostOpen, Scenes.FindAll<PopUpBase>().Count);
        host.Launch().StepUntil(() =>
        {
            host.FinishTransfers();
            return Scenes.Find<PopUpGDPR>() is not null;
        });
        // Gives how to play a second in which it could wrongly appear over the consent question.
        host.StepSeconds(1);
        Assert.Null(Scenes.Find<PopUpMergeFtue>());

        CoreEvents.SendSystemBackPressedEvent();
        host.StepUntil(() => Scenes.Find<PopUpMergeFtue>() is not null);
        Assert.Null(Scenes.Find<PopUpGDPR>());

        // How to play takes the back button once its button shows.
        while (Scenes.Find<PopUpMergeFtue>() is not null)
        {
            CoreEvents.SendSystemBackPressedEvent();
            host.Step();
        }
        host.StepUntil(() => Scenes.Find<FtueGuide>()!.m_ftueRotHand.SceneObject.Active);
        Assert.Equal(1, mostOpen);
    }

    [Fact]
    public void On_a_first_launch_the_board_takes_no_drop_under_the_consent_question_which_how_to_play_waits_behind()
    {
        using var backend = new LoopbackBackend();
        using var game = GameDriver.Install();
        backend.Serving(game).On("games-settings", Reply.Settings(""" "gdpr": {"enabled": true}"""));
        // Waits for the grid as well as the question; on a board not yet set up, a refused drop
        // would prove nothing.
        game.Launch().StepUntil(() =>
        {
            game.FinishTransfers();
            return game.Shows<PopUpGDPR>() && GameManager.Exist && GameManager.Instance.Grid is { IsSetUp: true };
        });
        Assert.Equal((false, false), (game.Pass(1).Shows<PopUpMergeFtue>(), game.Hand.ReadsPointer));
        // The drop aims at the very slot that the tutorial asks for, so only the open question can
        // be what refuses it. The same drag succeeds at the end of the test.
        Assert.Equal(0, game.Drag(0, to: GameManager.Instance.FtueManager.GetFtueSlot()).Settle().Grid.GetBottleCount());

        CoreEvents.SendSystemBackPressedEvent();
        var howToPlay = game.Until(game.Shows<PopUpMergeFtue>).The<PopUpMergeFtue>();
        game.Until(() => howToPlay.m_continueButton.IsRunning).Tap(howToPlay.m_continueButton);
        Assert.Equal("1144", game.Drag(0, to: GameManager.Instance.FtueManager.GetFtueSlot())[1, 2]);
    }

    [Fact]
    public void A_plain_web_address_on_another_machine_is_not_used_and_each_is_named_once()
    {
        using var host = new HeadlessHost(GameContent.Catalog());
        host.Settings["Analytics:Address"] = "http://example.test/stream";
        host.Settings["ContentDelivery:Address"] = "http://example.test/files";
        host.Launch().StepSeconds(1);

        var addresses = (DefaultSettings.Document().firehoseSettings!.apiEndPoint, ContentDelivery.AddressOf("a.png"));
        Assert.Equal((null, null), addresses);
        // A second request for an address must be refused too, yet add no second line to the log.
        Assert.Null(ContentDelivery.AddressOf("b.png"));
        // The first word of each such line is the name of the setting, so a setting named twice
        // would appear twice here.
        string[] named = [.. host.LogLines.Where(line => line.Contains("neither an HTTPS address")).Select(line => line.Split(' ')[0])];
        Assert.Equal(["Analytics:Address", "ContentDelivery:Address"], named.Order());
    }
}
