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
    /// The exception's report, as the runtime gives it but built line by line, so that no text it carries stands on a line
    /// of its own: for the exception and each one within it, those of an aggregate included, a line of its type and
    /// message, a line of the file that it names if any, and a line for each frame of its stack.
    /// </summary>
    public static string Report(Exception exception)
    {
        List<string> lines = [];
        AddReport(lines, exception, "");
        return string.Join(Environment.NewLine, lines);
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

    /// <param name="lead">What comes before the first line: how an exception within another is introduced.</param>
    private static void AddReport(List<string> lines, Exception exception, string lead)
    {
        string message = exception.Message;
        lines.Add(Escaped(lead + exception.GetType() + (message.Length > 0 ? ": " + message : "")));
        if (FileNameOf(exception) is { } fileName)
            lines.Add(Escaped($"File name: '{fileName}'"));
        if (exception is AggregateException aggregate)
        {
            foreach (var (number, inner) in aggregate.InnerExceptions.Index())
                AddInner(lines, inner, $"---> (Inner Exception #{number}) ");
        }
        else if (exception.InnerException is { } inner)
        {
            AddInner(lines, inner, " ---> ");
        }
        if (exception.StackTrace is { } frames)
            lines.AddRange(frames.Split(Environment.NewLine).Select(Escaped));
    }

    private static void AddInner(List<string> lines, Exception inner, string lead)
    {
        AddReport(lines, inner, lead);
        lines.Add("   --- End of inner exception stack trace ---");
    }

    private static string? FileNameOf(Exception exception) => exception switch
    {
        FileNotFoundException found => found.FileName,
        FileLoadException load => load.FileName,
        BadImageFormatException image => image.FileName,
        _ => null,
    };

    private static bool IsUnwritten(char character) => char.IsControl(character) || character is '\u2028' or '\u2029';

    private static void Write(LogLevel level, string message, Exception? exception = null)
    {
        Run.CurrentOrNone?.Host.Log(level, message);
        Written.Raise(level, message, exception);
    }
}
