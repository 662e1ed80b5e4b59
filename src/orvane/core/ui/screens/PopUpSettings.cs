using System.Globalization;
using System.Net;
using System.Net.Mail;
using OVCore;
using OVCore.UI;

namespace OVUserInterface;

/// <summary>
/// The sound and vibration switches, and the support and privacy buttons, which show only when they have an address.
/// </summary>
public sealed class PopUpSettings : PopUpBase
{
    public const string PREFAB_NAME = "Prefabs/Popups/PopUpSettings";
    public const string ANIM_SLIDEON = "SlideOn";
    public const string ANIM_SLIDEOFF = "SlideOff";
    public const string ANIM_ON = "On";
    public const string ANIM_OFF = "Off";

    public UIAnimator? m_soundToggle;

    /// <summary>The row that holds the vibration switch.</summary>
    public SceneObject? m_hapticToggleGroup;

    public UIAnimator? m_hapticToggle;
    public SceneObject? m_feedbackButton;
    public SceneObject? m_privacyPolicyButton;

    /// <summary>The deployment's support address, or else the one that the language file gives.</summary>
    private static string EmailRecipient => App.Setting("Support:EmailAddress") ?? Localised("SettingsScreen.EmailRecipient");

    private static string? PrivacyPolicyLink => Umbrella.GameSettings.GetGameSettings()?.gdpr?.privacyPolicyLink;

    /// <summary>Escapes a text for a mail link, where a blank must be "%20" and not "+".</summary>
    public static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    public void OnSoundTogglePressed()
    {
        Umbrella.Audio.SFXEnabled = !Umbrella.Audio.SFXEnabled;
        Slide(m_soundToggle, Umbrella.Audio.SFXEnabled);
    }

    public void OnHapticTogglePressed()
    {
        Umbrella.Haptics.SetEnabled(!Umbrella.Haptics.GetEnabled());
        Slide(m_hapticToggle, Umbrella.Haptics.GetEnabled());
    }

    public void OnEmailPressed()
    {
        bool isOnline = !Umbrella.Core.IsAirplaneMode();
        if (isOnline)
            CreateEmail();
        else
            Umbrella.Core.ShowPopUpInfo();
        PlayButtonSound(positive: isOnline);
    }

    public void OnPrivacyPolicyPressed() => App.OpenAddress(PrivacyPolicyLink);

    /// <summary>Closes with the close sound, once: a press while it closes does nothing.</summary>
    public void OnClosePressed() => Close();

    /// <summary>The back button closes as the close button does, with its sound.</summary>
    protected override void OnBackPressed() => OnClosePressed();

    protected override void OnFirstFrame()
    {
        ConfigureSound();
        ConfigureHaptic();
        ConfigureFeedback();
        ConfigurePrivacyPolicy();
        PlayButtonSound(positive: true);
    }

    private void ConfigureSound() => m_soundToggle?.PlayAnimation(Umbrella.Audio.SFXEnabled ? ANIM_ON : ANIM_OFF);

    private void ConfigureHaptic()
    {
        m_hapticToggleGroup?.Active = Umbrella.Haptics.GetSupported();
        m_hapticToggle?.PlayAnimation(Umbrella.Haptics.GetEnabled() ? ANIM_ON : ANIM_OFF);
    }

    private void ConfigureFeedback() => m_feedbackButton?.Active = MailAddress.TryCreate(EmailRecipient, out _);

    private void ConfigurePrivacyPolicy() => m_privacyPolicyButton?.Active = !string.IsNullOrEmpty(PrivacyPolicyLink);

    private static void CreateEmail()
    {
        string subject = EscapedText("SettingsScreen.EmailSubject", Localised("Generic.GameName"));
        string body = EscapedText("SettingsScreen.EmailBody", Umbrella.Server.GetPlayerID());
        App.OpenAddress($"mailto:{EmailRecipient}?subject={subject}&body={body}");
    }

    private static void Slide(UIAnimator? toggle, bool isOn)
    {
        toggle?.PlayAnimation(isOn ? ANIM_SLIDEON : ANIM_SLIDEOFF);
        PlayButtonSound(positive: isOn);
    }

    private static string EscapedText(string formatKey, string? argument) =>
        MyEscapeURL(string.Format(CultureInfo.InvariantCulture, Localised(formatKey), argument));

    private static string Localised(string key) => Umbrella.Localisation.GetLocalisedString(key);
}
