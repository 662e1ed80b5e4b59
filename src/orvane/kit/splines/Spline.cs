using OVCore.Utils;

namespace OVGameplay;

public enum BezierControlPointMode
{
    Free,

    /// <summary>An anchor's two handles lie on one line.</summary>
    Aligned,

    /// <summary>They are equally long as well.</summary>
    Mirrored,
}

/// <summary>A path of cubic curves joined end to end: an anchor at every third point, and two handles between anchors.</summary>
public partial class Spline : BaseBehaviour
{
    public List<Vector3> m_points = [];

    /// <summary>One for each anchor; any that a template leaves out are free.</summary>
    public BezierControlPointMode[] m_modes = [];

    public bool m_loop;

    /// <summary><see cref="GetPoint(float)"/> gives each curve as much of its parameter as it has of the length.</summary>
    public bool m_distributedEvaluation;

    public bool m_isInWorldSpace;

    // How a tool is to draw it.
    public bool m_showDirection;
    public Colour m_directionColour = new(0, 1, 0);
    public int m_stepsPerCurve = 10;
    public float m_directionScale = 0.5f;
    public bool m_renderWhenNotSelected;

    public Spline() => Reset();

    public int ControlPointCount => m_points.Count;

    public int CurveCount => (m_points.Count - 1) / 3;

    public List<Vector3> Points
    {
        get => m_points;
        set => m_points = value;
    }

    /// <summary>Switching it on joins the last anchor to the first.</summary>
    public bool Loop
    {
        get => m_loop;
        set
        {
            m_loop = value;
            if (value)
                JoinEnds();
        }
    }

    public bool ShowDirection => m_showDirection;

    public bool RenderWhenNotSelected => m_renderWhenNotSelected;

    /// <summary>The modes, first fitted to the anchors, since the points can be replaced without them.</summary>
    private BezierControlPointMode[] Modes
    {
        get
        {
            Array.Resize(ref m_modes, CurveCount + 1);
            return m_modes;
        }
    }

    public bool IsInWorldSpace() => m_isInWorldSpace;

    public Colour GetDirectionColour() => m_directionColour;

    public int GetDirectionStepSize() => m_stepsPerCurve;

    public float GetDirectionScale() => m_directionScale;

    /// <summary>Makes it one straight curve along x.</summary>
    public void Reset()
    {
        m_points = [new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(4, 0, 0)];
        m_modes = [BezierControlPointMode.Free, BezierControlPointMode.Free];
    }

    public void InitSpline()
    {
        if (m_points is null or [])
            Reset();
    }

    public Vector3 GetControlPoint(int index) => m_points[index];

    /// <summary>
    /// Sets a point, in the coordinates that <see cref="GetControlPoint"/> gives. An anchor takes its handles along.
    /// </summary>
    public void SetControlPoint(int index, Vector3 point)
    {
        if (index % 3 == 0)
        {
            var delta = point - m_points[index];
            if (index > 0 || m_loop)
                m_points[HandleBefore(index)] += delta;
            if (index < m_points.Count - 1 || m_loop)
                m_points[HandleAfter(index)] += delta;
            if (m_loop && IsEnd(index))
                m_points[0] = m_points[^1] = point;
        }
        m_points[index] = point;
        EnforceMode(index);
    }

    /// <summary>The mode of the anchor that a point is or belongs to.</summary>
    public BezierControlPointMode GetControlPointMode(int index) => Modes[AnchorOf(index) / 3];

    public void SetControlPointMode(int index, BezierControlPointMode mode)
    {
        Modes[AnchorOf(index) / 3] = mode;
        if (m_loop && IsEnd(AnchorOf(index)))
            Modes[0] = Modes[^1] = mode;
        EnforceMode(index);
    }

    /// <summary>Adds an anchor half way between anchor number <paramref name="point"/> and the one before it.</summary>
    public void AddPointAtIndex(int point)
    {
        if (point <= 0 || point > CurveCount)
            return;
        var modes = Modes;
        var middle = (m_points[3 * point] + m_points[3 * point - 3]) / 2;
        m_points.InsertRange(3 * point - 1, middle - Vector3.UnitX, middle, middle + Vector3.UnitX);
        m_modes = [.. modes[..point], modes[^1], .. modes[point..]];
        EnforceMode(m_points.Count - 4);
        if (m_loop)
            JoinEnds();
    }

    protected override void OnCreated()
    {
        InitSpline();
        CalculateDistribution();
    }

    private static int AnchorOf(int index) => (index + 1) / 3 * 3;

    private bool IsEnd(int anchor) => anchor == 0 || anchor == m_points.Count - 1;

    private int HandleBefore(int anchor) => anchor > 0 ? anchor - 1 : m_points.Count - 2;

    private int HandleAfter(int anchor) => anchor < m_points.Count - 1 ? anchor + 1 : 1;

    private void JoinEnds()
    {
        Modes[^1] = Modes[0];
        SetControlPoint(0, m_points[0]);
    }

    /// <summary>Brings the handle across the anchor into line with the one that was edited.</summary>
    private void EnforceMode(int index)
    {
        var (anchor, mode) = (AnchorOf(index), GetControlPointMode(index));
        if (mode == BezierControlPointMode.Free || (!m_loop && IsEnd(anchor)))
            return;
        var (kept, enforced) =
            index <= anchor ? (HandleBefore(anchor), HandleAfter(anchor)) : (HandleAfter(anchor), HandleBefore(anchor));
        var tangent = m_points[anchor] - m_points[kept];
        if (mode == BezierControlPointMode.Aligned)
            tangent = tangent.Normalised() * Vector3.Distance(m_points[anchor], m_points[enforced]);
        m_points[enforced] = m_points[anchor] + tangent;
    }
}
