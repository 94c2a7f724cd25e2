/*
 * Raises the shared staffed hall in this location's colours, then adds the warehouse's own
 * dressing to the same plan. Shell's walls and floors are already laid when the static constructor
 * adds the crank, the stripe and the washroom, and the constructor has finished before Build can
 * run.
 */
using static Hashyard.Content.Palette;
using static Hashyard.Content.WarehouseLayout;

namespace Hashyard.Content;

/// <summary>The warehouse's hall in cream and teal, with the crank of its roller door and the washroom beside it.</summary>
static class WarehouseHall
{
    /// <summary>
    /// Must stay above Shell: static fields are initialized in textual order, and Shell's
    /// initializer reads this one.
    /// </summary>
    static readonly WallStyle Walls = new(Color.Lerp(Cream, Sand, 0.3f), Teal, Coral, Height: 3.3f);

    static readonly StaffedHall Shell = new(new(
        Walls, new(Yellow.Lighter(0.65f), Coral.Lighter(0.2f), Teal), (Tile, Sand), (Sand.Lighter(0.15f), Sand.Lighter(0.4f)),
        (Cream, Coral.Lighter(0.6f)), Lilac.Lighter(0.25f), Sky.Lighter(0.25f), Teal.Lighter(0.55f), Yellow, Navy, Yellow, Teal));

    static WarehouseHall()
    {
        // Only dado and trim change; the copy keeps the hall's other settings, its height of 3.3
        // among them.
        var washroom = Walls with { Dado = Sky, Trim = Blue };
        Shell.Plan
            .Put(Industry.Crank, Crank)
            .Put(Industry.HazardStripe(DoorwayWidth), CoolingDoor, FacingNear)
            .LowWall(Washroom.Back, washroom).LowWall(Washroom.Near, washroom).LowWall(Washroom.Front, washroom)
            .Lay(Washroom, (width, depth) => Ground.Tiles(width, depth, Snow, Sky.Lighter(0.45f), tile: 0.6f))
            .Stand(Industry.Washbasin, Washroom.MinX + 0.5f, -3.8f, yaw: 90)
            .Stand(Industry.Washbasin, Washroom.MinX + 0.5f, -4.6f, yaw: 90);
    }

    public static SceneObject Build(out SceneObject roofKitchen) => Shell.Build(out roofKitchen);
}
