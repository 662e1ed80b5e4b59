using OVCore.Events;
using OVCore.UI;
using OVGameCore.LoadGame;
using OVGameSettings.GameSettings;

namespace OVCore.SplashScreen;

/// <summary>
/// Shows the splash and loads the main scene behind it. The scene opens once the splash has closed and the game settings
/// have arrived or been waited for long enough.
/// </summary>
public sealed class SplashScreenInterface : Component
{
    private const float SPLASH_LOAD_VALUE = 0.9f;

    public string m_mainSceneName = "MainScene";
    public float m_splashLength = 2;
    public Template? m_splashScreenPrefab;

    /// <summary>The splash counts as completed only once the main scene has set its own root canvas.</summary>
    public bool m_waitForCanvasOverride = true;

    private bool m_hasGameSettings;
    private bool m_splashHasFinished;
    private bool m_sceneIsLoading;
    private SceneChange m_asyncOperation = null!;

    public void Initialise()
    {
        Umbrella.Core.SetCanvasDontDestroy();
        Listen(OVLoadGameSettings.OnTimerRunOut, OnGameSettingsReceived);
        Listen(GameSettingsEvents.GameSettingsUpdated, OnGameSettingsReceived);
        if (PopUpBase.ShowPopup<SplashScreenUI>(m_splashScreenPrefab, DisableSplash) is { } splash)
            splash.InitSplash(m_splashLength);
        else
            DisableSplash();
        Umbrella.GameCore.RegisterObject(this);
    }

    /// <summary>Starts loading the main scene, unless that has begun.</summary>
    public void LoadScene()
    {
        if (m_sceneIsLoading)
            return;
        m_sceneIsLoading = true;
        StartSequence(LoadMainScene());
    }

    private void OnGameSettingsReceived()
    {
        LoadScene();
        m_hasGameSettings = true;
    }

    private void DisableSplash() => m_splashHasFinished = true;

    private IEnumerable<Wait> LoadMainScene()
    {
        if (m_waitForCanvasOverride)
            Listen(CoreEvents.OnCanvasChanged, SendCompletedEvent);
        m_asyncOperation = Scenes.Load(m_mainSceneName);
        m_asyncOperation.AllowActivation = false;
        yield return Wait.Until(() => m_hasGameSettings && m_splashHasFinished && m_asyncOperation.Progress >= SPLASH_LOAD_VALUE);
        OnSceneLoadFinished();
    }

    private void OnSceneLoadFinished()
    {
        m_asyncOperation.AllowActivation = true;
        if (!m_waitForCanvasOverride)
            SendCompletedEvent();
    }

    private void SendCompletedEvent()
    {
        CoreEvents.OnCanvasChanged.Remove(SendCompletedEvent);
        Umbrella.GameCore.UnregisterObject(this);
        CoreEvents.SendOnSplashScreenCompleted(comingFromSplash: true);
    }
}
