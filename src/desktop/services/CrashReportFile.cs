using System.Text;
using OVCore.Firebase;

namespace Vialbloom.Desktop;

/// <summary>
/// The desktop's crash reporter, which contacts nobody: reports are added to a text file in the data folder, which keeps
/// only the latest. Every exception that reaches the log is reported, and a repeat of one in the same run is not. Each
/// key, log line and message of a report stands on one line, as in the log; only the frames of its stack have their own.
/// </summary>
public sealed class CrashReportFile(IFileSystem files, string dataFolder) : ICrashReporter
{
    public const string FILE_NAME = "crash-reports.txt";

    private const int MOST_LINES = 64, MOST_REPORTS_A_RUN = 16, MOST_BYTES = 256 << 10;

    private readonly Lock m_gate = new();
    private readonly Dictionary<string, string> m_keys = [];
    private readonly Queue<string> m_lines = [];
    private readonly HashSet<string> m_reported = [];

    public bool IsCollectionEnabled { get; set; }

    public string? UserId { get; set; }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        Log.Written.Add((_, _, exception) =>
        {
            if (exception != null)
                RecordException(exception);
        });
        return Task.FromResult(DependencyStatus.Available);
    }

    public void SetCustomKey(string key, string value)
    {
        lock (m_gate)
            m_keys[key] = value;
    }

    public void AddLogLine(string message)
    {
        lock (m_gate)
        {
            m_lines.Enqueue(message);
            if (m_lines.Count > MOST_LINES)
                m_lines.Dequeue();
        }
    }

    public void RecordException(Exception exception)
    {
        lock (m_gate)
        {
            if (!IsCollectionEnabled || m_reported.Count == MOST_REPORTS_A_RUN || !m_reported.Add(exception.ToString()))
                return;
            // What a report carries may come from outside, such as the backend's words, which must not forge a line.
            string[] context =
            [
                $"user: {UserId}", .. m_keys.Select(key => $"{key.Key}: {key.Value}"), .. m_lines.Select(line => "log: " + line),
            ];
            string lines = string.Join('\n', context.Select(Log.Escaped));
            Append($"== {Clock.UtcNow:u} ==\n{lines}\n{Log.Report(exception)}\n\n");
        }
    }

    private void Append(string report)
    {
        string path = Path.Combine(dataFolder, FILE_NAME);
        try
        {
            byte[] reports = [.. files.IsReadable(path) ? files.Read(path) : [], .. Encoding.UTF8.GetBytes(report)];
            files.Replace(path, reports.AsSpan(Math.Max(0, reports.Length - MOST_BYTES)));
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            // A folder that refuses the saves has been named once already, at launch.
            if (!Preferences.IsFolderRefused)
                Log.Warning($"A crash report could not be saved: {failure.Message}");
        }
    }
}
