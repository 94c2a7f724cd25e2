/*
 * Makes the meshes of a person's parts for one look and keeps them, so that people with equal
 * looks share one set. Of is the way in: it finds the set or has the constructor build it, which
 * picks the sleeve and cuff colours, takes the head from HeadMesh and shapes the rest through
 * Part. Figure spaces its joints by the lengths given here, so joints and meshes change together.
 */
using System.Collections.Concurrent;
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The parts of a person in one look. Each is built around its joint, and limbs hang toward -y.</summary>
sealed class BodyMeshes
{
    /// <summary>
    /// Thigh and shin add up to the hip height (0.21 + 0.25 = 0.46), which puts the soles of a
    /// straight leg exactly on the ground.
    /// </summary>
    public const float HipHeight = 0.46f, Thigh = 0.21f, Shin = HipHeight - Thigh, UpperArm = 0.18f, Forearm = 0.2f;
    public const float ShoulderAboveHip = 0.39f, NeckAboveHip = 0.47f;

    /// <summary>
    /// Entries stay for good, one for each distinct look. Threads that race for a new look may both
    /// build it, but GetOrAdd hands both the same stored set.
    /// </summary>
    static readonly ConcurrentDictionary<Look, BodyMeshes> Known = new();

    BodyMeshes(Look look)
    {
        bool coat = look.Outfit is Outfit.Jacket or Outfit.Suit;
        var sleeve = coat ? look.Accent : look.Shirt;
        // The forearm is part of the hand's mesh, so this decides between long sleeves and bare
        // arms: a coat or hoodie covers it, any other outfit shows skin.
        var cuff = coat || look.Outfit == Outfit.Hoodie ? sleeve : look.Skin;
        Head = HeadMesh.Of(look);
        Torso = Part(m => Dressed(m, look, sleeve));
        Arm = Part(m => m.Capsule(Vector3.Zero, new(0, -UpperArm + 0.02f, 0), 0.072f, sleeve, sides: 6));
        Hand = Part(m => m
            .Rod(new(0, 0.02f, 0), new(0, -Forearm + 0.04f, 0), 0.06f, cuff)
            .Sphere(new(0, -Forearm, 0), 0.074f, look.Skin, sides: 7));
        Leg = Part(m => m.Capsule(Vector3.Zero, new(0, -Thigh, 0), 0.088f, look.Trousers, sides: 6));
        Foot = Part(m => m
            .Rod(Vector3.Zero, new(0, -Shin + 0.07f, 0), 0.084f, look.Trousers, endRadius: 0.072f)
            .Box(new(0, -Shin, 0.04f), new(0.16f, 0.1f, 0.26f), look.Shoes, bevel: 0.045f));
    }

    public Mesh Head { get; }
    public Mesh Torso { get; }
    public Mesh Arm { get; }
    public Mesh Hand { get; }
    public Mesh Leg { get; }
    public Mesh Foot { get; }

    public static BodyMeshes Of(Look look) => Known.GetOrAdd(look, static look => new(look));

    // Drawn every frame wherever they walk, and mostly small: each has a coarse twin for the play camera.
    static Mesh Part(Func<MeshBuilder, MeshBuilder> shapes) => MeshBuilder.WithCoarseTwin(groundShade: 0, shapes);

    static MeshBuilder Dressed(MeshBuilder part, Look look, Color top)
    {
        // Just proud of the upper body, which is 0.3 deep and so ends at z 0.15. Outfits with a
        // thicker layer add to it: the vest reaches 0.165, so its stripe lies at 0.17.
        const float front = 0.155f;
        var accent = look.Accent;
        var torso = part
            .Box(new(0, -0.06f, 0), new(0.39f, 0.18f, 0.27f), look.Trousers, bevel: 0.06f)
            .Box(new(0, 0.03f, 0), new(0.43f, 0.45f, 0.3f), top, bevel: 0.085f);
        return look.Outfit switch
        {
            Outfit.Hoodie => torso
                .Sphere(new(0, 0.43f, -0.12f), new Vector3(0.2f, 0.1f, 0.15f), top.Darker(0.12f), sides: 8)
                .Panel(new(0, 0.16f, front), 0.22f, 0.1f, top.Darker(0.14f))
                .Mirrored(m => m.Panel(new(0.05f, 0.33f, front), 0.02f, 0.13f, accent)),
            Outfit.Jacket => torso.Box(new(0, 0.06f, 0.02f), new(0.14f, 0.4f, 0.275f), look.Shirt),
            Outfit.Suit => torso
                .Extrude(new(0, 0, front - 0.02f), [new(0, 0.12f), new(0.11f, 0.44f), new(-0.11f, 0.44f)], 0.04f, look.Shirt)
                .Extrude(new(0, 0, front), [new(0, 0.14f), new(0.035f, 0.2f), new(0, 0.43f), new(-0.035f, 0.2f)], 0.015f, Red),
            Outfit.Overalls => torso
                .Box(Vector3.Zero, new(0.445f, 0.2f, 0.315f), accent, bevel: 0.06f)
                .Box(new(0, 0.15f, 0), new(0.24f, 0.17f, 0.315f), accent)
                .Mirrored(m => m.Box(new(0.1f, 0.3f, 0), new(0.045f, 0.15f, 0.31f), accent)
                    .Dial(new(0.09f, 0.29f, front + 0.008f), 0.022f, Bullion, 5)),
            Outfit.Vest => torso
                .Box(new(0, 0.02f, 0), new(0.45f, 0.45f, 0.33f), accent, bevel: 0.08f)
                .Around(2, (m, _) => m.Panel(new(0, 0.22f, front + 0.015f), 0.32f, 0.05f, Snow)),
            Outfit.Apron => torso
                .Box(new(0, -0.13f, front), new(0.36f, 0.52f, 0.025f), accent, taper: 0.6f)
                .Panel(new(0, 0.06f, front + 0.016f), 0.17f, 0.1f, accent.Darker(0.15f))
                .Mirrored(m => m.Box(new(0.085f, 0.36f, 0), new(0.04f, 0.1f, 0.31f), accent)),
            Outfit.Dress => torso
                .Cylinder(new(0, -0.16f, 0), 0.31f, 0.3f, top, sides: 12, topRadius: 0.17f)
                .Box(new(0, 0.1f, 0), new(0.46f, 0.08f, 0.4f), accent, bevel: 0.04f),
            _ => torso.Dial(new(0, 0.26f, front), 0.07f, accent),
        };
    }
}
