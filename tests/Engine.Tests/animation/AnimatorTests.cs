/*
 * Tests the animator through a simulated host: a test sets flags, triggers or speeds, lets time
 * run, and then checks states, notices or joint poses. Running the host advances the clips, while
 * ApplyPoses writes the joints, so a test that reads a joint calls it first. Most of the simple
 * tests share one set of clips that hold a joint at fixed heights; those about sight and joint
 * rotation build their own sets, whose clips change with their phase.
 */
namespace Hashyard.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Sleep stands before Walk and wins while both flags are set. The joint rests at height 5, so
    /// Sleep shows it at 4, Walk at 6, and GetUp and Idle at 5. The second list is a layer of its
    /// own, with HandsFree as its resting state.
    /// </summary>
    static readonly AnimationSet Set = new(
        [
            new("Sleep", 1, Lift(-1)) { Flag = "isSleeping" },
            new("GetUp", 1, Lift(0)) { Follows = "Sleep", RootMotion = new(0, 0, 2) },
            new("Walk", 1, Lift(1))
                { Flag = "isWalking", Speed = "pace", BlendSeconds = 0.4f, Events = [(0.25f, "Step"), (0.75f, "Step")] },
            new("Idle", 1, Lift(0)) { BlendSeconds = 0.4f },
        ],
        [new("Wave", 0.5f, (_, _) => { }) { Trigger = "wave" }, new("HandsFree", 1, (_, _) => { })]);

    /// <summary>
    /// The test framework makes a new instance for each case, so host, joint and animator start
    /// afresh, and only the static set is shared.
    /// </summary>
    readonly ManualHost host = new();
    readonly SceneObject joint = Build.Node("Joint").At(0, 5, 0);
    readonly Animator animator;

    /// <summary>
    /// Turned by 90 degrees, the figure's own Z axis points along the world's X, which is where the
    /// root motion of GetUp shows up.
    /// </summary>
    public AnimatorTests() =>
        host.Stage.Add(Build.Node("Figure").Turned(90).Child(joint).Add(new Animator(Set, joint), out animator));

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Walk lasts one second and has two steps, so 6 seconds give 12 at pace 1 and 60 at pace 5. In
    /// the last case a frame of 0.3 seconds covers one and a half rounds of the clip, so several
    /// events fall into a single frame and none may be lost.
    /// </summary>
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
        // Set while still asleep, so that Walk is already wanted when sleep ends and only GetUp
        // stands in between.
        animator.SetBool("isWalking", true);
        host.Run(2);
        animator.SetBool("isSleeping", false);

        // The second that passes is the full length of GetUp; going straight from Sleep to Walk
        // would take almost none.
        Assert.Equal(1, host.RunUntil(() => animator.IsIn("Walk")), 0.05f);
        // The order matters too: the state left reports before the one entered.
        Assert.Equal(["up", "walking"], notices);
        Assert.Equal(travelled, animator.Owner.Position.X, 0.001f);
    }

    [Fact]
    public void ATriggerPlaysOnceOnItsOwnLayer()
    {
        animator.SetBool("isWalking", true);
        animator.SetTrigger("wave");
        // Wave lasts 0.5 seconds: it still plays at 0.4 and is over at 0.6, while Walk goes on
        // beneath it.
        host.Run(0.4f);
        Assert.True(animator.IsIn("Wave") && animator.IsIn("Walk"));
        host.Run(0.2f);
        Assert.True(animator.IsIn("HandsFree"));
    }

    [Fact]
    public void AnInterruptedBlendGoesOnFromThePoseShown()
    {
        animator.SetBool("isWalking", true);
        // Halfway through the blend of 0.4 seconds from Idle at 5 to Walk at 6.
        Assert.Equal(5.5f, HeightAfter(0.2f), 0.01f);
        animator.SetBool("isWalking", false);
        // The way back starts at the 5.5 then shown, so half of it gives 5.25. Starting from
        // Walk's full height would give 5.5 again.
        Assert.Equal(5.25f, HeightAfter(0.2f), 0.01f);
        Assert.Equal(5, HeightAfter(0.3f));
    }

    // What each case does to both figures, by frame; the one out of sight is left unposed from frame 10 to 19, and the
    // blends are still under way when it is seen again.
    public static TheoryData<string> WhileLeft => ["nothing", "blend begun", "blend begun and ended", "blend interrupted",
        "state played", "trigger", "left mid-blend"];

    /// <summary>
    /// Two figures get the same commands, and only one is left unposed for a while. Its joints must
    /// hold still during that time and match the other's exactly from the first frame in which it
    /// is posed again.
    /// </summary>
    [Theory]
    [MemberData(nameof(WhileLeft))]
    public void AFigureLeftOutOfSightShowsAsOnePosedAllAlongOnceSeenAgain(string change)
    {
        // The clips move with their phase, so a pose taken at the wrong moment shows.
        var set = new AnimationSet(
            [
                new("Cheer", 0.4f, (joints, t) => joints[0].Shift = new(0, 2 - t, t)) { Flag = "isCheering", BlendSeconds = 0.25f },
                new("Walk", 0.7f, (joints, t) => joints[0].Shift = new(t, 1 + t * t, 0)) { Flag = "isWalking", BlendSeconds = 0.3f },
                new("Idle", 1.3f, (joints, t) => joints[0].Shift = new(-t, 0, 0)) { BlendSeconds = 0.4f },
            ],
            [new("Wave", 0.5f, (joints, t) => joints[0].Turn = new(0, 90 * t, 0)) { Trigger = "wave" }, new("Still", 1, (_, _) => { })]);
        // The distance of 100 lets the test on X below tell the two apart: only boxes that begin
        // left of 50 count as in sight.
        var (seen, left) = (Figure(set, x: 0), Figure(set, x: 100));
        var poses = host.Stage.System<AnimatorSystem>();
        (Vector3, Quaternion)? leftAt = null;
        for (int frame = 0; frame < 70; frame++)
        {
            foreach (var animator in (Animator[])[seen, left])
                Script(animator, change, frame);
            host.Step();
            bool leaving = frame is >= 10 and < 20;
            poses.ApplyPoses(box => !leaving || box.Min.X < 50);
            var (a, b) = (seen.Owner.Children[0], left.Owner.Children[0]);
            // The first unposed frame fixes the pose to compare with, and the later ones must
            // repeat it.
            if (leaving)
                Assert.Equal(leftAt ??= (b.LocalPosition, b.LocalRotation), (b.LocalPosition, b.LocalRotation));
            else
                Assert.Equal((a.LocalPosition, a.LocalRotation), (b.LocalPosition, b.LocalRotation));
        }
        // Guards against an empty success: the joint must have moved on from the pose it was left
        // in.
        Assert.NotEqual(leftAt!.Value.Item1, left.Owner.Children[0].LocalPosition);
    }

    // Only a figure all of whose parts are drawn as moving, and none of it or its shadow in sight, keeps its joints.
    [Theory]
    [InlineData("out of sight", false)]
    [InlineData("nothing shown", false)]
    [InlineData("in sight", true)]
    [InlineData("a part in sight", true)]
    [InlineData("a part that stands still", true)]
    [InlineData("shown in a panel", true)]
    [InlineData("posed anywhere", true)]
    public void OnlyWhatMayBeSeenIsPosed(string where, bool posed)
    {
        var set = new AnimationSet([new AnimationState("Walk", 1, (joints, t) => joints[0].Shift = new(0, t, 0))]);
        // The figure stands at 100, so an offset of -150 puts the held part at -50, in sight,
        // while the limb stays out of it.
        var (limb, part) = (Build.Node("Limb"), Build.Node("Held").At(where == "a part in sight" ? -150 : 0, 0, 0));
        limb.Add(new MeshView { Mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build(), Moves = true });
        part.Add(new MeshView { Mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build(), Moves = where != "a part that stands still" });
        var figure = Build.Node("Figure").At(where == "in sight" ? 0 : 100, 0, 0).Child(limb.Child(part))
            .Add(new Animator(set, limb) { PosedOnlyInSight = where != "posed anywhere" });
        host.Stage.Add(figure);
        // The held part is a child of the limb, so this hides both.
        if (where == "nothing shown")
            limb.SetActive(false);
        if (where == "shown in a panel")
            host.Stage.Add(Build.Node("Portrait").Add(new ModelView { Model = figure }));

        host.Run(0.5f);
        host.Stage.System<AnimatorSystem>().ApplyPoses(box => box.Min.X < 50);
        // The limb starts at zero and its only clip lifts it with time, so any other position
        // means that it was posed.
        Assert.Equal(posed, limb.LocalPosition != Vector3.Zero);
    }

    static void Script(Animator animator, string change, int frame)
    {
        // Every case walks from frame 3. Cheer comes before Walk in the set, so its flag takes
        // over while both are set, and clearing it leads back to Walk. The frames are chosen
        // around the unposed stretch from 10 to 19: "left mid-blend" begins its change before it,
        // the others within it.
        switch (change, frame)
        {
            case (_, 3):
                animator.SetBool("isWalking", true);
                break;
            case ("blend begun", 17) or ("blend begun and ended", 11) or ("blend interrupted", 12) or ("left mid-blend", 8):
                animator.SetBool("isCheering", true);
                break;
            case ("blend begun and ended", 15) or ("blend interrupted", 16) or ("left mid-blend", 11):
                animator.SetBool("isCheering", false);
                break;
            case ("state played", 17):
                animator.Play("Idle", 0.5f);
                break;
            case ("trigger", 17):
                animator.SetTrigger("wave");
                break;
        }
    }

    Animator Figure(AnimationSet set, float x)
    {
        var limb = Build.Node("Joint").At(0, 1, 0);
        host.Stage.Add(Build.Node("Figure").At(x, 0, 0).Child(limb)
            .Add(new Animator(set, limb) { PosedOnlyInSight = true }, out var animator));
        return animator;
    }

    [Fact]
    public void AJointThatItsClipsTurnAndLeaveUnturnedComesBackToItsOwnRotation()
    {
        // Idle and Still never touch the joint, so nothing but the animator itself can undo the
        // turn. The extra 10 degrees keep Wave's turn from being zero even at its start.
        var set = new AnimationSet([new("Idle", 1, (_, _) => { })],
            [new("Wave", 0.5f, (joints, t) => joints[0].Turn = new(0, 90 * t + 10, 0)) { Trigger = "wave" }, new("Still", 1, (_, _) => { })]);
        var arm = Build.Node("Arm").At(0, 1, 0).Turned(30);
        var built = arm.LocalRotation;
        host.Stage.Add(Build.Node("Figure").Child(arm).Add(new Animator(set, arm), out var waving));
        var poses = host.Stage.System<AnimatorSystem>();
        waving.SetTrigger("wave");
        host.Run(0.25f);
        poses.ApplyPoses();
        Assert.NotEqual(built, arm.LocalRotation);
        Assert.NotEqual(Rotations.Euler(0, 30, 0).Rotate(Vector3.UnitZ), arm.Forward);
        // Wave has a quarter of a second left, so by now the layer is back in Still.
        host.Run(1);
        poses.ApplyPoses();
        // Compared exactly, so even a small turn left over from Wave fails.
        Assert.Equal(built * Rotations.Euler(Vector3.Zero), arm.LocalRotation);
        Assert.Equal(Rotations.Euler(0, 30, 0).Rotate(Vector3.UnitZ).X, arm.Forward.X, 0.0001f);
    }

    [Fact]
    public void MisspeltNamesAreRefused()
    {
        // Each name is one letter off a real one, and the call itself must throw instead of
        // quietly having no effect.
        Assert.Throws<ArgumentException>(() => animator.SetBool("isWaking", true));
        Assert.Throws<ArgumentException>(() => animator.OnExit("GotUp", () => { }));
        Assert.Throws<ArgumentException>(() => animator.OnEvent("Stop", () => { }));
    }

    /// <summary>
    /// The phase is ignored, so a height between two clips' values can only come from a blend.
    /// </summary>
    static Posing Lift(float height) => (joints, _) => joints[0].Shift.Y = height;

    float HeightAfter(float seconds)
    {
        host.Run(seconds);
        host.Stage.System<AnimatorSystem>().ApplyPoses();
        return joint.LocalPosition.Y;
    }
}
