using OVGameCore.LoadGame;

namespace OVCore;

/// <summary>
/// The way to the kit's services, through one access object each. An access object is null until start-up has reached
/// its step, and is never replaced after that.
/// </summary>
public sealed partial class Umbrella
{
    private static readonly PerRun<Umbrella> s_instance = new(() => new Umbrella());

    private AdsAccess? m_ads;
    private CoreAccess? m_core;
    private CrossPromotionAccess? m_crossPromotion;
    private GameCoreAccess? m_gameCore;
    private RatingAccess? m_rating;

    private Umbrella() { }

    public static AdsAccess Ads => Instance.m_ads!;

    public static CoreAccess Core => Instance.m_core!;

    public static CrossPromotionAccess CrossPromotion => Instance.m_crossPromotion!;

    public static GameCoreAccess GameCore => Instance.m_gameCore!;

    public static RatingAccess Rating => Instance.m_rating!;

    private static Umbrella Instance => s_instance.Value;

    public static void InitialiseAdsUmbrella() => Instance.m_ads ??= new();

    public static void InitialiseCoreUmbrella(CoreManagers managers) => Instance.m_core ??= new(managers);

    public static void InitialiseCrossPromotionUmbrella() => Instance.m_crossPromotion ??= new();

    public static void InitialiseGameCoreUmbrella(OVLoadManager? loadManager) => Instance.m_gameCore ??= new(loadManager);

    public static void InitialiseRatingUmbrella() => Instance.m_rating ??= new();
}
