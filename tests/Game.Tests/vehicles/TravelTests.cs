/*
 * Drives the headless game through trips between home and the two shops, and checks the ride, the
 * panel that offers the places, and the goods carried along. A case starts with a named vehicle,
 * walks up to it or sets off directly, and runs the game until transportDriving falls or a text
 * shows. Player and Location look up the current instances at each use, because a restart replaces
 * the game. Runs of a fixed length in between give panels and figures time to settle.
 */
using Hashyard.Content;
using static Hashyard.Game.Transport.State;

namespace Hashyard.Game.Tests;

public sealed class TravelTests : IDisposable
{
    HeadlessGame game = new();

    static PlayerController Player => PlayerController.Instance;

    static LocationController Location => LocationController.Instance;

    static bool ShowsRightColumn => UiHandler.Instance.uiRight.Owner.ActiveSelf;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A tenth of a unit of play is allowed around the stop's location plus the vehicle's exit
    /// offset.
    /// </summary>
    static void AssertStandsBesideTheStop(Transport.State place) => Assert.InRange(
        Vector3.Distance(Player.Owner.Position, HomeRoutes.Stops[place].worldLocation + VehicleParts.Exit), 0, 0.1f);

    [Theory]
    [InlineData("Bicycle", true)]
    [InlineData("Bike", true)]
    [InlineData("Car", false)]
    [InlineData("Van", false)]
    [InlineData("Teleporter", true)]
    public void EveryVehicleRidesToBothShopsAndBack(string name, bool showsRider)
    {
        game.StartWithVehicle(name);
        foreach (var place in new[] { SATORN, HOME, COFFEESHOP, HOME })
        {
            game.SetOffFor(place);
            game.Run(0.5f);
            Assert.Equal(showsRider, Player.figure.IsActive);
            Assert.False(ShowsRightColumn);

            // The half second already run belongs to the ride, so it is added to the time RunUntil
            // returns.
            Assert.InRange(0.5f + game.RunUntil(() => !Location.transportDriving), 5.9f, 15.5f);
            game.Run(0.5f);
            Assert.Equal(place, game.Vehicle.transport.state);
            AssertStandsBesideTheStop(place);
            Assert.Equal(Vector3.One, Player.Owner.WorldScale);
            Assert.True(Player.figure.IsActive && Player._anim.IsIn("Idle"));
            Assert.Equal(place == HOME, ShowsRightColumn);
            // The player now stands right beside the vehicle, yet arriving must not bring up the
            // choice of places by itself.
            Assert.False(game.Shows("Where to?"));
        }
    }

    [Theory]
    [InlineData("Car", 1, 1, 1, 1)]
    [InlineData("Teleporter", 0, 0, 1, 0)]
    public void OfThePodsTripsOnlyTheOneToTheCoffeeShopBoardsWithAClick(string name, params int[] boardingClicks)
    {
        // The expected counts follow the order of the trips below: for the teleporter 0, 0, 1, 0
        // puts the only click on the third, to the coffee shop.
        game.StartWithVehicle(name);
        var heard = new List<int>();
        foreach (var place in new[] { SATORN, HOME, COFFEESHOP, HOME })
        {
            game.WalkUpToVehicle();
            game.Run(0.5f);
            // Voices from earlier may still be listed, so the case compares the count before the
            // press with the one a single step later.
            int before = Audio.Voices.Count(voice => voice.Group.Name == Sounds.Click);
            Input.Current.Click(UiSystem.Current.ClickPoint(game.FindButton($"{place}")!)!.Value);
            game.Step();
            heard.Add(Audio.Voices.Count(voice => voice.Group.Name == Sounds.Click) - before);
            game.RunUntil(() => !Location.transportDriving);
            game.Run(0.5f);
        }
        Assert.Equal(boardingClicks, heard);
    }

