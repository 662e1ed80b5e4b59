/*
 * Gives sounds to buttons, toggles and clips through public methods without parameters, all of
 * which end in a one-shot effect. The toggle methods read the setting when called, so the switch
 * must have changed before they run.
 */
namespace Vialbloom;

/// <summary>Sounds for a template to bind to its buttons, toggles and clips.</summary>
public sealed class AudioScripts : Component
{
    public void PlayButtonPositive() => Orvane.PlayOneShotSFX(GameAudio.Clips.buttonPositive);

    public void PlayButtonNeutral() => Orvane.PlayOneShotSFX(GameAudio.Clips.buttonNeutral);

    public void PlayHapticSound() => PlaySlider(Umbrella.Haptics.GetEnabled());

    /// <summary>
    /// Plays only the "on" sound: with effects switched off it does nothing, so sliderOff is never
    /// asked for here.
    /// </summary>
    public void PlaySfxToggle()
    {
        if (Umbrella.Audio.SFXEnabled)
            PlaySlider(isOn: true);
    }

    public void PlayMusicToggle() => PlaySlider(Umbrella.Audio.MusicEnabled);

    public void PlayPurchaseButton() => Orvane.PlayOneShotSFX(GameAudio.Clips.purchaseHammer);

    public void PlayFTUEMergingLiquids() => Orvane.PlayOneShotSFX(GameAudio.Clips.ftueMerge);

    private static void PlaySlider(bool isOn) =>
        Orvane.PlayOneShotSFX(isOn ? GameAudio.Clips.sliderOn : GameAudio.Clips.sliderOff);
}
