/*
 * Declares event keys as types, so that one type argument picks both a key and the value type that
 * goes with it. BaseSchema.SetDictValue asks GetParameterType for the pooled instance, which the
 * parameterless constructor makes on first use, compares the boxed value's runtime type with the
 * instance's Type and stores the value under Name. A mismatch compiles but is dropped without an
 * error, so callers must pass exactly the type argument given to Parameter. The string becomes the
 * field name in the encoded JSON: renaming a class leaves the sent data as it was, while changing
 * its string changes the field.
 */
namespace OVAnalytics.Analytics;

// The keys that the event stream accepts.
public static partial class AnalyticParameterTypes
{
    /// <summary>
    /// In the sent data false differs from never set, because false is stored like true;
    /// GetDictValue read as bool gives false for both.
    /// </summary>
    public sealed class AppActionAccepted() : Parameter<bool>("app_action_accepted");
    public sealed class AppActionContext() : Parameter<string>("app_action_context");
    public sealed class AppActionID() : Parameter<string>("app_action_id");
    /// <summary>
    /// An enum value boxes as its own type, not as string, so it has to go through LowerCase first,
    /// which turns ENDED into "ended".
    /// </summary>
    public sealed class AppActionType() : Parameter<string>("app_action_type");
    public sealed class AppActionValue() : Parameter<int>("app_action_value");

    /// <summary>
    /// Takes a float: 0.5f is stored, whereas a plain 0.5 is a double and leaves the key out. The
    /// unit appears in the key alone.
    /// </summary>
    public sealed class AppAdBid() : Parameter<float>("app_ad_bid_usd");
    public sealed class AppAdContext() : Parameter<string>("app_ad_context");
    public sealed class AppAdCountry() : Parameter<string>("app_ad_country");
    public sealed class AppAdCurrency() : Parameter<string>("app_ad_currency");
    public sealed class AppAdData() : Parameter<string>("app_ad_data");
    public sealed class AppAdGroupID() : Parameter<string>("app_ad_group_id");
    public sealed class AppAdGroupName() : Parameter<string>("app_ad_group_name");
    public sealed class AppAdGroupPriority() : Parameter<int>("app_ad_group_priority");
    public sealed class AppAdGroupType() : Parameter<string>("app_ad_group_type");
    public sealed class AppAdID() : Parameter<string>("app_ad_id");
    public sealed class AppAdImpressionID() : Parameter<string>("app_ad_impression_id");
    public sealed class AppAdImpressionsCount() : Parameter<int>("app_ad_impressions_count");
    /// <summary>
    /// An int such as 250 must be cast to long before the call. SetDictValue takes an object, so no
    /// widening happens and a boxed Int32 does not equal Int64.
    /// </summary>
    public sealed class AppAdLoadTime() : Parameter<long>("app_ad_load_time");
    public sealed class AppAdLocation() : Parameter<string>("app_ad_location");
    public sealed class AppAdMopubJson() : Parameter<string>("app_ad_mopub_json");
    public sealed class AppAdNetworkName() : Parameter<string>("app_ad_network_name");
    public sealed class AppAdNetworkPlacementID() : Parameter<string>("app_ad_network_placement_id");
    public sealed class AppAdNoFill() : Parameter<bool>("app_ad_no_fill");
    public sealed class AppAdPartitionIndex() : Parameter<int>("app_ad_partition_index");
    public sealed class AppAdPrecision() : Parameter<string>("app_ad_precision");
    public sealed class AppAdProvider() : Parameter<string>("app_ad_provider");
    /// <summary>
    /// Unlike the float bid above, this one needs a double, so a float amount has to be widened by
    /// the caller.
    /// </summary>
    public sealed class AppAdPublisherRevenue() : Parameter<double>("app_ad_publisher_revenue");
    public sealed class AppAdSimulation() : Parameter<bool>("app_ad_simulation");
    public sealed class AppAdStackCount() : Parameter<int>("app_ad_stack_count");
    public sealed class AppAdStageIndex() : Parameter<int>("app_ad_stage_index");
    public sealed class AppAdTime() : Parameter<long>("app_ad_time");
    public sealed class AppAdType() : Parameter<string>("app_ad_type");
    public sealed class AppAdUniqueID() : Parameter<string>("app_ad_unique_id");
    public sealed class AppAdUnitFormat() : Parameter<string>("app_ad_unit_format");
    public sealed class AppAdUnitID() : Parameter<string>("app_ad_unit_id");
    public sealed class AppAdUnitName() : Parameter<string>("app_ad_unit_name");
    public sealed class AppAdValue() : Parameter<int>("app_ad_value");
    public sealed class AppAdVersion() : Parameter<string>("app_ad_version");

    public sealed class AppAttributionContext() : Parameter<string>("app_attribution_context");
    public sealed class AppAttributionCummulative() : Parameter<float>("app_attribution_cummulative");
    public sealed class AppAttributionType() : Parameter<string>("app_attribution_type");
    public sealed class AppAttributionValue() : Parameter<int>("app_attribution_value");

