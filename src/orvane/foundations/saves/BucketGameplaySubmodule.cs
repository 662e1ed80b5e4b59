/*
 * Names the keys of one save bucket and hands them to its base, bucket key first, so a new key has
 * to go into that list as well as be declared. Two progress values belong under keys of
 * BucketGameCore instead: they are copied there first, and only then may the old keys be deleted,
 * or the progress would be lost.
 */
namespace OVCore.SaveData;

/// <summary>What the kit's gameplay modules save. A game that uses them registers it.</summary>
public sealed class BucketGameplaySubmodule() : BucketBase(
    BUCKET_KEY, SIMPLE_BANK_MONEY, SCORE_MANAGER_BEST_SCORE, EXP_MANAGER_CURRENT_XP, EXP_MANAGER_CURRENT_LEVEL,
    PROGRESS_MANAGER_LEVEL, PROGRESS_MANAGER_STAGE, UPGRADE_MANAGER_UPGRADE, WHILE_AWAY_TIME_STAMP, UPGRADE_PURCHASED,
    UPGRADE_UNAFFORD_COUNT, UNLOCKED_ITEMS, SKIPPED_ITEMS, EQUIPPED_ITEMS, PROGRESS_REWARD_CURRENT_PERCENT, SEEN_ITEMS,
    CURRENT_COSMETIC_ITEM, DOUBLE_BUTTON_IGNORE_COUNT, COSMETIC_UNLOCK_INDEX, UPGRADE_AFFORD_COUNT, UPGRADE_DECAY,
    OBJECT_CUSTOMISATION_ITEMS_UNLOCKED, OBJECT_CUSTOMISATION_ITEMS_EQUIPPED, OBJECT_CUSTOMISATION_RANDOM_UNLOCK_INDEX)
{
    /// <summary>
    /// These texts are what values are saved under, so changing one cuts players off from what they
    /// have already saved.
    /// </summary>
    public const string BUCKET_KEY = "BUCKET_GAMEPLAYSUBMODULE";
    public const string SIMPLE_BANK_MONEY = "simple_bank_money";
    public const string SCORE_MANAGER_BEST_SCORE = "best_score";
    public const string EXP_MANAGER_CURRENT_XP = "current_xp";
    public const string EXP_MANAGER_CURRENT_LEVEL = "current_level";
    public const string PROGRESS_MANAGER_LEVEL = "progress_manager_level";
    public const string PROGRESS_MANAGER_STAGE = "progress_manager_stage";
    public const string UPGRADE_MANAGER_UPGRADE = "upgrade_manager_upgrade";
    public const string WHILE_AWAY_TIME_STAMP = "while_away_time_stamp";
    public const string UPGRADE_PURCHASED = "upgrade_purchased";
    /// <summary>
    /// The text differs from the constant's name and has to stay as it is for saved counts to be
    /// found.
    /// </summary>
    public const string UPGRADE_UNAFFORD_COUNT = "upgrade_unafford_cost";
    public const string UNLOCKED_ITEMS = "unlocked_items";
    public const string SKIPPED_ITEMS = "skipped_items";
    public const string EQUIPPED_ITEMS = "equiped_items";
    public const string PROGRESS_REWARD_CURRENT_PERCENT = "progress_reward_current_progress";
    public const string SEEN_ITEMS = "seen_cosmetics";
    public const string CURRENT_COSMETIC_ITEM = "current_cosmetic";
    /// <summary>
    /// VideoEarningsButtons passes the earnings type of its settings along with this key, or null
    /// when it has none.
    /// </summary>
    public const string DOUBLE_BUTTON_IGNORE_COUNT = "double_button_ignore_count";
    public const string COSMETIC_UNLOCK_INDEX = "cosmetic_unlock_index";
    public const string UPGRADE_AFFORD_COUNT = "upgrade_afford_cost";
    public const string UPGRADE_DECAY = "upgrade_decay";
    public const string OBJECT_CUSTOMISATION_ITEMS_UNLOCKED = "ovgameplay_object_customisation_unlocked_items";
    public const string OBJECT_CUSTOMISATION_ITEMS_EQUIPPED = "ovgameplay_object_customisation_equipped_items";
    public const string OBJECT_CUSTOMISATION_RANDOM_UNLOCK_INDEX = "object_customisation_random_unlock_index";

    /// <summary>
    /// Both passes below walk this table, so a pair added here is copied and then deleted. The copy
    /// reads and writes whole numbers only.
    /// </summary>
    private static readonly (string From, string To)[] s_movedKeys =
    [
        (PROGRESS_MANAGER_LEVEL, BucketGameCore.PROGRESS_MANAGER_LEVEL_INDEX),
        (PROGRESS_MANAGER_STAGE, BucketGameCore.PROGRESS_MANAGER_STAGE_INDEX),
    ];

    public override void TransferAnyKeysToAnotherBucket(SaveDataManager saveData)
    {
        foreach (var (from, to) in s_movedKeys)
        {
            // -1 stands for nothing saved. A saved 7 or 0 is written over whatever the new key
            // holds, while a missing value leaves the new key alone.
            if (saveData.GetInt(from, null, -1) is not -1 and var value)
                saveData.SetInt(to, null, value);
        }
    }

    // A copy left in the preferences would be moved again at every launch, over the progress made since.
    public override void RemoveAnyOldKeys(SaveDataManager saveData)
    {
        // Done for each pair, whether or not the transfer found a value to copy.
        foreach (var (from, _) in s_movedKeys)
            saveData.DeleteKeyInternal(from);
    }
}
