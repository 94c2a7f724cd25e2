namespace Hashyard.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly ManualHost host = new();
    readonly SceneObject floor, player;
    readonly Body body = new();

    public PhysicsTests()
    {
        floor = host.Stage.Add(Node("Floor").Solid(new(40, 1, 40), center: new(0, -0.5f, 0)));
        player = host.Stage.Add(Node("Player").Add(body));
    }

    public void Dispose() => host.Dispose();

    void Walk(Vector3 velocity, float seconds)
    {
        for (int step = 0; step < MathF.Round(seconds / Time.FixedDelta); step++)
        {
            player.Position += velocity * Time.FixedDelta;
            host.Step();
        }
    }

    [Fact]
    public void ABodyFallsClimbsAKerbAndSlidesAlongAWall()
    {
        host.Stage.Add(Node("Kerb").At(3, 0, 0).Solid(new(4, 0.3f, 40)));
        // Authored with its local z up, as many stations are.
        host.Stage.Add(Node("Wall").At(4, 0, 0).Rotated(-90, 0, 0).Solid(new(0.1f, 40, 4)));
        player.Position = new(0, 2, 0);
        host.Run(1);
        Assert.Equal(Vector3.Zero, player.Position);

        Walk(new(4, 0, 2), seconds: 2);

        Near.Equal(new(4 - 0.05f - body.Radius, 0.15f, 4), player.Position);
    }

    [Fact]
    public void ABodyRidesItsParentAndComesBackFromOffTheWorld()
    {
        player.SetParent(floor);
        Tween.Move(floor, new(0, 12, 0), 2).Then(Tween.Move(floor, new(0, 4, 0), 1));
        host.Run(3.2f);
        Near.Equal(new(0, 4, 0), player.Position);

        Walk(new(5, 0, 0), seconds: 4.2f);
        host.Run(4);
        Assert.True(body.IsGrounded);
    }

    // A solid's box is kept from step to step and caught up only when something tells of a move: each way of moving it
    // must, or it would still be found where it stood.
    [Theory]
    [InlineData("moved")]
    [InlineData("grandparent moved")]
    [InlineData("parent turned")]
    [InlineData("grandparent scaled")]
    [InlineData("moved to another parent")]
    [InlineData("moved while switched off")]
    [InlineData("moved after one before it was taken away")]
    [InlineData("moved twice between steps")]
    public void ASolidIsFoundWhereItNowStands(string change)
    {
        var (grandparent, parent, box) = (Node("Shelf"), Node("Miner"), Node("Box").At(0, 0, 3).Solid(Vector3.One));
        var before = host.Stage.Add(Node("Before").At(-20, 0, 0).Solid(Vector3.One));
        host.Stage.Add(grandparent.Child(parent.Child(box)));
        var elsewhere = host.Stage.Add(Node("Elsewhere").At(10, 0, 0));
        var solid = box.Require<Solid>();
        host.Step();
        var was = solid.Bounds.Center;
        Assert.Contains(solid, Physics.SolidsIn(new Bounds(was, was)));

        switch (change)
        {
            case "moved": box.LocalPosition = new(4, 0, 3); break;
            case "grandparent moved": grandparent.LocalPosition = new(0, 0, -5); break;
            case "parent turned": parent.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1); break;
            case "grandparent scaled": grandparent.LocalScale = new(3, 3, 3); break;
            case "moved to another parent": box.SetParent(elsewhere, keepWorldPose: false); break;
            case "moved while switched off":
                box.SetActive(false);
                host.Step();
                box.LocalPosition = new(4, 0, 3);
                box.SetActive(true);
                break;
            case "moved after one before it was taken away":
                before.Destroy();
                host.Step();
                box.LocalPosition = new(4, 0, 3);
                break;
            case "moved twice between steps":
                box.LocalPosition = new(4, 0, 3);
                box.LocalPosition = new(-4, 0, 3);
                break;
        }
        host.Step();
        var now = solid.Bounds.Center;
        Assert.True(Vector3.Distance(was, now) > 1);
        Assert.Contains(solid, Physics.SolidsIn(new Bounds(now, now)));
        Assert.DoesNotContain(solid, Physics.SolidsIn(new Bounds(was, was)));
    }

    [Fact]
    public void RaysHitTheNearestSolidOfTheirLayersAndNoTriggers()
    {
        host.Stage.Add(Node("Zone").At(1, 0, 0).Trigger(new(1, 4, 1)));
        host.Stage.Add(Node("Wall").At(5, 0, 0).Turned(45).Solid(new(MathF.Sqrt(2), 4, MathF.Sqrt(2))));
        host.Stage.Add(Node("Door").At(3, 0, 0).Solid(new(1, 4, 1), layer: Layers.Barrier));
        Vector3 eye = new(0, 0.5f, 0);

        Assert.Equal(2.5f, Physics.Raycast(eye, Vector3.UnitX, 10)!.Value.Distance, 1e-4f);
        Assert.Equal(4, Physics.Raycast(eye, Vector3.UnitX, 10, ~Layers.Barrier)!.Value.Distance, 1e-4f);
        Assert.Null(Physics.Raycast(eye, Vector3.UnitX, 2.4f));
    }

    [Fact]
    public void TriggersSeeOnlyTheirLayersAndEnterWhenSwitchedOnAroundABody()
    {
        var calls = new List<string>();
        var zone = host.Stage.Add(Node("Zone").Hidden().Trigger(new(2, 2, 2)).Add(new Probe(calls), out var probe));
        host.Stage.Add(Node("Worker").Add(new Body { Layer = Layers.People, Collides = false }));
        host.Run(1);

        zone.SetActive(true);
        host.Step(10);
        Assert.Equal(10, probe.Stays);
        body.Enabled = false;
        host.Step();
        body.Enabled = true;
        Walk(new(2, 0, 0), seconds: 1);

        Assert.Equal(["created", "enabled", "first", "enter Player", "enter Player", "exit Player"], calls);
    }

    /// <summary>
    /// A 1 square trigger whose sides facing world -x reach 0.5 further, however its object is turned, and no more than 0.3
    /// where it is limited; the side facing +x stays. The body's rim is set at <paramref name="x"/>.
    /// </summary>
    [Theory]
    [InlineData(0, -0.95f, false, true)]
    [InlineData(90, -0.95f, false, true)]
    [InlineData(270, -0.95f, false, true)]
    [InlineData(90, -1.05f, false, false)]
    [InlineData(90, -0.85f, true, false)]
    [InlineData(90, -0.75f, true, true)]
    [InlineData(180, 0.45f, false, true)]
    [InlineData(180, 0.55f, false, false)]
    public void ATriggerReachesTowardTheWorldSideItIsToldOfWhicheverWayItIsTurned(float yaw, float x, bool limited, bool touches)
    {
        var calls = new List<string>();
        host.Stage.Add(Node("Pad").Turned(yaw).Add(new Trigger
        {
            Size = new(1, 2, 1),
            Reach = normal => normal.X < -0.9f ? 0.5f : 0,
            ReachLimit = limited ? new(1.6f, 2, 1.6f) : new(float.PositiveInfinity),
        }).Add(new Probe(calls)));
        player.Position = new(x + MathF.CopySign(body.Radius, x), 0, 0.2f);
        host.Step(2);
        Assert.Equal(touches, calls.Contains("enter Player"));
    }

    /// <summary>
    /// The same trigger whose side facing world +x also reaches, 0.2, at its far end: it grows there in place, whichever way
    /// it is turned; where it is limited, as in a row of like triggers, it takes only the room that the -x side's reach
    /// leaves toward the next one (none of it within 1.6, 0.1 of it within 2.2). The body's rim is set at
    /// <paramref name="x"/>.
    /// </summary>
    [Theory]
    [InlineData(0, 0.65f, float.PositiveInfinity, true)]
    [InlineData(90, 0.65f, float.PositiveInfinity, true)]
    [InlineData(180, 0.65f, float.PositiveInfinity, true)]
    [InlineData(90, 0.75f, float.PositiveInfinity, false)]
    [InlineData(270, 0.65f, float.PositiveInfinity, true)]
    [InlineData(90, -0.95f, float.PositiveInfinity, true)]
    [InlineData(90, 0.55f, 1.6f, false)]
    [InlineData(90, -0.75f, 1.6f, true)]
    [InlineData(90, 0.55f, 2.2f, true)]
    [InlineData(90, 0.65f, 2.2f, false)]
    [InlineData(90, -0.95f, 2.2f, true)]
    public void ATriggerThatReachesBothWaysGrowsAtItsFarEndIntoTheRoomLeft(float yaw, float x, float limit, bool touches)
    {
        var calls = new List<string>();
        host.Stage.Add(Node("Pad").Turned(yaw).Add(new Trigger
        {
            Size = new(1, 2, 1),
            Reach = normal => normal.X < -0.9f ? 0.5f : normal.X > 0.9f ? 0.2f : 0,
            ReachLimit = new(limit, 2, limit),
        }).Add(new Probe(calls)));
        player.Position = new(x + MathF.CopySign(body.Radius, x), 0, 0.2f);
        host.Step(2);
        Assert.Equal(touches, calls.Contains("enter Player"));
    }

    /// <summary>
    /// A pad whose near rim is 1 ahead of a figure standing at the origin (drawn a body's breadth beyond its box, at 0.78),
    /// whose body is seen 0.7 further ahead than its feet (and a load it holds out, from 1.1 to 1.3, within 0.15 of it, where
    /// the place counts that too): it
    /// counts the figure stopped short of it only where the body is
    /// drawn over it, in its breadth, turned toward it, at rest, and while standing on no other place (on it, or at its rim
    /// turned toward it); of two, the nearer. A place at whose rim the feet are, turned from it, lets go of it then.
    /// </summary>
    [Theory]
    [InlineData("stopped facing it, its body over it", 0.2f, 0, true, "", "enter Seer")]
    [InlineData("walking", 0.2f, 0, false, "", "")]
    [InlineData("stopped just near enough", -0.1f, 0, true, "", "enter Seer")]
    [InlineData("stopped too far off", -0.2f, 0, true, "", "")]
    [InlineData("too far off, holding its load out over it", -0.2f, 0, true, "held out", "enter Seer")]
    [InlineData("further off, its load's top drawn over it by part of its breadth", -0.6f, 0, true, "held out", "enter Seer")]
    [InlineData("further off, less of its load's breadth drawn over it", -0.7f, 0, true, "held out", "")]
    [InlineData("too far off, its load over a place that counts none", -0.2f, 0, true, "held, no load", "")]
    [InlineData("stopped facing along it", 0.2f, 90, true, "", "")]
    [InlineData("stopped facing away", 0.2f, 180, true, "", "")]
    [InlineData("stopped facing its corner", 0.2f, 40, true, "", "enter Seer")]
    [InlineData("standing on another place", 0.2f, 0, true, "under", "under enter Seer")]
    [InlineData("at another place's rim, turned from it", 0.2f, 0, true, "beside", "enter Seer")]
    [InlineData("at another place's rim, turned to it", 0.2f, 40, true, "beside", "beside enter Seer")]
    [InlineData("in a zone that is no place", 0.2f, 0, true, "zone", "zone enter Seer|enter Seer")]
    [InlineData("another place seen behind it", 0.2f, 0, true, "behind", "enter Seer")]
    public void APlaceCountsAFigureStoppedShortOfItWithItsBodyDrawnOverIt(string _, float z, float yaw, bool resting, string other, string expected)
    {
        var calls = new List<string>();
        player.Position = new(20, 0, 20);
        host.Stage.Add(Node("Pad").At(0, 0, 1.5f).Add(new Trigger { Size = new(1, 2, 1), CountsSeenOver = true, CountsHeldOut = other == "held out" })
            .Add(new Probe(calls)));
        if (other == "under")
            host.Stage.Add(Node("Under").At(0, 0, z).Add(new Trigger { Size = new(0.5f, 2, 0.5f), IsPlace = true }).Add(new Probe(calls, "under")));
        // Drawn 0.5 wide, and reaching as far beyond that as the feet are seen at its rim: touched, not stood on.
        if (other == "beside")
            host.Stage.Add(Node("Beside").At(0.5f, 0, z).Add(new Trigger
            {
                Size = new(0.5f, 2, 0.5f),
                Swept = new(0.06f, 2, 0.06f),
                Reach = _ => 0.3f,
                IsPlace = true,
            }).Add(new Probe(calls, "beside")));
        if (other == "zone")
            host.Stage.Add(Node("Zone").Trigger(new(6, 2, 6)).Add(new Probe(calls, "zone")));
        if (other == "behind")
            host.Stage.Add(Node("Behind").At(0, 0, 1.7f).Add(new Trigger { Size = new(2, 2, 1), CountsSeenOver = true }).Add(new Probe(calls, "behind")));
        host.Stage.Add(Node("Seer").At(0, 0, z).Turned(yaw)
            .Add(new Body
            {
                SeenOver = new(0, 0, 0.7f),
                Resting = () => resting,
                // Its base seen 1.1 ahead, its top 0.2 beyond, counted within 0.15 of the place as drawn (from 0.78 short of its middle).
                HeldOut = other.StartsWith("held") ? () => (new Vector3(0, 0, 1.1f), new Vector3(0, 0, 1.3f)) : null,
                HeldOutBreadth = 0.15f,
            }));
        host.Step(3);
        Assert.Equal(expected, string.Join("|", Contacts(calls)));
    }

    /// <summary>
    /// Beside a pad's far corner, turned to its middle, the figure's legs are drawn over the corner though its middle is
    /// drawn beyond it (0.34 off the drawn corner, more than the body's breadth): it counts; a little further off, not.
    /// </summary>
    [Theory]
    [InlineData(0.92f, true)]
    [InlineData(1.0f, false)]
    public void LegsDrawnOverAPadsCornerCount(float x, bool counts)
    {
        var calls = new List<string>();
        player.Position = new(20, 0, 20);
        host.Stage.Add(Node("Pad").At(0, 0, 1.5f).Add(new Trigger { Size = new(1, 2, 1), CountsSeenOver = true }).Add(new Probe(calls)));
        var at = new Vector3(x, 0, 1.8f);
        host.Stage.Add(Node("Seer").At(at).Add(new Body { SeenOver = new(0, 0, 0.7f), Resting = () => true }))
            .Rotation = Rotations.Facing(new Vector3(0, 0, 1.5f) - at);
        host.Step(3);
        Assert.Equal(counts ? ["enter Seer"] : [], Contacts(calls));
    }

    [Fact]
    public void AFigureCountedForItsBodyIsKeptOnItsWayInAndLetGoAsItTurnsAway()
    {
        var calls = new List<string>();
        bool resting = true;
        player.Position = new(20, 0, 20);
        host.Stage.Add(Node("Pad").At(0, 0, 1.5f).Add(new Trigger { Size = new(1, 2, 1), CountsSeenOver = true }).Add(new Probe(calls)));
        var seer = host.Stage.Add(Node("Seer").At(0, 0, 0.2f).Add(new Body { SeenOver = new(0, 0, 0.7f), Resting = () => resting }));
        host.Step(2);
        resting = false;
        for (int step = 0; step < 40; step++)
        {
            seer.Position += new Vector3(0, 0, Time.FixedDelta);
            host.Step();
        }
        Assert.Equal(["enter Seer"], Contacts(calls));
        Assert.Equal(1.0f, seer.Position.Z, 0.05f);

        seer.Turned(180);
        for (int step = 0; step < 20 && Contacts(calls).Count() == 1; step++)
        {
            seer.Position -= new Vector3(0, 0, Time.FixedDelta);
            host.Step();
        }
        Assert.Equal(["enter Seer", "exit Seer"], Contacts(calls));
        // As it steps off the pad itself, though its legs are still seen over it.
        Assert.True(seer.Position.Z > 0.75f, $"let go only at {seer.Position.Z}");
    }

    static IEnumerable<string> Contacts(List<string> calls) => calls.Where(call => call.Contains("enter ") || call.Contains("exit "));

    [Fact]
    public void SmoothingShowsEvenMotionAndLeavesTheTruePathAlone()
    {
        host.FrameSeconds = 1 / 60f;
        player.Add(new SmoothSteps()).Add(new Marcher());
        host.Run(0.1f);

        for (int frame = 0; frame < 54; frame++)
        {
            float before = player.Position.X;
            host.Step();
            Assert.Equal(3 / 60f, player.Position.X - before, 1e-3f);
        }
        player.Require<SmoothSteps>().Enabled = false;
        Assert.Equal(3, player.Position.X, 1e-3f);
    }

    sealed class Marcher : Component
    {
        protected override void OnFixedStep() => Owner.Position += new Vector3(3 * Time.Delta, 0, 0);
    }
}
