/*
 * Sets up pictures of shopping in the miner shop, the coffee shop and the supermarket. Shopper
 * starts a game at a given place with enough money, diamonds and strength for these purchases, and
 * the entries then buy goods and open the nearest counter or panel. The supermarket entry starts
 * through BareMarket instead.
 */
using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

static partial class Shots
{
    static readonly Shot[] shops =
    [
        new("shop-entrance", game =>
        {
            Shopper(game, SatornLayout.Exit).WalkTo(SatornLayout.Greeting);
            game.Run(2);
        }),
        new("shop-product", game =>
        {
            Shopper(game, SatornLayout.Exit).BuyMiner(HomeBalance.Amo);
            game.Run(1);
        }),
        new("shop-diamond-product", game => Shopper(game, SatornLayout.Exit).BuyMiner(HomeBalance.DiamondAsic)),
        new("shop-checkout", game =>
        {
            Shopper(game, SatornLayout.Exit);
            // Leaves out the first three models and picks up one of each of the others, so the
            // checkout has a long list.
            foreach (var model in HomeBalance.Miners.Skip(3))
                game.BuyMiner(model);
            game.OpenNearest<ShopInteractiveAreaUI>();
        }),
        new("shop-checkout-diamonds", game =>
        {
            Shopper(game, SatornLayout.Exit).BuyMiner(HomeBalance.DiamondAsic);
            game.OpenNearest<ShopInteractiveAreaUI>();
        }),
        new("shop-guard", game =>
        {
            Shopper(game, SatornLayout.Exit).BuyMiner(HomeBalance.Gpu);
            // Waits for as long as a chat bubble lasts, so one raised by the purchase does not
            // cover the scene at the door.
            game.Run(ChatBubble.Seconds);
            // Heads for the door without opening the checkout first, and stops 0.6 short of it.
            game.WalkTo(SatornLayout.Door - Vector3.UnitZ * 0.6f);
            game.Run(1.5f);
        }),
        new("shop-coffee", game =>
        {
            Shopper(game, CoffeeShopLayout.Exit).BuyCoffee(HomeBalance.Coffee.Premium);
            // OpenNearest returns the panel it opened, so its own Plus button can be clicked
            // directly. This raises the amount of the normal coffee, although the player has taken
            // the premium one.
            game.Click(game.OpenNearest<CoffeeshopInteractiveAreaUI>().normal.Plus);
            game.Run(0.5f);
        }),
        new("shop-supermarket", game =>
        {
            BareMarket.Start(game).BuyGroceries(BareMarket.Goods[0]);
            game.BuyGroceries(BareMarket.Goods[3]);
            game.BuyGroceries(BareMarket.Goods[1]);
            game.Run(1);
        }),
    ];

    /// <summary>
    /// The place is where the player begins; entries pass the shop's exit, so they start just where
    /// a customer comes in.
    /// </summary>
    static HeadlessGame Shopper(HeadlessGame game, Vector3 place) => game.StartShopping(place, money: 12_500, diamonds: 150, strength: 4);
}
