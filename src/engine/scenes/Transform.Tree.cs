namespace Engine;

public partial class Transform
{
    private List<Transform> m_children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>In sibling order, which on a canvas is the order of drawing.</summary>
    public IReadOnlyList<Transform> Children => m_children;

    /// <summary>The place among the parent's children. A value beyond either end means that end.</summary>
    public int SiblingIndex
    {
        get => Parent?.m_children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.m_children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    public bool IsAtOrBelow(Transform other) => this == other || Parent?.IsAtOrBelow(other) == true;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or with none a root of the scene it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        // The objects are asked, because a whole tree counts as destroyed before the first of its components does.
        if (parent == Parent || SceneObject.IsDestroyed)
            return;
        if (parent is not null && (parent.SceneObject.IsDestroyed || parent.IsAtOrBelow(this)))
            throw new InvalidOperationException($"{parent.SceneObject} cannot be the parent of {SceneObject}.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        var scene = SceneObject.Scene;
        Unlink();
        Parent = parent;
        parent?.m_children.Add(this);
        SceneObject.SetRootOf(parent is null ? scene : null);
        MarkStale();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);

        bool wasActive = SceneObject.IsActiveInScene;
        SceneObject.RefreshActivity();
        if (wasActive)
            AnnounceNewParent();
    }

    private protected override void LeaveTree()
    {
        (m_children, Parent, m_isStale) = ([], null, true);
    }

    internal void Unlink()
    {
        Parent?.m_children.Remove(this);
        Parent = null;
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var localScale = scale / (Parent?.Scale ?? Vector3.One);
        if (float.IsFinite(localScale.Length()))
            LocalScale = localScale;
    }

    private void AnnounceNewParent()
    {
        foreach (var component in SceneObject.GetAllBelow<Component>())
        {
            if (component.IsRunning)
                Guard.Call(component, static component => component.OnParentChanged());
        }
    }
}
