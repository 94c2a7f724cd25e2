using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The jet pack that the player wears in flight, and the smoke of its start and its end.</summary>
public static class JetPack
{
    /// <summary>Worn on the chest joint, whose origin is at the hips: two tanks on a plate across the back, nozzles down.</summary>
    internal static readonly Mesh Pack = new MeshBuilder()
        .Box(new(0, 0.1f, -0.15f), new(0.3f, 0.3f, 0.04f), Charcoal, bevel: 0.015f)
        .Mirrored(m => m
            .Cylinder(new(0.085f, 0.02f, -0.24f), 0.075f, 0.33f, Bullion, sides: 10, bevel: 0.02f)
            .Sphere(new(0.085f, 0.35f, -0.24f), 0.075f, Red, sides: 10)
            .Cylinder(new(0.085f, -0.06f, -0.24f), 0.05f, 0.08f, Steel, sides: 8, topRadius: 0.065f)
            .Box(new(0.085f, 0.2f, -0.165f), new(0.05f, 0.04f, 0.02f), Snow)
            .Box(new(0.13f, 0.28f, -0.05f), new(0.04f, 0.34f, 0.26f), Charcoal, bevel: 0.01f))
        .Box(new(0, 0.26f, -0.31f), new(0.08f, 0.05f, 0.03f), NeonLime.Glowing(0.8f), bevel: 0.01f)
        .Build();

    /// <summary>Short and hot under each nozzle; it runs as long as the pack is worn.</summary>
    static readonly ParticleEffect Flame = Effects.Fire with
    { Rate = 46, Lifetime = (0.25f, 0.4f), Speed = (1.4f, 2.2f), Spread = (0, 10), Size = (0.12f, 0.2f), Radius = 0.03f };

    static readonly ParticleEffect Burst = Effects.Smoke with
    { Rate = 0, Burst = 16, Lifetime = (0.6f, 1), Speed = (0.8f, 1.6f), Spread = (0, 70), Size = (0.2f, 0.34f), Radius = 0.15f };

    /// <summary>Hidden until a flight; put it on the chest.</summary>
    public static SceneObject Build() => Pack.MovingModel("JetPack").Hidden()
        .Child(new[] { -0.085f, 0.085f }.Select(x => Node("Flame").At(x, -0.07f, -0.24f).Rotated(180, 0, 0)
            .Add(new ParticleSystem(Flame) { PlaysWhenShown = true })));

    /// <summary>At the feet.</summary>
    public static SceneObject Smoke(out ParticleSystem smoke) => Burst.Emitter(out smoke).At(0, 0.3f, 0);
}
