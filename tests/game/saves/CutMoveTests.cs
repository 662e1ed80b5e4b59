namespace Tests.Game;

/// <summary>A move that a close or a kill cuts short, and what the next launch makes of it.</summary>
public class CutMoveTests
{
    private const float ANSWERS_SECONDS = 2;

    /// <summary>Moves from a saved game with a level's worth of experience but ten, and the near rows that they leave.</summary>
    private static readonly Dictionary<string, (Action<SavedGame> Save, Action<GameDriver> Play, string Leaves)> s_moves = new()
    {
        // The drop fills the last free cell, and its pour frees it again; the double still fits nowhere.
        ["the drop fills the last free cell"] = (
            save => save.Board(Boards.FullBehind(".... 2114 5654 6564 5654")).Tray("1144", "0044-2244"),
            game => game.Drag(0, to: (0, 0)), ".... 2444 5654 6564 5654"),

        // As above, but the cell that the pour frees takes the single that is left: the game goes on.
        ["the drop fills the last free cell, and a single is left"] = (
            save => save.Board(Boards.FullBehind(".... 2114 5654 6564 5654")).Tray("1144", "2444"),
            game => game.Drag(0, to: (0, 0)), ".... 2444 5654 6564 5654"),

        // The dropped bottle is cleared, and what its partner has left on top pours on into the bottle behind.
        ["the board has room"] = (save => save.Board("3224 ....", "2114 ....").Tray("1144", "2444"),
            game => game.Drag(0, to: (1, 0)), "3444 .... .... .... .... / 2224 .... .... .... ...."),

        // The pour fills the bottle beside, and the two may not pour back although their tops still match.
        ["the pour fills its partner"] = (save => save.Board("2114").Tray("0114", "2444"),
            game => game.Drag(0, to: (1, 0)), "2111 0144 .... .... ...."),

        // The second drop comes as the first pours, and waits for its turn to pour into what the chain leaves.
        ["a drop waits for its turn"] = (save => save.Board("3224 ....", "2114 ....").Tray("1144", "0344"),
            game => game.Drag(0, to: (1, 0)).Drag(1, to: (1, 1)), "3344 0444 .... .... .... / 2224 .... .... .... ...."),

        // The tray is dealt anew only once the chain is over.
        ["the last offer is dropped"] = (save => save.Board("2114").Tray("1144"),
            game => game.Drag(0, to: (1, 0)), "2444 .... .... .... ...."),
    };

    public static TheoryData<string, bool> Cuts
    {
        get
        {
            TheoryData<string, bool> cuts = [];
            foreach (string move in s_moves.Keys)
            {
                cuts.Add(move, false);
                cuts.Add(move, true);
            }

            return cuts;
        }
    }

    /// <summary>
    /// Closed or killed at each tenth of a second of its pours, a move shows at the next launch what it would have shown
    /// had it been left alone: the same board, the same end of the game or none, the same offers while the chain runs,
    /// and the books paid once, then and at the launch after. A coin is paid when it arrives at the counter, so one that
    /// was in the air at the cut is lost with it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_move_cut_short_goes_on_at_the_next_launch_as_it_would_have_and_is_paid_for_once(string move, bool isKilled)
    {
        var uncut = Play(move, cut: null);
        Assert.EndsWith(s_moves[move].Leaves, uncut.Board, StringComparison.Ordinal);

        for (int tenths = 1; tenths <= 15; tenths++)
            Assert.Equal((tenths, uncut), (tenths, Play(move, (tenths / 10f, isKilled))));
    }

    private static Sighting Play(string move, (float Seconds, bool IsKilled)? cut)
    {
        var (save, play, _) = s_moves[move];
        using var game = GameDriver.Launch(saved => save(saved.Experience(ConfigParams.Instance.playerLevelConfig.TargetXp(2) - 10)));
        SortedSet<string> offersDuringChain = [];
        game.AfterEachFrame = () =>
        {
            if (GameManager.Exist && GameManager.Instance is { Grid: { IsSetUp: true, IsMerging: true } grid, Tray: { } tray } && grid.Exists() && tray.Exists())
                offersDuringChain.Add(string.Join(',', game.Offers));
        };
        play(game);
        long lostInFlight = 0;
        if (cut is var (seconds, isKilled))
        {
            lostInFlight = game.Pass(seconds).The<CoinWisp>().Transform.Children.Count(coin => coin.SceneObject.Active)
                * ConfigParams.Instance.coinPerMerge;
            _ = isKilled ? game.Kill() : game.Quit();
            game.Open().Play();
        }

        game.Settle().Pass(ANSWERS_SECONDS);
        game.AfterEachFrame = null;
        var seen = new Sighting(string.Join(" / ", game.Board), IsOver(), string.Join(' ', offersDuringChain),
            BooksOf(game, lostInFlight), null);
        return seen with { BooksAtTheNextLaunch = BooksOf(game.Relaunch().Settle().Pass(ANSWERS_SECONDS), lostInFlight) };
    }

    /// <summary>"Out of space!" is shown, or waits for its turn behind the reward of the level.</summary>
    private static bool IsOver() => Scenes.FindAll<PopUpOutOfMove>(includeInactive: true).Count > 0;

    private static Paid BooksOf(GameDriver game, long lostInFlight) =>
        new(game.Score, game.Experience, GameManager.Instance.Level, game.Coins + lostInFlight);

    private sealed record Paid(int Score, int Experience, int Level, long Coins);

    private sealed record Sighting(string Board, bool IsOver, string OffersDuringChain, Paid Books, Paid? BooksAtTheNextLaunch);
}
