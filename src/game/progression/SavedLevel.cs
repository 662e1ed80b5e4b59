namespace Vialbloom;

/// <summary>The player's level and experience as saved, held within what the level targets and a counter can hold.</summary>
public static class SavedLevel
{
    public static int Level =>
        SavedRange.GetInt(BucketGameplay.PLAYER_LEVEL_KEY, 1, 1, ConfigParams.Instance.playerLevelConfig.MaxLevel);

    public static int Experience => SavedRange.GetInt(BucketGameplay.PLAYER_CURRENT_XP_KEY, 0, 0, int.MaxValue);
}
