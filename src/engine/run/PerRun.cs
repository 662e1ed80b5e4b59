namespace Engine;

/// <summary>
/// Holds a value that is new for each <see cref="Run"/>. All mutable static state lives in one of these, so that
/// one process can quit and launch again.
/// </summary>
public sealed class PerRun<T>(Func<T>? create = null)
{
    private readonly Lock m_gate = new();
    private volatile int m_runNumber = -1;
    private T m_value = default!;

    public ref T Value
    {
        get
        {
            if (m_runNumber != Run.Number)
                Renew();
            return ref m_value;
        }
    }

    private void Renew()
    {
        lock (m_gate)
        {
            // Read once: a value that another thread is making while the run ends must not pass for the next run's.
            int runNumber = Run.Number;
            if (m_runNumber == runNumber)
                return;
            m_value = create is null ? default! : create();
            m_runNumber = runNumber;
        }
    }
}
