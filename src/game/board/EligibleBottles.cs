namespace Gameplay.Grid;

/// <summary>
/// The bottles that may still merge, by cell. Their order decides which pour comes next: a new entry takes the place
/// that was freed last, and goes to the end only when no place is free.
/// </summary>
internal sealed class EligibleBottles
{
    private readonly List<Bottle?> m_places = [];
    private readonly Stack<int> m_freePlaces = new();

    public int Count => m_places.Count - m_freePlaces.Count;

    public IEnumerable<Bottle> InOrder => m_places.OfType<Bottle>();

    /// <summary>Each place in order, with its bottle or none.</summary>
    public IReadOnlyList<Bottle?> Places => m_places;

    /// <summary>The free places, the one freed last first.</summary>
    public IEnumerable<int> FreePlaces => m_freePlaces;

    /// <returns>False when its cell is there already.</returns>
    public bool Add(Bottle bottle)
    {
        if (PlaceOf(bottle.GridPos) >= 0)
            return false;

        if (m_freePlaces.TryPop(out int place))
            m_places[place] = bottle;
        else
            m_places.Add(bottle);
        return true;
    }

    /// <returns>False when the cell was not there.</returns>
    public bool Remove(Int2 cell)
    {
        int place = PlaceOf(cell);
        if (place < 0)
            return false;

        m_places[place] = null;
        m_freePlaces.Push(place);
        return true;
    }

    public void Clear()
    {
        m_places.Clear();
        m_freePlaces.Clear();
    }

    /// <summary>
    /// Puts back places that <see cref="Places"/> and <see cref="FreePlaces"/> described. A bottle that comes twice keeps
    /// its first place, and an empty place that is not among the freed counts as freed last.
    /// </summary>
    public void Restore(IEnumerable<Bottle?> places, IEnumerable<int> freed)
    {
        Clear();
        foreach (var bottle in places)
            m_places.Add(bottle is not null && PlaceOf(bottle.GridPos) < 0 ? bottle : null);
        var empty = Enumerable.Range(0, m_places.Count).Where(place => m_places[place] is null).ToList();
        var inOrder = freed.Where(empty.Contains).Distinct().ToList();
        foreach (int place in inOrder.Reverse<int>().Concat(empty.Except(inOrder)))
            m_freePlaces.Push(place);
    }

    /// <summary>The cells and the free places, which together decide the order from here on.</summary>
    public override string ToString() =>
        $"{string.Join(',', m_places.Select(bottle => bottle?.GridPos))}/{string.Join(',', m_freePlaces)}";

    private int PlaceOf(Int2 cell) => m_places.FindIndex(bottle => bottle?.GridPos == cell);
}
