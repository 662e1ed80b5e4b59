using OVCore.SaveData;
using static Vialbloom.GameScreenManager;

namespace Vialbloom;

public sealed partial class GameManager
{
    private PopUpOutOfMove? m_activeOutOfMovePopUp;

    /// <summary>Leaves the start screen for the saved game, or a new one.</summary>
    public void StartGame()
    {
        ReplaceScreen(ScreenID.GAME_SCREEN);
        LevelManager.Instance.UnloadLastStage();
        StageProgress.Level = 1;
        LevelManager.Instance.LoadCurrentStage(OnGameSceneLoaded);
    }

    /// <summary>No offer fits any more: asks the player whether to go on.</summary>
    public void GameOver()
    {
        if (m_activeOutOfMovePopUp.Exists())
            return;
        m_activeOutOfMovePopUp = PopUpBase.ShowPopup<PopUpOutOfMove>(PopUpOutOfMove.PREFAB_NAME);
        m_activeOutOfMovePopUp?.LetOthersGoFirst();
        GameplayEvents.SendGameOverEvent();
    }

    /// <summary>The player has given up.</summary>
    public void EndGame()
    {
        Score?.SaveScore();
        AnalyticMangerVialbloom.Instance.BoardFullAnalytics.SendLoseProgress();
        ReplaceScreen(ScreenID.LOSE_SCREEN);
    }

    /// <summary>Makes the home stage the next to be loaded. The board and the tray stay saved.</summary>
    public void ResetLevel()
    {
        BoosterManager?.CloseAllPopUps();
        m_ftueManager.ResetFTUE();
        GameplayEvents.SendResetLevel();
        StageProgress.Stage = 0;
        StageProgress.Level = 0;
    }

    /// <summary>Wipes the board, the offers and the boosters' price steps.</summary>
    public void ResetProgress()
    {
        Tray?.Clear();
        Tray?.ClearSavedCoaster();
        Grid?.ClearGrid();
        Grid?.ClearSavedBottles();
        BoosterManager?.ResetAllBooster();
        m_ftueManager.ResetFTUE();
        GameplayEvents.SendResetProgress();
    }

    public void RestartToHomeScreen() => ReloadStage(ScreenID.START_SCREEN);

    public void RestartGameScreen()
    {
        ReloadStage(ScreenID.GAME_SCREEN);
        GameplayEvents.SendRestartGameEvent();
    }

    /// <summary>The game is endless, so there is nothing to do at the end of a stage.</summary>
    public void StageComplete() { }

    /// <summary>Makes one of the current level's scenes the one that takes new objects.</summary>
    public void AssignActiveScene(int activeLevelIndex) =>
        Scenes.SetActive(LevelOrderManager.Instance.GetScenes(StageProgress.Level)[activeLevelIndex]);

    protected override void OnFirstFrame()
    {
        if (m_ftueManager.IsFtueActive)
        {
            DisableMusic();
            StageProgress.Level = 1;
            AnalyticMangerVialbloom.Instance.BoardStartAnalytics.SendStartBoard();
            PushScreen(ScreenID.GAME_SCREEN);
        }
        else
        {
            ResetLevel();
            PushScreen(ScreenID.START_SCREEN);
        }

        if (LevelManager.Exist)
        {
            Log.Debug($"Level = {StageProgress.Level} | Stage = {StageProgress.Stage}");
            LevelManager.Instance.LoadCurrentStage(OnStageLoaded);
        }

        GameAudio.PlayMusic();
    }

    /// <summary>
    /// The very first tutorial runs without music; after that the switch is the player's. A saved switch shows that the
    /// first has run, even where its own mark is lost.
    /// </summary>
    private static void DisableMusic()
    {
        if (Orvane.GetBool(BucketGameplay.MUSIC_ENABLED, false) || Orvane.GetInt(BucketAudio.MUSIC_ENABLED, -1) != -1)
            return;
        Umbrella.Audio.MusicEnabled = false;
        Orvane.SetBool(BucketGameplay.MUSIC_ENABLED, true);
    }

    private void ReloadStage(ScreenID screen)
    {
        LevelManager.Instance.UnloadLastStage(OnStageUnloaded);
        ReplaceScreen(screen);
    }

    private void OnGameSceneLoaded()
    {
        StageProgress.Level = m_level;
        GameplayEvents.SendGameStartedEvent();
    }

    private void OnStageUnloaded() => LevelManager.Instance.LoadCurrentStage(OnStageLoaded);

    private void OnStageLoaded() => IfAlive(m_activeOutOfMovePopUp)?.SceneObject.Destroy();
}
