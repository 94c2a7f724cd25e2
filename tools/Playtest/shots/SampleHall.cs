/*
 * Builds a walled floor with shelves, trees and 17 people on the host's stage, and hands out the
 * camera, one wall and the miners for a caller to change. The constructor places everything but
 * the people, who stay where they were added until Walk moves them. Walk both steps the host and
 * sets the people's positions from the clock, so a caller that wants motion calls it before each
 * draw.
 */
using Hashyard.Content;
using static Hashyard.Content.Palette;
using static Hashyard.Engine.Build;

namespace Hashyard.Playtest;

/// <summary>A hall of 270 miners with people walking about, made from the model kit alone to try the renderer on.</summary>
sealed class SampleHall
{
    const float Width = 17, Depth = 14;

    static readonly Mesh[] Miners = [.. new[] { Sky, Pink, Green, Yellow }.Select(MinerModels.TwinFan)];
    static readonly Mesh[] Trees =
        [.. new[] { Green, Teal, Pink, Green, Orange }.Select((leaves, i) => Nature.RoundTree(leaves, i))];

    static readonly Mesh Person = new MeshBuilder()
        .Mirrored(half => half.Capsule(new(0.12f, 0.1f, 0), new(0.12f, 0.5f, 0), 0.1f, Navy)
            .Capsule(new(0.33f, 0.5f, 0), new(0.27f, 0.85f, 0), 0.08f, Blue))
        .Capsule(new(0, 0.6f, 0), new(0, 0.75f, 0), 0.25f, Blue, sides: 14)
        .Sphere(new(0, 1.2f, 0), 0.28f, Cream, sides: 20)
        .Dome(new(0, 1.27f, 0), new(0.31f), Yellow, sides: 20)
        .Build();

    readonly ManualHost host;
    readonly List<SceneObject> people = [];

    public SampleHall(ManualHost host)
    {
        this.host = host;
        host.Stage.Add(Node("Hall")
            .Child(Node("Camera").Rotated(Camera.Isometric).Add(Camera))
            .Child(Thing(Ground.Lawn(120, 120)).At(0, -0.05f, 0), Thing(Ground.Tiles(Width, Depth, Cream, Cream.Darker(0.07f))))
            .Child(Thing(Architecture.Wall(Width, WallStyle.Home)).At(0, 0, -Depth / 2))
            .Child(Thing(Architecture.Wall(Depth, WallStyle.Home)).At(Width / 2, 0, 0).Turned(-90).As(out var wall))
            .Child(Enumerable.Range(0, 18).Select(Shelf))
            .Child(Enumerable.Range(0, 90).Select(Tree)));
        Wall = wall.Require<MeshView>();
        for (int i = 0; i < 17; i++)
            people.Add(host.Stage.Add(Node("Person").Add(new MeshView { Mesh = Person, Moves = true })));
    }

    public Camera Camera { get; } = new();
    public MeshView Wall { get; }
    public List<SceneObject> PlacedMiners { get; } = [];

    public SampleHall LowerGraphics()
    {
        var settings = GraphicsSettings.Current;
        (settings.RenderScale, settings.Shadows) = (0.75f, ShadowQuality.Low);
        (settings.AntiAliasing, settings.PostProcessing) = (false, false);
        return this;
    }

    public SampleHall SeeThrough()
    {
        Wall.Fade = 0.5f;
        people.ForEach(person => person.Require<MeshView>().Highlighted = true);
        return this;
    }

    public void Walk(int frames)
    {
        // The step comes first because the positions follow from the clock it advances. Each
        // person swings 7 units either way in about 44 seconds, on a line set by the index: number
        // 5 walks at z = 8 - 3.6 + 1 = 5.4.
        host.Step(frames);
        for (int i = 0; i < people.Count; i++)
            people[i].Position = new(7 * MathF.Sin((float)Time.Elapsed / 7 + i * 2.4f), 0, i % 3 * 4 - 3.6f + i % 2);
    }

    static SceneObject Thing(Mesh mesh) => Node("Thing").Add(new MeshView { Mesh = mesh });

    /// <summary>
    /// Each tree stands 137.5 degrees on from the last and a little further out, from 12.5 to about
    /// 26.7 units, so they spread around the hall without forming rows.
    /// </summary>
    static SceneObject Tree(int i) => Thing(Trees[i % Trees.Length])
        .At(Rotations.Yaw(i * 137.5f).Rotate(new Vector3(12.5f + i * 0.16f, 0, 0)));

    SceneObject Shelf(int i)
    {
        // The list is needed: a lazy query would run once for PlacedMiners and again for the
        // shelf's children, and callers would then change miners that aren't on the stage.
        var miners = ShelfFrame.Large.Slots.Select(slot => Thing(Miners[i / 2 % Miners.Length]).At(slot)).ToList();
        PlacedMiners.AddRange(miners);
        // Six shelves make a row, so shelf 7 stands at x = -3.7, z = -2.2.
        return Thing(ShelfFrame.Large.Mesh).At(i % 6 * 2.5f - 6.2f, 0, i / 6 * 4 - 6.2f).Child(miners);
    }
}
