namespace Gameplay.FTUE;

/// <summary>The first-time tutorial: an explanation, then three placements, each of one coaster on one cell.</summary>
public sealed class FtueManager : Component
{
    private const int MAX_FTUE_BOTTLES = 3;
    private const float FTUE_START_DELAY = 0.4f;

    private readonly Wait m_ftueStartDelayWaitForSeconds = Wait.Seconds(FTUE_START_DELAY);
    private bool m_isFtueActive;
    private int m_ftueBottlesAdded;

    public bool IsFtueActive => m_isFtueActive;

    /// <summary>The placements made so far, which is also the tray column of the next.</summary>
    public int FtueBottlesAdded => m_ftueBottlesAdded;

    public void StartFtue() =>
        PopUpBase.ShowPopup<PopUpMergeFtue>(PopUpMergeFtue.PREFAB_NAME, () => StartSequence(StartFtueAnimation()));

    /// <summary>The only cell that takes the next bottle.</summary>
    public Int2 GetFtueSlot() => ConfigParams.Instance.ftueSlots[m_ftueBottlesAdded];

    /// <summary>Counts a guided placement, and moves on to the next step or ends the tutorial.</summary>
    public void UpdateFtueBottlesCount()
    {
        GameManager.Instance.Grid?.UpdateFtueSlotHighlightState(false);
        m_ftueBottlesAdded++;
        GameplayEvents.SendEndFtueGuide();
        if (m_ftueBottlesAdded < MAX_FTUE_BOTTLES)
            SetPositionsAndMove();
        else
            CompleteFtue();
    }

    /// <summary>An unfinished tutorial begins again with the next board.</summary>
    public void ResetFTUE()
    {
        StopSequences();
        if (m_isFtueActive)
            m_ftueBottlesAdded = 0;
    }

    protected override void OnCreated()
    {
        m_isFtueActive = IsFirstTime();
        GameManager.Instance.RegisterFtueManager(this);
        Log.Debug($"m_isFtueActive = {m_isFtueActive}");
    }

    /// <summary>
    /// A flag that is missing or damaged is taken from the save: a played game never has the tutorial started over it.
    /// Once the tutorial runs its flag is kept, so that a board that it leaves is not taken for a played game.
    /// </summary>
    private static bool IsFirstTime()
    {
        bool isFirstTime = Orvane.GetInt(BucketGameplay.FTUE, -1) switch
        {
            0 => false,
            1 => true,
            _ => !SavedProgress.IsShown,
        };
        if (isFirstTime)
            Orvane.SetBool(BucketGameplay.FTUE, true);
        return isFirstTime;
    }

    private IEnumerable<Wait> StartFtueAnimation()
    {
        yield return m_ftueStartDelayWaitForSeconds;
        if (m_isFtueActive)
            SetPositionsAndMove();
    }

    private void SetPositionsAndMove()
    {
        GameManager.Instance.Grid?.UpdateFtueSlotHighlightPosition(GetFtueSlot());
        GameplayEvents.SendStartFtueGuide();
    }

    private void CompleteFtue()
    {
        m_isFtueActive = false;
        Orvane.SetBool(BucketGameplay.FTUE, false);
        Log.Debug($"FTUE Completed. m_isFtueActive = {m_isFtueActive}");
    }
}
