using TestSupport.Soak;
using Vialbloom.Content;

namespace Tests.Game;

public class KillTests
{
    private const string HAMMER = BucketBooster.HAMMER_KEY;
    private const string SHUFFLE = BucketBooster.SHUFFLE_KEY;

    /// <summary>The frames of half a second, in which the player may not yet have seen what the kill takes back.</summary>
    private static readonly int s_unseenFrames = (int)(Books.UnseenFor.TotalSeconds / HeadlessHost.FRAME);

    public static TheoryData<Move> Moves =>
    [
        // The second drop is queued: in the middle of a pour, or on the full bottle's cell between its clearing and payment.
        new("a drop queued in the middle of a pour", Chain, game => game
            .Drag(0, to: (1, 0)).PickUp(1).Hover((3, 0)).Pass(15 * HeadlessHost.FRAME).Drop().Settle(), KeepsTheLiquid),
        new("a drop queued on a bottle that is being paid for", Chain, game => game
            .Drag(0, to: (1, 0)).PickUp(1).Hover((1, 0)).Pass(40 * HeadlessHost.FRAME).Drop().Settle(), KeepsTheLiquid),
        new("the drop of the last offer, which finds no partner, and the refill", save => save.Board("1144").Tray("", "2444"),
            game => game.Drag(1, to: (3, 3)).Settle(),
            (start, found) => Assert.Equal(found.Liquid == "112", found.Offers != start.Offers)),
        new("a restart, and the offers of the new game", save => save.Board("1144").Tray("2444"),
            game => game.Tap(Buttons.SETTINGS).Tap(Buttons.RESTART),
            (start, found) => Assert.Equal(found.Liquid == "", found.Offers != start.Offers)),
        new("a drop that goes back to the tray during a chain", Chain, game => game
            .Drag(0, to: (1, 0)).PickUp(1).Hover((-3, 2)).Drop().Settle(), (start, found) =>
            {
                KeepsTheLiquid(start, found);
                Assert.Contains("1:0:2144", found.Offers);
            }),
        new("a hammer bought and used", save => save.Board("1144 0044").Tray("2444").Coins(100).Booster(HAMMER, "True,60,0,0"),
            game => game.TapBooster(Hammer.KEY).TapCell((1, 0)), (_, found) =>
            {
                bool isBought = found.Hammers.Price == 90, isUsed = found.Liquid == "11";
                Assert.Equal((isBought ? 40 : 100, isUsed ? 0 : isBought ? 1 : 0), (found.Coins, found.Hammers.Units));
                Assert.True(isBought || !isUsed);
            }),
        new("a mega hammer paid for on a full board", save => save.Board(Boards.Full).Tray("1144").Coins(300),
            game => game.Tap(game.The<MegaHammerButton>().m_button).TapCell((2, 2)).Settle(), (start, found) =>
            {
                bool isUsed = found.MegaHammers.Price > start.MegaHammers.Price;
                Assert.Equal(isUsed ? 180 : 300, found.Coins);
                Assert.Equal(start.Liquid.Length - (isUsed ? 9 * Bottle.NUM_LAYERS - 9 : 0), found.Liquid.Length);
            }),
        new("a shuffle bought and used", save => save.Tray("9994").Coins(40).Booster(SHUFFLE, "True,40,0,0"),
            game => game.TapBooster(Shuffle.KEY), (start, found) =>
            {
                bool isUsed = found.Offers != start.Offers;
                Assert.Equal((isUsed ? 0 : 40, isUsed ? 60 : 40, 0), (found.Coins, found.Shuffles.Price, found.Shuffles.Units));
            }),
        new("a new level, with its reward open and collected", save => save
                .Experience(ConfigParams.Instance.playerLevelConfig.TargetXp(2) - 10).Board("0044").Tray("0044"),
            game => game.Drag(0, to: (1, 0)).Until(game.Shows<PopUpLevelReward>).Pass(1).Tap(Buttons.COLLECT_REWARD)
                .Tap(Buttons.COLLECT_BOOSTER), (start, found) =>
            {
                bool hasLevelled = found.Level > start.Level;
                Assert.Equal((hasLevelled, hasLevelled), (found.Hammers.Units == 1, found.Coins - start.Coins >= 30));
            }),
        new("the lose screen and its payment", save => save.Board(Boards.Full).Tray("9994").Coins(119)
                .Booster(HAMMER, "True,120,2,2"), game =>
            {
                var screen = game.Tap(Buttons.GIVE_UP).Until(game.Shows<LoseScreen>).The<LoseScreen>();
                game.Until(() => screen.m_continueButton.IsRunning).Pass(0.5f).Tap(screen.m_continueButton);
            }, (start, found) =>
            {
                bool isWiped = found.Liquid == "";
                Assert.Equal(isWiped ? 169 : 119, found.Coins);
                Assert.Equal(isWiped ? 60 : 120, found.Hammers.Price);
                Assert.Equal(isWiped ? "" : start.Liquid, found.Liquid);
            }),
    ];

    /// <summary>Where a move that has been played may be killed once more: at rest, and after a visit to the settings.</summary>
    public static TheoryData<string> Afterwards => ["1 s after the chain", "10 s after the chain", "the settings closed"];

