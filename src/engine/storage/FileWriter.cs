namespace Engine;

/// <summary>
/// Writes that the frame thread hands off, done one after another on the preferences' writer. The end of a run, a kill
/// included, waits for them, as it does for the preferences.
/// </summary>
public static class FileWriter
{
    private static readonly PerRun<Task?> s_last = new();

    /// <summary>Queues a write behind those handed off before it. A write that throws is logged as a fault.</summary>
    public static void Soon(Action write)
    {
        var last = s_last.Value ?? Task.CompletedTask;
        s_last.Value = last.ContinueWith(_ => Guard.Call(write), CancellationToken.None, TaskContinuationOptions.None,
            Run.Current.Host.PreferenceWriter);
    }

    /// <summary>Returns once every write handed off so far has been done.</summary>
    public static void WaitForAll() => s_last.Value?.Wait();
}
