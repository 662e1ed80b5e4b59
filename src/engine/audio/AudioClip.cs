namespace Engine;

/// <summary>A sound whose samples a recipe makes, once and off the frame thread, when they are first wanted.</summary>
/// <param name="recipe">Fills silent samples from -1 to 1; with two channels, left and right take turns.</param>
public sealed class AudioClip(string name, float seconds, Action<float[]> recipe, int channels = 1)
{
    public const int SAMPLE_RATE = 44_100;

    private Task<float[]>? m_samples;

    public string Name => name;

    public float Seconds => seconds;

    public int Channels => channels;

    /// <summary>Null until <see cref="Prepare"/> has finished.</summary>
    internal float[]? Samples => m_samples is { IsCompletedSuccessfully: true } ? m_samples.Result : null;

    /// <summary>Starts making the samples unless that has begun, so that they are ready by the time the clip is played.</summary>
    public Task<float[]> Prepare() => LazyInitializer.EnsureInitialized(ref m_samples, () => Task.Run(() =>
    {
        var samples = new float[(int)MathF.Round(seconds * SAMPLE_RATE) * channels];
        Guard.Call(samples, recipe);
        return samples;
    }));
}
