/*
 * Builds a new settings object on each call, with switches and limits fixed in code and the
 * addresses read from the app's configuration by key.
 */
using OVGameSettings.GameSettings;

namespace Vialbloom.Content;

/// <summary>The settings that hold until the backend's arrive. Their addresses are the deployment's.</summary>
public static class DefaultSettings
{
    private const int EVENTS_PER_BATCH = 20;

    public static GameSettings Document()
    {
        // Null here turns event sending off: enabled becomes false and apiEndPoint stays null, so
        // the two cannot disagree.
        string? analyticsAddress = App.AddressSetting("Analytics:Address");
        // The image cache timeout is in milliseconds, so one day becomes 86,400,000.
        return new GameSettings
        {
            gameID = GameSettings.GAME_ID,
            gameplaySettings = new() { enableBankAnalytics = true },
            loadGameSettings = new(),
            forceConnectionSettings = new(),
            idfaSettings = new(),
            huqSettings = new(),
            webImageSettings = new() { imageCacheTimeout = (long)TimeSpan.FromDays(1).TotalMilliseconds },
            firehoseSettings = new()
            {
                enabled = analyticsAddress is not null,
                apiEndPoint = analyticsAddress,
                countToSend = EVENTS_PER_BATCH,
            },
            gdpr = new() { privacyPolicyLink = App.Setting("Support:PrivacyPolicyAddress") },
            links = new() { appstoreAndroidURL = App.Setting("Support:StoreAddress") },
        };
    }
}
