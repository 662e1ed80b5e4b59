namespace OVCore.WebResources;

/// <summary>A file that the <see cref="WebResourcesManager"/> holds.</summary>
/// <param name="timeStamp">When it was stored or last used, in epoch seconds.</param>
/// <param name="format">Its file extension.</param>
public readonly record struct CacheData(string url, long timeStamp, string format);
