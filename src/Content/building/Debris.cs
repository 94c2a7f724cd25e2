namespace Hashyard.Content;

/// <summary>What lies in the way until it is cleared.</summary>
public static class Debris
{
    /// <summary>Marks the end of a pile.</summary>
    public static readonly Template Sparkles = Burst("Sparkles", Effects.Sparkles with { Burst = 36, Radius = 1 });

    /// <summary>An effect that plays once where it is placed, and clears itself away.</summary>
    public static Template Burst(string name, ParticleEffect effect) =>
        new(name, () => Node(name).Add(new ParticleSystem(effect) { PlaysWhenShown = true }).Add(new DestroyObject()));

    public static DestroyBuildingTypeSO Asset(int index, string name, Func<SceneObject> build) =>
        new() { scriptableObjectId = index, name = name, prefab = new(name, build) };

    /// <summary>Blocks the way until a purchase or a milestone removes it.</summary>
    public static DestroyBuildingTypeSO Obstacle(int index, string name, Mesh mesh, Vector3 at, float yaw = 0) =>
        Asset(index, name, () => mesh.Model(name).At(at).Turned(yaw).Solid(mesh.Bounds.Size, mesh.Bounds.Center));

    /// <summary>A piece of a waste pile, which the player sweeps up.</summary>
    public static SceneObject Sweepable(Mesh mesh) => mesh.Model("Waste").Trigger(mesh.Bounds.Size + new Vector3(0.4f, 1, 0.4f))
        .Child(Ui.WorldPanel("Bar", Ui.Radial(out var fill, Tone.Green, 52, Ui.Picture(Icons.Broom, 30))).At(0, 2, 0).KeptClearOfHud())
        .Add(new CleaningSystem { progressBarCleaningImage = fill, sparkles = Sparkles });

    /// <summary>Coins strewn over a round patch, as the pieces of a pile.</summary>
    public static SceneObject StrewnCoins(Coin coin, (int Count, float Value) hoard, float radius) =>
        Node("Coins").Child(Enumerable.Range(0, hoard.Count).Select(i =>
        {
            // A sunflower's spiral looks accidental, and no two coins touch.
            var spot = Rotations.Yaw(137.5f * i).Rotate(new(0, 0.01f, radius * MathF.Sqrt((i + 0.5f) / hoard.Count)));
            return Coins.Placed(coin, hoard.Value).At(spot).Turned(47 * i).Scaled(1.2f);
        }));
}
