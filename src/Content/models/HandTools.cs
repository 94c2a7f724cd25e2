/*
 * Models the tools that figures carry. Each is drawn upright with +y up and +z forward around a
 * grip at the origin, then passed through Held, which builds it and turns it so that +z is up.
 * Offsets in the shapes below are therefore in the upright frame and not in the hand's.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>What a hand holds. The grip is at the origin and local +z is up, as a figure's hand anchors expect.</summary>
public static class HandTools
{
    public static readonly Mesh Hammer = Held(m => m
        .Rod(new(0, -0.1f, 0), new(0, 0.32f, 0), 0.025f, Pine)
        .Rod(new(0, -0.11f, 0), new(0, 0.1f, 0), 0.033f, Red)
        .Box(new(0, 0.28f, 0.01f), new(0.11f, 0.11f, 0.24f), Slate, bevel: 0.02f));

    /// <summary>
    /// The blade is outlined in the xy plane, and the turn of -90 points its length forward. The
    /// teeth form the lower edge from heel to tip, so their order matters.
    /// </summary>
    public static readonly Mesh Saw = Held(m => m
        .Box(new(0, -0.09f, 0.02f), new(0.05f, 0.2f, 0.16f), Orange, bevel: 0.02f)
        .Push(Vector3.Zero, new(0, -90, 0))
        .Extrude(Vector3.Zero, [new(0.08f, 0.09f), .. SawTeeth(), new(0.53f, 0.05f)], 0.015f, Steel)
        .Pop());

    public static readonly Mesh Drill = Held(m => m
        .Box(new(0, -0.14f, 0.02f), new(0.1f, 0.06f, 0.15f), Charcoal)
        .Rod(new(0, -0.1f, 0), new(0, 0.1f, 0), 0.035f, Charcoal)
        .Capsule(new(0, 0.13f, -0.04f), new(0, 0.13f, 0.12f), 0.065f, Yellow)
        .Rod(new(0, 0.13f, 0.17f), new(0, 0.13f, 0.38f), 0.028f, Steel, endRadius: 0.008f));

    public static readonly Mesh Wrench = Held(m => m
        .Rod(new(0, -0.08f, 0), new(0, 0.2f, 0), 0.024f, Steel)
        .Extrude(new(0, 0.18f, 0),
            [new(0, 0), new(0.08f, 0.06f), new(0.05f, 0.15f), new(0.025f, 0.07f), new(-0.025f, 0.07f), new(-0.05f, 0.15f),
                new(-0.08f, 0.06f)],
            0.035f, Steel));

    /// <summary>
    /// Drawn along y, then tilted so that the bristles end about 0.57 ahead of the hand and 0.44
    /// below it.
    /// </summary>
    public static readonly Mesh Broom = Held(m => m
        .Push(Vector3.Zero, new(-52, 0, 0))
        .Rod(new(0, 0.3f, 0), new(0, -0.5f, 0), 0.022f, Oak)
        .Box(new(0, -0.54f, 0), new(0.26f, 0.06f, 0.09f), Red)
        .Box(new(0, -0.72f, 0), new(0.36f, 0.19f, 0.12f), Yellow, taper: 0.66f)
        .Pop());

    public static readonly Mesh Phone = Held(m => m
        .Push(new(-0.03f, 0.03f, 0.04f), new(-25, 180, 0))
        .Box(Vector3.Zero, new(0.14f, 0.24f, 0.025f), Charcoal)
        .Panel(new(0, 0.12f, 0.016f), 0.115f, 0.205f, Sky.Glowing())
        .Pop());

    public static readonly Mesh Spoon = Held(m => m
        .Rod(new(0, 0, -0.05f), new(0, 0, 0.24f), 0.015f, Pine)
        .Sphere(new(0, 0, 0.27f), new Vector3(0.045f, 0.018f, 0.06f), Pine, sides: 6));

    /// <summary>
    /// Odd points are raised by 0.035 to cut the notches: y goes -0.1, -0.059, -0.088. The added
    /// 0.006 per point narrows the blade toward its tip.
    /// </summary>
    static IEnumerable<Vector2> SawTeeth() =>
        Enumerable.Range(0, 11).Select(i => new Vector2(0.08f + i * 0.045f, -0.1f + i * 0.006f + i % 2 * 0.035f));

    static Mesh Held(Func<MeshBuilder, MeshBuilder> upright) => upright(new MeshBuilder(groundShade: 0)).Build().ZUp();
}
