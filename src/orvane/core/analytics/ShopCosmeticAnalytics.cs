/*
 * Opens a generic event through the base constructor and fills its slots at once, so the caller
 * has only to close it.
 */
using OVCore;

namespace OVAnalytics.Analytics;

/// <summary>Reports that a cosmetic was bought or unlocked. The caller closes it.</summary>
public sealed class ShopCosmeticAnalytics : AnalyticsObjectBase
{
    public const string EVENT_NAME = "shop_cosmetic";

    public ShopCosmeticAnalytics(
        string customisationId, string customisationType, int cost, int remainingBalance, bool isRvPurchase, bool isRandomUnlock)
        : base(EVENT_NAME)
    {
        // Each value type has its own slots, so index 0 is used three times: generic_string_0,
        // generic_bool_0 and generic_int_0.
        AddStringParam(0, customisationType);
        AddStringParam(1, customisationId);
        AddBoolParam(0, isRvPurchase);
        AddBoolParam(1, isRandomUnlock);
        AddIntParam(0, cost);
        AddIntParam(1, remainingBalance);
        AddIntParam(2, Umbrella.GameCore.ProgressManager.GetCurrentLevel());
        AddIntParam(3, Umbrella.GameCore.ProgressManager.GetCurrentStage());
    }
}
