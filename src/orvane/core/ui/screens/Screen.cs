namespace OVUserInterface;

/// <summary>A full-screen page on the <see cref="ScreenManager"/>'s stack.</summary>
public class Screen : Component
{
    public virtual void OnBackPressed() => ScreenManager.Instance.PopScreen();

    /// <summary>For a press on the dark area around the page.</summary>
    public virtual void OnBlackClicked() => ScreenManager.Instance.PopScreen();
}
