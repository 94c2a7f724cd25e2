using Hashyard.Game;

namespace Hashyard.Driving;

/// <summary>Shopping, as a player does it once the vehicle has stopped at the shop.</summary>
public static class Shopping
{
    const float CardSeconds = 0.3f;

    static LocationController Location => LocationController.Instance;

    extension(HeadlessGame game)
    {
        /// <summary>Puts one into the cart; false if the store refuses.</summary>
        public bool BuyMiner(MinerBuildingTypeSO model) => game.AddToCart(product => (product as MinerProduct)?.Model == model);

        /// <summary>Puts a crate into the cart; false if the store refuses.</summary>
        public bool BuyGroceries(SupermarketBuildingTypeSO kind) => game.AddToCart(product => (product as GroceryProduct)?.Kind == kind);

        /// <summary>At the nearest checkout; false if the cart is still unpaid.</summary>
        public bool PayAtCheckout(bool discounted = true) => game.Pay(game.OpenNearest<ShopInteractiveAreaUI>(), discounted);

        /// <summary>Orders as many as the counter allows, up to the count, and pays; false if nothing was bought.</summary>
        public bool BuyCoffee(CoffeeBuildingTypeSO kind, int count = 1, bool discounted = true)
        {
            var counter = game.OpenNearest<CoffeeshopInteractiveAreaUI>();
            for (int i = 0; i < count && counter.IsOpen; i++)
                game.Click(counter.Rows.First(row => row.Product.Kind == kind).Plus);
            return !Location.IsCartEmpty && game.Pay(counter, discounted);
        }

        /// <summary>Steps onto the pad of such a card. The shop may keep the card closed.</summary>
        public T OpenNearest<T>(Func<T, bool>? which = null) where T : ShopCard
        {
            var player = PlayerController.Instance.Owner;
            var pad = Scene.FindAll<ShopInteractiveArea>().Where(area => area.card is T card && which?.Invoke(card) != false)
                .MinBy(area => Vector3.Distance(area.Owner.Position, player.Position))!;
            var zone = pad.Owner.Require<Trigger>();
            // A card that has closed itself opens again only for someone who comes back.
            var aisle = (player.Position - pad.Owner.Position).Flat().Normalized();
            for (int way = 0; way < 4 && !pad.card.IsOpen && zone.DistanceAcross(player.Position) < 0.4f; way++)
            {
                game.WalkTo(pad.Owner.Position + 1.6f * Rotations.Yaw(90 * way).Rotate(aisle),
                    stopWhen: () => zone.DistanceAcross(player.Position) >= 0.4f);
            }
            game.WalkInto(pad);
            game.Run(CardSeconds);
            return (T)pad.card;
        }

        bool AddToCart(Func<Product, bool> isWanted)
        {
            int before = Location.shoppingCart.Count;
            if (game.OpenNearest<BuyInteractiveAreaUI>(card => isWanted(card.product)) is { IsOpen: true } open)
                game.Click(open.button);
            return Location.shoppingCart.Count > before;
        }

        bool Pay(Till till, bool discounted)
        {
            game.Click(discounted ? till.controls.DiscountButton : till.controls.TotalButton);
            return Location.IsCartEmpty;
        }
    }
}
