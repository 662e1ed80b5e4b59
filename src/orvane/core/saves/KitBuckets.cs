namespace OVCore.SaveData;

/// <summary>The id that stays the same for this install.</summary>
public sealed class BucketDevice() : BucketBase(BUCKET_KEY, VENDOR_ID)
{
    public const string BUCKET_KEY = "BUCKET_DEVICE";
    public const string VENDOR_ID = "vendor_id";
}

/// <summary>How often and how long the app has been used.</summary>
public sealed class BucketUseStats() : BucketBase(
    BUCKET_KEY, BOOT_COUNT, BOOT_COUNT_THIS_VERSION, SESSION_COUNT, SESSION_COUNT_THIS_VERSION, INSTALL_TIME,
    SESSION_FINISHED_TIME_STAMP, ACCUMULATIVE_SESSION_TIME, TOTAL_NUMBER_OF_PLAYS, INTERSTITIALS_WATCHED,
    CURRENT_INSTALL_VERSION, ORIGINAL_INSTALL_VERSION)
{
    public const string BUCKET_KEY = "BUCKET_USE_STATS";
    public const string BOOT_COUNT = "stats_boot_count";
    public const string BOOT_COUNT_THIS_VERSION = "stats_boot_count_this_version";
    public const string SESSION_COUNT = "stats_session_count";
    public const string SESSION_COUNT_THIS_VERSION = "stats_session_count_this_version";
    public const string INSTALL_TIME = "stats_install_time";
    public const string SESSION_FINISHED_TIME_STAMP = "stats_session_finished_time_stamp";
    public const string ACCUMULATIVE_SESSION_TIME = "accumulative_session_time";
    public const string TOTAL_NUMBER_OF_PLAYS = "total_number_of_plays";
    public const string INTERSTITIALS_WATCHED = "interstitials_watched";
    public const string CURRENT_INSTALL_VERSION = "current_install_version";
    public const string ORIGINAL_INSTALL_VERSION = "original_install_version";
}

/// <summary>The debug logger's settings.</summary>
public sealed class BucketDebug() : BucketBase(BUCKET_KEY, DEBUGGER_SETTINGS)
{
    public const string BUCKET_KEY = "BUCKET_DEBUG";
    public const string DEBUGGER_SETTINGS = "debugger_settings";
}

/// <summary>The level and stage that the player has reached.</summary>
public sealed class BucketGameCore() : BucketBase(BUCKET_KEY, PROGRESS_MANAGER_LEVEL_INDEX, PROGRESS_MANAGER_STAGE_INDEX)
{
    public const string BUCKET_KEY = "BUCKET_GAME_CORE";
    public const string PROGRESS_MANAGER_LEVEL_INDEX = "progress_manager_level_index";
    public const string PROGRESS_MANAGER_STAGE_INDEX = "progress_manager_stage_index";
}

/// <summary>The answers on tracking and on notifications.</summary>
public sealed class BucketCore() : BucketBase(
    BUCKET_KEY, IDFA_HARD_ANSWERED, IDFA_HARD_ACCEPTED, PUSH_NOTIFICATION_ENABLED, PUSH_NOTIFICATION_COUNT)
{
    public const string BUCKET_KEY = "BUCKET_CORE";
    public const string IDFA_HARD_ANSWERED = "IDFA_HARD_ANSWERED";
    public const string IDFA_HARD_ACCEPTED = "IDFA_HARD_ACCEPTED";
    public const string PUSH_NOTIFICATION_ENABLED = "PUSH_NOTIFICATION_ENABLED";
    public const string PUSH_NOTIFICATION_COUNT = "PUSH_NOTIFICATION_COUNT";
}

/// <summary>The consent answers, with the consent version as sub-key.</summary>
public sealed class BucketGDPR() : BucketBase(BUCKET_KEY, AGREED, TIME_AGREED)
{
    public const string BUCKET_KEY = "GDPR";
    public const string AGREED = "agreed_";
    public const string TIME_AGREED = "time_agreed_";
}

/// <summary>The music and sound switches, each flushed as it is switched.</summary>
public sealed class BucketAudio() : BucketBase(BUCKET_KEY, MUSIC_ENABLED, SFX_ENABLED)
{
    public const string BUCKET_KEY = "Audio";
    public const string MUSIC_ENABLED = "MUSIC_ENABLED";
    public const string SFX_ENABLED = "SFX_ENABLED";

    public override bool IsFlushedOnChange(string key) => true;
}

/// <summary>The vibration switch, flushed as it is switched.</summary>
public sealed class BucketHaptic() : BucketBase(BUCKET_KEY, HAPTIC_ENABLED)
{
    public const string BUCKET_KEY = "BUCKET_HAPTIC_MANAGER";
    public const string HAPTIC_ENABLED = "haptic_enabled";

    public override bool IsFlushedOnChange(string key) => true;
}

/// <summary>The player's test groups, with the test id as sub-key.</summary>
public sealed class BucketClientAB() : BucketBase(BUCKET_KEY, AB_TEST_GROUP)
{
    public const string BUCKET_KEY = "BUCKET_CLIENT_AB";
    public const string AB_TEST_GROUP = "AB_TEST_GROUP";
}

/// <summary>Analytics events that wait to be sent.</summary>
public sealed class BucketAnalyticsProviderLocalStorage() : BucketBase(BUCKET_KEY, ITEM_COUNT, ITEM_JSON)
{
    public const string BUCKET_KEY = "BUCKET_ANALYTICS_PROVIDER_LOCAL_STORAGE";
    public const string ITEM_COUNT = "item_count";
    public const string ITEM_JSON = "item_json";
}

/// <summary>Which once-only analytics events have been sent.</summary>
public sealed class BucketAnalytics() : BucketBase(BUCKET_KEY, SENT_PLAYER_INSTALL_EVENT)
{
    public const string BUCKET_KEY = "BUCKET_ANALYTICS";
    public const string SENT_PLAYER_INSTALL_EVENT = "sent_player_install_event";
}

/// <summary>The running totals behind attribution events.</summary>
public sealed class BucketAttribution() : BucketBase(
    BUCKET_KEY, MIGRATED_TO_APPSFLYER, ATTR_TOTAL_IMPRESSIONS, ATTR_TOTAL_REVENUE, CURRENT_CV, REVENUE_SINCE_LAST_CV_UPDATE,
    SESSION_TIME_SINCE_LAST_CV_UPDATE)
{
    public const string BUCKET_KEY = "BUCKET_ATTRIBUTION";
    public const string MIGRATED_TO_APPSFLYER = "migrated_to_appsflyer";
    public const string ATTR_TOTAL_IMPRESSIONS = "attr_total_impressions";
    public const string ATTR_TOTAL_REVENUE = "attr_total_revenue";
    public const string CURRENT_CV = "current_cv";
    public const string REVENUE_SINCE_LAST_CV_UPDATE = "revenue_since_last_cv_update";
    public const string SESSION_TIME_SINCE_LAST_CV_UPDATE = "session_time_since_last_cv_update";
}
