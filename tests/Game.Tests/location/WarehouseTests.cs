/*
 * Runs the warehouse as a whole scene: the return after an absence, the first arrival, a shopping
 * round, the roller door with its crank, and the yard gate. Tests that need an ordinary day call
 * StartAtLevel, which skips the first arrival and sets level, money and strength; the others
 * arrange the save themselves. Everything then goes through the headless game, which walks, rides,
 * clicks and lets time pass. Door is looked up by its tag on each use, so it needs a running
 * scene.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class WarehouseTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The bill of 1245 leaves 248,755 of the warehouse's 250,000, while the diamonds and the home
    /// money must come out untouched. Saving stays blocked until both the earnings are collected
    /// and the bill is paid.
    /// </summary>
    [Fact]
    public void AReturnPaysAndBillsTheWarehousesOwnBalancesAndCutsNothing()
    {
        game.StartIn(SceneNames.Level2, data =>
        {
            var (level, global) = ((Basic2Level)data.FindLevel(SceneNames.Level2)!, data.globalData);
            (level.firstStart, level.currentProfitPerGameMinuteDogecoin, level.powerLevels) = (false, 41, [19]);
            (global.diamonds, global.money_L2S) = (500, 250_000);
            // The chained assignment moves the energy bill's stamp back ten hours and then gives
            // the welcome-back stamp that same value, so both absences are equally long.
            global.lastOnlineTimeStampWelcomeBack = global.lastOnlineTimeStampEnergyBill -= TimeSpan.FromHours(10);
        });
        Assert.True(GlobalGateway.Instance.NotSaveAble);
        Array.ForEach(["Collect", "PayBill"], button => game.Click(button));

        var balances = game.Data.globalData;
        Assert.Equal(24_000, balances.dogecoin_L2S, tolerance: 1f);
        Assert.Equal((500, 250_000 - 1245, NewGame.StartMoney), (balances.diamonds, balances.money_L2S, balances.money));
        Assert.False(GlobalGateway.Instance.NotSaveAble);
    }

    [Fact]
    public void TheFirstArrivalDrivesDownTheHillAndBacksUpToTheDoor()
    {
        game.StartIn(SceneNames.Level2, withTutorial: true);
        var vehicle = GameFlow_L2S.Instance.vehicle!;
        // Checked before any more time runs, while the vehicle is still at the top of the road.
        Assert.True(Vector3.Distance(NewGame.WarehouseRoadStart, vehicle.Owner.Position) < 0.01f);

        game.RunUntil(() => vehicle.IsAtHome, 30, "the vehicle is parked");

        Assert.True(Vector3.Distance(WarehouseLayout.Parking, vehicle.Owner.Position) < 0.01f);
        Assert.True(WarehouseLayout.Grounds.Contains(PlayerController.Instance.Owner.Position));
        Assert.True(Door.IsOpen);
    }

    [Fact]
    public void ARoundOfAllThreeShopsBringsTheirGoodsHome()
    {
        StartAtLevel(3);
        game.RideTo(Transport.State.SATORN);
        Assert.False(Door.IsOpen);
        // The && stops at the first failed purchase, so the checkout is reached only with both
        // miners bought. Each shop's goods have to be loaded before the next ride.
        Assert.True(game.BuyMiner(WarehouseBalance.Gpu) && game.BuyMiner(WarehouseBalance.L7) && game.PayAtCheckout());
        game.LoadTrunk();
        game.RideTo(Transport.State.SUPERMARKET);
        Assert.True(game.BuyGroceries(WarehouseBalance.ToiletPaper) && game.PayAtCheckout());
        game.LoadTrunk();
        game.RideTo(Transport.State.COFFEESHOP);
        Assert.True(game.BuyCoffee(WarehouseBalance.Coffee.Normal));
        game.LoadTrunk();
        game.RideTo(Transport.State.HOME);

        Assert.True(Door.IsOpen);
        // Two miners, one pack of paper and one of coffee take a slot each.
        Assert.Equal(4, GameFlow_L2S.Instance.transportUsedSlots);
    }

    [Fact]
    public void AWholeTurnOfTheCrankOpensTheDoorAndLessRunsBack()
    {
        StartAtLevel(1);
        Door.CloseRolltor();
        game.WalkTo(AtTheDoor);
        game.Run(0.5f);
        var crank = Scene.FindAll<KnobUIController>().Single();
        var grip = UiSystem.Current.ClickPoint(crank.knobUI)!.Value;

        // This drag begins away from the grip, so it must not turn the crank at all.
        Drag(from: new(20, 600), pixels: 10);
        Assert.Equal(0, crank.imageFill.FillAmount);
        // A whole turn takes 720 pixels: 360 fill half the ring, which runs back to 0 after
        // release, and 730 go just past the full turn and open the door.
        Drag(grip, pixels: 360);
        Assert.Equal(0.5f, crank.imageFill.FillAmount, 0.01f);
        game.Run(0.5f);
        Assert.Equal(0, crank.imageFill.FillAmount);
        Assert.False(Door.IsOpen);

        Drag(grip, pixels: 730);
        Assert.True(Door.IsOpen);
        Assert.False(crank.Owner.IsActive);
    }

    [Fact]
    public void LeavingADoorThatClosedMeanwhileNeedsNoCrank()
    {
        StartAtLevel(1);
        game.WalkTo(AtTheDoor);
        // The door closes while the player is already standing at it, so walking away must not
        // bring up a crank.
        Door.CloseRolltor();

        game.WalkTo(WarehouseLayout.PlayerHolder + new Vector3(-1, 0, 1));
        Assert.Empty(Scene.FindAll<KnobUIController>());

        // Coming back to it, the door needs the crank.
        game.WalkTo(AtTheDoor);
        game.Run(0.5f);
        Assert.Single(Scene.FindAll<KnobUIController>());
    }

    [Fact]
    public void TheYardGateScansAndThenSwingsAwayFromTheVehicle()
    {
        StartAtLevel(1);
        var gate = game.Stage.Add(YardGate.Build(4)).Require<Tor_L3S>();
        game.Step();

        gate.PlateScanner();
        // At 0.9 seconds the scan is still running under the red light; at 2.2 it is over, the
        // light is green and the leaves have swung. Both centres lie near -1 in Z, so they opened
        // to the same side.
        game.Run(0.9f);
        Assert.True(gate.plateScanner.IsActive && gate.redLight.IsActive);
        game.Run(1.3f);

        Assert.True(!gate.plateScanner.IsActive && !gate.redLight.IsActive && gate.greenLight.IsActive);
        Assert.All([gate.doorL, gate.doorR], leaf => Assert.InRange(leaf.WorldBounds().Center.Z, -1.1f, -0.9f));
    }

    static Rolltor_L2S Door => Scene.FindTagged(Tags.Rolltor)!.Require<Rolltor_L2S>();

    static Vector3 AtTheDoor => WarehouseLayout.RollerDoor + new Vector3(-1, 0, 0.7f);

    /// <summary>
    /// Experience starts where the level below ends: level 3 gets 45 of 75, level 2 gets 15 of 45.
    /// For level 1 the formula would give -15, so it is held at 0, of 15. The half second at the
    /// end lets the scene settle before a test acts.
    /// </summary>
    void StartAtLevel(int level) => game.StartIn(SceneNames.Level2, data =>
    {
        var record = data.FindLevel(SceneNames.Level2)!;
        (record.firstStart, record.level, record.exp, record.maxExp) = (false, level, Math.Max(0, 30 * level - 45), 30 * level - 15);
        (data.globalData.money_L2S, data.globalData.playerStats.strength) = (20_000, 2);
    }).Run(0.5f);

    /// <summary>
    /// Drags to the left in one jump. A frame passes after the press and after the move so that the
    /// interface sees each of them, but none after the release, which lets callers read the crank
    /// before it runs back.
    /// </summary>
    void Drag(Vector2 from, float pixels)
    {
        var to = from - new Vector2(pixels, 0);
        Input.Current.PressPointer(from);
        game.Step();
        Input.Current.MovePointer(to);
        game.Step();
        Input.Current.ReleasePointer(to);
    }
}
