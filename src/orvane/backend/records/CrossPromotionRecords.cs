namespace OVServer.Objects;

/// <summary>An ad for another of our games.</summary>
public sealed class CrossPromotionAd : ServerObjectDocument
{
    public string? locationId;
    public string? name;
    public int adIndex;
    public string? videoUrl;
    public int loopCount;
    public string? status;
    public string? actionUrl;
    public string? backupImageUrl;
    public long timer;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("location_id", locationId);
        AddMapping("name", name);
        AddMapping("ad_index", adIndex);
        AddMapping("video_url", videoUrl);
        AddMapping("loop_count", loopCount);
        AddMapping("status", status);
        AddMapping("actioned_url", actionUrl);
        AddMapping("backup_image_url", backupImageUrl);
        AddMapping("timer_ms", timer);
    }
}

/// <summary>A place in the game where such ads are shown.</summary>
public sealed class CrossPromotionLocationInfo : ServerObjectDocument
{
    public string? name;
    public bool mute;
    public bool showAds;
    public bool dailyReset;
    public JsonTable? customSettings;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("name", name);
        AddMapping("mute", mute);
        AddMapping("show_ads", showAds);
        AddMapping("daily_reset", dailyReset);
        AddMapping("custom_settings", customSettings);
    }
}
