namespace Vialbloom.Desktop;

/// <summary>Things made on the graphics card, which are let go once they have gone unused for a while.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, int framesKept)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, int LastUsed)> m_entries = [];
    private int m_frame;

    public TValue this[TKey key]
    {
        get
        {
            var value = m_entries.TryGetValue(key, out var entry) ? entry.Value : create(key);
            m_entries[key] = (value, m_frame);
            return value;
        }
    }

    public void EndFrame()
    {
        if (++m_frame % framesKept != 0)
            return;
        foreach (var (key, (value, lastUsed)) in m_entries)
        {
            if (m_frame - lastUsed > framesKept && m_entries.Remove(key))
                value.Dispose();
        }
    }
}
