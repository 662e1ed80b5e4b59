using Vialbloom.Content;

namespace TestSupport.Soak;

/// <summary>
/// Keeps the player's books beside the game, from what is seen to happen: every gain must have been earned, every payment
/// must buy something, and the game must agree with the sums at rest and after every launch.
/// </summary>
/// <param name="note">Is told the name of each kind of event.</param>
internal sealed class Ledger(Action<string> note)
{
    private const string PAYMENT = "payment";

    private static readonly string s_coins = Tuning.LevelRewards.coinRewardId.Value;

    // The books as they have stood since the game last promised a flush; a kill may fall back to any of them.
    private readonly List<Books> m_sinceFlush = [];
    private readonly List<(string What, long Amount)> m_owed = [];
    private readonly Dictionary<Bottle, string> m_offers = [];
    private bool m_isOpen;
    private bool m_hasLeftTheGame;
    private string m_underHammer = "";

    private Books Books => m_sinceFlush[^1];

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
        GameplayEvents.ShakeCamera.Add(_ => Book(() => Enter(Books.Losing(m_underHammer))));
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
        foreach (var bottle in Game.Tray?.Coasters.SelectMany(coaster => coaster.Bottles()) ?? [])
            m_offers.TryAdd(bottle, bottle.Digits());
    }

    /// <summary>From here on a kill may take nothing back.</summary>
    public void ExpectFlushed()
    {
        if (m_isOpen)
            m_sinceFlush.RemoveRange(0, m_sinceFlush.Count - 1);
    }

    /// <summary>A game that was left lets go of its flying coins and its uncollected reward; no other may.</summary>
    public void BalanceAtRest()
    {
        SoakFailure.Unless(m_hasLeftTheGame || m_owed.Count == 0, $"Still owed: {string.Join(", ", m_owed)}.");
        m_owed.Clear();
        m_hasLeftTheGame = false;
        SoakFailure.Unless(Matches(Books), $"The game has {Books.OfGame()}, and should have {Books}.");
    }

    private static bool Matches(Books books) =>
        Books.OfGame() == (Game.FtueManager.IsFtueActive ? books with { Liquid = "" } : books);

    private void Open()
    {
        var loaded = Books.OfGame();
        SoakFailure.Unless(m_sinceFlush.Count == 0 || m_sinceFlush.Exists(Matches),
            $"The launch found {loaded}, and should have found one of\n{string.Join('\n', m_sinceFlush)}");
        m_sinceFlush.Clear();
        Enter(loaded);
        m_isOpen = true;
    }

    private void Book(Action entry)
    {
        if (!m_isOpen)
            return;
        BookDrops();
        entry();
    }

    private void Enter(Books books) => m_sinceFlush.Add(books);

    private void BookDrops()
    {
        foreach (var (bottle, layers) in m_offers)
        {
            bool wasDropped = bottle.Exists() && bottle.Transform.Parent == Game.Grid?.Transform;
            if (wasDropped)
            {
                note("drop");
                Enter(Books.Gaining(layers));
            }

            if (wasDropped || !bottle.Exists())
                m_offers.Remove(bottle);
        }
    }

    private void OnFilled(string liquid)
    {
        note("filled bottle");
        var config = ConfigParams.Instance;
        int gain = config.playerLevelConfig.xpOnMerge;
        char layer = (char)('0' + Liquids.Catalogue.LiquidDataFromLiquidType(liquid)!.priority);
        var books = Books.Losing(new string(layer, Bottle.NUM_LAYERS)) with { Experience = Books.Experience + gain };
        m_owed.Add((s_coins, config.coinPerMerge));
        if (books.Experience >= config.playerLevelConfig.TargetXp(books.Level + 1) && Scenes.Find<PopUpLevelReward>() is null)
        {
            note("new level");
            foreach (var (reward, amount) in Tuning.LevelRewards.RewardsForLeaving(books.Level))
                m_owed.AddRange(reward.Value == s_coins ? [(s_coins, amount)] : Enumerable.Repeat((reward.Value, 1L), amount));
            books = books with { Experience = books.Experience + gain, Level = books.Level + 1 };
        }

        Enter(books);
        ExpectFlushed();
    }

    private void OnCoins(long difference)
    {
        if (difference < 0)
            m_owed.Add((PAYMENT, -difference));
        else
            Settle(s_coins, difference);
        Enter(Books with { Coins = Books.Coins + difference });
    }

    private void OnUnitGained(string key)
    {
        if (!m_owed.Remove((key, 1)))
            PayFor(key);
        Enter(Books.With(key, Books[key] with { Units = Books[key].Units + 1 }));
        ExpectFlushed();
    }

    private void OnUsed(string key)
    {
        note($"{key} used");
        if (Game.Grid!.IsMerging)
            note("booster in mid-chain");
        if (key == MegaHammer.KEY)
            PayFor(key);
        else
            Enter(Books.With(key, Books[key] with { Units = Books[key].Units - 1 }));
        SoakFailure.Unless(Books[key].Units >= 0, $"A {key} was used that was not held.");
        ExpectFlushed();
        if (key != Shuffle.KEY)
            m_underHammer = LayersAroundPointer(reach: key == MegaHammer.KEY ? 1.5f : 0);
    }

    private static string LayersAroundPointer(float reach)
    {
        Game.Grid!.GetNearestBottle(Game.CameraController.GroundPointAt(Pointer.Position), out var target);
        return string.Concat(Game.Grid.Bottles()
            .Where(bottle => bottle.GridPos.DistanceTo(target) <= reach && !bottle.IsFullOfASingleLiquidType())
            .Select(bottle => bottle.Digits()));
    }

    private void PayFor(string key)
    {
        note($"{key} bought");
        Settle(PAYMENT, Books[key].Price);
        Enter(Books.With(key, Books[key].Dearer(Game.BoosterManager!.GetBooster(key)!.GetData())));
    }

    private void OnWiped()
    {
        if (Scenes.Find<LoseScreen>() is not null)
            m_owed.Add((s_coins, ConfigParams.Instance.gameOverGrant));
        m_hasLeftTheGame = true;
        Enter(Books.Wiped());
        ExpectFlushed();
    }

    private void OnLeft()
    {
        m_hasLeftTheGame = true;
        if (Game.FtueManager.IsFtueActive)
            Enter(Books with { Liquid = "" });
    }

    private void Settle(string what, long amount) =>
        SoakFailure.Unless(m_owed.Remove((what, amount)), $"No {what} of {amount} was due, only {string.Join(", ", m_owed)}.");
}
