/*
 * Gives absence tests a warehouse level they can fill by hand and a way to start the game on it. A
 * derived test changes the level and hires workers first, then calls Enter, which stores that
 * level in the save data, sets the clock of the last visit back and defines a small scene of HUD,
 * absence screens and Flow. Flow is the location controller of that scene and names the setup
 * steps it goes through. Results are then read from the level field and from Global.
 */
using Hashyard.Content;
using static Hashyard.Engine.Build;
using static Hashyard.Game.WorkerSO_L2S;

namespace Hashyard.Game.Tests;

/// <summary>Starts the second location's record through the steps that need no more of a scene than its HUD.</summary>
public abstract class WarehouseRecordTest : IDisposable
{
    /// <summary>
    /// Stands in wherever a record's type asks for a prefab whose looks do not matter to the test.
    /// </summary>
    protected static readonly Template Nothing = new("Nothing", () => Node("Nothing"));

    protected readonly HeadlessGame game = new();

    protected readonly Basic2Level level = new()
    {
        sceneName = SceneNames.Level2,
        level = 1,
        maxLevel = 16,
        maxExp = 999,
        prestigeLevel = 1,
        maxPower = 3300,
        maxTemp = 1170,
    };

    protected GlobalData Global => game.Data.globalData;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The order matters: arrange runs after the level is stored and the time stamp moved, so it
    /// can still override both, and before the scene is defined. With secondsAway left at 0 the
    /// stamp stays as the new save has it.
    /// </summary>
    protected void Enter(double secondsAway = 0, Action? arrange = null, AssetTable? assets = null, AssetTable? tasks = null)
    {
        game.StartIn(SceneNames.Level2, data =>
        {
            data.PutLevel(level);
            data.globalData.lastOnlineTimeStampWelcomeBack -= TimeSpan.FromSeconds(secondsAway);
            arrange?.Invoke();
            game.Stage.DefineScene(SceneNames.Level2, () =>
            {
                var hud = new Hud(SceneState.Level2Scene);
                var flow = new Flow { preloadAssets = assets ?? [], preloadTasks = tasks ?? [], loadingPanel = Node("Loading") };
                return Node("Yard").Child(hud.Root, AbsenceScreens.Build(hud, flow, WarehouseBalance.Electricity))
                    .Add(new TaskMissionManager()).Add(flow);
            });
        });
    }

    /// <summary>
    /// Puts the worker straight into the level's list, so no offer is taken up and no post is
    /// needed. The speed starts at the base speed of 2, which lets a test recognise a slowed worker
    /// by a lower number.
    /// </summary>
    protected WorkerClass Hire(WorkerType job, int workerLevel = 1)
    {
        var kind = new WorkerSO_L2S { scriptableObjectId = (int)job, prefab = Nothing, workerType = job, baseWorkSpeed = 2 };
        var worker = level.New<WorkerClass>().Of(kind);
        (worker.level, worker.workSpeed) = (workerLevel, 2);
        level.workerList.Add(worker);
        return worker;
    }

    sealed class Flow : LocationController
    {
        protected override string Music => Sounds.WarehouseMusic;

        protected override Action[] Chain => [SetupTaskMissions, SetupFixes, SetupWelcomeBack, SetupRobbery];
    }
}
