/*
 * Assembles the warehouse location in three separate pieces: the standing world, the doors and the
 * shops' stock. Build puts up the shop buildings and Shops places their stock at the same StoreAt,
 * SupermarketAt and CafeAt, so the two fit together only under parents with the same transform.
 */
using static Hashyard.Content.WarehouseLayout;
using static Hashyard.Content.WarehouseRoutes;

namespace Hashyard.Content;

/// <summary>All of the warehouse, its valley and its shops that is there before anything is bought.</summary>
public static class WarehouseWorld
{
    /// <summary>Where workers and thieves walk: the buildings, the yard and the pavement before it.</summary>
    static readonly Bounds Walked = new(new(Washroom.MinX - 1, 0, Hall.MinZ), new(Kitchen.MaxX + 1, 2, KerbZ));

    public static SceneObject Build(out SceneObject roofKitchen, out MultipleCameraAngleTrigger waterfallFade)
    {
        // Reaches in x from 1.5 past the last power site to the river's edge, and in z to 1.4 past
        // that site. It hangs on the last entry of Power, so reordering that array moves the zone.
        var behindThePlant = new Plot(WarehouseLayout.Power[^1].Building.X + 1.5f, River.MinZ, River.MinX, WarehouseLayout.Power[^1].Building.Z + 1.4f);
        return Node("World").Add(new WalkableArea { Area = Walked }).Child(
            RiverValley.Build(),
            WarehouseYard.Build(),
            WarehouseHall.Build(out roofKitchen),
            Market.Store.Build().At(StoreAt),
            Market.Supermarket.Build().At(SupermarketAt),
            CoffeeHouse.Build().At(CafeAt),
            ViewZones.Xray(Grounds with { MaxZ = Kitchen.MinZ }),
            ViewZones.Xray(new(Kitchen.MaxX, Kitchen.MinZ + 1, Kitchen.MaxX + 2.8f, Kitchen.MaxZ)),
            ViewZones.FadingLater(behindThePlant, out waterfallFade));
    }

    /// <summary>
    /// The type is written Content.Doors because plain Doors means this method here.
    /// </summary>
    public static SceneObject Doors() => Node("Doors").Child(
        Content.Doors.Garage(RollerDoorWidth, RollerDoorHeight).At(RollerDoor),
        Content.Doors.Kitchen(Palette.Teal, DoorwayWidth).At(KitchenDoor).Turned(FacingNear));

    public static SceneObject Shops(SceneObject player) => Node("Shops").Child(
        Market.StockStore(WarehouseBalance.Miners, player).At(StoreAt),
        Market.StockSupermarket(WarehouseBalance.Groceries).At(SupermarketAt),
        HomeShops.CoffeeShop(WarehouseBalance.Coffee).At(CafeAt));
}
