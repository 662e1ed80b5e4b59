using OVCore.Utils;

namespace OVGameplay;

/// <summary>Replays a ghost through the game's controller, blending in from where its own object stood at the start.</summary>
public class GhostPlayer : BaseBehaviour
{
    /// <summary>Takes every player back to the start of its ghost.</summary>
    public static readonly Signal GhostReset = new();

    /// <summary>Seconds of blending in.</summary>
    public float m_lerpTime = 3;

    /// <summary>It advances on fixed steps, and otherwise late in each frame.</summary>
    public bool m_fixedUpdate = true;

    private IGhostPlayer? m_aiController;
    private GhostManager.GhostData? m_ghostData;
    private Vector3 m_initialPos;
    private float m_rubberBandSpeedControl = 1;
    private float m_time;
    private int m_lastFrame;
    private float m_topSpeedModifier = 1;
    private bool m_doRubberBanding;

    public float LerpTime => m_lerpTime;

    public static void SendGhostResetEvent() => GhostReset.Raise();

    /// <summary>Plays a ghost from wherever the playback clock stands.</summary>
    public void StartPlayback(GhostManager.GhostData? ghostData) => m_ghostData = ghostData;

    public void RegisterAIController(IGhostPlayer ai) => m_aiController = ai;

    public void SetSpeedModifier(float a) => m_topSpeedModifier = a;

    /// <summary>Events that have fired do not fire again.</summary>
    public void Rewind(float timeToRewind) => m_time = Math.Max(0, m_time - timeToRewind);

    protected override void OnCreated() => Listen(GhostReset, Restart);

    protected override void OnFirstFrame() => Restart();

    protected override void OnFixedStep()
    {
        if (m_fixedUpdate)
            Advance();
    }

    protected override void OnLateFrame()
    {
        if (!m_fixedUpdate)
            Advance();
    }

    private static void FireEvents(IGhostPlayer controller, GhostManager.Frame frame)
    {
        for (int rest = frame.events; rest != 0; rest &= rest - 1)
            controller.TriggerEvent(BitOperations.TrailingZeroCount(rest), frame.metadata);
    }

    private void Restart() =>
        (m_time, m_lastFrame, m_initialPos, m_doRubberBanding) = (0, 0, Transform.Position, GhostManager.RubberBandingOnPlay);

    private void Advance()
    {
        if (m_ghostData is not { m_frames: var frames } ghost || m_aiController is not { } controller || !controller.IsMoving())
            return;
        m_rubberBandSpeedControl = (m_doRubberBanding ? controller.RubberBandingValue() : 1) * m_topSpeedModifier;
        m_time = Math.Max(0, m_time + m_rubberBandSpeedControl * Clock.Delta);
        float progress = m_time * ghost.m_frameRate;
        int index = (int)progress;
        if (index >= frames.Count - 1)
        {
            // Dropped first, so that the controller can start another.
            m_ghostData = null;
            controller.Finish();
            return;
        }

        var (from, to) = (frames[index], frames[index + 1]);
        int firstUnfired = m_lastFrame + 1;
        m_lastFrame = Math.Max(m_lastFrame, index);
        for (int passed = firstUnfired; passed <= index; passed++)
            FireEvents(controller, frames[passed]);

        var position = Vector3.Lerp(from.position, to.position, progress - index);
        if (m_time < m_lerpTime)
            position = Vector3.Lerp(m_initialPos, position, m_time / m_lerpTime);
        var rotation = Quaternion.Lerp(from.rotation, to.rotation, progress - index);
        controller.SetRecordData(position, rotation, index >= firstUnfired ? from.metadata : null);
    }
}
