namespace Engine;

/// <summary>Lines up the active children of its object, centred, in a row from the left or a column from the top.</summary>
public sealed class StackLayout : Component
{
    private static readonly PerRun<List<StackLayout>> s_running = new(() => []);

    public bool IsRow { get; init; }

    public float Spacing { get; init; }

    /// <summary>The rectangle takes the length of the children, plus <see cref="Padding"/>.</summary>
    public bool FitsChildren { get; init; }

    /// <summary>Room before the first child and after the last.</summary>
    public (float Start, float End) Padding { get; init; }

    internal static void ArrangeAll()
    {
        // Inner layouts were enabled later, and their sizes must be known first.
        var layouts = s_running.Value;
        for (int i = layouts.Count - 1; i >= 0; i--)
            Guard.Call(layouts[i], static layout => layout.Arrange());
    }

    protected internal override void OnEnabled()
    {
        s_running.Value.Add(this);
        Arrange();
    }

    protected internal override void OnDisabled() => s_running.Value.Remove(this);

    private void Arrange()
    {
        var rect = (CanvasRect)Transform;
        var axis = IsRow ? Vector2.UnitX : Vector2.UnitY;
        var direction = IsRow ? axis : -axis;
        float length = Padding.Start + Padding.End - Spacing;
        for (int i = 0; i < rect.Children.Count; i++)
            length += Member(i) is { } child ? Vector2.Dot(child.Size, axis) + Spacing : 0;
        if (FitsChildren)
            rect.Size = rect.Size * (Vector2.One - axis) + axis * Math.Max(0, length);

        float along = Padding.Start - length / 2;
        for (int i = 0; i < rect.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            float size = Vector2.Dot(child.Size, axis);
            child.LocalPosition = (rect.Area.Centre + direction * (along + size / 2) - child.Area.Centre).WithZ(0);
            along += size + Spacing;
        }
    }

    private CanvasRect? Member(int index) =>
        Transform.Children[index] is CanvasRect { SceneObject.Active: true } child && child.Get<OutsideLayout>() is null
            ? child
            : null;
}

/// <summary>Marks a child that its parent's <see cref="StackLayout"/> leaves where it is.</summary>
public sealed class OutsideLayout : Component;
