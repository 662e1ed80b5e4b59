namespace Engine;

/// <summary>Steps the run's sequences, in the order in which they were started.</summary>
internal static class Sequences
{
    private static readonly PerRun<LiveList<RunningSequence>> s_running = new(() => new());

    public static void Start(RunningSequence sequence)
    {
        s_running.Value.Add(sequence);
        sequence.Begin();
    }

    public static void Resume(bool atEndOfFrame)
    {
        var running = s_running.Value;
        foreach (var sequence in running)
        {
            sequence.Resume(atEndOfFrame);
            if (!sequence.IsRunning)
                running.Remove(sequence);
        }
    }
}
