/*
 * Stands at the controller's end of a GhostPlayer: the constructor spawns the player and registers
 * itself with it, after which the player's calls overwrite the position and rotation or add words
 * to one text. Tests compare that text, so the order of calls counts.
 */
using OVGameplay;
using Tests.Foundations;

namespace Tests.Kit;

/// <summary>The game's side of a ghost player, which notes what it is told. Metadata shows as its key in brackets.</summary>
internal sealed class GhostDriver : IGhostPlayer
{
    private readonly List<string> m_heard = [];

    public GhostDriver(GhostPlayer player) => (Player = Rig.Spawn(player)).RegisterAIController(this);

    public GhostPlayer Player { get; }

    public bool Moves { get; set; } = true;

    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; }

    public string Heard => string.Join(' ', m_heard);

    public void SetRecordData(Vector3 position, Quaternion rotation, List<GhostManager.Metadata>? metadata)
    {
        (Position, Rotation) = (position, rotation);
        metadata?.ForEach(entry => m_heard.Add($"[{entry.key}]"));
    }

    /// <summary>
    /// Reads the first entry unchecked, so an event raised with null or empty metadata throws here.
    /// </summary>
    public void TriggerEvent(int recordedEvent, List<GhostManager.Metadata>? metadata) =>
        m_heard.Add($"{recordedEvent}[{metadata![0].key}]");

    public void Finish() => m_heard.Add("finish");

    public bool IsMoving() => Moves;

    public float RubberBandingValue() => 2;
}
