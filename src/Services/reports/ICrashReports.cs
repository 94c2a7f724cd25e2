/*
 * Accepts a message with named attributes and hands back no outcome.
 */
namespace Hashyard.Services;

public interface ICrashReports
{
    void Send(string message, IReadOnlyList<(string Name, string Value)> attributes);
}
