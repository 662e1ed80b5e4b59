using System.Text.Json;

namespace OVGameplay;

/// <summary>
/// Names for opponents, from a main pool and a restricted one that keeps to the Latin script. Picks go through a pool in
/// order and round again, with one cursor for both; only a shuffle makes them random. An empty pool gives the empty text.
/// </summary>
public static class RandomAINameManager
{
    private static readonly PerRun<List<string>> s_nameList = new(() => Load("names.json"));
    private static readonly PerRun<List<string>> s_nameListRestricted = new(() => Load("names-restricted.json"));
    private static readonly PerRun<int> s_currentIndex = new();

    public static string GetRandomName() => Next(s_nameList.Value);

    public static string GetRandomNameRestricted() => Next(s_nameListRestricted.Value);

    public static string[] GetNamesArray(bool restricted) => [.. (restricted ? s_nameListRestricted : s_nameList).Value];

    /// <param name="newSeed">When above 0, it first seeds <see cref="Chance"/>, for everything that draws from it.</param>
    public static void ShuffleList(int newSeed = 0)
    {
        if (newSeed > 0)
            Chance.Seed(newSeed);
        s_nameList.Value.Shuffle();
        s_nameListRestricted.Value.Shuffle();
    }

    public static void AddName(string name, bool includeRestricted) => AddNames([name], includeRestricted);

    public static void AddNames(IReadOnlyList<string> names, bool includeRestricted)
    {
        s_nameList.Value.AddRange(names);
        if (includeRestricted)
            s_nameListRestricted.Value.AddRange(names);
    }

    /// <summary>Empties the main pool.</summary>
    public static void ClearNonRestriced() => s_nameList.Value.Clear();

    public static void ClearRestricted() => s_nameListRestricted.Value.Clear();

    private static string Next(List<string> pool)
    {
        if (pool is [])
            return "";
        int index = s_currentIndex.Value < pool.Count ? s_currentIndex.Value : 0;
        s_currentIndex.Value = pool.WrapIndex(index + 1);
        return pool[index];
    }

    private static List<string> Load(string file) =>
        JsonSerializer.Deserialize<List<string>>(ResourceFile.Embedded(typeof(RandomAINameManager).Assembly, file).Bytes)!;
}
