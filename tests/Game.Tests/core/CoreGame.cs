using Hashyard.Content;

namespace Hashyard.Game.Tests;

/// <summary>The game's long-lived managers over empty scenes, on a disk and a cloud that outlive a restart.</summary>
sealed class CoreGame : IDisposable
{
    public const string Save = "save.json";
    public const string Backup = "save.json.bak";

    static readonly string[] Scenes =
        [SceneNames.Loading, SceneNames.LevelSelection, SceneNames.Level1, SceneNames.Level2, SceneNames.Level3];

    readonly TempFolder folder = new();

    public CoreGame()
    {
        Cloud = new(Clock);
        Restart();
    }

    public ManualClock Clock { get; } = new();
    public FakeDisk Disk { get; } = new();
    public FakeCloud Cloud { get; }
    public ManualHost Host { get; private set; } = null!;

    public GameDataManager Manager => GameDataManager.Instance;
    public GlobalGateway Gateway => GlobalGateway.Instance;
    public CloudSaveManager CloudSave => CloudSaveManager.Instance;
    public GlobalData Global => Gateway.GlobalData;

    /// <summary>A new game in a location.</summary>
    public static CoreGame In(string scene)
    {
        var game = new CoreGame();
        game.Manager.LoadGameData();
        game.Enter(scene);
        return game;
    }

    /// <summary>A fresh start that has yet to load a save with 2 diamonds, or its backup with 1.</summary>
    public static CoreGame WithSaveAndBackup()
    {
        var game = In(SceneNames.Level1);
        game.SaveToDisk(diamonds: 1);
        game.Resume();
        game.SaveToDisk(diamonds: 2);
        game.Restart();
        return game;
    }

    /// <summary>Ends the game as a crash would, and starts it again.</summary>
    public void Restart()
    {
        Host?.Dispose();
        Host = new ManualHost(clock: Clock);
        HashyardGame.Start(Host.Stage, new GameSetup(folder.Path)
        {
            Files = Disk,
            SwapServices = services => services with { PlayerFiles = Cloud },
        });
        foreach (string name in Scenes)
            Host.Stage.DefineScene(name, () => Node(name));
        Enter(SceneNames.Loading);
    }

    /// <summary>Restarts, loads the save and returns to its location.</summary>
    public bool Resume()
    {
        Restart();
        bool wasSound = Manager.LoadGameData();
        Enter(Global.lastActiveScene!);
        return wasSound;
    }

    /// <summary>Changes scene, first buying the location if the player does not own it.</summary>
    public void Enter(string scene)
    {
        if (scene is SceneNames.Level2 or SceneNames.Level3 && Manager.currentGameData.FindLevel(scene) is null)
        {
            BaseLevelData level = scene == SceneNames.Level2 ? new Basic2Level() : new Basic3Level();
            (level.sceneName, level.level, level.maxLevel, level.prestigeLevel) = (scene, 1, 16, 1);
            Manager.currentGameData.PutLevel(level);
        }
        LoadSceneManager.LoadScene(scene);
        Host.Step();
    }

    public void SaveToCache(int diamonds)
    {
        Global.diamonds = diamonds;
        GameDataManager.Save();
    }

    public void SaveToDisk(int diamonds)
    {
        SaveToCache(diamonds);
        Manager.WriteChanges();
    }

    public void SignIn() => Finish(CloudSave.CloudSaveManagerInit());

    public T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.Result;
    }

    /// <summary>Collects what a broadcast carries from now on.</summary>
    public List<T> Record<T>(Broadcast<T> broadcast)
    {
        List<T> heard = [];
        broadcast.Subscribe(Gateway, heard.Add);
        return heard;
    }

    public static GlobalData GlobalIn(byte[] save) => KeyValueDocument.Parse(save).Load(SaveFormat.GlobalKey, SaveFormat.Global)!;

    public int DiamondsIn(string file) => GlobalIn(Disk[file]).diamonds;

    public void Dispose()
    {
        Disk.Ready.Set();
        Host.Dispose();
        folder.Dispose();
    }

    void Finish(Task task)
    {
        Host.RunUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }
}
