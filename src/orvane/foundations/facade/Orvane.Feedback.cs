/*
 * Passes requests for sound and vibration from game code to the audio and haptics services,
 * filling in default channels and strengths. Each call looks its service up afresh and queues
 * nothing, so a request made while the service is null is lost, not played later. The random
 * variants choose a clip first and then go through the ordinary one-shot call.
 */
using System.Runtime.CompilerServices;
using OVAudio;
using OVCore;
using static OVAudio.AudioManager;
using static OVHaptics.Haptics.HapticsManager;

namespace OVGameplay;

// Sound and vibration. A missing clip, or an empty list of them, plays nothing, and so does any call before start-up
// has reached the service.
public static partial class Orvane
{
    /// <summary>
    /// Without an audio service the callback is dropped too, so nothing essential should wait for
    /// it.
    /// </summary>
    public static void PlaySFX(
        AudioClipReference? clipRef, ulong delay = 0, bool force = true, bool looping = false, Action? callback = null,
        int channel = CHANNEL_SFX, float pitch = 1) =>
        Umbrella.Audio?.PlaySFX(clipRef, delay, force, looping, callback, channel, pitch);

    public static void PlayMusic(
        AudioClipReference? clipRef, ulong delay = 0, bool force = true, bool looping = false, Action? callback = null,
        int channel = CHANNEL_MUSIC, float pitch = 1) =>
        Umbrella.Audio?.PlayMusic(clipRef, delay, force, looping, callback, channel, pitch);

    /// <summary>
    /// Stops one channel; music started with PlayMusic's defaults needs CHANNEL_MUSIC here.
    /// </summary>
    public static void StopSFX(int channel = CHANNEL_SFX) => Umbrella.Audio?.Stop(channel);

    /// <summary>
    /// Null until the audio service exists, so callers must check.
    /// </summary>
    public static AudioChannel? GetChannel(int channel) => Umbrella.Audio?.GetChannel(channel);

    public static void PlayOneShotSFX(AudioClipReference? clip, float volume = 1, int channel = CHANNEL_SFX, float pitch = 1) =>
        Umbrella.Audio?.PlayOneShotSFX(clip, volume, channel, pitch);

    /// <summary>
    /// Both overloads accept a list alone or a list and one float; the priority settles this for
    /// fixed volume. It also means that (clips, 0.5f, 1) plays at volume 0.5 on channel 1, whereas
    /// (clips, 0.5f, 1f) draws a volume between 0.5 and 1.
    /// </summary>
    [OverloadResolutionPriority(1)]
    public static void PlayRandomOneShotSFX(
        IReadOnlyList<AudioClipReference> clips, float volume = 1, int channel = CHANNEL_SFX, float pitch = 1) =>
        PlayOneShotSFX(clips.GetRandom(), volume, channel, pitch);

    /// <summary>A random clip at a random volume and pitch.</summary>
    public static void PlayRandomOneShotSFX(
        IReadOnlyList<AudioClipReference> clips, float volumeMin = 0.5f, float volumeMax = 1, int channel = CHANNEL_SFX,
        float pitchMin = 0.5f, float pitchMax = 1) =>
        PlayOneShotSFX(clips.GetRandom(), Chance.Range(volumeMin, volumeMax), channel, Chance.Range(pitchMin, pitchMax));

    /// <summary>
    /// A volume set before the service exists is not remembered and must be set again.
    /// </summary>
    public static void SetChannelVolume(int channel, float volume) => Umbrella.Audio?.SetChannelVolume(channel, volume);

    /// <summary>Fades to the volume over some seconds.</summary>
    public static void SetChannelVolumeInTime(int channel, float volume, float time) =>
        Umbrella.Audio?.SetChannelVolumeInTime(channel, volume, time);

    public static void TriggerHaptics(HapticType type) => Umbrella.Haptics?.Trigger(type);

    /// <summary>
    /// As with sounds, onComplete is not called when there is no haptics service.
    /// </summary>
    public static void TriggerHapticsBurst(
        int hapticBurstAmount = 15, float timeBetweenHapticsBurst = 0.1f, HapticType hapticType = HapticType.MEDIUM,
        bool useRealTime = false, Action? onComplete = null) =>
        Umbrella.Haptics?.TriggerBurst(hapticBurstAmount, timeBetweenHapticsBurst, hapticType, useRealTime, onComplete);
}
