namespace OVCore.UI;

/// <summary>The splash pop-up, which fades its logo along a curve and then closes itself.</summary>
public sealed class SplashScreenUI : PopUpBase
{
    public Image m_logo = null!;

    /// <summary>The logo's alpha over the splash's time, from 0 to 1.</summary>
    public Curve m_curve = null!;

    public void InitSplash(float length) => StartSequence(LerpLogoColour(length));

    public void DestroySplash() => SceneObject.Destroy();

    private IEnumerable<Wait> LerpLogoColour(float length)
    {
        for (float time = 0; time <= length; time += Clock.Delta)
        {
            m_logo.Alpha = Math.Clamp(m_curve.Evaluate(length > 0 ? time / length : 1), 0, 1);
            yield return Wait.NextFrame;
        }
        Close();
    }
}
