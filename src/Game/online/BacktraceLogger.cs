namespace Hashyard.Game;

/// <summary>Sends reports about problems to the crash-report service.</summary>
public sealed class BacktraceLogger : Singleton<BacktraceLogger>
{
    // A hook that throws does so again every frame; one report of it is enough.
    readonly HashSet<(Type, string?)> reportedErrors = [];

    public required ICrashReports backtraceClient;

    /// <summary>Never fails: a report that cannot be sent is dropped.</summary>
    public static void LogInfo(string message, Exception? exception = null) => Existing?.Send("info", message, exception);

    protected override void OnCreated() => Log.Listen(entry =>
    {
        if (entry is { Level: LogLevel.Error, Exception: { } error } && reportedErrors.Add((error.GetType(), error.StackTrace)))
            Send("error", entry.Message, error);
    });

    void Send(string type, string message, Exception? exception)
    {
        try
        {
            backtraceClient.Send(message,
            [
                ("type", type),
                ("exceptionMessage", string.IsNullOrEmpty(exception?.Message) ? "No exception" : exception.Message),
                ("exceptionStackTrace", exception?.StackTrace ?? "No stack trace"),
            ]);
        }
        catch (Exception)
        {
            // There is nowhere left to report this to.
        }
    }
}
