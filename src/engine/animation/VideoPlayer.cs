namespace Engine;

/// <summary>Whether a video is playing or paused. The engine decodes none: what shows the pictures follows this.</summary>
public sealed class VideoPlayer : Component
{
    public bool IsPlaying { get; private set; } = true;

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;
}
