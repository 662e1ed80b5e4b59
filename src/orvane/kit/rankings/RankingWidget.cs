namespace OVGameplay;

/// <summary>A row for every entrant, as the ranking stands in the widget's first frame.</summary>
public sealed class RankingWidget : Component
{
    public Template<RankingCell> m_cellModel = null!;
    public StackLayout m_layout = null!;

    protected override void OnFirstFrame()
    {
        foreach (var (position, entrant) in RankingManager.Instance.SortedPlayers.Index())
            m_cellModel.Spawn(m_layout.Transform).Init(entrant, position);
    }
}
