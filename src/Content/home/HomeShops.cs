namespace Hashyard.Content;

/// <summary>The goods, people and doors of the first location's two shops.</summary>
static class HomeShops
{
    public static SceneObject Build(SceneObject player) => Node("Shops").Child(Store(player), CoffeeShop(HomeBalance.Coffee));

    static SceneObject Store(SceneObject player)
    {
        var door = Doors.Roller(SatornLayout.DoorWidth, SatornLayout.DoorHeight, out var curtain, out var frame).At(SatornLayout.Door);
        // Shut behind a customer who has just come in, the grille would stand between them and the camera; a faint grille
        // still shows that the way out is shut.
        var shutterFade = ViewZones.FadingLater(SatornLayout.Hall, out var fade);
        (fade.fadeTransformList, fade.fadedOpacity) = ([curtain], 0.2f);
        // So would the frame, nearer the door; farther in it shows whole where the way out is.
        var frameFade = ViewZones.FadingLater(SatornLayout.BehindTheDoor, out var frameFader);
        (frameFader.fadeTransformList, frameFader.fadedOpacity) = ([frame], 0.25f);
        return Node("Store")
            .Child(HomeBalance.Miners.Zip(SatornLayout.Products, ProductSpots.Miner))
            .Child(
                Counters.Checkout(SatornLayout.Checkout, SatornLayout.Counter - SatornLayout.Checkout,
                    ShopFittings.CounterFootprint(SatornLayout.CounterLength)),
                door,
                shutterFade,
                frameFade,
                ShopPeople.GreetingZone(SatornLayout.Hall),
                ShopPeople.StoreClerk().At(SatornLayout.Clerk),
                ShopPeople.Guard(player, out _).At(SatornLayout.Guard).Turned(90));
    }

    public static SceneObject CoffeeShop(CoffeeRange range) => Node("CoffeeShop").Child(
        Counters.Coffee(CoffeeShopLayout.Order, range),
        Doors.Hinged(Palette.Teal, width: 1.4f).At(CoffeeShopLayout.Door),
        ShopPeople.GreetingZone(CoffeeShopLayout.Room),
        ShopPeople.Barista().At(CoffeeShopLayout.Clerk));
}
