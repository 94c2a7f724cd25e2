using Hashyard.Content;

namespace Hashyard.Game.Tests;

/// <summary>The warehouse's pickup area, parking places and fridge app, in a warehouse in full swing.</summary>
public sealed class WarehouseStationTests : IDisposable
{
    static readonly Template Bay = new("Bay", () => Build.Node("Bay"));

    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    static GameFlow_L2S Warehouse => GameFlow_L2S.Instance;

    static Basic2Level Record => Warehouse.currentLevel;

    static Hands Hands => PlayerController.Instance.hands;

    [Fact]
    public void APickupPassesOverAMarkedMinerInTheSharedLastSlotAndCountsOnlyWhatIsTaken()
    {
        game.StartStaffedWarehouse(arrange: level =>
        {
            for (int i = 0; i < level.pickupAreaUsedMaxSlots + 1; i++)
                level.AddMiner(WarehouseSaves.Model, Miner.State.IDLE);
        });
        var pickup = Warehouse.pickupArea;
        var shared = pickup.slots.Children[Record.pickupAreaUsedMaxSlots - 1].Children.ToList();
        var (marked, good) = (shared[0].Require<MiningSystemMiner>(), shared[1]);
        marked.miner.state = Miner.State.STOLEN;
        int waiting = pickup.MinerCounter;

        game.WalkInto(pickup);
        game.Click(pickup.interactionUIPickupDrop.pickupButton!);

        Assert.Same(good, Hands.Top);
        Assert.Equal(waiting - 1, pickup.MinerCounter);
        Assert.Equal(pickup.slots.Children[Record.pickupAreaUsedMaxSlots - 1], marked.Owner.Parent);
    }

    [Fact]
    public void APlaceWhoseNameHasNoNumberStillRaisesTheLimitAndTakesAHire()
    {
        game.StartStaffedWarehouse();
        var unnumbered = new ParkingBuildingTypeSO
        {
            scriptableObjectId = 999,
            name = "Parking",
            prefab = Bay,
            buildingPhasePrefab = Bay,
            parkingLimitIncrease = 1,
            timeToBuildInSeconds = 0,
        };
        var place = new Parking().Of(unnumbered, WarehouseLayout.ParkingPlaces[0].Building, Quaternion.Identity);
        Record.parkingList.Add(place);
        float limit = Record.maxParking;

        Constructions.Complete(place);
        var hire = Warehouse.HireWorker(WarehouseWorkers.Engineers[1], WarehouseWorkers.PostOf(WarehouseWorkers.Engineers[1]));
        Warehouse.ShowParkedCars();
        game.Run(1);

        Assert.Equal((limit + 1, true), (Record.maxParking, place.IsFinished));
        Assert.Contains(hire.worker, Record.workerList);
    }

    [Fact]
    public void ARefillOfAFridgeThatIsNotThereTakesNothingAndTheOneThatIsFillsIt()
    {
        game.StartStaffedWarehouse(arrange: level =>
        {
            level.level = 8;
            level.fridgeList[0].lastTimeRefilled = Clock.Now - TimeSpan.FromDays(1);
            level.supermarketList.Clear();
        });
        var lost = Record.New<Fridge>().Of(KitchenAssets.Fridges[1][0], WarehouseLayout.Fridges[1].Building, Quaternion.Identity);
        lost.lastTimeRefilled = Clock.Now - TimeSpan.FromDays(1);
        Record.fridgeList.Add(lost);
        var balances = (GlobalGateway.Instance.Money, game.Data.globalData.diamonds);
        game.Data.globalData.diamonds += 20;
        balances.diamonds += 20;

        game.OpenApp("Term/Phone/Fridge");
        var rows = Scene.FindAll<FridgeScreenButtonManager>();
        game.Click(rows.Single(row => row.fridge == lost).refillButton);

        Assert.Equal(balances, (GlobalGateway.Instance.Money, game.Data.globalData.diamonds));
        Assert.True(lost.IsReadyToRefill());

        var fridge = Warehouse.fridgeSystemList[0];
        game.Click(rows.Single(row => row.fridge == fridge.fridge).refillButton);
        Assert.Equal(fridge.fridge.frdigeBuildingTypeSO.maxSlots, fridge.foodCounter);
        Assert.True(GlobalGateway.Instance.Money < balances.Money);
    }

    [Fact]
    public void TheWayToAFarTargetGivesWayToThePanelOfTheOfferUnderfoot()
    {
        game.StartStaffedWarehouse();
        var hire = WarehouseHires.OfferOf(WarehouseWorkers.Technicians[2]);
        AreaDestroyEvents.Open([hire], highlight: false);
        QuestPointer.PointAt(game.Stage.Add(Build.Node("FarAway").At(-60, 0, -60)));
        var way = QuestPointer.Instance.pointer.Owner;

        game.WalkTo(hire.position + new Vector3(2, 0, 0));
        Assert.True(way.IsActive);
        game.WalkTo(hire.position);
        game.Run(0.5f);
        Assert.False(way.IsActive);
        int staff = Record.workerList.Count;
        game.Click(Warehouse.GetTransformFromList(hire.position)!.GetInChildren<InstantPopup>()!.button);
        Assert.Equal(staff + 1, Record.workerList.Count);
    }
}
