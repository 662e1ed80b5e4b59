namespace Engine;

/// <summary>
/// A named place in a scene's tree that carries components. A new object stands outside every scene, where nothing on
/// it runs, until it is spawned or given a parent that is in one.
/// </summary>
public sealed partial class SceneObject : ScenePart
{
    private readonly List<Component> m_components = [];
    private bool m_active = true;

    /// <param name="parts">Its components and children. A transform among them is used in place of a plain one.</param>
    public SceneObject(string name, params IReadOnlyList<ScenePart> parts)
    {
        Name = name;
        Transform = parts.OfType<Transform>().FirstOrDefault() ?? new Transform();
        Add(Transform);
        With([.. parts.Where(part => part != Transform)]);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>The render layer, from 0 to 31, by which a camera can leave it out.</summary>
    public int Layer { get; set; }

    /// <summary>The template whose copy has this object as its root, if any.</summary>
    public Template? Template { get; internal set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => m_components;

    /// <summary>The object's own switch. Everything below an inactive object is inactive too.</summary>
    public bool Active
    {
        get => m_active;
        set
        {
            m_active = value;
            RefreshActivity();
        }
    }

    /// <summary>In a scene and active, as is everything above it.</summary>
    public bool IsActiveInScene { get; private set; }

    public Scene? Scene => Transform.Parent is { } parent ? parent.SceneObject.Scene : RootOf;

    internal Scene? RootOf { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds components and children; the children keep their local poses.</summary>
    public SceneObject With(params IReadOnlyList<ScenePart> parts)
    {
        foreach (var part in parts)
        {
            if (part is SceneObject child)
                child.Transform.SetParent(Transform, keepWorldPose: false);
            else
                Add((Component)part);
        }
        return this;
    }

    /// <summary>Puts the object under a parent, keeping its local pose, or else at the top of the active scene.</summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        if (parent is not null)
            Transform.SetParent(parent, keepWorldPose: false);
        else
            MoveTo(Scenes.Active);
        return this;
    }

    /// <summary>Lets the whole tree that this object belongs to outlive every scene.</summary>
    public SceneObject KeepAcrossLoads()
    {
        Transform.Root.SceneObject.MoveTo(Scenes.Kept);
        return this;
    }

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        List<SceneObject> tree = [.. Tree()];
        foreach (var member in tree)
        {
            member.IsDestroyed = true;
            member.IsActiveInScene = false;
        }
        foreach (var component in tree.SelectMany(member => member.m_components).ToList())
            component.End();
        Transform.Unlink();
        SetRootOf(null);
    }

    public override string ToString() => Name;

    internal void Forget(Component component) => m_components.Remove(component);

    internal void SetRootOf(Scene? scene)
    {
        if (scene == RootOf)
            return;
        RootOf?.RootList.Remove(this);
        RootOf = scene;
        scene?.RootList.Add(this);
    }

    internal void RefreshActivity() => RefreshActivity([this]);

    /// <summary>Settles who is active before any component hears of it, so that each finds the others ready.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        List<Component>? affected = null;
        foreach (var tree in trees)
            tree.SettleActivity(ref affected);
        affected?.ForEach(component => component.Refresh());
    }

    private void Attach(Component component)
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} is already on an object.");
        component.SceneObject = this;
        m_components.Add(component);
    }

    private void MoveTo(Scene scene)
    {
        if (IsDestroyed)
            return;
        Transform.SetParent(null);
        SetRootOf(scene);
        RefreshActivity();
    }

    private void SettleActivity(ref List<Component>? affected)
    {
        bool active = m_active && !IsDestroyed && (Transform.Parent?.SceneObject.IsActiveInScene ?? RootOf is not null);
        if (active == IsActiveInScene)
            return;
        IsActiveInScene = active;
        affected ??= [];
        affected.AddRange(m_components);
        foreach (var child in Transform.Children)
            child.SceneObject.SettleActivity(ref affected);
    }
}
