namespace Vialbloom;

/// <summary>Holds the game's cameras, and switches between the view of play and the view for aiming a booster.</summary>
public sealed class CameraController : Component
{
    private const int HIGHEST_CAMERA_PRIOTITY = 99;
    private const int LOWEST_CAMERA_PRIOTITY = 1;

    private static readonly Plane s_ground = new(Vector3.UnitY, 0);

    public Camera m_perspectiveCamera = null!;
    public Camera m_uiCamera = null!;
    public VirtualCamera m_gameCamera = null!;
    public VirtualCamera m_powerUpCamera = null!;

    private Vector3 m_defaultPerPos;
    private Quaternion m_defaultPerRot;
    private float m_defaultFOV;
    private VirtualCamera m_activeCamera = null!;

    /// <summary>Raised after every switch, even one to the view that was in use.</summary>
    public event Action<VirtualCamera>? CameraChanged;

    public Camera PerspectiveCamera => m_perspectiveCamera;
    public Camera UICamera => m_uiCamera;
    public VirtualCamera ActiveCamera => m_activeCamera;

    /// <summary>The point of the ground under a screen point; the origin when there is none.</summary>
    public Vector3 GroundPointAt(Vector2 screenPoint) =>
        m_perspectiveCamera.RayThrough(screenPoint).Hit(s_ground) ?? Vector3.Zero;

    /// <summary>Where a point of the stage appears in the space of a rectangle on the canvas.</summary>
    public Vector2 WorldToLocal(Vector3 worldPos, CanvasRect rect) =>
        rect.ScreenToLocal(m_perspectiveCamera.WorldToScreen(worldPos).XY(), m_uiCamera);

    public void ToggleVirtualCamera(bool powerUp)
    {
        m_gameCamera.Priority = m_powerUpCamera.Priority = LOWEST_CAMERA_PRIOTITY;
        m_activeCamera = powerUp ? m_powerUpCamera : m_gameCamera;
        m_activeCamera.Priority = HIGHEST_CAMERA_PRIOTITY;
        CameraChanged?.Invoke(m_activeCamera);
    }

    /// <summary>Despite its name, puts the active view back at the default position.</summary>
    public void ResetRotation() => m_activeCamera.Transform.Position = m_defaultPerPos;

    /// <summary>Despite its name, turns the active view back to the default rotation.</summary>
    public void ResetPosition() => m_activeCamera.Transform.Rotation = m_defaultPerRot;

    public float ResetFOV() => m_activeCamera.FieldOfView = m_defaultFOV;

    public void SetFOV(float fieldOfView) => m_activeCamera.FieldOfView = fieldOfView;

    /// <summary>The game has no second projection to switch to.</summary>
    public void ToggleCamera(bool state) { }

    protected override void OnCreated()
    {
        var pose = m_perspectiveCamera.Transform;
        (m_defaultPerPos, m_defaultPerRot, m_defaultFOV) = (pose.Position, pose.Rotation, m_perspectiveCamera.FieldOfView);
        ToggleVirtualCamera(false);
        GameManager.Instance.RegisterCameraController(this);
    }
}
