namespace Engine;

/// <summary>What the running app may ask of its host.</summary>
public static class App
{
    private static readonly string[] s_openableSchemes = [Uri.UriSchemeHttps, Uri.UriSchemeHttp, Uri.UriSchemeMailto];
    private static readonly PerRun<HashSet<string>> s_refusedAddresses = new(() => []);

    public static string Name => Host.AppName;

    /// <summary>The folder whose files last from launch to launch.</summary>
    public static string DataFolder => Host.DataFolder;

    /// <summary>A folder for files that can be fetched again.</summary>
    public static string CacheFolder => Path.Combine(Host.DataFolder, "cache");

    public static IFileSystem Files => Host.Files;

    public static Device Device => Host.Device;

    private static Host Host => Run.Current.Host;

    /// <summary>A deployment setting such as "Backend:LiveAddress"; null when it is unset or empty.</summary>
    public static string? Setting(string key) => Host.Setting(key) is { Length: > 0 } value ? value : null;

    /// <summary>
    /// A deployment setting that holds the address of a server; null when it is unset, or when it is one that no request
    /// would be sent to, which is logged once a run.
    /// </summary>
    public static string? AddressSetting(string key) => UsableAddress(Setting(key), key);

    /// <summary>
    /// The address of a server, from anywhere; null when it is null, or when it is one that no request would be sent to,
    /// which is logged once a run for each name.
    /// </summary>
    /// <param name="name">What holds the address, to begin the log line.</param>
    public static string? UsableAddress(string? address, string name)
    {
        if (address is null || (Uri.TryCreate(address, UriKind.Absolute, out var uri) && Http.IsAllowed(uri)))
            return address;
        lock (s_refusedAddresses.Value)
        {
            if (s_refusedAddresses.Value.Add(name))
                Log.Warning($"{name} is neither an HTTPS address nor plain HTTP to this machine, so it is not used.");
        }
        return null;
    }

    /// <summary>The host's form of an outside service, if it has one.</summary>
    public static T? Service<T>() where T : class => Host.Services.OfType<T>().FirstOrDefault();

    /// <summary>Runs an action on the frame thread at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => Run.CurrentOrNone?.Post(action);

    /// <summary>Opens a web or mail address outside the app. Any other address is refused with a warning.</summary>
    public static bool OpenAddress(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !s_openableSchemes.Contains(uri.Scheme))
        {
            Log.Warning($"Not a web or mail address, so it was not opened: {address}");
            return false;
        }
        Host.OpenAddress(uri);
        return true;
    }
}
