using OVServer.Objects;

namespace OVGameSettings.GameSettings;

/// <summary>After how much play a network connection is demanded.</summary>
public sealed class ForceConnectionSettings : ServerObjectBase
{
    public int showAfterXBoots;
    public int showAfterXSessions;
    public int showAfterXGames;
    public bool enabled;

    protected override void AddMappings()
    {
        AddMapping("showAfterXBoots", showAfterXBoots);
        AddMapping("showAfterXSessions", showAfterXSessions);
        AddMapping("showAfterXGames", showAfterXGames);
        AddMapping("enabled", enabled);
    }
}

/// <summary>How many milliseconds the splash waits for settings on later boots.</summary>
public sealed class LoadGameSettings : ServerObjectBase
{
    public long timeoutOnSubsequentBoots = 1000;

    protected override void AddMappings() => AddMapping("timeoutOnSubsequentBoots", timeoutOnSubsequentBoots);
}

/// <summary>How many milliseconds a cached web image is good for.</summary>
public sealed class WebImageSettings : ServerObjectBase
{
    public long imageCacheTimeout;

    protected override void AddMappings() => AddMapping("imageCacheTimeout", imageCacheTimeout);
}

/// <summary>Store and publishing addresses.</summary>
public sealed class Links : ServerObjectBase
{
    public string? appstoreIOSURL;
    public string? appstoreAndroidURL;
    public string? publishingLink;
    public string? publishingBannerURI;

    protected override void AddMappings()
    {
        AddMapping("appstoreIOSURL", appstoreIOSURL);
        AddMapping("appstoreAndroidURL", appstoreAndroidURL);
        AddMapping("publishingLink", publishingLink);
        AddMapping("publishingBannerURI", publishingBannerURI);
    }
}

/// <summary>One local notification and its delay.</summary>
public sealed class PushNotificationInfo : ServerObjectBase
{
    public long timeInMilliSeconds;
    public string? title;
    public string? message;

    protected override void AddMappings()
    {
        AddMapping("timeInMilliSeconds", timeInMilliSeconds);
        AddMapping("title", title);
        AddMapping("message", message);
    }
}

/// <summary>After how much play the app registers for notifications.</summary>
public sealed class PushNotificationSettings : ServerObjectBase
{
    public bool registerForNotifications;
    public int bootsRequired;
    public int sessionsRequired;
    public int playsRequired;

    protected override void AddMappings()
    {
        AddMapping("registerForNotifications", registerForNotifications);
        AddMapping("bootsRequired", bootsRequired);
        AddMapping("sessionsRequired", sessionsRequired);
        AddMapping("playsRequired", playsRequired);
    }
}

/// <summary>When the player is asked for a rating.</summary>
public sealed class RatingsSettings : ServerObjectBase
{
    public bool enabled;
    public bool native;
    public int ratingReviewThreshold = 4;
    public int showAfterXGames = 2;

    protected override void AddMappings()
    {
        AddMapping("enabled", enabled);
        AddMapping("native", native);
        AddMapping("ratingReviewThreshold", ratingReviewThreshold);
        AddMapping("showAfterXGames", showAfterXGames);
    }
}

/// <summary>The defaults of the mutation history.</summary>
public sealed class MutationHistorySettings : ServerObjectBase
{
    public int defaultTimeOut = 10;
    public int defaultPositiveMutationsCount = 10;

    protected override void AddMappings()
    {
        AddMapping("defaultTimeOut", defaultTimeOut);
        AddMapping("defaultPositiveMutationsCount", defaultPositiveMutationsCount);
    }
}

/// <summary>Which analytics events go to which providers.</summary>
public sealed class AnalyticsSamplingSettings : ServerObjectBase
{
    public string[]? tovraMandatoryEvents;
    public List[]? samplingLists;

    protected override void AddMappings()
    {
        AddMapping("tovraMandatoryEvents", tovraMandatoryEvents);
        AddMapping("samplingLists", samplingLists);
    }

    /// <summary>Events that the named providers alone receive, or are spared.</summary>
    public sealed class List : ServerObjectBase
    {
        public bool isWhiteList;
        public string[]? providers;
        public string[]? events;

        protected override void AddMappings()
        {
            AddMapping("isWhiteList", isWhiteList);
            AddMapping("providers", providers);
            AddMapping("events", events);
        }
    }
}

/// <summary>Whether, where and in what batches analytics events are posted.</summary>
public sealed class FirehoseSettings : ServerObjectBase
{
    public bool enabled;
    public int countToSend;
    public string? apiEndPoint;
    public bool debugMode;

    protected override void AddMappings()
    {
        AddMapping("enabled", enabled);
        AddMapping("countToSend", countToSend);
        AddMapping("apiEndPoint", apiEndPoint);
        AddMapping("debugMode", debugMode);
    }
}