    [Theory]
    [InlineData("Bicycle")]
    [InlineData("Car")]
    public void TheChoiceOfPlacesStandsClearOfTheHud(string name)
    {
        game.StartWithVehicle(name);
        game.WalkUpToVehicle();
        game.Run(1);
        var choice = Scene.FindAll<DestinationPanel>().Single().Owner.Require<Rect>();
        var camera = Camera.Main!;
        // As where the camera stops at the edge of the grounds: the player near the top of the window.
        float rise = choice.ScreenArea.Min.Y - 20;
        choice.Owner.Position += camera.Owner.Up * rise / camera.PixelsPerUnit;
        game.Run(0.2f);

        var area = choice.ScreenArea;
        // Still shown and still near the top: a panel that was hidden or had moved far down would
        // pass the check below without proving anything.
        Assert.True(choice.IsShown && area.Min.Y < 200, $"{area}");
        foreach (var part in UiHandler.Instance.ShownOverWorld())
            Assert.True(part.Within(area).IsEmpty, $"{area} lies under {part}");
    }

    /// <summary>
    /// The choice of places springs up over the driver, who stands beside the vehicle with its load behind: it is drawn
    /// clear of the figure, the vehicle and what the trunk holds, which the choice is about.
    /// </summary>
    [Theory]
    [InlineData("Bicycle", SATORN)]
    [InlineData("Car", SATORN)]
    public void TheChoiceOfPlacesLeavesTheVehicleAndItsLoadInSight(string name, Transport.State place)
    {
        game.StartWithVehicle(name, place, home => home.AddBoxes(1, Miner.State.TRANSPORT));
        game.WalkUpToVehicle();
        game.Run(1);
        var choice = Scene.FindAll<DestinationPanel>().Single().Owner.Require<Rect>();
        var camera = Camera.Main!;
        var rig = game.Vehicle.Owner.Require<VehicleRig>();
        // The one box added at the start; Single fails if the trunk is empty, when there would be
        // no load to keep in sight.
        var load = Assert.Single(rig.cargoArea.slots.Children);
        var area = choice.ScreenArea;
        Assert.True(choice.IsShown, "the choice is up");
        foreach (var (thing, what) in ((Bounds, string)[])[(rig.body!.WorldBounds(), "vehicle"), (load.WorldBounds(), "load")])
            Assert.True(ScreenArea(thing, camera).Within(area).IsEmpty, $"{area} lies over the {what} {ScreenArea(thing, camera)}");
        Assert.True(ClearOfHud.Figure(PlayerController.Instance.Owner.Position, camera).Within(area).IsEmpty, $"{area} lies over the figure");
    }

