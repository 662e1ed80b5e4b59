using OVCore.Utils;

namespace OVGameplay;

/// <summary>
/// Records a moving object's run as a ghost file, and loads a level's ghosts for the <see cref="GhostPlayer"/>s.
/// </summary>
public partial class GhostManager : MonoSingleton<GhostManager>
{
    /// <summary>Samples a second.</summary>
    public float m_frameRate = 30;

    public bool m_useRubberBandingOnPlay;

    private readonly List<int> m_pendingEvents = [];
    private readonly List<Metadata> m_pendingMetadata = [];
    private List<Frame> m_ghostDataList = [];
    private bool m_record;
    private bool m_paused;
    private float m_frameDuration;
    private float m_nextFrameTime;
    private double m_recordingStartTime;
    private float m_finishingTime = -1;

    public static bool RubberBandingOnPlay => Instance.m_useRubberBandingOnPlay;

    private float RecordingTime => (float)(Clock.Time - m_recordingStartTime);

    public override void Init() => m_record = false;

    /// <summary>Begins a recording with this pose, dropping any that was not finished. A pause stays in force.</summary>
    public void StartRecording(Vector3 pos, Quaternion rot)
    {
        m_ghostDataList = [];
        m_pendingEvents.Clear();
        m_pendingMetadata.Clear();
        WriteFrame(pos, rot);
        m_nextFrameTime = m_frameDuration = 1 / m_frameRate;
        (m_record, m_recordingStartTime) = (true, Clock.Time);
    }

    /// <summary>Takes a sample if one is due, and never more than one.</summary>
    public void Record(Vector3 pos, Quaternion targetRotation)
    {
        if (!m_record || m_paused || RecordingTime <= m_nextFrameTime)
            return;
        WriteFrame(pos, targetRotation);
        m_nextFrameTime += m_frameDuration;
    }

    /// <summary>Notes an event for the next sample. Ids that are 32 apart are the same event.</summary>
    public void RecordEvent(int recordedEvent)
    {
        if (m_record)
            m_pendingEvents.Add(recordedEvent);
    }

    public void AddMetadata(int key, Vector3 value) => AddMetadata(new Metadata(key, value));

    public void AddMetadata(int key, float value) => AddMetadata(new Metadata(key, value));

    public void AddMetadata(int key, int value) => AddMetadata(new Metadata(key, value));

    /// <summary>Events and metadata go on collecting, for the first sample after the pause.</summary>
    public void PauseRecording() => m_paused = true;

    public void ResumeRecording() => m_paused = false;

    /// <summary>Ends the recording and saves it as the next ghost of a level or track.</summary>
    public void FinishRecording(string id)
    {
        if (!m_record)
            return;
        (m_record, m_finishingTime) = (false, RecordingTime);
        Save(id);
    }

    private void AddMetadata(Metadata metadata)
    {
        if (m_record)
            m_pendingMetadata.Add(metadata);
    }

    private void WriteFrame(Vector3 position, Quaternion rotation)
    {
        m_ghostDataList.Add(new Frame
        {
            position = position,
            rotation = rotation,
            events = m_pendingEvents.Aggregate(0, static (bits, id) => bits | 1 << id),
            metadata = m_pendingMetadata.Count > 0 ? [.. m_pendingMetadata] : null,
        });
        m_pendingEvents.Clear();
        m_pendingMetadata.Clear();
    }
}
