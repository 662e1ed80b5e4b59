namespace Engine;

/// <summary>Opens and closes the catalogue's scenes, and finds things in those that are open.</summary>
public static class Scenes
{
    /// <summary>Raised once every object of a scene has been created.</summary>
    public static readonly Signal<Scene> Loaded = new();

    private static readonly PerRun<List<Scene>> s_open = new(() => []);
    private static readonly PerRun<Scene?> s_chosen = new();
    private static readonly PerRun<Scene> s_kept = new(() => new Scene("Kept across loads"));
    private static readonly PerRun<LiveList<SceneChange>> s_pending = new(() => new());

    public static IReadOnlyList<Scene> Open => s_open.Value;

    /// <summary>The scene that takes the objects that are spawned without a parent: the chosen one, or else the oldest.</summary>
    public static Scene Active =>
        s_chosen.Value is { } chosen && s_open.Value.Contains(chosen) ? chosen : s_open.Value.FirstOrDefault() ?? Kept;

    internal static Scene Kept => s_kept.Value;

    private static IEnumerable<SceneObject> Roots => Open.Prepend(Kept).SelectMany(scene => scene.Roots);

    /// <summary>Makes an open scene the <see cref="Active"/> one until it is closed.</summary>
    public static void SetActive(string name) => s_chosen.Value = OpenNamed(name) ?? s_chosen.Value;

    public static SceneChange Load(string name, SceneMode mode = SceneMode.Single) => Schedule(() => OpenNow(name, mode));

    /// <summary>Closes the oldest open scene of that name, if there is one by then.</summary>
    public static SceneChange Unload(string name) => Schedule(() =>
    {
        if (OpenNamed(name) is { } scene)
            Close(scene);
    });

    /// <summary>The first such component on an active object, whether or not it has been created yet.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots.Where(root => includeInactive || root.Active).SelectMany(root => root.GetAllBelow<T>(includeInactive))];

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        Roots.SelectMany(root => root.Tree()).FirstOrDefault(found => found.IsActiveInScene && found.Name == name);

    internal static void OpenFirst(string? name)
    {
        if (name is null)
            s_open.Value.Add(new Scene("Empty"));
        else
            OpenNow(name, SceneMode.Single);
    }

    internal static void FinishPendingChanges()
    {
        foreach (var change in s_pending.Value)
        {
            change.Advance();
            if (change.IsDone)
                s_pending.Value.Remove(change);
        }
    }

    internal static void CloseAll()
    {
        CloseOpen();
        Kept.DestroyRoots();
    }

    private static Scene? OpenNamed(string name) => s_open.Value.Find(scene => scene.Name == name);

    private static SceneChange Schedule(Action apply)
    {
        var change = new SceneChange(apply);
        s_pending.Value.Add(change);
        return change;
    }

    private static void OpenNow(string name, SceneMode mode)
    {
        if (!Run.Current.Catalog.Scenes.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene named \"{name}\".");
            return;
        }
        if (mode == SceneMode.Single)
            CloseOpen();
        var scene = new Scene(name);
        s_open.Value.Add(scene);
        var roots = build();
        foreach (var root in roots)
            root.SetRootOf(scene);
        SceneObject.RefreshActivity(roots);
        Log.Debug($"Opened the scene \"{name}\".");
        Loaded.Raise(scene);
    }

    private static void CloseOpen()
    {
        while (s_open.Value is [.., var newest])
            Close(newest);
    }

    private static void Close(Scene scene)
    {
        scene.DestroyRoots();
        s_open.Value.Remove(scene);
    }
}
