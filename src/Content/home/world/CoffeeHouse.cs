/*
 * Builds the café once and hands it out as scene objects. The static constructor raises the walls,
 * then furnishes the room and lays out the terrace, all into the shared Plan, while the parts that
 * must fade go into Shell. Build then joins the two, with Shell as a roof model in a fading zone
 * over the room. Anything added to Plan has to be there before Build runs.
 */
using static Hashyard.Content.CoffeeShopLayout;
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The coffee shop's building, fittings and terrace.</summary>
static class CoffeeHouse
{
    static readonly WallStyle Style = new(Pink.Lighter(0.6f), Walnut.Lighter(0.15f), Teal);
    /// <summary>
    /// Where the lettering hangs. The board is centred 0.14 behind it and 0.24 thick, so its face
    /// ends 0.02 behind the text; it reaches from 2.6 to 3.7 in height, with the text's 3.15 in the
    /// middle.
    /// </summary>
    static readonly Vector3 Sign = new(Door.X, 3.15f, Room.MaxZ + 0.42f);

    static readonly Backdrop Plan = new();
    static readonly Mesh Shell;

    static CoffeeHouse()
    {
        var shell = new MeshBuilder(groundShade: 0);
        Plan.Wall(Room.Back, Style, Opening.Window(43.6f)).Wall(Room.Far, Style)
            .CutAwayWall(shell, Room.Near, Style, Opening.Window(-4.9f, 1.8f), Opening.Window(-7.8f, 1.8f))
            .CutAwayWall(shell, Room.Front, Style,
                Opening.Window(43.6f, 2), Opening.Door(Door.X, 1.4f), Opening.Window(48.6f, 2.4f));
        // The two cut-away walls have already put their share into this builder, so it may be
        // built only after them.
        Shell = shell
            .Add(ShopFittings.FlatRoof(Room.Width, Room.Depth, Teal), Room.Center with { Y = Style.Height + 0.05f })
            .Add(ShopFittings.Awning(2.4f, Coral), new(43.6f, 2.5f, Room.MaxZ + 0.1f))
            .Add(ShopFittings.Awning(2.8f, Coral), new(48.6f, 2.5f, Room.MaxZ + 0.1f))
            .Box(Sign - new Vector3(0, 0.55f, 0.14f), new(3.4f, 1.1f, 0.24f), Walnut, bevel: 0.1f)
            .Add(Props.Cup, new(43.2f, 2.95f, -4.3f), scale: 9)
            .Build();
        Furnish();
        LayOutTerrace();
    }

    /// <summary>
    /// The name is a child of the roof, so that it fades together with the board it hangs on.
    /// </summary>
    public static SceneObject Build() => Plan.Build("CoffeeShop").Child(ViewZones.Fading(Room, Shell.Model("Roof").Child(
        Ui.WallSign("Name", Ui.Text("CAFÉ", Styles.Huge.Sized(80).In(Cream)).OneLine()).At(Sign).Turned(180))));

    /// <summary>
    /// Models face +z unturned: the menu on the back wall needs no yaw, while what hangs or stands
    /// at the MaxX wall takes -90 to face into the room.
    /// </summary>
    static void Furnish() => Plan
        .Lay(Room, (width, depth) => Ground.Tiles(width, depth, Cream, Oak.Lighter(0.3f), tile: 0.7f))
        .Stand(ShopFittings.Counter(4.8f, Teal, Pine), Counter.X, Counter.Z)
        .Put(ShopFittings.Cakes, new(46.3f, ShopFittings.CounterHeight, Counter.Z))
        .Stand(ShopFittings.CoffeeBar, 48.2f, -9.08f)
        .Put(ShopFittings.Menu, new(47.3f, 1.85f, Room.MinZ + 0.14f))
        .Put(Household.FairyLights(Room.Depth - 0.6f), new(Room.MaxX - 0.2f, 2.5f, Room.Center.Z), yaw: -90)
        .Put(Furniture.Picture, new(Room.MaxX - 0.14f, 1.6f, -5), yaw: -90)
        .Stand(Furniture.Sofa(Coral), 49.9f, -5, yaw: -90)
        .Stand(ShopFittings.BistroTable(Yellow), 43.5f, -7.9f)
        .Stand(ShopFittings.BistroTable(Coral), 43.5f, -5.2f)
        .Stand(Furniture.PottedPalm, 45.2f, -8.9f)
        .Put(Furniture.Rug(1.4f, 0.8f, Teal), Door.X, Door.Z - 0.6f);

    static void LayOutTerrace()
    {
        // One plot serves for both the gap in the fence and the tiles, so that the paving always
        // fills the gap.
        var forecourt = HomeRoutes.Forecourt(Stop, Room.MaxZ);
        Neighbourhood.Enclose(Plan, Grounds, forecourt, length => Architecture.PicketFence(length, Cream))
            .Lay(forecourt, (width, depth) => Ground.Tiles(width, depth, Coral.Lighter(0.55f), Coral.Lighter(0.63f), tile: 0.7f))
            .Lay(new(Grounds.MinX + 0.4f, -7.6f, Room.MinX, 0), (width, depth) => Ground.Planks(width, depth, Oak))
            .Plant(Outdoors.ParasolTable(Teal), 39.8f, -1.6f, foot: 1.5f)
            .Plant(Outdoors.ParasolTable(Yellow), 39.8f, -5.6f, foot: 1.5f)
            .Stand(Nature.FlowerBed(3, 0.9f, Pink, Snow, Red), 40, 3.6f)
            .Stand(Furniture.PottedPlant, 47.2f, -2.65f)
            .Stand(Furniture.PottedPlant, 44.8f, -2.65f);
    }
}
