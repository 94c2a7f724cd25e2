/*
 * Plays the hill station, a location on two floors joined by an elevator: the drive in, the cabin
 * and its cargo, upgrades, the car, the kitchen and loading a save. Apart from the first arrival,
 * the tests begin with Arrive, which edits the save data before the scene starts, so the scene has
 * to build what the data describes. Ride then takes the player between the garage and the hill.
 * Asserts compare the level data with the running scene objects, since the two must agree, also
 * after quitting and starting again.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class HillsideTests : IDisposable
{
    /// <summary>
    /// Not started here, because the tests choose their own starting state. Tests that reload
    /// assign the new game to this field, so Dispose ends the one still running.
    /// </summary>
    HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    static Basic3Level Level => GameFlow_L3S.Instance.currentLevel;

    [Fact]
    public void TheFirstArrivalDrivesDownTheValleyToTheGarageWhereCoinsOpenTheFirstOffers()
    {
        game.StartIn(SceneNames.Level3, withTutorial: true);
        var vehicle = GameFlow_L3S.Instance.vehicle!;
        Assert.True(Vector3.Distance(NewGame.ValleyRoadStart, vehicle.Owner.Position) < 0.01f);

        game.RunUntil(() => vehicle.IsAtHome && !vehicle.IsTravelling, 90, "the vehicle is parked");

        Assert.True(Vector3.Distance(HillsideLayout.Parking, vehicle.Owner.Position) < 0.01f);
        Assert.True(HillsideLayout.Yard.Contains(PlayerController.Instance.Owner.Position));
        // No offers exist yet on arrival; picking up the coins is what opens them.
        Assert.Empty(Level.buyAreaClassList);
        // Only the coins within 2 of the opening spot are collected, measured on the ground so
        // their height does not count. A coin's collider is switched off once it is taken, which
        // ends the walk to it.
        foreach (var coin in Scene.FindAll<CoinDestroy>().Where(coin => Vector3.Distance(coin.Owner.Position.Flat(), HillsideLayout.OpeningCoins) < 2))
            game.WalkTo(coin.Owner.Position with { Y = 0 }, stopWhen: () => !coin.boxCollider.Enabled);
        game.RunUntil(() => Level.buyAreaClassList.Count == 2, 10, "the first offers are open");
        Assert.True(GlobalGateway.Instance.GlobalData.bitcoin_L3S > 0);
    }

    /// <summary>
    /// Looked up on each access, so after a reload it gives the elevator of the new scene and not
    /// the one from the game that quit.
    /// </summary>
    static ElevatorManager Lift => GameFlow_L3S.Instance.elevatorManager;

    static Vector3 Player => PlayerController.Instance.Owner.Position;

    /// <summary>The vehicle is parked at the garage, and the player carries boxes.</summary>
    void Arrive(int boxes, Action<Basic3Level>? arrange = null) => game.StartIn(SceneNames.Level3, data =>
    {
        var level = (Basic3Level)data.FindLevel(SceneNames.Level3)!;
        // Skips the drive down the valley that the first arrival makes.
        level.firstStart = false;
        data.globalData.playerStats.strength = 10;
        // The CARRY state is what puts the boxes into the player's hands when the scene loads.
        for (int i = 0; i < boxes; i++)
            level.minerList.Add(new Miner { state = Miner.State.CARRY }.Of(HillsideBalance.Miners[0], default, Quaternion.Identity));
        // Runs last, so a test can override the values set above.
        arrange?.Invoke(level);
    });

    void Ride(string button)
    {
        // The player must already stand in the cabin, since the panel button appears only there.
        // The ride counts as over when isRiding drops, within 15 seconds.
        game.Click("ElevatorPanel");
        game.Click(button);
        game.RunUntil(() => !Lift.isRiding, 15, "the ride is over");
    }

    [Fact]
    public void BoxesRideUpInTheCabinUpToItsCapacityAndAReloadOnEitherFloorLosesNoneAndKeepsPlayerAndCabinTogether()
    {
        Arrive(boxes: 6, level => level.elevator.elevatorlevel = 0);
        Assert.Equal(4, Lift.Capacity);
        game.WalkTo(HillsideLayout.GarageCabin);
        game.Click("ElevatorDrop");
        // The cabin holds four at elevator level 0, so four of the six boxes go in and two stay in
        // the player's hands.
        Assert.Equal((4, 2), (Lift.CargoCount, PlayerController.Instance.hands.Count));

        game = game.Quit();
        game.StartIn(SceneNames.Level3);
        // The split between cabin and hands has to survive the reload, not just the total of six.
        Assert.Equal((4, 2), (Lift.CargoCount, PlayerController.Instance.hands.Count));
        Assert.True(HillsideLayout.Yard.Contains(Player));

        game.WalkTo(HillsideLayout.GarageCabin);
        Ride("RideUp");
        Assert.Equal(Elevator.State.Etage1, Level.elevator.state);
        Assert.True(Vector3.Distance(HillsideLayout.HillCabin, Player) < 1.2f);
        game.Click("ElevatorPickUp");
        Assert.Equal((0, 6), (Lift.CargoCount, PlayerController.Instance.hands.Count));
        // Boxes taken out again must also lose their tie to the cabin: a parent position left
        // behind would contradict the CARRY state.
        Assert.All(Level.minerList, miner => Assert.Equal((Miner.State.CARRY, Vector3.Zero), (miner.state, miner.parentPosition)));

        game = game.Quit();
        game.StartIn(SceneNames.Level3);
        // Saved upstairs, the game must bring back both the player and the cabin upstairs; either
        // one alone on the wrong floor would strand the player.
        Assert.True(HillsideLayout.Hilltop.Contains(Player));
        Assert.True(Vector3.Distance(HillsideLayout.HillCabin, Lift.Owner.Position) < 0.05f);
        game.WalkTo(HillsideLayout.HillCabin);
        Ride("RideDown");
        Assert.Equal(Elevator.State.EtageE, Level.elevator.state);
        Assert.True(HillsideLayout.Yard.Contains(Player));
    }

    /// <summary>Its edge is 1.2 from its middle, through either open side.</summary>
    [Theory]
    [InlineData(0, 1.18f, true)]
    [InlineData(0, -1.18f, true)]
    [InlineData(1.1f, 1.1f, true)]
    [InlineData(0, 1.3f, false)]
    public void StandingAnywhereInTheCabinOpensItsPopup(float x, float z, bool opens)
    {
        // The corner case at (1.1, 1.1) lies about 1.56 from the middle and still opens the popup,
        // so the area is a square and not a circle of radius 1.2.
        Arrive(boxes: 0);
        game.GetUp();
        // Converts from the cabin's own axes, so the offsets hold however the cabin is turned.
        PlayerController.Instance.Owner.Position = Lift.Owner.ToWorld(new(x, 0, z));
        game.Run(1);
        Assert.Equal(opens, game.FindButton("ElevatorPanel") is not null);
    }

    [Fact]
    public void TheCabinOffersToLoadOnlyWhatIsCarriedAndToUnloadOnlyWhatItHolds()
    {
        Arrive(boxes: 1);
        game.WalkTo(HillsideLayout.GarageCabin);
        game.Run(1);
        // The pair is load offered, then unload offered.
        Assert.Equal((true, false), Offered());
        game.Click("ElevatorDrop");
        game.Run(1);
        // The hands are empty, so loading is no longer offered. Unloading is not offered either,
        // although the cabin holds the box, until it has been taken up the hill.
        Assert.Equal((false, false), Offered());
        Assert.NotNull(game.FindButton("ElevatorPanel"));

        Ride("RideUp");
        game.Run(1);
        Assert.Equal((false, true), Offered());
        game.Click("ElevatorPickUp");
        game.Run(1);
        Assert.Equal((false, false), Offered());

        (bool, bool) Offered() => (game.FindButton("ElevatorDrop") is not null, game.FindButton("ElevatorPickUp") is not null);
    }

    [Fact]
    public void UpgradesCostCrystalsLevelUpOnTheTenthAndStopAtTheMaximum()
    {
        Arrive(boxes: 0, level => level.elevator.elevatorlevel = 0);
        GlobalGateway.Instance.AddCrystals(27);
        var steps = new List<(int Level, int Exp, int Capacity)>();
        // Twenty presses are more than the crystals pay for. Those that cannot be paid leave the
        // state as it was, so the last entry shows where the money ran out.
        for (int i = 0; i < 20; i++)
        {
            Lift.UpgradeElevator();
            steps.Add((Level.elevator.elevatorlevel, Level.elevator.elevatorExp, Lift.Capacity));
        }
        // Nine upgrades have added one each to the starting capacity of 4.
        Assert.Equal((1, 9, 13), steps[8]);
        // The tenth raises the level and sets exp back to 1. From here each upgrade adds two, so
        // eight more lead from 14 to 30.
        Assert.Equal((2, 1, 14), steps[9]);
        // The 27 crystals run out one upgrade short of the maximum, and the last one waits for them.
        Assert.Equal((2, 9, 30), steps[^1]);
        GlobalGateway.Instance.AddCrystals(5);
        // The first call makes the last upgrade, to 32. The second finds the maximum and costs
        // nothing. Counting from no crystals, 28 of the 32 are spent, which matches ten upgrades
        // at 1 and nine at 2.
        Lift.UpgradeElevator();
        Lift.UpgradeElevator();
        Assert.Equal((2, 10, 32, 4), (Level.elevator.elevatorlevel, Level.elevator.elevatorExp, Lift.Capacity, Gateway.crystals));
        Assert.True(Lift.IsAtMaximum);
        Assert.Equal("Max Weight: 32", Lift.maxWeightText.Text);
        // Opening the inspection is what the test relies on to bring the crystal text up to date
        // before reading it.
        Lift.Button_Inspect();
        Assert.EndsWith(" 4<sprite=20>", Lift.crystalsText.Text);
    }

    [Fact]
    public void ARideIgnoresPressesMidwayAndTowardItsOwnFloorAndThePlayerCannotSteerOffTheCabin()
    {
        Arrive(boxes: 0);
        game.WalkTo(HillsideLayout.GarageCabin);
        // The cabin is already on this floor, so the press must not start a ride.
        Lift.DriveEtageE();
        game.Run(0.5f);
        Assert.False(Lift.isRiding);

        Lift.DriveEtage1();
        game.Run(1);
        // The position is taken relative to the cabin, because the world position changes with the
        // ride even when the player stands still.
        var onTheCabin = PlayerController.Instance.Owner.LocalPosition;
        // Presses for both floors in mid-ride must neither turn the cabin round nor start another
        // ride.
        Lift.DriveEtageE();
        Lift.DriveEtage1();
        for (int i = 0; i < 30; i++)
            game.Steer(Vector3.UnitX);
        game.StopWalking();
        Assert.True(Vector3.Distance(onTheCabin, PlayerController.Instance.Owner.LocalPosition) < 0.01f);
        game.RunUntil(() => !Lift.isRiding, 15, "the ride is over");
        Assert.Equal(Elevator.State.Etage1, Level.elevator.state);
        Assert.True(Vector3.Distance(HillsideLayout.HillCabin, Lift.Owner.Position) < 0.05f);
    }

    [Fact]
    public void TheCarGoesToTheStoreAtOnceToTheSupermarketFromLevelTwoAndNeverToACoffeeShop()
    {
        Arrive(boxes: 0);
        game.WalkUpToVehicle();
        game.Run(0.5f);
        Assert.NotNull(game.FindButton("SATORN"));
        Assert.Null(game.FindButton("SUPERMARKET"));
        Assert.Null(game.FindButton("COFFEESHOP"));
        // The destinations that cannot be chosen yet are shown as labels, so their names are not
        // found as buttons.
        Assert.True(game.Shows("Level 2") && game.Shows("Closed"));
    }

    /// <summary>The hill station keeps no count of meals: its player cooks and serves, as at the warehouse, until a cook is hired.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ThePlayerCooksUntilTheFirstCookIsHired(bool hasCook, bool playerCooks)
    {
        Arrive(boxes: 0, level =>
        {
            level.stoveList.Add(level.New<Stove>().Of(KitchenAssets.Stove, HillsideLayout.Stoves[0].Building, Quaternion.Identity));
            if (hasCook)
                level.AddWorker(HillsideWorkers.Cooks[0], HillsideLayout.CookPosts[0].Building);
        });
        // The stove must be up in both cases, so the answer below depends on the cook and not on a
        // missing kitchen.
        Assert.Single(GameFlow_L3S.Instance.stoveSystemList);
        Assert.Equal(playerCooks, GameFlow_L3S.Instance.IsPlayerCooking);
    }

    [Fact]
    public void TheFirstCookTakesOverTheStoveFromThePlayerMidMealAndFeedsTheDiner()
    {
        Arrive(boxes: 0, level =>
        {
            level.level = 4;
            level.fridgeList.Add(level.New<Fridge>().Of(KitchenAssets.Fridges[0][0], HillsideLayout.Fridges[0].Building, Quaternion.Identity));
            level.kitchenTableList.Add(level.New<KitchenTable>().Of(KitchenAssets.Table, HillsideLayout.KitchenTables[0].Building, Quaternion.Identity));
            level.stoveList.Add(level.New<Stove>().Of(KitchenAssets.Stove, HillsideLayout.Stoves[0].Building, Quaternion.Identity));
            // A food requirement of 0 makes the technician hungry, which gives the stove a reason
            // to ask for food.
            level.AddWorker(HillsideWorkers.Technicians[0], HillsideLayout.Tables[0].Offer).foodRequirement = 0;
            // The crate belongs to the fridge through parentPosition, which has to equal the place
            // where the fridge stands.
            var crate = level.New<Supermarket>().Of(HillsideBalance.Burger, Vector3.Zero, Quaternion.Identity);
            (crate.state, crate.parentPosition) = (Supermarket.State.BOX, HillsideLayout.Fridges[0].Building);
            level.supermarketList.Add(crate);
        });
        var (hall, stove, fridge) = (GameFlow_L3S.Instance, GameFlow_L3S.Instance.stoveSystemList[0], GameFlow_L3S.Instance.fridgeSystemList[0]);
        // The kitchen is up the hill while the player arrives at the garage, so the ride comes
        // first.
        game.WalkTo(HillsideLayout.GarageCabin);
        Lift.DriveEtage1();
        game.RunUntil(() => !Lift.isRiding, 15, "the ride is over");
        game.RunUntil(() => stove.stoveState == StoveSystem.StoveState.REQUESTFOOD, withinSeconds: 120, "the stove asks for food");
        game.TakeFromFridge(fridge);
        game.PutOnStove(stove);
        // Lets the player's cooking get under way, so that the cook is hired in the middle of a
        // meal.
        game.Run(1);

        hall.HireWorker(HillsideWorkers.Cooks[0], HillsideWorkers.PostOf(HillsideWorkers.Cooks[0]));

        // Hiring returns the stove to idle and clears its slot, and the food taken out is back in
        // the fridge, which counts 1 again. Without that, the only crate would be lost and the
        // cook would have nothing to prepare.
        Assert.Equal((StoveSystem.StoveState.IDLE, 0, 1), (stove.stoveState, stove.cookingSlot.Children.Count, fridge.foodCounter));
        Assert.False(PlayerController.Instance._anim.GetBool("isCooking"));
        // Entry 0 is the technician, added while arranging; the cook was hired later. The
        // requirement can only rise from 0 by eating the cook's meal.
        game.RunUntil(() => Level.workerList[0].foodRequirement > 1, withinSeconds: 300, "the diner has eaten");
    }

    [Fact]
    public void AReloadRebuildsEveryPaidStationExtensionPlantWorkerAndCrate()
    {
        // Takes the first building type listed for the offer's prefab, the same kind of object a
        // purchase would record.
        var plant = (PowerBuildingTypeSO)AreaDestroyEvents.ListOf(HillsideUtilities.PowerOffers[0].prefab)[0];
        var storage = (StorageBuildingTypeSO)AreaDestroyEvents.ListOf(HillsideExtensions.StorageOffers[0].prefab)[0];
        var fridge = KitchenAssets.Fridges[0][0];
        Arrive(boxes: 0, level =>
        {
            level.storageList.Add(level.New<Storage>().Of(storage, HillsideLayout.Storage.Building, Quaternion.Identity));
            level.fridgeList.Add(level.New<Fridge>().Of(fridge, HillsideLayout.Fridges[0].Building, Quaternion.Identity));
            level.kitchenTableList.Add(level.New<KitchenTable>().Of(KitchenAssets.Table, HillsideLayout.KitchenTables[0].Building, Quaternion.Identity));
            level.stoveList.Add(level.New<Stove>().Of(KitchenAssets.Stove, HillsideLayout.Stoves[0].Building, Quaternion.Identity));
            level.powerList.Add(new Power { state = Power.State.Power }.Of(plant, HillsideLayout.Power[0].Building, Quaternion.Identity));
            level.AddWorker(HillsideWorkers.Technicians[0], HillsideLayout.Tables[0].Offer);
            for (int i = 0; i < 2; i++)
            {
                var crate = level.New<Supermarket>().Of(HillsideBalance.Burger, Vector3.Zero, Quaternion.Identity);
                (crate.state, crate.parentPosition) = (Supermarket.State.BOX, HillsideLayout.Fridges[0].Building);
                level.supermarketList.Add(crate);
            }
        });

        var station = GameFlow_L3S.Instance;
        // Both crates point at the fridge's place, so they must show up as its food count of 2 and
        // not as loose boxes.
        Assert.Equal((1, 2, 1, 1), (station.fridgeSystemList.Count, station.fridgeSystemList[0].foodCounter,
            station.kitchenTableSystemList.Count, station.stoveSystemList.Count));
        Assert.Equal((100, 1), (Level.maxPower, station.workers.Count));
        // The storage area starts with 4 slots, and the saved extension adds its own increase on
        // top.
        Assert.Equal(4 + storage.slotsIncrease, station.storageArea.storageAreaUsedMaxSlots);
    }

    static GlobalData Gateway => GlobalGateway.Instance.GlobalData;
}
