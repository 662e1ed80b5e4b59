/*
 * Turns the seconds away and a rate per minute into a whole amount and pays it through BaseBank.
 * UpgradeManager.CheckOfflineEarnings opens the pop-up and then calls Configure, which hands two
 * callbacks to the buttons: OnButtonSelection pays the base amount and closes, OnVideoSuccess pays
 * what a multiplier adds. Each has its own paid flag, and a static flag keeps the manager from
 * opening a second pop-up meanwhile.
 */
using System.Globalization;
using OVAnalytics.Analytics;
using OVCore;
using OVCore.UI;
using static OVAnalytics.Analytics.PlayerInteractionSchema;
using static OVGameplay.VideoEarningsButtons;
using static OVGameSettings.GameSettings.GameSettings;

namespace OVGameplay;

/// <summary>Shows what was earned while the player was away, and pays it, once, when one of its buttons is pressed.</summary>
public sealed class OfflineEarningsPopUp : PopUpBase
{
    public const string PATH = "Prefabs/Popups/OfflineEarningsPopUp";

    private const string OFFLINE_EARNINGS_DESCRIPTION = "offline_earnings";
    private const string PLAYER_INTERACTION_SCHEMA = "reward_offline_earnings";

    private static readonly PerRun<bool> s_isShowing = new();

    public Label m_amountUI = null!;
    public string m_earnedAmountFormat = "#,##0";
    public string m_symbol = "$";
    public VideoEarningsButtons? m_earningsButtons;

    private int m_amount;
    private bool m_paidAmount;
    private bool m_paidBonus;

    /// <summary>Whether one is waiting for its answer.</summary>
    public static bool IsShowing() => s_isShowing.Value;

    /// <param name="time">The seconds away, of which only whole minutes count.</param>
    /// <param name="videoRewardButtonSettings">Without them the amount can only be collected as it is.</param>
    public void Configure(int time, float earningsPerMinute, VideoRewardButtonSettings? videoRewardButtonSettings)
    {
        // 150 seconds at 2.5 a minute give 2 * 2 = 4, because Math.Round takes a half to the even
        // neighbour. The product is a double, so clamping it before the cast holds a huge one at
        // int.MaxValue and a negative one at 0.
        m_amount = (int)Math.Clamp(Math.Round(earningsPerMinute) * (time / 60), 0, int.MaxValue);
        m_amountUI.Text = m_symbol + m_amount.ToString(m_earnedAmountFormat, CultureInfo.InvariantCulture);
        m_paidAmount = m_paidBonus = false;
        s_isShowing.Value = true;
        if (videoRewardButtonSettings is null)
            m_earningsButtons?.Config(m_amount, OnButtonSelection);
        else
            m_earningsButtons?.Config(m_amount, videoRewardButtonSettings, OnButtonSelection, OnVideoSuccess);
    }

    protected override void OnCreated() => s_isShowing.Value = true;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();

        // Once answered it gave the flag up, and by now another may hold it.
        if (!m_paidAmount)
            s_isShowing.Value = false;
    }

    private static void Pay(long money) => BaseBank.Instance.AddMoney(money, OFFLINE_EARNINGS_DESCRIPTION, "collect");

    private static void SendPellixEvent(ButtonTypePressed buttonType, long amount)
    {
        var action = buttonType switch
        {
            ButtonTypePressed.DOUBLE => InteractionAction.DOUBLE,
            ButtonTypePressed.TRIPLE => InteractionAction.TRIPLE,
            _ => InteractionAction.COLLECT,
        };
        Umbrella.Analytics.AddEvent(new PlayerInteractionSchema(PLAYER_INTERACTION_SCHEMA, action, int.CreateSaturating(amount)));
    }

    private void OnButtonSelection(ButtonTypePressed buttonType)
    {
        if (m_paidAmount)
            return;
        // Set before Close, so that OnDestroyed leaves the shared flag alone.
        m_paidAmount = true;
        s_isShowing.Value = false;
        // Restarts the count, or a later check could pay for the same time again.
        UpgradeManager.Instance.ResetOfflineTime();
        Pay(m_amount);
        Close(playAudio: true);
        if (buttonType == ButtonTypePressed.COLLECT)
            SendPellixEvent(buttonType, m_amount);
    }

    private void OnVideoSuccess(ButtonTypePressed buttonType, int mult)
    {
        if (m_paidBonus)
            return;
        m_paidBonus = true;
        // OnButtonSelection pays the base amount, so for 100 tripled this adds 200 while the event
        // reports 300. The 1L makes the product 64 bits wide, where an int could overflow.
        Pay(m_amount * (mult - 1L));
        SendPellixEvent(buttonType, (long)m_amount * mult);
    }
}
