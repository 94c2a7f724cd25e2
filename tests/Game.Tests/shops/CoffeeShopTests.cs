/*
 * Buys coffee at the coffee shop and follows it through payment, carrying and a restart. The tests
 * start beside the shop or ride to it, order with the counter's plus and minus buttons, and
 * compare the purse and the level's coffee list. PayOrder, at the end, presses the total and reads
 * that list to tell whether the order went through.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class CoffeeShopTests : ShopTest
{
    static readonly CoffeeRange Menu = HomeBalance.Coffee;

    [Fact]
    public void PacksComeBackInTheHandsAndTheTrunkUntilTheMachineReplacesThemAndClosesTheShop()
    {
        game.StartShopping(HomeLayout.ParkingExit, money: 2000, diamonds: 60);
        Level.level = 3;
        game.RideTo(Transport.State.COFFEESHOP);
        Assert.True(game.BuyCoffee(Menu.Premium, discounted: false));
        game.LoadTrunk();
        Assert.True(game.BuyCoffee(Menu.Normal));
        // The premium pack costs 600 at full price and the normal one 135 at the discount, leaving
        // 1265.
        Assert.Equal((2000 - 600 - 135, 60), Purse);
        Assert.Equal(1, Progress(TaskIds.PremiumCoffeeBought));

        game = game.Quit().StartIn();
        game.Run(1);
        // The normal pack was still in the hands and the premium one in the trunk, so 6 and 9 show
        // that each came back to its own place.
        Assert.Equal(6, Shopper.hands.Top!.Require<CoffeeHolder>().coffee.amount);
        Assert.Equal(9, game.Vehicle.trunk!.slots.LastChild!.Require<CoffeeHolder>().coffee.amount);

        var counter = game.OpenNearest<CoffeeshopInteractiveAreaUI>();
        game.Click(counter.normal.Plus);
        Assert.True(game.BuyCoffee(Menu.Machine, count: 2));

        // A normal pack and two machines were asked for, yet the money is unchanged and the 60
        // diamonds are gone: the order came down to one machine.
        Assert.Equal((1265, 0), Purse);
        Assert.Equal(Menu.Machine, Assert.Single(Level.coffeeList).coffeeBuildingTypeSO);
        Assert.Equal(Vector3.Zero, Assert.Single(Shopper.hands.carryObject.Children).LocalPosition);
        Assert.Empty(game.Vehicle.trunk.slots.Children);
        Assert.False(game.OpenNearest<CoffeeshopInteractiveAreaUI>().IsOpen);
    }

    [Fact]
    public void AnOrderStopsAtWhatCanBeCarriedAndIsForgottenOnLeaving()
    {
        game.StartShopping(CoffeeShopLayout.Exit, money: 2000, strength: 2);
        var counter = game.OpenNearest<CoffeeshopInteractiveAreaUI>();
        // Minus at zero does nothing. With strength 2, one pack of each fills the hands, so the
        // second premium press is refused.
        foreach (var button in new[] { counter.normal.Minus, counter.normal.Plus, counter.premium.Plus, counter.premium.Plus })
            game.Click(button);
        Assert.Equal(("1", "1", true), (counter.normal.Amount.Text, counter.premium.Amount.Text, counter.IsOpen));

        game.WalkTo(CoffeeShopLayout.Greeting);
        Assert.True(Location.IsCartEmpty);
        Assert.False(game.PayOrder());
        Hear(Shopper.Owner, "My shopping cart is empty");
    }

    [Fact]
    public void DiamondsSpentWhileOrderingAreMissedAtPayment()
    {
        game.StartShopping(CoffeeShopLayout.Exit, money: 0, diamonds: 60);
        game.Click(game.OpenNearest<CoffeeshopInteractiveAreaUI>().machine.Plus);
        // The order was accepted with 60 diamonds; now 59 are left, so payment must check the
        // purse again.
        Gateway.AddDiamonds(-1);

        Assert.False(game.PayOrder());
        Assert.Equal((0, 59), Purse);
    }
}

file static class Ordering
{
    /// <summary>
    /// Success is read from the level owning any coffee, so this tells the truth only where it
    /// owned none before.
    /// </summary>
    public static bool PayOrder(this HeadlessGame game)
    {
        game.Click(game.OpenNearest<CoffeeshopInteractiveAreaUI>().controls.TotalButton);
        return LocationController.Instance.currentLevel.coffeeList.Count > 0;
    }
}
