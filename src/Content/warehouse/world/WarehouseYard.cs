/*
 * Lays out the grounds once into a single shared plan, which Build then turns into the yard's
 * scene object. The static constructor runs the steps for fences, car park, plots, clutter and
 * secret room, and each appends to Plan. The river barrier alone stays out of the plan, as a child
 * that Build adds. Flat surfaces are stacked by small differences in y, so a changed height can
 * bury the markings or slabs above it.
 */
using static Hashyard.Content.Palette;
using static Hashyard.Content.WarehouseLayout;
using static Hashyard.Content.WarehouseRoutes;

namespace Hashyard.Content;

/// <summary>The grounds round the hall: the car park, the plots for power and cooling, the river bank and the room beyond it.</summary>
static class WarehouseYard
{
    static readonly Backdrop Plan = new();
    /// <summary>
    /// As long as the secret path is deep in z: turned to FacingNear, it spans the gap that Enclose
    /// leaves in the bank railing.
    /// </summary>
    static readonly Mesh RiverBarrier = Outdoors.Barrier(SecretPath.Depth);

    /// <summary>
    /// Runs after both field initializers and before the first Build, so Plan exists for each step
    /// and is complete when it is built.
    /// </summary>
    static WarehouseYard()
    {
        Enclose();
        LayCarPark();
        LayPlots(new(-23.4f, -24.6f, Hall.MinX, Washroom.MinZ), WarehouseLayout.Cooling, side: 2, Sky);
        // The bounds are given as MinX, MinZ, MaxX, MaxZ. This paving ends at z -13.2, where the
        // pavement laid next begins, so change both together.
        LayPlots(new(Hall.MaxX, -31.2f, 28.4f, -13.2f), WarehouseLayout.Power, side: 3, Yellow);
        // Two strips that turn the corner round the kitchen. The first ends at Kitchen.MinZ, where
        // the second starts, so they share an edge and no area.
        Plan.Lay(new(Hall.MaxX, -13.2f, Kitchen.MaxX + 2.4f, Kitchen.MinZ), Ground.Pavement)
            .Lay(new(Kitchen.MaxX, Kitchen.MinZ, Kitchen.MaxX + 2.4f, Kitchen.MaxZ), Ground.Pavement);
        Clutter();
        RaiseSecretRoom();
    }

    /// <summary>
    /// The collider is 2 high and centred at y 1, so it stands on the ground. The barrier is a
    /// named object of its own, apart from the bank's railing in the plan.
    /// </summary>
    public static SceneObject Build() => Plan.Build("Yard").Child(
        RiverBarrier.Model("RiverBarrier").At(SecretPath.Near.Center).Turned(FacingNear)
            .Solid(new(SecretPath.Depth, 2, 0.3f), center: Vector3.UnitY));

    /// <summary>
    /// Handed to Fence as a method, so that Fence asks for a piece by length and only the colour is
    /// settled here.
    /// </summary>
    static Mesh Railing(float length) => Industry.Railing(length, Indigo);

    static Mesh BankRailing(float length) => Industry.Railing(length, Oak);

    static void Enclose()
    {
        // The lot ends at the front fence. The pavement starts 0.3 beyond it and stops 0.2 short
        // of the kerb, so the fence stands clear of it.
        Plot lot = Grounds with { MaxZ = FenceZ }, pavement = Grounds with { MinZ = FenceZ + 0.3f, MaxZ = KerbZ - 0.2f };
        // The front is split in two to leave the gate open, and the back railing stops where the
        // valley's plateau begins. The cast gives the bracketed list a type, without which foreach
        // could not go through it.
        foreach (var line in (Plot[])
            [lot.Near, lot.Back with { MaxX = RiverValley.Plateau.MinX }, lot.Front with { MaxX = Gate.MinX }, lot.Front with { MinX = Gate.MaxX }])
            Plan.Fence(line, Railing, pieceLength: 2);
        // The river side is railed in two lengths that leave out the secret path's depth, for
        // RiverBarrier to fill. The blocks run the full length of their edges: also along the
        // pavement between Gate.MinX and x 12, where no bollards stand, and along the back beyond
        // the end of its railing.
        Plan.Fence(lot.Far with { MaxZ = SecretPath.MinZ }, BankRailing, pieceLength: 2)
            .Fence(lot.Far with { MinZ = SecretPath.MaxZ }, BankRailing, pieceLength: 2)
            .Fence(pavement.Near, Outdoors.Barrier).Fence(pavement.Far, Outdoors.Barrier)
            .Fence(pavement.Front with { MaxX = Gate.MinX }, Outdoors.Bollards, pieceLength: 2)
            .Fence(pavement.Front with { MinX = 12 }, Outdoors.Bollards, pieceLength: 2)
            .Block(pavement.Front.Grown(0.15f)).Block(lot.Back.Grown(0.5f))
            .Plant(Outdoors.GatePost, Gate.MinX, FenceZ).Plant(Outdoors.GatePost, Gate.MaxX, FenceZ);
    }

