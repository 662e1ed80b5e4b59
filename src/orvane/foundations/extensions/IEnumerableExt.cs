namespace OVGameplay;

/// <summary>Gives every sequence the <c>ForEach</c> that lists have.</summary>
public static class IEnumerableExt
{
    public static void ForEach<T>(this IEnumerable<T> ie, Action<T> action)
    {
        foreach (var item in ie)
            action(item);
    }
}
