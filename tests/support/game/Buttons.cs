namespace TestSupport;

/// <summary>The names of the buttons' objects in the game's templates.</summary>
public static class Buttons
{
    public const string PLAY = "Play";
    public const string SETTINGS = "Settings";
    public const string CLOSE = "Close";
    public const string MUSIC = "Music";
    public const string HOME = "Home";
    public const string RESTART = "Restart";
    public const string GIVE_UP = "OutOfMoves.GiveUp";
    public const string COLLECT_REWARD = "Collect";
    public const string COLLECT_BOOSTER = "Collect";
}
