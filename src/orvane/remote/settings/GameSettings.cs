/*
 * Root of the settings document: its fields hold the records, and AddMappings ties each one to its
 * key. GameSettingsManager starts with the game's default instance, or an empty one, and later
 * swaps in a whole new object when the backend or the cache answers. Code that keeps a record from
 * an earlier read therefore goes on seeing the old values, and should read again through the
 * manager. The nested record types come from the other parts of this partial class.
 */
using OVServer.Objects;

namespace OVGameSettings.GameSettings;

/// <summary>The game's remote settings. A record that the document did not carry is null, unless it is built here.</summary>
public sealed partial class GameSettings : ServerObjectDocument
{
    /// <summary>This game's id on the backend.</summary>
    public const string GAME_ID = "voderevizo";

    public GameplaySettings? gameplaySettings;
    public VideoRewardButtonSettings? offlineEarningsVideoRewardButton;
    /// <summary>
    /// Null until a document sets it. IsNewer compares it with GAME_ID, so a document without an id
    /// is turned down just like one of another game.
    /// </summary>
    public string? gameID;
    public string abGroup = "default";
    public AdPlacementProviderWaterfall? adPlacementProviderWaterfall;
    public AdSettings? adSettings;
    public AnalyticsSamplingSettings? analitycsSamplingSettings;
    public CrossPromotionSettings? crossPromotionSettings;
    public FirehoseSettings? firehoseSettings;
    public ForceConnectionSettings? forceConnectionSettings;
    /// <summary>
    /// Built here, as ratingsSettings is, so readers can use it without a null check; until a
    /// document arrives its own initial values apply.
    /// </summary>
    public GDPR gdpr = new();
    public OVIDFASettings? idfaSettings;
    public Links? links;
    public MutationHistorySettings? mutationHistorySettings;
    public PushNotificationInfo[]? pushNotificationInfos;
    public PushNotificationSettings? pushNotificationSettings;
    public RatingsSettings ratingsSettings = new();
    public WebImageSettings? webImageSettings;
    public TenjinAttributionSettings? tenjinAttributionSettings;
    public AppsFlyerAttributionSettings? appsFlyerAttributionSettings;
    public XPromoSettings? xPromoSettings;
    public LoadGameSettings? loadGameSettings;
    public AdSettingsIronSource? adSettingsIronSource;
    public HuqSettings? huqSettings;

    /// <summary>Another game's settings never replace the cached ones.</summary>
    public override bool IsNewer(ServerObjectBase? cacheData) => gameID == GAME_ID && base.IsNewer(cacheData);

    /// <summary>
    /// Hands out the record itself, or null when there is none, whereas the cool-down getter below
    /// turns a missing record into 0.
    /// </summary>
    public AdSettings? GetAdSettings() => adSettings;

    /// <summary>0 without an ads record.</summary>
    public long GetInterstitialGlobalCoolDown() => adSettings?.interstitialGlobalCoolDown ?? 0;

    protected override void AddMappings()
    {
        // Keeps the mappings of the base document; without this call they would be lost to this
        // override.
        base.AddMappings();
        AddMapping("adPlacementProviderWaterfall", adPlacementProviderWaterfall);
        AddMapping("adSettings", adSettings);
        AddMapping("abGroup", abGroup);
        // This key and the next differ from their fields' names, so search by both spellings when
        // tracing a value.
        AddMapping("analyticsSampling", analitycsSamplingSettings);
        AddMapping("crossPromotionGlobalSettings", crossPromotionSettings);
        AddMapping("firehoseSettings", firehoseSettings);
        AddMapping("forceConnectionSettings", forceConnectionSettings);
        AddMapping("gdpr", gdpr);
        AddMapping("gameID", gameID);
        AddMapping("idfaSettings", idfaSettings);
        AddMapping("links", links);
        AddMapping("mutationHistorySettings", mutationHistorySettings);
        AddMapping("pushNotificationInfos", pushNotificationInfos);
        AddMapping("pushNotificationSettings", pushNotificationSettings);
        AddMapping("ratingsSettings", ratingsSettings);
        AddMapping("webImageSettings", webImageSettings);
        AddMapping("tenjinAttributionSettings", tenjinAttributionSettings);
        AddMapping("appsFlyerAttributionSettings", appsFlyerAttributionSettings);
        AddMapping("xPromoSettings", xPromoSettings);
        AddMapping("loadGameSettings", loadGameSettings);
        AddMapping("adSettingsIronSource", adSettingsIronSource);
        AddMapping("huqSettings", huqSettings);
        ProjectAddMappings();
    }

    /// <summary>
    /// Holds the records particular to this game. They land in the same document as the mappings
    /// above, so a new key must differ from those.
    /// </summary>
    private void ProjectAddMappings()
    {
        AddMapping("gameplaySettings", gameplaySettings);
        AddMapping("offlineEarningsVideoRewardButton", offlineEarningsVideoRewardButton);
    }
}
