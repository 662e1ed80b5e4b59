using static OVCore.SaveData.BucketTournaments;
using static OVGameplay.TournamentCompetitorBase;

namespace OVGameplay;

public partial class TournamentManagerBase
{
    /// <summary>The share of competitors that get no badge.</summary>
    public float m_competitorBadgePercentage = 0.5f;

    /// <summary>One for each tournament, in their order.</summary>
    public List<Sprite> m_tournamentBadges = [];

    /// <summary>Whether more than one competitor is left.</summary>
    public bool HasActiveTournament() => GetCompetitorData<TournamentCompetitorBase>().Count > 1;

    /// <summary>Copies of the competitors that are left.</summary>
    public List<T> GetCompetitorData<T>() => Orvane.GetList<T>(CURRENT_TOURNAMENT_COMPETITORS);

    /// <summary>Takes out the first competitor that has this one's name and badge.</summary>
    public void RemoveCompetitor<T>(T competitorBase) where T : TournamentCompetitorBase
    {
        var competitors = GetCompetitorData<T>();
        var wanted = (competitorBase.GetName(), competitorBase.GetBadgeID());
        if (competitors.FindIndex(other => (other.GetName(), other.GetBadgeID()) == wanted) is >= 0 and var index)
            competitors.RemoveAt(index);
        Orvane.SetList(CURRENT_TOURNAMENT_COMPETITORS, competitors);
    }

    public int GetRandomTournamentBadgeID() =>
        Chance.Value >= m_competitorBadgePercentage && m_tournamentBadges.Count > 0
            ? Chance.Range(0, m_tournamentBadges.Count)
            : NO_BADGE;

    public Sprite? GetTournamentBadgeSprite(int index) => index == NO_BADGE ? null : Listed(m_tournamentBadges, index, "badge");

    /// <summary>The badge of the highest tournament that the player has won, if any.</summary>
    public Sprite? GetPlayersCurrentBadge() => GetTournamentBadgeSprite(HighestBeatenIndex);

    public Sprite? GetCurrentTournamentSprite() => GetTournamentBadgeSprite(CurrentIndex);

    /// <summary>Replaces the competitors with new ones, without asking for a save.</summary>
    protected virtual void SetupCompetitors(int competitorCount)
    {
        List<TournamentCompetitorBase> competitors = [];
        while (competitors.Count < competitorCount)
            competitors.Add(new(RandomAINameManager.GetRandomName(), GetRandomTournamentBadgeID()));
        Orvane.SetList(CURRENT_TOURNAMENT_COMPETITORS, competitors);
    }
}
