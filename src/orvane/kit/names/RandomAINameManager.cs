using System.Text.Json;

namespace OVGameplay;

/// <summary>
/// Names for opponents, from a main pool and a restricted one that keeps to the Latin script. Picks go through a pool in
/// order and round again, with one cursor for both; only a shuffle makes them random. An empty pool gives the empty text.
/// </summary>
public static class RandomAINameManager
{
    private static readonly PerRun<NamePools> s_pools = new(() => new());

    private static NamePools Pools => s_pools.Value;

    public static string GetRandomName() => Next(Pools.m_nameList);

    public static string GetRandomNameRestricted() => Next(Pools.m_nameListRestricted);

    public static string[] GetNamesArray(bool restricted) => [.. restricted ? Pools.m_nameListRestricted : Pools.m_nameList];

    /// <param name="newSeed">When above 0, it first seeds <see cref="Chance"/>, for everything that draws from it.</param>
    public static void ShuffleList(int newSeed = 0)
    {
        if (newSeed > 0)
            Chance.Seed(newSeed);
        Pools.m_nameList.Shuffle();
        Pools.m_nameListRestricted.Shuffle();
    }

    public static void AddName(string name, bool includeRestricted) => AddNames([name], includeRestricted);

    public static void AddNames(IReadOnlyList<string> names, bool includeRestricted)
    {
        Pools.m_nameList.AddRange(names);
        if (includeRestricted)
            Pools.m_nameListRestricted.AddRange(names);
    }

    /// <summary>Empties the main pool.</summary>
    public static void ClearNonRestriced() => Pools.m_nameList.Clear();

    public static void ClearRestricted() => Pools.m_nameListRestricted.Clear();

    private static string Next(List<string> pool)
    {
        if (pool is [])
            return "";
        int index = Pools.m_currentIndex < pool.Count ? Pools.m_currentIndex : 0;
        Pools.m_currentIndex = pool.WrapIndex(index + 1);
        return pool[index];
    }

    private static List<string> Load(string file) =>
        JsonSerializer.Deserialize<List<string>>(ResourceFile.Embedded(typeof(RandomAINameManager).Assembly, file).Bytes)!;

    private sealed class NamePools
    {
        public readonly List<string> m_nameList = Load("names.json");
        public readonly List<string> m_nameListRestricted = Load("names-restricted.json");
        public int m_currentIndex;
    }
}
