using OVCore.Interface;
using OVCore.SaveData;
using OVGameplay;
using OVGameSettings.GameSettings;
using OVServer;
using Tests.Foundations;
using Vialbloom.Content;

namespace Tests.Kit;

public sealed class TournamentTests : IDisposable
{
    private readonly KitHost m_kit = new();
    private readonly GameSettings.TournamentSettings m_settings = new()
    {
        tournamentIsActive = true,
        tournamentResetIndex = 1,
        tournaments = [Cup("wood", rounds: 2), Cup("iron", rounds: 1), Cup("gold", rounds: 2)],
    };

    private static TournamentManagerBase Manager => TournamentManagerBase.Instance!;

    private static List<TournamentCompetitorBase> Competitors => Manager.GetCompetitorData<TournamentCompetitorBase>();

    public void Dispose() => m_kit.Dispose();

    [Fact]
    public void The_ladder_is_climbed_across_crashes_and_wraps_round_to_the_reset_index()
    {
        Launch();
        List<string> rounds = [];
        while (rounds.Count < 7)
        {
            rounds.Add(
                $"{Manager.GetCurrentTournamentClientID()} {Manager.GetCurrentRound()}{(Play(lost: false) ? " won" : "")}");
            m_kit.Kill();
            Launch(populate: false);
        }
        Assert.Equal(["wood 1", "wood 2 won", "iron 1 won", "gold 1", "gold 2 won", "iron 1 won", "gold 1"], rounds);
        Assert.Equal((Art.Trophy, 2, 5), (Manager.GetPlayersCurrentBadge(), Manager.GetEliminationAmount(), Competitors.Count));
    }

    [Fact]
    public void A_lost_round_renews_those_who_are_left_and_only_force_restarts_a_running_tournament()
    {
        Launch();
        Manager.RemoveCompetitor(Competitors[0]);
        Manager.RemoveCompetitor(new TournamentCompetitorBase(Competitors[0].GetName(), tournamentBadgeID: 99));
        Manager.PopulateNewTournamentData();
        Assert.False(Play(lost: true));
        Assert.Equal(RandomAINameManager.GetNamesArray(false)[5..9], Competitors.Select(competitor => competitor.GetName()));
        Assert.Equal((1, null), (Manager.GetCurrentRound(), Manager.GetPlayersCurrentBadge()));

        Manager.PopulateNewTournamentData(forceOverwrite: true);
        Assert.Equal(5, Competitors.Count);
    }

    [Fact]
    public void Competitors_keep_their_stored_form_and_the_fields_of_a_derived_type()
    {
        Launch();
        const string KEY = BucketTournaments.CURRENT_TOURNAMENT_COMPETITORS;
        const string TWIN = """{"car":7,"m_competitorName":"Ada","m_tournamentBadgeID":-1}""";
        Orvane.SetString(KEY, $$"""{"savedList":[{{TWIN}},{{TWIN}}]}""");
        Assert.True(Manager.HasActiveTournament());

        Manager.RemoveCompetitor(Manager.GetCompetitorData<Racer>()[1]);
        Assert.Equal(($$"""{"savedList":[{{TWIN}}]}""", false), (Orvane.GetString(KEY, ""), Manager.HasActiveTournament()));
    }

    [Fact]
    public void Without_its_bucket_nothing_is_kept()
    {
        Launch(withBucket: false);
        Assert.Equal((true, false, true), (Manager.IsFinalRound(), Manager.HasActiveTournament(), Play(lost: false)));
        Assert.Equal(("wood", null), (Manager.GetCurrentTournamentClientID(), Manager.GetPlayersCurrentBadge()));
    }

    [Fact]
    public void Updated_settings_that_name_no_tournament_or_badge_are_logged_and_change_nothing()
    {
        Launch();
        Play(lost: false);
        m_settings.tournaments = [];
        GameSettingsEvents.SendGameSettingsUpdatedEvent();
        m_kit.ExpectError("The tournament settings have no");

        Manager.PopulateNewTournamentData(forceOverwrite: true);
        Assert.Equal((false, null), (Play(lost: false), Manager.GetTournamentBadgeSprite(3)));
        Assert.Equal((2, null, 3), (Manager.GetCurrentRound(), Manager.GetPlayersCurrentBadge(), m_kit.Errors.Count()));
    }

    [Theory]
    [InlineData("0", 0, 1, 1)]
    [InlineData("-1", 0, 1, 3)]
    [InlineData("2000000000", 100, 100, 3)]
    [InlineData("5.5", 6, 6, 0)]
    [InlineData("\"many\"", 0, 1, 1)]
    public void Served_sizes_are_held_to_what_a_tournament_can_be_made_and_won_with(
        string served, int made, int rounds, int warnings)
    {
        var tournament = new GameSettings.Tournament();
        tournament.ParseResponse((JsonTable)JSON.JsonDecode($$"""
            {"tournamentClientID": "wood", "playerStartAmount": {{served}}, "numberOfRounds": {{served}},
             "playersEliminatedPerRound": {{served}}}
            """)!, populateNow: true);
        m_settings.tournaments = [tournament];

        var clock = System.Diagnostics.Stopwatch.StartNew();
        Launch();
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 5);
        Assert.Equal((made, rounds, made), (Competitors.Count, Manager.GetFinalRound(), Manager.GetEliminationAmount()));
        Assert.Equal(warnings, m_kit.Warnings.Count(line => line.Contains("out of its range")));
    }

    [Theory]
    [InlineData(0, new[] { 0, 1, 2 })]
    [InlineData(0.5f, new[] { -1, 0, 1, 2 })]
    [InlineData(2, new[] { -1 })]
    public void The_threshold_decides_who_gets_a_badge(float threshold, int[] expected)
    {
        Launch();
        Manager.m_competitorBadgePercentage = threshold;
        Assert.Equal(expected, Enumerable.Range(0, 100).Select(_ => Manager.GetRandomTournamentBadgeID()).Distinct().Order());
    }

    [Fact]
    public void The_results_area_is_loaded_and_unloaded()
    {
        m_kit.Catalog.AddScene("Results", () => [new("Podium")]);
        Launch();
        List<bool> podium = [];
        Manager.LoadTournamentArea(Note);
        m_kit.Step();
        Manager.UnloadTournamentArea(Note);
        m_kit.Step();
        Assert.Equal([true, false], podium);

        void Note() => podium.Add(Scenes.Find("Podium") is not null);
    }

    private static GameSettings.Tournament Cup(string id, int rounds) =>
        new() { tournamentClientID = id, numberOfRounds = rounds, playerStartAmount = 5, playersEliminatedPerRound = 2 };

    private static bool Play(bool lost) => Manager.CheckTournamentComplete<TournamentCompetitorBase>(lost);

    private void Launch(bool withBucket = true, bool populate = true)
    {
        m_kit.ChangeSettings = settings => settings.gameplaySettings!.tournamentSettings = m_settings;
        if (withBucket)
            m_kit.BeforeStart = bootstrap => bootstrap.m_saveDataInterface = bootstrap.SceneObject.Add(new TournamentSaves());
        m_kit.Launch();
        Rig.Spawn(
            new TournamentManagerBase { m_resultsAreaScene = "Results", m_tournamentBadges = [Art.Coin, Art.Star, Art.Trophy] });
        if (populate)
            Manager.PopulateNewTournamentData();
    }

    private sealed class TournamentSaves : SaveDataInterface
    {
        public override void CreateProjectBuckets(List<BucketBase> bucketsToAdd) => bucketsToAdd.Add(new BucketTournaments());
    }

    public sealed class Racer : TournamentCompetitorBase
    {
        public int car;
    }
}
