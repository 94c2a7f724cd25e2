/*
 * Checks how scene objects keep their pose, order and lifetime as they are reparented, destroyed,
 * searched by tag, pooled or held as singletons. Each test builds a small tree on the host's
 * stage, acts on it, and steps the host where the effect is due later. Probes given the shared
 * call list record their lifecycle calls there, so a test can check which calls came and in what
 * order.
 */
namespace Hashyard.Engine.Tests;

public sealed class SceneGraphTests : IDisposable
{
    readonly ManualHost host = new();
    readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void ReparentingAppendsAtOnceAndKeepsTheWorldPose()
    {
        var hands = host.Stage.Add(Node("Hands").At(3, 1, 0).Rotated(-90, 30, 0).Scaled(0.862f).Child(Node("First")));
        var box = host.Stage.Add(Node("Box").At(1, 2, 3).Turned(90));

        box.SetParent(hands);

        // The world pose stays while the local one is recomputed: under a parent scaled 0.862 the
        // box needs a local scale of 1 / 0.862 = 1.1601 to keep its size.
        Assert.Same(box, hands.LastChild);
        Near.Equal(new(1, 2, 3), box.Position);
        Near.Equal(Vector3.UnitX, box.Forward);
        Near.Equal(new(1.1601f), box.LocalScale);
        hands.Position += Vector3.UnitY;
        Near.Equal(new(1, 3, 3), box.Position);
        // The box is a child of the hands by now, so this would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => hands.SetParent(box));
    }

    /// <summary>
    /// A parent scaled to zero has no inverse to compute a local pose from. The slot would stand at
    /// (5, 1, 0) at full size, so the miner must get the local offset (0, 0, 2) and scale 1 to be
    /// at (5, 1, 2) once the shelf has grown.
    /// </summary>
    [Fact]
    public void AChildOfAParentThatIsPoppingInEndsUpWhereItWasPut()
    {
        var shelf = host.Stage.Add(Node("Shelf").At(5, 0, 0).Scaled(0).Child(Node("Slot").At(0, 1, 0).As(out var slot)));
        var miner = host.Stage.Add(Node("Miner").At(5, 1, 2));

        miner.SetParent(slot);
        shelf.LocalScale = Vector3.One;

        Near.Equal(new(5, 1, 2), miner.Position);
        Assert.Equal(Vector3.One, miner.LocalScale);
    }

    [Fact]
    public void DestroyWaitsForTheEndOfTheFrameOrTheDelay()
    {
        var stack = host.Stage.Add(Node("Stack").Child(Node("Now").Add(new Probe(calls), out var probe), Node("Later").As(out var later)));
        host.Step();
        // Drops what the probe recorded while starting up, so that the list below holds the calls
        // of its end alone.
        calls.Clear();

        probe.Owner.Destroy();
        later.Destroy(afterSeconds: 1);
        // Destroy has only marked the object so far; it stays among the children until the frame
        // is over.
        Assert.Equal(2, stack.Children.Count);
        host.Step();

        Assert.Equal(["disabled", "destroyed"], calls);
        Assert.False(probe.Exists());
        Assert.Equal([later], stack.Children);
        Assert.Equal(1, host.RunUntil(() => !later.Exists()), 0.05f);
    }

    [Fact]
    public void TagSearchSeesActiveObjectsInTheOrderTheyCame()
    {
        var template = new Template("Shelf", () => Node("").Tagged("Shelve"));
        SceneObject[] shelves = [template.Spawn(), template.Spawn(), template.Spawn()];

        shelves[0].SetActive(false);
        Assert.Equal(shelves[1..], Scene.FindAllTagged("Shelve"));
        // An object shown again returns to its old place in the order instead of the end, and
        // moving one under another does not reorder them either.
        shelves[0].SetActive(true);
        shelves[1].SetParent(shelves[2]);

        Assert.Equal(shelves, Scene.FindAllTagged("Shelve"));
        Assert.Equal("Shelf(Clone)", shelves[0].Name);
        // The prototype is on no stage, which keeps it out of the tag search.
        Assert.Null(template.Prototype.Stage);
    }

    [Fact]
    public void APooledObjectIsReusedWithoutItsFirstFrameOrItsOldTimers()
    {
        var template = new Template("Coin", () => Node("").Add(new Probe(calls)));
        var pool = ObjectPool.Named("Level");
        var coin = pool.Spawn(template, Vector3.Zero);
        // The tween and the delayed despawn are both due at one second and are still pending when
        // the coin goes back at half a second. Left running, they would shrink or remove the
        // reused coin during the two seconds below.
        Tween.Scale(coin, 0, seconds: 1);
        pool.Despawn(coin, afterSeconds: 1);
        host.Run(0.5f);

        pool.Despawn(coin);
        // The second call must change nothing: a coin pooled twice would be handed out as both
        // objects below.
        pool.Despawn(coin);
        var again = pool.Spawn(template, Vector3.UnitX);
        var other = pool.Spawn(template, Vector3.UnitX);
        host.Run(2);

        Assert.Same(coin, again);
        Assert.NotSame(coin, other);
        Assert.True(coin.IsActive);
        Assert.Equal((Vector3.UnitX, Vector3.One), (coin.Position, coin.LocalScale));
        // Two new objects were made in three spawns, so reusing the coin adds no further first
        // frame.
        Assert.Equal(2, calls.Count(call => call == "first"));
    }

    [Fact]
    public void ASecondSingletonDestroysItselfAndEachStageHasItsOwn()
    {
        var first = host.Stage.AddManager(new Manager());
        var second = host.Stage.AddManager(new Manager());
        host.Step();

        Assert.Same(first, Manager.Instance);
        Assert.False(second.Owner.Exists());
        // The first host is still alive here, so the empty result shows that the instance belongs
        // to the stage and not to the process.
        using var restarted = new ManualHost();
        Assert.Null(Manager.Existing);
    }

    sealed class Manager : Singleton<Manager>;
}
