/*
 * Parses a cross-promotion link into app, campaign and remaining parameters, and lets callers add
 * ad details before the attribution is sent. The setters write into the Params dictionary itself,
 * so whoever shares that dictionary sees the changes.
 */
using System.Text.RegularExpressions;

namespace OVAttribution;

/// <summary>Which game and campaign a cross-promotion is for, and the parameters that go with its attribution.</summary>
public sealed partial record CrossPromoAttributionInfo(string AppId, string Campaign, Dictionary<string, string> Params)
{
    /// <summary>The deployment setting that holds the domain of the attribution service's links.</summary>
    public const string LINK_DOMAIN_SETTING = "Attribution:LinkDomain";

    /// <summary>
    /// A value ends at an ampersand, a bar or white space, may be empty, and is kept as written,
    /// without URL decoding.
    /// </summary>
    [GeneratedRegex(@"[?&]([^=&?\s]+)=([^&|\s]*)")]
    private static partial Regex ParameterPattern { get; }

    /// <summary>Reads a link of the form "domain/appId?c=campaign&amp;name=value"; null for any other.</summary>
    public static CrossPromoAttributionInfo? GetInfoFromCampaignUrl(string? campaignUrl)
    {
        if (campaignUrl is null || App.Setting(LINK_DOMAIN_SETTING) is not { } domain)
            return null;
        // Escaping makes the domain's dots match literally. The app id is all that lies between
        // the domain's slash and the question mark.
        var appId = Regex.Match(campaignUrl, Regex.Escape(domain.TrimEnd('/')) + @"/([^?]+)\?");
        Dictionary<string, string> parameters = [];
        // A name that occurs twice keeps its last value.
        foreach (Match pair in ParameterPattern.Matches(campaignUrl))
            parameters[pair.Groups[1].Value] = pair.Groups[2].Value;
        // Taking "c" out keeps the campaign from being sent a second time among the parameters.
        if (!appId.Success || !parameters.Remove("c", out string? campaign))
            return null;

        var info = new CrossPromoAttributionInfo(appId.Groups[1].Value, campaign, parameters);
        info.SetVendorId();
        return info;
    }

    public void SetHasProviderFill(bool hasFill) => Params["af_adset_id"] = Params["af_adset"] = hasFill ? "paid" : "no_fill";

    public void SetAdUniqueId(string? id)
    {
        // Without an id, any earlier value stays in place.
        if (!string.IsNullOrEmpty(id))
            Params["af_sub2"] = id;
    }

    public void SetAdImpressionCount(int count) => Params["af_sub3"] = ParameterText.Of(count);

    public void SetCampaignCost(float cost)
    {
        // Written with eight decimals and a point in any locale, so 0.5 becomes "0.50000000".
        Params["af_cost_value"] = ParameterText.Of(cost);
        Params["af_cost_model"] = "CPI";
    }

    public void SetVendorId()
    {
        // A device without an id, or with the placeholder "n/a", adds no parameter.
        if (App.Device.UniqueId is { } id and not "n/a")
            Params["md5_android_id"] = id;
    }

    public override string ToString()
    {
        string parameters = string.Concat(Params.Select(pair => $" \"{pair.Key}\": \"{pair.Value}\" "));
        return $"appId: {AppId}, campaign: {Campaign} params: [{parameters}]";
    }
}
