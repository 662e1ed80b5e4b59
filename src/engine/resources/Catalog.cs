namespace Engine;

/// <summary>An app's content: its scenes by name and its resources by path. The first scene added opens at launch.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Func<SceneObject[]>> m_scenes = [];
    private readonly Dictionary<string, Func<object>> m_resources = [];

    public string? FirstScene { get; private set; }

    /// <summary>The names of the render layers, by number.</summary>
    public List<string> Layers { get; } = ["Default"];

    public IReadOnlyDictionary<string, Func<SceneObject[]>> Scenes => m_scenes;

    public IReadOnlyDictionary<string, Func<object>> Resources => m_resources;

    /// <summary>Adds a scene, in place of any earlier one of that name.</summary>
    public Catalog AddScene(string name, Func<SceneObject[]> buildRoots)
    {
        FirstScene ??= name;
        m_scenes[name] = buildRoots;
        return this;
    }

    public Catalog AddTemplate(string path, Func<SceneObject> build) => Add(path, () => new Template(build));

    /// <summary>Adds a resource, in place of any earlier one at that path. It is made once a run, when first loaded.</summary>
    public Catalog Add(string path, Func<object> create)
    {
        m_resources[path] = create;
        return this;
    }
}
