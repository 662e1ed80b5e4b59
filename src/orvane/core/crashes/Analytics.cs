/*
 * Sets the frame rate on creation and brings up the optional services on the first frame. Crash
 * reporting waits in a coroutine for its dependency check before FirebaseManager.Init runs; the
 * social service is activated when its Init calls back and again on each resume.
 */
using OVCore;
using OVCore.Firebase;
using OVCore.Utils;

namespace OVGameplay;

/// <summary>
/// In the first scene: sets the frame rate, and starts whichever of crash reporting and the social link the host has.
/// </summary>
public sealed class Analytics : Component
{
    private const int FRAME_RATE = 60;

    protected override void OnCreated() => Display.TargetFrameRate = FRAME_RATE;

    protected override void OnFirstFrame()
    {
        if (App.Service<ICrashReporter>() is { } reporter)
            CoroutineHelper.Run(StartCrashReporting(reporter.CheckAndFixDependenciesAsync()));
        App.Service<ISocialService>()?.Init(ActivateSocialService);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            ActivateSocialService();
    }

    private static IEnumerable<Wait> StartCrashReporting(Task<DependencyStatus> check)
    {
        // The task may complete on any thread, so the coroutine polls it instead of continuing on
        // the task's own thread.
        yield return Wait.Until(() => check.IsCompleted);
        // Result would throw for a failed or cancelled task; both count as Unavailable.
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
        if (status == DependencyStatus.Available)
            FirebaseManager.Init(Umbrella.Server.GetPlayerID());
        else
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
    }

    private static void ActivateSocialService()
    {
        // Init calls back even after failure, and a resume can come before it has finished.
        if (App.Service<ISocialService>() is { IsInitialized: true } social)
            social.ActivateApp();
    }
}
