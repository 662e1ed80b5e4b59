namespace OVGameplay;

/// <summary>Walks a list whose items may remove either themselves or others when they are visited.</summary>
internal static class ChangingList
{
    public static Walk<T> WhileChanging<T>(this List<T> list) where T : class? => new(list);

    /// <summary>A struct, so that a walk in every frame allocates nothing.</summary>
    public struct Walk<T>(List<T> list) where T : class?
    {
        private int m_next;

        public T Current { get; private set; } = default!;

        public readonly Walk<T> GetEnumerator() => this;

        public bool MoveNext()
        {
            // If the last item is no longer where it was, go on from behind it, or else from the gap that it left.
            if (m_next > 0 && (m_next > list.Count || list[m_next - 1] != Current))
                m_next = list.IndexOf(Current) is >= 0 and var moved ? moved + 1 : m_next - 1;
            if (m_next >= list.Count)
                return false;
            Current = list[m_next++];
            return true;
        }
    }
}
