using System.Globalization;
using System.Numerics;
using System.Text;

namespace Vialbloom;

/// <summary>A help that is bought with coins. Every change of its units or price is saved and flushed at once.</summary>
public abstract class Booster : Component
{
    public BoosterData m_boosterData = null!;

    protected bool m_unlocked;
    protected int m_currentEquippedCount;

    private const int ANNOUNCED = 0;
    private const int INTRODUCED = 1;

    private readonly StringBuilder m_rawData = new();
    private long m_currentCost;
    private int m_currentLvl;

    public bool Unlocked => m_unlocked;
    public long CurrentCost => m_currentCost;
    public int EquippedCount => m_currentEquippedCount;

    protected abstract string BucketKey { get; }

    public string GetKey() => m_boosterData.clientId;

    public BoosterData GetData() => m_boosterData;

    public virtual void SaveBoosterState()
    {
        m_rawData.Clear().AppendFormat(
            CultureInfo.InvariantCulture, "{0},{1},{2},{3}", m_unlocked, m_currentCost, m_currentEquippedCount, m_currentLvl);
        Orvane.SetString(BucketKey, m_rawData.ToString());
        Orvane.Save();
    }

    /// <summary>
    /// A part of the saved text that is missing or below 0 keeps its default. A text that is no such state is damage, and
    /// is taken from the backup, or else read as none.
    /// </summary>
    public virtual void LoadBoosterState()
    {
        string saved = Orvane.GetString(BucketKey, "", fits: IsState);
        Log.Debug($"BOOSTER - {saved}");
        string[] parts = saved.Split(',', StringSplitOptions.RemoveEmptyEntries);
        bool anyBelowZero = false;
        m_unlocked = Part(0, false);
        m_currentCost = Count(1, m_boosterData.initialValue);
        m_currentEquippedCount = Count(2, 0);
        m_currentLvl = Count(3, 0);
        if (anyBelowZero)
            Log.Warning($"{BucketKey} was saved as {saved}, with a count below 0, which keeps its default.");

        T Part<T>(int index, T fallback) where T : IParsable<T> =>
            T.TryParse(parts.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var value) ? value : fallback;

        T Count<T>(int index, T fallback) where T : INumber<T>, IParsable<T>
        {
            T value = Part(index, fallback);
            anyBelowZero |= T.IsNegative(value);
            return T.IsNegative(value) ? fallback : value;
        }
    }

    /// <summary>Whether a text holds the parts of a saved state, in their order: unlocked, price, units and price level.</summary>
    private static bool IsState(string text) => text is "" || text.Split(',') is { Length: <= 4 } parts && parts.Index().All(
        part => part.Index switch
        {
            0 => bool.TryParse(part.Item, out _),
            1 => long.TryParse(part.Item, CultureInfo.InvariantCulture, out _),
            _ => int.TryParse(part.Item, CultureInfo.InvariantCulture, out _),
        });

    /// <summary>
    /// A reward has unlocked it, and it has not been pressed at its first-use prompt. A reward unlocks it in the flush that
    /// pays it, so this outlasts a quit or a kill before the introduction. One that the save shows to have been used or
    /// bought is known to the player already, whatever became of its introduction, and might have no unit to try.
    /// </summary>
    public virtual bool AwaitsIntroduction =>
        m_unlocked && m_currentEquippedCount > 0 && m_currentLvl == 0 && IntroductionMark != INTRODUCED;

    /// <summary>Its unlock pop-up has been answered, and only its first-use prompt is left.</summary>
    public bool AwaitsPrompt => IntroductionMark == ANNOUNCED;

    // The first-use record is missing until the unlock pop-up has been answered, false while the prompt waits for its
    // press, and true from then on.
    private int IntroductionMark => Orvane.GetInt(BucketGameplay.FTUE, -1, GetKey());

    /// <summary>Records, and flushes, that the unlock pop-up has been answered and the prompt is to be pressed.</summary>
    public void SetAnnounced() => MarkIntroduction(pressed: false);

    /// <summary>Records, and flushes, that the prompt has been pressed.</summary>
    public void SetIntroduced() => MarkIntroduction(pressed: true);

    /// <summary>Unlocks it and tells the buttons. That is saved with the next change of units.</summary>
    public virtual void Unlock()
    {
        m_unlocked = true;
        GameplayEvents.SendBoosterUnlocked(this);
    }

    /// <summary>Takes a unit. Each booster calls <paramref name="onComplete"/> itself, when the board may go on.</summary>
    public virtual void Use(Action? onComplete)
    {
        m_currentEquippedCount--;
        SaveBoosterState();
        GameplayEvents.SendBoosterUsed(GetKey());
    }

    /// <summary>Pays for one unit; nothing changes if the bank refuses.</summary>
    public virtual void Buy()
    {
        if (!BaseBank.Instance.Purchase(m_currentCost))
            return;
        IncreaseValue();
        Add();
    }

    public virtual void Add()
    {
        m_currentEquippedCount = int.CreateSaturating(m_currentEquippedCount + 1L);
        SaveBoosterState();
        GameplayEvents.SendBoosterBought(GetKey());
    }

    /// <summary>Whether the pointer is on something that it can be used on, at which it then aims.</summary>
    public virtual bool ValidateInput() => false;

    public virtual bool CanUse() => m_currentEquippedCount > 0;

    public virtual void Show() { }

    public virtual void Hide() { }

    /// <summary>Takes the price back to where it began.</summary>
    public void ResetData() => (m_currentLvl, m_currentCost) = (0, m_boosterData.initialValue);

    protected void IncreaseValue()
    {
        if (!m_boosterData.isCapped || m_currentLvl < m_boosterData.maxLevel)
            m_currentCost = long.CreateSaturating((Int128)m_currentCost + m_boosterData.increaseValue);
        m_currentLvl = int.CreateSaturating(m_currentLvl + 1L);
    }

    protected override void OnCreated() => LoadBoosterState();

    private void MarkIntroduction(bool pressed)
    {
        Orvane.SetBool(BucketGameplay.FTUE, pressed, GetKey());
        Orvane.Save();
    }
}
