namespace Hashyard.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception);

/// <summary>The current stage's log. It only passes entries on: the host and the crash reports listen.</summary>
public static class Log
{
    static readonly StageLocal<Action<LogEntry>?> sinks = new(() => null);

    /// <summary>Whether the game goes on after an exception, as it does everywhere but in tests.</summary>
    internal static bool Survives => !Stage.Current.Options.Strict;

    public static void Listen(Action<LogEntry> sink) => sinks.Value += sink;

    public static void Info(string message) => sinks.Value?.Invoke(new(LogLevel.Info, message, null));

    public static void Warning(string message, Exception? exception = null) =>
        sinks.Value?.Invoke(new(LogLevel.Warning, message, exception));

    public static void Error(string message, Exception? exception = null) =>
        sinks.Value?.Invoke(new(LogLevel.Error, message, exception));

    /// <summary>Runs a callback so that its failure is logged and the caller's loop goes on.</summary>
    public static void Guard(Action callback) => Guard(static action => action(), callback);

    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error) when (Survives)
        {
            Error("A callback failed", error);
        }
    }
}
