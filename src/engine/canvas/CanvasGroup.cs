namespace Engine;

/// <summary>Fades, or shuts off from the pointer, everything on and below its object.</summary>
public sealed class CanvasGroup : Component, IFadeable
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false, the buttons below cannot be pressed, but still keep the press from what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through everything below.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>
    /// From now on no button below the object can be pressed, and none lets a press through to what lies behind.
    /// </summary>
    public static void RefusePressesBelow(SceneObject root) =>
        (root.Get<CanvasGroup>() ?? root.Add(new CanvasGroup())).Interactable = false;

    internal static float AlphaAt(Transform? node) =>
        node is null ? 1 : (node.Get<CanvasGroup>()?.Alpha ?? 1) * AlphaAt(node.Parent);

    internal static bool IsInteractableAt(Transform? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Interactable: false } && IsInteractableAt(node.Parent));
}
