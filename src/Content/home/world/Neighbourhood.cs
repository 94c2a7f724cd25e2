/*
 * Lays the lawn, the street, the neighbours' houses and the woods into one Plan, in the static
 * constructor. LayStreet and BuildHouses return the ground they use, and the woods receive it
 * together with the three lots. Build turns the finished Plan into a scene object with solid
 * ground under it. Enclose and LayStreet write to the backdrop they are given instead of this
 * Plan, and the café and the parents' garden call Enclose for their own lots.
 */
using static Hashyard.Content.HomeRoutes;
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The street from the store to the coffee shop, its houses, and the woods that close every view.</summary>
public static class Neighbourhood
{
    /// <summary>The lawn. It reaches past the widest view from anywhere a player can walk or ride.</summary>
    public static readonly Plot Extent = new(-80, -52, 80, 48);

    const float PieceLength = 20, FarKerbZ = KerbZ + RoadWidth, PavementWidth = 2;

    static readonly Plot[] Lots = [HomeLayout.Grounds, SatornLayout.Grounds, CoffeeShopLayout.Grounds];
    static readonly Backdrop Plan = new();

    static Neighbourhood()
    {
        var street = LayStreet(Plan, Extent, RoadZ);
        Plan.Put(Ground.Crossing(), -24, RoadZ).Put(Ground.Crossing(), 28, RoadZ)
            .Put(Outdoors.BusShelter, 22.5f, 4.4f)
            .Put(Street.Hydrant, -19, 6.2f).Put(Street.Hydrant, 9, FarKerbZ + 0.5f)
            .Put(Street.Bench, -28.5f, 5.1f);
        // The list is evaluated before the woods are planted, so BuildHouses places its houses
        // here and reports their ground in time. Whatever is missing from this list is not known
        // to the woods as taken.
        new Woods(Plan, [.. Lots, .. BuildHouses(), street]).Trees(new(-68, -42, 72, 32)).Undergrowth(new(-58, -28, 62, 24));
    }

    /// <summary>
    /// The slab is 1 thick and centred at -0.5, which puts its top at height 0.
    /// </summary>
    public static SceneObject Build() => Plan.Build("Neighbourhood")
        .Solid(new(Extent.Width, 1, Extent.Depth), center: Extent.Center with { Y = -0.5f });

    /// <summary>Shuts a lot in: hedges round it, a fence with a gap for the forecourt, and barriers on the pavement.</summary>
    internal static Backdrop Enclose(Backdrop plan, Plot grounds, Plot forecourt, Func<float, Mesh> fence)
    {
        // Splits the grounds at the fence: the lot ends on the fence line, and the pavement strip
        // keeps 0.3 off the fence and 0.2 off the kerb.
        Plot lot = grounds with { MaxZ = FenceZ }, pavement = grounds with { MinZ = FenceZ + 0.3f, MaxZ = KerbZ - 0.2f };
        foreach (var side in (Plot[])[lot.Near, lot.Back, lot.Far])
            plan.Fence(side, Nature.Hedge, thickness: 0.6f);
        // Fence and bollards are both laid in two parts that leave out the forecourt. On a line
        // from 0 to 20 with a forecourt from 8 to 12, they run from 0 to 8 and from 12 to 20.
        foreach (var (line, make) in new[] { (lot.Front, fence), (pavement.Front, Outdoors.Bollards) })
        {
            plan.Fence(line with { MaxX = forecourt.MinX }, make, pieceLength: 2)
                .Fence(line with { MinX = forecourt.MaxX }, make, pieceLength: 2);
        }
        // Unlike the bollards, the block runs along the whole kerb line, across the gap at the
        // forecourt too.
        return plan.Fence(pavement.Near, Outdoors.Barrier).Fence(pavement.Far, Outdoors.Barrier)
            .Block(pavement.Front.Grown(0.15f));
    }

