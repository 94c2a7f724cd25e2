using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The jet-pack hire in the warehouse's yard: a stand with a pack on it, and a glowing ring that calls when one is free.</summary>
public static class JetPackZone
{
    /// <summary>It faces +z; the pack hangs on its board.</summary>
    static readonly Mesh Stand = new MeshBuilder()
        .Box(new(0, 0, 0), new(1, 0.12f, 0.5f), Charcoal, bevel: 0.04f)
        .Mirrored(m => m.Box(new(0.42f, 0.12f, -0.12f), new(0.08f, 1.5f, 0.08f), Steel, bevel: 0.02f))
        .Box(new(0, 0.5f, -0.12f), new(0.76f, 1.06f, 0.04f), Indigo, bevel: 0.02f)
        .Box(new(0, 1.6f, -0.12f), new(1.04f, 0.26f, 0.1f), Orange.Glowing(0.5f), bevel: 0.04f)
        .Box(new(0, 1.6f, -0.06f), new(0.7f, 0.08f, 0.02f), Snow.Glowing(0.5f))
        .Build();

    /// <summary>
    /// A ring of light on the pad: all that shows of the offer while it waits for the player. Grown, it still lies within the
    /// pad, for whoever stands on it stands in the offer.
    /// </summary>
    static readonly Mesh Ring = new MeshBuilder(groundShade: 0)
        .Torus(new(0, 0.03f, 0), 0.46f, 0.04f, NeonLime.Glowing(0.9f), sides: 24)
        .Halo(new(0, 0.02f, 0), 1.04f, 1.04f, NeonLime.WithAlpha(0.4f))
        .Build();

    public static SceneObject Build(Vector3 at)
    {
        var zone = RewardZones.Zone("JetPackZone", at, Icons.JetPack, "Term/Zone/Fly", out var panel, out var marker);
        marker.Child(Ring.Model("Ring"));
        var stand = Stand.Model("JetPackStand").At(0, 0, -1.05f)
            .Solid(new(1.04f, 1.75f, 0.5f), new(0, 0.87f, 0))
            .Child(JetPack.Pack.Model("Pack").At(0, 0.48f, 0.12f).Turned(180));
        return zone.Child(stand).Add(new AdInteractiveAreaGpuJetPack_L2S { canvasAdUI = panel, marker = marker });
    }
}
