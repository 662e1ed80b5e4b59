namespace Vialbloom;

/// <summary>A plain end screen that leads to the start screen. The game's flow uses <see cref="LoseScreen"/> instead.</summary>
public sealed class GameOverScreen : Screen
{
    public void ResetGame() => GameScreenManager.ReplaceScreen(GameScreenManager.ScreenID.START_SCREEN);
}
