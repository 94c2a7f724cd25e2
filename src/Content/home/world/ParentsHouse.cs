/*
 * Builds the house of two rooms and the open garage beside it. The static constructor puts walls,
 * floors and furniture into the shared Plan, and collects the parts that fade in two meshes: Shell
 * for the outer walls and roof, Partition for the wall between the rooms. Build sets each mesh in
 * its own fading zone and adds what is more than scenery: the front door, the bed's trigger and
 * the father. The meshes must be complete before Build uses them.
 */
using static Hashyard.Content.HomeLayout;
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The house and its garage. The garage, where nearly all the work is done, is drawn cut open for good.</summary>
static class ParentsHouse
{
    /// <summary>From a wall's middle to the back of what hangs on it.</summary>
    const float OnWall = 0.14f;

    // The inner doors reach the front wall, so that a player who walks along it does not catch on a jamb.
    const float DoorsZ = -3, DoorWidth = 1.6f, FrontDoorX = 13.2f;

    /// <summary>
    /// Takes its depth from the bedroom alone, so both rooms must share the same range of z.
    /// </summary>
    static readonly Plot House = Bedroom with { MaxX = LivingRoom.MaxX };
    static readonly WallStyle BedroomStyle = WallStyle.Home with { Plaster = Sky.Lighter(0.55f), Dado = Indigo.Lighter(0.35f) };
    static readonly Mesh Covers = Household.ThrownBackCovers(Blue);

    static readonly Backdrop Plan = new();
    static readonly Mesh Shell, Partition;

    static ParentsHouse()
    {
        // Two builders, because the parts fade in different zones: the shell over the whole house,
        // the partition over the living room only.
        var (shell, partition) = (new MeshBuilder(groundShade: 0), new MeshBuilder(groundShade: 0));
        Plan.Wall(Bedroom.Back, BedroomStyle, Opening.Window(9.4f))
            .Wall(LivingRoom.Back, WallStyle.Home, Opening.Window(15.3f))
            .Wall(LivingRoom.Far, WallStyle.Home, Opening.Window(-7.2f))
            .CutAwayWall(partition, Bedroom.Far, BedroomStyle, Opening.Door(DoorsZ, DoorWidth))
            .CutAwayWall(shell, House.Near, WallStyle.Home, Opening.Door(DoorsZ, DoorWidth))
            .CutAwayWall(shell, House.Front, WallStyle.Home,
                Opening.Window(7.6f), Opening.Window(10.2f), Opening.Door(FrontDoorX, 1.3f), Opening.Window(16, 1.8f));
        // Poster and chart hang on the bedroom side of the partition and belong to its mesh, so
        // that they vanish with the wall and do not stay in the air.
        Partition = partition
            .Add(Household.Poster, new(Bedroom.MaxX - OnWall, 1.65f, -7.7f), FacingGarden)
            .Add(Furniture.Chart(1.5f, 0.8f), new(Bedroom.MaxX - OnWall, 1.8f, -5.3f), FacingGarden)
            .Build();
        // Roofed adds to the same builder that the cut-away walls have filled, so it has to come
        // after them.
        Shell = Roofed(shell).Build();
        FurnishBedroom();
        FurnishLivingRoom();
        BuildGarage();
    }

    /// <summary>
    /// The hinged door's width of 1.3 repeats that of the opening cut at FrontDoorX, and the two
    /// must agree. The bed's node shares its position with the bed model in FurnishBedroom; the
    /// thrown-back covers on it start hidden.
    /// </summary>
    public static SceneObject Build() => Plan.Build("House").Child(
        ViewZones.Fading(House, Shell.Model("Roof")),
        Doors.Hinged(Teal, width: 1.3f).At(FrontDoorX, 0, House.MaxZ),
        ViewZones.Fading(LivingRoom, Partition.Model("Partition")),
        ViewZones.Xray(Bedroom with { MinX = 6.4f, MaxX = 8.2f }),
        // Smaller than the bed, so that only its sleeper touches it.
        Node("Bed").At(Bed).Child(Covers.Model("Covers").Hidden())
            .Trigger(new(1, 1, 1.6f), center: new(0, 0.5f, 0)).Add(new BedBoxCollider()),
        new Figure("Father", Looks.Father, FigureAnimations.Worker).Root.At(Father).Turned(-55)
            .Solid(new(0.5f, 1.4f, 0.5f), center: new(0, 0.7f, 0)));

    /// <summary>
    /// The roof is turned by 90 degrees, so the house's depth is passed as its width and the other
    /// way round. Push moves to the gable over the garage for the round window, whose pane lies
    /// 0.01 before its frame; Pop must follow, since the chimney is given in world positions. The
    /// chimney stands from 3.6 to 5.3, where its cap begins.
    /// </summary>
    static MeshBuilder Roofed(MeshBuilder shell) => shell
        .Add(Architecture.GabledRoof(House.Depth + 0.5f, House.Width + 0.3f, Terracotta, WallStyle.Home.Plaster),
            House.Center with { Y = 2.74f }, yaw: 90)
        .Push(new(House.MinX - 0.16f, 3.6f, House.Center.Z), new(0, FacingGarden, 0))
        .Dial(Vector3.Zero, 0.5f, Snow, sides: 20)
        .Dial(new(0, 0, 0.01f), 0.4f, Glass.Glowing(0.25f), sides: 20)
        .Pop()
        .Box(new(14.6f, 3.6f, -4.4f), new(0.75f, 1.7f, 0.75f), Cream, bevel: 0.04f)
        .Box(new(14.6f, 5.3f, -4.4f), new(0.92f, 0.14f, 0.92f), Coral, bevel: 0.04f)
        .Add(ShopFittings.Awning(2, Teal), new(FrontDoorX, 2.5f, House.MaxZ + 0.1f))
        .Add(Household.FairyLights(House.Depth - 0.4f), new(House.MinX - 0.2f, 2.55f, House.Center.Z), FacingGarden);

