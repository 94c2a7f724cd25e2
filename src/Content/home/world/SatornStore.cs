/*
 * Builds a shop as one scene object: walls, fittings and car park are gathered in Plan, while the
 * roof and name sign stay in a separate mesh so that they can fade. The static constructor fills
 * Plan and Shell once, before Build can run, with Furnish and LayOutCarPark adding their share to
 * Plan. The literal positions share the coordinates of Hall, Door and Grounds, so moving any of
 * those means checking the literals too.
 */
using static Hashyard.Content.Palette;
using static Hashyard.Content.SatornLayout;

namespace Hashyard.Content;

/// <summary>The miner store's building, fittings and car park.</summary>
static class SatornStore
{
    static readonly WallStyle Style = new(Snow, Blue, Navy, Height: 2.9f);
    static readonly Vector3 Sign = new(Door.X, 3.35f, Hall.MaxZ + 0.42f);

    static readonly Backdrop Plan = new();
    static readonly Mesh Shell;

    static SatornStore()
    {
        var shell = new MeshBuilder(groundShade: 0);
        // The near and front walls also take the shell builder, so they must come before
        // shell.Build() below.
        Plan.Wall(Hall.Back, Style).Wall(Hall.Far, Style)
            .CutAwayWall(shell, Hall.Near, Style, ShopWindow(-5.8f), ShopWindow(-10.2f))
            .CutAwayWall(shell, Hall.Front, Style, ShopWindow(-41.9f), new(Door.X, DoorWidth, 0, DoorHeight), ShopWindow(-35.1f));
        // The board is 6.2 wide, so it reaches 3.1 to either side of Sign. The ring around the
        // orange ball ends at 2.2 + 0.66 + 0.05 = 2.91, just inside that edge.
        Shell = shell
            .Add(ShopFittings.FlatRoof(Hall.Width, Hall.Depth, Blue), Hall.Center with { Y = Style.Height + 0.05f })
            .Box(Sign - new Vector3(0, 0.7f, 0.14f), new(6.2f, 1.4f, 0.24f), Navy, bevel: 0.1f)
            .Push(Sign + new Vector3(2.2f, -0.7f, 0), new(0, 0, -20))
            .Sphere(Vector3.Zero, new Vector3(0.42f, 0.42f, 0.3f), Orange.Glowing(0.6f), sides: 16)
            .Push(Vector3.Zero, scale: new(1, 1, 0.6f)).Torus(Vector3.Zero, 0.66f, 0.05f, NeonCyan.Glowing(), sides: 24)
            .Build();
        Furnish();
        LayOutCarPark();
    }

    /// <summary>The way in under the door's frame, which would hide a customer just inside.</summary>
    static readonly Plot Entrance = new(Door.X - 1.6f, Hall.MaxZ - 2.4f, Door.X + 2.4f, Hall.MaxZ + 0.4f);

    /// <summary>
    /// The name is a child of the roof and fades with it. It is shifted by -0.7 to leave room for
    /// the ball at +2.2.
    /// </summary>
    public static SceneObject Build() => Plan.Build("Satorn").Child(
        ViewZones.Fading(Hall,
            Shell.Model("Roof").Child(
                Ui.WallSign("Name", Ui.Text("SATORN", Styles.Huge.Sized(96).In(Color.White)).OneLine())
                    .At(Sign + new Vector3(-0.7f, 0, 0)).Turned(180)),
            isStoreEntrance: true),
        ViewZones.Xray(Entrance));

    static Opening ShopWindow(float at) => new(at, Width: 2.8f, Bottom: 0.9f, Top: 2.2f);

    static void Furnish()
    {
        // Two meshes serve all the stands: products 0 to 3 get the cyan one, 4 to 7 the pink one.
        // A ninth product would give index 2 and throw inside the static constructor, which makes
        // the whole class unusable.
        Mesh[] stands = [ShopFittings.ProductStand(NeonCyan), ShopFittings.ProductStand(NeonPink)];
        foreach (var (index, product) in Products.Index())
            Plan.Stand(stands[index / 4], product.Display.X, product.Display.Z, product.Yaw);
        Plan.Lay(Hall, (width, depth) => Ground.Tiles(width, depth, Snow.Darker(0.03f), Sky.Lighter(0.6f)))
            .Put(Furniture.Rug(2.2f, 1.4f, Blue), Door.X, Door.Z - 0.9f)
            .Put(Furniture.RoundRug(1.3f, Orange), -38, -8.2f)
            .Stand(ShopFittings.BoxPallet, -38, -8.2f)
            .Stand(ShopFittings.Counter(SatornLayout.CounterLength, Blue, Snow), Counter.X, Counter.Z)
            .Stand(ShopFittings.BoxPallet, -33.9f, -12.2f)
            .Stand(Furniture.PottedPalm, -43.3f, -3.9f);
    }

    static void LayOutCarPark()
    {
        // Tarmac covers the forecourt's depth and pavement the strip from the hall to it; both use
        // forecourt.MinZ, so they meet without a gap.
        var forecourt = HomeRoutes.Forecourt(Stop, -1.8f);
        Neighbourhood.Enclose(Plan, Grounds, forecourt, Outdoors.Bollards)
            .Lay(Grounds with { MinZ = forecourt.MinZ, MaxZ = forecourt.MaxZ }, Ground.Tarmac)
            .Lay(Grounds with { MinZ = Hall.MaxZ, MaxZ = forecourt.MinZ }, Ground.Pavement)
            .Fence(new(Hall.MaxX, Hall.MaxZ, Grounds.MaxX, Hall.MaxZ), Nature.Hedge, thickness: 0.6f)
            .Stand(Street.ParkedCar(Teal), -45.4f, 1.4f)
            .Stand(Street.ParkedCar(Yellow), -32.5f, 1.4f, yaw: 180)
            .Stand(ShopFittings.Trolley, -42.6f, -2.5f, yaw: 90)
            .Stand(ShopFittings.Trolley, -41.7f, -2.5f, yaw: 90)
            // By the door and at the far corner: one beside the door on that side would stand between the camera and the
            // feet of a customer at the first pad.
            .Stand(Furniture.PottedPlant, -33.6f, -2.6f)
            .Stand(Furniture.PottedPlant, -40.4f, -2.6f)
            .Stand(Nature.FlowerBed(1.4f, 6, Orange, Snow, Sky), -45.4f, -8);
        var bayLine = new MeshBuilder().Floor(new(0, -0.03f, 0), 0.1f, 4, Snow).Build();
        // The cars at x -45.4 and -32.5 stand beyond the outermost lines, -44.2 and -34.6.
        foreach (float x in (float[])[-44.2f, -41.9f, -37.4f, -34.6f])
            Plan.Put(bayLine, x, 1.3f);
    }
}