    /// <summary>
    /// Each move is killed at every one of its frames in turn. The relaunch must find the books as the player saw them at
    /// the end of some frame of the last half second, and they must add up.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moves))]
    public void A_kill_at_any_frame_of_a_move_loses_nothing_that_was_seen_and_the_books_agree(Move move)
    {
        for (int killFrame = 0, frames = 0; frames >= killFrame; killFrame++)
        {
            using var game = GameDriver.Launch(move.Save);
            frames = 0;
            KillAndCheck(game, move, () => ++frames > killFrame, () => move.Play(game));
        }
    }

    /// <summary>What the player saw before walking away, or after switching the music, outlasts a kill.</summary>
    [Theory]
    [MemberData(nameof(Afterwards))]
    public void A_kill_once_a_move_is_over_loses_nothing_that_was_seen(string afterwards)
    {
        foreach (Move move in Moves)
        {
            using var game = GameDriver.Launch(move.Save);
            KillAndCheck(game, move, () => false, () =>
            {
                move.Play(game);
                game.Until(() => GameManager.Instance.Grid?.IsMerging != true);
                if (afterwards != "the settings closed")
                    game.Pass(afterwards == "1 s after the chain" ? 1 : 10);

                // The first use of a booster that a reward brought keeps the settings shut until it has been shown.
                else if (game.Pass(1).Tap(Buttons.SETTINGS).Shows<PopUpSettings>())
                    game.Tap(Buttons.MUSIC).Tap(Buttons.CLOSE);
            });
        }
    }

    /// <summary>
    /// A kill that stops any write of the preferences at its first byte, its middle or its last, finds the books as they
    /// were at the end of a frame. Each flush is written as it is made, so that no snapshot is skipped.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moves))]
    public void A_kill_in_the_middle_of_any_write_loses_nothing_that_was_seen(Move move)
    {
        Func<int, int>[] stops = [_ => 0, length => length / 2, length => length];
        for (int killWrite = 0, kills = stops.Length; kills > 0; killWrite++)
        {
            kills = 0;
            foreach (var stop in stops)
            {
                using var game = GameDriver.Install(move.Save);
                game.Host = game.Host with { PreferenceWriter = new AtOnceScheduler() };
                game.Open().Play();
                int writes = 0;
                game.Files.KillsWhen = (path, length) =>
                    Path.GetFileName(path) == "preferences.json.tmp" && writes++ == killWrite ? stop(length) : null;
                KillAndCheck(game, move, () => game.Files.IsKilled && ++kills > 0, () => move.Play(game));
            }
        }
    }

    /// <summary>
    /// Plays until a frame ends in which the game is to be killed, or to the end, and kills it. The books of the relaunch
    /// must be among those seen in the last half second, and agree with those of the start.
    /// </summary>
    private static void KillAndCheck(GameDriver game, Move move, Func<bool> isKilled, Action play)
    {
        var sight = new Sight();
        List<Books> seen = [Books.OfGame(sight)];
        game.AfterEachFrame = () =>
        {
            seen.Add(Books.OfGame(sight));
            if (isKilled())
                throw new KilledAtFrame();
        };
        try
        {
            play();
        }
        catch (KilledAtFrame)
        {
        }

        game.AfterEachFrame = null;
        int frames = seen.Count - 1;
        game.Kill();

        // What the relaunch shows as the board comes up: a chain that the kill cut short goes on from there.
        game.Open().Click(Buttons.PLAY);
        game.Until(() => GameManager.Instance.Grid?.IsSetUp == true);
        var found = Books.OfGame();
        var unseen = seen.TakeLast(1 + s_unseenFrames).ToList();
        Assert.True(unseen.Exists(books => books.Admits(found)),
            $"{move}, killed after frame {frames}, found\n{found}\ninstead of one of\n{string.Join('\n', unseen.Distinct())}");
        move.Agree(seen[0], found);
        game.Settle();
        move.Agree(seen[0], Books.OfGame());
    }

    private static void Chain(SavedGame save) => save.Board("0044 .... 1444").Tray("0044", "2144", "3334");

    /// <summary>No layer is lost or doubled: each is on the board, among the offers, or in a bottle that was paid for.</summary>
    private static void KeepsTheLiquid(Books start, Books found)
    {
        int paidFor = (found.Experience - start.Experience) / ConfigParams.Instance.playerLevelConfig.xpOnMerge;
        Assert.Equal(LayersOf(start), LayersOf(found) + paidFor * Bottle.NUM_LAYERS);

        static int LayersOf(Books books) => books.Liquid.Length
            + books.Offers.Split(' ').Sum(offer => offer.Split(':')[^1].Count(digit => digit - '0' != Liquids.Empty.priority));
    }

    /// <summary>Something that the player does, from a saved game, and what its books must show whenever it is killed.</summary>
    /// <param name="Agree">Is given the books as the move began and as the relaunch found them.</param>
    public sealed record Move(string Name, Action<SavedGame> Save, Action<GameDriver> Play, Action<Books, Books> Agree)
    {
        public override string ToString() => Name;
    }

    private sealed class KilledAtFrame : Exception;
}
