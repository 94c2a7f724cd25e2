using static Hashyard.Content.Palette;
using static Hashyard.Content.WarehouseLayout;

namespace Hashyard.Content;

/// <summary>
/// The hill station's hall: a mountain hut of white plaster over oak panelling, stone floors that take the weather walked
/// in from the lawn, and beside it the staff's lounge, since nobody needs toilets up here. There is no cooling and no crank.
/// </summary>
static class HillsideHall
{
    static readonly WallStyle Walls = new(Color.Lerp(Snow, Steel, 0.25f), Oak, Indigo, Height: 3.3f);

    static readonly StaffedHall Shell = new(new(
        Walls, new(Pine.Lighter(0.55f), Terracotta, Indigo), (Stone.Lighter(0.45f), Stone.Lighter(0.6f)),
        (Steel.Lighter(0.35f), Steel.Lighter(0.55f)), (Snow, Teal.Lighter(0.6f)), Sky.Lighter(0.3f), Lilac.Lighter(0.35f),
        CoffeePaint: null, Red, Walnut, Snow, Indigo));

    static HillsideHall()
    {
        var lounge = Washroom;
        var walls = Walls with { Dado = Walnut, Trim = Terracotta };
        Shell.Plan
            .Wall(lounge.Back, walls).LowWall(lounge.Near, walls).LowWall(lounge.Front, walls)
            .Lay(lounge, (width, depth) => Ground.Planks(width, depth, Oak))
            .Put(Furniture.Rug(3.2f, 2.2f, Coral), lounge.Center.X, lounge.Center.Z - 0.4f)
            .Stand(Furniture.Sofa(Teal), lounge.Center.X, lounge.MinZ + 0.6f)
            .Stand(Furniture.Table(1.2f, 0.7f, Walnut), lounge.Center.X, lounge.Center.Z - 0.5f)
            .Stand(Furniture.Chair(Yellow), lounge.Center.X - 1.3f, lounge.Center.Z - 0.3f, yaw: 90)
            .Stand(Furniture.Chair(Yellow), lounge.Center.X + 1.3f, lounge.Center.Z - 0.3f, yaw: -90)
            .Stand(Furniture.Bookcase, lounge.MaxX - 0.5f, lounge.MinZ + 0.5f)
            .Stand(Furniture.PottedPalm, lounge.MinX + 0.7f, lounge.MinZ + 0.7f)
            .Stand(Household.FloorLamp, lounge.MinX + 0.5f, lounge.MaxZ - 0.5f)
            .Put(Furniture.Chart(1.6f, 1), new Vector3(lounge.Center.X, 1.9f, lounge.MinZ + 0.16f))
            .Put(Household.Dartboard, new Vector3(lounge.MinX + 2, 1.7f, lounge.MinZ + 0.16f))
            .Put(Household.Poster, new Vector3(lounge.MaxX - 2, 2.2f, lounge.MinZ + 0.16f));
    }

    public static SceneObject Build(out SceneObject roofKitchen) => Shell.Build(out roofKitchen);
}
