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

    // Following only what was touched must come to the very lists, in the very order, that looking at every view of the
    // stage in every frame does: the same changes, made on two stages alike, one followed each way.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void FollowingWhatChangedListsWhatLookingAtEverythingDoes(int seed)
    {
        using var followed = new World();
        using var scanned = new World();
        var (tracker, reference) = (new SceneTracker(), new SceneTracker());
        var random = new Random(seed);
        var seen = new int[3];
        for (int frame = 0; frame < 400; frame++)
        {
            // A figure's limb turns in every frame; the rest is mostly still, with bursts of change, so that views settle
            // and wake again.
            followed.Animate(frame);
            scanned.Animate(frame);
            int changes = frame % 100 < 60 ? random.Next(4) : 0;
            for (int i = 0; i < changes; i++)
            {
                (int what, int which, float amount) = (random.Next(10), random.Next(1000), random.NextSingle());
                followed.Change(what, which, amount);
                scanned.Change(what, which, amount);
            }
            followed.Host.Stage.MakeCurrent();
            tracker.Update(Scenery.Current, settle: frame == 399);
            // And both show each view as it is.
            var shown = Scenery.Current.Views.Where(view => view.Visible && view.Color.A > 0).Select(Drawable.Of).ToList();
            Assert.Equal(shown.ToHashSet(), [.. tracker.Still, .. tracker.Moving, .. tracker.Faded]);
            Assert.Equal(shown.Count, tracker.Still.Length + tracker.Moving.Length + tracker.Faded.Length);
            scanned.Host.Stage.MakeCurrent();
            Scenery.Current.Unwatch(reference);
            reference.Update(Scenery.Current, settle: frame == 399);
            foreach (var (of, expected, actual) in (ReadOnlySpan<(string, Drawable[], Drawable[])>)[
                ("still", reference.Still.ToArray(), tracker.Still.ToArray()),
                ("moving", reference.Moving.ToArray(), tracker.Moving.ToArray()),
                ("faded", reference.Faded.ToArray(), tracker.Faded.ToArray()),
                ("highlighted", reference.Highlighted.ToArray(), tracker.Highlighted.ToArray())])
                Assert.True(expected.SequenceEqual(actual), $"{of} differs in frame {frame}");
            Assert.Equal(reference.Changed.ToArray().ToHashSet(), tracker.Changed.ToArray().ToHashSet());
            Assert.Equal(reference.Recolored.ToArray().ToHashSet(), tracker.Recolored.ToArray().ToHashSet());
            seen[0] += tracker.Changed.Length;
            seen[1] += Math.Sign(tracker.Faded.Length);
            seen[2] += Math.Sign(tracker.Highlighted.Length);
        }
        // The changes reached every list along the way.
        Assert.All(seen, count => Assert.True(count > 0, string.Join(", ", seen)));
    }

    // A small scene of boxes in groups, some of which move as figures' limbs do.
    sealed class World : IDisposable
    {
        readonly List<SceneObject> groups = [];
        readonly List<MeshView> views = [];

        public World()
        {
            for (int group = 0; group < 6; group++)
            {
                var node = Node("Group").At(group * 3, 0, 0);
                for (int part = 0; part < 5; part++)
                    node.Child(Node("Part").At(0, part, 0).Add(Viewed(new MeshView { Mesh = Box, Moves = group == 0 })));
                groups.Add(node);
                Host.Stage.Add(node);
            }
        }

        public ManualHost Host { get; } = new();

        MeshView Viewed(MeshView view)
        {
            views.Add(view);
            return view;
        }

        public void Animate(int frame)
        {
            Host.Stage.MakeCurrent();
            groups[0].Children[frame % groups[0].Children.Count].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, frame);
        }

        public void Change(int what, int which, float amount)
        {
            Host.Stage.MakeCurrent();
            var view = views[which % views.Count];
            var group = groups[which % groups.Count];
            switch (what)
            {
                case 0: group.LocalPosition += new Vector3(amount, 0, 0); break;
                case 1: view.Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, amount); break;
                case 2: view.Tint = amount < 0.5f ? Color.Black : Color.White; break;
                case 3: view.Fade = amount < 0.3f ? 0.5f : amount < 0.4f ? 0 : 1; break;
                case 4: view.Highlighted = amount < 0.3f; break;
                case 5: view.Moves = amount < 0.4f; break;
                case 6: view.Owner.SetActive(amount < 0.5f || !view.Owner.ActiveSelf); break;
                case 7: view.Enabled = amount < 0.7f; break;
                case 8: view.Owner.SetParent(group, keepWorldPose: amount < 0.5f); break;
                case 9:
                    if (amount < 0.5f)
                        group.Child(Node("Newcomer").At(amount, 0, 1).Add(Viewed(new MeshView { Mesh = Box })));
                    else
                    {
                        views.Remove(view);
                        view.Owner.Destroy();
                        Host.Step();
                    }
                    break;
            }
        }

        public void Dispose() => Host.Dispose();
    }
}
