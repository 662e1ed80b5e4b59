namespace Engine;

/// <summary>Loads the resources of the run's <see cref="Catalog"/>.</summary>
public static class Resources
{
    private static readonly PerRun<Dictionary<string, object>> s_loaded = new(() => []);

    /// <summary>The resource at a path, the same object all through a run; null when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (!s_loaded.Value.TryGetValue(path, out var resource) && Run.Current.Catalog.Resources.TryGetValue(path, out var create))
            s_loaded.Value[path] = resource = create();
        return resource as T;
    }

    /// <summary>Every resource of that type whose path lies in a folder, in the order of their paths.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class =>
    [
        .. Run.Current.Catalog.Resources.Keys
            .Where(path => path.StartsWith(folder.TrimEnd('/') + '/', StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(Load<T>)
            .OfType<T>(),
    ];
}
