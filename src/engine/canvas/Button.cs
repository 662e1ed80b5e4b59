namespace Engine;

/// <summary>Reports a press and release on the graphics on or below its object.</summary>
public sealed class Button : Component, IPointerHandler
{
    public Button(Action? onClick = null) => Clicked += onClick;

    public event Action? Clicked;

    /// <summary>The button on which the pointer went down in this frame, if it can be pressed.</summary>
    public static Button? JustPressed =>
        Pointer.WasPressed && PointerRouter.Selected?.Get<Button>() is { CanBePressed: true } button ? button : null;

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, as is every group above it.</summary>
    public bool CanBePressed => Interactable && CanvasGroup.IsInteractableAt(Transform);

    /// <summary>A pointer went down on it and has not been let go.</summary>
    public bool IsHeld { get; private set; }

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => IsHeld = CanBePressed;

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => IsHeld = false;

    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        if (CanBePressed)
            Clicked?.Invoke();
    }

    protected internal override void OnDisabled() => IsHeld = false;
}
