namespace OVGameplay;

/// <summary>An entrant of the ranking, for as long as it exists. Only adding or setting points asks for a new order.</summary>
public sealed class RankedPlayer : Component
{
    public bool m_isPlayer;

    public int Points { get; private set; }

    public string Name { get; private set; } = "";

    /// <summary>Whether this is the local player.</summary>
    public bool IsPlayer => m_isPlayer;

    public void Init(string name, bool isPlayer) => (Name, m_isPlayer, Points) = (name, isPlayer, 0);

    public string GetName() => Name;

    public void ChangeName(string _name) => Name = _name;

    public void AddPoints(int points) => SetPoints(Points + points);

    public void SetPoints(int points)
    {
        Points = points;
        RankingManager.ScoreChanged();
    }

    public void Reset() => Points = 0;

    /// <summary>Its place as of the last sort, counted from 0; -1 when it is not in the ranking.</summary>
    public int GetPosition() => RankingManager.Instance.SortedPlayers.IndexOf(this);

    protected override void OnCreated() => RankingManager.Instance.RegisterElement(this);

    protected override void OnDestroyed()
    {
        if (RankingManager.Exist)
            RankingManager.Instance.DeregisterElement(this);
    }
}
