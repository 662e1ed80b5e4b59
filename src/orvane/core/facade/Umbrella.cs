/*
 * Gives static access to the kit's services through a single Umbrella instance. Start-up calls an
 * Initialise method for each service, which fills one field, and the static property of that
 * service reads the field. The order of these calls matters across services, because they reach
 * each other through this class: OVIDFAManager reads Core, and CoreAccess reads Server for the
 * player's country.
 */
using OVAnalytics.Analytics;
using OVAttribution;
using OVAudio;
using OVGameCore.LoadGame;
using OVGameSettings.GameSettings;
using OVGDPR;
using OVHaptics.Haptics;
using OVLocalisation.Localisation;
using OVServer.ClientAB;
using OVServer.Player;
using OVServer.Server;

namespace OVCore;

/// <summary>
/// The way to the kit's services, through one access object each. An access object is null until start-up has reached
/// its step, and is never replaced after that.
/// </summary>
public sealed class Umbrella
{
    /// <summary>
    /// The access objects are instance fields behind this holder, not static fields, so they live
    /// exactly as long as the Umbrella it holds.
    /// </summary>
    private static readonly PerRun<Umbrella> s_instance = new(() => new Umbrella());

    private AdsAccess? m_ads;
    private AnalyticsAccess? m_analytics;
    private AttributionAccess? m_attribution;
    private AudioAccess? m_audio;
    private CoreAccess? m_core;
    private CrossPromotionAccess? m_crossPromotion;
    private GameCoreAccess? m_gameCore;
    private GameSettingsAccess? m_gameSettings;
    private GDPRAccess? m_gdpr;
    private HapticsAccess? m_haptics;
    private LocalisationAccess? m_localisation;
    private RatingAccess? m_rating;
    private ServerAccess? m_server;

    /// <summary>
    /// Private so that other classes cannot create an Umbrella, whose fields would all be null.
    /// </summary>
    private Umbrella() { }

    /// <summary>
    /// The ! only quiets the compiler and checks nothing. Before InitialiseAdsUmbrella this returns
    /// null, and the other service properties behave alike. Code that may run early needs a ?. on
    /// the property, as DeviceGetRegion has on Server.
    /// </summary>
    public static AdsAccess Ads => Instance.m_ads!;

    public static AnalyticsAccess Analytics => Instance.m_analytics!;

    public static AttributionAccess Attribution => Instance.m_attribution!;

    public static AudioAccess Audio => Instance.m_audio!;

    public static CoreAccess Core => Instance.m_core!;

    public static CrossPromotionAccess CrossPromotion => Instance.m_crossPromotion!;

    public static GameCoreAccess GameCore => Instance.m_gameCore!;

    public static GameSettingsAccess GameSettings => Instance.m_gameSettings!;

    public static GDPRAccess GDPR => Instance.m_gdpr!;

    public static HapticsAccess Haptics => Instance.m_haptics!;

    public static LocalisationAccess Localisation => Instance.m_localisation!;

    public static RatingAccess Rating => Instance.m_rating!;

    public static ServerAccess Server => Instance.m_server!;

    private static Umbrella Instance => s_instance.Value;

    /// <summary>
    /// The ??= creates the object on the first call only. In the methods below, a later call
    /// likewise changes nothing and its arguments are ignored.
    /// </summary>
    public static void InitialiseAdsUmbrella() => Instance.m_ads ??= new();

    public static void InitialiseAnalyticsUmbrella(AnalyticsManager analyticsManager) =>
        Instance.m_analytics ??= new(analyticsManager);

    /// <summary>
    /// A null manager still produces an access object, one that drops its reports. It also uses up
    /// the one chance: passing a real manager afterwards has no effect.
    /// </summary>
    public static void InitialiseAttributionUmbrella(AttributionManager? attributionManager) =>
        Instance.m_attribution ??= new(attributionManager);

    public static void InitialiseAudioUmbrella(AudioManager audioManager) => Instance.m_audio ??= new(audioManager);

    /// <summary>
    /// Fill the record with its managers before this call, as a fuller record passed later is
    /// ignored.
    /// </summary>
    public static void InitialiseCoreUmbrella(CoreManagers managers) => Instance.m_core ??= new(managers);

    public static void InitialiseCrossPromotionUmbrella() => Instance.m_crossPromotion ??= new();

    public static void InitialiseGameCoreUmbrella(OVLoadManager? loadManager) => Instance.m_gameCore ??= new(loadManager);

    public static void InitialiseGameSettingsUmbrella(GameSettingsManager? gameSettingsManager) =>
        Instance.m_gameSettings ??= new(gameSettingsManager);

    public static void InitialiseGDPRUmbrella(GDPRManager? gdprManager) => Instance.m_gdpr ??= new(gdprManager);

    public static void InitialiseHapticsUmbrella(HapticsManager hapticsManager) => Instance.m_haptics ??= new(hapticsManager);

    public static void InitialiseLocalisationUmbrella(TextManager textManager) => Instance.m_localisation ??= new(textManager);

    public static void InitialiseRatingUmbrella() => Instance.m_rating ??= new();

    /// <summary>
    /// A null playerHandler is kept too, and GetPlayerCountryCode then answers null.
    /// </summary>
    public static void InitialiseServerUmbrella(
        Server server, ClientABTestSystem clientABTestSystem, PlayerHandler? playerHandler) =>
        Instance.m_server ??= new(server, clientABTestSystem, playerHandler);
}
