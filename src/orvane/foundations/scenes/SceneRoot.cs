namespace OVGameplay;

/// <summary>
/// The root of a chained scene. When created, it moves its start point to the end of <see cref="SceneHandler"/>'s chain.
/// </summary>
public sealed class SceneRoot : Component
{
    // All three are in the root's own frame.
    public Vector3 m_startPosition;
    public Vector3 m_endPosition;
    public Vector3 m_endPointForward = Vector3.UnitZ;

    /// <summary>The way from the root to its start, in world space.</summary>
    public Vector3 StartPoint => Transform.Rotation.Turn(m_startPosition);

    /// <summary>The way from the root to its end, in world space.</summary>
    public Vector3 EndPoint => Transform.Rotation.Turn(m_endPosition);

    public Vector3 EndPointForward => Transform.Rotation.Turn(m_endPointForward);

    /// <summary>The start as a world point, for authoring a root that is not turned.</summary>
    public Vector3 StartPointEditor
    {
        get => Transform.Position + m_startPosition;
        set => SetStartPoint(value - Transform.Position);
    }

    /// <summary>The end as a world point, for authoring a root that is not turned.</summary>
    public Vector3 EndPointEditor
    {
        get => Transform.Position + m_endPosition;
        set => SetEndPoint(value - Transform.Position);
    }

    public Vector3 EndPointForwardEditor
    {
        get => m_endPointForward;
        set => SetEndPointForward(value);
    }

    public void SetStartPoint(Vector3 localPoint) => m_startPosition = localPoint;

    public void SetEndPoint(Vector3 localPoint) => m_endPosition = localPoint;

    public void SetEndPointForward(Vector3 localDirection) => m_endPointForward = localDirection;

    protected override void OnCreated()
    {
        if (!SceneHandler.Exist)
            return;

        var handler = SceneHandler.Instance;
        if (handler.IsUsingOrientation)
            Transform.Forward = handler.OrientationForNextRoot;
        Transform.Position = handler.PositionForNextRoot - StartPoint;
        handler.RegisterRoot(this);
    }
}
