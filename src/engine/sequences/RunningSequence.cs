/*
 * Drives one sequence as a stack of iterators, the innermost on top. Begin runs it up to its first
 * wait; each later Resume asks whether that wait is over and, if so, steps on to the next. Both go
 * through Guarded, so a step that Guard reports as failed ends the sequence. Stop disposes what is
 * left on the stack.
 */
namespace Engine;

/// <summary>A sequence that was started on a component, with the inner sequences that it is waiting on.</summary>
public sealed class RunningSequence
{
    /// <summary>Frame times add up with rounding errors, which must not cost a wait an extra frame.</summary>
    private const double TOLERANCE = 1e-6;

    private readonly Stack<IEnumerator<Wait>> m_nesting = new();
    private Wait m_wait;
    private int m_waitFrame;
    private double m_waitStart;
    private bool m_isStepping;

    internal RunningSequence(IEnumerable<Wait> steps)
    {
        Steps = steps;
        m_nesting.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal IEnumerable<Wait> Steps { get; }

    private double Now => m_wait.Kind == Wait.Kinds.RealSeconds ? Clock.RealTime : Clock.Time;

    /// <summary>No further step runs. A sequence that stops itself finishes the step that it is in.</summary>
    public void Stop()
    {
        IsRunning = false;
        // While a step is running the iterators are left alone, and Guarded calls Stop again once
        // the step has returned.
        while (!m_isStepping && m_nesting.TryPop(out var steps))
            Guard.Call(steps, static steps => steps.Dispose());
    }

    internal void Resume(bool atEndOfFrame)
    {
        if (IsRunning && atEndOfFrame == (m_wait.Kind == Wait.Kinds.EndOfFrame))
            Guarded(static sequence => sequence.StepIfDue());
    }

    internal void Begin() => Guarded(static sequence => sequence.Step());

    private void Guarded(Action<RunningSequence> work)
    {
        m_isStepping = true;
        bool succeeded = Guard.Call(this, work);
        m_isStepping = false;
        if (!succeeded || !IsRunning)
            Stop();
    }

    private void StepIfDue()
    {
        int framesWaited = Clock.Frame - m_waitFrame;
        // Seconds(0) still waits for the next frame, because only an end-of-frame wait can be due
        // in the frame it began in.
        bool isDue = m_wait.Kind switch
        {
            Wait.Kinds.EndOfFrame => true,
            _ when framesWaited == 0 => false,
            Wait.Kinds.Frames => framesWaited >= m_wait.Amount,
            Wait.Kinds.Condition => ((Func<bool>)m_wait.Subject!)(),
            _ => Now - m_waitStart >= m_wait.Amount - TOLERANCE,
        };
        if (isDue)
            Step();
    }

    private void Step()
    {
        while (IsRunning && m_nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The loop goes on with the outer iterator at once, so the end of an inner
                // sequence costs no frame.
                m_nesting.Pop().Dispose();
            }
            else if (steps.Current.Subject is IEnumerable<Wait> inner)
            {
                m_nesting.Push(inner.GetEnumerator());
            }
            else
            {
                m_wait = steps.Current;
                m_waitFrame = Clock.Frame;
                // Now picks its clock by m_wait, which must therefore be set first.
                m_waitStart = Now;
                return;
            }
        }
        IsRunning = false;
    }
}
