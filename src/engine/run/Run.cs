using System.Collections.Concurrent;

namespace Engine;

/// <summary>One life of the app, from launch to quit. The host makes one and drives it frame by frame.</summary>
public sealed class Run
{
    private static int s_number;

    private readonly ConcurrentQueue<Action> m_posted = new();
    private bool m_hasFocus = true;
    private bool m_hasReportedFocus;

    private Run(Host host, Catalog catalog) => (Host, Catalog) = (host, catalog);

    public static Run Current => CurrentOrNone ?? throw new InvalidOperationException("The engine is not running.");

    public Host Host { get; }

    public Catalog Catalog { get; }

    internal static Run? CurrentOrNone { get; private set; }

    internal static int Number => s_number;

    /// <summary>Begins a new run, in place of any earlier one, and opens the catalogue's first scene.</summary>
    public static Run Launch(Host host, Catalog catalog)
    {
        Interlocked.Increment(ref s_number);
        var run = new Run(host, catalog);
        CurrentOrNone = run;
        Scenes.OpenFirst(catalog.FirstScene);
        return run;
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public void Frame(float seconds)
    {
        Clock.BeginFrame(seconds);
        Preferences.BeginFrame();
        try
        {
            RunFrame(seconds);
        }
        finally
        {
            // A frame that throws still hands over what it asked to flush, and leaves later flushes free to happen.
            Preferences.EndFrame();
        }
    }

    /// <summary>Losing focus is a pause: components hear the pause first and the loss of focus second.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == m_hasFocus)
            return;
        m_hasFocus = hasFocus;
        m_hasReportedFocus = true;
        Lifecycle.Current.Pause(!hasFocus);
        Lifecycle.Current.Focus(hasFocus);
    }

    /// <summary>Pauses, quits, destroys every object and waits until the preferences are on disk.</summary>
    public void Quit()
    {
        // Frames go on without the focus, so there may be more to store than at the pause that losing it brought.
        if (m_hasFocus)
            SetFocus(false);
        else
            Lifecycle.Current.Pause(true);
        Lifecycle.Current.Quit();
        Scenes.CloseAll();

        // The last flush must know whether the write before it failed, since no later one can try again.
        Preferences.WaitForWriter();
        Preferences.Flush();
        Abandon();
    }

    /// <summary>Ends the run without a word to its components, as when the process is killed between two writes.</summary>
    public void Abandon()
    {
        Http.CancelAll();
        Preferences.WaitForWriter();
        FileWriter.WaitForAll();
        CurrentOrNone = null;
        Interlocked.Increment(ref s_number);
    }

    private void RunFrame(float seconds)
    {
        AudioOutput.Current.Advance(seconds);
        for (int count = m_posted.Count; count > 0 && m_posted.TryDequeue(out var action); count--)
            Guard.Call(action);
        Scenes.FinishPendingChanges();
        Pointer.BeginFrame();

        var lifecycle = Lifecycle.Current;
        while (Clock.NextFixedStep())
        {
            lifecycle.FixedStep();
            Guard.Call(Contacts.Step);
        }
        lifecycle.Frame();
        Sequences.Resume(atEndOfFrame: false);
        Tweens.Advance();
        Animator.AdvanceAll();
        lifecycle.LateFrame();
        lifecycle.FinishDestructions();

        Canvas.ArrangeAll();
        Draw();
        Sequences.Resume(atEndOfFrame: true);
        lifecycle.FinishDestructions();

        if (!m_hasReportedFocus)
            ReportFirstFocus();
    }

    internal void Post(Action action) => m_posted.Enqueue(action);

    private void Draw()
    {
        if (Host.Graphics is { IsVisible: true } graphics)
            Guard.Call(graphics, FrameRenderer.Draw);
        Drawing.Clear();
    }

    private void ReportFirstFocus()
    {
        m_hasReportedFocus = true;
        Lifecycle.Current.Focus(true);
    }
}
