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
