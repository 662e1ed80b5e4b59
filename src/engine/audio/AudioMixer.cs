namespace Engine;

/// <summary>A tree of groups through which sounds pass, each with a volume.</summary>
public sealed class AudioMixer(params IReadOnlyList<AudioGroup> groups)
{
    /// <summary>In the order in which they were given.</summary>
    public IReadOnlyList<AudioGroup> Groups => groups;

    /// <summary>The snapshot applied last.</summary>
    public AudioSnapshot? Snapshot { get; private set; }

    /// <summary>Gives every group its volume in the snapshot, at once.</summary>
    public void Apply(AudioSnapshot snapshot)
    {
        Snapshot = snapshot;
        foreach (var group in groups)
            group.Volume = snapshot.Silenced.Contains(group) ? 0 : 1;
    }
}

/// <summary>A volume that sources play into, and that may itself play into another group.</summary>
public sealed class AudioGroup(string name, AudioGroup? parent = null)
{
    public string Name => name;

    public float Volume { get; internal set; } = 1;

    /// <summary>Its volume times those of the groups above it.</summary>
    public float Gain => Volume * (parent?.Gain ?? 1);
}

/// <summary>A state of a mixer in which some groups are silent and the others at full volume.</summary>
public sealed record AudioSnapshot(string Name, params IReadOnlyList<AudioGroup> Silenced);
