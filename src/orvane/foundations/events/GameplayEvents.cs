/*
 * Connects the parts of a game through static signals, so that a sender needs no reference to its
 * listeners. Each Send method passes its arguments straight to one signal, and listeners attach to
 * the signal itself, as BaseBank does with GameStarted. For the delegate signals the handlers run
 * inside the Send call, so their work is done when it returns, and with no handlers the call does
 * nothing. The class holds no state of play and derives no event from another: order and pairing
 * are up to the senders.
 */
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
    public static readonly DelegateSignal<BoolDelegate> BoosterEnabled = new();

    /// <summary>Carries the booster's client id.</summary>
    public static readonly DelegateSignal<StringDelegate> BoosterUsed = new();

    /// <summary>Carries the booster's client id.</summary>
    public static readonly DelegateSignal<StringDelegate> BoosterBought = new();

    /// <summary>Carries the length of the shake in seconds.</summary>
    public static readonly DelegateSignal<FloatDelegate> ShakeCamera = new();

    /// <summary>The board has come to rest after a booster's button was pressed.</summary>
    public static readonly DelegateSignal<BasicDelegate> GamePaused = new();

    /// <summary>Carries the key of the booster that was just unlocked.</summary>
    public static readonly DelegateSignal<StringDelegate> StartBoosterFTUE = new();

    /// <summary>
    /// Carries the number given to SendScoreUpdate, unchanged.
    /// </summary>
    public static readonly DelegateSignal<IntDelegate> ScoreUpdated = new();
    public static readonly DelegateSignal<BasicDelegate> PauseMerge = new();
    public static readonly DelegateSignal<BasicDelegate> ResumeMerge = new();
    public static readonly DelegateSignal<BasicDelegate> ReachedNewHighScore = new();
    public static readonly DelegateSignal<BasicDelegate> StartFtueGuide = new();
    public static readonly DelegateSignal<BasicDelegate> EndFtueGuide = new();
    public static readonly DelegateSignal<BasicDelegate> BoosterButtonPressed = new();
    public static readonly DelegateSignal<BasicDelegate> BoosterUseCompleted = new();
    public static readonly DelegateSignal<BasicDelegate> BoosterPopupClosedManually = new();
    public static readonly DelegateSignal<BasicDelegate> ResetProgress = new();
    public static readonly DelegateSignal<BasicDelegate> ResetLevel = new();
    public static readonly DelegateSignal<BasicDelegate> LevelComplete = new();
    public static readonly DelegateSignal<BasicDelegate> StageComplete = new();
    public static readonly DelegateSignal<BasicDelegate> GameOver = new();
    public static readonly DelegateSignal<BasicDelegate> RestartedGame = new();
    /// <summary>
    /// BaseBank records the default currency's balance on this signal, and earnings are counted
    /// from there.
    /// </summary>
    public static readonly DelegateSignal<BasicDelegate> GameStarted = new();
    public static readonly DelegateSignal<BasicDelegate> LevelGeneratedEvent = new();
    public static readonly Signal<IProgressRewardable> NewProgressRewardable = new();

    /// <summary>
    /// These delegates fix what a handler must accept. Changing a parameter type here breaks every
    /// handler and Send method of the signals that use it.
    /// </summary>
    public delegate void BasicDelegate();
    public delegate void IntDelegate(int integer);
    public delegate void LongDelegate(long longInteger);
    public delegate void FloatDelegate(float floatValue);
    public delegate void BoolDelegate(bool boolean);
    public delegate void StringDelegate(string text);

    public static void SendBottleFilledWithLiquid(string pourLiquidType, Vector3 position) =>
        BottleFilledWithLiquid.Raise(pourLiquidType, position);

    /// <summary>
    /// The score is neither added up nor compared with an earlier one, so sender and listeners must
    /// agree on what the number means.
    /// </summary>
    public static void SendScoreUpdate(int score) => ScoreUpdated.Handlers?.Invoke(score);

    public static void SendBoosterUnlocked(Component booster) => BoosterUnlocked.Raise(booster);

    /// <summary>
    /// One signal serves both ends of the choice, so a listener has to check the flag: true and
    /// then false arrive as two calls to the same handler.
    /// </summary>
    public static void SendBoosterEnabled(bool enable) => BoosterEnabled.Handlers?.Invoke(enable);

    public static void SendBoosterUsed(string boosterkey) => BoosterUsed.Handlers?.Invoke(boosterkey);

    public static void SendBoosterBought(string boosterkey) => BoosterBought.Handlers?.Invoke(boosterkey);

    /// <summary>
    /// Pauses are not counted. Two pauses and one resume reach the listeners as three separate
    /// calls, and a listener that needs them balanced must keep its own count.
    /// </summary>
    public static void SendPauseMerge() => PauseMerge.Handlers?.Invoke();

    public static void SendResumeMerge() => ResumeMerge.Handlers?.Invoke();

    public static void SendShakeCamera(float duration) => ShakeCamera.Handlers?.Invoke(duration);

    /// <summary>
    /// Sending a score does not lead here; whoever notices the record has to call this as well.
    /// </summary>
    public static void SendReachedNewHighScore() => ReachedNewHighScore.Handlers?.Invoke();

    public static void SendStartFtueGuide() => StartFtueGuide.Handlers?.Invoke();

    public static void SendEndFtueGuide() => EndFtueGuide.Handlers?.Invoke();

    /// <summary>
    /// Announces the press alone. GamePaused is sent separately, once the board is at rest.
    /// </summary>
    public static void SendBoosterButtonPressed() => BoosterButtonPressed.Handlers?.Invoke();

    public static void SendBoosterUseCompleted() => BoosterUseCompleted.Handlers?.Invoke();

    public static void SendGamePaused() => GamePaused.Handlers?.Invoke();

    public static void SendBoosterPopupClosedManually() => BoosterPopupClosedManually.Handlers?.Invoke();

    public static void SendStartBoosterFTUE(string key) => StartBoosterFTUE.Handlers?.Invoke(key);

    /// <summary>
    /// Carries no details, so each listener decides what it has to reset. ResetLevel is a separate
    /// signal, and neither raises the other.
    /// </summary>
    public static void SendResetProgress() => ResetProgress.Handlers?.Invoke();

    public static void SendResetLevel() => ResetLevel.Handlers?.Invoke();

    public static void SendLevelCompleteEvent() => LevelComplete.Handlers?.Invoke();

    /// <summary>
    /// Completing a stage does not also report a completed level; a sender that means both must
    /// make both calls.
    /// </summary>
    public static void SendStageCompleteEvent() => StageComplete.Handlers?.Invoke();

    public static void SendGameOverEvent() => GameOver.Handlers?.Invoke();

    /// <summary>
    /// Does not raise GameStarted, so a restart alone leaves the bank's starting balance as it was.
    /// </summary>
    public static void SendRestartGameEvent() => RestartedGame.Handlers?.Invoke();

    /// <summary>
    /// Send this before the stage pays anything out. With a LocalBank listening and a balance of
    /// 500, a later gain of 120 makes GetMoneyEarned return 120; a gain made before the call is
    /// already part of the starting balance and is not counted.
    /// </summary>
    public static void SendGameStartedEvent() => GameStarted.Handlers?.Invoke();

    public static void SendLevelGeneratedEvent() => LevelGeneratedEvent.Handlers?.Invoke();

    public static void SendNewProgressRewardable(IProgressRewardable progressRewardable) =>
        NewProgressRewardable.Raise(progressRewardable);
}
