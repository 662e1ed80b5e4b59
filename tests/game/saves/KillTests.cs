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
            List<Books> seen = [Books.Seen()];
            frames = 0;
            game.AfterEachFrame = () =>
            {
                seen.Add(Books.Seen());
                if (++frames > killFrame)
                    throw new KilledAtFrame();
            };
            try
            {
                move.Play(game);
            }
            catch (KilledAtFrame)
            {
            }

            game.AfterEachFrame = null;
            game.Kill();
            game.Open();
            var found = Books.OfGame();
            var unseen = seen.TakeLast(1 + s_unseenFrames).ToList();
            Assert.True(unseen.Exists(books => books.Admits(found)),
                $"A kill after frame {killFrame} found\n{found}\ninstead of one of\n{string.Join('\n', unseen.Distinct())}");
            move.Agree(seen[0], found);
        }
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
