/*
 * Holds crash reports in memory for a test to read back. Lines and exceptions pile up in order,
 * while a custom key keeps its latest value. Recording goes on whatever IsCollectionEnabled says.
 */
using OVCore.Firebase;

namespace TestSupport;

/// <summary>A crash reporter for <see cref="HeadlessHost.Services"/> that keeps whatever it is told.</summary>
public sealed class RecordingCrashReporter : ICrashReporter
{
    /// <summary>
    /// A test may put an unfinished or failed task here to play a slow or broken check.
    /// </summary>
    public Task<DependencyStatus> Dependencies { get; set; } = Task.FromResult(DependencyStatus.Available);

    public bool IsCollectionEnabled { get; set; }

    public string? UserId { get; set; }

    public Dictionary<string, string> Keys { get; } = [];

    public List<string> Lines { get; } = [];

    public List<Exception> Exceptions { get; } = [];

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Dependencies;

    public void SetCustomKey(string key, string value) => Keys[key] = value;

    public void AddLogLine(string message) => Lines.Add(message);

    public void RecordException(Exception exception) => Exceptions.Add(exception);
}
