namespace OVUserInterface;

/// <summary>A full-screen page on the <see cref="ScreenManager"/>'s stack.</summary>
public class Screen : Component
{
    /// <summary>It is on its way out: none of its buttons can be pressed from now on, so it opens nothing new.</summary>
    public void Leave() => CanvasGroup.RefusePressesBelow(SceneObject);

    public virtual void OnBackPressed() => ScreenManager.Instance.PopScreen();

    /// <summary>For a press on the dark area around the page.</summary>
    public virtual void OnBlackClicked() => ScreenManager.Instance.PopScreen();
}
