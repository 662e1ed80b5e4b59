using Vialbloom.Content;

namespace TestSupport.Soak;

/// <summary>
/// Plays one install of the game by pointer, sensibly and wildly by turns, and interrupts it at any moment. Every so often
/// it lets the game come to rest, which it must, and checks the books and the picture. The same seed plays the same game.
/// </summary>
public sealed partial class SeededPlayer : IDisposable
{
    private const int MOVES_TO_A_MOOD = 25;

    private static readonly Vector2[] s_windowSizes =
        [new(540, 960), new(180, 180), new(1920, 1080), new(200, 1400), new(1080, 2400)];

    private readonly Random m_random;
    private readonly Ledger m_ledger;
    private readonly RecordingGraphics m_graphics = new() { IsVisible = false };
    private readonly GameDriver m_game;
    private readonly int m_seed;
    private bool m_isCareless;
    private float m_strandedFor;

    /// <param name="prepare">Sets the host up before its first launch.</param>
    /// <param name="isVeteran">Whether it starts past the tutorial, with a crowded board and a new level in reach.</param>
    /// <param name="kept">Is told the books as they stand at the end of each frame, and its time.</param>
    public SeededPlayer(
        int seed, bool isVeteran, Action<HeadlessHost>? prepare = null, Action<DateTimeOffset, Books>? kept = null)
    {
        (m_seed, m_random, m_ledger) = (seed, new Random(seed), new Ledger(Note, kept));
        m_game = GameDriver.Install(isVeteran ? WriteVeteran : null, seed);
        m_game.Host = m_game.Host with { Graphics = m_graphics };
        prepare?.Invoke(m_game);
        Launch();
        WaitUntil(() => GameManager.Exist);
        LookAway();
    }

    /// <summary>False keeps to one run of the app, as a search for leaks needs.</summary>
    public bool Relaunches { get; init; } = true;

    /// <summary>How often the pointer has gone down, for a drag or a click.</summary>
    public int Moves { get; private set; }

    /// <summary>How often each kind of thing has happened, and each button was pressed.</summary>
    public Dictionary<string, int> Tally { get; } = [];

    /// <summary>Makes at least that many moves, and checks the game at rest after them.</summary>
    /// <exception cref="SoakFailure">With the seed and the move at which the game failed.</exception>
    public void Play(int moves)
    {
        try
        {
            for (int last = Moves + moves; Moves < last;)
            {
                if (OneIn(MOVES_TO_A_MOOD))
                    (m_isCareless, m_pace) = (OneIn(2), Pick(s_paces));
                MakeMove();
                Wait(OneIn(3) ? m_random.NextSingle() : m_random.NextSingle() / 10);
                if (OneIn(20))
                    Rest();
            }

            Rest();
        }
        catch (Exception failure)
        {
            throw new SoakFailure($"Seed {m_seed}, move {Moves}: {failure.Message}", failure);
        }
    }

    /// <summary>Restarts by the settings, so that two moments of a long game can be compared like for like.</summary>
    public void ClearTheBoard()
    {
        Rest();
        m_game.Tap(Buttons.SETTINGS).Tap(Buttons.RESTART);
        Rest();
    }

    public void Dispose() => m_game.Dispose();

    private void MakeMove()
    {
        switch (m_random.Next(200))
        {
            case < 160 when TryToPlace():
                break;
            case < 160:
                Answer();
                break;
            case < 174:
                PressOneOf(GameDriver.LiveButtons());
                break;
            case < 192:
                Flail();
                break;
            case < 195:
                LookAway();
                break;
            case < 197:
                Note("resize");
                Display.Size = Pick(s_windowSizes);
                break;
            case < 199 when Relaunches:
                Note("quit");
                m_ledger.ExpectFlushed();
                m_game.Quit();
                Launch();
                break;
            case 199 when Relaunches:
                Note("kill");
                m_game.Kill();
                Launch();
                break;
        }
    }

    private void Launch()
    {
        m_game.Launch();
        m_strandedFor = 0;
        m_ledger.Listen();
        OVCore.Events.CoreEvents.PopupShown.Add(popUp => Note(popUp.GetType().Name));
    }

    private void LookAway()
    {
        Note("loss of focus");
        m_game.SetFocus(false);
        m_ledger.ExpectFlushed();
        Wait(m_random.NextSingle() / 2);
        m_game.SetFocus(true);
    }

    private void WriteVeteran(SavedGame save)
    {
        string[] cells = ["0144", "2210", "3444", SavedGame.FREE_CELL];
        int level = m_random.Next(1, 9);
        save.Experience(ConfigParams.Instance.playerLevelConfig.TargetXp(level + 1) - 30, level)
            .Coins(m_random.Next(1500))
            .Score(m_random.Next(100), best: 100)
            .KnownColours()
            .Board([.. Enumerable.Range(0, 3).Select(_ => string.Join(' ', m_random.GetItems(cells, Tuning.BoardCells.X)))]);
        if (level > 1)
            save.Booster(BucketBooster.HAMMER_KEY, "True");
        if (level > 2)
            save.Booster(BucketBooster.SHUFFLE_KEY, "True");
    }

    private void Note(string happening) => Tally[happening] = Tally.GetValueOrDefault(happening) + 1;

    private bool OneIn(int count) => m_random.Next(count) == 0;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[m_random.Next(choices.Count)];
}
