/*
 * Starts the modules that build on the core, one method for each, called in turn by AwakeOnce. The
 * usual path is to create the manager, initialise it, and only then publish it through Umbrella,
 * so that it is not reachable there half set up. The splash screen differs: it is a component
 * looked up rather than made, and nothing is published for it.
 */
using OVAnalytics.Analytics;
using OVAttribution;
using OVAudio;
using OVCore.Events;
using OVCore.SplashScreen;
using OVGameCore.LoadGame;
using OVGameSettings.GameSettings;
using OVGDPR;
using OVHaptics.Haptics;
using OVLocalisation.Localisation;

namespace OVCore;

// The modules that start after the core, in their order.
public sealed partial class Bootstrap
{
    private OVLoadManager? m_loadManager;
    private GameSettingsManager? m_gameSettingsManager;
    private AnalyticsManager? m_analyticsManager;
    private GDPRManager? m_gdprManager;
    private AttributionManager? m_attributionManager;
    private TextManager? m_textManager;
    private SplashScreenInterface? m_splashInterface;
    private AudioManager? m_audioManager;
    private HapticsManager? m_hapticsManager;

    private void InitGameCore()
    {
        m_loadManager = new OVLoadManager();
        // The load manager gets null for the canvas object when there is no UI interface or it has
        // no canvas.
        m_loadManager.Initialise(m_gameCoreInterface, m_coreUIInterface?.GetCanvas()?.SceneObject);
        Umbrella.InitialiseGameCoreUmbrella(m_loadManager);
    }

    private void InitGameSettings()
    {
        m_gameSettingsManager = new GameSettingsManager();
        m_gameSettingsManager.Initialise(m_gameSettingsInterface);
        Umbrella.InitialiseGameSettingsUmbrella(m_gameSettingsManager);
    }

    private void InitAnalytics()
    {
        m_analyticsManager = new AnalyticsManager();
        m_analyticsManager.Initialize();
        Umbrella.InitialiseAnalyticsUmbrella(m_analyticsManager);
    }

    private void InitGDPR()
    {
        m_gdprManager = new GDPRManager();
        m_gdprManager.Initialise(m_gdprInterface, m_deviceSettingsManager);
        Umbrella.InitialiseGDPRUmbrella(m_gdprManager);
    }

    private void InitAttribution()
    {
        m_attributionManager = new AttributionManager();
        m_attributionManager.Initialise();
        Umbrella.InitialiseAttributionUmbrella(m_attributionManager);
    }

    private void InitLocalisation()
    {
        m_textManager = new TextManager();
        m_textManager.Initialise();
        Umbrella.InitialiseLocalisationUmbrella(m_textManager);
    }

    private void InitSplash()
    {
        m_splashInterface = Get<SplashScreenInterface>();
        // Without a splash component the completed event is sent from inside AwakeOnce, before the
        // audio and haptics steps, so a listener cannot count on either manager yet.
        if (m_splashInterface is not null)
            m_splashInterface.Initialise();
        else
            CoreEvents.SendOnSplashScreenCompleted(comingFromSplash: false);
    }

    private void InitAudio()
    {
        m_audioManager = new AudioManager();
        // Only prepares the audio; OnFirstFrame calls Start on the manager, once all the steps of
        // AwakeOnce are over.
        m_audioManager.Initialise(m_audioInterface);
        Umbrella.InitialiseAudioUmbrella(m_audioManager);
    }

    private void InitHaptics()
    {
        m_hapticsManager = Keep("Haptics", new HapticsManager(), Transform.Parent);
        m_hapticsManager.Initialise();
        Umbrella.InitialiseHapticsUmbrella(m_hapticsManager);
    }
}
