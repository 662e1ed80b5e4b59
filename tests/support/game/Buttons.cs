/*
 * Holds the strings that tests can hand to GameDriver.Tap, which clicks the canvas object of that
 * name, so a renamed object needs its constant changed too.
 */
namespace TestSupport;

/// <summary>The names of the buttons' objects in the game's templates.</summary>
public static class Buttons
{
    /// <summary>
    /// GameDriver.Play taps this, so Launch and Relaunch depend on it as well.
    /// </summary>
    public const string PLAY = "Play";
    public const string SETTINGS = "Settings";
    public const string CLOSE = "Close";
    public const string MUSIC = "PopUpSettings.Music";
    public const string HOME = "PopUpSettings.Home";
    public const string RESTART = "PopUpSettings.Restart";
    public const string GIVE_UP = "OutOfMoves.GiveUp";
    public const string COLLECT_REWARD = "LevelReward.Collect";
    public const string COLLECT_BOOSTER = "BoosterUnlocked.Button";
}
