using OVCore.Utils;

namespace OVGameplay;

/// <summary>Keeps the entrants in order. However often points change in a frame, it sorts once, late in that frame.</summary>
public sealed class RankingManager : MonoSingleton<RankingManager>, IComparer<RankedPlayer>
{
    /// <summary>Raised after each sort.</summary>
    public static readonly DelegateSignal<BasicDelegate> RankingChanged = new();

    private readonly List<RankedPlayer> m_ranking = [];
    private bool m_scoreChanged;

    public delegate void BasicDelegate();

    /// <summary>The live list, first place first.</summary>
    public List<RankedPlayer> SortedPlayers => m_ranking;

    /// <summary>Asks for a sort.</summary>
    public static void ScoreChanged() => Instance?.m_scoreChanged = true;

    public static void SendRankingChangedEvent() => RankingChanged.Handlers?.Invoke();

    public void RegisterElement(RankedPlayer rankedElement) => m_scoreChanged |= m_ranking.AddIfUnique(rankedElement);

    /// <summary>The others move up at once, and no signal is raised.</summary>
    public void DeregisterElement(RankedPlayer rankedElement) => m_ranking.Remove(rankedElement);

    public void Clear() => m_ranking.Clear();

    /// <summary>More points come first, then the local player, then the name that is later in the alphabet.</summary>
    public int Compare(RankedPlayer? x, RankedPlayer? y) =>
        (y?.Points, y?.IsPlayer).CompareTo((x?.Points, x?.IsPlayer)) is not 0 and var order
            ? order
            : App.Device.Culture.CompareInfo.Compare(y?.Name, x?.Name);

    protected override void OnLateFrame()
    {
        if (!m_scoreChanged)
            return;

        // Cleared before the signal, so that points given by a listener are sorted in the next frame.
        m_scoreChanged = false;
        m_ranking.Sort(this);
        SendRankingChangedEvent();
    }
}
