namespace Engine;

/// <summary>
/// A list that may change while it is walked: a walk skips what was removed meanwhile and does not reach what was
/// added meanwhile. Walking allocates nothing.
/// </summary>
internal sealed class LiveList<T> where T : class
{
    private readonly List<T?> m_items = [];
    private int m_walks;
    private bool m_hasGaps;

    public void Add(T item) => m_items.Add(item);

    public void Remove(T item)
    {
        int index = m_items.LastIndexOf(item);
        if (index < 0)
            return;
        if (m_walks == 0)
        {
            m_items.RemoveAt(index);
            return;
        }
        m_items[index] = null;
        m_hasGaps = true;
    }

    public Walk GetEnumerator()
    {
        if (m_walks == 0 && m_hasGaps)
        {
            m_items.RemoveAll(item => item is null);
            m_hasGaps = false;
        }
        m_walks++;
        return new Walk(this, m_items.Count);
    }

    public struct Walk(LiveList<T> list, int count) : IDisposable
    {
        private int m_index = -1;

        public readonly T Current => list.m_items[m_index]!;

        public bool MoveNext()
        {
            while (++m_index < count)
            {
                if (list.m_items[m_index] is not null)
                    return true;
            }
            return false;
        }

        public readonly void Dispose() => list.m_walks--;
    }
}
