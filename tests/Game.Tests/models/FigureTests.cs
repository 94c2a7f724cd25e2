/*
 * Poses the player figure through its animator and checks where its joints and a carried prop end
 * up in world space. Each test runs on a new figure hung on a ManualHost stage, sets animator
 * parameters, lets host time pass and calls ApplyPose before it reads any position. The last test
 * skips the clock and plays each looping state at a given phase.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class FigureTests : IDisposable
{
    readonly ManualHost host = new();
    readonly Figure figure = new("Player", Looks.MalePlayers[0], FigureAnimations.Player);

    public FigureTests() => host.Stage.Add(figure.Root);

    public void Dispose() => host.Dispose();

    [Fact]
    public void ACarriedStackGrowsStraightUpAndClearsTheHead()
    {
        var box = Props.CardboardBox.ZUp().MovingModel("Box").At(0, 0, 1).Scaled(1.1602138f);
        figure.CarryAnchor.Child(box);
        figure.Animator.SetBool("isCarrying", true);
        figure.Animator.SetBool("isWalking", true);
        host.Run(0.5f);
        figure.Animator.ApplyPose();

        // The second box layer sits one local unit up, so in world space it must be exactly
        // CarryScale above the anchor, with no sideways drift while walking.
        Assert.True((box.Position - figure.CarryAnchor.Position).SameAs(new(0, Figure.CarryScale, 0)));
        Assert.Equal(Props.BoxHeight, box.WorldBounds().Size.Y, 0.001f);
        Assert.True(box.WorldBounds().Min.Z > figure.Root.Find("Eyes")!.Position.Z + 0.28f);
    }

    [Fact]
    public void TheSleeperLiesOnTheBedAndGetsUpBesideIt()
    {
        var bed = Furniture.Bed(Palette.Blue).Model("Bed").At(FigureAnimations.BedFromSleeper).WorldBounds();
        bool isUp = false;
        figure.Root.Turned(-81.4f);
        figure.Animator.ApplyRootMotion = true;
        figure.Animator.OnExit("GetUp", () => isUp = true);
        figure.Animator.SetBool("isSleeping", true);
        host.Step();
        figure.Animator.ApplyPose();
        Assert.All([figure.Root.Find("Eyes")!, figure.LeftFoot, figure.RightHand], part =>
            Assert.True(bed.Contains(part.Position)));

        figure.Animator.SetBool("isSleeping", false);
        host.RunUntil(() => isUp, withinSeconds: 2);
        // Growing the bed by 0.4 makes the check demand a clear gap; a root just outside the
        // mattress would still fail.
        Assert.False(bed.Grown(0.4f).Contains(figure.Root.Position));
    }

    // A loop that does not end where it began shows as a twitch on every round.
    [Fact]
    public void EveryLoopCloses()
    {
        // A state with neither Trigger nor Follows is taken as a loop; the others may end in a
        // different pose.
        foreach (var state in FigureAnimations.Player.States.Where(state => state is { Trigger: null, Follows: null }))
        {
            var (start, end) = (Places(state, 0), Places(state, 1));
            Assert.True(start.Zip(end, Vector3.Distance).Max() < 0.001f, state.Name);
        }

        Vector3[] Places(AnimationState state, float phase)
        {
            figure.Animator.Play(state.Name, phase);
            figure.Animator.ApplyPose();
            // The point (1, 1, 1) is taken in each joint's own space, because a joint's origin
            // would not move when that joint merely rotates.
            return [.. figure.Root.Descendants().Select(joint => joint.ToWorld(Vector3.One))];
        }
    }
}
