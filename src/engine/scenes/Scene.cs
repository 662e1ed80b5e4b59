namespace Engine;

/// <summary>An open scene: the trees of objects that came with it or were spawned into it.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal void DestroyRoots()
    {
        while (RootList is [var root, ..])
        {
            root.DestroyNow();
            root.SetRootOf(null);
        }
    }
}

public enum SceneMode
{
    /// <summary>The scene replaces all that are open.</summary>
    Single,

    /// <summary>The scene joins those that are open.</summary>
    Additive,
}

/// <summary>A scene on its way in or out. It takes effect at the start of a later frame.</summary>
public sealed class SceneChange(Action apply)
{
    private const float READY = 0.9f;

    /// <summary>While false the change waits, with its progress at 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    internal void Advance()
    {
        Progress = AllowActivation ? 1 : READY;
        if (IsDone)
            Guard.Call(apply);
    }
}
