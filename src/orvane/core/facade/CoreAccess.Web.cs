/*
 * Gives access to the cached web resources through one property that throws without a manager, so
 * a missing manager is not mistaken for an empty cache.
 */
using OVCore.WebResources;

namespace OVCore;

public sealed partial class CoreAccess
{
    private WebResourcesManager WebResources =>
        managers.WebResources ?? throw new InvalidOperationException("There is no web resources manager.");

    /// <inheritdoc cref="WebResourcesManager.CacheResource"/>
    public void CacheResource(string? url, string resourceId, WebResourcesManager.IDelegate? del) =>
        WebResources.CacheResource(url, resourceId, del);

    /// <inheritdoc cref="WebResourcesManager.GetCachedResource"/>
    public string? GetCachedResource(string? url) => WebResources.GetCachedResource(url);

    /// <summary>
    /// Passes updateTimeStamp as false, so that merely asking does not renew the resource's time
    /// stamp.
    /// </summary>
    public bool IsResourceCached(string? url) => WebResources.IsResourceCached(url, updateTimeStamp: false);
}
