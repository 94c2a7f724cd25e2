/*
 * Builds loose objects that other models scatter or pile up, such as the drums beside the diesel
 * generator and the heaps in Scrap. Objects of fixed colour are static fields built once, while
 * those that take a paint are built anew on every call. Stack piles copies of any mesh by its
 * measured height, and BuildingSite scales a whole scene to the side it is given.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>What clutters a garage or a building site.</summary>
public static class Junk
{
    /// <summary>
    /// It lies flat, its centre raised by the tube's radius of 0.1 so that it rests on the ground.
    /// </summary>
    public static readonly Mesh Tyre = new MeshBuilder().Torus(new(0, 0.1f, 0), 0.25f, 0.1f, Navy, sides: 16).Build();

    /// <summary>
    /// The white band follows the cone's slope a little outside it: at 0.17 the cone's radius is
    /// about 0.076 and the band's is 0.082.
    /// </summary>
    public static readonly Mesh TrafficCone = new MeshBuilder()
        .Box(Vector3.Zero, new(0.28f, 0.04f, 0.28f), Orange, bevel: 0.01f)
        .Cylinder(Vector3.Zero, 0.11f, 0.42f, Orange, topRadius: 0.025f)
        .Cylinder(new(0, 0.17f, 0), 0.082f, 0.1f, Snow, topRadius: 0.062f)
        .Build();

    /// <summary>
    /// The neck starts at 0.48, inside the body that ends at 0.51, so no gap shows under the tie.
    /// </summary>
    public static readonly Mesh Sack = new MeshBuilder()
        .Sphere(new(0, 0.24f, 0), new Vector3(0.3f, 0.27f, 0.28f), Slate)
        .Cylinder(new(0, 0.48f, 0), 0.04f, 0.13f, Slate, sides: 6, topRadius: 0.1f)
        .Torus(new(0, 0.51f, 0), 0.05f, 0.02f, Yellow, sides: 8)
        .Build();

    /// <summary>
    /// The screen reaches z = 0.235, 0.01 in front of the case. Both aerials start from one point
    /// on the middle line, so the mirror makes a V.
    /// </summary>
    public static readonly Mesh OldTelevision = new MeshBuilder()
        .Box(Vector3.Zero, new(0.62f, 0.48f, 0.45f), Walnut, bevel: 0.05f)
        .Box(new(-0.06f, 0.07f, 0.21f), new(0.4f, 0.34f, 0.05f), Glass, bevel: 0.02f)
        .Repeat(2, new(0, 0.13f, 0), (m, _) => m.Dial(new(0.22f, 0.18f, 0.23f), 0.035f, Cream))
        .Mirrored(m => m.Rod(new(0, 0.47f, 0), new(0.2f, 0.78f, 0), 0.012f, Steel))
        .Build();

    /// <summary>
    /// The ribs, at 0.2 and 0.42, stand out 0.015 from the wall.
    /// </summary>
    public static Mesh Drum(Color paint) => new MeshBuilder()
        .Cylinder(Vector3.Zero, 0.24f, 0.62f, paint, sides: 14, bevel: 0.02f)
        .Repeat(2, new(0, 0.22f, 0), (m, _) => m.Torus(new(0, 0.2f, 0), 0.235f, 0.02f, paint.Lighter(0.3f), sides: 14))
        .Cylinder(new(0.1f, 0.62f, 0), 0.04f, 0.025f, Snow)
        .Build();

    /// <summary>
    /// The painted sleeve is 0.005 wider than the can, and the paint lies 0.005 above its rim, so
    /// both show.
    /// </summary>
    public static Mesh PaintCan(Color paint) => new MeshBuilder()
        .Cylinder(Vector3.Zero, 0.12f, 0.22f, Steel, sides: 12)
        .Cylinder(new(0, 0.05f, 0), 0.125f, 0.11f, paint, sides: 12)
        .Disc(new(0, 0.225f, 0), 0.095f, paint)
        .Build();

    /// <summary>
    /// The step is the height of the mesh's bounds, so the mesh should have its foot at y = 0. Odd
    /// layers shift by 0.03 and turn by 17 to make the pile uneven; even layers line up with the
    /// first.
    /// </summary>
    public static Mesh Stack(Mesh thing, int count) => new MeshBuilder()
        .Repeat(count, new(0, thing.Bounds.Size.Y, 0), (m, i) => m.Add(thing, new(0.03f * (i % 2), 0, 0), yaw: 17 * (i % 2)))
        .Build();

    /// <summary>A fenced square of dug earth with a crane on it.</summary>
    public static Mesh BuildingSite(float side)
    {
        // For a side of 4, edge is 1.92, mast 3.4 and board 0.64. Six boards then run from -1.92
        // to 1.92, from post to post. The side must be well above 0.16, or edge drops to zero.
        float edge = side / 2 - 0.08f, mast = side * 0.85f, board = 2 * edge / 6;
        return new MeshBuilder()
            .Box(Vector3.Zero, new(side, 0.05f, side), Sand, bevel: 0.02f)
            .Dome(new(-0.35f * edge, 0.04f, -0.4f * edge), new(0.4f * edge, 0.3f, 0.4f * edge), Soil, sides: 12)
            .Add(TrafficCone, new(-0.55f * edge, 0.05f, 0.5f * edge))
            .Repeat(3, new(0, 0.09f, 0), (m, i) =>
                m.Box(new(0.35f * edge, 0.05f, 0.45f * edge), new(0.8f * edge - 0.1f * i, 0.08f, 0.4f),
                    Terracotta, bevel: 0.015f))
            .Around(4, (fence, _) => fence
                .Box(new(edge, 0, edge), new(0.09f, 0.62f, 0.09f), Snow, bevel: 0.02f)
                .Sphere(new(edge, 0.67f, edge), 0.06f, Orange.Glowing(), sides: 8)
                .Repeat(6, new(board, 0, 0), (m, i) =>
                    m.Box(new(board / 2 - edge, 0.36f, edge), new(board, 0.15f, 0.04f), i % 2 == 0 ? Red : Snow)))
            .Push(new(0.5f * edge, 0.05f, -0.5f * edge), new(0, -100, 0))
            .Box(Vector3.Zero, new(0.45f, 0.14f, 0.45f), Slate, bevel: 0.03f)
            .Around(4, (leg, _) => leg
                .Rod(new(0.1f, 0, 0.1f), new(0.1f, mast, 0.1f), 0.025f, Yellow)
                .Repeat(6, new(0, mast / 6, 0), (m, _) => m.Rod(new(0.1f, 0, 0.1f), new(-0.1f, mast / 6, 0.1f), 0.016f, Yellow)))
            .Box(new(0, mast, 0.4f * edge), new(0.16f, 0.13f, 1.9f * edge), Yellow, bevel: 0.02f)
            .Box(new(0, mast - 0.16f, -0.42f * edge), new(0.26f, 0.24f, 0.24f), Slate, bevel: 0.03f)
            .Rod(new(0, mast, 1.2f * edge), new(0, mast * 0.65f, 1.2f * edge), 0.012f, Navy)
            .Box(new(0, mast * 0.6f, 1.2f * edge), new(0.6f, 0.1f, 0.12f), Red, bevel: 0.015f)
            .Build();
    }
}
