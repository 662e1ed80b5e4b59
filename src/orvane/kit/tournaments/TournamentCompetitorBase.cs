using System.Text.Json.Serialization;

namespace OVGameplay;

/// <summary>
/// An opponent in a tournament. A derived type's public fields are saved with it, and it needs a constructor without
/// parameters to be read back.
/// </summary>
public class TournamentCompetitorBase(string competitorName, int tournamentBadgeID)
{
    public const int NO_BADGE = -1;

    public TournamentCompetitorBase() : this("", NO_BADGE) { }

    [JsonInclude]
    private string m_competitorName { get; init; } = competitorName;

    [JsonInclude]
    private int m_tournamentBadgeID { get; init; } = tournamentBadgeID;

    public string GetName() => m_competitorName;

    /// <summary>An index into the manager's badges, or <see cref="NO_BADGE"/>.</summary>
    public int GetBadgeID() => m_tournamentBadgeID;
}
