namespace OVGameplay;

/// <summary>List-like operations on arrays. Each returns the result; only <see cref="Swap"/> changes its argument.</summary>
public static class ArrayExt
{
    public static T[] Add<T>(this T[] source, T item) => [.. source, item];

    public static T[] AddRange<T>(this T[] source, IEnumerable<T> items) => [.. source, .. items];

    public static int IndexOf<T>(this T[] source, T item) => Array.IndexOf(source, item);

    /// <summary>Without the first equal element; the array itself when there is none.</summary>
    public static T[] Remove<T>(this T[] source, T item) =>
        IndexOf(source, item) is >= 0 and var index ? source.RemoveAt(index) : source;

    public static T[] RemoveAt<T>(this T[] source, int index) => [.. source.AsSpan(0, index), .. source.AsSpan(index + 1)];

    /// <summary>Opens an empty place before the element nearest to the index, so never after the last one.</summary>
    public static T?[] InsertAt<T>(this T[] source, int index)
    {
        int place = source.ClampIndex(index);
        return [.. source.AsSpan(0, place), default, .. source.AsSpan(place)];
    }

    public static T[] RemoveDuplicates<T>(this T[] source) => [.. source.Distinct()];

    /// <summary>As many of the elements asked for as there are.</summary>
    public static T[] SubArray<T>(this T[] data, int index, int length) => [.. data.Skip(index).Take(length)];

    /// <summary>Exchanges the elements nearest to two indices.</summary>
    public static T[] Swap<T>(this T[] source, int index, int with)
    {
        var (first, second) = (source.ClampIndex(index), source.ClampIndex(with));
        (source[first], source[second]) = (source[second], source[first]);
        return source;
    }
}
