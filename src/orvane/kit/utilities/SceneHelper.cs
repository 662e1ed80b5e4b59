namespace OVGameplay;

/// <summary>Loads and unloads scenes by name, answering false where there is no such scene.</summary>
public static class SceneHelper
{
    private static IEnumerable<string> CatalogueNames => Run.Current.Catalog.Scenes.Keys;

    /// <summary>Loads the active scene again, in place of all that are open.</summary>
    public static void ReloadScene() => Scenes.Load(Scenes.Active.Name);

    public static bool LoadSceneByName(string m_name, SceneMode mode = SceneMode.Single)
    {
        if (Find(m_name, CatalogueNames) is not { } scene)
            return false;
        Scenes.Load(scene, mode);
        return true;
    }

    public static bool IsSceneValid(string m_name) => Find(m_name, CatalogueNames) is not null;

    public static bool UnloadScene(string m_name)
    {
        if (Find(m_name, Scenes.Open.Select(open => open.Name)) is not { } scene)
            return false;
        Scenes.Unload(scene);
        return true;
    }

    /// <summary>The catalogue's scenes in their order, each without folder and extension.</summary>
    public static string[] GetAllSceneNamesInBuildIndex() =>
        [.. CatalogueNames.Select(path => Path.GetFileNameWithoutExtension(path))];

    private static string? Find(string name, IEnumerable<string> paths) =>
        paths.Contains(name) ? name : paths.FirstOrDefault(path => Path.GetFileNameWithoutExtension(path) == name);
}
