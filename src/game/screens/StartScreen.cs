namespace Vialbloom;

/// <summary>The screen with the play button.</summary>
public sealed class StartScreen : Screen
{
    public void StartGame() => GameManager.Instance.StartGame();
}
