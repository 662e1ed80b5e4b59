namespace TestSupport;

/// <summary>Watches how far the process's memory rises above where it stood at the start, native memory included.</summary>
public sealed class PeakMemory : IDisposable
{
    private readonly long m_start;
    private readonly Thread m_watch;
    private long m_peak;
    private volatile bool m_isDone;

    public PeakMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        m_peak = m_start = Environment.WorkingSet;
        m_watch = new Thread(() =>
        {
            for (; !m_isDone; Thread.Sleep(1))
                Interlocked.Exchange(ref m_peak, Math.Max(Interlocked.Read(ref m_peak), Environment.WorkingSet));
        })
        { IsBackground = true };
        m_watch.Start();
    }

    /// <summary>The highest rise so far, in megabytes.</summary>
    public long RiseMegabytes => (Math.Max(Interlocked.Read(ref m_peak), Environment.WorkingSet) - m_start) >> 20;

    public void Dispose()
    {
        m_isDone = true;
        m_watch.Join();
    }
}
