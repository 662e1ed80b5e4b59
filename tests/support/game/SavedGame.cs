using OVCore.SaveData;
using Vialbloom.Content;

namespace TestSupport;

/// <summary>
/// Writes the save of a player who has finished the tutorial, has no coins and knows every colour. A bottle is its four
/// layer digits, bottom first, where 4 is a free layer.
/// </summary>
public sealed class SavedGame
{
    public const string FREE_CELL = "....";

    private static readonly Dictionary<string, string> s_boosterKeys = new()
    {
        [BucketBooster.HAMMER_KEY] = Hammer.KEY,
        [BucketBooster.SHUFFLE_KEY] = Shuffle.KEY,
        [BucketBooster.MEGA_HAMMER_KEY] = MegaHammer.KEY,
    };

    internal SavedGame()
    {
        Orvane.SetBool(BucketGameplay.FTUE, false);
        Orvane.SetBool(BucketGameplay.INITIAL_COIN_REWARD, true);
        KnownColours([.. Liquids.Catalogue.LiquidDatas.Select(liquid => liquid.liquidType)]);
    }

    public static int[] Layers(string bottle) => SaveController.GetArrayFromString(bottle);

    /// <summary>The nearest rows, the farthest of them first, as in ".... 1144". Cells that are left out are free.</summary>
    public SavedGame Board(params string[] rows)
    {
        var bottles =
            from row in rows.Reverse().Index()
            from cell in row.Item.Split(' ').Index()
            where cell.Item != FREE_CELL && cell.Item != ""
            select (new Int2(cell.Index, row.Index), cell.Item);
        return Write(() => Orvane.SetDictionary(BucketGameplay.GRID, bottles.ToDictionary()));
    }

    /// <summary>
    /// The offers from the left: "1144", "1144-0044" side by side, "1144|0044" one behind the other, "" for none.
    /// </summary>
    public SavedGame Tray(params string[] offers) => Write(() => Orvane.SetList(BucketGameplay.TRAY,
        offers.Index().Where(offer => offer.Item != "").Select(offer => Coaster(offer.Index, offer.Item)).ToList()));

    public SavedGame Experience(int points, int level = 1) =>
        Number(BucketGameplay.PLAYER_CURRENT_XP_KEY, points).Number(BucketGameplay.PLAYER_LEVEL_KEY, level);

    public SavedGame Score(int running, int best = 0) =>
        Number(BucketGameplay.CURRENT_GAME_SCORE_KEY, running).Number(BucketGameplay.HIGH_SCORE_KEY, best);

    public SavedGame Coins(long coins) => Write(() => Orvane.SetLong(BucketGameplaySubmodule.SIMPLE_BANK_MONEY, coins));

    /// <summary>
    /// A booster that is unlocked has been introduced, as it has in any game that was played to it, unless a save is
    /// asked for that has lost that record or never held it.
    /// </summary>
    /// <param name="state">Unlocked, price, units and price level, as in "True,60,1,0".</param>
    public SavedGame Booster(string bucketKey, string state, bool introduced = true) => Write(() =>
    {
        Orvane.SetString(bucketKey, state);
        if (introduced && state.StartsWith("True", StringComparison.OrdinalIgnoreCase))
            Orvane.SetBool(BucketGameplay.FTUE, true, s_boosterKeys[bucketKey]);
    });

    public SavedGame KnownColours(params string[] colours) =>
        Write(() => Orvane.SetList(BucketGameplay.UNLOCKED_COLORS, [.. colours]));

    private static CoasterData Coaster(int column, string offer)
    {
        string[] bottles = offer.Split('-', '|');
        return new CoasterData
        {
            gridCoords = (column, 0),
            coasterType = bottles is [_] ? CoasterType.SINGLE : offer[4] == '-' ? CoasterType.HORIZONTAL : CoasterType.VERTICAL,
            firstBottleLayer = Layers(bottles[0]),
            secondBottleLayer = bottles is [_, var second] ? Layers(second) : null,
        };
    }

    private SavedGame Number(string key, int value) => Write(() => Orvane.SetInt(key, value));

    private SavedGame Write(Action write)
    {
        write();
        return this;
    }
}
