using OVCore;
using OVCore.UI;
using OVCore.Utils;
using static OVCore.SaveData.BucketGameplaySubmodule;
using static OVGameSettings.GameSettings.GameSettings;

namespace OVGameplay;

/// <summary>
/// The buttons that collect a reward as it is, or doubled or tripled. Triple is offered to a player who has passed double
/// by often enough. No video is shown: while the device is online, an offer is granted as soon as it is pressed.
/// </summary>
public sealed class VideoEarningsButtons : BaseBehaviour
{
    /// <summary>The longest that a button waits, whatever the settings ask for.</summary>
    public const long LONGEST_DELAY_MS = 10_000;

    public ButtonConfig m_collectButton = null!;

    // A panel that only ever collects needs neither.
    public ButtonConfig? m_doubleButton;
    public ButtonConfig? m_tripleButton;

    private long m_amount;
    private VideoRewardButtonSettings? m_settings;
    private ButtonTypePressed m_rewardPressed;
    private ButtonTypePressed m_videoRewardTryingToShow;
    private RunningSequence? m_collectButtonDelay;
    private RunningSequence? m_offerDelay;
    private Action<ButtonTypePressed>? m_onButtonClicked;
    private Action<ButtonTypePressed, int>? m_videoSuccess;
    private Action? m_onAdFailed;

    /// <summary>A button's number is also what it multiplies the reward by.</summary>
    public enum ButtonTypePressed
    {
        COLLECT = 1,
        DOUBLE = 2,
        TRIPLE = 3,
    }

    /// <summary>The extra button on offer; 0 until one is shown.</summary>
    public ButtonTypePressed VideoRewardTryingToShow => m_videoRewardTryingToShow;

    private int IgnoreCount
    {
        get => Orvane.GetInt(DOUBLE_BUTTON_IGNORE_COUNT, 0, m_settings?.earningsType);
        set => Orvane.SetInt(DOUBLE_BUTTON_IGNORE_COUNT, value, m_settings?.earningsType);
    }

    /// <summary>Shows only the collect button, from the next frame on.</summary>
    public void Config(long amount, Action<ButtonTypePressed>? onButtonClicked)
    {
        (m_settings, m_videoSuccess) = (null, null);
        Begin(amount, onButtonClicked, collectDelay: 0);
    }

    /// <summary>
    /// Shows the collect button and an offer, each after the whole seconds of its delay in real time, which is at most
    /// <see cref="LONGEST_DELAY_MS"/>.
    /// </summary>
    /// <param name="onVideoSuccess">Follows <paramref name="onButtonClicked"/> for any button, with its multiplier.</param>
    public void Config(
        long amount, VideoRewardButtonSettings settings, Action<ButtonTypePressed>? onButtonClicked,
        Action<ButtonTypePressed, int>? onVideoSuccess, bool forceTriple = false, Action? onAdFailed = null,
        float claimDelayOverrideSeconds = -1)
    {
        (m_settings, m_videoSuccess, m_onAdFailed) = (settings, onVideoSuccess, onAdFailed);
        float collectDelay = claimDelayOverrideSeconds > 0
            ? claimDelayOverrideSeconds
            : WholeSeconds(nameof(settings.collectButtonDelayTime), settings.collectButtonDelayTime);
        Begin(amount, onButtonClicked, collectDelay);
        m_offerDelay = StartSequence(CoroutineUtils.DelayRealtime(
            WholeSeconds(nameof(settings.doubleTripleButtonDelayTime), settings.doubleTripleButtonDelayTime),
            () => ShowOffer(triple: forceTriple || IgnoreCount >= settings.ignoreDoubleTargetShowTriple)));
    }

    /// <summary>Changes the amount for the buttons whose text is yet to be set.</summary>
    public void UpdateAmount(long amount) => m_amount = amount;

    public bool HasInternetConnection() => App.Device.IsOnline();

    public void OnCollectPressed() => Press(ButtonTypePressed.COLLECT);

    public void OnDoublePressed() => Press(ButtonTypePressed.DOUBLE);

    public void OnTriplePressed() => Press(ButtonTypePressed.TRIPLE);

    /// <summary>Stands where a video would be shown, and grants the button pressed last at once.</summary>
    public void OnRewardAdPressed(ButtonTypePressed buttonTypePressed) => OnVideoSuccess();

    /// <summary>Grants the button pressed last.</summary>
    public void OnVideoSuccess()
    {
        if (m_settings is not null && m_rewardPressed != ButtonTypePressed.DOUBLE)
            IgnoreCount++;
        if (m_settings is { resetDoubleIgnoreCount: true } && m_videoRewardTryingToShow == ButtonTypePressed.TRIPLE)
            IgnoreCount = 0;
        m_videoSuccess?.Invoke(m_rewardPressed, (int)m_rewardPressed);
    }

    public void AdFailed() => m_onAdFailed?.Invoke();

    private static long WholeSeconds(string name, long milliseconds) =>
        Bounded.Within(name, milliseconds, 0, LONGEST_DELAY_MS) / 1000;

    private void Begin(long amount, Action<ButtonTypePressed>? onButtonClicked, float collectDelay)
    {
        (m_amount, m_onButtonClicked) = (amount, onButtonClicked);
        m_collectButtonDelay?.Stop();
        m_offerDelay?.Stop();
        m_doubleButton?.SetActive(false);
        m_tripleButton?.SetActive(false);
        m_collectButton.SetActive(false);
        m_collectButton.SetButtonText(Orvane.GetLocalisedText("Generic.CollectButton", amount));
        m_collectButtonDelay = StartSequence(CoroutineUtils.DelayRealtime(collectDelay, () => m_collectButton.SetActive(true)));
    }

    private void ShowOffer(bool triple)
    {
        m_videoRewardTryingToShow = triple ? ButtonTypePressed.TRIPLE : ButtonTypePressed.DOUBLE;
        Orvane.IncreaseRewardAdOfferedCount();
        var offer = triple ? m_tripleButton : m_doubleButton;
        offer?.SetActive(true);
        offer?.SetButtonText(Orvane.GetLocalisedText(triple ? "Generic.TripleButton" : "Generic.DoubleButton", m_amount));
        offer?.SetButtonInteractable(true);
    }

    private void Press(ButtonTypePressed button)
    {
        if (button != ButtonTypePressed.COLLECT && !HasInternetConnection())
        {
            Orvane.ShowPopUpInfo(null);
            return;
        }

        m_onButtonClicked?.Invoke(button);
        Orvane.PlayOneShotSFX(Umbrella.Audio.AudioSoundList.ButtonPositive);
        m_rewardPressed = button;
        OnRewardAdPressed(button);
        if (button == ButtonTypePressed.TRIPLE)
            IgnoreCount = 0;
    }

    /// <summary>The parts of one button. Its template binds the press.</summary>
    public sealed class ButtonConfig
    {
        public SceneObject m_visual = null!;
        public Button m_button = null!;
        public Label? m_text;
        public UIAnimator? m_anim;

        public void SetActive(bool active) => m_visual.Active = active;

        public void SetButtonText(string text) => m_text?.Text = text;

        public void SetButtonInteractable(bool interactable) => m_button.Interactable = interactable;

        public void PlayAnimation(string anim) => m_anim?.PlayAnimation(anim);
    }
}
