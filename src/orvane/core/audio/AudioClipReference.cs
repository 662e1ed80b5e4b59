namespace OVAudio;

/// <summary>A clip and the volume at which it is meant to be heard.</summary>
public sealed record AudioClipReference(AudioClip? audioClip, float volume = 1);
