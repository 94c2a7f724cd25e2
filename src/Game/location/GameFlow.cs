namespace Hashyard.Game;

/// <summary>The controller of the parents' home.</summary>
public sealed partial class GameFlow : LocationController
{
    const int LastLevel = 5;

    public static new GameFlow Instance => (GameFlow)LocationController.Instance;

    public new BasicLevel currentLevel => (BasicLevel)base.currentLevel;

    protected override string Music => Sounds.HomeMusic;

    protected override Action[] Chain =>
    [
        SetupFirstStart,
        SetupReferences,
        SetupTaskMissions,
        SetupAreas,
        SetupTransport,
        SetupShelves,
        SetupTables,
        SetupTableWorker,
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
    ];

    protected override void OnCreated()
    {
        base.OnCreated();
        currentLevel.maxLevel = LastLevel;
        Owner.Add(new TaskMissionManager());
    }
}