    /// <summary>Covers the extent with lawn, and runs a lit street with pavements across it along x.</summary>
    /// <returns>The ground that the street takes.</returns>
    internal static Plot LayStreet(Backdrop plan, Plot extent, float roadZ)
    {
        var lawn = Ground.Lawn(PieceLength, PieceLength);
        // Cell centres are relative to the middle of the extent, hence the added Center.
        foreach (var (center, _, _) in Ground.Cells(extent.Width, extent.Depth, PieceLength))
            plan.Put(lawn, extent.Center + center);

        // One stretch of street, reused along its length. Pavement and kerb are made for one side
        // and repeated after half a turn for the other.
        var piece = new MeshBuilder()
            .Add(Ground.Road(PieceLength, RoadWidth))
            .Around(2, (m, _) => m
                .Add(Ground.Pavement(PieceLength, PavementWidth), new(0, 0, (RoadWidth + PavementWidth) / 2))
                .Add(Ground.Kerbstones(PieceLength), new(0, 0, RoadWidth / 2)))
            .Build();
        float farKerbZ = roadZ + RoadWidth / 2;
        // The lamps of a piece stand at x - 4 and x + 6. The next piece starts its own at x + 16,
        // so they stay 10 apart across the joints.
        foreach (var (center, _, _) in Ground.Cells(extent.Width, 1, PieceLength))
        {
            float x = extent.Center.X + center.X;
            plan.Put(piece, x, roadZ).Put(Street.Lamp, x - 4, farKerbZ + 0.4f).Put(Street.Lamp, x + 6, farKerbZ + 0.4f);
        }
        // Reaches from the fence line to the far edge of the far pavement. The fence line moves
        // along with the road: with roadZ equal to RoadZ it is just FenceZ.
        return extent with { MinZ = roadZ - RoadZ + FenceZ, MaxZ = farKerbZ + PavementWidth };
    }

    /// <returns>The ground they take.</returns>
    static List<Plot> BuildHouses()
    {
        Mesh[] cottages =
        [
            Architecture.Cottage(Pink.Lighter(0.5f), Indigo), Architecture.Cottage(Yellow.Lighter(0.55f), Coral),
            Architecture.Cottage(Sky.Lighter(0.5f), Teal),
        ];
        // The order matters: the loop below turns entries 0 and 3, the parked cars, by 90 degrees
        // and leaves the others as they are.
        Mesh[] belongings =
            [Street.ParkedCar(Red), Outdoors.Swing, Outdoors.VegetablePatch, Street.ParkedCar(Lilac), Outdoors.WashingLine];
        Mesh fence = Architecture.PicketFence(10, Snow), flowers = Nature.FlowerBed(2.6f, 0.8f, Red, Yellow, Snow);
        Mesh path = Ground.SteppingStones(5);
        (float X, float Z)[] places =
            [(-24.5f, -2), (28.5f, -2), (-57, -2), (60, -2), (-44, 22), (-22, 22), (-6, 22), (10, 22), (40, 22), (56, 22)];
        var taken = new List<Plot>();
        // Three cottages and five belongings are dealt out in turn, so a pair would recur only
        // after 15 places; the ten here all differ.
        foreach (var (index, (x, z)) in places.Index())
        {
            // Across the street the houses turn their sides to it, so that their doors still show.
            bool across = z > RoadZ;
            // The garden lies between house and street, so it is toward -z across the street and
            // toward +z on this side: a house at 22 has it at 16.8, one at -2 at 2.6.
            float fenceZ = across ? FarKerbZ + PavementWidth + 0.2f : FenceZ, gardenZ = across ? z - 5.2f : z + 4.6f;
            Plan.Put(cottages[index % cottages.Length], x, z, across ? -90 : 0)
                .Put(fence, x, fenceZ)
                .Put(flowers, x + 2.8f, gardenZ)
                .Put(belongings[index % belongings.Length], x - 2.8f, gardenZ, index % belongings.Length % 3 == 0 ? 90 : 0)
                .Put(path, across ? x - 3.4f : x, across ? z : z + 3, across ? 180 : -90);
            // Stretches the house's plot to its fence, which lies at lower z across the street and
            // at higher z on this side; Min and Max cover both cases.
            taken.Add(new(x - 5, Math.Min(z - 3.5f, fenceZ), x + 5, Math.Max(z + 3.5f, fenceZ)));
        }
        foreach (float x in (float[])[-33, 25])
        {
            Plan.Put(Outdoors.Pond, new(x, 0, 19), scale: 1.6f).Put(Street.Bench, x + 4.2f, 17, yaw: -90);
            taken.Add(new(x - 3.5f, 15, x + 5, 22));
        }
        return taken;
    }
}
