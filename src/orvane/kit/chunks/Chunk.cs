using OVCore.Utils;

namespace OVGameplayDeprecated;

/// <summary>Marks where, and in which direction, the next piece of a level attaches. Newer levels use scene roots.</summary>
public class Chunk : BaseBehaviour
{
    private const float ARROW_LENGTH = 10;

    private static readonly Colour s_green = new(0, 1, 0), s_cyan = new(0, 1, 1), s_red = new(1, 0, 0);
    private static readonly Colour s_yellow = new(1, 0.92156863f, 0.015686275f);

    public Vector3 m_endPoint;
    public Vector3 m_endPointForward = Vector3.UnitZ;
    public Vector3 m_helperLinesOffset;
    public bool m_drawGizmos = true;

    /// <summary>An offset from the chunk's position, turned as the chunk is.</summary>
    public Vector3 EndPoint => Transform.Rotation.Turn(m_endPoint);

    public Vector3 EndPointForward => Transform.Rotation.Turn(m_endPointForward);

    public void SetEndPoint(Vector3 endPoint) => m_endPoint = endPoint;

    /// <summary>For a tool to call each frame. It shows the end as if the chunk stood unturned at the origin.</summary>
    public void DrawGizmos()
    {
        if (!m_drawGizmos)
            return;
        DebugDrawing.Line(Transform.Position - m_helperLinesOffset, Transform.Position + m_helperLinesOffset, s_green);
        DebugDrawing.WireSphere(Vector3.Zero, 1, s_green);
        m_endPointForward = m_endPointForward.Normalised();
        DebugDrawing.Line(m_endPoint, m_endPoint + ARROW_LENGTH * m_endPointForward, s_cyan);
        DebugDrawing.Line(m_endPoint - m_helperLinesOffset, m_endPoint + m_helperLinesOffset, s_yellow);
        DebugDrawing.WireSphere(m_endPoint, 1, s_yellow);
        DebugDrawing.Line(new Vector3(0, 25.5f, 0), new Vector3(100, 25.5f, 0), s_red);
    }
}
