namespace Tests.Game;

/// <summary>A move that a close or a kill cuts short, and what the next launch makes of it.</summary>
public class CutMoveTests
{
    private const float ANSWERS_SECONDS = 2;

    /// <summary>Boards where the first offer is dropped to pour, with a level's worth of experience but ten.</summary>
    public static TheoryData<string, bool> Cuts => new()
    {
        { "the drop fills the last free cell", false },
        { "the drop fills the last free cell", true },
        { "the board has room", false },
        { "the board has room", true },
    };

    private static readonly Dictionary<string, (Action<SavedGame> Save, Int2 Drop)> s_boards = new()
    {
        // The drop fills the last free cell, and its pour frees it again; the double still fits nowhere.
        ["the drop fills the last free cell"] =
            (save => save.Board(Boards.FullBehind(".... 2114 5654 6564 5654")).Tray("1144", "0044-2244"), (0, 0)),

        // The pour clears the dropped bottle, and what it leaves on top pours on into the bottle behind.
        ["the board has room"] = (save => save.Board("3224 ....", "2114 ....").Tray("1144", "2444"), (1, 0)),
    };

    /// <summary>
    /// Closed or killed at each tenth of a second of the pours, the game shows at the next launch what it would have shown
    /// had it been left alone: the same board, the same end of the game or none, and the books paid once, then and at the
    /// launch after. A coin is paid when it arrives at the counter, so one that was in the air at the cut is lost with it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_move_cut_short_goes_on_at_the_next_launch_as_it_would_have_and_is_paid_for_once(string board, bool isKilled)
    {
        var uncut = Play(board, cut: null);
        Assert.Equal((2, false), (uncut.Books.Level, uncut.Board.Contains("1144", StringComparison.Ordinal)));

        for (int tenths = 1; tenths <= 15; tenths++)
        {
            var cut = Play(board, (tenths / 10f, isKilled));
            Assert.Equal((tenths, uncut), (tenths, cut));
        }
    }

    private static Sighting Play(string board, (float Seconds, bool IsKilled)? cut)
    {
        var (save, drop) = s_boards[board];
        using var game = GameDriver.Launch(saved => save(saved.Experience(ConfigParams.Instance.playerLevelConfig.TargetXp(2) - 10)));
        game.Drag(0, to: drop);
        long lostInFlight = 0;
        if (cut is var (seconds, isKilled))
        {
            lostInFlight = game.Pass(seconds).The<CoinWisp>().Transform.Children.Count(coin => coin.SceneObject.Active)
                * ConfigParams.Instance.coinPerMerge;
            _ = isKilled ? game.Kill() : game.Quit();
            game.Open().Play();
        }

        game.Settle().Pass(ANSWERS_SECONDS);
        var seen = new Sighting(string.Join(" / ", game.Board), IsOver(), BooksOf(game, lostInFlight), null);
        return seen with { BooksAtTheNextLaunch = BooksOf(game.Relaunch().Settle().Pass(ANSWERS_SECONDS), lostInFlight) };
    }

    /// <summary>"Out of space!" is shown, or waits for its turn behind the reward of the level.</summary>
    private static bool IsOver() => Scenes.FindAll<PopUpOutOfMove>(includeInactive: true).Count > 0;

    private static Paid BooksOf(GameDriver game, long lostInFlight) =>
        new(game.Score, game.Experience, GameManager.Instance.Level, game.Coins + lostInFlight);

    private sealed record Paid(int Score, int Experience, int Level, long Coins);

    private sealed record Sighting(string Board, bool IsOver, Paid Books, Paid? BooksAtTheNextLaunch);
}
