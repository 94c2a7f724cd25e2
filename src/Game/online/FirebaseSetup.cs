namespace Hashyard.Game;

/// <summary>Brings the online services up, once, and passes the player's consent on to analytics.</summary>
public sealed partial class FirebaseSetup : Singleton<FirebaseSetup>
{
    Task<bool>? initTask;
    bool initThrew;
    bool hasUserGivenConsent;
    bool hasFirebaseInitialized;

    /// <summary>Null until the start-up has succeeded.</summary>
    public IDocuments? db { get; private set; }

    /// <summary>
    /// Whether the services are up. All callers share one attempt. A refusal stands until the game is restarted; after an
    /// exception the next caller tries again.
    /// </summary>
    public Task<bool> InitializeAsync()
    {
        if (initTask is null || initThrew)
        {
            initThrew = false;
            initTask = InitializeAsyncInternal();
        }
        return initTask;
    }

    public void OnUserConsentResult()
    {
        hasUserGivenConsent = true;
        EnableAnalyticsOnceAllowed();
    }

    async Task<bool> InitializeAsyncInternal()
    {
        try
        {
            var documents = Stage.Current.Get<IDocuments>();
            if (!await documents.ConnectAsync())
                return false;
            db = documents;
            InitializeRemoteConfigAsync().Forget();
            hasFirebaseInitialized = true;
            EnableAnalyticsOnceAllowed();
            return true;
        }
        catch (Exception)
        {
            initThrew = true;
            return false;
        }
    }

    void EnableAnalyticsOnceAllowed()
    {
        if (!hasUserGivenConsent || !hasFirebaseInitialized)
            return;
        var analytics = Stage.Current.Get<IAnalytics>();
        analytics.Consent = new(ConsentPrefs.AnalyticsGranted, ConsentPrefs.AdStorageGranted, ConsentPrefs.AdUserDataGranted,
            ConsentPrefs.AdPersonalizationGranted);
        analytics.CollectionEnabled = ConsentPrefs.AnalyticsGranted;
    }
}
