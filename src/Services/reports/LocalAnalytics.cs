/*
 * Logs events only while collection and analytics storage consent are both on; both start off, so
 * earlier events are dropped.
 */
namespace Hashyard.Services;

public sealed class LocalAnalytics(BoundedLog log) : IAnalytics
{
    public AnalyticsConsent Consent { get; set; }

    public bool CollectionEnabled { get; set; }

    public void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters)
    {
        if (CollectionEnabled && Consent.AnalyticsStorage)
            log.Append(name, parameters);
    }
}
