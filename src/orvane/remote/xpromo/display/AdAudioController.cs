namespace OVXPromo.Display;

/// <summary>The ad screen's sound button, with one look for on and one for off.</summary>
public sealed class AdAudioController : Component
{
    public SceneObject m_AudioOnGB = null!;
    public SceneObject m_AudioOffGB = null!;
    public bool m_isAudioEnabled = true;

    public void ToggleAudio()
    {
        m_AudioOnGB.Active = m_isAudioEnabled = !m_isAudioEnabled;
        m_AudioOffGB.Active = !m_isAudioEnabled;
        XPromoDisplayDriverEvents.OnAudioButtonClickedEvent.Raise(m_isAudioEnabled);
    }
}
