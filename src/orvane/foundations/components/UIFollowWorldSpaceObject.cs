using OVUserInterface;

namespace OVGameplay;

/// <summary>Keeps a child of a canvas over an object of the world. It stays where it is once that object is gone.</summary>
public sealed class UIFollowWorldSpaceObject : Component
{
    public Transform? m_followTarget;

    /// <summary>Left out, it is the screen manager's root canvas.</summary>
    public Canvas? m_canvas;
    public bool m_follow = true;

    /// <summary>In canvas units.</summary>
    public Vector2 m_offset;

    public void SetCanvas(Canvas? canvas) => m_canvas = canvas;

    public void SetTarget(Transform? trans) => m_followTarget = trans;

    public void SetPosition()
    {
        if (m_followTarget.Exists() && m_canvas.Exists())
            Transform.LocalPosition = m_canvas.WorldToCanvasPosition(m_followTarget.Position) + m_offset.WithZ(0);
    }

    protected override void OnFirstFrame()
    {
        if (m_canvas.Exists())
            return;
        m_canvas = ScreenManager.Instance.GetCanvas();
        SetPosition();
    }

    protected override void OnFrame()
    {
        if (m_follow)
            SetPosition();
    }
}
