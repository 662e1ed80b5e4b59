using OVCore.Utils;
using OVGameSettings.GameSettings;
using static OVCore.SaveData.BucketTournaments;

namespace OVGameplay;

/// <summary>
/// The base of a game's ladder of knockout tournaments, which the remote settings list. All its state is saved data, so it
/// keeps nothing unless the game registers <see cref="OVCore.SaveData.BucketTournaments"/>. Where the settings name no
/// tournament or badge, that is logged and nothing changes.
/// </summary>
public partial class TournamentManagerBase : Component
{
    private const string TOURNAMENT_AREA_KEY = "TOURNAMENT_AREA_KEY";

    /// <summary>The most competitors that a tournament is made and saved with, whatever the settings ask for.</summary>
    public const int MOST_COMPETITORS = 100;

    /// <summary>The most rounds a tournament lasts. It has one at least, or it could never be won.</summary>
    public const int MOST_ROUNDS = 100;

    private static readonly PerRun<TournamentManagerBase?> s_instance = new();

    public SceneReference m_resultsAreaScene;

    /// <summary>For a derived manager's own use.</summary>
    public SceneObject? m_resultsArea;

    private GameSettings.Tournament[] m_tournaments = [];
    private int m_loopIndex;
    private bool m_isActive;
    private Component? m_resultsAreaComponent;

    /// <summary>The one created last.</summary>
    public static TournamentManagerBase? Instance => s_instance.Value;

    /// <summary>Whether the settings switch tournaments on.</summary>
    public bool IsActive => m_isActive;

    private static int CurrentIndex => Orvane.GetInt(CURRENT_TOURNAMENT_INDEX, 0);

    private static int HighestBeatenIndex => Orvane.GetInt(HIGHEST_BEATEN_TOURNAMENT_INDEX, -1);

    /// <summary>Counted from 1.</summary>
    public int GetCurrentRound() => Orvane.GetInt(CURRENT_TOURNAMENT_CURRENT_ROUND, 1);

    public int GetFinalRound() => Orvane.GetInt(CURRENT_TOURNAMENT_FINAL_ROUND, 1);

    public bool IsFinalRound() => GetCurrentRound() == GetFinalRound();

    /// <summary>How many competitors the game is to remove after each round.</summary>
    public int GetEliminationAmount() => Orvane.GetInt(CURRENT_TOURNAMENT_ELIMINATION_AMOUNT, 0);

    public string? GetCurrentTournamentClientID() => Listed(m_tournaments, CurrentIndex, "tournament")?.tournamentClientID;

    /// <summary>
    /// Starts the current tournament afresh and saves. Before its final round that takes <paramref name="forceOverwrite"/>.
    /// </summary>
    public void PopulateNewTournamentData(bool forceOverwrite = false)
    {
        if (!m_isActive || !(IsFinalRound() || forceOverwrite))
            return;
        int index = Wrapped(CurrentIndex);
        if (Listed(m_tournaments, index, "tournament") is not { } tournament)
            return;

        Orvane.SetInt(CURRENT_TOURNAMENT_INDEX, index);
        Orvane.SetString(CURRENT_TOURNAMENT_TITLE, tournament.tournamentClientID);
        int competitors = Bounded.Within("playerStartAmount", tournament.playerStartAmount, 0, MOST_COMPETITORS);
        Orvane.SetInt(CURRENT_TOURNAMENT_CURRENT_ROUND, 1);
        Orvane.SetInt(CURRENT_TOURNAMENT_FINAL_ROUND, Bounded.Within("numberOfRounds", tournament.numberOfRounds, 1, MOST_ROUNDS));
        Orvane.SetInt(
            CURRENT_TOURNAMENT_ELIMINATION_AMOUNT,
            Bounded.Within("playersEliminatedPerRound", tournament.playersEliminatedPerRound, 0, competitors));
        SetupCompetitors(competitors);
        Orvane.Save();
    }

    /// <summary>
    /// Records a round. A win moves on a round or a tournament; a loss only brings new opponents, and never saves.
    /// </summary>
    /// <returns>Whether the player has won the tournament.</returns>
    public virtual bool CheckTournamentComplete<T>(bool playerFailed, bool saveData = true, bool generateNewTournament = true)
    {
        if (playerFailed)
        {
            SetupCompetitors(GetCompetitorData<T>().Count);
            return false;
        }

        bool completed = IsFinalRound();
        if (!completed)
            Orvane.IncrementAndSetInt(CURRENT_TOURNAMENT_CURRENT_ROUND, defaultValue: 1);
        else if (!TryClimbLadder())
            return false;
        else if (generateNewTournament)
            PopulateNewTournamentData();

        if (saveData)
            Orvane.Save();
        return completed;
    }

    public void SetResultsArea<T>(T component) where T : Component => m_resultsAreaComponent = component;

    public T? GetResultsArea<T>() where T : Component => (T?)m_resultsAreaComponent;

    public void LoadTournamentArea(Action? callback = null) =>
        SceneHandler.Instance.LoadScenario(TOURNAMENT_AREA_KEY, (Instance ?? this).m_resultsAreaScene.GetName(), callback);

    public void UnloadTournamentArea(Action? callback = null) =>
        SceneHandler.Instance.UnloadScenario(TOURNAMENT_AREA_KEY, callback);

    /// <summary>An override must call the base.</summary>
    protected override void OnCreated()
    {
        s_instance.Value = this;
        SceneObject.KeepAcrossLoads();
        Listen(GameSettingsEvents.GameSettingsUpdated, CacheSettings);
        CacheSettings();
    }

    private static T? Listed<T>(IReadOnlyList<T> list, int index, string kind) where T : class
    {
        if (list.IsValidIndex(index))
            return list[index];
        Log.Error($"The tournament settings have no {kind} {index}.");
        return null;
    }

    private int Wrapped(int index) => index < m_tournaments.Length ? index : m_loopIndex;

    private bool TryClimbLadder()
    {
        int next = Wrapped(CurrentIndex + 1);
        if (Listed(m_tournaments, next, "tournament") is null)
            return false;
        Orvane.SetInt(HIGHEST_BEATEN_TOURNAMENT_INDEX, Math.Max(HighestBeatenIndex, CurrentIndex));
        Orvane.SetInt(CURRENT_TOURNAMENT_INDEX, next);
        return true;
    }

    private void CacheSettings()
    {
        if (Orvane.GetGameSettings()?.gameplaySettings?.tournamentSettings is { } settings)
        {
            (m_isActive, m_loopIndex, m_tournaments) =
                (settings.tournamentIsActive, settings.tournamentResetIndex, settings.tournaments ?? []);
        }
    }
}
