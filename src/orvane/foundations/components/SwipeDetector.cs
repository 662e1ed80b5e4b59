namespace OVGameplay;

/// <summary>Reports a quick, long stroke of the pointer when it is let go, in at most one direction.</summary>
public sealed class SwipeDetector : Component
{
    /// <summary>The degrees by which a stroke may miss its axis.</summary>
    public float m_maxAngleDiff = 45;

    /// <summary>In pixels.</summary>
    public float m_minDist = 60;

    /// <summary>In pixels a second.</summary>
    public float m_minSpeed = 1500;

    public Action? m_onSwipeUp;
    public Action? m_onSwipeDown;

    /// <summary>A stroke that comes from the left, moving right.</summary>
    public Action? m_onSwipeLeft;

    /// <summary>A stroke that comes from the right, moving left.</summary>
    public Action? m_onSwipeRight;

    private Vector2 m_startPos;
    private double m_mouseDownTime;

    protected override void OnFrame()
    {
        if (Pointer.WasPressed)
            (m_startPos, m_mouseDownTime) = (Pointer.Position, Clock.Time);
        if (!Pointer.WasReleased)
            return;

        var stroke = Pointer.Position - m_startPos;
        if (stroke.Length() > m_minDist && stroke.Length() / (Clock.Time - m_mouseDownTime) > m_minSpeed)
            EventFor(stroke)?.Invoke();
    }

    private Action? EventFor(Vector2 stroke)
    {
        return Heads(-Vector2.UnitX) ? m_onSwipeRight
            : Heads(Vector2.UnitX) ? m_onSwipeLeft
            : Heads(Vector2.UnitY) ? m_onSwipeUp
            : Heads(-Vector2.UnitY) ? m_onSwipeDown
            : null;

        bool Heads(Vector2 direction) => Math.Abs(stroke.AngleSigned(direction)) < m_maxAngleDiff;
    }
}
