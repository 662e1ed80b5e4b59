/*
 * Keeps the time of the current clip, writes its pose to the animated properties and raises its
 * events. All clips share one set of channels, one per distinct track id, so a property that the
 * current clip lacks can return to rest. Advance follows a finished clip with its next one, moves
 * time, poses and then raises events; Play only switches, and the new pose waits for Pose.
 */
namespace Engine;

/// <summary>Plays one of its clips at a time, beginning with the first.</summary>
internal sealed class AnimatorLayer(IReadOnlyList<Clip> clips)
{
    private Channel[]? m_channels;
    private float m_fadeSeconds;
    private float m_fadeElapsed;
    /// <summary>
    /// RaiseEvents notes this count at its start and makes no further calls once it differs.
    /// </summary>
    private int m_interruptions;

    public IReadOnlyList<Clip> Clips => clips;

    public Clip? Current { get; private set; } = clips.FirstOrDefault();

    /// <summary>A double, since a loop may play for days, by when a float no longer registers a frame.</summary>
    public double Time { get; private set; }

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
        {
            // The last value written, even halfway through a fade, so interrupting one causes no
            // jump.
            channel.FadeFrom = channel.Value;
            channel.Playing = clip.Tracks.Find(track => track.Id == channel.Property.Id);
        }
        Current = clip;
        Time = normalisedTime * clip.Seconds;
        m_fadeSeconds = fadeSeconds;
        m_fadeElapsed = 0;
        DropDueEvents();
    }

    /// <summary>When called from within an event, the others that are due in this frame are not raised.</summary>
    public void DropDueEvents() => m_interruptions++;

    public void Advance(float seconds)
    {
        // Tested before time moves, so a finished clip has already shown its last pose and raised
        // its last events. Time beyond its end is dropped.
        if (Current is { Next: { } next, Loops: false } && Time > 0 && Time >= Current.Seconds && Find(next) is { } following)
            Play(following, 0, 0);
        double before = Time;
        Time += seconds;
        m_fadeElapsed += seconds;
        // Posing comes first, so events see this frame's pose and may start another clip.
        Pose();
        RaiseEvents(before);
    }

    public void Pose()
    {
        if (Current is not { } clip)
            return;
        // At 5.5 seconds, a looping clip of 2 seconds is sampled at 1.5; one that does not loop
        // holds its end.
        float time = (float)(clip is { Loops: true, Seconds: > 0 } ? Time % clip.Seconds : Math.Min(Time, clip.Seconds));
        // Without a fade the weight is 1 and nothing is divided by zero; 0.1 of 0.4 seconds gives
        // 0.25.
        float weight = m_fadeElapsed < m_fadeSeconds ? m_fadeElapsed / m_fadeSeconds : 1;
        foreach (var channel in Channels)
        {
            channel.Value = Vector4.Lerp(channel.FadeFrom, channel.Playing?.Sample(time, channel.Rest) ?? channel.Rest, weight);
            channel.Property.Write(channel.Value);
        }
    }

    private void RaiseEvents(double since)
    {
        if (Current is not { Events.Count: > 0 } clip || Time <= since)
            return;
        int interruptions = m_interruptions;
        bool hasLaps = clip is { Loops: true, Seconds: > 0 };
        // For a clip of 2 seconds going from 3.9 to 4.1, laps 1 and 2 are searched: an event at
        // 1.95 falls due at 3.95, and one at 0 at 4.
        int firstLap = hasLaps ? (int)(since / clip.Seconds) : 0;
        int lastLap = hasLaps ? (int)(Time / clip.Seconds) : 0;
        for (int lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (var (time, call) in clip.Events)
            {
                double moment = lap * (double)clip.Seconds + time;
                // Leaving out the start and including the end keeps a moment from counting in two
                // successive frames. Starting at 0 also admits events at 0.
                bool isDue = (moment > since || since == 0) && moment <= Time;
                if (isDue && interruptions == m_interruptions)
                    Guard.Call(call);
            }
        }
    }

    private sealed class Channel
    {
        public Channel(Track property)
        {
            Property = property;
            Rest = property.Read();
            Value = Rest;
        }

        /// <summary>
        /// Serves to read and write the property; the keys come from Playing, which may belong to
        /// another clip.
        /// </summary>
        public Track Property { get; }

        public Vector4 Rest { get; }

        public Vector4 Value { get; set; }

        /// <summary>
        /// Stays zero until the first Play, which does no harm as the weight is 1 until then.
        /// </summary>
        public Vector4 FadeFrom { get; set; }

        public Track? Playing { get; set; }
    }
}
