/*
 * Rebuilds the warehouse from its saved level by running the steps of Chain in order on the first
 * frame, with saving held off meanwhile. A step that throws is logged and the next one still runs,
 * so a later step can find its groundwork missing. The overrides add the warehouse's own start
 * position, task manager and waterfall fading.
 */
namespace Hashyard.Game;

/// <summary>The controller of the warehouse.</summary>
public sealed partial class GameFlow_L2S : StaffedLocationController
{
    /// <summary>The power plant that stands before the waterfall.</summary>
    public const int WaterfallPlant = 168;

    /// <summary>Local to the holder.</summary>
    public static readonly Vector3 StartPlace = new(-0.3035f, -0.0072f, 0.3102f);

    /// <summary>With the walls that would hide the kitchen.</summary>
    public required SceneObject roofKitchen;

    public required MultipleCameraAngleTrigger waterFallFadeTrigger;

    /// <summary>The dealer's rows for the four vehicle tiers, hidden until their levels.</summary>
    public required IReadOnlyList<SceneObject> transportLevelList;
    public readonly WorkerQueue toiletWorkerQueue = new();

    public static new GameFlow_L2S Instance => (GameFlow_L2S)LocationController.Instance;

    public new Basic2Level currentLevel => (Basic2Level)base.currentLevel;

    protected override string Music => Sounds.WarehouseMusic;

    /// <summary>
    /// SetupReferences links the records to the assets that later steps read. SetupAreas precedes
    /// cooling, power and toilets, whose unfinished sites look for their offer's popup. Shelves
    /// precede SetupTransportTrunkMiner, which finds a miner's shelf by its saved position.
    /// </summary>
    protected override Action[] Chain =>
    [
        SetupReferences,
        SetupTaskMissions,
        ReportOutsideProfit,
        SetupFixes,
        SetupDestroyables,
        SetupStorage,
        SetupPickup,
        SetupFridge,
        SetupKitchenTable,
        SetupStove,
        SetupAreas,
        SetupTransport,
        SetupShelves,
        SetupWelcomeBack,
        SetupRobbery,
        SetupWorker,
        SetupTransportTrunkMiner,
        SetupCooling,
        SetupPower,
        SetupParking,
        SetupBoolStates,
        SetupToilet,
        SetupLevelStates,
        SetupCoffee,
        SetupSupermarket,
        SetupCharacter,
        SetupCorrectBuyAreas,
        SetupCompass,
        SetupSecretRoom,
        CheckMeters,
    ];

    public override void OnStanding(Construction record, SceneObject building)
    {
        if (record.scriptableObjectId == WaterfallPlant)
            waterFallFadeTrigger.AddToFadeList(building);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Owner.Add(new TaskMissionManager());
    }

    protected override void TakeStartPose(PlayerController player)
    {
        base.TakeStartPose(player);
        // Set after the base call, which would otherwise overwrite it with its own start position.
        player.Owner.LocalPosition = StartPlace;
    }

    void SetupCompass()
    {
        if (currentLevel.firstTimeArrivedAtWarehouse)
            Compass.Instance.CompassStartup();
    }

    /// <summary>
    /// Runs last, once SetupCooling and SetupPower have summed the limits; with no
    /// EventTriggerSystem it does nothing.
    /// </summary>
    static void CheckMeters() => EventTriggerSystem.Existing?.CheckLimits(startup: true);
}
