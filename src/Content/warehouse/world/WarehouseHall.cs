using static Hashyard.Content.Palette;
using static Hashyard.Content.WarehouseLayout;

namespace Hashyard.Content;

/// <summary>The hall with its kitchen and washroom. Only the kitchen has a roof, until it is unlocked.</summary>
static class WarehouseHall
{
    static readonly WallStyle Style = new(Color.Lerp(Cream, Sand, 0.3f), Teal, Coral, Height: 3.3f),
        KitchenStyle = new(Yellow.Lighter(0.65f), Coral.Lighter(0.2f), Teal),
        WashroomStyle = Style with { Dado = Sky, Trim = Blue };

    static readonly Vector3 Sign = new(2, Style.Height + 0.85f, Hall.MinZ + 0.16f);

    static readonly Backdrop Plan = new();
    static readonly Mesh KitchenShell;

    static WarehouseHall()
    {
        RaiseHall();
        PaintFloor();
        DressWalls();
        KitchenShell = RaiseKitchen();
        RaiseWashroom();
    }

    public static SceneObject Build(out SceneObject roofKitchen) => Plan.Build("Hall").Child(
        KitchenShell.Model("KitchenRoof").As(out roofKitchen),
        Ui.WallSign("Name", Ui.Text("HASHYARD", Styles.Huge.Sized(104).In(Yellow)).OneLine()).At(Sign).Turned(180));

    static Opening Doorway(float at) => Opening.Door(at, DoorwayWidth);

    static void RaiseHall() => Plan
        .Wall(Hall.Back, Style, [.. WarehouseLayout.Shelves.Where((_, i) => i % 6 == 0).Select(row => new Opening(row.Offer.X, 2, 1.7f, 2.7f))])
        .Wall(Hall.Far with { MaxZ = PowerDoor.Z - DoorwayWidth / 2 - 0.2f }, Style)
        .LowWall(Hall.Near, Style, Doorway(CoolingDoor.Z), Doorway(WashroomDoor.Z))
        .LowWall(Hall.Front, Style, Doorway(FootEntrance.X), Opening.Door(RollerDoor.X, RollerDoorWidth))
        .Put(Industry.Crank, Crank)
        .Stand(Furniture.PottedPalm, Hall.MinX + 0.6f, Hall.MaxZ - 0.6f)
        .Stand(Furniture.PottedPlant, Hall.MinX + 1.4f, Hall.MaxZ - 0.5f);

    static void PaintFloor()
    {
        const float workshopBack = -9.5f;
        var paint = new MeshBuilder()
            .Floor(new(Hall.Center.X, 0.004f, workshopBack), Hall.Width - 0.4f, 0.1f, Yellow)
            .Floor(new(-0.4f, 0.004f, Tables[0].Building.Z), 10.2f, 2.2f, Lilac.Lighter(0.25f))
            .Floor(new(WarehouseLayout.CoffeeTables[1].X, 0.004f, -7.9f), 5.4f, 2.4f, Teal.Lighter(0.55f));
        foreach (var shelf in WarehouseLayout.Shelves)
            paint.Floor(shelf.Building with { Y = 0.004f }, 0.8f, 1.96f, Sky.Lighter(0.25f));
        Plan.Lay(Hall with { MinZ = workshopBack }, (width, depth) => Ground.Tiles(width, depth, Tile, Sand, tile: 1.3f))
            .Lay(Hall with { MaxZ = workshopBack }, (width, depth) => Ground.Tiles(width, depth, Sand.Lighter(0.15f), Sand.Lighter(0.4f), tile: 1.2f))
            .Put(paint.Build(), Vector3.Zero)
            .Put(Industry.HazardStripe(RollerDoorWidth), RollerDoor)
            .Put(Industry.HazardStripe(DoorwayWidth), CoolingDoor, FacingNear)
            .Put(Industry.HazardStripe(DoorwayWidth), PowerDoor, FacingNear)
            .Put(Furniture.Rug(1.5f, 0.8f, Teal), FootEntrance.X, FootEntrance.Z - 0.6f);
    }

    static void DressWalls()
    {
        float back = Hall.MinZ + 0.16f, far = Hall.MaxX - 0.16f, pipe = Style.Height - 0.28f;
        Plan.Put(new MeshBuilder(groundShade: 0)
            .Rod(new(Hall.MinX, pipe, back), new(far, pipe, back), 0.06f, Yellow)
            .Rod(new(far, pipe, back), new(far, pipe, PowerDoor.Z - 1.2f), 0.06f, Yellow)
            .Box(Sign - new Vector3(0, 0.7f, 0.15f), new(7.2f, 1.4f, 0.24f), Navy, bevel: 0.1f)
            .Build(), Vector3.Zero);
        foreach (var (index, row) in WarehouseLayout.Shelves.Where((_, i) => i % 6 == 3).Index())
            Plan.Put(index == 1 ? Furniture.Chart(2, 1.2f) : Industry.WallFan, new Vector3(row.Offer.X, 2.1f, back));
    }

    static Mesh RaiseKitchen()
    {
        var shell = new MeshBuilder(groundShade: 0);
        Plan.Wall(Kitchen.Back, KitchenStyle).Wall(Kitchen.Far, KitchenStyle, Opening.Window(-4.3f))
            .CutAwayWall(shell, Kitchen.Near, KitchenStyle, Doorway(KitchenDoor.Z))
            .CutAwayWall(shell, Kitchen.Front, KitchenStyle, Opening.Window(13, 2.2f), Opening.Window(17.2f, 2.2f))
            .Lay(Kitchen, (width, depth) => Ground.Tiles(width, depth, Cream, Coral.Lighter(0.6f), tile: 0.75f))
            .Put(ShopFittings.Menu, new(17.9f, 1.7f, Kitchen.MinZ + 0.14f))
            .Put(Household.FairyLights(4.6f), new(Kitchen.MaxX - 0.2f, 2.45f, -7.7f), FacingNear)
            // In the corner behind the door, which no way passes; the front corners are kept for a table and an offer.
            .Stand(Furniture.PottedPalm, Kitchen.MinX + 0.5f, Kitchen.MinZ + 0.5f);
        return shell
            .Add(ShopFittings.FlatRoof(Kitchen.Width, Kitchen.Depth, Teal), Kitchen.Center with { Y = KitchenStyle.Height + 0.05f })
            .Build();
    }

    static void RaiseWashroom() => Plan
        .LowWall(Washroom.Back, WashroomStyle).LowWall(Washroom.Near, WashroomStyle).LowWall(Washroom.Front, WashroomStyle)
        .Lay(Washroom, (width, depth) => Ground.Tiles(width, depth, Snow, Sky.Lighter(0.45f), tile: 0.6f))
        .Stand(Industry.Washbasin, Washroom.MinX + 0.5f, -3.8f, yaw: 90)
        .Stand(Industry.Washbasin, Washroom.MinX + 0.5f, -4.6f, yaw: 90);
}
