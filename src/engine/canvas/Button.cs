namespace Engine;

/// <summary>Reports a press and release on the graphics on or below its object, if it could be pressed at both.</summary>
public sealed class Button : Component, IPointerHandler
{
    private bool m_tookPress;

    public Button(Action? onClick = null) => Clicked += onClick;

    public event Action? Clicked;

    /// <summary>
    /// The button on which the pointer went down in this frame, if it could be pressed then: a click may have made it
    /// unpressable since.
    /// </summary>
    public static Button? JustPressed =>
        Pointer.WasPressed && PointerRouter.Selected?.Get<Button>() is { m_tookPress: true } button ? button : null;

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, as is every group above it.</summary>
    public bool CanBePressed => Interactable && CanvasGroup.IsInteractableAt(Transform);

    /// <summary>A pointer went down on it and has not been let go.</summary>
    public bool IsHeld { get; private set; }

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        m_tookPress = CanBePressed;
        IsHeld = m_tookPress;
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => IsHeld = false;

    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        if (m_tookPress && CanBePressed)
            Clicked?.Invoke();
    }

    protected internal override void OnDisabled()
    {
        m_tookPress = false;
        IsHeld = false;
    }
}
