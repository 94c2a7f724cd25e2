/*
 * Checks the later levels' shop, where groceries, miners and coffee are sold under one roof and
 * goods are paid for at a checkout. BareMarket.Start sets up a game for each test, which then buys
 * until something is refused and checks the remark, the counts or the doors. Goods taken but not
 * paid for matter throughout: they fill the room there is and keep the store door shut.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class LaterShopTests : ShopTest
{
    /// <summary>
    /// Picked by position, so reordering the market's goods changes what these tests buy.
    /// </summary>
    static readonly SupermarketBuildingTypeSO Burger = BareMarket.Goods[0], Pizza = BareMarket.Goods[1], Paper = BareMarket.Goods[3];

    static List<Supermarket> Crates => ((StaffedLevelData)Level).supermarketList;

    [Fact]
    public void FoodIsSoldWhileTheFridgesHaveRoomAndPaperFromLevelThree()
    {
        BareMarket.Start(game, level: 2);
        Assert.False(game.BuyGroceries(Paper));
        Level.level = 3;
        // The order matters: paper and burger are paid for, while the pizza is taken afterwards
        // and stays unpaid in the hands.
        Assert.True(game.BuyGroceries(Paper) && game.BuyGroceries(Burger) && game.PayAtCheckout() && game.BuyGroceries(Pizza));

        Assert.False(game.BuyGroceries(Pizza));

        Hear(Shopper.Owner, "I need a bigger fridge");
        // The unpaid pizza is not counted, though it helped to fill the fridge.
        Assert.Equal((1, 1), (Location.superMarketBought, Location.toiletPaperBought));
        Assert.False(Shopper.hands.Top!.Require<IPurchased>().isPurchased());
    }

    [Fact]
    public void PaidCratesComeBackInTheHandsAndTheTrunk()
    {
        BareMarket.Start(game);
        Assert.True(game.BuyGroceries(Paper) && game.BuyGroceries(Burger) && game.BuyGroceries(Pizza) && game.PayAtCheckout());
        // Crates follow the order of purchase, so this is the burger. Marked as in transport, it
        // comes back in the trunk, and the other two in the hands.
        Crates[1].state = Supermarket.State.TRANSPORT;
        GameDataManager.Save();

        game = BareMarket.Start(game.Quit());

        Assert.Equal([(Paper, 6), (Pizza, 1)], Shopper.hands.carryObject.Children
            .Select(crate => crate.Require<SupermarketSystem>().supermarket).Select(held => (held.supermarketBuildingTypeSO, held.amount)));
        Assert.Same(Crates[1], Assert.Single(game.Vehicle.trunk!.slots.Children).Require<ICargo>().Record);
    }

    [Fact]
    public void MinersAreSoldWhileTheStorageHasRoom()
    {
        BareMarket.Start(game);
        // Miners boxed, half built and running are all put in, so that each of these states is
        // there when room is counted. Two more then fit, one paid and one still in the hands, and
        // the next is refused.
        Level.minerList.AddRange(new[] { Miner.State.BOX, Miner.State.BUILDINGPHASE3, Miner.State.IDLE }
            .Select(state => new Miner { state = state }.Of(HomeBalance.Gpu)));

        Assert.True(game.BuyMiner(HomeBalance.Gpu) && game.PayAtCheckout() && game.BuyMiner(HomeBalance.Gpu));
        Assert.False(game.BuyMiner(HomeBalance.Gpu));
        Hear(Shopper.Owner, "I need a larger storage area");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMachineCountsFiftyFourCoffeesAtEitherCheckout(bool discounted)
    {
        BareMarket.Start(game);
        LocationController.Instance.Owner.Add(new TaskMissionManager());
        // The target of 1000 lies far above 54, so neither task is completed by the purchase and
        // its progress can be read as it stands.
        TaskMission[] tasks = [.. new[] { TaskIds.CoffeeBought, TaskIds.PremiumCoffeeBought }.Select((counted, index) => new TaskMission().Of(
            new TaskMissionSO { scriptableObjectId = 900 + index, id = counted.Warehouse!.Value, taskDescription = "", taskIcon = Icons.Tasks, targetProgress = 1000 }))];
        Level.Tasks.AddRange(tasks);
        Assert.True(game.BuyCoffee(BareMarket.CoffeeOnSale.Machine, discounted: discounted));
        Assert.Equal([54, 54], tasks.Select(task => task.currentProgress));
    }

    [Fact]
    public void TheThirdMachineEndsTheSaleOfCoffee()
    {
        BareMarket.Start(game);
        var menu = BareMarket.CoffeeOnSale;
        Assert.True(game.BuyCoffee(menu.Normal) && game.BuyCoffee(menu.Machine, count: 4));

        // One pack and four machines would make five entries; the list stops at four, and after
        // that even a pack is refused.
        Assert.Equal((4, 70), (Level.coffeeList.Count, Purse.Diamonds));
        Assert.False(game.BuyCoffee(menu.Normal));
    }

    [Fact]
    public void TheStoreDoorOpensOncePaidAndTheKitchenDoorOnceUnlocked()
    {
        // The burger is left unpaid on purpose: it is what keeps the store door shut at first.
        BareMarket.Start(game).BuyGroceries(Burger);
        IsStoppedAt(BareMarket.StoreDoor);
        Assert.False(GetsThrough(BareMarket.KitchenDoor));

        game.PayAtCheckout();
        var leaf = Scene.FindAll<DoorController_L2S>().First(door => !door.kitchenDoor).leaves[0];
        // Noted while the door is shut, to show that the leaf has moved just after the player
        // passes and is back in the same place a second later.
        var shut = leaf.LocalPosition;
        Assert.True(GetsThrough(BareMarket.StoreDoor));
        Assert.NotEqual(shut, leaf.LocalPosition);
        game.Run(1);
        Assert.Equal(shut, leaf.LocalPosition);

        ((Basic2Level)Level).kitchenUnlocked = true;
        Assert.True(GetsThrough(BareMarket.KitchenDoor));
    }
}
