using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The gate with a plate scanner, for a gap in a fence that runs along x.</summary>
public static class YardGate
{
    /// <summary>Vehicles come from +z and stop about 2.5 before it; the leaves swing away from them.</summary>
    public static SceneObject Build(float width)
    {
        float half = width / 2;
        var leaf = new MeshBuilder()
            .Repeat(2, new(0, 0.95f, 0), (m, _) => m.Box(new(half / 2, 0.15f, 0), new(half - 0.04f, 0.12f, 0.1f), Teal, bevel: 0.03f))
            .Repeat(7, new((half - 0.2f) / 6, 0, 0), (m, _) => m.Capsule(new(0.1f, 0.15f, 0), new(0.1f, 1.35f, 0), 0.035f, Snow))
            .Build();
        var posts = new MeshBuilder()
            .Mirrored(m => m.Box(new(half + 0.25f, 0, 0), new(0.44f, 1.6f, 0.44f), Stone, bevel: 0.05f))
            .Box(new(half + 0.25f, 1.6f, 0), new(0.36f, 0.95f, 0.3f), Navy, bevel: 0.06f)
            .Repeat(3, new(0, 0.28f, 0), (m, _) => m.Dial(new(half + 0.25f, 1.8f, 0.155f), 0.1f, Slate))
            .Build();
        var beam = new MeshBuilder(groundShade: 0).Box(Vector3.Zero, new(1.8f, 0.05f, 2.4f), NeonCyan.WithAlpha(0.45f).Glowing()).Build();

        SceneObject Light(Color color, int place) =>
            new MeshBuilder(groundShade: 0).Sphere(Vector3.Zero, 0.12f, color.Glowing()).Build().Model("Light")
                .At(half + 0.25f, 1.8f + 0.28f * place, 0.13f).Hidden();

        // A leaf's own frame has z up, and the right one is the left one turned about.
        SceneObject Leaf(float side) => Node("Leaf").At(side * half, 0, 0).Rotated(Tor_L3S.Closed)
            .Child(new MeshBuilder().Add(leaf, yaw: side < 0 ? 0 : 180).Build().ZUp().Model("Bars"));

        return Node("YardGate").Tagged(Tags.Rolltor)
            .Child(
                posts.Model("Posts"), Leaf(-1).As(out var left), Leaf(1).As(out var right),
                Light(Red, 2).As(out var red), Light(Orange, 1).As(out var orange), Light(NeonLime, 0).As(out var green),
                beam.MovingModel("Scanner").At(0, 0.15f, 1.3f).Hidden().As(out var scanner).Add(
                    new TweenAnimation(ray => Tween.MoveLocal(ray, ray.LocalPosition + Vector3.UnitY, 1, Ease.InOutQuad))
                    { PlaysWhenShown = true }))
            .Add(new Tor_L3S
            {
                doorL = right,
                doorR = left,
                redLight = red,
                orangeLight = orange,
                greenLight = green,
                plateScanner = scanner,
            });
    }
}
