using System.Globalization;
using System.Text;

namespace Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>
/// The log of the run. Safe from any thread; lines written outside a run are dropped. A line is one line whatever text
/// it carries: its control characters and line separators are written as escapes, such as \n. Only the report of an
/// exception keeps its line breaks, between the frames of its stack.
/// </summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it, with the exception if there was one.</summary>
    public static readonly Signal<LogLevel, string, Exception?> Written = new();

    public static void Debug(string message) => Write(LogLevel.Debug, Escaped(message));

    public static void Info(string message) => Write(LogLevel.Info, Escaped(message));

    public static void Warning(string message) => Write(LogLevel.Warning, Escaped(message));

    public static void Error(string message) => Write(LogLevel.Error, Escaped(message));

    public static void Exception(Exception exception) => Write(LogLevel.Error, Report(exception), exception);

    /// <summary>
    /// The exception's report, with the messages of it and of the exceptions within it escaped, so that only its frames
    /// stand on lines of their own.
    /// </summary>
    public static string Report(Exception exception)
    {
        string report = exception.ToString();
        for (var inner = exception; inner is not null; inner = inner.InnerException)
        {
            if (inner.Message.Any(IsUnwritten))
                report = report.Replace(inner.Message, Escaped(inner.Message), StringComparison.Ordinal);
        }
        return report;
    }

    /// <summary>The text on one line: its control characters and line separators written as escapes, such as \n.</summary>
    public static string Escaped(string text)
    {
        if (!text.Any(IsUnwritten))
            return text;
        var escaped = new StringBuilder(text.Length + 8);
        foreach (char character in text)
        {
            _ = character switch
            {
                '\n' => escaped.Append(@"\n"),
                '\r' => escaped.Append(@"\r"),
                '\t' => escaped.Append(@"\t"),
                _ when IsUnwritten(character) => escaped.Append(CultureInfo.InvariantCulture, $@"\u{(int)character:X4}"),
                _ => escaped.Append(character),
            };
        }
        return escaped.ToString();
    }

    private static bool IsUnwritten(char character) => char.IsControl(character) || character is '\u2028' or '\u2029';

    private static void Write(LogLevel level, string message, Exception? exception = null)
    {
        Run.CurrentOrNone?.Host.Log(level, message);
        Written.Raise(level, message, exception);
    }
}
