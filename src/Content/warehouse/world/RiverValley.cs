/*
 * Lays out the land round the warehouse as one Backdrop, with a flat solid under it. The static
 * constructor does the work: it lays the street first, because river, hill road and neighbours are
 * fitted to its edges, then each helper puts its meshes into Plan and returns the ground it has
 * used. Woods comes last, when that ground is known, and HeightAt tells it how high the land is.
 * Build only turns the finished Plan into a scene object. Because of the static constructor, even
 * reading Extent from another class lays out the valley first.
 */
using static Hashyard.Content.Palette;
using static Hashyard.Content.WarehouseLayout;
using static Hashyard.Content.WarehouseRoutes;

namespace Hashyard.Content;

/// <summary>The land round the warehouse: the street and its neighbours, the river and its fall, the hill road and the woods.</summary>
public static class RiverValley
{
    /// <summary>It reaches past the widest view from anywhere a player can walk or ride.</summary>
    public static readonly Plot Extent = new(-120, -112, 100, 48);

    /// <summary>The river comes down off this.</summary>
    public static readonly Plot Plateau = new(11, Extent.MinZ, 52, River.MinZ - 0.6f);

    const float PlateauHeight = 4.6f, WaterLevel = -0.05f;

    static readonly Plot Hill = new(Plateau.MaxX, Extent.MinZ, Extent.MaxX, FootZ);

    /// <summary>The vehicle keeps to its right-hand lane.</summary>
    static readonly float HillRoadX = Hilltop.X - HomeRoutes.RoadWidth / 4;

    static readonly Backdrop Plan = new();
    static readonly Mesh[] Boulders = [.. Enumerable.Range(0, 3).Select(Nature.Rock)];

    static RiverValley()
    {
        var street = Neighbourhood.LayStreet(Plan, Extent, RoadZ);
        Plan.Put(Ground.Crossing(), -28, RoadZ).Put(Ground.Crossing(), 42, RoadZ);
        Mesh[] firs = [Nature.Fir(LeafDark), Nature.Fir(Leaf), Nature.Fir(LeafDark.Darker(0.1f)), Nature.RoundTree(LeafAutumn, 3)];
        // Making this list also does the building: the helpers put their meshes into Plan as they
        // run. Of the hill only the road is taken, and of the plateau only its front edge and the
        // river, so the rest of both stays open to trees.
        Plot[] taken =
        [
            street, Grounds, SecretRoom, LayRiver(street), RaisePlateau(), RaiseHill(street), .. BuildNeighbours(street.MaxZ),
            Market.Store.Grounds.Moved(StoreAt), Market.Supermarket.Grounds.Moved(SupermarketAt), CoffeeShopLayout.Grounds.Moved(CafeAt),
        ];
        new Woods(Plan, taken, HeightAt)
            .Trees(new(-104, -34, 84, 36))
            .Trees(new(-42, -52, 44, -34), firs).Trees(new(44, -100, 84, -34), firs)
            .Undergrowth(new(-90, -14, 74, 26)).Undergrowth(new(54, -90, 74, -14));
    }

    /// <summary>
    /// The solid is 1 thick with its top at y = 0, and runs flat under the hill and the plateau
    /// too.
    /// </summary>
    public static SceneObject Build() => Plan.Build("Valley")
        .Solid(new(Extent.Width, 1, Extent.Depth), center: Extent.Center with { Y = -0.5f });

    /// <summary>
    /// At FootZ the hill is at 0, halfway to CrestZ it is at half of Hilltop.Y, and past the crest
    /// Min holds it at the full height. The plateau is tested first, so it wins on a shared edge.
    /// </summary>
    static float HeightAt(Vector3 point) => Plateau.Contains(point) ? PlateauHeight
        : Hill.Contains(point) ? Hilltop.Y * Math.Min(1, (point.Z - FootZ) / (CrestZ - FootZ)) : 0;

    static Mesh Stream(Plot bed)
    {
        // A fixed seed gives the same banks on each run; adding or reordering draws changes the
        // ones after them.
        var random = new Random(5);
        var water = new MeshBuilder().Floor(bed.Center with { Y = WaterLevel }, bed.Width, bed.Depth, Water);
        foreach (var bank in (Plot[])[bed.Near, bed.Far])
        {
            water.Box(bank.Center with { Y = -0.07f }, new(0.5f, 0.12f, bed.Depth), Sand, bevel: 0.05f);
            for (float z = bed.MinZ + 1; z < bed.MaxZ - 1; z += random.Range(1.5f, 4))
            {
                // This is +1 on the bank with the lower x and -1 on the other, so stones and
                // streaks are moved towards the middle of the stream.
                float inward = Math.Sign(bed.Center.X - bank.MinX);
                if (z < SecretPath.MinZ - 0.6f || z > SecretPath.MaxZ + 0.6f)
                    water.Add(Boulders[random.Next(3)], new(bank.MinX + 0.6f * inward, -0.1f, z), random.Range(0, 360), random.Range(0.6f, 1.1f));
                water.Box(new(bank.MinX + inward * random.Range(1, 2.8f), WaterLevel, z), new(0.12f, 0.012f, random.Range(0.6f, 1.5f)),
                    Water.Lighter(0.55f));
            }
        }
        return water.Build();
    }

