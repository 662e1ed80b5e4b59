using OVCore;

namespace OVAudio;

/// <summary>Plays the clip table's click for every button that is pressed, anywhere.</summary>
public sealed class AudioAutoButton : Component
{
    /// <summary>Tags a button that has a sound of its own, or none.</summary>
    public const string DONT_TRIGGER_AUTO_SOUND_TAG = "DontTriggerAutoButtonSound";

    protected override void OnLateFrame()
    {
        if (Button.JustPressed is { SceneObject.Tag: not DONT_TRIGGER_AUTO_SOUND_TAG } && Umbrella.Audio.SFXEnabled)
            Umbrella.Audio.PlayOneShotSFX(Umbrella.Audio.AudioSoundList.AutoButton);
    }
}
