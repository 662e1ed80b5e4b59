using OVCore.Utils;

namespace OVGameplay;

/// <summary>Fades the canvas group of its object in and out, and the colour of a background with it.</summary>
public sealed class FadeWidget : BaseBehaviour
{
    public Image? m_backgroundImage;
    public Colour m_opaqueColor = Colour.Black;
    public Colour m_transparentColor = Colour.Clear;
    public int m_fadeTimeMs;
    public OVEase.Type m_fadeType;
    public FadeAction m_fadeActionOnStart;

    public enum FadeAction
    {
        /// <summary>Hides at once, and never calls back.</summary>
        NOTHING,
        FADE_IN,
        FADE_OUT,
    }

    private CanvasGroup Group => SceneObject.Require<CanvasGroup>();

    /// <summary>Starts a fade in place of any that is running. One that fades out ends with the object inactive.</summary>
    public void Fade(
        FadeAction fadeAction, Action? fadeCompleteCallback, OVEase.Type easeType = OVEase.Type.NONE, int timeOverrideMs = -1,
        bool unscaledTime = false)
    {
        var ease = easeType == OVEase.Type.NONE ? m_fadeType : easeType;
        float seconds = (timeOverrideMs >= 0 ? timeOverrideMs : m_fadeTimeMs) / 1000f;
        switch (fadeAction)
        {
            case FadeAction.NOTHING:
                Hide();
                break;
            case FadeAction.FADE_IN:
                Start(0, 1, fadeCompleteCallback);
                break;
            case FadeAction.FADE_OUT:
                Start(1, 0, Hide + fadeCompleteCallback);
                break;
        }

        void Start(float from, float to, Action? finished)
        {
            SceneObject.Active = true;
            StopSequences();
            StartSequence(
                CoroutineUtils.LerpAlpha(Group, from, to, seconds, ease, TintBackground, finished, unscaledTime: unscaledTime));
        }
    }

    public void Hide()
    {
        SceneObject.Active = false;
        Group.Alpha = 0;
    }

    protected override void OnFirstFrame() => Fade(m_fadeActionOnStart, null);

    private void TintBackground(float opacity) =>
        m_backgroundImage?.Colour = Colour.Lerp(m_transparentColor, m_opaqueColor, opacity);
}
