using System.Globalization;
using OVCore;
using OVCore.Utils;
using static OVHaptics.Haptics.HapticsManager;

namespace OVGameplay;

/// <summary>Shows a balance of the bank, and counts up or down to it with a tally sound when it changes.</summary>
public class CoinWidget : BaseBehaviour
{
    private const string MONEY_FORMAT = "Generic.MoneyFormat";

    /// <summary>Empty for the default currency.</summary>
    public string m_currencyID = "";
    public Label m_currentMoney = null!;
    public string m_currencyPrefix = "";
    public string m_currencySuffix = "";

    /// <summary>Use the language's money format in place of the prefix and suffix.</summary>
    public bool m_localised;

    /// <summary>Each step covers what is left of the count divided by this.</summary>
    public int m_valueInterpSpeed = 4;

    /// <summary>The least seconds between two steps.</summary>
    public float m_valueDelay = 0.03f;
    public bool m_hapticsEnabled;
    public float m_timeBetweenHaptics = 0.2f;
    public HapticType m_hapticType = HapticType.LIGHT;

    private long m_value;
    private long m_followValue;
    private bool m_audioPlayed;
    private float m_delayTimer;
    private float m_hapticTimer;

    /// <summary>Counts to a value, after finishing at once any count to another one.</summary>
    public void SetValue(long newValue, bool animate = true)
    {
        if (!animate)
            m_followValue = newValue;
        else if (newValue != m_value)
            m_followValue = m_value;
        m_value = newValue;
        SetMoney();
    }

    protected virtual string GetFormattedMoneyText() => m_localised
        ? m_followValue.ToString(Orvane.GetLocalisedText(MONEY_FORMAT), CultureInfo.InvariantCulture)
        : FormattableString.Invariant($"{m_currencyPrefix}{m_followValue}{m_currencySuffix}");

    protected virtual void SetMoney() => m_currentMoney.Text = GetFormattedMoneyText();

    protected override void OnCreated() => Listen(BaseBank.MoneyValueChanged, HandleMoneyEarned);

    protected override void OnEnabled()
    {
        m_delayTimer = m_valueDelay;
        m_valueInterpSpeed = Math.Max(m_valueInterpSpeed, 1);
        SetValue(BaseBank.Instance.Money(m_currencyID), animate: false);
    }

    protected override void OnDisabled() => StopSequences();

    protected override void OnFrame()
    {
        if (m_followValue == m_value)
            StopTally();
        else if ((m_delayTimer += Clock.Delta) >= m_valueDelay)
            CountOneStep();
    }

    private void HandleMoneyEarned(long newAmount, string currencyID, long diffAmount)
    {
        if (currencyID == m_currencyID)
            SetValue(newAmount);
    }

    private void CountOneStep()
    {
        m_delayTimer = 0;
        long left = m_value - m_followValue;
        StartTally(upward: left > 0);
        m_followValue += left / m_valueInterpSpeed is not 0 and var step ? step : Math.Sign(left);

        if (m_hapticsEnabled && (m_hapticTimer += Clock.Delta) >= m_timeBetweenHaptics)
        {
            Orvane.TriggerHaptics(m_hapticType);
            m_hapticTimer -= m_timeBetweenHaptics;
        }
        SetMoney();
    }

    private void StartTally(bool upward)
    {
        var sounds = Umbrella.Audio.AudioSoundList;
        if (!m_audioPlayed && (upward ? sounds.CoinWidgetTallyUp : sounds.CoinWidgetTallyDown) is { } tally)
            Orvane.PlaySFX(tally);
        m_audioPlayed = true;
    }

    private void StopTally()
    {
        if (m_audioPlayed)
            Orvane.StopSFX();
        m_audioPlayed = false;
    }
}
