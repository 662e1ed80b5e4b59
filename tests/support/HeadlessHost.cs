using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace TestSupport;

/// <summary>
/// Runs the engine without a screen, on a hand-wound clock and seeded chance, over a temporary data folder. Any logged
/// error that the test did not expect fails it.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    public const float FRAME = 1 / 60f;

    private readonly ConcurrentQueue<(LogLevel Level, string Message)> m_log = new();
    private readonly ConcurrentQueue<string> m_unexpectedErrors = new();
    private readonly ConcurrentBag<string> m_expectedErrors = [];
    private Run? m_run;

    /// <summary>Gets ready without launching, so that a test can first set up the host or its data folder.</summary>
    /// <param name="catalog">With none, a run opens on an empty scene.</param>
    public HeadlessHost(Catalog? catalog = null, int seed = 1)
    {
        Catalog = catalog ?? new Catalog();
        Host = new Host
        {
            AppName = "Vialbloom",
            DataFolder = Directory.CreateTempSubdirectory("vialbloom-").FullName,
            DisplaySize = new Vector2(540, 960),
            Device = new Device { Culture = CultureInfo.GetCultureInfo("en-GB"), IsOnline = () => IsOnline },
            TextMetrics = new EvenTextMetrics(),
            Log = Record,
            Time = Calendar,
            Random = new Random(seed),
            Files = Files,
            Setting = key => Settings.GetValueOrDefault(key),
            OpenAddress = OpenedAddresses.Add,
            Services = Services,
        };
    }

    public Catalog Catalog { get; }

    /// <summary>What the next launch is given; change it with <c>host.Host with { … }</c>.</summary>
    public Host Host { get; set; }

    public string DataFolder => Host.DataFolder;

    public WoundClock Calendar { get; } = new();

    public FaultyFileSystem Files { get; } = new();

    public Dictionary<string, string> Settings { get; } = [];

    public List<object> Services { get; } = [];

    public List<Uri> OpenedAddresses { get; } = [];

    public bool IsOnline { get; set; } = true;

    /// <summary>Is called after every frame that the host steps. It may throw, to end a test in the middle of a move.</summary>
    public Action? AfterEachFrame { get; set; }

    /// <summary>Every line of every launch so far, at any level.</summary>
    public IEnumerable<string> LogLines => m_log.Select(line => line.Message);

    public IEnumerable<string> Warnings => m_log.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message);

    public IEnumerable<string> Errors => m_log.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    public Run Run => m_run ?? throw new InvalidOperationException("The app is not running.");

    /// <summary>A host that is already running.</summary>
    public static HeadlessHost Start(Catalog? catalog = null, int seed = 1) => new HeadlessHost(catalog, seed).Launch();

    public HeadlessHost Launch()
    {
        m_run = Run.Launch(Host, Catalog);
        return CheckLog();
    }

    public HeadlessHost Quit() => End(run => run.Quit());

    /// <summary>
    /// Ends the run with no pause and no quit: only what was already flushed lasts, or as much of it as a write that
    /// <see cref="FaultyFileSystem.KillsWhen"/> stopped had written.
    /// </summary>
    public HeadlessHost Kill()
    {
        try
        {
            return End(run => run.Abandon());
        }
        finally
        {
            Files.Revive();
        }
    }

    public HeadlessHost Relaunch() => Quit().Launch();

    public HeadlessHost SetFocus(bool hasFocus)
    {
        Run.SetFocus(hasFocus);
        return CheckLog();
    }

    public HeadlessHost Step(int frames = 1, float secondsEach = FRAME)
    {
        for (int i = 0; i < frames; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(secondsEach));
            Run.Frame(secondsEach);
            CheckLog();
            AfterEachFrame?.Invoke();
        }
        return this;
    }

    public HeadlessHost StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FRAME - 0.001f));

    /// <summary>Steps until a condition holds, and fails if that takes longer than the limit on the wound clock.</summary>
    public HeadlessHost StepUntil(Func<bool> condition, float limitSeconds = 30)
    {
        for (float waited = 0; !condition(); waited += FRAME)
        {
            if (waited > limitSeconds)
                throw new TimeoutException($"The condition did not hold within {limitSeconds} s.");
            Step();
        }
        return this;
    }

    /// <summary>Like <see cref="StepUntil"/> for work on other threads, which is given real time between frames.</summary>
    public HeadlessHost AwaitUntil(Func<bool> condition, float limitSeconds = 120) => StepUntil(() =>
    {
        Thread.Sleep(2);
        return condition();
    }, limitSeconds);

    /// <summary>
    /// Like <see cref="AwaitUntil"/>, and gives the real time that the longest frame took, which is how long the player
    /// would have seen the game stand still.
    /// </summary>
    public TimeSpan LongestFrameUntil(Func<bool> condition, float limitSeconds = 120)
    {
        var longest = TimeSpan.Zero;
        for (float waited = 0; !condition(); waited += FRAME)
        {
            if (waited > limitSeconds)
                throw new TimeoutException($"The condition did not hold within {limitSeconds} s.");
            Thread.Sleep(2);
            long started = Stopwatch.GetTimestamp();
            Step();
            if (Stopwatch.GetElapsedTime(started) is var frame && frame > longest)
                longest = frame;
        }
        return longest;
    }

    /// <summary>Lets errors pass that contain this text.</summary>
    public HeadlessHost ExpectError(string text)
    {
        m_expectedErrors.Add(text);
        return this;
    }

    /// <summary>Drops what has been recorded so far, which in a very long game would fill the memory.</summary>
    public virtual void ForgetHistory() => m_log.Clear();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        try
        {
            Quit();
        }
        finally
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private HeadlessHost End(Action<Run> end)
    {
        if (Interlocked.Exchange(ref m_run, null) is { } run)
            end(run);
        return CheckLog();
    }

    private void Record(LogLevel level, string message)
    {
        m_log.Enqueue((level, message));
        if (level == LogLevel.Error && !m_expectedErrors.Any(message.Contains))
            m_unexpectedErrors.Enqueue(message);
    }

    private HeadlessHost CheckLog()
    {
        if (m_unexpectedErrors.IsEmpty)
            return this;
        string errors = string.Join('\n', m_unexpectedErrors);
        m_unexpectedErrors.Clear();
        throw new InvalidOperationException($"Errors were logged:\n{errors}");
    }

    private sealed class EvenTextMetrics : ITextMetrics
    {
        public float Width(ReadOnlySpan<char> text, in TextStyle style) => text.Length * style.Size / 2;
    }
}
