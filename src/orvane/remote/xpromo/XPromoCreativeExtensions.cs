/*
 * Translates between the backend's texts for a creative and the enumerations used in code.
 * GetAdType(AdType) holds the texts of the ad types, and ParseAdType searches them backwards, for
 * creatives and for predictions alike.
 */
using OVServer.Objects;

namespace OVXPromo;

/// <summary>Reads the texts of a creative as kinds. Case matters, and an unknown text gives the plainest kind.</summary>
public static class XPromoCreativeExtensions
{
    public enum AdType
    {
        INTERSTITIAL,
        REWARD,
        BANNER,
        BIG_BANNER,
    }

    public enum Orientation
    {
        PORTRAIT,
        LANDSCAPE,
    }

    public enum AssetType
    {
        HTML5,
        GIF,
        JPG,
        MP4,
        PNG,
    }

    /// <summary>
    /// GetTimerValue compares these names in lower case with a timer's key, so renaming SKIP would
    /// make a "skip" timer read as -1.
    /// </summary>
    public enum TimerType
    {
        CLOSE,
        SKIP,
        DURATION,
    }

    public static AdType GetAdType(this XPromoCreative creative) => ParseAdType(creative.adType);

    /// <summary>The backend's text for a kind of ad.</summary>
    public static string GetAdType(AdType adType) => adType switch
    {
        AdType.INTERSTITIAL => "int",
        AdType.REWARD => "rv",
        AdType.BIG_BANNER => "bigban",
        _ => "ban",
    };

    /// <summary>
    /// Works on the raw text and not on AdType, so an unknown text stays "unknown" here where
    /// GetAdType would call it BANNER.
    /// </summary>
    public static string GetAnalyticsAdType(this XPromoCreative creative) => creative.adType switch
    {
        "rv" => "reward",
        "int" => "interstitial",
        "ban" or "bigban" => "banner",
        _ => "unknown",
    };

    public static Orientation GetOrientation(this XPromoCreative creative) =>
        creative.orientation == "landscape" ? Orientation.LANDSCAPE : Orientation.PORTRAIT;

    public static AssetType GetAssetType(this XPromoCreative.Stage stage) => stage.assetType switch
    {
        "gif" => AssetType.GIF,
        "jpg" => AssetType.JPG,
        "mp4" => AssetType.MP4,
        "png" => AssetType.PNG,
        _ => AssetType.HTML5,
    };

    /// <summary>In seconds; -1 when the stage has no such timer.</summary>
    public static int GetTimerValue(this XPromoCreative.Stage stage, TimerType timerType) =>
        stage.timers?.FirstOrDefault(timer => timer?.key == timerType.ToString().ToLowerInvariant())?.value ?? -1;

    /// <inheritdoc cref="RecordFields.AsTable"/>
    public static JsonTable GetHashtable(this XPromoCreative creative) => RecordFields.AsTable(creative);

    /// <summary>
    /// Tries each AdType until its text matches: "bigban" gives BIG_BANNER, null gives BANNER. The
    /// default is spelled out because FirstOrDefault would otherwise return INTERSTITIAL, the zero
    /// value.
    /// </summary>
    internal static AdType ParseAdType(string? text) =>
        Enum.GetValues<AdType>().FirstOrDefault(adType => GetAdType(adType) == text, AdType.BANNER);
}
