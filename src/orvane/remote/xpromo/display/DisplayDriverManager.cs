using OVAttribution;

namespace OVXPromo.Display;

/// <summary>
/// The driver of the ad screen. This build has no web view, so it only keeps the callbacks of the last request.
/// </summary>
public sealed class DisplayDriverManager : Component
{
    public (Action? Failed, Action? Skipped, Action? Finished, Action? Clicked) Callbacks { get; private set; }

    public void InitializeCrossPromo() { }

    public bool IsReady() => true;

    public void DisplayCrossPromo(
        XPromoAdInfo adInfo, CrossPromoAttributionInfo? crossPromoInfo, Action? failed, Action? skipped, Action? finished,
        Action? clicked) =>
        Callbacks = (failed, skipped, finished, clicked);
}
