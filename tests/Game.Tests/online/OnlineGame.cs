/*
 * Sets up the host that the online tests share. The constructor starts the game in a temporary
 * folder and enters the loading scene; Playing then goes on to the first level. Tests can swap
 * services or settings at construction, move time through the ManualHost base, and read results
 * from files or the log.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

/// <summary>The game's managers on real local services, waiting in an empty start scene.</summary>
sealed class OnlineGame : ManualHost
{
    public OnlineGame(Func<ServiceSet, ServiceSet>? swap = null, ServiceSettings? settings = null)
    {
        HashyardGame.Start(Stage, new GameSetup(Folder.Path)
        {
            Desktop = Desktop,
            Settings = settings ?? new(),
            SwapServices = swap ?? (local => local),
        });
        Enter(SceneNames.Loading);
    }

    public TempFolder Folder { get; } = new();
    public HeadlessDesktop Desktop { get; } = new();
    public FirebaseSetup Online => FirebaseSetup.Instance;
    public GlobalData Global => GlobalGateway.Instance.GlobalData;

    /// <summary>What the start-up does: services up, save loaded, first location entered.</summary>
    public OnlineGame Playing()
    {
        // The task is not awaited here, so a test that depends on its result has to pass it to
        // Await.
        Online.InitializeAsync();
        GameDataManager.Instance.LoadGameData();
        Enter(SceneNames.Level1);
        return this;
    }

    public void Enter(string scene)
    {
        // The scene must be defined before it is loaded, and the step afterwards lets the load
        // take effect.
        Stage.DefineScene(scene, () => Node(scene));
        LoadSceneManager.LoadScene(scene);
        Step();
    }

    public T Await<T>(Task<T> task)
    {
        // Stepping keeps the game moving while the task is pending; blocking on Result straight
        // away would stop the loop that may have to complete it.
        RunUntil(() => task.IsCompleted);
        return task.Result;
    }

    public string[] Lines(string file) => File.Exists(Folder[file]) ? File.ReadAllLines(Folder[file]) : [];

    public int CountLogged(string text) => Logged.Count(entry => entry.Message.Contains(text));

    public override void Dispose()
    {
        // The host goes first, so the folder is not deleted under a running game.
        base.Dispose();
        Folder.Dispose();
    }
}
