namespace OVCore.SaveData;

// The keys of these buckets keep nothing unless a game registers them.

/// <summary>Balances and gifts by currency.</summary>
public sealed class BucketBank() : BucketBase(BUCKET_KEY, BANK_CURRENCY_AMMOUNT, BANK_CURRENCY_GIFT_REGISTRATION)
{
    public const string BUCKET_KEY = "BUCKET_BANK";
    public const string BANK_CURRENCY_AMMOUNT = "bank_currency_ammount";
    public const string BANK_CURRENCY_GIFT_REGISTRATION = "bank_currency_gift_registration";
}

/// <summary>The mission that the player is on.</summary>
public sealed class BucketMission() : BucketBase(BUCKET_KEY, CURRENT_QUEST_INDEX)
{
    public const string BUCKET_KEY = "BUCKET_MISSION";
    public const string CURRENT_QUEST_INDEX = "current_quest_index";
}

/// <summary>The colour-blind switch.</summary>
public sealed class BucketPalette() : BucketBase(BUCKET_KEY, COLOR_BLIND_ON)
{
    public const string BUCKET_KEY = "BUCKET_PALETTE";
    public const string COLOR_BLIND_ON = "COLOR_BLIND_ON";
}

/// <summary>Progress through quests and their steps.</summary>
public sealed class BucketQuests() : BucketBase(
    BUCKET_KEY, QUEST_COMPLETE, QUEST_ACTIVE, SUB_QUEST_COMPLETE, SUB_QUEST_STEP, ELEMENT_IS_RUNNING, OBJECTIVE_ACCUMULATION)
{
    public const string BUCKET_KEY = "BUCKET_QUESTS";
    public const string QUEST_COMPLETE = "questComplete";
    public const string QUEST_ACTIVE = "questActive";
    public const string SUB_QUEST_COMPLETE = "subQuestComplete";
    public const string SUB_QUEST_STEP = "subQuestStep";
    public const string ELEMENT_IS_RUNNING = "elementIsRunning";
    public const string OBJECTIVE_ACCUMULATION = "objectiveAccumulation";
}

/// <summary>Which cross-promotion campaigns have been shown.</summary>
public sealed class BucketXPromo() : BucketBase(BUCKET_KEY, IMPRESSIONS_COUNT, CAMPAIGN_INDEX, CAMPAIGN_INDEX_TIMESTAMP)
{
    public const string BUCKET_KEY = "BUCKET_XPROMO";
    public const string IMPRESSIONS_COUNT = "impressions_count";
    public const string CAMPAIGN_INDEX = "campaign_index_";
    public const string CAMPAIGN_INDEX_TIMESTAMP = "campaign_index_timestamp_";
}
