namespace Engine;

public abstract partial class Component
{
    private List<RunningSequence>? m_sequences;

    /// <summary>
    /// Starts a sequence, whose first step runs inside this call. It stops when the component is destroyed or its
    /// object is deactivated, and on an inactive object it does not start.
    /// </summary>
    public RunningSequence StartSequence(IEnumerable<Wait> steps)
    {
        var sequence = new RunningSequence(steps);
        if (IsDestroyed || !SceneObject.IsActiveInScene)
        {
            Log.Warning($"A sequence was not started, because {this} is not active.");
            sequence.Stop();
            return sequence;
        }
        m_sequences ??= [];
        m_sequences.RemoveAll(earlier => !earlier.IsRunning);
        m_sequences.Add(sequence);
        Sequences.Start(sequence);
        return sequence;
    }

    /// <summary>Stops whatever was started here from these very steps.</summary>
    public void StopSequence(IEnumerable<Wait> steps)
    {
        foreach (var sequence in m_sequences?.FindAll(sequence => sequence.Steps == steps) ?? [])
            sequence.Stop();
    }

    public void StopSequences()
    {
        while (m_sequences is [.., var last])
        {
            m_sequences.Remove(last);
            last.Stop();
        }
    }
}
