using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>How a miner model looks: a case, and the fans on it. It stands on its origin, y up and front toward +z.</summary>
public sealed class MinerShape
{
    /// <summary>A fan that faces the front, or up.</summary>
    public readonly record struct Fan(float X, float Y, float Z, float Radius, bool OnTop = false)
    {
        public Vector3 Center => new(X, Y, Z);
        public Vector3 Turn => new(OnTop ? -90 : 0, 0, 0);
    }

    /// <summary>White, for tinting. It hides the painted blades of a fan of radius 1 that faces +z.</summary>
    /// <remarks>
    /// Hundreds turn at once and each is a few pixels across, so it is spent in as few triangles as will do: the disc's
    /// edges stay outside the painted blades' tips (0.674 out), and the hub is a glowing dot.
    /// </remarks>
    public static readonly Mesh Rotor = new MeshBuilder(groundShade: 0)
        .Push(new(0, 0, 0.09f), new(90, 0, 0))
        .Disc(Vector3.Zero, 0.74f, Charcoal, sides: 8)
        .Around(3, (m, _) => m.Floor(new(0.1f, 0.03f, 0.38f), 0.32f, 0.52f, Steel.Glowing(0.8f)))
        .Disc(new(0, 0.06f, 0), 0.24f, Color.White.Glowing(), sides: 4)
        .Build();

    readonly Color paint;
    readonly Fan[] fans;
    readonly Mesh shell;

    /// <param name="paint">The main colour, which the box and the bare chassis take up.</param>
    /// <param name="light">What the fans glow in.</param>
    public MinerShape(Color paint, Color light, Func<MeshBuilder, MeshBuilder> shell, params Fan[] fans)
    {
        (this.paint, Light, this.fans, this.shell) = (paint, light, fans, shell(Shapes()).Build());
        Finished = WithFans((m, fan) => m.Add(MinerModels.Fan(fan.Radius, light))).Build();
        FanPoses =
        [
            .. fans.Select(fan => Matrix4x4.CreateScale(fan.Radius) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(fan.Turn))
                * Matrix4x4.CreateTranslation(fan.Center)),
        ];
    }

    public Color Light { get; }
    public Mesh Finished { get; }
    public IReadOnlyList<Matrix4x4> FanPoses { get; }

    /// <summary>Labelled in the model's colours on all four sides.</summary>
    public Mesh Boxed() => Shapes().Add(Props.CardboardBox)
        .Around(2, (m, _) => m.Add(Label(), new(-0.15f, 0.2f, 0.246f)).Add(Label(), new(0.286f, 0.22f, 0), yaw: 90, scale: 1.4f))
        .Build();

    /// <summary>The opened box with the parts sticking out, to be sawn.</summary>
    public Mesh Unpacked() => Shapes()
        .Box(Vector3.Zero, new(0.54f, 0.18f, 0.44f), Cardboard, bevel: 0.015f)
        .Floor(new(0, 0.184f, 0), 0.48f, 0.38f, Walnut)
        .Mirrored(m => m.Push(new(0.26f, 0.17f, 0), new(0, 0, -60)).Box(Vector3.Zero, new(0.015f, 0.17f, 0.42f), Cardboard).Pop())
        .Push(new(0, 0.14f, -0.08f), new(-20, 0, 0)).Box(Vector3.Zero, new(0.42f, 0.26f, 0.04f), paint, bevel: 0.01f).Pop()
        .Push(new(0.06f, 0.14f, 0.02f), new(-25, 0, 8)).Box(Vector3.Zero, new(0.28f, 0.19f, 0.025f), Green).Pop()
        .Push(new(-0.1f, 0.24f, 0.12f), new(-40, 0, 0)).Add(MinerModels.Fan(0.09f, Light)).Pop()
        .Build();

    /// <summary>The bare frame around its boards, to be hammered.</summary>
    public Mesh Chassis()
    {
        var size = shell.Bounds.Size * 0.9f;
        return Shapes()
            .Box(Vector3.Zero, size with { Y = 0.04f }, paint, bevel: 0.01f)
            .Mirrored(side => side
                .Repeat(2, new(0, 0, size.Z), (m, _) => m.Box(new(size.X / 2, 0, -size.Z / 2), new(0.04f, size.Y, 0.04f), Steel))
                .Box(new(size.X / 2, size.Y - 0.03f, 0), new(0.045f, 0.04f, size.Z + 0.05f), paint))
            .Repeat(3, new(0, 0, size.Z / 4), (m, _) => m
                .Box(new(0, 0.04f, -size.Z / 4), new(size.X * 0.8f, size.Y * 0.6f, 0.02f), Green)
                .Box(new(0, size.Y * 0.3f, 0.02f - size.Z / 4), new(0.09f, 0.07f, 0.02f), Bullion))
            .Build();
    }

    /// <summary>The closed case, waiting for its fans to be drilled in.</summary>
    public Mesh Cased() => WithFans((m, fan) => m.Dial(Vector3.Zero, fan.Radius, Charcoal)).Build();

    static MeshBuilder Shapes() => new(groundShade: 0);

    Mesh Label() =>
        Shapes().Panel(Vector3.Zero, 0.17f, 0.19f, paint).Add(MinerModels.Fan(0.065f, Light), new(0, 0, 0.004f)).Build();

    MeshBuilder WithFans(Func<MeshBuilder, Fan, MeshBuilder> draw) =>
        fans.Aggregate(Shapes().Add(shell), (m, fan) => draw(m.Push(fan.Center, fan.Turn), fan).Pop());
}
