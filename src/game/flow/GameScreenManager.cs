/*
 * Turns a ScreenID into a template path by using its number as an index into ScreenDir, and hands
 * that path to ScreenManager, which holds the stack.
 */
namespace Vialbloom;

/// <summary>Puts the game's screens on the screen stack by identifier.</summary>
public static class GameScreenManager
{
    /// <summary>
    /// Must keep the order of ScreenID: LOSE_SCREEN is 4 and so finds
    /// "Prefabs/Screens/Screen-LoseScreen". A screen added to one list needs its entry at the same
    /// place in the other.
    /// </summary>
    private static readonly string[] ScreenDir =
    [
        "NONE",
        "Prefabs/Screens/Screen-StartScreen",
        "Prefabs/Screens/Screen-GameScreen",
        "Prefabs/Screens/Screen-LevelComplete",
        "Prefabs/Screens/Screen-LoseScreen",
        "Prefabs/Screens/Screen-LevelSelect",
    ];

    public enum ScreenID
    {
        /// <summary>
        /// Its entry is the word "NONE", which only keeps the numbers in step.
        /// </summary>
        NONE,
        START_SCREEN,
        GAME_SCREEN,
        LEVEL_COMPLETE,
        LOSE_SCREEN,
        LEVEL_SELECT,
    }

    /// <summary>The resource path of a screen's template.</summary>
    public static string GetScreenDir(ScreenID screen) => ScreenDir[(int)screen];

    public static Screen PushScreen(ScreenID screen, bool pushBehind = false) =>
        ScreenManager.Instance.PushScreen(GetScreenDir(screen), pushBehind, disablePreviousScreen: true);

    public static Screen ReplaceScreen(ScreenID screen, bool pushBehind = false) =>
        ScreenManager.Instance.ReplaceScreen(GetScreenDir(screen), pushBehind);

    public static void PopScreen() => ScreenManager.Instance.PopScreen();
}
