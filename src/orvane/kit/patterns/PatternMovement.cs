using OVCore.Utils;

namespace OVGameplay;

/// <summary>Drives one property of a transform through an easing curve, with loops, ping-pong and a start phase.</summary>
public partial class PatternMovement : BaseBehaviour
{
    public TYPE m_type;

    /// <summary>Euler angles in degrees, a scale or a local position, by type.</summary>
    public Vector3 m_initial;

    public Vector3 m_end = Vector3.One;
    public bool m_pingpong;
    public bool m_reversed;

    /// <summary>Seconds for one run. With none, it goes straight to the end value.</summary>
    public float m_duration;

    /// <summary>Further runs after the first; a negative count never ends.</summary>
    public int m_loops;

    public Curve m_curve = Curve.Linear((0, 0), (1, 1));

    /// <summary>Each run begins this many seconds in, and wraps round to end there.</summary>
    public float m_initialTime;

    /// <summary>How much of the first run is skipped when it plays by itself.</summary>
    public float m_timeOffset;

    public bool m_playAtStart;
    public Spline m_spline = null!;
    public DirectionVector m_rotationDirectionVector;
    public bool m_orientateToSplineDirection;

    /// <summary>The colour in which a tool draws its direction.</summary>
    public Colour m_directionColour = new(0, 1, 0);

    public Transform? m_MovementTransform;

    public enum TYPE
    {
        DELAY,
        ROTATION,
        SCALE,
        POSITION,
        SPLINE,
    }

    public int Loops => m_loops;

    public TYPE PatternType => m_type;

    public bool PlayAtStart => m_playAtStart;

    public float Duration => m_duration;

    public Vector3 Initial => m_initial;

    public Vector3 End => m_end;

    /// <summary>Which of the target's directions is up while it faces along the spline.</summary>
    public DirectionVector RotationDirectionVector => m_rotationDirectionVector;

    public bool Orientate => m_orientateToSplineDirection;

    /// <summary>What it moves: its own object unless another was set.</summary>
    public Transform MovementTransform => m_MovementTransform.Exists() ? m_MovementTransform : Transform;

    public void SetMovementTarget(Transform? target) => m_MovementTransform = target;

    public void SetLoops(int loops) => m_loops = loops;

    public Vector3 GetStart() => m_initial;

    public Vector3 GetEnd() => m_end;

    public TYPE GetPatternType() => m_type;

    public void SetPositionInitial(Vector3 pos) => m_initial = pos;

    public void SetPositionEnd(Vector3 pos) => m_end = pos;

    public void ApplyOffset(Vector3 offset) => (m_initial, m_end) = (m_initial + offset, m_end + offset);

    public void GrabRotationInitial() => m_initial = MovementTransform.LocalEulerAngles;

    public void GrabRotationEnd() => m_end = MovementTransform.LocalEulerAngles;

    public void GrabScaleInitial() => m_initial = MovementTransform.LocalScale;

    public void GrabScaleEnd() => m_end = MovementTransform.LocalScale;

    public Vector3 GetSplinePoint(float t) => m_spline.GetPoint(t);

    public int GetSplineCount() => m_spline.CurveCount;

    public Vector3 GetSplineDirection(float t) => m_spline.GetVelocity(t).Normalised();

    public void SetEditorValues(Colour directionColour) => m_directionColour = directionColour;

    public Colour GetSplineDirectionColour() => m_directionColour;
}
