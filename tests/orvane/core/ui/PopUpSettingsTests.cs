/*
 * Drives the settings pop-up as a player would, from the settings button to its switches and
 * links. The constructor only prepares the kit; Open launches it, presses the button and returns
 * the pop-up, so a test must set up its services, settings and BeforeStart before calling it.
 * Results are read from the state each switch plays, from the audio and haptics modules, and from
 * the addresses the kit was asked to open.
 */
using OVCore;
using OVCore.UI;
using OVUserInterface;

namespace Tests.Core;

public sealed class PopUpSettingsTests : IDisposable
{
    private readonly KitHost m_kit = new();

    public PopUpSettingsTests()
    {
        // The offline case shows this pop-up, so its template has to be in place before start-up.
        m_kit.BeforeStart = bootstrap =>
            bootstrap.m_coreUIInterface!.m_prefabInfoPopUp = new Template(() => new SceneObject("Info", new PopUpInfo()));
        m_kit.Catalog.AddTemplate(PopUpSettings.PREFAB_NAME, () => new SceneObject("Settings",
            Toggle("Sound", out var sound), Toggle("Vibration", out var haptics),
            new SceneObject("Mail").As(out var mail), new SceneObject("Privacy").As(out var privacy),
            new PopUpSettings
            {
                m_soundToggle = sound,
                m_hapticToggle = haptics,
                m_hapticToggleGroup = haptics.SceneObject,
                m_feedbackButton = mail,
                m_privacyPolicyButton = privacy,
            }));
    }

    public void Dispose() => m_kit.Dispose();

    [Fact]
    public void The_sound_switch_slides_and_is_found_as_it_was_left()
    {
        var popUp = Open();
        Assert.Equal("On", StateOf(popUp.m_soundToggle));
        popUp.OnSoundTogglePressed();
        Assert.Equal(("SlideOff", false), (StateOf(popUp.m_soundToggle), Umbrella.Audio.SFXEnabled));

        // The app must quit before Open launches it again. The reopened switch then rests at Off
        // instead of sliding there, so the choice was saved.
        m_kit.Quit();
        popUp = Open();
        Assert.Equal("Off", StateOf(popUp.m_soundToggle));
        popUp.OnSoundTogglePressed();
        Assert.Equal(("SlideOn", true), (StateOf(popUp.m_soundToggle), Umbrella.Audio.SFXEnabled));
    }

    [Fact]
    public void With_a_vibrator_its_switch_shows_and_turns_it_over()
    {
        m_kit.Services.Add(new FakePhone());
        var popUp = Open();
        Assert.Equal(("On", true), (StateOf(popUp.m_hapticToggle), Umbrella.Haptics.GetEnabled()));
        popUp.OnHapticTogglePressed();
        Assert.Equal(("SlideOff", false), (StateOf(popUp.m_hapticToggle), Umbrella.Haptics.GetEnabled()));
    }

    [Fact]
    public void Rows_without_a_vibrator_or_an_address_are_hidden()
    {
        Open();
        // The template contains all three rows, so not finding them means the pop-up took them out
        // of view.
        Assert.All(["Vibration", "Mail", "Privacy"], row => Assert.Null(Scenes.Find(row)));
    }

    [Fact]
    public void The_buttons_open_their_addresses_and_mail_needs_a_network()
    {
        m_kit.Settings["Support:EmailAddress"] = "help@example.com";
        m_kit.Settings["Support:PrivacyPolicyAddress"] = "https://example.com/privacy";
        var popUp = Open();
        Assert.All(["Mail", "Privacy"], row => Assert.NotNull(Scenes.Find(row)));

        popUp.OnPrivacyPolicyPressed();
        popUp.OnEmailPressed();
        m_kit.IsOnline = false;
        // Offline, the press brings up the information pop-up instead; the collection below would
        // fail on a third address.
        popUp.OnEmailPressed();

        Assert.NotNull(Scenes.Find<PopUpInfo>());
        Assert.Collection(m_kit.OpenedAddresses,
            privacy => Assert.Equal("https://example.com/privacy", privacy.AbsoluteUri),
            mail => Assert.StartsWith("mailto:help@example.com?subject=Vialbloom%20support&body=Tell%20us", mail.AbsoluteUri));
    }

    [Fact]
    public void The_support_mail_names_the_player()
    {
        m_kit.Settings["Support:EmailAddress"] = "help@example.com";
        // BeforeStart is replaced here, so the constructor's action is kept and called, or the
        // information pop-up would lose its template.
        var openSettings = m_kit.BeforeStart;
        m_kit.BeforeStart = bootstrap =>
        {
            Preferences.Set("authPlayerId", "player-7");
            Preferences.Set("authCreationKey", "key");
            openSettings?.Invoke(bootstrap);
        };
        Open().OnEmailPressed();
        // OriginalString is compared because it keeps the escapes as they were passed in. Here %3A
        // is a colon and each %0A a line break, so the id stands on a line of its own below the
        // space for the player's text.
        Assert.EndsWith("&body=Tell%20us%20what%20happened%3A%0A%0A%0A%0APlayer%20id%3A%20player-7",
            Assert.Single(m_kit.OpenedAddresses).OriginalString);
    }

    /// <summary>
    /// Mail programs may show a plus literally, so a blank has to be %20, and a bare &amp; would
    /// end the body field early.
    /// </summary>
    [Fact]
    public void Escaping_tells_a_blank_from_a_plus() => Assert.Equal("a%20b%2Bc%26", PopUpSettings.MyEscapeURL("a b+c&"));

    private static string StateOf(UIAnimator? toggle) => toggle!.GetAnimator()!.StateOf().Name;

    /// <summary>
    /// Unset is a state no test expects, which tells a switch that was never set from one set to On
    /// or Off.
    /// </summary>
    private static SceneObject Toggle(string name, out UIAnimator toggle) => new(name,
        new Animator(new Clip("Unset"), new Clip("On"), new Clip("Off"), new Clip("SlideOn"), new Clip("SlideOff")),
        new UIAnimator().As(out toggle));

    private PopUpSettings Open()
    {
        m_kit.Launch();
        new SettingsButton().OnPress();
        m_kit.Step();
        return Scenes.Find<PopUpSettings>()!;
    }
}
