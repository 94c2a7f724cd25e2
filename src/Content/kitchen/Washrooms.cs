/*
 * Builds the toilet blocks, the building site for a bigger one, and the shelf that stocks paper.
 * Block() lays invisible solids, seats and doors over a ready mesh from Blocks, and gives
 * ToiletSystem one seat entry per stall. Mesh and nodes are placed by separate sums from the same
 * StallWidth, Depth and SeatZ, so a change to either layout must be made in both. PaperShelf()
 * does the same with Rack, and returns the system rather than the scene object.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>Toilet blocks, which grow from the middle by a pair of stalls and open toward +z, and the paper shelf.</summary>
static class Washrooms
{
    /// <summary>
    /// Stalls are set out along x and their depth along z, with the middle of the block at the
    /// origin. SeatZ is behind that middle, toward the back wall.
    /// </summary>
    const float StallWidth = 0.88f, Depth = 1.5f, ScreenHeight = 0.85f, SeatZ = -0.2f;
    /// <summary>
    /// Columns are spaced along z and rows upward. RackFoot is the height at which the lowest rolls
    /// rest.
    /// </summary>
    const float RackColumn = 0.46f, RackRow = 0.36f, RackFoot = 0.08f;
    const int RackColumns = 4;

    /// <summary>
    /// One paint per size of block, smallest first. Blocks and StallDoors take their length from
    /// this, so a further size needs a further paint.
    /// </summary>
    static readonly Color[] Paints = [Teal, Blue, Purple];

    /// <summary>
    /// Stands on its own origin, with the cistern toward -z. It must be set before Blocks, whose
    /// stalls copy it in.
    /// </summary>
    static readonly Mesh Bowl = new MeshBuilder()
        .Lathe(Vector3.Zero, [new(0.15f, 0), new(0.12f, 0.1f), new(0.21f, 0.22f), new(0.22f, Furniture.SeatHeight - 0.05f)], Snow, sides: 12)
        .Disc(new(0, Furniture.SeatHeight - 0.06f, 0), 0.2f, Water)
        .Torus(new(0, Furniture.SeatHeight - 0.04f, 0), 0.185f, 0.04f, Snow)
        .Box(new(0, 0, -0.3f), new(0.24f, 0.3f, 0.3f), Snow, bevel: 0.03f)
        .Box(new(0, 0.3f, -0.36f), new(0.48f, 0.42f, 0.2f), Snow, bevel: 0.04f)
        .Cylinder(new(0, 0.72f, -0.36f), 0.04f, 0.02f, Bullion, sides: 8)
        .Build();

    /// <summary>
    /// Found by pairs - 1: one pair gives the first mesh with 2 stalls, three pairs the last with
    /// 6.
    /// </summary>
    static readonly Mesh[] Blocks = [.. Paints.Select((paint, tier) => Stalls(2 * (tier + 1), paint))];

    // Hinged at its origin, and reaching toward -x.
    static readonly Mesh[] StallDoors =
    [
        .. Paints.Select(paint => new MeshBuilder(groundShade: 0)
            .Box(new(-0.41f, 0.14f, 0), new(0.78f, ScreenHeight - 0.2f, 0.04f), paint.Lighter(0.35f), bevel: 0.015f)
            .Dial(new(-0.68f, 0.55f, 0.024f), 0.045f, Red)
            .Build()),
    ];

    /// <summary>
    /// Turns the leaf by 86 degrees, which undoes the -86 of the node it hangs from: open at rest,
    /// and square across the stall while the flag is set.
    /// </summary>
    static readonly AnimationSet Closing = AnimationSet.Switch(ToiletSystem.OccupiedFlag, 0.4f, new() { Turn = new(0, 86, 0) });

    /// <summary>
    /// As wide as one stall, and placed twice by Site(), once at either end.
    /// </summary>
    static readonly Mesh Works = Junk.BuildingSite(StallWidth);

    /// <summary>
    /// There is one board more than there are rows, to close the top. A board's upper face is at
    /// RackFoot plus its rows, where PaperShelf() puts the slots. The uprights are sized for five
    /// rows and don't follow the number of slots. The floor marking repeats the place and size of
    /// the trigger in PaperShelf(), so change them together.
    /// </summary>
    static readonly Mesh Rack = new MeshBuilder()
        .Repeat(LocationController.toiletPaperMaxSlots / RackColumns + 1, new(0, RackRow, 0), (m, _) =>
            m.Box(new(0, RackFoot - 0.025f, 0), new(0.58f, 0.025f, RackColumns * RackColumn), Snow))
        .Mirrored(side => side.Repeat(2, new(0, 0, RackColumns * RackColumn + 0.04f), (m, _) =>
            m.Box(new(0.27f, 0, -RackColumns * RackColumn / 2 - 0.02f), new(0.05f, 5 * RackRow + 0.14f, 0.05f), Blue)))
        .Add(FloorMarks.Pad(0.8f, 1.5f, Sky), new(-0.78f, 0, 0.15f))
        .Build();

    /// <summary>
    /// pairs runs from 1 to 3, as it picks the mesh and the doors by pairs - 1; anything else is
    /// out of range.
    /// </summary>
    public static SceneObject Block(int pairs)
    {
        // Made before the stalls, because every seat entry refers back to it.
        var rules = new ToiletSystem { fartSoundList = [Sounds.Toot, Sounds.LongToot] };
        // The model has no solid of its own. The back wall gets one here, and the screens and
        // seats get theirs below, so that the stalls can be entered from the front.
        var block = Blocks[pairs - 1].Model("Toilets")
            .Child((Effects.DustPuff with { Burst = 28, Radius = pairs * StallWidth }).Emitter(out _))
            .Child(Node("Cisterns").Solid(new(2 * pairs * StallWidth, 1, 0.1f), new(0, 0.5f, -Depth / 2)));
        // Both ends are included, as there is one screen more than there are stalls: for one pair,
        // at x = -0.88, 0 and 0.88.
        for (int wall = -pairs; wall <= pairs; wall++)
            block.Child(Node("Screen").Solid(new(0.05f, ScreenHeight, Depth), new(wall * StallWidth, ScreenHeight / 2, 0)));

        // The end is left out here, which gives 2 * pairs stalls.
        for (int stall = -pairs; stall < pairs; stall++)
        {
            // Half a width on from the screen to its left in the count: for one pair, -0.44 and
            // 0.44, right where Stalls() draws the bowls.
            float x = (stall + 0.5f) * StallWidth;
            // Kept in a variable because it is both the door's child and what its animator turns.
            var leaf = StallDoors[pairs - 1].Model("Leaf");
            // The seat's solid is pushed forward by -SeatZ, so that it fills the stall although
            // the seat is set back. The hinge is 0.05 inside the screen at the +x side, and the
            // leaf reaches from there toward -x.
            block.Child(
                Node("Seat").At(x, 0, SeatZ).Solid(new(StallWidth, 1, Depth), new(0, 0.5f, -SeatZ), Layers.Barrier).As(out var seat),
                Node("Exit").At(x, 0, Depth / 2 + 0.45f).As(out var exit),
                Node("Ahead").At(x, 0, Depth + 1).As(out var ahead),
                Node("Door").At(x + StallWidth / 2 - 0.05f, 0, Depth / 2 - 0.03f).Turned(-86).Child(leaf)
                    .Add(new Animator(Closing, leaf), out var door),
                Bars.Radial(out var bar, Icons.Toilet, Tone.Blue).At(x, 1.8f, SeatZ));
            // Ahead is passed twice, so moving that node changes both of its uses.
            rules.seats.Add(new(rules, seat, ahead, exit, ahead, bar, door));
        }
        // The rules join the block once their list of seats is full.
        return block.Add(new SpawnAndGraphUpdate { spawnOnStart = true }).Add(rules);
    }

    /// <summary>Only where the new pair will be, because the stalls between them stay in use.</summary>
    public static SceneObject Site(int pairs) => Node("Site").Child(Effects.DustPuff.Emitter(out _))
        .Child(new[] { -1, 1 }.Select(side => Works.Model("Works").At(side * (pairs - 0.45f) * StallWidth, 0, 0)
            .Solid(new(StallWidth, 1, StallWidth), new(0, 0.5f, 0), Layers.Barrier)))
        .Add(new SpawnAndGraphUpdate { spawnOnStart = true });

    /// <summary>Used from -x. The last slots, which fill first, are the lowest.</summary>
    public static ToiletPaperSystem PaperShelf(Vector3 at)
    {
        // Counted backwards, so that the last child is i = 0, on the lowest row. The division is
        // between whole numbers and gives the row, the remainder gives the column: i = 5 is row 1,
        // column 1, at height 0.08 + 0.36 = 0.44 and z = 0.5 * 0.46 = 0.23.
        var slots = Node("Slots").Child(Enumerable.Range(0, LocationController.toiletPaperMaxSlots).Reverse().Select(i => Node("Slot")
            .At(0, RackFoot + i / RackColumns * RackRow, ((RackColumns - 1) / 2f - i % RackColumns) * RackColumn).Rotated(-90, 0, 0)));
        // The same point at which Rack draws its marking.
        var before = new Vector3(-0.78f, 0, 0.15f);
        Rack.Model("PaperShelf").At(at).Solid(new(0.58f, 1.9f, 1.9f), new(0, 0.95f, 0))
            .PadTrigger(new(0.8f, 2, 1.5f), before + Vector3.UnitY, pad: new(0.8f, 1.5f))
            .Child(
                slots,
                Node("WorkerPosition").At(before).As(out var stand),
                Ui.FloorSign("Sign", yaw: 135, Ui.Picture(Grocery.ToiletPaper.Picture, 60)).At(before with { Y = 0.03f }),
                Popups.Stock(out var popup))
            .Add(new ToiletPaperSystem { slots = slots, workerPosition = stand, interactionUIPickupDrop = popup }, out var shelf);
        // Callers get the rules, from which they can stock or empty the shelf; the scene object
        // has already been placed at the given point.
        return shelf;
    }

    /// <summary>
    /// Draws count stalls side by side, centred on x = 0, with no doors, since those move.
    /// </summary>
    static Mesh Stalls(int count, Color paint)
    {
        // For 4 stalls this is 3.52, so screens start at -1.76 and bowls at (0.88 - 3.52) / 2 =
        // -1.32.
        float width = count * StallWidth;
        // The painted strip is 0.01 larger than the back wall in length and depth, so that their
        // faces don't coincide. Bowls are raised by the thickness of the floor.
        return new MeshBuilder()
            .Box(Vector3.Zero, new(width + 0.1f, 0.015f, Depth), paint.Lighter(0.75f))
            .Box(new(0, 0, -Depth / 2), new(width + 0.1f, 1.3f, 0.08f), Snow, bevel: 0.02f)
            .Box(new(0, 0.95f, -Depth / 2), new(width + 0.11f, 0.12f, 0.09f), paint)
            .Repeat(count + 1, new(StallWidth, 0, 0), (m, _) => m
                .Box(new(-width / 2, 0.1f, 0), new(0.045f, ScreenHeight - 0.1f, Depth), paint, bevel: 0.015f)
                .Box(new(-width / 2, 0, Depth / 2), new(0.07f, ScreenHeight + 0.04f, 0.07f), Snow, bevel: 0.015f))
            .Repeat(count, new(StallWidth, 0, 0), (m, _) => m.Add(Bowl, new((StallWidth - width) / 2, 0.015f, SeatZ)))
            .Build();
    }
}
