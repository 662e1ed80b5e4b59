/*
 * Puts a virtual camera under the control of CameraManager. Its starting priority is set on
 * creation and its id is registered on enabling, after which CameraManager.ActivateCamera lowers
 * every registered camera and raises the chosen one.
 */
using OVCore.Utils;

namespace OVGameplay;

/// <summary>Makes the virtual camera on its object known to the <see cref="CameraManager"/> while it is enabled.</summary>
public class GameCamera : BaseBehaviour
{
    public const string MAINCAMERA = "MainCamera";
    public const int MAX_PRIORITY = 10;
    public const int MIN_PRIORITY = 0;

    /// <summary>The ids that a tool offers for this camera.</summary>
    public string[] ArrayValues = [MAINCAMERA];

    public string m_cameraId = "";
    public bool m_startCamera;

    private VirtualCamera m_virtualCamera = null!;

    public VirtualCamera VirtualCamera => m_virtualCamera;

    public virtual string GetCameraId() => m_cameraId;

    public virtual void SetMaxPriority() => m_virtualCamera.Priority = MAX_PRIORITY;

    public virtual void SetMinPriority() => m_virtualCamera.Priority = MIN_PRIORITY;

    protected override void OnCreated()
    {
        m_virtualCamera = SceneObject.Require<VirtualCamera>();
        if (m_startCamera)
            SetMaxPriority();
        else
            SetMinPriority();
    }

    protected override void OnEnabled() => CameraManager.Instance.RegisterCamera(m_cameraId, this);

    protected override void OnDisabled()
    {
        // A camera whose id was already taken is not in the dictionary, so it must not remove the
        // entry of the one that is. The id must not change while enabled, or the old entry stays
        // behind.
        if (CameraManager.Exist && CameraManager.Instance.TryGetCamera(m_cameraId) == this)
            CameraManager.Instance.UnregisterCamera(m_cameraId);
    }
}
