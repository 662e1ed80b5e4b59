namespace Engine;

/// <summary>Fades, or shuts off from the pointer, everything on and below its object.</summary>
public sealed class CanvasGroup : Component, IFadeable
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false, the buttons below cannot be pressed, but still keep the press from what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through everything below.</summary>
    public bool TakesPointer { get; set; } = true;

    internal static float AlphaAt(Transform? node) =>
        node is null ? 1 : (node.Get<CanvasGroup>()?.Alpha ?? 1) * AlphaAt(node.Parent);

    internal static bool IsInteractableAt(Transform? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Interactable: false } && IsInteractableAt(node.Parent));
}
