using OVCore;
using OVCore.Utils;

namespace OVGameplay;

/// <summary>One switch for both music and effects, which shows the music's setting.</summary>
public sealed class SoundToggleWidget : BaseBehaviour
{
    public SceneObject m_on = null!;
    public SceneObject m_off = null!;

    public void OnMusicTooglePressed()
    {
        bool enable = !Umbrella.Audio.MusicEnabled;
        (Umbrella.Audio.MusicEnabled, Umbrella.Audio.SFXEnabled) = (enable, enable);
        Show();
    }

    protected override void OnFirstFrame() => Show();

    private void Show() => (m_on.Active, m_off.Active) = (Umbrella.Audio.MusicEnabled, !Umbrella.Audio.MusicEnabled);
}
