/*
 * Lays out the hilltop scenery on two levels, the plateau at height 0 and the valley floor 16
 * below. The static constructor fills the shared Plan with land, paving, fences, props and woods
 * in world coordinates, once, before the class is first used. Build turns that Plan into a scene
 * object and adds the shaft head at the cabin and a solid slab whose top lies at 0.
 */
using static Hashyard.Content.HillsideLayout;
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The top of the hill: the hall on a lawn with its power plots, a wood round them, and the valley far below.</summary>
public static class HillsideHill
{
    /// <summary>It reaches past the widest view from anywhere on the hilltop.</summary>
    public static readonly Plot Extent = new(-70, -80, 80, 50);

    /// <summary>The flat top, a little larger than what is walked on, with the wood at its rim.</summary>
    static readonly Plot Plateau = Hilltop.Grown(9);

    const float Drop = 16, PieceLength = 20;

    static readonly Backdrop Plan = new();

    static HillsideHill()
    {
        LayLand();
        Plan.Lay(Forecourt, Ground.Pavement);
        var power = new Plot(WarehouseLayout.Hall.MaxX, -31.2f, 28.4f, -13.2f);
        Plan.Put(Ground.Tiles(power.Width, power.Depth, Color.Lerp(Paving, Yellow, 0.3f), Color.Lerp(Paving, Yellow, 0.22f), tile: 1.5f),
            power.Center with { Y = -0.02f });
        // The yellow square is 3 wide and the stone one over it 2.84, which leaves a yellow rim of
        // 0.08 on each side. Tiles at -0.02, yellow at -0.008 and stone at 0 keep the faces from
        // flickering through each other.
        var slab = new MeshBuilder().Floor(new(0, -0.008f, 0), 3, 3, Yellow).Floor(Vector3.Zero, 2.84f, 2.84f, Stone.Lighter(0.2f)).Build();
        foreach (var site in HillsideLayout.Power)
            Plan.Put(slab, site.Building);
        foreach (var edge in (Plot[])[Hilltop.Near, Hilltop.Back, Hilltop.Far, Hilltop.Front])
            Plan.Fence(edge, length => Industry.Railing(length, Indigo), pieceLength: 2);
        Dress();
        // Besides the plateau, two strips of valley floor get trees, toward -z and toward +x, each
        // starting 4 beyond the plateau's edge. HeightAt puts the trees there 16 lower than those
        // on top.
        new Woods(Plan, [Hilltop], HeightAt)
            .Trees(Plateau.Grown(-0.5f) with { MinZ = Plateau.MinZ + 0.5f }).Undergrowth(Plateau)
            .Trees(Extent with { MaxZ = Plateau.MinZ - 4 }).Trees(Extent with { MinX = Plateau.MaxX + 4 });
    }

    public static SceneObject Build() => Plan.Build("Hilltop").Child(ShaftHead().At(HillCabin))
        .Solid(new(Plateau.Width, 1, Plateau.Depth), center: Plateau.Center with { Y = -0.5f });

    static float HeightAt(Vector3 point) => Plateau.Contains(point) ? 0 : -Drop;

    /// <summary>The lawn of the top, its rock sides, and the valley floor round them.</summary>
    static void LayLand()
    {
        var lawn = Ground.Lawn(PieceLength, PieceLength);
        foreach (var (center, _, _) in Ground.Cells(Plateau.Width, Plateau.Depth, PieceLength))
            Plan.Put(lawn, Plateau.Center + center);
        foreach (var (center, _, _) in Ground.Cells(Extent.Width, Extent.Depth, PieceLength))
        {
            // A piece reaches 10 from its centre, so one centred more than 10 inside the plateau's
            // edges is wholly hidden under the rock and is left out. One centred only 8 inside
            // still shows 2 beyond the edge and is laid.
            if (!Plateau.Grown(-PieceLength / 2).Contains(Extent.Center + center))
                Plan.Put(lawn, Extent.Center + center - new Vector3(0, Drop, 0));
        }

        // The fixed seed gives the same rocks at each start. One more draw inside Crag would
        // change all the rocks after it.
        var random = new Random(11);
        var rock = new MeshBuilder().Box(Plateau.Center with { Y = -Drop - 0.1f }, new(Plateau.Width, Drop, Plateau.Depth), Stone);
        void Crag(Vector3 at)
        {
            // From its foot at -16.2 a crag rises 9.6 to 16.32, so it ends between -6.6 and 0.12,
            // the tallest just above the lawn. Its side is at least 2.2 while the loops step by 2,
            // so neighbours overlap at the foot.
            float height = random.Range(0.6f, 1.02f) * Drop, side = random.Range(2.2f, 3.4f);
            rock.Push(at with { Y = -Drop - 0.2f }, new(0, random.Range(-20, 20), 0))
                .Box(Vector3.Zero, new(side, height, side), Stone.Lighter(random.Range(0, 0.25f)), bevel: 0.3f, taper: 0.85f)
                .Box(new(0, height - 0.16f, 0), new(side * 0.86f, 0.26f, side * 0.86f), LeafLight, bevel: 0.11f).Pop();
        }
        // The camera sees the sides toward -x and +z.
        for (float x = Plateau.MinX; x < Plateau.MaxX; x += 2)
            Crag(new(x, 0, Plateau.MaxZ + 0.4f));
        for (float z = Plateau.MinZ; z < Plateau.MaxZ; z += 2)
            Crag(new(Plateau.MinX - 0.4f, 0, z));
        Plan.Put(rock.Build(), Vector3.Zero);
    }

    static void Dress()
    {
        Mesh flowers = Nature.FlowerBed(2.6f, 0.7f, Pink, Snow, Yellow);
        Plan.Stand(flowers, -9, 3.3f).Stand(flowers, 10.5f, 3.3f)
            .Stand(Street.Bench, 6.8f, 3.6f, yaw: 180).Plant(Street.Lamp, 4.2f, 3.8f).Plant(Street.Lamp, -3.2f, 3.8f)
            .Stand(Industry.CableDrum, 23, -11).Stand(Junk.Drum(Yellow), 27, -11.2f).Stand(Junk.Drum(Red), 27.8f, -11.8f)
            .Stand(Industry.WaterTower, -15, -24)
            .Put(Industry.HazardStripe(WarehouseLayout.RollerDoorWidth), WarehouseLayout.RollerDoor with { Z = HillCabin.Z - 1.45f });
    }

    /// <summary>Steel round the hatch that the cabin rises through, open toward the hall and toward the camera.</summary>
    static SceneObject ShaftHead() => new MeshBuilder()
        .Floor(new(0, 0.012f, 0), HillsideElevator.Side + 0.3f, HillsideElevator.Side + 0.3f, Charcoal)
        .Mirrored(side => side
            .Box(new(HillsideElevator.Side / 2 + 0.2f, 0, HillsideElevator.Side / 2), new(0.2f, 3.4f, 0.2f), Slate, bevel: 0.04f)
            .Box(new(HillsideElevator.Side / 2 + 0.2f, 0, -HillsideElevator.Side / 2), new(0.2f, 3.4f, 0.2f), Slate, bevel: 0.04f)
            .Box(new(HillsideElevator.Side / 2 + 0.2f, 3.3f, 0), new(0.16f, 0.16f, HillsideElevator.Side + 0.2f), Slate))
        .Box(new(0, 3.3f, 0), new(HillsideElevator.Side + 0.6f, 0.2f, 0.3f), Slate)
        .Cylinder(new(0, 3.42f, 0), 0.3f, 0.22f, Red, sides: 16)
        .Build().Model("ShaftHead");
}
