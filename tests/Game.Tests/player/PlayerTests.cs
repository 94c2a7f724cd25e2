/*
 * Checks how the player walks, carries, collides and leaves footprints, on a bare deck 50 units
 * above the location where nothing else is in the way. The constructor gets the player out of the
 * opening state by steering, and only then moves the figure to the deck. Velocity turns a held key
 * into a measured displacement, and the wall and cube tests add their own obstacles to the same
 * deck.
 */
namespace Hashyard.Game.Tests;

public sealed class PlayerTests : IDisposable
{
    /// <summary>
    /// The expected pace is twice the square of this stat: 2 * 1.25 * 1.25 = 3.125 units a second.
    /// </summary>
    readonly HeadlessGame game = new HeadlessGame().StartIn(arrange: data => data.globalData.playerStats.walkSpeed = 1.25f);
    readonly PlayerController player;

    public PlayerTests()
    {
        // An empty floor high above the location.
        game.Stage.Add(Node("Deck").At(0, 50, 0).Solid(new(60, 1, 60), center: new(0, -0.5f, 0)));
        player = PlayerController.Instance;
        // Steering is repeated until the state is NORMAL, since the tests need a player who is
        // free to walk. It must stop before the move below, or the figure would walk on across the
        // deck.
        game.RunUntil(() =>
        {
            game.Steer(Vector3.UnitX);
            return player.state == PlayerController.PlayerState.NORMAL;
        });
        game.StopWalking();
        player.Owner.Position = new(0, 50, 0);
    }

    public void Dispose() => game.Dispose();

    Vector3 Velocity(Key key)
    {
        Input.Current.PressKey(key);
        game.Run(0.5f);
        var start = player.Owner.Position;
        // Measured over exactly one second, the displacement is also the velocity in units a
        // second.
        game.Run(1);
        Input.Current.ReleaseKey(key);
        return player.Owner.Position - start;
    }

    [Fact]
    public void ThePlayerWalksUpTheScreenAtTheSquareOfTheStatAndSlowerWithALoad()
    {
        Assert.InRange(Vector3.Distance(new Vector3(0.7071f, 0, -0.7071f) * 3.125f, Velocity(Key.W)), 0, 0.01f);

        // Two loads at once slow the player only once, by 0.75 to about 2.34. Ending a third kind
        // of load below clears both.
        player.CarryObjects(true);
        player.CarryCoffee(true);
        Assert.InRange(Vector3.Distance(new Vector3(-0.7071f, 0, -0.7071f) * 3.125f * 0.75f, Velocity(Key.Right)), 0, 0.01f);

        player.CarrySupermarket(false);
        Assert.Equal(3.125f, Velocity(Key.S).Length(), 0.01f);
        Assert.False(player._anim.GetBool("isCarrying"));
    }

    [Fact]
    public void TheStickStopsTheTypingOfASeatedPlayerWhoStaysSeated()
    {
        player.TakeSeatIn(LocationController.Instance.vehicle!.Owner);
        player._anim.SetBool("isTyping", true);
        var seat = player.Owner.Position;
        for (int step = 0; step < 10; step++)
            game.Steer(Vector3.UnitX);
        Assert.Equal((false, PlayerController.PlayerState.ON_CHAIR, seat), (player._anim.GetBool("isTyping"), player.state, player.Owner.Position));
    }

    [Fact]
    public void AWallStopsThePlayerWhoCanStillTurnAndWalkRoundIt()
    {
        game.Stage.Add(Node("Wall").At(2.5f, 50, 0).Solid(new(1, 4, 6)));
        for (int step = 0; step < 100; step++)
            game.Steer(Vector3.UnitX);

        // The wall is one unit thick and centred at 2.5, so its near face is at 2. The player's
        // centre stops short of it by the body's breadth, 0.22 to 0.31.
        Assert.InRange(player.Owner.Position.X, 1.69f, 1.78f);
        Assert.False(player._anim.GetBool("isWalking"));
        Assert.True(game.WalkTo(new(5, 50, 0)));
        Assert.InRange(Vector3.Distance(new(5, 50, 0), player.Owner.Position), 0, 0.4f);
    }

    /// <summary>
    /// The player holds W, which walks along d, toward a metre cube whose face is slanted to the way by an angle, or square on
    /// within the body's breadth of its end.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(20, 0.25f)]
    [InlineData(45, 0)]
    [InlineData(60, -0.3f)]
    [InlineData(0, 0.55f)]
    [InlineData(0, 0.45f)]
    [InlineData(0, -0.35f)]
    public void APlayerWhoWalksAtAFaceOrACornerSlidesAlongItAndOnPast(float slant, float aside)
    {
        // The two directions are at right angles on the floor. The start lies 2.5 before the cube
        // along the way, shifted sideways by aside.
        Vector3 way = new(0.7071f, 0, -0.7071f), across = new(0.7071f, 0, 0.7071f), cube = new(0, 50, 0);
        game.Stage.Add(Node("Cube").At(cube).Turned(-45 + slant).Solid(new(1, 2, 1), center: Vector3.UnitY));
        (player.Owner.Position, player.Owner.Rotation) = (cube - 2.5f * way + aside * across, Rotations.Facing(way));

        Input.Current.PressKey(Key.W);
        game.Run(3);
        Input.Current.ReleaseKey(Key.W);

        // A player who sticks stays on the near side with a negative value. Unhindered, 3 seconds
        // at 3.125 would end near 6.9.
        Assert.InRange(Vector3.Dot(player.Owner.Position - cube, way), 1.5f, 10);
    }

    [Fact]
    public void ReusedFootprintsGoBackToThePoolToo()
    {
        Velocity(Key.W);
        Velocity(Key.S);
        // The wait lets the last prints run out, after which none made from the template may
        // remain at the root of the stage.
        game.Run(1.2f);

        Assert.InRange(LocationController.Instance.steps, 10, 16);
        Assert.DoesNotContain(game.Stage.RootObjects, root => root.Template == player.footstepTemplate);
    }

    [Fact]
    public void AnItemPassedOnInMidSqueezeLandsAtItsOwnSize()
    {
        var box = new Template("Box", () => Node("").Add(new ObjectStackHeight { stackHeight = 0.5f }));
        var (lower, upper) = (box.Spawn(new Vector3(1, 50, 0)), box.Spawn(new Vector3(2, 50, 0)));
        ItemMoves.Glide(upper, Vector3.One, squeeze: true);
        game.Run(0.26f);

        // The order matters: the lower box goes first, so that its height of 0.5 lifts the upper
        // one to Z 0.5.
        foreach (var item in new[] { lower, upper })
            ItemMoves.Glide(item, ObjectStackHeight.PutOnTop(player.hands.carryObject, item));
        game.Run(1);

        Assert.Equal(new Vector3(0, 0, 0.5f), upper.LocalPosition);
        Assert.Equal(1, upper.WorldScale.Z, 1e-4f);
    }
}
