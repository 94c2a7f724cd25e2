namespace Hashyard.Game;

/// <summary>
/// The controller of the hill station: a garage in the valley and the station on the hill, joined by the freight elevator.
/// It runs as the warehouse does, without its coffee, cooling, toilets, parking, thieves, bill, tasks and dialogs.
/// </summary>
public sealed partial class GameFlow_L3S : StaffedLocationController
{
    public required ElevatorManager elevatorManager;

    public static new GameFlow_L3S Instance => (GameFlow_L3S)LocationController.Instance;

    public new Basic3Level currentLevel => (Basic3Level)base.currentLevel;

    protected override string Music => Sounds.HillMusic;

    protected override Action[] Chain =>
    [
        SetupReferences,
        SetupFixes,
        SetupStorage,
        SetupPickup,
        SetupFridge,
        SetupKitchenTable,
        SetupStove,
        SetupAreas,
        SetupTransport,
        SetupShelves,
        SetupWelcomeBack,
        SetupWorker,
        SetupTransportTrunkMiner,
        SetupPower,
        SetupSupermarket,
        SetupCharacter,
        SetupElevator,
        SetupCorrectBuyAreas,
        SetupOpening,
        CheckMeters,
    ];

    /// <summary>On the floor where the cabin stands, which a ride is the only way to leave.</summary>
    protected override void TakeStartPose(PlayerController player)
    {
        base.TakeStartPose(player);
        if (currentLevel.elevator.state == Elevator.State.Etage1)
            player.Owner.Position = elevatorManager.StopAt(Elevator.State.Etage1) + ElevatorManager.StepOut;
    }

    /// <summary>The storage is on the hill, so it is pointed out once the first boxes come out of the elevator there.</summary>
    public override void OnBoxUnloaded()
    {
        if (currentLevel.elevator.state == Elevator.State.Etage1)
            base.OnBoxUnloaded();
    }

    protected override void PlaceMiner(Miner miner)
    {
        if (miner.state == Miner.State.CARRY && elevatorManager.Holds(miner.parentPosition))
            elevatorManager.Restore(SpawnMiner(miner.minerBuildingTypeSO.box, miner, holder: null).Owner);
        else
            base.PlaceMiner(miner);
    }

    protected override void PlaceGroceries(Supermarket crate)
    {
        if (crate.state == Supermarket.State.CARRY && elevatorManager.Holds(crate.parentPosition))
            elevatorManager.Restore(SpawnGroceries(crate.supermarketBuildingTypeSO.box, crate, holder: null).Owner);
        else
            base.PlaceGroceries(crate);
    }

    /// <summary>A save may have the player and the cabin apart, from before they were kept together.</summary>
    void SetupElevator()
    {
        if (currentLevel.IsVehicleAtHome)
            elevatorManager.Meet(PlayerController.Instance.Owner.Position);
        else
            elevatorManager.Meet(elevatorManager.StopAt(Elevator.State.EtageE));
    }

    static void CheckMeters() => EventTriggerSystem.Existing?.CheckLimits(startup: true);
}
