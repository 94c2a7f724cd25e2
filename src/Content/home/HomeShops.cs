namespace Hashyard.Content;

/// <summary>The goods, people and doors of the first location's two shops.</summary>
static class HomeShops
{
    public static SceneObject Build(SceneObject player) => Node("Shops").Child(Store(player), CoffeeShop(HomeBalance.Coffee));

    static SceneObject Store(SceneObject player) => Node("Store")
        .Child(HomeBalance.Miners.Zip(SatornLayout.Products, ProductSpots.Miner))
        .Child(
            Counters.Checkout(SatornLayout.Checkout),
            Doors.Roller(SatornLayout.DoorWidth, SatornLayout.DoorHeight).At(SatornLayout.Door),
            ShopPeople.GreetingZone(SatornLayout.Greeting),
            ShopPeople.StoreClerk().At(SatornLayout.Clerk),
            ShopPeople.Guard(player, out _).At(SatornLayout.Guard).Turned(-90));

    public static SceneObject CoffeeShop(CoffeeRange range) => Node("CoffeeShop").Child(
        Counters.Coffee(CoffeeShopLayout.Order, range),
        Doors.Hinged(Palette.Teal, width: 1.4f).At(CoffeeShopLayout.Door),
        ShopPeople.GreetingZone(CoffeeShopLayout.Greeting),
        ShopPeople.Barista().At(CoffeeShopLayout.Clerk));
}
