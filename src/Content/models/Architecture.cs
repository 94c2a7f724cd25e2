/*
 * Builds the meshes of walls, doors, roofs and fences, and puts them together into a whole
 * cottage. Each method starts its own MeshBuilder and returns a finished mesh, so calls share no
 * state and can come in any order. Wall does the main work: it goes from left to right through its
 * openings, fills the wall around them and sets in the trim made by Frame. It leaves doorways
 * empty, so a caller hangs the DoorLeaf itself, as Cottage does.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>
/// The parts of buildings. Walls and fences run along x, centred on the origin, and look alike from both sides.
/// </summary>
public static class Architecture
{
    /// <summary>
    /// Thickness of the plain surfaces. Wall and Frame add to it, so the skirting comes to 0.27,
    /// the frames to 0.3 and the cap to 0.36.
    /// </summary>
    public const float WallThickness = 0.22f;
    const float DadoHeight = 0.8f;

    /// <summary>Stands in for light thrown back by the floor, without which a pale wall in the shade turns grey.</summary>
    const float Bounce = 0.22f;

    /// <summary>
    /// Openings may come in any order but must not overlap or reach past the ends, because Fill
    /// checks heights and not widths.
    /// </summary>
    public static Mesh Wall(float length, WallStyle style, params Opening[] openings)
    {
        var wall = new MeshBuilder();
        void Fill(float left, float right, float bottom, float top)
        {
            // Clips one horizontal layer to the piece being filled. Relief is shared by both
            // faces, so 0.05 stands out 0.025 on each.
            void Band(float from, float to, float relief, Paint paint)
            {
                (from, to) = (Math.Max(from, bottom), Math.Min(to, top));
                // Skips layers outside the piece. Above an opening that ends at 1.9 only plaster
                // is left, and below a door, whose Bottom is 0, nothing is.
                if (to > from)
                    wall.Box(new((left + right) / 2, from, 0), new(right - left, to - from, WallThickness + relief), paint);
            }
            Band(0, 0.12f, 0.05f, Snow);
            Band(0.12f, DadoHeight, 0, style.Dado.Glowing(Bounce));
            Band(DadoHeight, DadoHeight + 0.06f, 0.04f, Snow);
            Band(DadoHeight + 0.06f, style.Height, 0, style.Plaster.Glowing(Bounce));
        }

        float x = -length / 2;
        // Sorted because x, the end of the wall built so far, only moves right.
        foreach (var opening in openings.OrderBy(opening => opening.X))
        {
            // With length 4 and an opening 1 wide at X = 0.5, the full-height pieces run from -2
            // to 0 and from 1 to 2.
            float left = opening.X - opening.Width / 2, right = left + opening.Width;
            Fill(x, left, 0, style.Height);
            Fill(left, right, 0, opening.Bottom);
            Fill(left, right, opening.Top, style.Height);
            wall.Add(Frame(opening), new(opening.X, opening.Bottom, 0));
            x = right;
        }
        Fill(x, length / 2, 0, style.Height);
        // The posts are centred on the wall's ends, so they reach 0.2 beyond its length and fill
        // the corner where two walls meet.
        return wall
            .Box(new(0, style.Height, 0), new(length, 0.14f, WallThickness + 0.14f), style.Trim, bevel: 0.03f)
            .Mirrored(m => m.Box(new(length / 2, 0, 0), new(0.4f, style.Height + 0.2f, 0.4f), style.Trim, bevel: 0.04f))
            .Build();
    }

    /// <summary>A low rim around a rectangle: the cut-away front walls of a room, the edge of a flower bed.</summary>
    public static Mesh Kerb(float width, float depth, Color color, float height = 0.08f) => new MeshBuilder()
        .Around(4, (m, side) => m.Box(
            new(0, -0.06f, (side % 2 == 0 ? depth : width) / 2),
            new(side % 2 == 0 ? width + 0.16f : depth - 0.12f, height + 0.06f, 0.16f), color, bevel: 0.02f))
        .Build();

    /// <summary>Hinged at the origin and reaching toward +x.</summary>
    public static Mesh DoorLeaf(Color color, float width = 1.1f) => new MeshBuilder()
        .Box(new(width / 2, 0.02f, 0), new(width, 1.92f, 0.07f), color, bevel: 0.015f)
        .Box(new(width / 2, 0.2f, 0), new(width - 0.34f, 0.6f, 0.1f), color.Lighter(0.15f), bevel: 0.015f)
        .Box(new(width / 2, 1.1f, 0), new(width - 0.34f, 0.65f, 0.1f), color.Lighter(0.15f), bevel: 0.015f)
        .Capsule(new(width - 0.12f, 0.95f, -0.05f), new(width - 0.12f, 0.95f, 0.05f), 0.045f, Bullion)
        .Build();

    /// <summary>A slatted garage door, standing on the origin.</summary>
    public static Mesh RollerDoor(float width, float height, Color color) => new MeshBuilder()
        .Repeat(8, new(0, height / 8, 0), (m, i) =>
            m.Box(Vector3.Zero, new(width, height / 8, 0.08f), color.Lighter(i % 2 * 0.2f), 0.025f))
        .Box(new(0, 0.3f, 0), new(0.4f, 0.05f, 0.16f), Slate, bevel: 0.02f)
        .Build();

    /// <summary>A tiled roof with its gables, to set on top of the walls. The ridge runs along z.</summary>
    public static Mesh GabledRoof(float width, float depth, Color tiles, Color gable)
    {
        const float pitch = 30, overhang = 0.4f;
        // SinCosPi multiplies by pi itself, so degrees are divided by 180 only.
        var (sin, cos) = float.SinCosPi(pitch / 180);
        // For a width of 6 the rise is 1.73 and the slope 3.46 + 0.4 = 3.86, which takes 8 rows of
        // 0.48.
        float rise = width / 2 * sin / cos, slope = width / 2 / cos + overhang;
        int rows = (int)MathF.Ceiling(slope / 0.5f);
        // Inside the turned frame +x runs down the slope from the ridge. Each row is 0.1 longer
        // than its step and tilted back by 8 degrees, so its lower edge lies over the next row.
        return new MeshBuilder(groundShade: 0)
            .Roof(Vector3.Zero, new(width, rise, depth), gable)
            .Mirrored(side => side.Push(new(0, rise, 0), new(0, 0, -pitch))
                .Repeat(rows, new(slope / rows, 0, 0), (m, row) => m.Push(new(slope / rows / 2, 0.02f, 0), new(0, 0, 8))
                    .Box(Vector3.Zero, new(slope / rows + 0.1f, 0.12f, depth + overhang * 2), tiles.Lighter(row % 2 * 0.07f),
                        0.03f)
                    .Pop())
                .Pop())
            .Capsule(new(0, rise + 0.08f, -depth / 2 - overhang), new(0, rise + 0.08f, depth / 2 + overhang), 0.13f,
                tiles.Darker(0.1f))
            .Build();
    }

    /// <summary>A neighbour's house, closed and roofed, with its front door toward +z.</summary>
    public static Mesh Cottage(Color plaster, Color tiles, float width = 5.5f, float depth = 5)
    {
        var style = new WallStyle(plaster, plaster.Darker(0.12f), Snow, Height: 2.4f);
        // The roof sits at 2.54, the wall height of 2.4 plus the 0.14 cap, so these change
        // together. The leaf is hinged at -0.55, half its default width. The round window lies
        // 0.01 in front of the gable, whose face is at depth / 2 + 0.15.
        return new MeshBuilder()
            .Add(Wall(width, style, Opening.Window(-width * 0.3f, 1), Opening.Door(0), Opening.Window(width * 0.3f, 1)),
                new(0, 0, depth / 2))
            .Add(Wall(width, style), new(0, 0, -depth / 2))
            .Mirrored(m => m.Add(Wall(depth, style, Opening.Window(0)), new(width / 2, 0, 0), yaw: 90))
            .Add(DoorLeaf(tiles), new(-0.55f, 0, depth / 2))
            .Add(GabledRoof(width + 0.5f, depth + 0.3f, tiles, plaster), new(0, 2.54f, 0))
            .Dial(new(0, 3.2f, depth / 2 + 0.16f), 0.36f, Snow, sides: 16)
            .Dial(new(0, 3.2f, depth / 2 + 0.17f), 0.27f, Glass, sides: 16)
            .Box(new(-width * 0.22f, 3, -0.8f), new(0.55f, 1.5f, 0.55f), Terracotta, bevel: 0.04f)
            .Box(new(-width * 0.22f, 4.5f, -0.8f), new(0.7f, 0.12f, 0.7f), Snow, bevel: 0.03f)
            .Build();
    }

    public static Mesh PicketFence(float length, Color color)
    {
        // Rounds to whole gaps and stretches them to fit, so a picket stands at both ends. A
        // length of 2 gives 7 gaps of 0.286 and 8 pickets. The minimum of 1 prevents a division by
        // zero.
        int gaps = Math.Max(1, (int)MathF.Round(length / 0.28f));
        return new MeshBuilder()
            .Repeat(2, new(0, 0.3f, 0), (m, _) => m.Box(new(0, 0.18f, 0), new(length, 0.07f, 0.035f), color.Darker(0.08f)))
            .Repeat(gaps + 1, new(length / gaps, 0, 0), (m, _) => m.Extrude(new(-length / 2, -0.06f, 0),
                [new(-0.07f, 0), new(0.07f, 0), new(0.07f, 0.76f), new(0, 0.86f), new(-0.07f, 0.76f)], 0.06f, color))
            .Build();
    }

    static Mesh Frame(Opening opening)
    {
        const float bar = 0.1f, depth = WallThickness + 0.08f;
        float width = opening.Width, height = opening.Top - opening.Bottom;
        // Jambs and head are centred on the edges of the opening, so half of each bar covers the
        // cut wall.
        var frame = new MeshBuilder(groundShade: 0)
            .Mirrored(m => m.Box(new(width / 2, 0, 0), new(bar, height, depth), Snow, bevel: 0.015f))
            .Box(new(0, height - bar / 2, 0), new(width + bar * 1.5f, bar, depth + 0.02f), Snow, bevel: 0.015f);
        // Only an opening above the floor is glazed and gets a sill.
        if (opening.Bottom > 0)
        {
            // The result of this chain is dropped, so it relies on the builder changing in place.
            // The glazing bars are thicker than the pane and show on both sides.
            frame.Box(new(0, -bar / 2, 0), new(width + bar * 2, bar, depth + 0.12f), Snow, bevel: 0.02f)
                .Box(Vector3.Zero, new(width, height, 0.1f), Glass.Glowing(0.25f))
                .Box(Vector3.Zero, new(0.05f, height, 0.16f), Snow)
                .Box(new(0, height / 2, 0), new(width, 0.05f, 0.15f), Snow);
        }
        return frame.Build();
    }
}
