/*
 * Checks what the camera shows on the compass's behalf, and where the quest pointer leads. Cases
 * put named objects on the stage, ask for reveals, highlights or tours, and let Watch step the
 * game while it writes down whom the live camera follows. The resulting string, such as "-A-",
 * carries the order of the stops and each return to the player. Later calls to Watch go on from
 * where the earlier one left the camera, so the order and length of the calls matter.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class CompassTests : IDisposable
{
    readonly HeadlessGame game = new HeadlessGame().StartIn();

    static Compass Compass => Compass.Instance;

    public void Dispose() => game.Dispose();

    static void ParkTheVehicle() =>
        GlobalGateway.Instance.Level.transportList = [new() { active = true, state = Transport.State.HOME }];

    SceneObject Thing(string name, float x = 0) => game.Stage.Add(Node(name).At(x, 0, 0).Add(new Entrance()));

    /// <summary>Whom the camera follows, in turn, over that time; the player is "-".</summary>
    string Watch(float seconds)
    {
        // A name is added only when it differs from the last one, so the string shows changes, not
        // durations. It starts empty on each call: a camera still on A from the call before gives
        // "A" first. "?" stands for a camera that follows nothing.
        List<string> seen = [];
        for (float time = 0; time < seconds; time += game.FrameSeconds)
        {
            game.Step();
            var followed = Compass.cameraBrain.Live!.Follow;
            string name = followed == PlayerController.Instance.Owner ? "-" : followed?.Name ?? "?";
            if (seen.LastOrDefault() != name)
                seen.Add(name);
        }
        return string.Concat(seen);
    }

    [Fact]
    public void NewObjectsAreRevealedInOneSweepAndHighlightsFollowOneByOne()
    {
        SceneObject a = Thing("A"), b = Thing("B").Hidden();
        Compass.TransitionToInstantiatedObjectCaller(a);
        Compass.Highlight(Thing("X"), 3, 1);
        Compass.TransitionToInstantiatedObjectCaller(b);
        Compass.Highlight(Thing("Y"), 3, 1);

        // At 1.5 seconds the camera is on A, but A has not been revealed yet: it was visible when
        // handed over and is hidden until its turn, with the button locked meanwhile.
        Assert.Equal("-A", Watch(1.5f));
        Assert.False(a.IsActive || Compass.button.Interactable);
        // A and B follow each other without a return to the player, although a highlight was asked
        // for between them. The highlights wait for the sweep to end, and each returns to the
        // player.
        Assert.Equal("AB-X-Y-", Watch(12));
        Assert.All([a, b], thing => Assert.True(thing.IsActive && thing.Require<Entrance>().Count == 1));
        Assert.True(Compass.button.Interactable);
        Assert.Null(Compass.compassVirtualCamera.Owner.Parent!.Find("BuyAreaCamera"));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void AnObjectThatGoesBeforeItIsRevealedDoesNotEndTheTour(float goesAfter)
    {
        SceneObject doomed = Thing("A"), next = Thing("B");
        Compass.TransitionToInstantiatedObjectCaller(doomed);
        Compass.TransitionToInstantiatedObjectCaller(next);
        doomed.Destroy(goesAfter);

        // Only the end is fixed, as the two delays may differ in whether A is seen at all. B must
        // still be shown and the button unlocked.
        Assert.EndsWith("B-", Watch(7));
        Assert.True(next.IsActive && Compass.button.Interactable);
    }

    [Fact]
    public void ATourThatEndsDuringAHighlightStartsNoSecondRunOfHighlights()
    {
        // This highlight starts at once and is held long enough to outlast the tour of A, which is
        // why A appears in neither string below.
        Compass.Highlight(Thing("X"), 3, 6);
        Compass.Highlight(Thing("Y"), 3, 1);
        Compass.TransitionToInstantiatedObjectCaller(Thing("A"));

        Assert.Equal("X", Watch(6.9f));
        // Y comes once, after X has returned to the player; a second run started by the tour's end
        // would upset this.
        Assert.Equal("X-Y-", Watch(5));
    }

    [Fact]
    public void TheStartUpTourWaitsForOpenPanelsGoesNearestFirstAndKeepsNewObjectsWaiting()
    {
        // Debris is shown ahead of offers, so its tags are taken off to leave the offers to the
        // tour.
        Scene.FindAllTagged(Tags.GarageWaste).ForEach(debris => debris.Tag = null);
        // Created in the order 10, 1, 5, so that "ABC" can only come from sorting by distance.
        foreach (var (name, x) in new[] { ("C", 10), ("A", 1), ("B", 5) })
            Thing(name, x).Tag = Tags.BuyAreaPowerCooling;
        ParkTheVehicle();
        Compass.TransitionToInstantiatedObjectCaller(Thing("N"));
        Compass.CompassStartup();

        // Stands for an open panel: while it is set, neither the tour nor the waiting N moves the
        // camera. N was asked for first, yet comes after the whole tour.
        GlobalGateway.Instance.SetNotSaveable(true);
        Assert.Equal("-", Watch(4));
        GlobalGateway.Instance.SetNotSaveable(false);
        Assert.Equal("-ABC-N-", Watch(13));
    }

    [Fact]
    public void TheButtonShowsDebrisBeforeAnyOffer()
    {
        Scene.FindAllTagged(Tags.GarageWaste).ForEach(debris => debris.Tag = null);
        Thing("P").Tag = Tags.BuyAreaPowerCooling;
        var debris = Thing("D").Tagged(Tags.GarageWaste);

        game.Click("Compass");
        Assert.Equal("D-", Watch(3.5f));
        // Inactive debris no longer counts, so the next click falls through to the offer.
        debris.SetActive(false);
        game.Click("Compass");
        Assert.Equal("P-", Watch(3.5f));
    }

    [Fact]
    public void TheLargeLocationsCompassToursAllOffersFromItsMenuAndZoomsOut()
    {
        var plain = Compass;
        plain.button.Owner.Destroy();
        plain.Owner.Destroy();
        // Lets the destruction of the plain compass and its button take effect before the large
        // one is built.
        game.Step();
        var cameras = new LocationCameras(PlayerController.Instance.Owner, Vector3.Zero);
        cameras.Root.Child(Node("Overview").Add(new VirtualCamera { Size = 20, Follow = Thing("Z") }, out var overview));
        game.Stage.Add(cameras.Root.Child(Compasses.WithZoom(UiHandler.Instance.uiRight.Owner, cameras, overview)));
        GlobalGateway.Instance.Level.level = 2;
        ParkTheVehicle();
        // B is created before A, as C# evaluates the left side first; "AB" below is thus again the
        // order of distance.
        Thing("B", 5).Tag = Thing("A", 1).Tag = Tags.BuyAreaPowerCooling;

        game.Click("CompassMenu");
        game.Click("Compass");
        Assert.Equal("AB-", Watch(4.5f));
        Assert.False(Compass_L2S.Instance.compassMenu.IsActive);

        // The second click closes the menu that the first one opened, and the short run gives it
        // time to do so.
        game.Click("CompassMenu");
        game.Click("CompassMenu");
        game.Run(0.3f);
        Assert.False(Compass_L2S.Instance.compassMenu.IsActive);
        game.Click("CompassMenu");
        game.Click("Zoom");
        Assert.Equal("Z", Watch(2.9f));
        Assert.Equal(20, Camera.Main!.Size);
    }

    [Fact]
    public void AFixedSpotIsNotShownTwiceRunning()
    {
        int returns = 0;
        Compass.SetNewHighlightPositionAndTransition(HomeLayout.FirstShelfView, () => returns++);
        // A fixed spot has nothing to follow, hence "?". The second request for the same spot
        // moves no camera and does not call back either, so the count stays at 1.
        Assert.Equal("-?-", Watch(5));
        Compass.SetNewHighlightPositionAndTransition(HomeLayout.FirstShelfView, () => returns++);
        Assert.Equal("-", Watch(5));
        Assert.Equal(1, returns);
    }

    [Fact]
    public void TheQuestPointerHoversOverATargetInViewAndPointsTheWayToOneOutOfIt()
    {
        var (quest, here) = (QuestPointer.Instance, PlayerController.Instance.Owner.Position);
        SceneObject near = Thing("Near").At(here), other = Thing("Other").At(here + Vector3.UnitX);
        QuestPointer.PointAt(near);
        game.Step();
        QuestPointer.PointAt(other, 3);
        // Releasing a target that is no longer the current one must leave the pointer on the newer
        // target.
        QuestPointer.Release(near);
        game.Step();
        Assert.True(quest.targetArrow.IsActive && !quest.pointer.IsShown);
        Assert.InRange(Vector3.Distance(other.Position + 3 * Vector3.UnitY, quest.targetArrow.Position), 0, 0.001f);

        // Far off to the camera's right and so out of view: the arrow in the world gives way to
        // the pointer on the screen.
        other.Position = Camera.Main!.Owner.Position + 50 * Camera.Main.Owner.Right;
        game.Step();
        Assert.True(quest.pointer.IsShown && !quest.targetArrow.IsActive);
        Assert.InRange(Vector2.Distance(new(0.7f * 1280, 360), quest.pointer.ScreenArea.Center), 0, 1);

        other.Destroy();
        game.Step(2);
        Assert.False(quest.pointer.IsShown || quest.targetArrow.IsActive);
    }

    sealed class Entrance : Component, ISpawn
    {
        public int Count { get; private set; }

        public void Spawn() => Count++;
    }
}
