/*
 * Models garden and roadside furniture, each piece merged into one Mesh that stands around its own
 * origin. Fixed pieces are fields, built once and shared; ParasolTable, Barrier and Bollards take
 * a colour or length and build on each call. Paired parts are written for the +x side only and
 * Mirrored supplies the other. Several pieces merge finished meshes from Architecture, Street or
 * ShopFittings, so a change there shows here too. Many feet start slightly below y 0, which hides
 * a gap where the ground is not quite level.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>What people put in their gardens and beside their roads. Fronts face +z.</summary>
public static class Outdoors
{
    /// <summary>With the dog asleep in front of it.</summary>
    public static readonly Mesh Kennel = new MeshBuilder()
        .Box(Vector3.Zero, new(1.3f, 0.95f, 1.2f), Yellow, bevel: 0.03f)
        .Roof(new(0, 0.95f, 0), new(1.3f, 0.6f, 1.2f), Yellow)
        .Mirrored(m => m.Push(new(0.4f, 1.17f, -0.05f), new(0, 0, -42))
            .Box(Vector3.Zero, new(1.15f, 0.08f, 1.3f), Red, bevel: 0.03f).Pop())
        .Panel(new(0, 0.22f, 0.605f), 0.56f, 0.44f, Charcoal)
        .Dial(new(0, 0.44f, 0.605f), 0.28f, Charcoal, sides: 16)
        .Sphere(new(0, 0.14f, 0.8f), new Vector3(0.22f, 0.18f, 0.36f), Oak, sides: 12)
        .Sphere(new(0, 0.17f, 1.17f), 0.17f, Oak, sides: 12)
        .Sphere(new(0, 0.11f, 1.32f), new Vector3(0.09f, 0.07f, 0.1f), Cream)
        .Sphere(new(0, 0.14f, 1.41f), 0.03f, Charcoal)
        .Mirrored(m => m.Sphere(new(0.17f, 0.15f, 1.13f), new Vector3(0.04f, 0.13f, 0.08f), Walnut))
        .Cylinder(new(-0.55f, -0.05f, 1.1f), 0.16f, 0.12f, Blue, topRadius: 0.13f)
        .Build();

    /// <summary>About 4 across, with lilies and a duck.</summary>
    public static readonly Mesh Pond = new MeshBuilder(groundShade: 0)
        .Disc(new(0, -0.02f, 0), 1.75f, Water.Glowing(0.15f), sides: 24)
        .Disc(new(0.1f, -0.01f, 0), 1.15f, Water.Darker(0.1f).Glowing(0.15f), sides: 24)
        .Around(20, (m, i) =>
            m.Sphere(new(0, 0, 1.8f), new Vector3(0.32f, 0.13f + i % 3 * 0.03f, 0.22f), Stone.Lighter(i % 4 * 0.08f), sides: 8))
        .Around(3, (m, i) => m.Disc(new(0.3f, 0, 0.7f + i * 0.2f), 0.22f, Leaf)
            .Dome(new(0.3f, 0, 0.7f + i * 0.2f), new(0.08f), Pink))
        .Sphere(new(0, 0.07f, 0), new Vector3(0.2f, 0.13f, 0.14f), Yellow)
        .Sphere(new(-0.14f, 0.24f, 0), 0.09f, Yellow)
        .Sphere(new(-0.24f, 0.23f, 0), new Vector3(0.06f, 0.02f, 0.04f), Orange)
        .Build();

    /// <summary>
    /// The legs lean in from feet at z 0.6 and -0.6 to meet at the bar, at height 1.9. The ropes
    /// end at 0.42, inside the seat plank that spans 0.38 to 0.43, so a seat moved up or down needs
    /// its ropes and their x of 0.25 checked as well.
    /// </summary>
    public static readonly Mesh Swing = new MeshBuilder()
        .Rod(new(-1.1f, 1.9f, 0), new(1.1f, 1.9f, 0), 0.06f, Red, sides: 8)
        .Mirrored(m => m
            .Rod(new(1.1f, -0.06f, 0.6f), new(1, 1.9f, 0), 0.05f, Blue, sides: 8)
            .Rod(new(1.1f, -0.06f, -0.6f), new(1, 1.9f, 0), 0.05f, Blue, sides: 8)
            .Rod(new(0.25f, 0.42f, 0), new(0.25f, 1.9f, 0), 0.015f, Cream))
        .Box(new(0, 0.38f, 0), new(0.64f, 0.05f, 0.26f), Yellow, bevel: 0.02f)
        .Build();

    /// <summary>
    /// Four pieces hang 0.72 apart, from x -1.08 to 1.08. Odd ones are 0.15 longer and start 0.15
    /// lower, so every top stays at 1.5, just over the line at 1.48. The second box is 0.64 wide on
    /// even pieces and shows as sleeves; on odd ones it matches the body's 0.42 and is hidden
    /// inside it. Both colour arrays must stay alike and hold an entry for each of the four
    /// repeats, as i indexes them directly.
    /// </summary>
    public static readonly Mesh WashingLine = new MeshBuilder()
        .Mirrored(m => m.Cylinder(new(1.6f, -0.06f, 0), 0.04f, 1.6f, Snow, sides: 8))
        .Rod(new(-1.6f, 1.48f, 0), new(1.6f, 1.48f, 0), 0.012f, Snow)
        .Repeat(4, new(0.72f, 0, 0), (m, i) => m
            .Box(new(-1.08f, 0.9f - i % 2 * 0.15f, 0), new(0.42f, 0.6f + i % 2 * 0.15f, 0.03f),
                new[] { Pink, Sky, Yellow, Snow }[i])
            .Box(new(-1.08f, 1.3f, 0), new(0.64f - i % 2 * 0.22f, 0.19f, 0.025f), new[] { Pink, Sky, Yellow, Snow }[i]))
        .Build();

    /// <summary>2.6 by 1.6 of cabbages and pumpkins.</summary>
    public static readonly Mesh VegetablePatch = new MeshBuilder()
        .Add(Architecture.Kerb(2.6f, 1.6f, Oak, height: 0.2f))
        .Floor(new(0, 0.14f, 0), 2.6f, 1.6f, Soil)
        .Repeat(5, new(0.5f, 0, 0), (m, i) => m
            .Sphere(new(-1, 0.24f, -0.42f), 0.19f, i % 2 == 0 ? LeafLight : LeafDark)
            .Sphere(new(-1, 0.25f, 0.36f), new Vector3(0.21f, 0.15f + i % 2 * 0.03f, 0.21f), Orange)
            .Cylinder(new(-1, 0.38f, 0.36f), 0.025f, 0.1f, LeafDark, sides: 5))
        .Build();

    /// <summary>
    /// The parts overlap so that no joint shows: the body reaches 0.31, the head starts at 0.25,
    /// and the hat sits at 0.39 with a brim of 0.11, wider than the head of 0.1. The beard reaches
    /// z 0.14, just beyond the body's 0.13, and so marks the front.
    /// </summary>
    public static readonly Mesh Gnome = new MeshBuilder()
        .Sphere(new(0, 0.12f, 0), new Vector3(0.14f, 0.19f, 0.13f), Blue)
        .Sphere(new(0, 0.35f, 0), 0.1f, SkinFair)
        .Sphere(new(0, 0.26f, 0.08f), new Vector3(0.08f, 0.1f, 0.06f), Snow)
        .Cone(new(0, 0.39f, 0), 0.11f, 0.26f, Red)
        .Build();

    /// <summary>
    /// The post starts at -0.06 and is 1.5 high, so it ends at 1.44, exactly where the cap begins.
    /// The cap overhangs by 0.06 on all four sides; keep its y in step with the post's height.
    /// </summary>
    public static readonly Mesh GatePost = new MeshBuilder()
        .Box(new(0, -0.06f, 0), new(0.7f, 1.5f, 0.3f), Terracotta, bevel: 0.03f)
        .Box(new(0, 1.44f, 0), new(0.82f, 0.1f, 0.42f), Snow, bevel: 0.03f)
        .Build();

    /// <summary>
    /// The glass is 2.3 wide and so just fits between the posts, whose inner faces are at 1.155
    /// either side. The roof rests on the post tops at 1.9. The stop sign is left out of Mirrored
    /// because there is only one, at x 1.8, beyond the roof's edge at 1.35. Its plate is a very
    /// short, thick rod along z, sunk into the pole at the back, with the yellow dial 0.005 in
    /// front so that the two faces do not flicker.
    /// </summary>
    public static readonly Mesh BusShelter = new MeshBuilder()
        .Add(Street.Bench)
        .Mirrored(m => m.Box(new(1.2f, 0, -0.45f), new(0.09f, 1.9f, 0.09f), Navy))
        .Box(new(0, 0.3f, -0.45f), new(2.3f, 1.5f, 0.04f), Glass.Glowing(0.2f))
        .Box(new(0, 1.9f, -0.05f), new(2.7f, 0.12f, 1.1f), Yellow, bevel: 0.05f)
        .Cylinder(new(1.8f, 0, 0.4f), 0.035f, 1.9f, Steel, sides: 6)
        .Rod(new(1.8f, 1.9f, 0.42f), new(1.8f, 1.9f, 0.46f), 0.26f, Green, sides: 16)
        .Dial(new(1.8f, 1.9f, 0.465f), 0.17f, Yellow, sides: 16)
        .Build();

    /// <summary>A round table with two chairs under a striped parasol.</summary>
    public static Mesh ParasolTable(Color color) => new MeshBuilder()
        .Add(ShopFittings.BistroTable(color))
        .Cylinder(Vector3.Zero, 0.025f, 2.1f, Snow, sides: 6)
        .Cylinder(new(0, 1.75f, 0), 1.1f, 0.16f, color, sides: 8, topRadius: 0.72f)
        .Cylinder(new(0, 1.91f, 0), 0.72f, 0.15f, Snow, sides: 8, topRadius: 0.36f)
        .Cone(new(0, 2.06f, 0), 0.36f, 0.15f, color, sides: 8)
        .Build();

    /// <summary>Closes a pavement for road works; runs along x.</summary>
    public static Mesh Barrier(float length) => new MeshBuilder()
        .Repeat(6, new(length / 6, 0, 0), (m, i) =>
            m.Box(new(length * (1 / 12f - 0.5f), 0.5f, 0), new(length / 6, 0.26f, 0.06f), i % 2 == 0 ? Red : Snow))
        .Mirrored(m => m
            .Box(new(length * 0.4f, -0.02f, 0), new(0.16f, 0.1f, 0.5f), Charcoal, bevel: 0.03f)
            .Box(new(length * 0.4f, 0, 0), new(0.06f, 0.85f, 0.04f), Steel)
            .Sphere(new(length * 0.4f, 0.9f, 0), 0.08f, Orange.Glowing()))
        .Build();

    /// <summary>Two bollards with a chain, along x.</summary>
    public static Mesh Bollards(float length) => new MeshBuilder()
        .Mirrored(m => m
            .Capsule(new(length / 2, 0, 0), new(length / 2, 0.5f, 0), 0.06f, Navy)
            .Rod(new(length / 2, 0.46f, 0), new(length / 5, 0.33f, 0), 0.018f, Steel, sides: 4)
            .Rod(new(length / 5, 0.33f, 0), new(0, 0.31f, 0), 0.018f, Steel, sides: 4))
        .Build();
}
