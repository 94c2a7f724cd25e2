/*
 * Sets up the home location. Creation fixes the highest level and adds the task manager, and Chain
 * lists the steps that turn the saved records into a standing location, ending with the repairs in
 * FinishFixes.
 */
namespace Hashyard.Game;

/// <summary>The controller of the parents' home.</summary>
public sealed partial class GameFlow : LocationController
{
    const int LastLevel = 5;

    /// <summary>
    /// The cast throws if another location's controller is the current one.
    /// </summary>
    public static new GameFlow Instance => (GameFlow)LocationController.Instance;

    public new BasicLevel currentLevel => (BasicLevel)base.currentLevel;

    protected override string Music => Sounds.HomeMusic;

    /// <summary>
    /// Order matters: SetupTables must come before SetupTableWorker, since PlaceWorker throws when
    /// it finds no table at the recorded position, and before SetupToolAreas, which looks for a
    /// table in the scene.
    /// </summary>
    protected override Action[] Chain =>
    [
        SetupFirstStart,
        SetupReferences,
        SetupTaskMissions,
        SetupFixes,
        SetupAreas,
        SetupTransport,
        OfflineCoffeeConsume,
        SetupShelves,
        SetupTables,
        SetupTableWorker,
        SetupWelcomeBack,
        SetupTransportTrunkMiner,
        SetupDestroyables,
        SetupTutorials,
        SetupQuestPointer,
        SetupCooling,
        SetupPower,
        SetupToolAreas,
        SetupShelveWorker,
        SetupLevelStates,
        SetupCoffee,
        SetupCharacter,
        SetupSecretRoom,
        SetupCompass,
        FinishFixes,
    ];

    protected override void OnCreated()
    {
        base.OnCreated();
        // Set before FixMaxLevelBug, which is handed this level.
        currentLevel.maxLevel = LastLevel;
        HomeRepairs.FixMaxLevelBug(currentLevel);
        Owner.Add(new TaskMissionManager());
    }

    /// <summary>The repairs that need the location standing.</summary>
    void FinishFixes()
    {
        var global = GlobalGateway.Instance.GlobalData;
        StartRoutine(HomeRepairs.CheckIfLimitsReached(currentLevel, global));
        HomeRepairs.CheckIfTasksMissing(currentLevel, global);
    }
}
