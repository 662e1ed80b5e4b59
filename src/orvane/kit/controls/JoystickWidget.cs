/*
 * Looks up the joystick on enabling and hands it the visuals and a canvas, withdraws them on
 * disabling, and copies the joystick's size setting each frame.
 */
using OVCore.Utils;
using OVGameplay;

/// <summary>
/// Lends its visuals to the scene's <see cref="OVVirtualJoystick"/>, and keeps its rectangle as large as the stick.
/// </summary>
public class JoystickWidget : BaseBehaviour
{
    public SceneObject m_background = null!;
    public SceneObject m_handle = null!;

    private Canvas? m_canvas;
    private OVVirtualJoystick? m_virtualJoystick;
    private CanvasRect m_rectTransform = null!;
    private CanvasRect m_parentCanvasTransform = null!;

    protected override void OnEnabled()
    {
        m_parentCanvasTransform = SceneObject.GetAbove<Canvas>()!.Rect;
        m_rectTransform = SceneObject.Require<CanvasRect>();
        m_canvas = Transform.Root.SceneObject.GetBelow<Canvas>();
        m_virtualJoystick = Scenes.Find<OVVirtualJoystick>();
        m_virtualJoystick?.RegisterUIVisuals(m_background, m_handle, m_canvas);
    }

    protected override void OnDisabled() => m_virtualJoystick?.RegisterUIVisuals(null, null, null);

    protected override void OnFrame()
    {
        // The size is a share of the canvas width: 0.2 of a width of 1000 gives a square of 200.
        // The joystick takes its diameter as the same share of the screen width.
        if (m_virtualJoystick.Exists())
            m_rectTransform.Size = new Vector2(m_virtualJoystick.Settings.joystickSize * m_parentCanvasTransform.Size.X);
    }
}
