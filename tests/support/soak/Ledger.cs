using Vialbloom.Content;

namespace TestSupport.Soak;

/// <summary>
/// Keeps the player's books beside the game, from what is seen to happen: every gain must have been earned, every payment
/// must buy something, and the game must agree with the sums at rest and after every launch. After a kill the launch
/// must find the books as they stood at the end of some frame since half a second before it.
/// </summary>
/// <param name="note">Is told the name of each kind of event.</param>
/// <param name="kept">Is told the books at the end of each frame, and the time of that frame.</param>
internal sealed class Ledger(Action<string> note, Action<DateTimeOffset, Books>? kept = null)
{
    private const string PAYMENT = "payment";

    private static readonly string s_coins = Tuning.LevelRewards.coinRewardId.Value;

    // The books at the end of each frame, as far back as a kill may take them.
    private readonly List<(DateTimeOffset At, Books Books)> m_kept = [];
    private readonly List<(string What, long Amount)> m_owed = [];
    private readonly Dictionary<Bottle, string> m_offers = [];
    private Books m_books = null!;
    private Sight m_sight = new();

    // The digit of every layer that the board must hold, by what was dropped, paid for and struck, in rising order.
    private string m_liquid = "";
    private Int2? m_aim;
    private bool m_isOpen;
    private bool m_hasLeftTheGame;

    private static GameManager Game => GameManager.Instance;

    /// <summary>Joins a run that has just been launched. What happens before its main scene is up goes unbooked.</summary>
    public void Listen()
    {
        m_isOpen = false;
        m_owed.Clear();
        m_offers.Clear();
        GameplayEvents.BottleFilledWithLiquid.Add((liquid, _) => Book(() => OnFilled(liquid)));
        GameplayEvents.BoosterBought.Add(key => Book(() => OnUnitGained(key)));
        GameplayEvents.BoosterUsed.Add(key => Book(() => OnUsed(key)));
        GameplayEvents.ResetProgress.Add(() => Book(OnWiped));
        GameplayEvents.ResetLevel.Add(() => Book(OnLeft));
        BaseBank.MoneyValueChanged.Add((_, _, difference) => Book(() => OnCoins(difference)));
    }

    /// <summary>Is called after every frame.</summary>
    public void Watch()
    {
        if (!m_isOpen && GameManager.Exist)
            Open();
        if (!m_isOpen)
            return;
        BookDrops();
        BookSight();
        foreach (var bottle in Game.Tray?.Coasters.SelectMany(coaster => coaster.Bottles()) ?? [])
            m_offers.TryAdd(bottle, bottle.Digits());
        Keep();
    }

    /// <summary>The player presses the pointer, meaning to strike the bottle on a cell, or none in particular.</summary>
    public void Aim(Int2? cell) => m_aim = cell;

    /// <summary>The game has been told to save all: from here on a kill may take nothing back.</summary>
    public void ExpectFlushed()
    {
        if (m_isOpen)
            m_kept.RemoveRange(0, m_kept.Count - 1);
    }

    /// <summary>A game that was left lets go of its flying coins and its uncollected reward; no other may.</summary>
    public void BalanceAtRest()
    {
        SoakFailure.Unless(m_hasLeftTheGame || m_owed.Count == 0, $"Still owed: {string.Join(", ", m_owed)}.");
        m_owed.Clear();
        m_hasLeftTheGame = false;
        SoakFailure.Unless(Books.OfGame() == m_books.AsKept(), $"The game has {Books.OfGame()}, and should have {m_books}.");
        SoakFailure.Unless(m_books.Liquid == m_liquid, $"The board holds {m_books.Liquid}, and should hold {m_liquid}.");
    }

    private void Open()
    {
        var loaded = Books.OfGame();
        SoakFailure.Unless(m_kept.Count == 0 || m_kept.Exists(entry => entry.Books.Admits(loaded)),
            $"The launch found {loaded}, and should have found one of\n{string.Join('\n', m_kept.Select(entry => entry.Books))}");
        m_kept.Clear();
        m_sight = new Sight();
        m_books = loaded;
        m_liquid = loaded.Liquid;
        m_isOpen = true;
        Keep();
    }

    /// <summary>Adds the books as they end this frame, and forgets those that a kill can no longer fall back to.</summary>
    private void Keep()
    {
        var (now, books) = (Clock.UtcNow, m_books.AsKept());
        if (m_kept is not [.., var last] || last.Books != books)
            m_kept.Add((now, books));
        int stillSeen = m_kept.FindLastIndex(entry => entry.At <= now - Books.UnseenFor);
        if (stillSeen > 0)
            m_kept.RemoveRange(0, stillSeen);
        kept?.Invoke(now, books);
    }

