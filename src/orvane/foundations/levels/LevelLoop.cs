namespace OVGameplay;

/// <summary>The rule by which levels go on past the last one.</summary>
public static class LevelLoop
{
    /// <summary>Each level comes once, and then the last <paramref name="buffer"/> of them repeat: all, when that is 0.</summary>
    public static int Index(int level, int count, int buffer)
    {
        int repeated = buffer > 0 ? Math.Min(buffer, count) : count;
        return level < count ? level : count - repeated + (level - count) % repeated;
    }
}
