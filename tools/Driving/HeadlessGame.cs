using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Driving;

/// <summary>The whole game without a window, on a data folder of its own. Tests, shots and bots all play it through this.</summary>
public sealed partial class HeadlessGame : ManualHost
{
    readonly int seed;
    bool ownsFolder = true;
    LogEntry? firstError;

    /// <summary>Makes the stage; nothing runs on it before <see cref="Start"/> or <see cref="StartIn"/>.</summary>
    public HeadlessGame(int seed = 1) : this(seed, null, new GameSetup(Directory.CreateTempSubdirectory("hashyard-").FullName)) { }

    HeadlessGame(int seed, ManualClock? clock, GameSetup setup) : base(seed, clock)
    {
        (this.seed, Setup) = (seed, setup);
        Log.Listen(entry => firstError ??= entry is { Level: LogLevel.Error, Exception: not null } && !ToleratesErrors ? entry : null);
    }

    public GameSetup Setup { get; set; }

    /// <summary>An exception that the game catches and logs fails the run, unless the run provokes it and sets this.</summary>
    public bool ToleratesErrors { get; set; }

    /// <summary>Called after each frame, also while the caller waits for something.</summary>
    public Action? OnEveryFrame { get; set; }

    /// <summary>Unless set, the player of <see cref="StartIn"/> has rated the game already, and its prompt stays away.</summary>
    public bool IsAskedToRate { get; set; }

    public GameData Data => GameDataManager.Instance.currentGameData;

    /// <summary>Starts the program as a player does.</summary>
    public HeadlessGame Start()
    {
        HashyardGame.Start(Stage, Setup);
        return this;
    }

    /// <summary>Starts the program and clicks through whatever a first start asks, into the last location.</summary>
    public HeadlessGame StartAndEnter()
    {
        Start();
        RunUntil(() =>
        {
            if ((FindButton("Term/Consent/Accept") ?? FindButton("Term/Start/Let's go!")) is { } onward)
                Click(onward);
            return SceneNames.IsLocation(Scene.Name);
        });
        return this;
    }

    /// <summary>Goes past the start screens straight into a scene, with the folder's save or a new game.</summary>
    /// <param name="arrange">Changes the save before the scene is built from it.</param>
    /// <param name="withTutorial">
    /// Leaves the player in bed, and the steps pending that keep the phone and the HUD's columns away.
    /// In a later location, which is bought if the save lacks it, it leaves the first arrival to be driven.
    /// </param>
    public HeadlessGame StartIn(string scene = SceneNames.Level1, Action<GameData>? arrange = null, bool withTutorial = false)
    {
        Start();
        FirebaseSetup.Instance.InitializeAsync().Forget();
        GameDataManager.Instance.LoadGameData();
        if (!withTutorial)
            Data.FindLevel(SceneNames.Level1)?.tutorialList.ForEach(step => step.active = false);
        if (!IsAskedToRate)
            Preferences.SetInt(ZK_ReviewManager.RatedKey, 1);
        if (scene != SceneNames.Level1 && SceneNames.IsLocation(scene) && Data.FindLevel(scene) is null)
            BuyLocation(scene, arrived: !withTutorial);
        arrange?.Invoke(Data);
        Scene.Load(scene);
        Step();
        // The curtain over a scene's first moments is one of the start screens too.
        Scene.FindAll<LoadCanvasDisable>().ForEach(curtain => curtain.Owner.SetActive(false));
        if (!withTutorial && PlayerController.Existing is { state: PlayerController.PlayerState.IN_BED } sleeper)
            SkipGettingUp(sleeper);
        return this;
    }

    /// <summary>Ends the program and returns its next run, not yet started, on the same folder and clock.</summary>
    public HeadlessGame Quit(TimeSpan awayFor = default, bool crash = false)
    {
        if (!crash)
            Stage.Quit();
        ownsFolder = false;
        Dispose();
        Clock.Advance(awayFor);
        return new HeadlessGame(seed + 1, Clock, Setup) { ToleratesErrors = ToleratesErrors, IsAskedToRate = IsAskedToRate };
    }

    /// <summary>Puts a file into the data folder, as another program or an earlier run might have.</summary>
    public void WriteFile(string name, string text)
    {
        string path = Path.Combine(Setup.DataFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>Writes the save as a loss of focus would, and copies the data folder for <c>--data-dir</c> to open.</summary>
    public void CopyDataTo(string folder)
    {
        LookAway(TimeSpan.Zero);
        foreach (string file in Directory.EnumerateFiles(Setup.DataFolder, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(folder, Path.GetRelativePath(Setup.DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
            // A save that looked older than its cloud copy would bring up the offer to restore.
            File.SetLastWriteTimeUtc(copy, File.GetLastWriteTimeUtc(file));
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        if (ownsFolder)
            Directory.Delete(Setup.DataFolder, recursive: true);
        ownsFolder = false;
    }

    protected override void AfterFrame()
    {
        if (firstError is { } error)
            throw new InvalidOperationException(error.Message, error.Exception);
        OnEveryFrame?.Invoke();
    }

    void BuyLocation(string scene, bool arrived)
    {
        var level = Data.Own<StaffedLevelData>(scene == SceneNames.Level2 ? NewGame.SecondLocation() : NewGame.ThirdLocation());
        Data.globalData.lastActiveScene = scene;
        if (arrived)
            level.Vehicle!.state = Transport.State.HOME;
    }

    void SkipGettingUp(PlayerController sleeper)
    {
        Scene.FindAll<ChatBubble>().ForEach(remark => remark.Owner.Destroy());
        sleeper.Owner.Position += sleeper.Owner.Forward * FigureAnimations.GetUpDistance;
        sleeper._anim.SetBool("isSleeping", false);
        sleeper._anim.Play("GetUp", phase: 1);
        RunUntil(() => sleeper.state != PlayerController.PlayerState.IN_BED, 1, "the player is up");
        Step();
    }
}
