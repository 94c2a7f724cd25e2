/*
 * Defines the particle effects as shared, ready-made values, each pairing a small mesh with
 * colours and ranges for its motion. The meshes are plain white, and each effect brings its own
 * colours. Static fields are set in the order they are written, so outlines must stay above the
 * meshes that use them, meshes above the effects, and Smoke and Upgrade above the effects copied
 * from them. Emitter wraps an effect in a scene object and hands back the system to play.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The particle effects. Those with a rate run until stopped; the others are single bursts.</summary>
public static class Effects
{
    /// <summary>
    /// Points toward +y. Downgrade negates both coordinates of each point, which is a half turn, so
    /// its arrow points down.
    /// </summary>
    static readonly Vector2[] ArrowOutline =
        [new(0, 0.6f), new(0.5f, 0), new(0.2f, 0), new(0.2f, -0.55f), new(-0.2f, -0.55f), new(-0.2f, 0), new(-0.5f, 0)];

    static readonly Mesh Puff = Shape().Sphere(Vector3.Zero, 0.5f, Color.White.Glowing(0.3f), sides: 8).Build();
    static readonly Mesh Ember = Shape()
        .Sphere(Vector3.Zero, new Vector3(0.5f, 0.7f, 0.5f), Color.White.Glowing(), sides: 6).Build();
    static readonly Mesh Star = FacingCamera(Outlines.Star(4, 0.7f, 0.24f));
    static readonly Mesh Flake = Shape().Box(Vector3.Zero, new(1, 0.15f, 0.6f), Color.White.Glowing(0.3f)).Build();
    static readonly Mesh Arrow = FacingCamera(ArrowOutline);

    /// <summary>
    /// Spread is the angle from straight up in degrees: 0 rises, 90 runs along the ground and 180
    /// sinks.
    /// </summary>
    public static readonly ParticleEffect Sparkles = new(Star, Yellow, Lamplight, Snow)
    { Burst = 14, Speed = (1.5f, 3.5f), Spread = (0, 100), Size = (0.14f, 0.26f), Radius = 0.25f, Drag = 3.5f };

    /// <summary>A ring along the ground, for something that lands or is built.</summary>
    public static readonly ParticleEffect DustPuff = new(Puff, Snow, Cream)
    {
        Burst = 12,
        Lifetime = (0.4f, 0.7f),
        Speed = (2, 3.2f),
        Spread = (70, 90),
        Size = (0.22f, 0.4f),
        Radius = 0.25f,
        Drag = 5,
        Gravity = -1,
    };

    public static readonly ParticleEffect Smoke = new(Puff, Slate, Stone)
    {
        Rate = 6,
        Lifetime = (1.1f, 1.6f),
        Speed = (0.5f, 0.8f),
        Spread = (0, 18),
        Size = (0.22f, 0.36f),
        Radius = 0.08f,
        Growth = Ease.ThereAndBack,
        EndColor = Snow,
    };

    /// <summary>
    /// Keeps Smoke's rate, lifetime, growth and end colour, so a change to those there shows here
    /// too.
    /// </summary>
    public static readonly ParticleEffect Steam = Smoke with { Colors = [Snow], Size = (0.1f, 0.18f), Speed = (0.3f, 0.5f) };

    /// <summary>
    /// Growth rises eightfold with age until 1/9 of the lifetime, where it peaks at 0.89, then
    /// shrinks to nothing at age 1. The negative gravity lifts the flames.
    /// </summary>
    public static readonly ParticleEffect Fire = new(Ember, Yellow, Orange)
    {
        Rate = 26,
        Lifetime = (0.4f, 0.7f),
        Speed = (0.3f, 0.7f),
        Spread = (0, 12),
        Size = (0.24f, 0.4f),
        Radius = 0.16f,
        Gravity = -1.6f,
        Growth = age => Math.Min(age * 8, 1 - age),
        EndColor = Red,
    };

    public static readonly ParticleEffect Sparks = new(Ember, Lamplight, Yellow)
    {
        Rate = 45,
        Lifetime = (0.25f, 0.5f),
        Speed = (1.8f, 3.2f),
        Spread = (10, 70),
        Size = (0.06f, 0.1f),
        Gravity = 9,
        EndColor = Orange,
    };

    public static readonly ParticleEffect Sawdust = new(Flake, Pine, Sand, Oak)
    { Rate = 26, Lifetime = (0.4f, 0.7f), Spread = (10, 60), Size = (0.09f, 0.14f), Radius = 0.08f, Gravity = 6, Spin = 600 };

    public static readonly ParticleEffect Confetti = new(Flake, Red, Yellow, Green, Blue, Pink, Purple)
    {
        Burst = 50,
        Lifetime = (1.2f, 1.9f),
        Speed = (4, 8),
        Spread = (0, 40),
        Size = (0.12f, 0.18f),
        Gravity = 5,
        Drag = 2.4f,
        Spin = 600,
    };

    /// <summary>
    /// With no spread the arrows rise straight up, and only Radius sets them apart.
    /// </summary>
    public static readonly ParticleEffect Upgrade = new(Arrow, NeonLime, Green)
    { Burst = 10, Lifetime = (0.8f, 1.2f), Speed = (0.8f, 2.2f), Spread = (0, 0), Size = (0.2f, 0.3f), Radius = 0.65f };

    /// <summary>Sinks, so emit it from above the head.</summary>
    public static readonly ParticleEffect Downgrade = Upgrade with
    {
        Mesh = FacingCamera([.. ArrowOutline.Select(point => -point)]),
        Colors = [Red, Coral],
        Speed = (0.5f, 1.4f),
        Spread = (180, 180),
    };

    /// <summary>An object that emits the effect when its system is played.</summary>
    public static SceneObject Emitter(this ParticleEffect effect, out ParticleSystem system) =>
        Build.Node("Particles").Add(new ParticleSystem(effect), out system);

    /// <summary>
    /// The turn toward the camera is built into the mesh, so it suits a single viewing direction.
    /// </summary>
    static Mesh FacingCamera(Vector2[] outline) =>
        Shape().Push(Vector3.Zero, new(35, 135, 0)).Extrude(Vector3.Zero, outline, 0.05f, Color.White.Glowing()).Build();

    static MeshBuilder Shape() => new(groundShade: 0);
}