    /// <summary>
    /// The upright rectangle on the screen around a box in the world, found by projecting its eight
    /// corners. It is at least as large as the box's outline, so a panel clear of it is clear of
    /// the box.
    /// </summary>
    static Area ScreenArea(Bounds box, Camera camera)
    {
        // Inverted infinities, so that the first corner replaces both.
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (int corner = 0; corner < 8; corner++)
        {
            // The three bits of the number pick the smaller or larger side per axis: corner 5 is
            // 101 in binary, so larger X, smaller Y, larger Z.
            var point = camera.WorldToScreen(new((corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new(min, max);
    }

    [Theory]
    [InlineData("Bicycle")]
    [InlineData("Teleporter")]
    public void TheCoffeeShopWaitsForLevelThreeAndAShopOnlyLeadsHome(string name)
    {
        game.StartWithVehicle(name, arrange: home => home.level = 2);
        game.WalkUpToVehicle();
        game.Click("Locked");
        Assert.True(game.Shows("Level 3"));
        Assert.False(Location.transportDriving);
        // Null only if both lookups find nothing: the shop is behind the locked button, and home
        // is no choice while at home.
        Assert.Null(game.FindButton("COFFEESHOP") ?? game.FindButton("HOME"));

        game.RideTo(SATORN);
        game.WalkUpToVehicle();
        game.Run(0.5f);
        Assert.NotNull(game.FindButton("HOME"));
        Assert.Null(game.FindButton("SATORN") ?? game.FindButton("Locked"));
    }

    [Theory]
    [InlineData("Car", HOME, 0, 0, "Where to?")]
    [InlineData("Car", HOME, 1, 0, "put the boxes inside")]
    [InlineData("Car", HOME, 1, 1, "empty my trunk")]
    [InlineData("Car", SATORN, 1, 0, "put the boxes in the trunk")]
    [InlineData("Teleporter", SATORN, 1, 0, "in the miniaturization")]
    public void GoodsOutOfPlaceGetARemarkInsteadOfThePanel(
        string name, Transport.State place, int carried, int loaded, string remark)
    {
        // A count of 0 adds nothing, so one arrangement serves every row. With a box both in hand
        // and in the trunk at home, the remark is about the trunk.
        game.StartWithVehicle(name, place, home =>
        {
            home.AddBoxes(carried, Miner.State.CARRY);
            home.AddBoxes(loaded, Miner.State.TRANSPORT);
        });
        game.Run(1);
        game.WalkUpToVehicle();
        game.RunUntil(() => game.Shows(remark), 6);
        // With nothing out of place, the panel comes.
        Assert.Equal(remark == "Where to?", game.Shows("Where to?"));
    }

    [Fact]
    public void HandsEmptiedAtTheVehicleBringThePanelWithoutAStepOffAndOn()
    {
        game.StartWithVehicle("Car", SATORN, home => home.AddBoxes(1, Miner.State.CARRY));
        game.Run(1);
        game.WalkUpToVehicle();
        game.RunUntil(() => game.Shows("put the boxes in the trunk"), 6);
        Assert.False(game.Shows("Where to?"));

        var hands = PlayerController.Instance.hands;
        // Copied first, since destroying a box takes it out of the list being walked.
        foreach (var box in hands.carryObject.Children.ToList())
            box.Destroy();
        // The boxes were destroyed directly, so the player has to be told that the hands are
        // empty. Nobody moves between here and the check, so the panel cannot come from stepping
        // up to the vehicle again.
        PlayerController.Instance.AfterHandingOver();
        game.Run(1);
        Assert.True(game.Shows("Where to?"));
    }

    [Theory]
    [InlineData("Bicycle")]
    [InlineData("Van")]
    public void AMinerBoughtInTheStoreComesHomeInTheTrunk(string name)
    {
        game.StartWithVehicle(name).RideTo(SATORN);
        Assert.True(game.BuyMiner(HomeBalance.Gpu));
        game.PayAtCheckout();
        game.LoadTrunk();
        game.RideTo(HOME);
        game.UnloadTrunk();
        // Same object, not merely an equal one: the level's only miner record must be the one
        // behind the box now on top in the player's hands.
        Assert.Same(Location.currentLevel.minerList.Single(), Player.hands.Top!.Require<MiningSystemMiner>().miner);
    }

    [Fact]
    public void TheFatherIntroducesTheStoreOnce()
    {
        game.StartWithVehicle("Van", arrange: home => home.firstTimeSatorn = true);
        // The flag is set once, before the loop, so the second round shows that the first visit
        // used it up.
        foreach (bool isFirstVisit in new[] { true, false })
        {
            game.SetOffFor(SATORN);
            game.RunUntil(() => !Location.transportDriving);
            Assert.Equal(isFirstVisit, TutorialSpeaker.Instance.dialogs.isSpeaking);
            game.HearOut();
            game.RideTo(HOME);
        }
    }

    [Theory]
    [InlineData("Bicycle")]
    [InlineData("Van")]
    public void AGameEndedOnTheWayHomeStartsAtTheShopWithTheFullTrunk(string name)
    {
        int slots = HomeBalance.Vehicles.Single(model => model.name == name).maxSlots;
        game.StartWithVehicle(name, SATORN, home => home.AddBoxes(slots, Miner.State.TRANSPORT));
        game.Run(1);
        game.SetOffFor(HOME);
        // Shorter than the quickest ride allowed above, 5.9 seconds, so the game ends while still
        // on the way.
        game.Run(4);

        game = game.Quit().StartIn();
        game.Run(1.5f);
        // An unfinished ride does not count: the new game begins at the shop it left, not at home.
        AssertStandsBesideTheStop(SATORN);
        Assert.False(ShowsRightColumn);
        Assert.Equal(slots, game.Vehicle.trunk!.slots.Children.Count);
        game.WalkToTrunk();
        game.Run(0.5f);
        Assert.True(game.Shows("MAX"));

        game.RideTo(HOME);
        game.UnloadTrunk();
        // Unloading moves a single box into the hands, and the slots in use fall by that one.
        Assert.Equal((1, slots - 1), (Player.hands.Count, Location.transportUsedSlots));
    }
}
