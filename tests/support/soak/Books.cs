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

/// <summary>All that a player owns.</summary>
/// <param name="Liquid">The digit of every filled layer on the board, in rising order.</param>
/// <param name="Offers">The coasters of the tray, each as its column, kind and layer digits; none before a deal.</param>
public sealed record Books(
    string Liquid, string Offers, int Experience, int Level, long Coins, Stock Hammers, Stock Shuffles, Stock MegaHammers)
{
    /// <summary>How long a kill may take back what the player has seen happen: what is older must be on disk.</summary>
    public static readonly TimeSpan UnseenFor = TimeSpan.FromSeconds(0.5);

    /// <summary>What the running game says, with the board and the tray as they would be saved now.</summary>
    public static Books OfGame()
    {
        var game = GameManager.Instance;
        var bottles = Orvane.GetDictionary<Int2, string>(BucketGameplay.GRID).Values;
        var books = new Books(Sorted(string.Concat(bottles)), Describe(Orvane.GetList<CoasterData>(BucketGameplay.TRAY)),
            game.XP, game.Level, BaseBank.Instance.Money(), StockOf(Hammer.KEY), StockOf(Shuffle.KEY), StockOf(MegaHammer.KEY));
        return books.AsKept();

        Stock StockOf(string key) => new(game.BoosterManager!.GetBooster(key)!.EquippedCount, game.BoosterManager.GetCost(key));
    }

    /// <summary>The books of the game, with the offers that the player sees.</summary>
    public static Books Seen() => OffersOnShow() is { } offers ? (OfGame() with { Offers = offers }).AsKept() : OfGame();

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

    /// <summary>What a relaunch may find of these: a tutorial keeps neither its board nor its offers.</summary>
    public Books AsKept() => GameManager.Instance.FtueManager.IsFtueActive ? this with { Liquid = "", Offers = "" } : this;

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

    public Books Gaining(string layers) => this with { Liquid = Sorted(Liquid + layers) };

    public Books Losing(string layers) => this with
    {
        Liquid = Sorted(layers).Aggregate(Liquid, (left, layer) => left.IndexOf(layer) is >= 0 and var at
            ? left.Remove(at, 1)
            : throw new SoakFailure($"The layers {layers} left a board that held only {Liquid}.")),
    };

    /// <summary>As a new game finds them: an empty board and the first prices.</summary>
    public Books Wiped() => this with
    {
        Liquid = "",
        Offers = "",
        Hammers = Hammers with { Price = Tuning.Hammer.initialValue },
        Shuffles = Shuffles with { Price = Tuning.Shuffle.initialValue },
        MegaHammers = MegaHammers with { Price = Tuning.MegaHammer.initialValue },
    };

    private static string Sorted(string layers) =>
        string.Concat(layers.Where(layer => layer - '0' != Liquids.Empty.priority).Order());
}
