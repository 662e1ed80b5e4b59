namespace Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>The log of the run. Safe from any thread; lines written outside a run are dropped.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it, with the exception if there was one.</summary>
    public static readonly Signal<LogLevel, string, Exception?> Written = new();

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString(), exception);

    private static void Write(LogLevel level, string message, Exception? exception = null)
    {
        Run.CurrentOrNone?.Host.Log(level, message);
        Written.Raise(level, message, exception);
    }
}
