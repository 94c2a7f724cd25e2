/*
 * Appends each report to the log at once, the message as its subject.
 */
namespace Hashyard.Services;

public sealed class LocalCrashReports(BoundedLog log) : ICrashReports
{
    public void Send(string message, IReadOnlyList<(string Name, string Value)> attributes) => log.Append(message, attributes);
}
