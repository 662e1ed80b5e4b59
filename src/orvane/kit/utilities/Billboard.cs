using OVCore.Utils;

namespace OVGameplay;

/// <summary>Turns its object toward the main camera, and can keep its size on screen the same at any distance.</summary>
public class Billboard : BaseBehaviour
{
    private const float HANDLE_PIXELS = 80;
    private const float SIZE_WITHOUT_CAMERA = 20;
    private const float FEWEST_PIXELS = 0.0001f;

    public bool m_flipForward;

    /// <summary>It stands parallel to the screen, where it would otherwise look at the camera itself.</summary>
    public bool m_faceToCameraPlane;

    public bool m_useHandleSize;
    public float m_handleSizeScale = 1;

    /// <summary>The length that spans 80 pixels at a point's distance from the main camera.</summary>
    public static float GetHandleSize(Vector3 position) => Camera.Main is { Transform: var eye } camera
        ? GetHandleSize(camera, eye, Vector3.Transform(position, DebugDrawing.Matrix), eye.Position, eye.Forward)
        : SIZE_WITHOUT_CAMERA;

    public static float GetHandleSize(
        Camera camera, Transform cameraTransform, Vector3 point, Vector3 cameraPosition, Vector3 cameraForward)
    {
        var ahead = cameraPosition + cameraTransform.Forward * Vector3.Dot(point - cameraPosition, cameraForward);
        float pixelsPerUnit = Vector3.Distance(camera.WorldToScreen(ahead), camera.WorldToScreen(ahead + cameraTransform.Right));
        return HANDLE_PIXELS / Math.Max(pixelsPerUnit, FEWEST_PIXELS);
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { Transform: var eye })
        {
            var toCamera = eye.Position - Transform.Position;
            var forward = m_faceToCameraPlane ? eye.Forward * Vector3.Dot(toCamera, eye.Forward) : toCamera;
            Transform.Forward = m_flipForward ? -forward : forward;
        }
        if (m_useHandleSize)
            Transform.LocalScale = new Vector3(GetHandleSize(Transform.Position) * m_handleSizeScale);
    }
}
