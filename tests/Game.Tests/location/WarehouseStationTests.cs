/*
 * Plays through the warehouse's stations the way a player would, by walking onto them and clicking
 * their buttons. Each test starts a staffed warehouse, adjusts its record either in the arrange
 * callback or after the start, and lets game time run so that popups, timers and moving goods can
 * settle. The shortcuts Warehouse, Record and Hands look up the running instances on each use, so
 * they work only once the game has started. Assertions compare the record with what is shown or
 * held, since the two must agree.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

/// <summary>The warehouse's pickup area, parking places, fridge app and waste bin, in a warehouse in full swing.</summary>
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
            // One miner more than there are slots, so that the last slot has to hold two.
            for (int i = 0; i < level.pickupAreaUsedMaxSlots + 1; i++)
                level.AddMiner(WarehouseSaves.Model, Miner.State.IDLE);
        });
        var pickup = Warehouse.pickupArea;
        // The copy keeps both miners within reach after the pickup has moved one of them out of
        // the slot.
        var shared = pickup.slots.Children[Record.pickupAreaUsedMaxSlots - 1].Children.ToList();
        var (marked, good) = (shared[0].Require<MiningSystemMiner>(), shared[1]);
        marked.miner.state = Miner.State.STOLEN;
        // Counted after the marking, so the expected drop of one comes from the pickup alone.
        int waiting = pickup.MinerCounter;

        game.WalkInto(pickup);
        game.Click(pickup.interactionUIPickupDrop.pickupButton!);

        Assert.Same(good, Hands.Top);
        Assert.Equal(waiting - 1, pickup.MinerCounter);
        Assert.Equal(pickup.slots.Children[Record.pickupAreaUsedMaxSlots - 1], marked.Owner.Parent);
    }

    [Fact]
    public void AMinerBroughtWhileThePlayerWaitsAtThePickupIsOfferedThere()
    {
        game.StartStaffedWarehouse();
        var pickup = Warehouse.pickupArea;
        game.WalkInto(pickup);
        game.Run(0.5f);
        // Nothing is on offer yet, so the click further down can succeed only because of the miner
        // received while the player is already standing here.
        Assert.False(game.CanClick(pickup.interactionUIPickupDrop.pickupButton!));

        pickup.Receive(Warehouse.SpawnMiner(WarehouseSaves.Model.prefab, new Miner().Of(WarehouseSaves.Model, default, default), null));
        game.Run(1);
        game.Click(pickup.interactionUIPickupDrop.pickupButton!);
        Assert.Equal(0, pickup.MinerCounter);
    }

    [Fact]
    public void APlaceWhoseNameHasNoNumberStillRaisesTheLimitAndTakesAHire()
    {
        game.StartStaffedWarehouse();
        // The name carries no digits, so nothing that reads a place number from it will find one.
        // The build time of 0 leaves no construction to wait for.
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
        // Read before completion, because Complete is what raises the limit by
        // parkingLimitIncrease.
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
        // This record joins the list after the scene has started, so the app lists a fridge that
        // has no counterpart standing in the warehouse. It is a day past its last refill, which
        // makes it due.
        var lost = Record.New<Fridge>().Of(KitchenAssets.Fridges[1][0], WarehouseLayout.Fridges[1].Building, Quaternion.Identity);
        lost.lastTimeRefilled = Clock.Now - TimeSpan.FromDays(1);
        Record.fridgeList.Add(lost);
        var balances = (GlobalGateway.Instance.Money, game.Data.globalData.diamonds);
        game.Data.globalData.diamonds += 20;
        // The tuple is a snapshot, so the 20 diamonds given to the player must be added here too
        // or the comparison below would fail.
        balances.diamonds += 20;

        game.OpenApp("Term/Phone/Fridge");
        var rows = Scene.FindAll<FridgeScreenButtonManager>();
        game.Click(rows.Single(row => row.fridge == lost).refillButton);

        Assert.Equal(balances, (GlobalGateway.Instance.Money, game.Data.globalData.diamonds));
        Assert.True(lost.IsReadyToRefill());

        // The same app and the same click now succeed on a standing fridge, which shows that the
        // refusal above was due to the missing one.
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
        // The target lies far from the offer, so the way is hidden by standing on the offer and
        // not by arriving.
        QuestPointer.PointAt(game.Stage.Add(Build.Node("FarAway").At(-60, 0, -60)));
        var way = QuestPointer.Instance.pointer.Owner;

        // Two units beside the offer the way still shows; on the offer itself it must go.
        game.WalkTo(hire.position + new Vector3(2, 0, 0));
        Assert.True(way.IsActive);
        game.WalkTo(hire.position);
        game.Run(0.5f);
        Assert.False(way.IsActive);
        int staff = Record.workerList.Count;
        game.Click(Warehouse.GetTransformFromList(hire.position)!.GetInChildren<InstantPopup>()!.button);
        Assert.Equal(staff + 1, Record.workerList.Count);
    }
    [Fact]
    public void TheBinTakesOneCoffeeOrCrateASecondFromTheTopUntilAMachineIsOnTop()
    {
        game.StartStaffedWarehouse();
        var coffee = WarehouseBalance.Coffee;
        // Goods go into the hands in the order machine, crate, pack, so the pack is on top and the
        // machine at the bottom.
        var (machine, pack) = (Carried(coffee.Machine), Carried(coffee.Normal));
        var crate = new Supermarket_L2S { state = Supermarket.State.CARRY }.Of(WarehouseBalance.Burger);
        Record.supermarketList.Add(crate);
        Warehouse.SpawnCoffee(machine, holder: null).PutInHands();
        Warehouse.SpawnGroceries(crate.supermarketBuildingTypeSO.box, crate, holder: null).PutInHands();
        Warehouse.SpawnCoffee(pack, holder: null).PutInHands();
        int food = Warehouse.superMarketBought;

        game.WalkInto(Scene.FindAll<WastePaper_L2S>().Single());
        // Counted from arrival, all three are still held at 0.8 seconds, two at 1.3 and one at
        // 2.3. Three more seconds leave the machine where it is.
        game.Run(0.8f);
        Assert.Equal(3, Hands.carryObject.Children.Count);
        game.Run(0.5f);
        Assert.Equal((2, false), (Hands.carryObject.Children.Count, Record.coffeeList.Contains(pack)));
        game.Run(1);
        Assert.Equal((1, food - 1), (Hands.carryObject.Children.Count, Warehouse.superMarketBought));
        game.Run(3);
        Assert.Equal(machine, Hands.Top!.Require<CarriedGoods>().Record);
        Assert.Contains(machine, Record.coffeeList);
    }

    /// <summary>
    /// Adds the record to the level's list as well, since the test tells by that list whether the
    /// bin really removed the goods. The game must be running, because Record is taken from it.
    /// </summary>
    Coffee Carried(CoffeeBuildingTypeSO kind)
    {
        var record = new Coffee { state = Coffee.State.Carry, amount = 1 }.Of(kind);
        Record.coffeeList.Add(record);
        return record;
    }
}
