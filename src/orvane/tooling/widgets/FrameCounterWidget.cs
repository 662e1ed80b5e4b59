/*
 * Turns the milliseconds between frames into rates, and rewrites the label only when their mean
 * changes.
 */
using OVCore.Utils;
using OVGameplay;

/// <summary>Shows the mean frame rate of the last 30 frames in the label on its object.</summary>
public class FrameCounterWidget : BaseBehaviour
{
    private const int SAMPLES = 30;

    private readonly List<float> m_samples = [];
    private Label m_label = null!;
    private long m_previousTime;
    private float? m_shown;

    protected override void OnCreated() =>
        (m_label, m_previousTime) = (SceneObject.Require<Label>(), TimeUtils.GetEpochTimeMills());

    protected override void OnFrame()
    {
        long now = TimeUtils.GetEpochTimeMills();
        // Two frames within the same millisecond count as 1 ms apart, which gives 1000 instead of
        // infinity.
        m_samples.Insert(0, 1000f / Math.Max(1, now - m_previousTime));
        m_previousTime = now;
        if (m_samples.Count > SAMPLES)
            m_samples.Pop();

        // Rates are averaged, not times: frames of 10 and 40 ms give 100 and 25, so 62.5.
        float mean = m_samples.Average();
        if (mean != m_shown)
            (m_label.Text, m_shown) = ("FPS: " + mean.ToString("#.##", App.Device.Culture), mean);
    }
}
