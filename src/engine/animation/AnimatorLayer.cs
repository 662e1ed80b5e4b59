namespace Engine;

/// <summary>Plays one of its clips at a time, beginning with the first.</summary>
internal sealed class AnimatorLayer(IReadOnlyList<Clip> clips)
{
    private Channel[]? m_channels;
    private float m_fadeSeconds;
    private float m_fadeElapsed;
    private int m_playCount;

    public IReadOnlyList<Clip> Clips => clips;

    public Clip? Current { get; private set; } = clips.FirstOrDefault();

    public float Time { get; private set; }

    // Made at first use, when the template's pose is complete and nothing has been animated yet.
    private Channel[] Channels => m_channels ??=
    [
        .. clips.SelectMany(clip => clip.Tracks)
            .DistinctBy(track => track.Id)
            .Select(track => new Channel(track) { Playing = Current?.Tracks.Find(own => own.Id == track.Id) }),
    ];

    public Clip? Find(string state) => clips.FirstOrDefault(clip => clip.Name == state);

    public void Play(Clip clip, float normalisedTime, float fadeSeconds)
    {
        foreach (var channel in Channels)
            (channel.FadeFrom, channel.Playing) = (channel.Value, clip.Tracks.Find(track => track.Id == channel.Property.Id));
        (Current, Time, m_fadeSeconds, m_fadeElapsed) = (clip, normalisedTime * clip.Seconds, fadeSeconds, 0);
        m_playCount++;
    }

    public void Advance(float seconds)
    {
        if (Current is { Next: { } next, Loops: false } && Time > 0 && Time >= Current.Seconds && Find(next) is { } following)
            Play(following, 0, 0);
        float before = Time;
        Time += seconds;
        m_fadeElapsed += seconds;
        Pose();
        RaiseEvents(before);
    }

    public void Pose()
    {
        if (Current is not { } clip)
            return;
        float time = clip is { Loops: true, Seconds: > 0 } ? Time % clip.Seconds : Math.Min(Time, clip.Seconds);
        float weight = m_fadeElapsed < m_fadeSeconds ? m_fadeElapsed / m_fadeSeconds : 1;
        foreach (var channel in Channels)
        {
            channel.Value = Vector4.Lerp(channel.FadeFrom, channel.Playing?.Sample(time, channel.Rest) ?? channel.Rest, weight);
            channel.Property.Write(channel.Value);
        }
    }

    private void RaiseEvents(float since)
    {
        if (Current is not { Events.Count: > 0 } clip)
            return;
        int playCount = m_playCount;
        var (firstLap, lastLap) = clip is { Loops: true, Seconds: > 0 } ? ((int)(since / clip.Seconds), (int)(Time / clip.Seconds)) : (0, 0);
        for (int lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (var (time, call) in clip.Events)
            {
                // An event may start another state, which ends this one's events.
                float moment = lap * clip.Seconds + time;
                if (playCount == m_playCount && (moment > since || since == 0) && moment <= Time && Time > since)
                    Guard.Call(call);
            }
        }
    }

    private sealed class Channel
    {
        public Channel(Track property) => (Property, Value) = (property, Rest = property.Read());

        public Track Property { get; }

        public Vector4 Rest { get; }

        public Vector4 Value { get; set; }

        public Vector4 FadeFrom { get; set; }

        public Track? Playing { get; set; }
    }
}
