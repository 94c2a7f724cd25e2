/*
 * Builds the meshes of the level map once each, as static fields: the three islands, the clouds
 * over a locked one, the sea and what lies in it. An island is modelled around its own middle with
 * y = 0 as the ground, and MapScene moves it to its place; Seascape is laid out in map coordinates
 * instead, since its bridges join two islands. Island starts an island's builder with soil and
 * lawn, and Whole and Parked merge the separate parts of a building or vehicle into one still
 * mesh.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>Each location in a nutshell, on an island of its own.</summary>
static partial class MapIslands
{
    /// <summary>
    /// With middles 20 apart, a side of 14 leaves 6 of water between neighbours, which the bridges
    /// in Seascape cross. MapScene derives its stage radius from it too.
    /// </summary>
    public const float Side = 14;

    /// <summary>
    /// Spacing runs from middle to middle. The lawn lies 0.06 below zero, so that roads and
    /// pavements laid at y = 0 are not level with it.
    /// </summary>
    const float Spacing = 20, SeaLevel = -1.9f, LawnLevel = -0.06f, RoadWidth = 2.2f;

    /// <summary>The roads run this far from an island's middle, along its two front edges.</summary>
    const float RoadLine = 5;

    /// <summary>
    /// Seascape reads these in its own initializer, and static fields are set from top to bottom,
    /// so they must stay above it. Read too early, WarehousePlace would still be zero and its
    /// shallows would land under Home.
    /// </summary>
    public static readonly Vector3
        HomePlace = Vector3.Zero, WarehousePlace = new(-Spacing, 0, 0), HillPlace = new(-Spacing, 0, -Spacing);

    public static readonly Mesh Home = Island(Grass)
        .Add(Ground.Road(Side, RoadWidth), new(0, 0, RoadLine))
        .Add(Ground.Pavement(3.4f, 4.4f), new(-3.2f, 0, 1.7f))
        .Add(Architecture.Cottage(Cream, Coral), new(1.6f, 0, -2.4f))
        .Add(Garage(), new(-3.2f, 0, -2.2f))
        .Add(Ground.SteppingStones(4), new(1.6f, 0, 0.9f), yaw: -90)
        .Add(Architecture.PicketFence(4, Snow), new(4.5f, 0, 3.4f))
        .Add(Architecture.PicketFence(2, Snow), new(-0.2f, 0, 3.4f))
        .Add(Nature.FlowerBed(2, 0.8f, Yellow, Pink, Snow), new(3.6f, 0, 1))
        .Add(Props.CoinHeap(Props.GoldCoin), new(-2.6f, 0, 1.4f), scale: 2)
        .Add(Street.ParkedCar(Red), new(3.4f, 0, RoadLine), yaw: -90, scale: 0.72f)
        .Add(Street.Mailbox, new(2.6f, 0, 3.6f))
        .Add(Outdoors.Kennel, new(-5.8f, 0, -1))
        .Add(Nature.RoundTree(Blossom, 1), new(5.7f, 0, 1.6f), scale: 0.9f)
        .Add(Nature.RoundTree(Leaf, 2), new(5.7f, 0, -3), scale: 1.15f)
        .Add(Nature.FruitTree(Red), new(-5.5f, 0, -5.5f))
        .Add(Nature.RoundTree(LeafAutumn, 3), new(-2.2f, 0, -5.7f), scale: 1.2f)
        .Add(Nature.Bush(LeafDark, Pink), new(-5.9f, 0, 2.6f), scale: 1.3f)
        .Add(Nature.Flowers(Yellow), new(-5.8f, 0, 1), scale: 1.6f)
        .Add(Nature.Flowers(Snow), new(0, 0, 2), scale: 1.6f)
        .Build();

    /// <summary>
    /// The side road meets the main one without overlap: 10.9 long around z = -1.55, it runs from
    /// the back edge at -7 to 3.9, just where the main road begins, 2.2 wide around z = 5. Another
    /// RoadWidth or RoadLine needs a new length and middle here.
    /// </summary>
    public static readonly Mesh Warehouse = Island(Grass)
        .Add(Ground.Road(Side, RoadWidth), new(0, 0, RoadLine))
        .Add(Ground.Road(10.9f, RoadWidth), new(-RoadLine, 0, -1.55f), yaw: 90)
        .Add(Ground.Pavement(7.6f, 10.4f), new(-0.1f, 0, -1.3f))
        .Add(Hall(), new(0, 0, -2.9f))
        .Add(River(), new(5.3f, 0, 0))
        .Add(VehicleModels.Van.Parked(), new(-1.5f, 0, RoadLine), yaw: 90, scale: 0.72f)
        .Add(Whole(Coolers.WaterTower), new(2.6f, 0, 2.5f), scale: 0.9f)
        .Add(Junk.Stack(Props.CardboardBox, 2), new(-2.9f, 0, 1.6f), scale: 1.5f)
        .Add(Props.CardboardBox, new(-2, 0, 1.8f), yaw: 15, scale: 1.5f)
        .Add(Junk.Drum(Blue), new(-3.1f, 0, 3))
        .Add(Junk.TrafficCone, new(0.6f, 0, 3.2f), scale: 1.3f)
        .Add(Street.Lamp, new(-6.4f, 0, 2), scale: 0.8f)
        .Add(Nature.Poplar(Leaf), new(4.4f, 0, -6), scale: 1.3f)
        .Add(Nature.Poplar(LeafDark), new(6, 0, -5.2f), scale: 1.5f)
        .Build();

    /// <summary>
    /// The road is a spur, 6 long around z = 4, so it runs from 1 to the front edge at 7. On the
    /// map it lies at x = -25, in line with the second bridge and the warehouse's side road.
    /// </summary>
    public static readonly Mesh HillStation = Island(Color.Lerp(Grass, Teal, 0.15f))
        .Add(Ground.Road(6, RoadWidth), new(-RoadLine, 0, 4), yaw: 90)
        .Add(Ground.Pavement(5, 3), new(-4.1f, 0, -0.3f))
        .Add(Garage(Orange), new(-4.3f, 0, -3.4f))
        .Add(Hill(), new(2.2f, 0, -2.2f))
        .Add(Whole(PowerPlants.Solar), new(-1.6f, 0, 4.9f), scale: 0.9f)
        .Add(Nature.Fir(LeafDark), new(5.6f, 0, 4.2f))
        .Add(Nature.Fir(Teal), new(3.8f, 0, 5.4f), scale: 0.75f)
        .Add(Nature.Fir(LeafDark), new(-6, 0, -6), scale: 0.8f)
        .Add(Nature.Rock(1), new(1.8f, 0, 5.4f), scale: 1.4f)
        .Add(Nature.Flowers(Lilac), new(0.8f, 0, 6), scale: 1.6f)
        .Build();

    /// <summary>Covers a locked island, all but its shore and its highest roofs.</summary>
    public static readonly Mesh Clouds = new MeshBuilder(groundShade: 0)
        .Around(9, (m, i) => m.Add(Cloud(), new(0, 0.9f + i % 3 * 0.5f, 5), yaw: 25 * i, scale: 1.1f + i % 2 * 0.25f))
        .Around(4, (m, i) => m.Add(Cloud(), new(0, 3.4f, 2.2f), yaw: 40 * i, scale: 1.4f))
        .Build();

    /// <summary>Reaches further than the camera can be dragged.</summary>
    public static readonly Mesh Sea = Waves();

    /// <summary>What lies in the water around the islands.</summary>
    public static readonly Mesh Seascape = new MeshBuilder(groundShade: 0)
        .Add(Shallows(Side), HomePlace).Add(Shallows(Side), WarehousePlace).Add(Shallows(Side), HillPlace)
        .Add(Bridge(), new(-Spacing / 2, 0, RoadLine))
        .Add(Bridge(), new(-Spacing - RoadLine, 0, -Spacing / 2), yaw: 90)
        .Add(Islet(Lighthouse()), new(-3, 0, -16.5f))
        .Add(Islet(Nature.RoundTree(Blossom)), new(-9, 0, 17))
        .Add(Islet(Nature.Fir(LeafDark)), new(-34, 0, -15))
        .Add(Islet(Nature.RoundTree(LeafAutumn)), new(18, 0, -4))
        .Add(Islet(Nature.RoundTree(Leaf)), new(-22, 0, -39))
        .Add(Boat(Coral), new(-1, SeaLevel, 14), yaw: 20)
        .Add(Boat(Yellow), new(5, SeaLevel, -14.5f), yaw: 70)
        .Add(Boat(Pink), new(-34, SeaLevel, -3), yaw: 100)
        .Build();

    /// <summary>
    /// A box stands on the point it is given. The soil thus reaches from -2.0, just under the sea's
    /// surface, to -0.3, inside the lawn slab that spans -0.61 to -0.06, so no gap shows between
    /// them. The lawn juts out 0.2 on each side.
    /// </summary>
    static MeshBuilder Island(Color lawn) => new MeshBuilder(groundShade: 0)
        .Box(new(0, SeaLevel - 0.1f, 0), new(Side - 0.4f, -SeaLevel - 0.2f, Side - 0.4f), Soil.Lighter(0.2f), bevel: 0.2f)
        .Box(new(0, LawnLevel - 0.55f, 0), new(Side, 0.55f, Side), lawn, bevel: 0.16f);

    /// <summary>
    /// Merges a rotor into the body at its resting place and turn. The body goes in first, because
    /// Push moves what is added after it. Without a rotor the pattern fails and the body's own mesh
    /// is returned as it is.
    /// </summary>
    static Mesh Whole(BuildingModel building) => building.Rotor is var (mesh, at, turn, _)
        ? new MeshBuilder().Add(building.Body).Push(at, turn).Add(mesh).Build()
        : building.Body;

    static Mesh Parked(this VehicleKind vehicle)
    {
        var whole = new MeshBuilder().Add(vehicle.Body);
        // Add changes the builder itself, so its result can be dropped here.
        foreach (var (wheel, hub) in vehicle.Wheels)
            whole.Add(wheel, hub);
        // The lid is optional; where there is one, it is fixed at its hinge.
        return (vehicle.Lid is { } lid ? whole.Add(lid.Mesh, lid.Hinge) : whole).Build();
    }
}
