namespace OVGameplay;

/// <summary>
/// How a game's components tell each other what happened in play. A handler that throws ends the raise, and the
/// exception reaches the sender.
/// </summary>
public static class GameplayEvents
{
    /// <summary>A bottle ended full of one liquid: the liquid's name and the bottle's world position.</summary>
    public static readonly Signal<string, Vector3> BottleFilledWithLiquid = new();

    /// <summary>Carries the game's booster, which the hub only passes on.</summary>
    public static readonly Signal<Component> BoosterUnlocked = new();

    /// <summary>The choice of a booster's target began (true) or ended (false).</summary>
    public static readonly Signal<bool> BoosterEnabled = new();

    /// <summary>Carries the booster's client id.</summary>
    public static readonly Signal<string> BoosterUsed = new();

    /// <summary>Carries the booster's client id.</summary>
    public static readonly Signal<string> BoosterBought = new();

    /// <summary>Carries the length of the shake in seconds.</summary>
    public static readonly Signal<float> ShakeCamera = new();

    /// <summary>The board has come to rest after a booster's button was pressed.</summary>
    public static readonly Signal GamePaused = new();

    /// <summary>Carries the key of the booster that was just unlocked.</summary>
    public static readonly Signal<string> StartBoosterFTUE = new();

    public static readonly Signal<int> ScoreUpdated = new();
    public static readonly Signal PauseMerge = new();
    public static readonly Signal ResumeMerge = new();
    public static readonly Signal ReachedNewHighScore = new();
    public static readonly Signal StartFtueGuide = new();
    public static readonly Signal EndFtueGuide = new();
    public static readonly Signal BoosterButtonPressed = new();
    public static readonly Signal BoosterUseCompleted = new();
    public static readonly Signal BoosterPopupClosedManually = new();
    public static readonly Signal ResetProgress = new();
    public static readonly Signal ResetLevel = new();
    public static readonly Signal LevelComplete = new();
    public static readonly Signal StageComplete = new();
    public static readonly Signal GameOver = new();
    public static readonly Signal RestartedGame = new();
    public static readonly Signal GameStarted = new();
    public static readonly Signal LevelGeneratedEvent = new();
    public static readonly Signal<IProgressRewardable> NewProgressRewardable = new();

    public static void SendBottleFilledWithLiquid(string pourLiquidType, Vector3 position) =>
        BottleFilledWithLiquid.Raise(pourLiquidType, position);

    public static void SendScoreUpdate(int score) => ScoreUpdated.Raise(score);

    public static void SendBoosterUnlocked(Component booster) => BoosterUnlocked.Raise(booster);

    public static void SendBoosterEnabled(bool enable) => BoosterEnabled.Raise(enable);

    public static void SendBoosterUsed(string boosterkey) => BoosterUsed.Raise(boosterkey);

    public static void SendBoosterBought(string boosterkey) => BoosterBought.Raise(boosterkey);

    public static void SendPauseMerge() => PauseMerge.Raise();

    public static void SendResumeMerge() => ResumeMerge.Raise();

    public static void SendShakeCamera(float duration) => ShakeCamera.Raise(duration);

    public static void SendReachedNewHighScore() => ReachedNewHighScore.Raise();

    public static void SendStartFtueGuide() => StartFtueGuide.Raise();

    public static void SendEndFtueGuide() => EndFtueGuide.Raise();

    public static void SendBoosterButtonPressed() => BoosterButtonPressed.Raise();

    public static void SendBoosterUseCompleted() => BoosterUseCompleted.Raise();

    public static void SendGamePaused() => GamePaused.Raise();

    public static void SendBoosterPopupClosedManually() => BoosterPopupClosedManually.Raise();

    public static void SendStartBoosterFTUE(string key) => StartBoosterFTUE.Raise(key);

    public static void SendResetProgress() => ResetProgress.Raise();

    public static void SendResetLevel() => ResetLevel.Raise();

    public static void SendLevelCompleteEvent() => LevelComplete.Raise();

    public static void SendStageCompleteEvent() => StageComplete.Raise();

    public static void SendGameOverEvent() => GameOver.Raise();

    public static void SendRestartGameEvent() => RestartedGame.Raise();

    public static void SendGameStartedEvent() => GameStarted.Raise();

    public static void SendLevelGeneratedEvent() => LevelGeneratedEvent.Raise();

    public static void SendNewProgressRewardable(IProgressRewardable progressRewardable) =>
        NewProgressRewardable.Raise(progressRewardable);
}
