namespace OVGameplay;

// A pick with nothing to pick from is the type's default value.
public static partial class ListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            int other = Chance.Range(0, i + 1);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    public static T? GetRandom<T>(this IReadOnlyList<T>? list) => list.CheckList() ? Chance.Pick(list) : default;

    public static T? GetRandomExcluding<T>(this IReadOnlyList<T>? list, Func<T, bool> isExcluded) =>
        list.OVWhere(item => !isExcluded(item)).GetRandom();

    public static T? GetRandomExcluding<T>(this IReadOnlyList<T>? list, params IReadOnlyCollection<T> excluded) =>
        list.GetRandomExcluding(excluded.Contains);

    /// <summary>Each item is as likely as its weight; one whose weight is 0 or less is never picked.</summary>
    public static T? GetRandomWithWeights<T>(this IReadOnlyList<T> list, IReadOnlyList<float> weights)
    {
        var candidates = list.Zip(weights).Where(candidate => candidate.Second > 0).ToList();
        float draw = Chance.Range(0, candidates.Sum(candidate => candidate.Second));
        foreach (var (item, weight) in candidates)
        {
            if ((draw -= weight) < 0)
                return item;
        }
        return candidates.LastOrDefault().First;
    }
}
