namespace Hashyard.Content;

/// <summary>What all miner templates are made of.</summary>
static class MinerParts
{
    public static readonly ParticleEffect Landing = Effects.Sparkles with { Burst = 10, Speed = (1.5f, 2.8f) };

    static readonly ParticleEffect Flames = Effects.Fire with
    {
        Mesh = new MeshBuilder(groundShade: 0)
            .Lathe(Vector3.Zero, [new(0, -0.4f), new(0.36f, -0.2f), new(0.38f, 0.1f), new(0, 1)], Color.White.Glowing(), sides: 6)
            .Build(),
        Colors = [Palette.Yellow, Color.Hex(0xFF7A1A), Color.Hex(0xFF4A1C)],
        Size = (0.28f, 0.48f),
        Radius = 0.22f,
    };

    static readonly ParticleEffect Fumes = Effects.Smoke with { Rate = 3 };

    /// <summary>A finished miner, y up, that can spin its fans and burn.</summary>
    public static SceneObject Running(MinerShape shape, out AccessoiresMinerController life) => shape.Finished.Model("Model")
        .Bind(out MeshView body)
        .Child(
            Node("Pulse").Add(new MeshView { Mesh = shape.Finished, Moves = true, CastsShadow = false }).Hidden()
                .As(out var pulse),
            // At the front edge, where the board above does not hide it.
            Node("Fire").At(0, 0.2f, 0.34f).Hidden().As(out var fire)
                .Add(new ParticleSystem(Flames) { PlaysWhenShown = true })
                .Child(Node("Smoke").At(0, 0.6f, 0.1f).Add(new ParticleSystem(Fumes) { PlaysWhenShown = true })))
        .Add(new AccessoiresMinerController
        {
            body = body,
            pulse = pulse,
            fireParticles = fire,
            fans = shape.FanPoses,
            fanColor = shape.Light,
        }, out life);
}
