namespace OVGameplay;

/// <summary>Shows a spline as a line.</summary>
public class SplineDrawer : LineDrawer
{
    /// <summary>The line follows changes to the spline, at each fixed step.</summary>
    public bool m_updateInRealtime;

    public Spline? m_spline;

    /// <summary>The number of steps along the spline.</summary>
    public float m_accuracy = 100;

    private LineRenderer? m_lr;

    public LineRenderer? LineRender => m_lr;

    protected override void OnFirstFrame()
    {
        if (!m_spline.Exists())
        {
            Log.Error($"Spline is null: {this}");
            return;
        }
        m_lr = SpawnLine();
        FillPoints();
    }

    protected override void OnFixedStep()
    {
        if (m_updateInRealtime)
            FillPoints();
    }

    private void FillPoints()
    {
        if (m_lr is null || !m_spline.Exists())
            return;
        m_lr.Points.Clear();
        for (int step = 0; step <= m_accuracy; step++)
            m_lr.Points.Add(m_spline.GetPoint(step == 0 ? 0 : step / m_accuracy));
    }
}
