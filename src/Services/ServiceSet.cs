namespace Hashyard.Services;

/// <summary>Every service the game talks to. A test swaps one with <c>services with { Documents = broken }</c>.</summary>
public sealed record ServiceSet
{
    public required ServiceSettings Settings { get; init; }
    public required IReachability Reachability { get; init; }
    public required IDocuments Documents { get; init; }
    public required IRemoteConfig RemoteConfig { get; init; }
    public required IGameServices GameServices { get; init; }
    public required ICloudAccount CloudAccount { get; init; }
    public required IWebAccount WebAccount { get; init; }
    public required IPlayerFiles PlayerFiles { get; init; }
    public required IAchievements Achievements { get; init; }
    public required ILeaderboards Leaderboards { get; init; }
    public required IPlayTimeRewards PlayTimeRewards { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required ICrashReports CrashReports { get; init; }
    public required IAdvertising Advertising { get; init; }
    public required INotifications Notifications { get; init; }
    public required IHaptics Haptics { get; init; }
    public required IDesktop Desktop { get; init; }

    /// <summary>
    /// Services on plain files. They all complete at once, which keeps a headless run deterministic, unless
    /// <paramref name="inBackground"/> asks for what may take long (the rankings) to be read on other threads.
    /// </summary>
    public static ServiceSet Local(string dataFolder, ServiceSettings settings, TimeProvider time, IDesktop desktop,
        bool inBackground = false)
    {
        var folder = new ServiceFolder(Path.Combine(dataFolder, settings.Folder));
        var web = new LocalWebAccounts(folder);
        var profile = new LocalProfile(folder, settings.Profile, web);
        // Not in the services folder, which may be shared: reports never leave the machine.
        string reports = Path.Combine(dataFolder, "reports");
        var data = new ConfinedFolder(dataFolder);
        return new()
        {
            Settings = settings,
            Reachability = folder,
            Documents = new LocalDocuments(folder),
            RemoteConfig = new LocalRemoteConfig(folder, time),
            GameServices = profile,
            CloudAccount = profile,
            WebAccount = web,
            PlayerFiles = new LocalPlayerFiles(folder, profile, time),
            Achievements = new LocalAchievements(folder, settings.Profile),
            Leaderboards = new LocalLeaderboards(folder, profile, inBackground),
            PlayTimeRewards = new PracticeLedger(folder, settings.Profile, time, settings.PracticeRewards),
            Analytics = new LocalAnalytics(new BoundedLog(data, Path.Combine(reports, "analytics.jsonl"), time)),
            CrashReports = new LocalCrashReports(new BoundedLog(data, Path.Combine(reports, "crash-reports.jsonl"), time)),
            Advertising = new LocalAdvertising(),
            Notifications = new LocalNotifications(desktop, time),
            Haptics = new SilentHaptics(),
            Desktop = desktop,
        };
    }

    /// <summary>Makes each service available under its interface.</summary>
    public void ProvideTo(Stage stage)
    {
        stage.Provide(Settings);
        stage.Provide(Reachability);
        stage.Provide(Documents);
        stage.Provide(RemoteConfig);
        stage.Provide(GameServices);
        stage.Provide(CloudAccount);
        stage.Provide(WebAccount);
        stage.Provide(PlayerFiles);
        stage.Provide(Achievements);
        stage.Provide(Leaderboards);
        stage.Provide(PlayTimeRewards);
        stage.Provide(Analytics);
        stage.Provide(CrashReports);
        stage.Provide(Advertising);
        stage.Provide(Notifications);
        stage.Provide(Haptics);
        stage.Provide(Desktop);
    }
}
