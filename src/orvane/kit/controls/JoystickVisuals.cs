/*
 * Places the two parts of a stick at screen points for OVVirtualJoystick, which swaps the whole
 * struct when visuals are registered.
 */
namespace OVGameplay;

/// <summary>The back and the handle of a joystick on their canvas. Without a back there is nothing to show.</summary>
internal readonly struct JoystickVisuals(SceneObject? backVisual, SceneObject? handleVisual, Canvas? canvas)
{
    private readonly SceneObject? m_uiVisuals = backVisual;
    private readonly SceneObject? m_uiHandle = handleVisual;
    private readonly Canvas? m_canvas = canvas;

    public void Show(Vector3 pressPoint, Vector3 screenOffset, bool handleAtPointer)
    {
        if (!m_uiVisuals.Exists())
            return;
        ShowAt(m_uiVisuals, pressPoint);
        // When the stick follows the finger, the press point has already moved but the offset is
        // not shortened. With a radius of 100 and a finger 150 away, their sum would lie at 200,
        // past the finger.
        ShowAt(m_uiHandle, handleAtPointer ? Pointer.Position.WithZ(0) : pressPoint + screenOffset);
    }

    public void Hide()
    {
        if (!m_uiVisuals.Exists())
            return;
        m_uiVisuals.Active = false;
        m_uiHandle?.Active = false;
    }

    private void ShowAt(SceneObject? visual, Vector3 screenPoint)
    {
        if (visual is null || m_canvas is null)
            return;
        visual.Active = true;
        visual.Transform.Position = m_canvas.ScreenToCanvasPosition(screenPoint);
    }
}
