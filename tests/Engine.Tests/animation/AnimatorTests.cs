namespace Hashyard.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    static readonly AnimationSet Set = new(
        [
            new("Sleep", 1, Lift(-1)) { Flag = "isSleeping" },
            new("GetUp", 1, Lift(0)) { Follows = "Sleep", RootMotion = new(0, 0, 2) },
            new("Walk", 1, Lift(1))
                { Flag = "isWalking", Speed = "pace", BlendSeconds = 0.4f, Events = [(0.25f, "Step"), (0.75f, "Step")] },
            new("Idle", 1, Lift(0)) { BlendSeconds = 0.4f },
        ],
        [new("Wave", 0.5f, (_, _) => { }) { Trigger = "wave" }, new("HandsFree", 1, (_, _) => { })]);

    readonly ManualHost host = new();
    readonly SceneObject joint = Build.Node("Joint").At(0, 5, 0);
    readonly Animator animator;

    public AnimatorTests() =>
        host.Stage.Add(Build.Node("Figure").Turned(90).Child(joint).Add(new Animator(Set, joint), out animator));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0.02f, 1, 12)]
    [InlineData(0.3f, 1, 12)]
    [InlineData(0.3f, 5, 60)]
    public void EventsFollowTheClipSpeedAtAnyFrameRate(float frameSeconds, float pace, int expected)
    {
        int steps = 0;
        host.FrameSeconds = frameSeconds;
        animator.OnEvent("Step", () => steps++);
        animator.SetFloat("pace", pace);
        animator.SetBool("isWalking", true);
        host.Run(6);
        Assert.Equal(expected, steps);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void SleepIsLeftThroughTheWholeGetUp(bool rootMotion, float travelled)
    {
        var notices = new List<string>();
        animator.OnExit("GetUp", () => notices.Add("up"));
        animator.OnEnter("Walk", () => notices.Add("walking"));
        animator.ApplyRootMotion = rootMotion;
        animator.SetBool("isSleeping", true);
        animator.SetBool("isWalking", true);
        host.Run(2);
        animator.SetBool("isSleeping", false);

        Assert.Equal(1, host.RunUntil(() => animator.IsIn("Walk")), 0.05f);
        Assert.Equal(["up", "walking"], notices);
        Assert.Equal(travelled, animator.Owner.Position.X, 0.001f);
    }

    [Fact]
    public void ATriggerPlaysOnceOnItsOwnLayer()
    {
        animator.SetBool("isWalking", true);
        animator.SetTrigger("wave");
        host.Run(0.4f);
        Assert.True(animator.IsIn("Wave") && animator.IsIn("Walk"));
        host.Run(0.2f);
        Assert.True(animator.IsIn("HandsFree"));
    }

    [Fact]
    public void AnInterruptedBlendGoesOnFromThePoseShown()
    {
        animator.SetBool("isWalking", true);
        Assert.Equal(5.5f, HeightAfter(0.2f), 0.01f);
        animator.SetBool("isWalking", false);
        Assert.Equal(5.25f, HeightAfter(0.2f), 0.01f);
        Assert.Equal(5, HeightAfter(0.3f));
    }

    [Fact]
    public void MisspeltNamesAreRefused()
    {
        Assert.Throws<ArgumentException>(() => animator.SetBool("isWaking", true));
        Assert.Throws<ArgumentException>(() => animator.OnExit("GotUp", () => { }));
        Assert.Throws<ArgumentException>(() => animator.OnEvent("Stop", () => { }));
    }

    static Posing Lift(float height) => (joints, _) => joints[0].Shift.Y = height;

    float HeightAfter(float seconds)
    {
        host.Run(seconds);
        host.Stage.System<AnimatorSystem>().ApplyPoses();
        return joint.LocalPosition.Y;
    }
}
