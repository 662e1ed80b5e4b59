using OVCore.Utils;

namespace OVGameplay;

/// <summary>A loading overlay that stays until the level has been generated.</summary>
public sealed class FakeSplashScreen : BaseBehaviour
{
    public Label m_loadingText = null!;
    public CanvasGroup m_canvasGroup = null!;

    protected override void OnCreated()
    {
        m_canvasGroup.Alpha = 1;
        Listen(GameplayEvents.LevelGeneratedEvent, SceneObject.Destroy);
    }

    protected override void OnFirstFrame() => m_loadingText.Text = Orvane.GetLocalisedText("LoadingScreen.Loading");
}
