using System.Globalization;
using Vialbloom.Content;

namespace TestSupport.Soak;

/// <summary>The units held of a booster, and the price of the next.</summary>
public readonly record struct Stock(int Units, long Price)
{
    public Stock Dearer(BoosterData booster) => this with
    {
        Price = booster.isCapped
            ? Math.Min(Price + booster.increaseValue, booster.initialValue + booster.maxLevel * booster.increaseValue)
            : Price + booster.increaseValue,
    };
}

/// <summary>How the player has set the sound, the music and the vibration.</summary>
public readonly record struct Switches(bool Sound, bool Music, bool Vibration)
{
    public static Switches OnShow() =>
        new(Umbrella.Audio.SFXEnabled, Umbrella.Audio.MusicEnabled, Umbrella.Haptics.GetEnabled());
}

/// <summary>All that a player owns, and how the player has set the game.</summary>
/// <param name="Board">
/// Each bottle on the board as its cell and its layer digits, bottom first, in the order of the cells.
/// </param>
/// <param name="Offers">The coasters of the tray, each as its column, kind and layer digits; none before a deal.</param>
public sealed record Books(
    string Board, string Offers, int Experience, int Level, long Coins, Stock Hammers, Stock Shuffles, Stock MegaHammers,
    Switches Switches)
{
    /// <summary>How long a kill may take back what the player has seen happen: what is older must be on disk.</summary>
    public static readonly TimeSpan UnseenFor = TimeSpan.FromSeconds(0.5);

    /// <summary>The digit of every filled layer on the board, in rising order.</summary>
    public string Liquid => Sorted(string.Concat(BottlesByCell().Values));

    /// <summary>The layer digits of the bottle on each cell.</summary>
    public Dictionary<Int2, string> BottlesByCell() => Board.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(bottle => bottle.Split(['=', ',']))
        .ToDictionary(parts => new Int2(Number(parts[0]), Number(parts[1])), parts => parts[2]);

    /// <summary>
    /// What the player sees: the switches, the bottles that stand on the board, those that wait for their turn in a chain
    /// among them, and the coasters on the tray. Before a game is on, the board and the tray are those that the next one
    /// will load.
    /// </summary>
    /// <param name="sight">What has been seen of the frames before, which a pour needs; there is none at a launch.</param>
    public static Books OfGame(Sight? sight = null)
    {
        var game = GameManager.Instance;
        var board = (sight ?? new Sight()).Board() ?? Orvane.GetDictionary<Int2, string>(BucketGameplay.GRID);
        var books = new Books(Describe(board), OffersOnShow() ?? Describe(Orvane.GetList<CoasterData>(BucketGameplay.TRAY)),
            game.XP, game.Level, BaseBank.Instance.Money(), StockOf(Hammer.KEY), StockOf(Shuffle.KEY), StockOf(MegaHammer.KEY),
            Switches.OnShow());
        return books.AsKept();

        Stock StockOf(string key) => new(game.BoosterManager!.GetBooster(key)!.EquippedCount, game.BoosterManager.GetCost(key));
    }

    /// <summary>What the tray holds once the board is up, a held coaster among them until it is released.</summary>
    public static string? OffersOnShow() => GameManager.Instance is { Grid: { IsSetUp: true } grid, Tray: { } tray }
        && grid.Exists() && tray.Exists()
            ? Describe(tray.Coasters.Select(coaster => coaster.GenerateCoasterData()))
            : null;

    public static string Describe(IEnumerable<CoasterData?> offers) => string.Join(' ',
        from offer in offers.OfType<CoasterData>()
        orderby offer.gridCoords.X, offer.gridCoords.Y
        select $"{offer.gridCoords.X}:{(int)offer.coasterType}:{string.Concat(offer.firstBottleLayer ?? [])}"
            + string.Concat(offer.secondBottleLayer ?? []));

    /// <summary>An empty bottle holds nothing, and is cleared as soon as it is seen: it is left out.</summary>
    public static string Describe(Dictionary<Int2, string> bottles) => string.Join(' ',
        from bottle in bottles
        where Sorted(bottle.Value) != ""
        orderby bottle.Key.X, bottle.Key.Y
        select $"{bottle.Key.X},{bottle.Key.Y}={bottle.Value}");

    /// <summary>What a relaunch may find of these: a tutorial keeps neither its board nor its offers.</summary>
    public Books AsKept() => GameManager.Instance.FtueManager.IsFtueActive ? this with { Board = "", Offers = "" } : this;

    /// <summary>Whether a relaunch that found those kept these. A tray that had nothing on it is dealt anew.</summary>
    public bool Admits(Books found) => found == this || (Offers == "" && found with { Offers = "" } == this);

    public Stock this[string boosterKey] =>
        boosterKey switch { Hammer.KEY => Hammers, Shuffle.KEY => Shuffles, _ => MegaHammers };

    public Books With(string boosterKey, Stock stock) => boosterKey switch
    {
        Hammer.KEY => this with { Hammers = stock },
        Shuffle.KEY => this with { Shuffles = stock },
        _ => this with { MegaHammers = stock },
    };

    /// <summary>As a new game finds them: an empty board and the first prices.</summary>
    public Books Wiped() => this with
    {
        Board = "",
        Offers = "",
        Hammers = Hammers with { Price = Tuning.Hammer.initialValue },
        Shuffles = Shuffles with { Price = Tuning.Shuffle.initialValue },
        MegaHammers = MegaHammers with { Price = Tuning.MegaHammer.initialValue },
    };

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>The filled layers among these digits, in rising order.</summary>
    public static string Sorted(string layers) =>
        string.Concat(layers.Where(layer => layer - '0' != Liquids.Empty.priority).Order());
}