    public sealed class AppCampaignBid() : Parameter<float>("app_campaign_bid");
    public sealed class AppCampaignID() : Parameter<string>("app_campaign_id");
    public sealed class AppCampaignImpressionIndex() : Parameter<int>("app_campaign_impression_index");
    /// <summary>
    /// Reading back needs the same type too: GetDictValue asked for a double finds a boxed float,
    /// fails its type test and returns 0.
    /// </summary>
    public sealed class AppCampaignLTV() : Parameter<float>("app_campaign_ltv");
    public sealed class AppCampaignMinBid() : Parameter<float>("app_campaign_min_bid");
    public sealed class AppCampaignProbability() : Parameter<float>("app_campaign_probability");
    public sealed class AppCampaignTenjinCampaignName() : Parameter<string>("app_campaign_tenjin_campaign_name");
    public sealed class AppCampaignType() : Parameter<string>("app_campaign_type");

    public sealed class AppCreativeID() : Parameter<string>("app_creative_id");
    public sealed class AppCreativeStageType() : Parameter<string>("app_creative_stage_type");
    public sealed class AppCreativeStageURL() : Parameter<string>("app_creative_stage_url");
    public sealed class AppCreativeTargetGameID() : Parameter<string>("app_creative_target_game_id");

    /// <summary>
    /// Set only when the event is constructed, so an event made while Umbrella.Server is null goes
    /// without it, even if the server exists by the time of sending.
    /// </summary>
    public sealed class AppInstallID() : Parameter<string>("app_install_id");
    public sealed class AppPlayTime() : Parameter<long>("app_play_time");
    /// <summary>
    /// Filled from GetPlatformSessionID, which stays the same for the whole run, whereas
    /// game_session_id can change within it.
    /// </summary>
    public sealed class AppSessionID() : Parameter<string>("app_session_id");
    public sealed class AppUserLTV() : Parameter<float>("app_user_ltv");

    /// <summary>
    /// Epoch milliseconds from the event's construction. For an open event this is when it was
    /// opened or joined, which may be long before it is sent.
    /// </summary>
    public sealed class EventInfoCreated() : Parameter<long>("event_info_created");
    /// <summary>
    /// Stamped again on each GetDataHastable call, so two providers given the same event may hold
    /// slightly different times.
    /// </summary>
    public sealed class EventInfoSubmitted() : Parameter<long>("event_info_submitted");
    /// <summary>
    /// Holds whole hours, since SetDictValue accepts only an int here.
    /// </summary>
    public sealed class EventInfoTimezoneOffset() : Parameter<int>("event_info_timezone_offset");
    /// <summary>
    /// The event's name, written at sending because a GenericEvent gets its name after
    /// construction. A null name is sent as empty text, so the key is still present.
    /// </summary>
    public sealed class EventInfoType() : Parameter<string>("event_info_type");
    /// <summary>
    /// Looked up at sending by the event's join key, so parts sent separately share one id until
    /// SetAsNewInstance draws another. It is left out if none was drawn or RequiresJoinKey is
    /// false.
    /// </summary>
    public sealed class EventJointID() : Parameter<string>("event_join_id");

    public sealed class GameAdvertiserID() : Parameter<string>("game_advertiser_id");
    public sealed class GameAppsFlyerID() : Parameter<string>("game_appsflyer_id");
    public sealed class GameBootCount() : Parameter<int>("game_boot_count");
    public sealed class GameCurrencyAdjustment() : Parameter<long>("game_currency_adjustment");
    public sealed class GameCurrencyBalance() : Parameter<long>("game_currency_balance");
    public sealed class GameCurrencyContext() : Parameter<string>("game_currency_context");
    public sealed class GameCurrencyType() : Parameter<string>("game_currency_type");

    public sealed class GameDeviceCountry() : Parameter<string>("game_device_country");
    public sealed class GameDeviceModel() : Parameter<string>("game_device_model");
    public sealed class GameDeviceOS() : Parameter<string>("game_device_os");
    public sealed class GameDevicePlatform() : Parameter<string>("game_device_platform");
    public sealed class GameDeviceProcessorType() : Parameter<string>("game_device_processor_type");
    public sealed class GameDeviceScreenDPI() : Parameter<float>("game_device_screen_dpi");
    public sealed class GameDeviceScreenHeight() : Parameter<int>("game_device_screen_height");
    public sealed class GameDeviceScreenSize() : Parameter<float>("game_device_screen_size");
    public sealed class GameDeviceScreenWidth() : Parameter<int>("game_device_screen_width");
    public sealed class GameDeviceSystemMemory() : Parameter<int>("game_device_system_memory");
    public sealed class GameDeviceType() : Parameter<string>("game_device_type");
    /// <summary>
    /// BaseSchema fills this with the application's version, not one of the device or its system.
    /// </summary>
    public sealed class GameDeviceVersion() : Parameter<string>("game_device_version");

