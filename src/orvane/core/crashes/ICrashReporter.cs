namespace OVCore.Firebase;

/// <summary>Whether what a crash reporter needs of the system is in place.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>
/// The host's crash reporting service. Each report carries the user id, the keys and the log lines set before it.
/// </summary>
public interface ICrashReporter
{
    bool IsCollectionEnabled { get; set; }

    string? UserId { get; set; }

    /// <summary>Gets the service ready. It may complete on any thread.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void SetCustomKey(string key, string value);

    void AddLogLine(string message);

    /// <summary>Reports a failure that the app has survived.</summary>
    void RecordException(Exception exception);
}
