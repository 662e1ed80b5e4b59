namespace OVGameplay;

/// <summary>The top of the ranking, kept up to date.</summary>
public sealed class RealTimeRankingWidget : Component
{
    /// <summary>One row for each place that is shown.</summary>
    public RankingCell[] m_elements = [];

    /// <summary>A row for the local player, shown only while the others leave the player out.</summary>
    public RankingCell? m_extraElement;

    protected override void OnCreated()
    {
        Listen(RankingManager.RankingChanged, Refresh);
        Refresh();
    }

    private static void Show(RankingCell? row, List<RankedPlayer> ranking, int position)
    {
        row?.SceneObject.Active = ranking.IsValidIndex(position);
        if (ranking.IsValidIndex(position))
            row?.Init(ranking[position], position);
    }

    private void Refresh()
    {
        var ranking = RankingManager.Instance.SortedPlayers;
        for (int position = 0; position < m_elements.Length; position++)
            Show(m_elements[position], ranking, position);

        bool showsPlayer = m_elements.IsValidIndex(ranking.FindIndex(entrant => entrant.IsPlayer));
        Show(m_extraElement, ranking, showsPlayer ? -1 : ranking.FindLastIndex(entrant => entrant.IsPlayer));
    }
}
