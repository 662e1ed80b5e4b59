using OVCore.SaveData;

namespace Vialbloom;

/// <summary>The board, the tray, the player's score and level, and how far the tutorial has come.</summary>
public sealed class BucketGameplay() : BucketBase(
    BUCKET_KEY, HIGH_SCORE_KEY, CURRENT_GAME_SCORE_KEY, PLAYER_LEVEL_KEY, PLAYER_CURRENT_XP_KEY, GRID, CHAIN, TRAY, FTUE,
    INITIAL_COIN_REWARD, UNLOCKED_COLORS, MUSIC_ENABLED)
{
    public const string BUCKET_KEY = "BUCKET_GAMEPLAY";
    public const string HIGH_SCORE_KEY = "highscore";
    public const string CURRENT_GAME_SCORE_KEY = "gameScore";
    public const string PLAYER_LEVEL_KEY = "playerlvl";
    public const string PLAYER_CURRENT_XP_KEY = "playerxp";
    public const string GRID = "grid";
    public const string CHAIN = "chain";
    public const string TRAY = "tray";
    public const string FTUE = "ftue";
    public const string INITIAL_COIN_REWARD = "initial_coin";
    public const string UNLOCKED_COLORS = "unlocked_colors";
    public const string MUSIC_ENABLED = "ftue_audio";

    /// <summary>The board with its chain, and the offers, which the player sees change.</summary>
    public override bool IsFlushedOnChange(string key) => key is GRID or CHAIN or TRAY;
}
