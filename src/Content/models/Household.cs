/*
 * Builds the fittings of a home as fixed meshes, made once and shared, and as methods where a
 * colour or length varies. DiningTable is put together from the table and chair in Furniture, and
 * ThrownBackCovers uses the mattress height there, so changes to those carry over. Flat pictures,
 * such as the television's screen and the dartboard, are layers set a few thousandths apart in z,
 * and that order decides what is seen in front.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The fittings of a kitchen, a living room and a garage. Fronts face +z; what hangs is placed by its centre.</summary>
public static class Household
{
    /// <summary>
    /// Top of the worktop. Kitchen moves its origin up to this height before adding the sink, hob
    /// and pot, so they follow a change here. The cupboard doors below and the cupboards above have
    /// fixed heights and do not. The fourth door is dark because it stands under the hob, both at x
    /// = 0.62.
    /// </summary>
    const float WorktopHeight = 0.72f;

    /// <summary>3.2 long, with a sink, a hob and cupboards above.</summary>
    public static readonly Mesh Kitchen = new MeshBuilder()
        .Box(Vector3.Zero, new(3.2f, WorktopHeight - 0.06f, 0.6f), Snow, bevel: 0.02f)
        .Box(new(0, WorktopHeight - 0.06f, 0.02f), new(3.26f, 0.06f, 0.68f), Oak, bevel: 0.02f)
        .Repeat(5, new(0.62f, 0, 0), (m, i) => m
            .Box(new(-1.24f, 0.08f, 0.3f), new(0.56f, 0.52f, 0.04f), i == 3 ? Navy : Teal.Lighter(0.35f), bevel: 0.015f)
            .Box(new(-1.24f, 0.5f, 0.33f), new(0.22f, 0.03f, 0.04f), Bullion))
        .Mirrored(m => m.Box(new(1.24f, 1.4f, -0.12f), new(0.66f, 0.65f, 0.36f), Teal.Lighter(0.35f), bevel: 0.03f))
        .Push(new(0, WorktopHeight, 0))
        .Box(new(-0.6f, 0, 0.04f), new(0.7f, 0.015f, 0.44f), Steel)
        .Floor(new(-0.6f, 0.02f, 0.06f), 0.58f, 0.3f, Water)
        .Rod(new(-0.6f, 0, -0.2f), new(-0.6f, 0.25f, -0.2f), 0.025f, Steel)
        .Capsule(new(-0.6f, 0.25f, -0.2f), new(-0.6f, 0.22f, 0), 0.025f, Steel)
        .Box(new(0.62f, 0, 0.03f), new(0.62f, 0.02f, 0.5f), Charcoal)
        .Cylinder(new(0.5f, 0.02f, 0), 0.15f, 0.17f, Red, sides: 14, bevel: 0.03f)
        .Sphere(new(0.5f, 0.21f, 0), 0.035f, Snow)
        .Disc(new(0.8f, 0.026f, 0.14f), 0.1f, Orange.Glowing(), innerRadius: 0.06f)
        .Box(new(1.3f, 0, -0.05f), new(0.32f, 0.2f, 0.2f), Yellow, bevel: 0.05f)
        .Pop()
        .Build();

    /// <summary>
    /// The doors span 0.08 to 1.03 and 1.07 to 1.57, so a gap of 0.04 shows between them. The
    /// handle's step of 0.45 puts one on each door. The note lies 0.005 in front of the lower door.
    /// </summary>
    public static readonly Mesh Refrigerator = new MeshBuilder()
        .Box(Vector3.Zero, new(0.76f, 1.65f, 0.62f), Coral, bevel: 0.08f)
        .Box(new(0, 0.08f, 0.31f), new(0.7f, 0.95f, 0.07f), Coral.Lighter(0.15f), bevel: 0.03f)
        .Box(new(0, 1.07f, 0.31f), new(0.7f, 0.5f, 0.07f), Coral.Lighter(0.15f), bevel: 0.03f)
        .Repeat(2, new(0, 0.45f, 0), (m, _) => m.Box(new(0.26f, 0.7f, 0.36f), new(0.04f, 0.24f, 0.05f), Snow))
        .Panel(new(-0.1f, 0.75f, 0.35f), 0.2f, 0.26f, Snow)
        .Build();

    /// <summary>
    /// The screen's layers lie at z = 0.035, 0.04 and 0.045 so that they do not flicker. The line
    /// and the ring share one layer, which does not show because they have the same colour. The six
    /// dots run from x = -0.5 to 0.5, and i * 5 % 4 sets their heights: 0.66, 0.80, 0.94, 1.08,
    /// then 0.66 and 0.80 again.
    /// </summary>
    public static readonly Mesh Television = new MeshBuilder()
        .Box(Vector3.Zero, new(1.7f, 0.4f, 0.45f), Oak, bevel: 0.03f)
        .Mirrored(m => m.Box(new(0.41f, 0.07f, 0.22f), new(0.74f, 0.26f, 0.04f), Cream, bevel: 0.012f))
        .Box(new(0, 0.4f, 0), new(0.4f, 0.1f, 0.16f), Charcoal)
        .Box(new(0, 0.48f, 0), new(1.4f, 0.8f, 0.06f), Charcoal, bevel: 0.02f)
        .Panel(new(0, 0.88f, 0.035f), 1.3f, 0.7f, Green.Glowing(0.6f))
        .Panel(new(0, 0.88f, 0.04f), 0.02f, 0.7f, Snow.Glowing())
        .Dial(new(0, 0.88f, 0.04f), 0.16f, Snow.Glowing(), sides: 16, innerRadius: 0.14f)
        .Repeat(6, new(0.2f, 0, 0), (m, i) =>
            m.Dial(new(-0.5f, 0.66f + i * 5 % 4 * 0.14f, 0.045f), 0.035f, (i % 2 == 0 ? Red : Yellow).Glowing()))
        .Build();

    /// <summary>
    /// The pole runs 0.05 up into the shade, which hides its end.
    /// </summary>
    public static readonly Mesh FloorLamp = new MeshBuilder()
        .Cylinder(Vector3.Zero, 0.17f, 0.04f, Walnut)
        .Cylinder(Vector3.Zero, 0.025f, 1.25f, Walnut, sides: 6)
        .Cylinder(new(0, 1.2f, 0), 0.26f, 0.32f, Lamplight.Glowing(0.7f), sides: 14, topRadius: 0.15f)
        .Build();

    /// <summary>
    /// The runner lies 0.006 above the table top so that the two do not flicker. Chairs face +z, so
    /// the pair behind the table needs no turn and the one at the end is turned by -90 to face -x.
    /// Their seats reach a little under the table top. The +z side stays free.
    /// </summary>
    public static readonly Mesh DiningTable = new MeshBuilder()
        .Add(Furniture.Table(1.4f, 0.85f, Pine))
        .Floor(new(0, Furniture.TableHeight + 0.006f, 0), 1.4f, 0.34f, Red)
        .Cylinder(new(0, Furniture.TableHeight, 0), 0.1f, 0.08f, Snow, topRadius: 0.2f)
        .Around(3, (m, i) => m.Sphere(new(0, Furniture.TableHeight + 0.11f, 0.08f), 0.07f, i == 0 ? LeafLight : Orange))
        .Add(Props.Cup, new(0.45f, Furniture.TableHeight, 0.22f))
        .Mirrored(m => m.Add(Furniture.Chair(Yellow), new(0.35f, 0, -0.55f)))
        .Add(Furniture.Chair(Yellow), new(0.9f, 0, 0), yaw: -90)
        .Build();

    /// <summary>The covers of a <see cref="Furniture.Bed"/> that somebody has just left.</summary>
    public static Mesh ThrownBackCovers(Color blanket) => new MeshBuilder(groundShade: 0)
        .Push(new(-0.08f, Furniture.MattressHeight - 0.04f, 0), new(0, -22, 0))
        .Box(Vector3.Zero, new(1.02f, 0.15f, 0.5f), blanket.Lighter(0.5f), bevel: 0.07f)
        .Pop()
        .Build();

    /// <summary>
    /// The five steel tools hang level: each starts 0.05 lower than the last and is 0.05 longer, so
    /// their tops stay at 0.26, just under the middle of their round heads. A torus is built lying
    /// flat, so the orange coil is turned by 90 degrees to hang against the board.
    /// </summary>
    public static readonly Mesh Pegboard = new MeshBuilder(groundShade: 0)
        .Box(new(0, -0.5f, 0), new(2.2f, 1, 0.05f), Pine, bevel: 0.02f)
        .Repeat(5, new(0.2f, 0, 0), (m, i) => m
            .Box(new(-0.9f, -0.1f - i * 0.05f, 0.04f), new(0.05f, 0.36f + i * 0.05f, 0.03f), Steel)
            .Dial(new(-0.9f, 0.28f, 0.06f), 0.065f, Steel, innerRadius: 0.03f))
        .Repeat(3, new(0.14f, 0, 0), (m, i) => m
            .Box(new(0.16f, 0.1f, 0.05f), new(0.07f, 0.2f, 0.06f), i == 1 ? Yellow : Red, bevel: 0.02f)
            .Box(new(0.16f, -0.2f, 0.05f), new(0.02f, 0.3f, 0.02f), Slate))
        .Push(new(0.8f, 0, 0.06f), new(90, 0, 0)).Torus(Vector3.Zero, 0.2f, 0.045f, Orange, sides: 16).Pop()
        .Build();

    /// <summary>A board on brackets with tins of paint.</summary>
    public static readonly Mesh PaintShelf = new MeshBuilder(groundShade: 0)
        .Box(new(0, 0, 0.12f), new(1.6f, 0.05f, 0.3f), Oak, bevel: 0.015f)
        .Mirrored(m => m.Box(new(0.6f, -0.16f, 0.06f), new(0.04f, 0.16f, 0.16f), Slate))
        .Repeat(5, new(0.3f, 0, 0), (m, i) => m
            .Cylinder(new(-0.6f, 0.05f, 0.13f), 0.11f, 0.18f + i % 2 * 0.08f, new[] { Red, Sky, Yellow, Purple, Green }[i])
            .Cylinder(new(-0.6f, 0.23f + i % 2 * 0.08f, 0.13f), 0.115f, 0.02f, Steel))
        .Build();

    /// <summary>
    /// The discs shrink from 0.27 to 0.06 in steps of 0.07, and each lies 0.004 further forward, so
    /// the smaller ones stay visible. The colour array needs one entry per ring.
    /// </summary>
    public static readonly Mesh Dartboard = new MeshBuilder(groundShade: 0)
        .Rod(new(0, 0, -0.02f), new(0, 0, 0.03f), 0.32f, Charcoal, sides: 20)
        .Repeat(4, new(0, 0, 0.004f), (m, ring) =>
            m.Dial(new(0, 0, 0.035f), 0.27f - ring * 0.07f, new[] { Red, Cream, Green, Red }[ring], sides: 20))
        .Build();

    /// <summary>A rocket on its way to the moon.</summary>
    public static readonly Mesh Poster = new MeshBuilder(groundShade: 0)
        .Box(new(0, -0.5f, 0), new(0.74f, 1, 0.02f), Snow)
        .Panel(new(0, 0, 0.015f), 0.68f, 0.94f, Indigo.Glowing(0.3f))
        .Dial(new(-0.14f, 0.26f, 0.02f), 0.14f, Bullion.Glowing(0.6f), sides: 16)
        .Push(new(0.08f, -0.14f, 0.03f), new(0, 0, 25), new(1, 1, 0.2f))
        .Sphere(Vector3.Zero, new Vector3(0.08f, 0.2f, 0.08f), Snow.Glowing(0.4f))
        .Cone(new(0, -0.2f, 0), 0.14f, 0.2f, Red)
        .Sphere(new(0, -0.24f, 0), new Vector3(0.04f, 0.09f, 0.04f), Orange.Glowing())
        .Pop()
        .Build();

    /// <summary>Blank, for a number to be written on.</summary>
    public static readonly Mesh Plate = new MeshBuilder(groundShade: 0)
        .Box(new(0, -0.3f, -0.05f), new(0.6f, 0.6f, 0.06f), Indigo, bevel: 0.025f)
        .Panel(new(0, 0, -0.015f), 0.5f, 0.5f, Snow.Glowing(0.3f))
        .Build();

    /// <summary>Strung along x in swags of about 1.5.</summary>
    public static Mesh FairyLights(float length)
    {
        // The bulbs take these in turn. Along gives the cable's height: 0 at each multiple of 1.5
        // and lowest, at -0.18, halfway between. It counts x from the left end, which is why the
        // builder is first moved by half the length.
        Color[] colors = [NeonPink, Lamplight, NeonCyan, NeonLime];
        static Vector3 Along(float x) => new(x, -0.18f * MathF.Abs(float.SinPi(x / 1.5f)), 0);
        var lights = new MeshBuilder(groundShade: 0).Push(new(-length / 2, 0, 0));
        // Each segment is 0.3 long and must end within the length. A length of 3.2 gives 10
        // segments, ending at 3.0, and a length of 0.3 or less gives none. Five segments make one
        // swag, so the high points fall on joints.
        for (int i = 0; i < length / 0.3f - 1; i++)
        {
            // The bulb hangs 0.05 below the start of its segment, so the far end of the cable has
            // none.
            lights.Rod(Along(i * 0.3f), Along((i + 1) * 0.3f), 0.01f, Navy, sides: 4)
                .Sphere(Along(i * 0.3f) - new Vector3(0, 0.05f, 0), 0.045f, colors[i % colors.Length].Glowing(), sides: 6);
        }
        return lights.Build();
    }
}
