namespace Hashyard.Game;

public sealed partial class FirebaseSetup
{
    /// <summary>A reward break comes once in this many of the configured intervals.</summary>
    const int IntervalsPerBreak = 6;

    /// <summary>A default answers while the service has no other value; a fallback when the service cannot answer.</summary>
    static readonly Dictionary<string, (object Default, object Fallback)> RemoteKeys = new()
    {
        ["interstitialFrequency"] = (480, 480),
        ["minFrequencyInterstitial"] = (240, 240),
        ["timePastForMinInterstitialFrequency"] = (3600, 7200),
        ["initialTimeInterstitialAppOpenAds"] = (900, 900),
        ["appOpenFrequenzy"] = (120, 120),
        ["shouldPlayAppOpenAds"] = (true, true),
        ["shouldPlayInterstitialAds"] = (true, true),
        ["shouldShowInterstitialReward"] = (true, true),
        ["shouldShowInterstitialRewardAfter"] = (true, true),
        ["zbdTutorialAfterPlaytime"] = (480, 480),
        ["rateGame_hoursBetweenPrompts"] = (1, 1),
        ["rateGame_sessionsBetweenPrompts"] = (2, 3),
        ["appOpenAdsOffPlacements"] = (false, false),
    };

    /// <summary>
    /// The least a remote number may be, below which its default answers: a file in a shared folder must not bring a reward
    /// break every few seconds. More only ever means less often.
    /// </summary>
    static readonly Dictionary<string, int> RemoteLeast = new()
    {
        ["interstitialFrequency"] = 60,
        ["minFrequencyInterstitial"] = 60,
        ["timePastForMinInterstitialFrequency"] = 0,
        ["initialTimeInterstitialAppOpenAds"] = 0,
        ["appOpenFrequenzy"] = 30,
        ["zbdTutorialAfterPlaytime"] = 0,
        ["rateGame_hoursBetweenPrompts"] = 1,
        ["rateGame_sessionsBetweenPrompts"] = 1,
    };

    IRemoteConfig? remoteConfig;

    public int RemoteConfig_GetMinFrequencyInterstitial() => Remote<int>("minFrequencyInterstitial");

    public int RemoteConfig_GetTimePastForMinInterstitialFrequency() => Remote<int>("timePastForMinInterstitialFrequency");

    public int RemoteConfig_GetInitialTimeInterstitialAppOpenAds() => Remote<int>("initialTimeInterstitialAppOpenAds");

    public bool RemoteConfig_ShouldPlayInterstitialAds() => Remote<bool>("shouldPlayInterstitialAds");

    public bool RemoteConfig_ShouldShowInterstitialReward() => Remote<bool>("shouldShowInterstitialReward");

    public bool RemoteConfig_ShouldShowInterstitialRewardAfter() => Remote<bool>("shouldShowInterstitialRewardAfter");

    public int RemoteConfig_GetZBDTutorialAfterPlaytime() => Remote<int>("zbdTutorialAfterPlaytime");

    public int RemoteConfig_RateGame_HoursBetweenPrompts() => Remote<int>("rateGame_hoursBetweenPrompts");

    public int RemoteConfig_RateGame_SessionsBetweenPrompts() => Remote<int>("rateGame_sessionsBetweenPrompts");

    /// <summary>Seconds between two reward breaks. They come closer, down to a limit, the longer one has played.</summary>
    public int RemoteConfig_GetInterstitialFrequenzy()
    {
        var data = GlobalGateway.Instance.GlobalData;
        int first = Remote<int>("interstitialFrequency");
        int rampSeconds = RemoteConfig_GetTimePastForMinInterstitialFrequency();
        int least = RemoteConfig_GetMinFrequencyInterstitial();
        float played = data.totalPlayedTimeInSeconds;

        int interval = played >= rampSeconds ? least : (int)(first - played * ((long)first - least) / (double)rampSeconds);
        // Saturating: a huge interval is meant as "never", and must not wrap round to "always".
        int seconds = Math.Max(int.CreateSaturating((long)IntervalsPerBreak * interval), least);
        ZK_Logger.Log($"Frequency: {seconds} TimePastSinceLastAd: {data.timePastSinceLastAdInSeconds}");
        return seconds;
    }

    static readonly RemoteConfigSettings FetchSettings = new(TimeSpan.FromMilliseconds(10_000), TimeSpan.FromMilliseconds(43_200_000));

    async Task InitializeRemoteConfigAsync()
    {
        try
        {
            var service = remoteConfig = Stage.Current.Get<IRemoteConfig>();
            service.SetSettings(FetchSettings);
            service.SetDefaults(RemoteKeys.ToDictionary(key => key.Key, key => key.Value.Default));
            var fetch = service.FetchAndActivateAsync();
            if (await Task.WhenAny(fetch, Clock.Delay(FetchSettings.FetchTimeout)) != fetch)
                throw new TimeoutException($"No remote values came within {FetchSettings.FetchTimeout.TotalSeconds} s.");
            await fetch;
            service.Updated += OnRemoteConfigUpdateReceived;
            listensTo = service;
            ZK_Logger.Log("Remote Config is ready.");
        }
        catch (Exception error)
        {
            ZK_Logger.LogError($"Error initializing Remote Config: {error}");
        }
    }

    IRemoteConfig? listensTo;

    /// <summary>A change of the remote values while the game runs: it counts from the next time a value is asked for.</summary>
    public void OnRemoteConfigUpdateReceived(RemoteConfigUpdate update)
    {
        if (update.Error != RemoteConfigError.None)
        {
            ZK_Logger.Log("Error occurred while listening: " + update.Error);
            return;
        }
        ZK_Logger.Log("Updated keys: " + string.Join(", ", update.UpdatedKeys));
        remoteConfig?.ActivateAsync().Forget();
    }

    protected override void OnDestroyed() => listensTo?.Updated -= OnRemoteConfigUpdateReceived;

    T Remote<T>(string key) where T : struct
    {
        try
        {
            // Asking before the services are up is part of every start, and no error.
            if (remoteConfig?.Get<T>(key) is not { } value)
                return (T)RemoteKeys[key].Fallback;
            if (value is int number && number < RemoteLeast[key])
            {
                ZK_Logger.LogWarning($"{key} is {number}, below {RemoteLeast[key]}: its default is used.");
                return (T)RemoteKeys[key].Default;
            }
            return value;
        }
        catch (Exception error)
        {
            ZK_Logger.LogError($"Error getting {key}: {error}");
            return (T)RemoteKeys[key].Fallback;
        }
    }
}
