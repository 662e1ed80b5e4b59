/*
 * Builds the three roots of the start-up scene: a canvas, the start-up object and the object from
 * Rehearsal. Build makes the canvas first, since StartUp takes it for the UI module's interface.
 * The module interfaces sit as components on one object, and a Bootstrap on the same object holds
 * references to eight of them. Pop-ups and screens go in as templates around builder methods, not
 * as built objects.
 */
using OVCore;
using OVCore.Interface;
using OVCore.SplashScreen;
using OVCore.UI;
using OVGameCore.Interface;
using OVGameSettings.Interface;
using OVGDPR;
using OVServer.Server;

namespace Vialbloom.Content;

/// <summary>The first scene: the start-up object with the settings of every module, and the canvas of the splash.</summary>
public static class BootScene
{
    public const string NAME = "BootScene";

    // The canvas lies over the main scene's, so that the load screen covers that scene until it is ready.
    public static SceneObject[] Build() =>
    [
        RootCanvas.Build("BootCanvas", out var canvas, takesOver: false, SortingLayerAttribute.OrderOf("LoadingScreen")),
        StartUp(canvas),
        Rehearsal.Build(),
    ];

    /// <summary>
    /// Arguments are evaluated from top to bottom, so every As(out ...) has set its variable by the
    /// time the Bootstrap initialiser reads it; Bootstrap has to stay below them. The analytics and
    /// the splash interface are not handed to it and are merely components of the same object.
    /// </summary>
    private static SceneObject StartUp(Canvas canvas) => new("Bootstrap",
        new CoreUIInterface
        {
            m_canvas = canvas,
            m_prefabInfoPopUp = new Template(KitPopUps.Info),
            m_prefabForceConnectionPopUp = new Template(KitPopUps.ForceConnection),
            m_prefabIDFA = new Template(KitPopUps.Tracking),
            m_prefabOrvaneIDFA = new Template(KitPopUps.TrackingExplained),
        }.As(out var coreUI),
        new CoreInputInterface
        {
            m_popUpsToStopInput = [typeof(PopUpInfo), typeof(PopUpForceConnection), typeof(PopupForceUpgrade), typeof(PopUpGDPR)],
        }.As(out var input),
        new ProjectSaveDataInterface().As(out var saveData),
        Mixer.Interface(Sounds.Table()).As(out var audio),
        new GameSettingsInterface { m_gameSettingsScriptable = new() { gameSettings = DefaultSettings.Document() } }
            .As(out var settings),
        new GameCoreInterface { m_loadingScreenPrefab = new Template(Splash.LoadScreen) }.As(out var gameCore),
        new GameServerInterface { m_prefabForceUpgradePopUp = new Template(KitPopUps.ForceUpgrade) }.As(out var server),
        ConsentPopUp.Interface().As(out var consent),
        new OVGameplay.Analytics(),
        new SplashScreenInterface { m_mainSceneName = MainScene.NAME, m_splashScreenPrefab = new Template(Splash.PopUp) },
        new Bootstrap
        {
            m_coreUIInterface = coreUI,
            m_inputInterface = input,
            m_saveDataInterface = saveData,
            m_audioInterface = audio,
            m_gameSettingsInterface = settings,
            m_gameCoreInterface = gameCore,
            m_serverInterface = server,
            m_gdprInterface = consent,
        });
}
