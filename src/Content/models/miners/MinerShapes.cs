/*
 * Builds the miners' looks once, as static fields, each from a main colour, a fan colour, a lambda
 * that models the case and a list of fans. The MinerShape constructor runs the lambda at once and
 * derives the finished mesh and the fan poses from it. A box is placed by the middle of its base:
 * Asic's, 0.33 high and 0.48 deep, has its front at z 0.24, and its fan sits half way up at z
 * 0.245. Without that small gap the fan would sink into the case. Whatever the lambda adds also
 * counts in the bounds from which Chassis takes its size; the fans do not.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>Every miner's look. Those for a shelf are at most 0.58 wide, 0.44 high and 0.54 deep.</summary>
public static class MinerShapes
{
    /// <summary>
    /// These stand above the shapes because static fields are set in the order they are written,
    /// and each shape reads its colours while it is being set. Placed below Bee, Ice would silently
    /// hold its default value when the wings are drawn. Ice has three uses: it lights DiamondAsic's
    /// fan, colours Bee's wings and forms the upper half of the stones that Gem makes. A change to
    /// it therefore shows on Bee, DiamondAsic, DiamondRig and DiamondL at once, while Amber and
    /// Ember touch only the fans of Bee and Amo.
    /// </summary>
    static readonly Color Ice = Color.Hex(0xBDF3FF), Amber = Color.Hex(0xFFB62E), Ember = Color.Hex(0xFF5A48);
    /// <summary>
    /// Violet, Mint and Azure are the lights of DiamondRig, Gpu and L3. MinerShape passes a light
    /// to the fans of the finished miner, to the fan in the opened box and to the one on the box's
    /// label, but not to the lambda that models the case. Glowing strips on a case therefore name
    /// their colour themselves: Nvideo gives NeonLime as its light and again for the stripes on its
    /// cards, and both must change to keep them alike. The first colour does not reach the lambda
    /// either; it goes to the label, the unpacked panel and the chassis.
    /// </summary>
    static readonly Color Violet = Color.Hex(0xB98CFF), Mint = Color.Hex(0x62FFC8), Azure = Color.Hex(0x5AA8FF);

    /// <summary>A narrow steel tunnel with its power supply on the side.</summary>
    public static readonly MinerShape Asic = new(Steel, NeonCyan, m => m
        .Box(new(-0.07f, 0, 0), new(0.32f, 0.33f, 0.48f), Steel, bevel: 0.025f)
        .Box(new(0.17f, 0, -0.02f), new(0.15f, 0.22f, 0.42f), Slate, bevel: 0.02f)
        .Panel(new(0.17f, 0.15f, 0.194f), 0.08f, 0.03f, NeonCyan.Glowing())
        .Repeat(3, new(0.08f, 0, 0), (fin, _) => fin.Box(new(-0.15f, 0.33f, 0), new(0.03f, 0.03f, 0.38f), Slate))
        .Rod(new(0.17f, 0.22f, 0.05f), new(0.08f, 0.31f, 0.05f), 0.018f, Yellow, sides: 4),
        new MinerShape.Fan(-0.07f, 0.165f, 0.245f, 0.135f));

    /// <summary>A striped barrel with wings and feelers.</summary>
    public static readonly MinerShape Bee = new(Yellow, Amber, m => m
        .Box(Vector3.Zero, new(0.26f, 0.06f, 0.36f), Charcoal)
        .Push(new(0, 0.19f, -0.24f), new(90, 0, 0))
        .Repeat(5, new(0, 0.096f, 0), (ring, i) =>
            ring.Cylinder(Vector3.Zero, 0.18f, 0.096f, i % 2 == 0 ? Yellow : Charcoal, sides: 8))
        .Pop()
        .Mirrored(side => side
            .Push(new(0.19f, 0.33f, 0), new(0, 0, 28)).Box(Vector3.Zero, new(0.18f, 0.02f, 0.24f), Ice.Glowing(0.4f), taper: 0.8f)
                .Pop()
            .Rod(new(0.05f, 0.33f, 0.19f), new(0.09f, 0.42f, 0.25f), 0.014f, Charcoal, sides: 4)),
        new MinerShape.Fan(0, 0.19f, 0.245f, 0.14f));

    /// <summary>A sleek white wedge with two fans between red cheeks.</summary>
    public static readonly MinerShape Exno = new(Snow, NeonPink, m => m
        .Box(Vector3.Zero, new(0.48f, 0.26f, 0.48f), Snow, bevel: 0.03f)
        .Box(new(0, 0.26f, -0.02f), new(0.44f, 0.11f, 0.42f), Purple, taper: 0.55f)
        .Floor(new(0, 0.374f, -0.02f), 0.16f, 0.16f, NeonPink.Glowing())
        .Mirrored(side => side.Box(new(0.26f, 0, 0), new(0.05f, 0.36f, 0.52f), Purple, taper: 0.6f)),
        new(-0.113f, 0.13f, 0.245f, 0.105f), new(0.113f, 0.13f, 0.245f, 0.105f));

    /// <summary>A gilded block under a cut stone.</summary>
    public static readonly MinerShape DiamondAsic = new(Blue, Ice, m => m
        .Box(Vector3.Zero, new(0.4f, 0.3f, 0.46f), Blue, bevel: 0.04f)
        .Mirrored(side => side.Repeat(2, new(0, 0, 0.34f), (post, _) =>
            post.Box(new(0.22f, 0, -0.17f), new(0.09f, 0.34f, 0.09f), Bullion, taper: 0.5f)))
        .Add(Gem(), new(0, 0.28f, 0.1f), scale: 0.15f),
        new MinerShape.Fan(0, 0.15f, 0.235f, 0.125f));

    /// <summary>One graphics card standing on a bare mainboard.</summary>
    public static readonly MinerShape Gpu = new(Teal, Mint, m => m
        .Box(Vector3.Zero, new(0.5f, 0.04f, 0.44f), Green, bevel: 0.01f)
        .Box(new(0, 0.04f, 0.14f), new(0.46f, 0.24f, 0.1f), Teal, bevel: 0.02f)
        .Box(new(-0.245f, 0.04f, 0.13f), new(0.02f, 0.3f, 0.13f), Steel)
        .Box(new(0.11f, 0.04f, -0.1f), new(0.2f, 0.15f, 0.18f), Slate, bevel: 0.015f)
        .Repeat(3, new(0.05f, 0, 0), (stick, _) => stick.Box(new(-0.19f, 0.04f, -0.09f), new(0.02f, 0.1f, 0.2f), Yellow)),
        new(-0.105f, 0.16f, 0.195f, 0.095f), new(0.105f, 0.16f, 0.195f, 0.095f));

    /// <summary>Two red cards in steps.</summary>
    public static readonly MinerShape Amo = new(Red, Ember, m => m
        .Box(Vector3.Zero, new(0.56f, 0.04f, 0.48f), Charcoal, bevel: 0.01f)
        .Box(new(0, 0.04f, 0.17f), new(0.55f, 0.21f, 0.11f), Red, bevel: 0.025f)
        .Box(new(0, 0.04f, -0.06f), new(0.4f, 0.16f, 0.2f), Charcoal)
        .Box(new(0, 0.2f, -0.04f), new(0.55f, 0.2f, 0.11f), Red, bevel: 0.025f)
        .Floor(new(0, 0.254f, 0.17f), 0.42f, 0.03f, Lamplight.Glowing())
        .Panel(new(0, 0.33f, 0.02f), 0.4f, 0.04f, Lamplight.Glowing()),
        new(-0.172f, 0.145f, 0.23f, 0.08f), new(0, 0.145f, 0.23f, 0.08f), new(0.172f, 0.145f, 0.23f, 0.08f));

    /// <summary>A dark crate with a comb of cards on top.</summary>
    public static readonly MinerShape Nvideo = new(Navy, NeonLime, m => m
        .Box(Vector3.Zero, new(0.55f, 0.27f, 0.48f), Navy, bevel: 0.03f)
        .Repeat(4, new(0.125f, 0, 0), (card, _) => card
            .Box(new(-0.1875f, 0.27f, 0), new(0.07f, 0.11f, 0.42f), Charcoal)
            .Floor(new(-0.1875f, 0.384f, 0), 0.04f, 0.38f, NeonLime.Glowing(0.8f))
            .Panel(new(-0.1875f, 0.33f, 0.214f), 0.04f, 0.07f, NeonLime.Glowing(0.8f))),
        new(-0.128f, 0.135f, 0.245f, 0.11f), new(0.128f, 0.135f, 0.245f, 0.11f));

    /// <summary>An open golden cage of crystals.</summary>
    public static readonly MinerShape DiamondRig = new(Bullion, Violet, m => m
        .Box(Vector3.Zero, new(0.54f, 0.2f, 0.48f), Indigo, bevel: 0.025f)
        .Mirrored(side => side
            .Repeat(2, new(0, 0, 0.46f), (post, _) => post.Box(new(0.265f, 0, -0.23f), new(0.04f, 0.4f, 0.04f), Bullion))
            .Box(new(0.265f, 0.38f, 0), new(0.045f, 0.04f, 0.52f), Bullion)
            .Add(Gem(), new(0.16f, 0.19f, 0.13f), scale: 0.085f))
        .Add(Gem(), new(0, 0.19f, 0.02f), scale: 0.19f),
        new(-0.16f, 0.1f, 0.245f, 0.075f), new(0, 0.1f, 0.245f, 0.075f), new(0.16f, 0.1f, 0.245f, 0.075f));

    /// <summary>A low orange slab with a chimney.</summary>
    public static readonly MinerShape L1 = new(Orange, Lamplight, m => m
        .Box(Vector3.Zero, new(0.54f, 0.23f, 0.5f), Orange, bevel: 0.03f)
        .Repeat(3, new(0, 0.05f, 0), (vent, _) => vent.Panel(new(0.12f, 0.065f, 0.254f), 0.18f, 0.022f, Charcoal))
        .Cylinder(new(0.11f, 0.23f, 0.06f), 0.13f, 0.09f, Slate, sides: 10),
        new(-0.13f, 0.115f, 0.255f, 0.09f), new(0.11f, 0.325f, 0.06f, 0.115f, OnTop: true));

    /// <summary>Three blue tubes, stacked like logs.</summary>
    public static readonly MinerShape L3 = new(Indigo, Azure, m => m
        .Mirrored(side => side.Rod(new(0.125f, 0.12f, -0.24f), new(0.125f, 0.12f, 0.24f), 0.125f, Indigo, sides: 8))
        .Rod(new(0, 0.32f, -0.24f), new(0, 0.32f, 0.24f), 0.115f, Sky, sides: 8)
        .Box(new(0, 0, 0), new(0.54f, 0.2f, 0.1f), Snow),
        new(-0.125f, 0.12f, 0.245f, 0.1f), new(0.125f, 0.12f, 0.245f, 0.1f), new(0, 0.32f, 0.245f, 0.09f));

    /// <summary>A full-height cabinet with four fans and a level gauge.</summary>
    public static readonly MinerShape L7 = new(Charcoal, Yellow, m => m
        .Box(new(-0.06f, 0, 0), new(0.43f, 0.42f, 0.5f), Charcoal, bevel: 0.025f)
        .Box(new(0.215f, 0, 0), new(0.12f, 0.36f, 0.46f), Coral, bevel: 0.02f)
        .Repeat(4, new(0, 0.07f, 0), (bar, _) => bar.Panel(new(0.215f, 0.07f, 0.234f), 0.06f, 0.035f, Lamplight.Glowing()))
        .Floor(new(-0.06f, 0.424f, 0), 0.1f, 0.4f, Yellow),
        new(-0.157f, 0.113f, 0.255f, 0.088f), new(0.037f, 0.113f, 0.255f, 0.088f),
        new(-0.157f, 0.307f, 0.255f, 0.088f), new(0.037f, 0.307f, 0.255f, 0.088f));

    /// <summary>A white turbine in a golden ring, between two stones.</summary>
    public static readonly MinerShape DiamondL = new(Snow, Pink, m => m
        .Box(Vector3.Zero, new(0.56f, 0.1f, 0.46f), Purple, bevel: 0.02f)
        .Rod(new(0, 0.22f, 0.2f), new(0, 0.22f, -0.24f), 0.18f, Snow, sides: 10, endRadius: 0.11f)
        .Rod(new(0, 0.22f, 0.16f), new(0, 0.22f, 0.24f), 0.205f, Bullion, sides: 10)
        .Mirrored(side =>
            side.Add(Gem(), new(0.22f, 0.09f, 0.02f), scale: 0.075f).Add(Gem(), new(0.2f, 0.09f, -0.15f), scale: 0.09f)),
        new MinerShape.Fan(0, 0.22f, 0.245f, 0.165f));

    /// <summary>A home computer's tower, which stands on the floor.</summary>
    public static readonly MinerShape Desktop = new(Cream, NeonCyan, m => m
        .Box(Vector3.Zero, new(0.36f, 0.72f, 0.6f), Cream, bevel: 0.03f)
        .Repeat(2, new(0, 0.09f, 0), (drive, _) => drive.Panel(new(0, 0.53f, 0.304f), 0.26f, 0.05f, Slate))
        .Dial(new(0.09f, 0.44f, 0.304f), 0.025f, NeonLime.Glowing()),
        new MinerShape.Fan(0, 0.22f, 0.305f, 0.135f));

    /// <summary>The tower that replaces it: dark, glass-sided and lit from within.</summary>
    public static readonly MinerShape GamingTower = new(Navy, NeonPink, m => m
        .Box(Vector3.Zero, new(0.42f, 0.96f, 0.66f), Navy, bevel: 0.03f)
        .Box(new(0, 0.12f, 0), new(0.43f, 0.7f, 0.48f), Purple.Glowing(0.6f))
        .Floor(new(0, 0.964f, 0), 0.2f, 0.44f, NeonPink.Glowing(0.8f)),
        new(0, 0.19f, 0.335f, 0.135f), new(0, 0.48f, 0.335f, 0.135f), new(0, 0.77f, 0.335f, 0.135f));

    /// <summary>
    /// Stacks two five-sided cylinders into a cut stone that stands on its narrow end. The lower
    /// widens from radius 0.15 to 0.8 over a height of 0.7 and the upper narrows to 0.45 over
    /// another 0.35, so the stone is 1.05 high before scaling. DiamondAsic scales it by 0.15, to
    /// 0.1575: set at y 0.28, it sinks 0.02 into the box, whose top is at 0.3, and ends at 0.4375,
    /// just within the 0.44 allowed on a shelf. The shapes call this while static fields are being
    /// set, so Ice must be set before DiamondAsic.
    /// </summary>
    static Mesh Gem() => new MeshBuilder(groundShade: 0)
        .Cylinder(Vector3.Zero, 0.15f, 0.7f, NeonCyan.Glowing(0.5f), sides: 5, topRadius: 0.8f)
        .Cylinder(new(0, 0.7f, 0), 0.8f, 0.35f, Ice.Glowing(0.6f), sides: 5, topRadius: 0.45f)
        .Build();
}
