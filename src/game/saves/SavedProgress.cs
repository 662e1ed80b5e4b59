using OVCore.SaveData;

namespace Vialbloom;

/// <summary>What a save shows of a game that has been played, whatever its first-time flags say.</summary>
public static class SavedProgress
{
    /// <summary>A level past the first, experience, a score or a bottle on the board.</summary>
    public static bool IsShown =>
        Orvane.GetInt(BucketGameplay.PLAYER_LEVEL_KEY, 1) > 1 || Orvane.GetInt(BucketGameplay.PLAYER_CURRENT_XP_KEY, 0) > 0
        || Orvane.GetInt(BucketGameplay.HIGH_SCORE_KEY, 0) > 0 || Orvane.GetDictionary<Int2, string>(BucketGameplay.GRID).Count > 0;

    /// <summary>Whether the bank has ever kept a balance, which the starting coins are the first of.</summary>
    public static bool HasBankBalance => Orvane.GetString(BucketGameplaySubmodule.SIMPLE_BANK_MONEY, "") != "";
}
