/*
 * Checks walkers that find their way over a walkable area and followers that travel along a
 * spline. The walker starts at x = -5 in a yard reaching 10 each way, and Wall puts solids in its
 * path. Arrival callbacks add to one counter, which shows whether they ran once, twice or for the
 * wrong walk.
 */
namespace Hashyard.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    readonly ManualHost host = new();
    readonly Walker walker = new();
    int arrivals;

    public NavigationTests()
    {
        host.Stage.Add(Node("Yard").Add(new WalkableArea { Area = new(new(-10, 0, -10), new(10, 0, 10)) }));
        host.Stage.Add(Node("Worker").At(-5, 0, 0).Add(walker));
    }

    public void Dispose() => host.Dispose();

    Solid Wall(float x, float length) => host.Stage.Add(Node("Wall").At(x, 0, 0).Solid(new(0.4f, 4, length))).Require<Solid>();

    [Fact]
    public void AWalkerTakesTheShortWayRoundAWallThatAppearsInItsPath()
    {
        walker.WalkTo(new(5, 0, 0), () => arrivals++);
        host.Run(1);
        var wall = Wall(0, length: 6);
        // The area must be told which bounds changed, both when the wall appears and when it is
        // switched off below.
        Navigation.Update(wall.Bounds);

        float closest = float.MaxValue;
        float seconds = host.RunUntil(() =>
        {
            closest = Math.Min(closest, wall.DistanceAcross(walker.Owner.Position));
            return arrivals > 0;
        });

        // Fits a pace of one unit a second: from x = -4 round the wall's end at z = 3 is 5 + 5.83
        // = 10.83, plus some clearance.
        Assert.InRange(seconds, 10.8f, 11.6f);
        Assert.InRange(closest, 0.03f, 0.4f);
        Assert.Equal(new Vector3(5, 0, 0), walker.Owner.Position);

        wall.Enabled = false;
        Navigation.Update(wall.Bounds);
        Assert.Equal(Vector3.Zero, Navigation.Nearest(Vector3.Zero));
    }

    [Theory]
    [InlineData(-5, -5)] // already there
    [InlineData(-40, -9.9f)] // off the grid
    [InlineData(-0.1f, -0.6f)] // inside the wall
    [InlineData(5, -0.6f)] // walled off
    public void ArrivalComesOnceAndLaterAtTheNearestReachablePoint(float goal, float reached)
    {
        // At 30 long the wall outreaches the 20-wide yard, so there is no way round it.
        Wall(0, length: 30);

        walker.WalkTo(new(goal, 0, 0), () => arrivals++);
        // Even a walk to where the walker already stands must not call back from inside WalkTo.
        Assert.Equal(0, arrivals);
        host.Run(10);

        Assert.Equal(1, arrivals);
        Near.Equal(new(reached, 0, 0), walker.Owner.Position, within: 0.2f);
    }

    [Fact]
    public void ANewWalkDropsTheOldCallbackAndMayBeStartedFromOne()
    {
        // Adding 100 makes a stray call of the dropped callback visible: the count would be 101.
        walker.WalkTo(new(5, 0, 0), () => arrivals += 100);
        walker.WalkTo(new(-4, 0, 0), () => walker.WalkTo(new(-3, 0, 0), () => arrivals++));
        host.Run(20);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void AFollowerKeepsItsSpeedRoundACornerAndBacksUpFacingForward()
    {
        var road = new Spline([new(0, 0, 0), new(10, 0, 0), new(10, 0, 10)]);
        var car = host.Stage.Add(Node("Car").Add(new SplineFollower { Path = road, Speed = 5 }, out var follower));

        while (follower.Distance < road.Length - 0.1f)
        {
            var before = car.Position;
            host.Step();
            // Speed 5 over a 0.02 step is 0.1, and must stay so in the bend. The loop stops 0.1
            // early because the last step may be cut short.
            Assert.Equal(0.1f, Vector3.Distance(before, car.Position), 1e-3f);
        }
        host.Run(1);
        Near.Equal(road.End, car.Position);
        Near.Equal(Vector3.UnitZ, car.Forward);

        follower.Speed = -5;
        host.Run(5);
        Near.Equal(road.Start, car.Position);
        Near.Equal(Vector3.UnitX, car.Forward);
    }
}
