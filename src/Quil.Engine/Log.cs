namespace Quil.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}

/// <summary>Writes to whoever listens to <see cref="Runtime.Logged"/>; with no listener, trouble goes to the console.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Report(new(LogLevel.Info, message));

    public static void Warning(string message) => Runtime.Report(new(LogLevel.Warning, message));

    public static void Error(string message) => Runtime.Report(new(LogLevel.Error, message));

    public static void Exception(Exception exception) => Runtime.Report(new(LogLevel.Error, exception.Message, exception));
}
