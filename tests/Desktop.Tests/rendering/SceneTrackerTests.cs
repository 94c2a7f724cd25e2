using Hashyard.Desktop;
using static Hashyard.Engine.Build;

namespace Hashyard.Desktop.Tests;

/// <summary>How the renderer tells the still world from what moves, and what it repaints when a still view changes.</summary>
public class SceneTrackerTests
{
    static readonly Mesh Box = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();

    [Fact]
    public void ASeldomRecolouredViewStaysStillAndOneRecolouredOftenWakes()
    {
        using var host = new ManualHost();
        var view = new MeshView { Mesh = Box };
        host.Stage.Add(Node("Miner").Add(view));
        var tracker = new SceneTracker();
        for (int frame = 0; frame < 200; frame++)
            tracker.Update(Scenery.Current, settle: false);
        Assert.Equal(1, tracker.Still.Length);

        // A miner that catches fire after a long rest is painted anew where it stands, shadow and all left as they were.
        view.Tint = Color.Black;
        tracker.Update(Scenery.Current, settle: false);
        Assert.Equal((1, 0, 1), (tracker.Recolored.Length, tracker.Changed.Length, tracker.Still.Length));
        Assert.Equal(Color.Black, tracker.Still[0].Instance.Color);

        // Changing again at once, it is taken for something that keeps changing, and drawn as a mover.
        view.Tint = Color.White;
        tracker.Update(Scenery.Current, settle: false);
        Assert.Equal((0, 1, 0, 1), (tracker.Recolored.Length, tracker.Changed.Length, tracker.Still.Length, tracker.Moving.Length));

        // Seen through, it is no longer part of the still picture either.
        for (int frame = 0; frame < 600; frame++)
            tracker.Update(Scenery.Current, settle: false);
        Assert.Equal(1, tracker.Still.Length);
        view.Fade = 0.5f;
        tracker.Update(Scenery.Current, settle: false);
        Assert.Equal((0, 1, 1), (tracker.Recolored.Length, tracker.Changed.Length, tracker.Faded.Length));
    }

    // What the tracker is told of each: anything that changes how a still view shows must reach it, moved from far up
    // its tree or hidden with a parent, or it would keep drawing the view as it was.
    public static TheoryData<string> Changes => [
        "grandparent moved", "parent turned", "grandparent scaled", "parent hidden", "parent hidden and shown",
        "moved to another parent", "tinted", "faded", "made invisible", "mesh swapped", "shadow dropped", "view switched off",
        "moved while hidden and shown again", "destroyed", "destroyed and another added in its place", "pooled",
        "pooled and spawned elsewhere", "switched off and on elsewhere", "hidden while another is added"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void EveryChangeOfAStillViewReachesTheTracker(string change)
    {
        using var host = new ManualHost();
        var (view, other) = (new MeshView { Mesh = Box }, new MeshView { Mesh = Box });
        var (grandparent, parent, elsewhere) = (Node("Shelf"), Node("Miner"), Node("Elsewhere"));
        var pool = ObjectPool.Named("Miners");
        var miner = new Template("Miner", () => Node("Pooled").Add(new MeshView { Mesh = Box }));
        var pooled = pool.Spawn(miner, new Vector3(0, 0, 2), parent: grandparent);
        host.Stage.Add(grandparent.Child(parent.Child(Node("Body").Add(view))));
        host.Stage.Add(elsewhere.Add(other));
        elsewhere.LocalPosition = new(5, 0, 0);
        var tracker = new SceneTracker();
        for (int frame = 0; frame < 100; frame++)
            tracker.Update(Scenery.Current, settle: false);
        Assert.Equal(3, tracker.Still.Length);

        switch (change)
        {
            case "grandparent moved": grandparent.LocalPosition = new(0, 0, 3); break;
            case "parent turned": parent.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f); break;
            case "grandparent scaled": grandparent.LocalScale = new(2, 2, 2); break;
            case "parent hidden": parent.SetActive(false); break;
            case "parent hidden and shown": parent.SetActive(false); parent.SetActive(true); parent.LocalPosition = Vector3.One; break;
            case "moved to another parent": view.Owner.SetParent(elsewhere, keepWorldPose: false); break;
            case "tinted": view.Tint = Color.Black; break;
            case "faded": view.Fade = 0.5f; break;
            case "made invisible": view.Visible = false; break;
            case "mesh swapped": view.Mesh = new MeshBuilder().Box(Vector3.Zero, new(2, 1, 1), Color.White).Build(); break;
            case "shadow dropped": view.CastsShadow = false; break;
            case "view switched off": view.Enabled = false; break;
            case "moved while hidden and shown again":
                parent.SetActive(false);
                tracker.Update(Scenery.Current, settle: false);
                parent.LocalPosition = new(0, 2, 0);
                parent.SetActive(true);
                break;
            case "destroyed": parent.Destroy(); host.Step(); break;
            case "destroyed and another added in its place":
                parent.Destroy();
                host.Step();
                grandparent.Child(Node("Newcomer").At(0, 0, -2).Add(new MeshView { Mesh = Box, Tint = Color.Black }));
                break;
            case "pooled": pool.Despawn(pooled); break;
            case "pooled and spawned elsewhere": pool.Despawn(pooled); pool.Spawn(miner, new Vector3(4, 0, 0)); break;
            case "switched off and on elsewhere":
                view.Enabled = false;
                elsewhere.Child(Node("Newcomer").Add(new MeshView { Mesh = Box, Tint = Color.Black }));
                parent.LocalPosition = new(0, 0, 5);
                view.Enabled = true;
                break;
            case "hidden while another is added":
                parent.SetActive(false);
                elsewhere.Child(Node("Newcomer").Add(new MeshView { Mesh = Box, Tint = Color.Black }));
                break;
        }
        for (int frame = 0; frame < 3; frame++)
        {
            tracker.Update(Scenery.Current, settle: frame == 2);
            // Read as the world is drawn, which brings every pose up to date.
            var shown = Scenery.Current.Views.Where(view => view.Visible && view.Color.A > 0).Select(Drawable.Of).ToHashSet();
            Assert.Equal(shown, [.. tracker.Still, .. tracker.Moving, .. tracker.Faded]);
        }
    }
}