    static void LayCarPark()
    {
        var tarmac = new Plot(Grounds.MinX, -1.2f, 24.2f, FenceZ + 0.1f);
        // Tarmac lies at y -0.04, just under the bay lines at -0.03. The pavement fills the strip
        // between the hall's front and the tarmac's back edge.
        Plan.Lay(tarmac, (width, depth) => new MeshBuilder().Floor(new(0, -0.04f, 0), width, depth, Asphalt.Lighter(0.3f)).Build())
            .Lay(tarmac with { MinZ = Hall.MaxZ, MaxZ = tarmac.MinZ }, Ground.Pavement);
        // One mesh serves all parking places, drawn round its own centre. The side lines are 0.06
        // wide and set in by half of that, so their outer edges fall exactly on BayWidth. The
        // cross line closes the -z end only, which leaves the bay open towards +z.
        var bay = new MeshBuilder()
            .Mirrored(m => m.Floor(new(BayWidth / 2 - 0.03f, -0.03f, 0), 0.06f, BayDepth, Snow))
            .Floor(new(0, -0.03f, -BayDepth / 2), BayWidth, 0.1f, Snow)
            .Build();
        foreach (var place in ParkingPlaces)
            Plan.Put(bay, place.Building);
        Plan.Put(new MeshBuilder().Mirrored(m => m.Floor(new(1.9f, -0.03f, 0), 0.12f, 4.6f, Yellow)).Build(), WarehouseLayout.Parking);
    }

    static void LayPlots(Plot paving, Site[] sites, float side, Color rim)
    {
        // The rim's square lies at y -0.008 and the stone one at 0, smaller by 0.16, so 0.08 of
        // rim shows on each side. With a side of 2 the stone measures 1.84. Both lie above the
        // paving at -0.02.
        var slab = new MeshBuilder()
            .Floor(new(0, -0.008f, 0), side, side, rim).Floor(Vector3.Zero, side - 0.16f, side - 0.16f, Stone.Lighter(0.2f)).Build();
        Plan.Put(Ground.Tiles(paving.Width, paving.Depth, Color.Lerp(Paving, rim, 0.3f), Color.Lerp(Paving, rim, 0.22f), tile: 1.5f),
            paving.Center with { Y = -0.02f });
        foreach (var site in sites)
            Plan.Put(slab, site.Building);
    }

    static void Clutter()
    {
        Mesh flowers = Nature.FlowerBed(2.6f, 0.7f, Pink, Snow, Yellow), tuft = Nature.Flowers(Snow, 4);
        // The yellow container is given a full position because it needs a height: 1.94 sets it on
        // top of the coral and blue ones, so it has to move with them.
        Plan.Stand(Industry.Container(Coral), -6.5f, -30.2f).Stand(Industry.Container(Blue), -1.4f, -30.2f)
            .Put(Industry.Container(Yellow), new(-4.2f, 1.94f, -30.2f))
            .Stand(Industry.Container(Teal), -14, -30.2f)
            .Stand(Industry.WaterTower, 6.5f, -29.6f)
            .Stand(Industry.Forklift, -8, -26, yaw: 60)
            .Stand(Industry.CableDrum, 13, -30.4f).Stand(Industry.CableDrum, 14.4f, -30.6f)
            .Stand(ShopFittings.BoxPallet, -4.5f, -26.4f)
            .Stand(Junk.Drum(Red), -18.4f, -30.6f).Stand(Junk.Drum(Yellow), -19.1f, -30.2f)
            .Stand(Junk.Stack(Junk.Tyre, 3), -20.2f, -30.6f)
            .Stand(flowers, -22.8f, -8.9f)
            .Plant(Nature.RoundTree(Blossom, 2), -23.6f, -30.4f)
            .Stand(Street.Bench, 28.1f, 3, yaw: -90).Plant(Street.Lamp, 28.3f, 1.4f)
            .Stand(Street.WheelieBin(Green), -19.2f, -3.9f, yaw: -90).Stand(Street.WheelieBin(Blue), -19.2f, -4.8f, yaw: -90)
            .Stand(Street.Bench, -11.2f, -2.5f).Stand(Furniture.PottedPlant, -9.3f, -2.55f)
            .Stand(Furniture.PottedPlant, -6.3f, -2.55f).Stand(Street.Hydrant, 20.6f, -2.5f);
        // One tuft mesh is reused at y -0.06, lower than the tarmac and the plots' paving, so a
        // tuft moved onto those would sink into them.
        foreach (var (x, z) in new[] { (25.8f, -7.2f), (23, -12.2f), (25.2f, -2.6f), (26, 6.4f), (-20, -26.6f), (5, -24), (-23.5f, -6) })
            Plan.Put(tuft, new Vector3(x, -0.06f, z));
    }

    static void RaiseSecretRoom()
    {
        var style = new WallStyle(Lilac.Lighter(0.4f), Purple, Bullion);
        var landing = SecretPath with { MinX = River.MaxX, MaxX = SecretRoom.MinX };
        // Longer than the landing, as it starts at the path's own MinX. Only its back and front
        // edges are blocked below, so the way can be followed but not left sideways.
        var crossing = SecretPath with { MaxX = SecretRoom.MinX };
        // The door is centred on the path and as wide as the path is deep, so the opening follows
        // SecretPath. The window, poster and sofa have fixed x values and would not follow if the
        // room moved.
        Plan.Wall(SecretRoom.Back, style, Opening.Window(38.4f)).Wall(SecretRoom.Far, style)
            .LowWall(SecretRoom.Front, style).LowWall(SecretRoom.Near, style, Opening.Door(SecretPath.Center.Z, SecretPath.Depth))
            .Lay(SecretRoom, (width, depth) => Ground.Tiles(width, depth, Lilac, Lilac.Lighter(0.4f)))
            .Lay(landing, (width, depth) => Ground.Planks(width, depth, Oak))
            .Block(crossing.Back.Grown(0.1f)).Block(crossing.Front.Grown(0.1f))
            .Put(Household.FairyLights(SecretRoom.Depth - 0.6f), new(SecretRoom.MaxX - 0.2f, 2.4f, SecretRoom.Center.Z), FacingNear)
            .Put(Household.Poster, new(41, 1.6f, SecretRoom.MinZ + 0.14f))
            .Stand(Furniture.Sofa(Red), 38.2f, SecretRoom.MinZ + 0.6f);
    }
}