    private void Book(Action entry)
    {
        if (!m_isOpen)
            return;
        BookDrops();
        entry();
    }

    private void BookDrops()
    {
        foreach (var (bottle, layers) in m_offers)
        {
            bool wasDropped = bottle.Exists() && bottle.Transform.Parent == Game.Grid?.Transform;
            if (wasDropped)
            {
                note("drop");
                m_liquid = Books.Sorted(m_liquid + layers);
            }

            if (wasDropped || !bottle.Exists())
                m_offers.Remove(bottle);
        }
    }

    /// <summary>The switches are as the player sees them, and so are the board and the offers once the board is up.</summary>
    private void BookSight() => m_books = m_books with
    {
        Board = m_sight.Board() is { } board ? Books.Describe(board) : m_books.Board,
        Offers = Books.OffersOnShow() ?? m_books.Offers,
        Switches = Switches.OnShow(),
    };

    private void OnFilled(string liquid)
    {
        note("filled bottle");
        var config = ConfigParams.Instance;
        int gain = config.playerLevelConfig.xpOnMerge;
        char layer = (char)('0' + Liquids.Catalogue.LiquidDataFromLiquidType(liquid)!.priority);
        Lose(new string(layer, Bottle.NUM_LAYERS));
        var books = m_books with { Experience = m_books.Experience + gain };
        m_owed.Add((s_coins, config.coinPerMerge));
        if (books.Experience >= config.playerLevelConfig.TargetXp(books.Level + 1) && Scenes.Find<PopUpLevelReward>() is null)
        {
            note("new level");
            foreach (var (reward, amount) in Tuning.LevelRewards.RewardsForLeaving(books.Level))
                m_owed.AddRange(reward.Value == s_coins ? [(s_coins, amount)] : Enumerable.Repeat((reward.Value, 1L), amount));
            books = books with { Experience = books.Experience + gain, Level = books.Level + 1 };
        }

        m_books = books;
    }

    private void OnCoins(long difference)
    {
        if (difference < 0)
            m_owed.Add((PAYMENT, -difference));
        else
            Settle(s_coins, difference);
        m_books = m_books with { Coins = m_books.Coins + difference };
    }

    private void OnUnitGained(string key)
    {
        if (!m_owed.Remove((key, 1)))
            PayFor(key);
        m_books = m_books.With(key, m_books[key] with { Units = m_books[key].Units + 1 });
    }

    /// <summary>A strike takes off the bottles that the player saw where it was aimed, when it is paid for.</summary>
    private void OnUsed(string key)
    {
        note($"{key} used");
        if (Game.Grid!.IsMerging)
            note("booster in mid-chain");
        if (key == MegaHammer.KEY)
            PayFor(key);
        else
            m_books = m_books.With(key, m_books[key] with { Units = m_books[key].Units - 1 });
        SoakFailure.Unless(m_books[key].Units >= 0, $"A {key} was used that was not held.");
        if (key == Shuffle.KEY)
            return;

        SoakFailure.Unless(m_aim is not null, $"The {key} struck where the player did not aim.");
        int reach = key == MegaHammer.KEY ? 1 : 0;
        var struck = m_books.BottlesByCell().Where(bottle =>
            Math.Abs(bottle.Key.X - m_aim!.Value.X) <= reach && Math.Abs(bottle.Key.Y - m_aim.Value.Y) <= reach).ToList();
        SoakFailure.Unless(struck.Count > 0, $"The {key} was aimed at {m_aim}, where the board showed no bottle.");
        Lose(string.Concat(struck.Select(bottle => bottle.Value)));
    }

    private void Lose(string layers) => m_liquid = Books.Sorted(layers).Aggregate(m_liquid, (left, layer) =>
        left.IndexOf(layer) is >= 0 and var at
            ? left.Remove(at, 1)
            : throw new SoakFailure($"The layers {layers} left a board that held only {m_liquid}."));

    private void PayFor(string key)
    {
        note($"{key} bought");
        Settle(PAYMENT, m_books[key].Price);
        m_books = m_books.With(key, m_books[key].Dearer(Game.BoosterManager!.GetBooster(key)!.GetData()));
    }

    private void OnWiped()
    {
        if (Scenes.Find<LoseScreen>() is not null)
            m_owed.Add((s_coins, ConfigParams.Instance.gameOverGrant));
        m_hasLeftTheGame = true;
        m_books = m_books.Wiped();
        m_liquid = "";
    }

    private void OnLeft()
    {
        m_hasLeftTheGame = true;
        if (Game.FtueManager.IsFtueActive)
            m_liquid = "";
    }

    private void Settle(string what, long amount) =>
        SoakFailure.Unless(m_owed.Remove((what, amount)), $"No {what} of {amount} was due, only {string.Join(", ", m_owed)}.");
}
