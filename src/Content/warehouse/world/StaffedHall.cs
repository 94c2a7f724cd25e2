using static Hashyard.Content.Palette;
using static Hashyard.Content.WarehouseLayout;

namespace Hashyard.Content;

/// <summary>How a hall of the warehouse's plan is finished: its walls, floors, paint and sign.</summary>
/// <param name="Workshop">The floor of the workshop at the front, then that of the shelves behind it.</param>
/// <param name="Paint">Under the tables, under each shelf, and under the coffee tables where a location has them.</param>
sealed record HallLook(
    WallStyle Walls, WallStyle Kitchen, (Color, Color) Workshop, (Color, Color) ShelfFloor, (Color, Color) KitchenFloor,
    Color TablePaint, Color ShelfPaint, Color? CoffeePaint, Color Pipes, Color SignBoard, Color SignText, Color KitchenRoof);

/// <summary>
/// The hall that the warehouse and the hill station share, with its kitchen, in a location's look. Its walls, doors and
/// floors stand where the records and ways expect them, so a look changes only colours and dressing. Only the kitchen has
/// a roof, until it is unlocked; the side room is each location's own.
/// </summary>
sealed class StaffedHall
{
    const float WorkshopBack = -9.5f;

    readonly HallLook look;
    readonly Mesh kitchenShell;

    public Backdrop Plan { get; } = new();

    Vector3 Sign => new(2, look.Walls.Height + 0.85f, Hall.MinZ + 0.16f);

    public StaffedHall(HallLook look)
    {
        this.look = look;
        RaiseHall();
        PaintFloor();
        DressWalls();
        kitchenShell = RaiseKitchen();
    }

    public SceneObject Build(out SceneObject roofKitchen) => Plan.Build("Hall").Child(
        kitchenShell.Model("KitchenRoof").As(out roofKitchen),
        Ui.WallSign("Name", Ui.Text("HASHYARD", Styles.Huge.Sized(104).In(look.SignText)).OneLine()).At(Sign).Turned(180));

    public static Opening Doorway(float at) => Opening.Door(at, DoorwayWidth);

    void RaiseHall() => Plan
        .Wall(Hall.Back, look.Walls, [.. WarehouseLayout.Shelves.Where((_, i) => i % 6 == 0).Select(row => new Opening(row.Offer.X, 2, 1.7f, 2.7f))])
        .Wall(Hall.Far with { MaxZ = PowerDoor.Z - DoorwayWidth / 2 - 0.2f }, look.Walls)
        .LowWall(Hall.Near, look.Walls, Doorway(CoolingDoor.Z), Doorway(WashroomDoor.Z))
        .LowWall(Hall.Front, look.Walls, Doorway(FootEntrance.X), Opening.Door(RollerDoor.X, RollerDoorWidth))
        .Stand(Furniture.PottedPalm, Hall.MinX + 0.6f, Hall.MaxZ - 0.6f)
        .Stand(Furniture.PottedPlant, Hall.MinX + 1.4f, Hall.MaxZ - 0.5f);

    void PaintFloor()
    {
        var paint = new MeshBuilder()
            .Floor(new(Hall.Center.X, 0.004f, WorkshopBack), Hall.Width - 0.4f, 0.1f, Yellow)
            .Floor(new(-0.4f, 0.004f, Tables[0].Building.Z), 10.2f, 2.2f, look.TablePaint);
        if (look.CoffeePaint is { } coffee)
            paint.Floor(new(WarehouseLayout.CoffeeTables[1].X, 0.004f, -7.9f), 5.4f, 2.4f, coffee);
        foreach (var shelf in WarehouseLayout.Shelves)
            paint.Floor(shelf.Building with { Y = 0.004f }, 0.8f, 1.96f, look.ShelfPaint);
        var ((workshop1, workshop2), (shelves1, shelves2)) = (look.Workshop, look.ShelfFloor);
        Plan.Lay(Hall with { MinZ = WorkshopBack }, (width, depth) => Ground.Tiles(width, depth, workshop1, workshop2, tile: 1.3f))
            .Lay(Hall with { MaxZ = WorkshopBack }, (width, depth) => Ground.Tiles(width, depth, shelves1, shelves2, tile: 1.2f))
            .Put(paint.Build(), Vector3.Zero)
            .Put(Industry.HazardStripe(RollerDoorWidth), RollerDoor)
            .Put(Industry.HazardStripe(DoorwayWidth), PowerDoor, FacingNear)
            .Put(Furniture.Rug(1.5f, 0.8f, look.Walls.Dado), FootEntrance.X, FootEntrance.Z - 0.6f);
    }

    void DressWalls()
    {
        float back = Hall.MinZ + 0.16f, far = Hall.MaxX - 0.16f, pipe = look.Walls.Height - 0.28f;
        Plan.Put(new MeshBuilder(groundShade: 0)
            .Rod(new(Hall.MinX, pipe, back), new(far, pipe, back), 0.06f, look.Pipes)
            .Rod(new(far, pipe, back), new(far, pipe, PowerDoor.Z - 1.2f), 0.06f, look.Pipes)
            .Box(Sign - new Vector3(0, 0.7f, 0.15f), new(7.2f, 1.4f, 0.24f), look.SignBoard, bevel: 0.1f)
            .Build(), Vector3.Zero);
        foreach (var (index, row) in WarehouseLayout.Shelves.Where((_, i) => i % 6 == 3).Index())
            Plan.Put(index == 1 ? Furniture.Chart(2, 1.2f) : Industry.WallFan, new Vector3(row.Offer.X, 2.1f, back));
    }

    Mesh RaiseKitchen()
    {
        var shell = new MeshBuilder(groundShade: 0);
        var (floor1, floor2) = look.KitchenFloor;
        Plan.Wall(Kitchen.Back, look.Kitchen).Wall(Kitchen.Far, look.Kitchen, Opening.Window(-4.3f))
            .CutAwayWall(shell, Kitchen.Near, look.Kitchen, Doorway(KitchenDoor.Z))
            .CutAwayWall(shell, Kitchen.Front, look.Kitchen, Opening.Window(13, 2.2f), Opening.Window(17.2f, 2.2f))
            .Lay(Kitchen, (width, depth) => Ground.Tiles(width, depth, floor1, floor2, tile: 0.75f))
            .Put(ShopFittings.Menu, new(17.9f, 1.7f, Kitchen.MinZ + 0.14f))
            .Put(Household.FairyLights(4.6f), new(Kitchen.MaxX - 0.2f, 2.45f, -7.7f), FacingNear)
            // In the corner behind the door, which no way passes; the front corners are kept for a table and an offer.
            .Stand(Furniture.PottedPalm, Kitchen.MinX + 0.5f, Kitchen.MinZ + 0.5f);
        return shell
            .Add(ShopFittings.FlatRoof(Kitchen.Width, Kitchen.Depth, look.KitchenRoof), Kitchen.Center with { Y = look.Kitchen.Height + 0.05f })
            .Build();
    }
}