    public sealed class GameInfoID() : Parameter<string>("game_info_id");
    public sealed class GameItemContext() : Parameter<string>("game_item_context");
    public sealed class GameItemType() : Parameter<string>("game_item_type");
    public sealed class GameItemValue() : Parameter<int>("game_item_value");
    public sealed class GameLevelContext() : Parameter<string>("game_level_context");
    public sealed class GameLevelID() : Parameter<string>("game_level_id");
    public sealed class GameLevelType() : Parameter<string>("game_level_type");
    /// <summary>
    /// GenericEvent reads this in its constructor, so it tells the level at opening, not at
    /// closing.
    /// </summary>
    public sealed class GameLevelValue() : Parameter<int>("game_level_value");
    public sealed class GameMLName() : Parameter<string>("game_ml_name");
    public sealed class GameMLQuestion() : Parameter<string>("game_ml_question");
    public sealed class GameMLTreatmentGroup() : Parameter<string>("game_ml_treatment_group");
    /// <summary>
    /// Text, unlike the int keys that end in _value elsewhere in the catalogue; a number must be
    /// formatted first.
    /// </summary>
    public sealed class GameMLValue() : Parameter<string>("game_ml_value");
    /// <summary>
    /// Set at construction and again at sending, where a null leaves the earlier id in place.
    /// FirehoseProvider repeats this string in PLAYER_ID_KEY to fill in a missing id before
    /// posting, so the two must change together.
    /// </summary>
    public sealed class GamePlayerID() : Parameter<string>("game_player_id");
    public sealed class GameSegmentID() : Parameter<string>("game_segment_id");
    /// <summary>
    /// Kept after an absence of up to 120,000 ms and renewed after a longer one: 120,000 goes on,
    /// 120,001 does not. Events made before the manager is initialised lack it, as the id is still
    /// null.
    /// </summary>
    public sealed class GameSessionID() : Parameter<string>("game_session_id");
    /// <summary>
    /// A float, while game_stage_duration is a long, so a duration cannot be passed to both without
    /// a conversion.
    /// </summary>
    public sealed class GameSettingsDuration() : Parameter<float>("game_settings_duration");
    public sealed class GameSettingsReceived() : Parameter<bool>("game_settings_received");

    public sealed class GameStageContext() : Parameter<string>("game_stage_context");
    public sealed class GameStageCount() : Parameter<int>("game_stage_count");
    public sealed class GameStageDistance() : Parameter<float>("game_stage_distance");
    public sealed class GameStageDuration() : Parameter<long>("game_stage_duration");
    public sealed class GameStageEnvObjectCount() : Parameter<int>("game_stage_env_object_count");
    public sealed class GameStageEnvObjectDamage() : Parameter<int>("game_stage_env_object_damage");
    public sealed class GameStageEnvObjectHealth() : Parameter<int>("game_stage_env_object_health");
    public sealed class GameStageEnvObjectID() : Parameter<string>("game_stage_env_object_id");
    public sealed class GameStageEnvObjectType() : Parameter<string>("game_stage_env_object_type");
    public sealed class GameStageID() : Parameter<string>("game_stage_id");
    public sealed class GameStageItem() : Parameter<string>("game_stage_item");
    public sealed class GameStageOutcome() : Parameter<string>("game_stage_outcome");
    public sealed class GameStagePlayerObjectCount() : Parameter<int>("game_stage_player_object_count");
    public sealed class GameStagePlayerObjectHealth() : Parameter<int>("game_stage_player_object_health");
    public sealed class GameStagePlayerObjectID() : Parameter<string>("game_stage_player_object_id");
    public sealed class GameStagePlayerObjectType() : Parameter<string>("game_stage_player_object_type");
    public sealed class GameStagePosition() : Parameter<int>("game_stage_position");
    public sealed class GameStageProgression() : Parameter<float>("game_stage_progression");
    public sealed class GameStageRewardID() : Parameter<string>("game_stage_reward_id");
    public sealed class GameStageRewardType() : Parameter<string>("game_stage_reward_type");
    public sealed class GameStageRewardUsed() : Parameter<bool>("game_stage_reward_used");
    /// <summary>
    /// GetDictValue gives 0 for an int never set, so a running total can be read, added to and
    /// written back without a first value.
    /// </summary>
    public sealed class GameStageScore() : Parameter<int>("game_stage_score");
    public sealed class GameStageType() : Parameter<string>("game_stage_type");
    public sealed class GameStageValue() : Parameter<int>("game_stage_value");

    /// <summary>
    /// Taken from VendorID, which also goes into the hash that makes a new game session id.
    /// </summary>
    public sealed class GameVendorID() : Parameter<string>("game_vendor_id");
}
