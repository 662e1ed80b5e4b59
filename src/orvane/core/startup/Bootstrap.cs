using OVAds;
using OVAudio;
using OVCore.Devices;
using OVCore.Interface;
using OVCrossPromotion;
using OVGameCore.Interface;
using OVGameSettings.Interface;
using OVGDPR;
using OVRating;
using OVServer.Server;

namespace OVCore;

/// <summary>
/// Brings the kit up, in the first scene, and then lives on to tell its managers of every pause and of the quit. A module
/// whose settings are missing does without them. A second copy destroys its own object.
/// </summary>
public sealed partial class Bootstrap : Component
{
    private const string PERMISSIONS_ASKED = "permissions_asked";
    private const string STORAGE_PERMISSION = "android.permission.WRITE_EXTERNAL_STORAGE";

    private static readonly PerRun<Bootstrap?> s_instance = new();

    public CoreUIInterface? m_coreUIInterface;
    public CoreInputInterface? m_inputInterface;
    public SaveDataInterface? m_saveDataInterface;
    public AudioInterface? m_audioInterface;
    public GameSettingsInterface? m_gameSettingsInterface;
    public GameCoreInterface? m_gameCoreInterface;
    public ServerInterface? m_serverInterface;
    public GDPRInterface? m_gdprInterface;

    // The modules that would read these are not in this build.
    public AdsInterface? m_adsInterface;
    public RatingInterface? m_ratingInterface;
    public CrossPromotionInterface? m_crossPromotionInterface;

    /// <summary>Inactive objects that are switched on, first to last, once every manager exists.</summary>
    public List<SceneObject> m_sceneExecutionOrder = [];

    protected override void OnCreated()
    {
        if (s_instance.Value.Exists())
        {
            SceneObject.DestroyNow();
            return;
        }
        s_instance.Value = this;
        SceneObject.KeepAcrossLoads();
        AwakeOnce();
    }

    protected override void OnFirstFrame()
    {
        m_audioManager?.Start();
        AskAndroidPermissions();
    }

    /// <summary>Each step may use the access objects of those before it, and no others.</summary>
    private void AwakeOnce()
    {
        InitHuq();
        InitDebugger();
        InitCore();
        InitGameCore();
        InitServer();
        InitGameSettings();
        InitAnalytics();
        InitGDPR();
        InitAttribution();
        InitLocalisation();
        InitSplash();
        Umbrella.InitialiseAdsUmbrella();
        Umbrella.InitialiseCrossPromotionUmbrella();
        InitAppDelegateLoudspeaker();
        Umbrella.InitialiseRatingUmbrella();
        InitAudio();
        InitHaptics();
        InitSceneExecutionOrder();
    }

    private void InitSceneExecutionOrder()
    {
        foreach (var listed in m_sceneExecutionOrder)
            listed.Active = true;
    }

    /// <summary>Asks at most once for each install, whatever the answer.</summary>
    private void AskAndroidPermissions()
    {
        if (Preferences.GetInt(PERMISSIONS_ASKED) != 0 || m_deviceSettingsManager.Settings.HasStoragePermission())
            return;
        Preferences.Set(PERMISSIONS_ASKED, 1);
        if (App.Service<INativeBridge>() is { } native && !native.HasPermission(STORAGE_PERMISSION))
            native.RequestPermission(STORAGE_PERMISSION);
    }

    /// <summary>Puts a manager on an object of its own that outlives every scene.</summary>
    private static T Keep<T>(string name, T manager, Transform? parent = null) where T : Component =>
        new SceneObject(name).Spawn(parent).KeepAcrossLoads().Add(manager);
}
