using OVCore.Utils;

namespace OVGameplay;

/// <summary>Switches between the enabled <see cref="GameCamera"/>s by id, in any letter case.</summary>
public class CameraManager : MonoSingleton<CameraManager>
{
    public CameraDirector? m_brain;

    /// <summary>The ids that a tool offers for the game's cameras.</summary>
    public string[] m_cameraIds = [];

    private readonly Dictionary<string, GameCamera> m_cameraDictionary = new(StringComparer.OrdinalIgnoreCase);
    private Camera? m_brainCamera;

    public Camera? BrainCamera => m_brainCamera;

    public override void Init() => m_brainCamera = m_brain?.Get<Camera>();

    /// <summary>The first camera to register under an id keeps it.</summary>
    public void RegisterCamera(string cameraId, GameCamera cam) => m_cameraDictionary.TryAdd(cameraId, cam);

    public void UnregisterCamera(string cameraId) => m_cameraDictionary.Remove(cameraId);

    public bool ContainsCamera(string cameraId) => m_cameraDictionary.ContainsKey(cameraId);

    public GameCamera? TryGetCamera(string cameraId) => m_cameraDictionary.GetValueOrDefault(cameraId);

    public bool IsBlending() => m_brain is { IsRunning: true, IsBlending: true };

    /// <summary>Blends to a camera. For an unknown id nothing happens, and the callback is never called.</summary>
    public virtual void ActivateCamera(string cameraId, Action? onFinishedBlend = null)
    {
        if (TryGetCamera(cameraId) is not { } chosen)
            return;
        foreach (var camera in m_cameraDictionary.Values)
            camera.SetMinPriority();
        chosen.SetMaxPriority();
        if (onFinishedBlend is not null)
            StartSequence(CallAfterBlend(onFinishedBlend));
    }

    private IEnumerable<Wait> CallAfterBlend(Action onFinishedBlend)
    {
        // The director must have had a late frame before it knows that there is a blend.
        yield return Wait.Frames(2);
        while (IsBlending())
            yield return Wait.NextFrame;
        onFinishedBlend();
    }
}