    static Plot LayRiver(Plot street)
    {
        // Two stretches, with a gap where the street crosses. The lower water starts at the
        // plateau's edge; the part above it is laid by RaisePlateau.
        Plan.Put(Stream(River with { MinZ = Plateau.MaxZ, MaxZ = street.MinZ }), Vector3.Zero)
            .Put(Stream(River with { MinZ = street.MaxZ }), Vector3.Zero);
        var parapet = new MeshBuilder()
            .Box(new(0, -0.06f, 0), new(River.Width + 0.6f, 0.55f, 0.3f), Terracotta, bevel: 0.04f)
            .Repeat(3, new(River.Width / 2, 0, 0), (m, _) => m.Box(new(-River.Width / 2, -0.06f, 0), new(0.5f, 0.8f, 0.44f), Cream, 0.06f))
            .Build();
        Plan.Put(parapet, River.Center.X + 0.2f, street.MinZ).Put(parapet, River.Center.X + 0.2f, street.MaxZ);
        // Reaches to the edge of the land, so that it covers the stream on the plateau as well.
        return River with { MinZ = Extent.MinZ };
    }

    /// <returns>The edge of the cliff.</returns>
    static Plot RaisePlateau()
    {
        var random = new Random(7);
        var rock = new MeshBuilder().Box(Plateau.Center with { Y = -0.1f }, new(Plateau.Width, PlateauHeight, Plateau.Depth), Stone)
            .Floor(Plateau.Center with { Y = PlateauHeight - 0.06f }, Plateau.Width, Plateau.Depth, Grass);
        void Crag(Vector3 at)
        {
            // Between 2.5 and 4.7 high from a base at -0.2, so the stone of the tallest ends level
            // with the plateau's grass, at about 4.54.
            float height = random.Range(0.55f, 1.03f) * PlateauHeight, side = random.Range(1.7f, 2.3f);
            rock.Push(at with { Y = -0.2f }, new(0, random.Range(-20, 20), 0))
                .Box(Vector3.Zero, new(side, height, side), Stone.Lighter(random.Range(0, 0.25f)), bevel: 0.25f, taper: 0.85f)
                .Box(new(0, height - 0.16f, 0), new(side * 0.86f, 0.26f, side * 0.86f), LeafLight, bevel: 0.11f).Pop();
        }
        for (float x = Plateau.MinX; x < Plateau.MaxX; x += 1.5f)
        {
            // Leaves the river's width and 0.4 on each side free for the fall.
            if (x < River.MinX - 0.4f || x > River.MaxX + 0.4f)
                Crag(new(x, 0, Plateau.MaxZ - 0.1f));
        }
        for (float z = Plateau.MaxZ - 1.5f; z > -56; z -= 1.5f)
            Crag(new(Plateau.MinX, 0, z));

        var fall = new MeshBuilder(groundShade: 0);
        foreach (var (center, size, odd) in Ground.Cells(River.Width - 0.4f, 0.5f, 0.5f))
        {
            var foot = new Vector3(River.Center.X + center.X, 0, Plateau.MaxZ);
            fall.Box(foot with { Y = -0.1f }, new(size.X + 0.1f, PlateauHeight + 0.1f, odd ? 0.9f : 0.7f), Water.Lighter(odd ? 0.1f : 0.4f).Glowing(0.3f), 0.2f)
                .Box(foot + new Vector3(0, random.Range(0.8f, 3.2f), 0.45f), new(0.1f, random.Range(0.5f, 1.1f), 0.04f), Snow.Glowing(0.4f))
                .Sphere(foot + new Vector3(0, 0.1f, 0.7f), random.Range(0.4f, 0.65f), Sky.Lighter(0.7f).Glowing(0.1f))
                .Sphere(foot + new Vector3(0, -0.05f, random.Range(1.3f, 2.4f)), random.Range(0.12f, 0.3f), Sky.Lighter(0.7f).Glowing(0.1f));
        }
        // The upper stream's water comes out at 4.6 + 0.01 - 0.05 = 4.56, only 0.02 above the
        // grass at 4.54.
        Plan.Put(rock.Build(), Vector3.Zero).Put(fall.Build(), Vector3.Zero)
            .Put(Stream(River with { MinZ = -64, MaxZ = Plateau.MaxZ }), new Vector3(0, PlateauHeight + 0.01f, 0));
        return Plateau.Front;
    }

