namespace UI.PopUp;

/// <summary>The music switch of the settings. Its animator has the states "On", "Off", "SlideOn" and "SlideOff".</summary>
public sealed class MusicToggle : Component
{
    public UIAnimator? m_musicToggle;

    public void OnMusicTogglePressed()
    {
        bool isOn = Umbrella.Audio.MusicEnabled = !Umbrella.Audio.MusicEnabled;
        m_musicToggle?.PlayAnimation(isOn ? "SlideOn" : "SlideOff");
        Orvane.PlayMusic(isOn ? GameAudio.Clips.ButtonPositive : GameAudio.Clips.ButtonNegative);
    }

    protected override void OnEnabled() => ConfigureSound();

    private void ConfigureSound() => m_musicToggle?.PlayAnimation(Umbrella.Audio.MusicEnabled ? "On" : "Off");
}
