namespace OVGameplay;

/// <summary>An entrant of the ranking, for as long as it exists. Only adding or setting points asks for a new order.</summary>
public sealed class RankedPlayer : Component
{
    public bool m_isPlayer;

    private int m_points;
    private string m_name = "";

    public int Points => m_points;

    public string Name => m_name;

    /// <summary>Whether this is the local player.</summary>
    public bool IsPlayer => m_isPlayer;

    public void Init(string name, bool isPlayer) => (m_name, m_isPlayer, m_points) = (name, isPlayer, 0);

    public string GetName() => m_name;

    public void ChangeName(string _name) => m_name = _name;

    public void AddPoints(int points) => SetPoints(m_points + points);

    public void SetPoints(int points)
    {
        m_points = points;
        RankingManager.ScoreChanged();
    }

    public void Reset() => m_points = 0;

    /// <summary>Its place as of the last sort, counted from 0; -1 when it is not in the ranking.</summary>
    public int GetPosition() => RankingManager.Instance.SortedPlayers.IndexOf(this);

    protected override void OnCreated() => RankingManager.Instance.RegisterElement(this);

    protected override void OnDestroyed()
    {
        if (RankingManager.Exist)
            RankingManager.Instance.DeregisterElement(this);
    }
}