    /// <returns>The hill road.</returns>
    static Plot RaiseHill(Plot street)
    {
        const float width = HomeRoutes.RoadWidth;
        const int rails = 18;
        // The length is measured along the slope: a rise of 3 over a run of 4 would give about
        // 36.9 degrees and a length of 5.
        float slope = MathF.Atan2(Hilltop.Y, FootZ - CrestZ), length = (FootZ - CrestZ) / MathF.Cos(slope);

        // Each stretch is a slab of land with the road on it, running along its own x.
        Mesh Stretch(float along) => new MeshBuilder(groundShade: 0)
            .Box(new(0, -8.08f, HillRoadX - Hill.Center.X), new(along, 8, Hill.Width), Stone)
            .Add(Ground.Lawn(along, Hill.Width), new(0, 0.01f, HillRoadX - Hill.Center.X))
            .Add(Ground.Road(along), new(0, 0.01f, 0))
            .Around(2, (side, _) => side.Repeat(rails, new(along / rails, 0, 0), (m, _) =>
                m.Add(Industry.Railing(along / rails, Red), new((along / rails - along) / 2, 0, width / 2 + 0.3f))))
            .Build();

        var road = new Plot(HillRoadX - width / 2, Extent.MinZ, HillRoadX + width / 2, KerbZ);
        // The tilt goes into the mesh, since Put is given only a yaw. It lowers the +x end, and
        // the yaw of -90 then turns that end towards +z, down to the street. The same turn sends
        // local +z to -x, which is why Stretch shifts its land by HillRoadX - Hill.Center.X.
        Plan.Put(Stretch(CrestZ - Extent.MinZ), new(HillRoadX, Hilltop.Y, (CrestZ + Extent.MinZ) / 2), yaw: -90)
            .Put(new MeshBuilder().Push(Vector3.Zero, new(0, 0, -float.RadiansToDegrees(slope))).Add(Stretch(length)).Build(),
                new(HillRoadX, Hilltop.Y / 2, (CrestZ + FootZ) / 2), yaw: -90)
            .Put(Ground.Road(street.MinZ - FootZ), HillRoadX, (street.MinZ + FootZ) / 2, yaw: -90)
            .Put(new MeshBuilder().Box(new(0, -0.05f, 0), new(width, 0.1f, KerbZ + 0.15f - street.MinZ), Asphalt).Build(),
                HillRoadX, (KerbZ + 0.15f + street.MinZ) / 2);
        return road;
    }

    /// <returns>The ground they take.</returns>
    static List<Plot> BuildNeighbours(float pavementZ)
    {
        Color[] paints = [Coral, Blue, Yellow, Teal];
        Mesh[] containers = [.. paints.Select(Industry.Container)];
        Mesh[] sheds = [Architecture.Cottage(Sky.Lighter(0.4f), Navy, width: 7), Architecture.Cottage(Sand, Terracotta, width: 7)];
        Mesh fence = Industry.Railing(2.5f, Indigo), paving = Ground.Pavement(15, 12);
        var taken = new List<Plot>();
        // Even lots get a forklift and odd ones a parked car, so only Blue and Teal of the paints
        // reach the cars.
        foreach (var (index, x) in ((float[])[-72, -42, -8, 14, 52]).Index())
        {
            var lot = new Plot(x - 7.5f, pavementZ + 0.2f, x + 7.5f, pavementZ + 12.2f);
            Plan.Put(paving, lot.Center).Put(sheds[index % 2], x + 3.8f, lot.MaxZ - 4, yaw: -90)
                .Put(containers[index % 4], x - 4.6f, lot.MinZ + 4).Put(containers[(index + 1) % 4], x - 4.2f, lot.MinZ + 6.3f)
                .Put(index % 2 == 0 ? Industry.Forklift : Street.ParkedCar(paints[index % 4]), x + 1, lot.MinZ + 2, yaw: 90)
                .Put(ShopFittings.BoxPallet, x + 5, lot.MinZ + 1.6f).Put(Industry.CableDrum, x - 4, lot.MaxZ - 2.5f);
            // Six rails of 2.5 fill the 15 of the lot's front, the first centred 1.25 in.
            for (float along = lot.MinX + 1.25f; along < lot.MaxX; along += 2.5f)
                Plan.Put(fence, along, lot.MinZ);
            taken.Add(lot);
        }
        return taken;
    }
}
