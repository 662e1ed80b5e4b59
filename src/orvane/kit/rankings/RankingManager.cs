using OVCore.Utils;

namespace OVGameplay;

/// <summary>Keeps the entrants in order. However often points change in a frame, it sorts once, late in that frame.</summary>
public sealed class RankingManager : MonoSingleton<RankingManager>, IComparer<RankedPlayer>
{
    /// <summary>Raised after each sort.</summary>
    public static readonly Signal RankingChanged = new();

    private bool m_scoreChanged;

    /// <summary>The live list, first place first.</summary>
    public List<RankedPlayer> SortedPlayers { get; } = [];

    /// <summary>Asks for a sort.</summary>
    public static void ScoreChanged() => Instance?.m_scoreChanged = true;

    public static void SendRankingChangedEvent() => RankingChanged.Raise();

    public void RegisterElement(RankedPlayer rankedElement) => m_scoreChanged |= SortedPlayers.AddIfUnique(rankedElement);

    /// <summary>The others move up at once, and no signal is raised.</summary>
    public void DeregisterElement(RankedPlayer rankedElement) => SortedPlayers.Remove(rankedElement);

    public void Clear() => SortedPlayers.Clear();

    /// <summary>More points come first, then the local player, then the name that is later in the alphabet.</summary>
    public int Compare(RankedPlayer? x, RankedPlayer? y) =>
        (y?.Points, y?.IsPlayer).CompareTo((x?.Points, x?.IsPlayer)) is not 0 and var order
            ? order
            : App.Device.Culture.CompareInfo.Compare(y?.Name, x?.Name);

    protected override void OnLateFrame()
    {
        if (!m_scoreChanged)
            return;
        m_scoreChanged = false;
        SortedPlayers.Sort(this);
        SendRankingChangedEvent();
    }
}
