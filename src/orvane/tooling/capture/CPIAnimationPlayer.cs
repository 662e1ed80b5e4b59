using OVCore.Utils;
using OVGameplay;

/// <summary>
/// Lets a staged scene run while a finger is down and freezes it when the finger lifts, until the level is complete.
/// </summary>
public class CPIAnimationPlayer : BaseBehaviour
{
    /// <summary>The animators, timelines and videos on and below these are the ones it drives.</summary>
    public List<SceneObject> m_rootObjects = [];

    /// <summary>Real seconds to speed up or slow down.</summary>
    public float m_playStopTime;

    private readonly List<Animator> m_animators = [];
    private readonly List<TimelineDirector> m_directors = [];
    private readonly List<VideoPlayer> m_videoPlayers = [];
    private bool m_takesTouches = true;
    private bool m_isPlaying;

    /// <summary>The first call starts the timelines; later ones bring the time scale back up.</summary>
    public void Play(float time)
    {
        RampAll(0, 1, time);
        if (!m_isPlaying)
            m_directors.ForEach(director => director.Play());
        m_videoPlayers.ForEach(video => video.Play());
        m_isPlaying = true;
    }

    public void Stop(float time)
    {
        RampAll(1, 0, time);
        m_videoPlayers.ForEach(video => video.Pause());
    }

    public IEnumerable<Wait> SpeedOnTime(Animator a, float init, float end, float time) =>
        Ramp(init, end, time, speed => a.Speed = speed);

    public IEnumerable<Wait> TimeScaleOnTime(float init, float end, float time) =>
        Ramp(init, end, time, scale => Clock.Scale = scale);

    protected override void OnFirstFrame()
    {
        Listen(TouchArea.Input, OnTouch);
        Listen(CPICompletedEvent.CPILevelComplete, () => m_takesTouches = false);
        foreach (var root in m_rootObjects.Where(root => root.Active))
        {
            m_animators.AddRange(root.GetAllBelow<Animator>());
            m_directors.AddRange(root.GetAllBelow<TimelineDirector>());
            m_videoPlayers.AddRange(root.GetAllBelow<VideoPlayer>());
        }
        Stop(0);
        Clock.Scale = 1;
    }

    private static IEnumerable<Wait> Ramp(float from, float to, float realSeconds, Action<float> apply)
    {
        for (float timer = 0; timer < realSeconds;)
        {
            apply(float.Lerp(from, to, timer / realSeconds));
            timer += Clock.RealDelta;
            yield return Wait.NextFrame;
        }
        apply(to);
    }

    private void RampAll(float from, float to, float time)
    {
        foreach (var animator in m_animators)
            StartSequence(SpeedOnTime(animator, from, to, time));
        if (m_isPlaying && m_directors.Count > 0)
            StartSequence(TimeScaleOnTime(from, to, time));
    }

    private void OnTouch(TouchArea.PressType press)
    {
        if (!m_takesTouches)
            return;
        if (press == TouchArea.PressType.DOWN)
            Play(m_playStopTime);
        else
            Stop(m_playStopTime);
    }
}
