namespace Engine;

/// <summary>Loads the resources of the run's <see cref="Catalog"/>.</summary>
public static class Resources
{
    private static readonly PerRun<Dictionary<string, object>> s_loaded = new(() => []);

    /// <summary>The resource at a path, the same object all through a run; null when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var loaded = s_loaded.Value;
        if (!loaded.ContainsKey(path) && Run.Current.Catalog.Resources.TryGetValue(path, out var create))
            loaded[path] = create();
        return loaded.GetValueOrDefault(path) as T;
    }
}
