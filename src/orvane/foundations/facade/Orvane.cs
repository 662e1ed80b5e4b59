using System.Globalization;
using OVAnalytics.Analytics;
using OVCore;
using OVCore.Utils;
using OVGameSettings.GameSettings;

namespace OVGameplay;

/// <summary>The one way from game code to the kit's services. It holds no state, and is for the frame thread only.</summary>
public static partial class Orvane
{
    public static int CurrentLevel => Progress?.GetCurrentLevel() ?? 0;

    public static int CurrentStage => Progress?.GetCurrentStage() ?? 0;

    private static ProgressManagerAccess? Progress => Umbrella.GameCore?.ProgressManager;

    public static string GetLocalisedText(string key) => Umbrella.Localisation.GetLocalisedString(key);

    /// <summary>The key's text with its numbered placeholders filled in.</summary>
    public static string GetLocalisedText(string key, params object?[] formatting) =>
        string.Format(CultureInfo.InvariantCulture, GetLocalisedText(key), formatting);

    public static void ShowPopUpInfo(Action? closedCallback, string? overrideBodyText = null) =>
        Umbrella.Core.ShowPopUpInfo(closedCallback, overrideBodyText);

    /// <summary>Whether play may go on. When it may not, a pop-up asks for a connection.</summary>
    public static bool CheckCanPlay(Action? closeCallback = null) => Umbrella.Core.CheckForConnectionToPlay(closeCallback);

    public static bool IsInAirplaneMode() => Umbrella.Core.IsAirplaneMode();

    public static GameSettings? GetGameSettings() => Umbrella.GameSettings?.GetGameSettings();

    public static void RecordNewPlay() => Umbrella.Core.GetUseStats()?.RecordANewPlay();

    public static void IncreaseRewardAdOfferedCount() =>
        Umbrella.Analytics?.GetOrJoinEvent<RewardAdOfferedSchema>().OfferedCount += 1;

    /// <param name="stageNumber">A negative one means the current stage.</param>
    public static void StartStage(int stageNumber = -1) => Progress?.StartStage(stageNumber);

    /// <inheritdoc cref="StartStage"/>
    public static void FailStage(float score = -1, int stageNumber = -1) => Progress?.FailStage(score, stageNumber);

    /// <summary>Moves on by one stage.</summary>
    /// <returns>Whether that ended a level of <paramref name="levelSize"/> stages.</returns>
    public static bool CompleteStage(int levelSize = 1, float score = -1, int stageNumber = -1) =>
        Progress?.CompleteStage(levelSize, score, stageNumber) ?? false;

    /// <summary>Calls an action after some seconds of game time, whatever scenes come and go.</summary>
    public static RunningSequence? Invoke(Action action, float delay) => CoroutineHelper.Run(CoroutineUtils.Delay(delay, action));

    /// <summary>Like <see cref="Invoke"/>, and then again at intervals.</summary>
    /// <param name="repetitions">The number of calls; with 0 or less they go on until the sequence is stopped.</param>
    public static RunningSequence? InvokeRepeating(Action action, float delay, float repeatRate, int repetitions = -1)
    {
        return CoroutineHelper.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            for (int calls = 0; repetitions <= 0 || calls < repetitions; calls++)
            {
                action();
                yield return Wait.Seconds(repeatRate);
            }
        }
    }

    public static void EnableBannerAds(bool enabled) => Umbrella.Ads?.SetBannerAdsEnabled(enabled);

    /// <summary>The kit shows no ads, so this succeeds before it returns.</summary>
    public static void ShowRewardAd(string? location, Action? success, Action? fail = null) => success?.Invoke();

    /// <summary>The kit shows no ads, so this finishes before it returns.</summary>
    public static void ShowInterstitialAd(string? location, Action? finished = null) => finished?.Invoke();

    public static void ShowRateUs() => Umbrella.Rating?.TryShowRatingPopUp();
}
