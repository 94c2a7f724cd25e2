namespace Hashyard.Services;

public readonly record struct AnalyticsConsent(bool AnalyticsStorage, bool AdStorage, bool AdUserData, bool AdPersonalization);

public interface IAnalytics
{
    AnalyticsConsent Consent { get; set; }

    bool CollectionEnabled { get; set; }

    /// <summary>Discards the event unless the player has consented and collection is on.</summary>
    void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters);
}
