namespace OVCore.WebResources;

/// <summary>Where the maker's pictures and other downloads are served from.</summary>
public static class ContentDelivery
{
    /// <summary>The deployment setting that holds the base address.</summary>
    public const string ADDRESS_SETTING = "ContentDelivery:Address";

    /// <summary>The full address of a path under the base address; null when none is set or it is not one to fetch from.</summary>
    public static string? AddressOf(string path) =>
        App.AddressSetting(ADDRESS_SETTING) is { } root ? $"{root.TrimEnd('/')}/{path}" : null;
}
