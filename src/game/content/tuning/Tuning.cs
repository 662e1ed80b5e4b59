/*
 * Holds the game's fixed numbers as static data and builds its config on demand. The boosters come
 * first because the level rewards borrow their ids and icons. AddTuning is the way in for start-up
 * code: it enters the config in a catalog under its type's full name.
 */
namespace Vialbloom.Content;

/// <summary>The size of the board, the boosters and their prices, the level rewards and the game's curves.</summary>
public static class Tuning
{
    public static readonly Int2 BoardCells = (5, 5);
    public static readonly Int2 TrayCells = (3, 1);

    /// <summary>
    /// The key needs its namespace, because a plain Hammer in this class means this field and not
    /// the type.
    /// </summary>
    public static readonly BoosterData Hammer = new()
    {
        clientId = Vialbloom.Hammer.KEY,
        boosterName = LocalisationKeys.Booster_Hammer_Name,
        description = LocalisationKeys.Booster_Hammer_Descr,
        ftueDescr = LocalisationKeys.Booster_Hammer_Ftue,
        icon = Art.Hammer,
        lockedIcon = Art.HammerLocked,
        showScreen = true,
        initialValue = 60,
        increaseValue = 30,
        isCapped = true,
        maxLevel = 8,
    };

    public static readonly BoosterData Shuffle = new()
    {
        clientId = Vialbloom.Shuffle.KEY,
        boosterName = LocalisationKeys.Booster_Shuffle_Name,
        description = LocalisationKeys.Booster_Shuffle_Descr,
        ftueDescr = LocalisationKeys.Booster_Shuffle_Ftue,
        icon = Art.Shuffle,
        lockedIcon = Art.ShuffleLocked,
        initialValue = 40,
        increaseValue = 20,
        isCapped = true,
        maxLevel = 8,
    };

    /// <summary>
    /// Sets neither a cap nor a top level, so both keep the defaults of BoosterData, and it has no
    /// part in the level rewards.
    /// </summary>
    public static readonly BoosterData MegaHammer = new()
    {
        clientId = Vialbloom.MegaHammer.KEY,
        boosterName = "Booster.MegaHammer.Name",
        description = "Booster.MegaHammer.Descr",
        ftueDescr = "Booster.MegaHammer.Ftue",
        icon = Art.MegaHammer,
        lockedIcon = Art.MegaHammerLocked,
        showScreen = true,
        initialValue = 120,
        increaseValue = 80,
    };

    /// <summary>
    /// Must stay below Hammer and Shuffle, whose fields it reads while the static fields initialise
    /// from top to bottom.
    /// </summary>
    public static readonly XpRewardData LevelRewards = Rewards(
        coins: new("coin", Art.Coin), hammers: new(Hammer.clientId, Hammer.icon), shuffles: new(Shuffle.clientId, Shuffle.icon));

    /// <summary>
    /// Passes the method itself, not a finished config.
    /// </summary>
    public static Catalog AddTuning(this Catalog catalog) => catalog.Add(typeof(ConfigParams).FullName!, Config);

    /// <summary>
    /// Bundles in order, each with coins: the third and sixth hold coins alone and so hold the
    /// most, 80 and 120, while the fourth pairs 50 coins with two hammers.
    /// </summary>
    private static XpRewardData Rewards(RewardID coins, RewardID hammers, RewardID shuffles) => new(coins,
    [
        new([new(coins, 30), new(hammers, 1)]),
        new([new(coins, 40), new(shuffles, 1)]),
        new([new(coins, 80)]),
        new([new(coins, 50), new(hammers, 2)]),
        new([new(coins, 50), new(shuffles, 2)]),
        new([new(coins, 120)]),
    ]);

    /// <summary>
    /// Makes a new object on each call. The coin's curve ends on a slope of 2.4, so it arrives fast
    /// instead of easing to a stop. The shuffle's move covers 8 of 100 units in its first 30% of
    /// time, and its drop the last 10 in its final 90%.
    /// </summary>
    private static ConfigParams Config() => new()
    {
        liquidList = Liquids.Catalogue,
        ftueSlots = [(1, 2), (3, 2), (2, 2)],
        m_zOffsetCurve = new Curve((0, 0), (1, 1)),
        BottleJumpEase = Curve.Linear((0, 0), (1, 1)),
        coinWispConfig = new() { flySpeed = 1500, ease = new Curve(new CurveKey(0, 0), new CurveKey(1, 1, InSlope: 2.4f)) },

        // The coasters travel 100 units, of which only the few nearest the tray are in view: the curves linger there.
        shuffleConfig = new()
        {
            moveCurve = Curve.Linear((0, 0), (0.3f, 0.08f), (1, 1)),
            dropCurve = Curve.Linear((0, 0), (0.1f, 0.9f), (1, 1)),
        },
    };
}
