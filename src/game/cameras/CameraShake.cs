/*
 * Answers the game's shake event by setting the camera's noise gains and a timer, which OnFrame
 * counts down before it puts both gains back to 0.
 */
namespace Vialbloom;

/// <summary>Shakes the virtual camera on its object, if that has noise, whenever the game asks for it.</summary>
public sealed class CameraShake : Component
{
    public float m_shakeAmplitude = 1.2f;
    public float m_shakeFrequency = 2;

    private VirtualCamera? m_virtualCamera;
    private float m_shakeTimer;

    public void ShakeCamera(float duration)
    {
        // A new request replaces the time left and does not add to it.
        if (m_virtualCamera?.Noise is { } noise)
            (noise.AmplitudeGain, noise.FrequencyGain, m_shakeTimer) = (m_shakeAmplitude, m_shakeFrequency, duration);
    }

    protected override void OnCreated() => Listen(GameplayEvents.ShakeCamera, ShakeCamera);

    protected override void OnFirstFrame() => m_virtualCamera = Get<VirtualCamera>();

    protected override void OnFrame()
    {
        // The first test fails once the timer has run out, so the reset happens once a shake.
        if (m_shakeTimer > 0 && (m_shakeTimer -= Clock.Delta) <= 0 && m_virtualCamera?.Noise is { } noise)
            noise.AmplitudeGain = noise.FrequencyGain = 0;
    }
}