    static void FurnishBedroom() => Plan
        .Lay(Bedroom, (width, depth) => Ground.Planks(width, depth, Pine))
        .Stand(Furniture.Bed(Blue), Bed.X, Bed.Z)
        .Stand(Furniture.Nightstand, 9.7f, -8.62f)
        .Stand(Furniture.Desk, 8.2f, -8.48f)
        .Stand(Furniture.Chair(Red), 8, -7.85f, yaw: 160)
        .Stand(Furniture.Bookcase, 6.75f, -8.66f)
        .Stand(Furniture.PottedPalm, 6.7f, -6.9f)
        .Put(Furniture.RoundRug(0.7f, Yellow), 9.25f, -7.2f)
        .Put(Furniture.Rug(1.3f, 2, Lilac), 7.2f, -5.2f)
        .Put(Household.Dartboard, new(7.9f, 1.85f, Bedroom.MinZ + OnWall));

    /// <summary>
    /// The floor changes at z = -6, from kitchen tiles to planks. Both plots use the same number,
    /// so they meet without a gap or an overlap.
    /// </summary>
    static void FurnishLivingRoom() => Plan
        .Lay(LivingRoom with { MaxZ = -6 }, (width, depth) => Ground.Tiles(width, depth, Snow, Teal.Lighter(0.6f), tile: 0.6f))
        .Lay(LivingRoom with { MinZ = -6 }, (width, depth) => Ground.Planks(width, depth, Oak))
        .Stand(Household.Kitchen, 14.7f, -8.56f)
        .Stand(Household.Refrigerator, 12.55f, -8.54f)
        .Stand(Household.DiningTable, 16.3f, -6.7f)
        .Stand(Household.Television, 17.62f, -4.5f, FacingGarden)
        .Stand(Furniture.Sofa(Purple), 15.2f, -4.3f, yaw: 90)
        .Stand(Furniture.PottedPlant, 17.4f, -8.4f)
        .Stand(Household.FloorLamp, 17.5f, -2.5f)
        .Put(Furniture.RoundRug(1.15f, Coral), 16.3f, -4.3f)
        .Put(Furniture.Rug(1.2f, 0.7f, Teal), FrontDoorX, -2.6f)
        .Put(Furniture.Picture, new(LivingRoom.MaxX - OnWall, 1.95f, -4.9f), FacingGarden);

    static void BuildGarage()
    {
        // Edges the two open sides in place of walls. The extra 0.16 of length is the rim's own
        // thickness: each end reaches 0.08 past the corner, so that the two rims close it.
        static Mesh Rim(Plot edge) =>
            new MeshBuilder().Box(new(0, -0.06f, 0), new(edge.Length + 0.16f, 0.14f, 0.16f), Coral, bevel: 0.02f).Build();
        float onBackWall = Garage.MinZ + OnWall;
        // Sixteen stripes of 0.45 make 7.2. The first is centred on the origin, so once placed at
        // MinX + 0.3 the threshold runs from MinX + 0.075 to MinX + 7.275.
        var threshold = new MeshBuilder(groundShade: 0).Repeat(16, new(0.45f, 0, 0), (m, i) =>
            m.Box(Vector3.Zero, new(0.45f, 0.09f, 0.24f), i % 2 == 0 ? Yellow : Charcoal));
        // The far wall is built only up to House.MinZ. From there on the house's own near wall
        // closes the garage, with the door at DoorsZ where the rug lies; a full wall would stand
        // in that door.
        Plan.Lay(Garage, (width, depth) => Ground.Tiles(width, depth, Sand, Tile))
            .Put(Rim(Garage.Near), Garage.Near.Center, Garage.Near.Yaw)
            .Put(Rim(Garage.Front), Garage.Front.Center)
            .Put(Furniture.Rug(1.5f, 1.1f, Yellow), Garage.MaxX, DoorsZ)
            .Put(threshold.Build(), Garage.MinX + 0.3f, Garage.MaxZ)
            .Wall(Garage.Back, WallStyle.Home, Opening.Window(-0.9f))
            .Wall(Garage.Far with { MaxZ = House.MinZ }, WallStyle.Home)
            .Put(Household.FairyLights(Garage.Width - 0.6f), new(Garage.Center.X, 2.52f, onBackWall + 0.06f))
            .Put(Household.PaintShelf, new(-3.2f, 1.7f, onBackWall))
            .Put(Household.Pegboard, new(1.5f, 1.6f, onBackWall))
            .Put(Household.Dartboard, new(3.6f, 1.65f, onBackWall))
            .Put(Household.Poster, new(Garage.MaxX - OnWall, 1.65f, -11.6f), FacingGarden);
    }
}
