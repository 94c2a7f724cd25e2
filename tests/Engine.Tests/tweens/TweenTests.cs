/*
 * Steps tweens on one scene panel through a manually run host and checks position, scale and
 * completions at chosen moments. Time passes in host.Run, so each test starts its tween first and
 * then runs the host. xUnit builds a new instance per test, so host, panel and completion counter
 * are not shared between tests.
 */
namespace Hashyard.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly ManualHost host = new();
    readonly SceneObject panel;
    int completions;

    public TweenTests() => panel = host.Stage.Add(Node("Panel"));

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASequenceReadsEachStartLateAndRewindsToTheVeryStart()
    {
        var sequence = Tween.MoveLocal(panel, new(2, 0, 0), 1).Delayed(0.5f)
            .Then(Tween.MoveLocal(panel, new(2, 4, 0), 1))
            .OnComplete(() => completions++);

        // The delay ends at 0.5 and the first move at 1.5, so after 1 second x is half of 2, and
        // after 2 seconds the second move is half done, at y 2.
        host.Run(1);
        Near.Equal(new(1, 0, 0), panel.Position);
        host.Run(1);
        Near.Equal(new(2, 2, 0), panel.Position, within: 0.1f);
        host.Run(1);
        Assert.Equal((new Vector3(2, 4, 0), 1), (panel.Position, completions));

        sequence.Rewind();
        Assert.Equal(Vector3.Zero, panel.Position);
    }

    [Fact]
    public void AReplacedOrOrphanedTweenNeverCompletes()
    {
        var slot = new TweenSlot();
        // The chain lasts 0.35 seconds and is replaced after 0.1, before its callback is due.
        slot.Replace(Tween.Scale(panel, 0, 0.25f).Then(Tween.Pause(panel, 0.1f)).OnComplete(() => completions++));
        host.Run(0.1f);
        slot.Replace(Tween.Scale(panel, 2, 0.25f, Ease.OutBack));
        host.Run(1);
        Assert.Equal(new Vector3(2), panel.LocalScale);

        Tween.Shake(panel, Vector3.One, 1).OnComplete(() => completions++);
        panel.Destroy();
        host.Run(2);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        // Ease.Through yields an Easing rather than a float, so the filter passes it by and it is
        // appended by hand.
        var eases = typeof(Ease).GetMethods()
            .Where(method => method.ReturnType == typeof(float) && method.Name != nameof(Ease.ThereAndBack))
            .Select(method => method.CreateDelegate<Easing>())
            .Append(Ease.Through((0, 0), (0.6f, 1.2f), (1, 1)));

        Assert.All(eases, ease =>
        {
            Assert.Equal((0, 1), (ease(0), ease(1)));
            Assert.InRange(Enumerable.Range(0, 1000).Max(i => Math.Abs(ease((i + 1) / 1000f) - ease(i / 1000f))), 0, 0.02f);
        });
    }
}
