/*
 * Checks how coffee reaches the table and the workers: packs the player drops, cups that are
 * drunk, machines that brew and the tables of the warehouse. The tests set up records before the
 * start, run the game for a given time and compare the cups offered with the records and the cups
 * in view. The game, its start and restart, and the waits for the worker come from the base class
 * WorkerTest.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class CoffeeTests : WorkerTest
{
    /// <summary>
    /// Sums over all holders on the table and leaves out inactive cups.
    /// </summary>
    static int CupsShown(CoffeeTable table) => table.coffeeSlot.GetAllInChildren<CoffeeHolder>()
        .Sum(holder => holder.coffeeSlots.Children.Count(cup => cup.ActiveSelf));

    static SceneObject HomeWithWarehouseTables()
    {
        var scene = HomeScene.Build();
        var tables = scene.GetInChildren<GameFlow>()!.coffeeTableList;
        // Emptied first, so that the flow's list holds only the three new tables and its index
        // matches theirs.
        tables.Clear();
        for (int i = 0; i < 3; i++)
        {
            tables.Add(CoffeeTables.Warehouse());
            scene.Child(tables[i].Owner.At(-3 * i, 0, -17));
        }
        return scene;
    }

    void DrinkOne()
    {
        // A speed of 1 makes the worker tired. It is set before each drink, because the one before
        // has raised it.
        Worker.zk_worker.workSpeed = 1;
        RunUntilWorkerIsIn("Drink");
        Assert.True(Worker.figure.requestBubble.IsShown);
        RunUntilWorkerIsFree();
    }

    [Fact]
    public void ThePlayerDropsAPackASecondFromTheTopWhateverLiesBelow()
    {
        Start(home =>
        {
            // The order of the calls is the order in the hands: the box at the bottom, then the
            // pack of 2 cups, the premium pack on top.
            home.AddMiner(Sound, Miner.State.CARRY);
            home.AddCoffee(Range.Normal, Coffee.State.Carry).amount = 2;
            home.AddCoffee(Range.Premium, Coffee.State.Carry);
        });
        game.WalkInto(CoffeeTable);
        // Time for one drop only; after the next 3 s the second pack has gone too, while the box
        // stays in the hands.
        game.Run(1.5f);
        Assert.Equal((2, Range.Premium.amount), (Player.hands.Count, CupsOffered));
        game.Run(3);
        Assert.Equal((Tags.Box, Range.Premium.amount + 2), (Player.hands.Top?.Tag, CupsOffered));
        Assert.False(CoffeeTable.progressBar.IsShown);

        Restart();
        // After the restart the cups in view have to be rebuilt from the saved records.
        Assert.Equal((Range.Premium.amount + 2, Range.Premium.amount + 2), (CupsOffered, CupsShown(CoffeeTable)));
    }

    [Fact]
    public void ATiredWorkerDrinksFromTheTopPackAndAnEmptyOneGoes()
    {
        Start(home =>
        {
            home.AddEngineer();
            home.AddCoffee(Range.Normal);
            home.AddCoffee(Range.Premium).amount = 1;
        });
        // The worker is not tired yet, so all the cups are still on offer after this.
        game.Run(5);
        Assert.Equal(Range.Normal.amount + 1, CupsOffered);

        DrinkOne();
        // The premium pack lies on top, so its coffein is what raises the speed from 1. That was
        // its only cup, and its record disappears with it.
        Assert.Equal((1 + Range.Premium.coffein, false), (Worker.WorkSpeed, Worker.figure.requestBubble.IsShown));
        Assert.Equal(Range.Normal, Assert.Single(Home.coffeeList).coffeeBuildingTypeSO);
        DrinkOne();
        Assert.Equal((Range.Normal.amount - 1, Range.Normal.amount - 1), (CupsOffered, CupsShown(CoffeeTable)));
        Assert.Empty(Worker.hands.coffee.Children);
    }

    /// <summary>
    /// Coffee is wanted below 75% of the initial speed: 0.74 is enough, exactly 0.75 is not, and
    /// one slow speed of the two suffices.
    /// </summary>
    [Theory]
    [InlineData(1, 0.74f, true)]
    [InlineData(1, 0.75f, false)]
    [InlineData(0.74f, 1, true)]
    public void AWorkerWhoWorksOrWalksSlowlyWantsCoffee(float workShare, float walkShare, bool drinks)
    {
        Start(home =>
        {
            var engineer = home.AddEngineer();
            (engineer.workSpeed, engineer.walkSpeed) = (workShare * engineer.GetInitialWorkSpeed(), walkShare * engineer.GetInitialWalkSpeed());
            home.AddCoffee(Range.Normal);
        });
        game.Run(8);
        Assert.Equal(drinks ? Range.Normal.amount - 1 : Range.Normal.amount, CupsOffered);
    }

    [Fact]
    public void AWorkerWhoFindsNoCupGoesOnTiredAndEmptiesTheQueue()
    {
        Start(home => home.AddEngineer().workSpeed = 1);
        // Offers two cups with no coffee behind them. Both offers are gone by the time the worker
        // is free again.
        CoffeeTable.AddCoffeeTask();
        CoffeeTable.AddCoffeeTask();
        game.RunUntil(() => IsBusy(Worker));
        RunUntilWorkerIsFree();
        Assert.Equal((1, 0, true), (Worker.WorkSpeed, CupsOffered, Worker.figure.requestBubble.IsShown));
    }

    [Fact]
    public void AMachineOnTopOfPacksFillsItsTrayAndBrewsAgainAfterADrink()
    {
        Start(home =>
        {
            home.AddEngineer();
            home.AddCoffee(Range.Normal).amount = 1;
            home.AddCoffee(Range.Machine).amount = 8;
        });
        var machine = Assert.Single(Scene.FindAll<Coffeemachine>());
        game.Run(59);
        // One cup in the pack and 8 in the machine make 9. The next one is ready about a minute
        // after the start and fills the tray, so brewing stops until a cup is taken.
        Assert.Equal(9, CupsOffered);
        game.Run(2);
        Assert.Equal((10, false), (CupsOffered, machine.isProducingCoffee));

        DrinkOne();
        Assert.Equal((8, true), (machine.holder.coffee.amount, machine.isProducingCoffee));
    }

    [Fact]
    public void WarehouseTablesHoldAMachineOrPacksAndAreRefilledInTurn()
    {
        game.StartIn(arrange: data =>
        {
            game.Stage.DefineScene(SceneNames.Level1, HomeWithWarehouseTables);
            foreach (var kind in new[] { Range.Normal, Range.Normal, Range.Normal, Range.Machine })
                data.FindLevel(SceneNames.Level1)!.AddCoffee(kind);
        });
        var tables = GameFlow.Instance.coffeeTableList;
        // The machine gets the first table to itself and shows no cup yet. The three packs go on
        // the others, two on the second and one on the third, which makes 12 and 6 cups.
        Assert.Equal([(false, 0), (true, 12), (true, 6)], tables.Select(table => (table.HasRoom, CupsShown(table))));

        tables[1].DropCoffeeExternal(LocationController.Instance.SpawnCoffee(Home.AddCoffee(Range.Machine), holder: null));
        game.Run(10.5f);
        // The machine dropped on the second table has taken the place of its 12 cups, and each
        // machine has brewed one.
        Assert.Equal([(false, 1), (false, 1), (true, 6)], tables.Select(table => (table.HasRoom, CupsShown(table))));
    }
}
