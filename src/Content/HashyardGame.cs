namespace Hashyard.Content;

/// <summary>What a host tells the game about the machine it runs on.</summary>
/// <param name="DataFolder">Where the save, preferences, logs and reports live.</param>
public sealed record GameSetup(string DataFolder)
{
    public ServiceSettings Settings { get; init; } = new();

    public IDesktop Desktop { get; init; } = new HeadlessDesktop();

    /// <summary>Two letters. The game speaks it, if it can, until the player chooses a language.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>Lets a test swap services: <c>local => local with { Documents = broken }</c>.</summary>
    public Func<ServiceSet, ServiceSet> SwapServices { get; init; } = local => local;

    /// <summary>Where the save goes, if not into the data folder as it is; a test puts a failing disk here.</summary>
    public IFileSystem? Files { get; init; }

    /// <summary>Off unless asked for, because every change of resolution has the scenery painted afresh.</summary>
    public bool DynamicResolution { get; init; }

    public bool ShowFrameRate { get; init; }

    /// <summary>
    /// Whether the services read what may take long, such as the rankings, on other threads. A window does, so that its
    /// frames never wait; a headless run gets every answer at once, and stays deterministic.
    /// </summary>
    public bool ReadsInBackground { get; init; }
}

/// <summary>Puts the whole game on a stage. The window, the tests and the playtest tool all start here.</summary>
public static class HashyardGame
{
    /// <summary>
    /// Starts on other threads what the loading screen's first frame needs, and the content that <see cref="Start"/> reads
    /// first, for a host to call before it opens its window.
    /// </summary>
    /// <param name="today">The day on the clock that the stage will run on, which chooses the loading picture.</param>
    public static void LoadAhead(DateTime today)
    {
        Font.LoadAhead();
        Task.Run(() => TitleDiorama.BuildAhead(today));
        Task.Run(() => (SoundLibrary.Bank, Texts.Languages));
    }

    public static void Start(Stage stage, GameSetup setup)
    {
        stage.Provide(setup);
        var data = stage.Provide(new ConfinedFolder(setup.DataFolder));
        stage.Provide(SoundLibrary.Bank);
        stage.Provide(new ChatBubbleLook(Bubbles.Chat));
        var services = setup.SwapServices(ServiceSet.Local(setup.DataFolder, setup.Settings, stage.Options.Clock, setup.Desktop,
            setup.ReadsInBackground));
        services.ProvideTo(stage);
        stage.AddManager(new BacktraceLogger { backtraceClient = services.CrashReports });
        Preferences.Open(data, Path.Combine(setup.DataFolder, "preferences.json"));
        Terms.Use(Texts.Languages, setup.SystemLanguage);
        PhoneSettings.ApplySwitches();
        AddCoreManagers(stage, setup, data);
        AddOnlineManagers(stage, services.Settings);
        stage.DefineScene(SceneNames.Loading, LoadingScene.Build);
        stage.DefineScene(SceneNames.Character, CharScene.Build);
        stage.DefineScene(SceneNames.LevelSelection, MapScene.Build);
        stage.DefineScene(SceneNames.Level1, HomeScene.Build);
        stage.DefineScene(SceneNames.Level2, WarehouseScene.Build, WarehouseScene.Prepare);
        stage.DefineScene(SceneNames.Level3, HillsideScene.Build);
        Scene.Load(SceneNames.Loading);
    }

    static void AddCoreManagers(Stage stage, GameSetup setup, ConfinedFolder data)
    {
        var save = new SaveFile(setup.Files ?? data, Path.Combine(setup.DataFolder, GameDataManager.saveFileName), SaveFormat.Check);
        stage.AddManager(new ZK_Logger());
        stage.AddManager(new GameDataManager(stage.Provide(save)));
        stage.AddManager(new GlobalGateway { loadingCanvas = SystemScreens.Loading });
        stage.AddManager(new ZK_AutoSaveGameController());
        stage.AddManager(new SaveFailureNotice { popup = SystemScreens.SaveFailed });
        stage.AddManager(new CloudSaveManager());
        stage.AddManager(new SessionController());
        stage.AddManager(new FramerateManager
        {
            resolutionSettings = new(targetFramerate: 60, minFramerate: 20, minRenderScaleValue: 0.75f, maxRenderScaleValue: 1),
            autoOptimizePopup = SystemScreens.GraphicsLowered,
        });
        if (setup.DynamicResolution)
            stage.AddManager(new DynamicResolution());
        if (setup.ShowFrameRate)
            stage.Add(SystemScreens.FrameRateReadout()).OutlivesScenes = true;
    }

    static void AddOnlineManagers(Stage stage, ServiceSettings settings)
    {
        stage.Add(ConnectionScreens.Manager());
        stage.AddManager(new FirebaseSetup());
        stage.AddManager(new ApiRequestHelper { host = settings.CoinPriceHost });
        stage.AddManager(new PushNotificationManager());
        stage.AddManager(new AchievementHandler());
        stage.AddManager(new AdsHandler { adCounterTemplate = BreakScreen.Canvas });
        stage.AddManager(new ZK_ReviewManager { ratePopup = RateScreen.Popup });
        stage.Add(RewardsScreens.Manager());
    }
}
