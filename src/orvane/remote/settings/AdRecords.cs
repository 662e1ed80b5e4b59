/*
 * Holds the ad part of the game settings as plain data, with no behaviour beyond the mappings.
 * Each AddMappings pairs a key with a field, so a new setting needs both the field and its
 * mapping. AdSettings is the root of a tree: its waterfallDataSettings holds an AdTypes for each
 * platform, and that holds a Waterfall array for each kind of ad. AdPlacementProviderWaterfall and
 * AdSettingsIronSource stand outside this tree. Strings, arrays and nested records are null until
 * filled, so a reader must allow for null at each step down.
 */
using OVServer.Objects;

namespace OVGameSettings.GameSettings;

/// <summary>The ad providers to try for each kind of placement.</summary>
public sealed class AdPlacementProviderWaterfall : ServerObjectBase
{
    public string[]? interstitial;
    /// <summary>
    /// Playable has a provider list here but no matching array of ad units in AdTypes.
    /// </summary>
    public string[]? playable;
    public string[]? reward;
    public string[]? banner;

    protected override void AddMappings()
    {
        AddMapping("interstitial", interstitial);
        AddMapping("playable", playable);
        AddMapping("reward", reward);
        AddMapping("banner", banner);
    }
}

/// <summary>When and how often ads may be shown.</summary>
public sealed class AdSettings : ServerObjectBase
{
    public SplashInterstitialSettings? splashInterstitialSettings;
    public long bannerCountUpTime;
    public bool enableDoubleIntSystem;
    public long firstTimeInterstitialStartDelay;
    public long interstitialGlobalCoolDown;
    /// <summary>
    /// A plain array, not a lookup: the rule for a place is found by searching for its location,
    /// and nothing here rules out two entries with the same name.
    /// </summary>
    public InterstitialLocation[]? interstitialLocationSettings;
    public long interstitialStartDelay;
    public bool rectangularBannersEnabled;
    /// <summary>
    /// Starts as true while the other switches start as false, so a newly made AdSettings has
    /// regular banners on and rectangular ones off.
    /// </summary>
    public bool regularBannersEnabled = true;
    public RewardAdBlockerSettings? rewardAdBlockerSettings;
    public long rewardAdInterstitialCooldown;
    public bool useMainWaterfallOnly;
    public WaterfallDataSettings? waterfallDataSettings;

    protected override void AddMappings()
    {
        AddMapping("splashInterstitialSettings", splashInterstitialSettings);
        AddMapping("bannerCountUpTime", bannerCountUpTime);
        AddMapping("enableDoubleIntSystem", enableDoubleIntSystem);
        AddMapping("firstTimeInterstitialStartDelay", firstTimeInterstitialStartDelay);
        AddMapping("interstitialGlobalCoolDown", interstitialGlobalCoolDown);
        AddMapping("interstitialLocationSettings", interstitialLocationSettings);
        AddMapping("interstitialStartDelay", interstitialStartDelay);
        AddMapping("rectangularBannersEnabled", rectangularBannersEnabled);
        AddMapping("regularBannersEnabled", regularBannersEnabled);
        AddMapping("rewardAdBlockerSettings", rewardAdBlockerSettings);
        AddMapping("rewardAdInterstitialCooldown", rewardAdInterstitialCooldown);
        AddMapping("useMainWaterfallOnly", useMainWaterfallOnly);
        AddMapping("waterfallDataSettings", waterfallDataSettings);
    }
}

/// <summary>The interstitial rule of one named place in the game.</summary>
public sealed class InterstitialLocation : ServerObjectBase
{
    public string? location;
    /// <summary>
    /// False in a new entry, so a place is closed to interstitials until its data says otherwise.
    /// </summary>
    public bool canShow;
    public long cooldown;
    /// <summary>
    /// Kept as it is given; this class enforces no range.
    /// </summary>
    public float probability;

    protected override void AddMappings()
    {
        AddMapping("location", location);
        AddMapping("canShow", canShow);
        AddMapping("cooldown", cooldown);
        AddMapping("probability", probability);
    }
}

/// <summary>The blocker that covers the game during a reward ad.</summary>
public sealed class RewardAdBlockerSettings : ServerObjectBase
{
    public bool enabled;
    public long duration;
    public long overtimeToKill;
    public long retryInterval;

    protected override void AddMappings()
    {
        AddMapping("enabled", enabled);
        AddMapping("duration", duration);
        AddMapping("overtimeToKill", overtimeToKill);
        AddMapping("retryInterval", retryInterval);
    }
}

/// <summary>On which boots an interstitial follows the splash.</summary>
public sealed class SplashInterstitialSettings : ServerObjectBase
{
    public int startShowingAfterBoots;
    /// <summary>
    /// Starts at 0, so code that takes a boot count modulo this value must deal with 0 first, as an
    /// integer modulo by zero throws.
    /// </summary>
    public int showEveryXBoots;

    protected override void AddMappings()
    {
        AddMapping("startShowingAfterBoots", startShowingAfterBoots);
        AddMapping("showEveryXBoots", showEveryXBoots);
    }
}

/// <summary>The ad units of each platform.</summary>
public sealed class WaterfallDataSettings : ServerObjectBase
{
    /// <summary>
    /// Either platform may be null while the other is filled, so test the one in use.
    /// </summary>
    public AdTypes? ios;
    public AdTypes? android;
    public bool enableMultipleWaterfalls;
    public bool enableWaterfallsShuffle;

    protected override void AddMappings()
    {
        AddMapping("ios", ios);
        AddMapping("android", android);
        AddMapping("enableMultipleWaterfalls", enableMultipleWaterfalls);
        AddMapping("enableWaterfallsShuffle", enableWaterfallsShuffle);
    }
}

/// <summary>One platform's ad units, by kind of ad.</summary>
public sealed class AdTypes : ServerObjectBase
{
    public Waterfall[]? interstitial;
    public Waterfall[]? reward;
    public Waterfall[]? banner;

    protected override void AddMappings()
    {
        AddMapping("interstitial", interstitial);
        AddMapping("reward", reward);
        AddMapping("banner", banner);
    }
}

/// <summary>One ad unit of a waterfall.</summary>
public sealed class Waterfall : ServerObjectBase
{
    public string? adUnit;
    /// <summary>
    /// Off in a new entry, so a unit counts as enabled only once this has been set.
    /// </summary>
    public bool enable;

    protected override void AddMappings()
    {
        // The one key among these records that differs from its field's name, so copying the field
        // name here would break the match with the data.
        AddMapping("ad_unit", adUnit);
        AddMapping("enable", enable);
    }
}

/// <summary>The app keys of the ad mediation service, by platform.</summary>
public sealed class AdSettingsIronSource : ServerObjectBase
{
    public string? appKeyIos;
    public string? appKeyAndroid;
    public string? appKeyChina;

    protected override void AddMappings()
    {
        AddMapping("appKeyIos", appKeyIos);
        AddMapping("appKeyAndroid", appKeyAndroid);
        AddMapping("appKeyChina", appKeyChina);
    }
}
