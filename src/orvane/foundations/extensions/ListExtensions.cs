using System.Diagnostics.CodeAnalysis;

namespace OVGameplay;

/// <summary>Small operations on lists. Those that take a nullable list treat a missing one as empty.</summary>
public static partial class ListExtensions
{
    public static bool Contains<T>(this IList<T>? list, T element) => list?.IndexOf(element) >= 0;

    public static bool IsValidIndex<T>([NotNullWhen(true)] this IReadOnlyList<T>? list, int index) =>
        index >= 0 && index < list?.Count;

    /// <summary>Whether the list is there and holds something.</summary>
    public static bool CheckList<T>([NotNullWhen(true)] this IReadOnlyList<T>? list) => list.IsValidIndex(0);

    /// <summary>Whether no item is missing or destroyed.</summary>
    public static bool AreAllItemsValid<T>(this IReadOnlyList<T> list) =>
        list.All(item => item is not (null or ScenePart { IsDestroyed: true }));

    /// <summary>The index within the list when it is read as a ring, forwards or backwards.</summary>
    public static int WrapIndex<T>(this IReadOnlyList<T> list, int index) => (index % list.Count + list.Count) % list.Count;

    public static int ClampIndex<T>(this IReadOnlyList<T> list, int index) => Math.Max(0, Math.Min(index, list.Count - 1));

    public static T? LastItem<T>(this IReadOnlyList<T>? list) => list.CheckList() ? list[^1] : default;

    public static T? OVFindFirstOrDefault<T>(this IReadOnlyList<T>? list, Func<T, bool> match) =>
        (list ?? []).FirstOrDefault(match);

    public static List<T> OVWhere<T>(this IReadOnlyList<T>? list, Func<T, bool> match) => [.. (list ?? []).Where(match)];

    /// <summary>A new list of the items of both.</summary>
    public static List<T> Concatenate<T>(this IReadOnlyList<T> list, IEnumerable<T> other) => [.. list, .. other];

    /// <summary>New lists of at most <paramref name="size"/> items each.</summary>
    public static List<List<T>> Split<T>(this IReadOnlyList<T> list, int size) =>
        [.. list.Chunk(size).Select(run => run.ToList())];

    public static void DebugLog<T>(this IReadOnlyList<T>? list) => Log.Debug($"[{string.Join(", ", list ?? [])}]");

    public static void Push<T>(this IList<T> list, T item) => list.Add(item);

    /// <summary>Takes out the last item and returns it.</summary>
    public static T? Pop<T>(this IList<T>? list)
    {
        if (list is not [.., var last])
            return default;
        list.RemoveAt(list.Count - 1);
        return last;
    }

    /// <summary>Puts an item in front.</summary>
    public static void Unshift<T>(this IList<T> list, T item) => list.Insert(0, item);

    /// <returns>Whether it was added.</returns>
    public static bool AddIfUnique<T>(this IList<T> list, T item)
    {
        if (list.Contains(item))
            return false;
        list.Add(item);
        return true;
    }

    /// <summary>Moves every item of another list to the end of this one.</summary>
    public static void ConcatAndClear<T>(this List<T> list, List<T> other)
    {
        list.AddRange(other);
        other.Clear();
    }

    /// <summary>Makes every item the given value.</summary>
    public static void Fill<T>(this IList<T> list, T value)
    {
        for (int i = 0; i < list.Count; i++)
            list[i] = value;
    }

    /// <summary>Keeps only the first of the items that are equal.</summary>
    public static void RemoveDuplicates<T>(this List<T> list)
    {
        HashSet<T> seen = [];
        list.RemoveAll(item => !seen.Add(item));
    }

    public static void DestroyAllAndClear(this IList<SceneObject>? list)
    {
        while (list is { Count: > 0 })
        {
            if (list.Pop() is { IsDestroyed: false } last)
                last.Destroy();
        }
    }
}
