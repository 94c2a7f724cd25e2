/*
 * Drives a headless game through loading, riding and unloading a vehicle's trunk, and checks the
 * pile in the trunk, the player's hands, the counters and the quest pointer. Several tests start
 * at the store with boxes already carried, load them, ride home and look at what comes out there.
 * The static helpers read the singletons of the running game, so they work only after a start. A
 * test that restarts the game puts the new one in the same field, so that Dispose ends the right
 * one.
 */
using Hashyard.Content;
using static Hashyard.Game.Transport.State;

namespace Hashyard.Game.Tests;

public sealed class TrunkTests : IDisposable
{
    HeadlessGame game = new();

    static Hands Hands => PlayerController.Instance.hands;

    static LocationController Location => LocationController.Instance;

    /// <summary>
    /// Looked up anew on each use. A test that must remember the order copies it before unloading
    /// changes the pile.
    /// </summary>
    IReadOnlyList<SceneObject> Pile => game.Vehicle.trunk!.slots.Children;

    public void Dispose() => game.Dispose();

    static bool IsSeen(SceneObject item) => item.GetInChildren<MeshView>()!.Visible;

    static Miner MinerOf(SceneObject item) => item.Require<MiningSystemMiner>().miner;

    /// <summary>
    /// Cargo that is not a miner's box. The tag tells its kind, the height how far it lifts what
    /// lies on it, and OtherGoods supplies the ICargo side.
    /// </summary>
    static SceneObject Goods(string tag, float height) => Stage.Current.Add(
        Props.CardboardBox.Model("Goods").Tagged(tag).Add(new ObjectStackHeight { stackHeight = height }).Add(new OtherGoods()));

    /// <summary>
    /// Puts the item on top of what the hands already hold, so the order of these calls is the
    /// order of the stack, and the last item carried is the first to be loaded.
    /// </summary>
    static void Carry(SceneObject item) => item.At(ObjectStackHeight.PutOnTop(Hands.carryObject, item));

    void StartAtTheStoreWithBoxes(string vehicle, int boxes) =>
        game.StartWithVehicle(vehicle, SATORN, home => home.AddBoxes(boxes, Miner.State.CARRY)).Run(1);

    [Theory]
    [InlineData("Bike", true)]
    [InlineData("Car", false)]
    public void BoxesGoInOneASecondAndComeOutAtHomeLastFirstAsFarAsStrengthGoes(string vehicle, bool staysInView)
    {
        // The three boxes are in the hands before strength is lowered to 2, so the limit shows
        // only at home: three go in, two come out and one stays.
        StartAtTheStoreWithBoxes(vehicle, 3);
        game.Data.globalData.playerStats.strength = 2;
        game.WalkToTrunk();
        game.RunUntil(() => Pile.Count == 1);
        Assert.True(game.Vehicle.trunk!.progressBar.IsShown);
        // One box is already in, so the other two take 2 s at one a second.
        Assert.Equal(2, game.RunUntil(() => Pile.Count == 3), 0.1f);
        game.Run(1.5f);

        Assert.True(game.Shows($"3/{game.Vehicle.transport.transportBuildingTypeSO.maxSlots}"));
        Assert.False(game.Vehicle.trunk!.progressBar.IsShown);
        Assert.Equal(PlayerController.PlayerState.NORMAL, PlayerController.Instance.state);
        Assert.All(Pile, (box, i) =>
        {
            Assert.Equal((Miner.State.TRANSPORT, staysInView), (MinerOf(box).state, IsSeen(box)));
            // In a visible pile the third box lies at 2 * BoxHeight; in a closed trunk the boxes
            // are hidden and stay at 0.
            Assert.Equal(staysInView ? i * Props.BoxHeight : 0, box.LocalPosition.Z, 0.05f);
        });

        var loaded = Pile.ToArray();
        game.RideTo(HOME);
        game.UnloadTrunk();
        game.Run(2);
        // The last box loaded comes out first and therefore lies lowest in the hands.
        Assert.Equal([loaded[2], loaded[1]], Hands.carryObject.Children);
        Assert.All(Hands.carryObject.Children, box => Assert.True(IsSeen(box) && MinerOf(box).state == Miner.State.CARRY));
        Assert.Equal(1, Location.transportUsedSlots);
    }

    /// <summary>
    /// Places by the middle of the cargo pad at home, which is 1.8 by 1.1: just off its edges toward the camera, the second
    /// against the side of the bike's trailer, a box comes out; off its far edge or well to its side, none.
    /// </summary>
    [Theory]
    [InlineData(-0.7f, 0.82f, true)]
    [InlineData(0.93f, 0.72f, true)]
    [InlineData(-1.17f, 0, true)]
    [InlineData(0, -0.8f, false)]
    [InlineData(1.2f, 0, false)]
    public void ABoxComesOutOfTheTrunkWhereverThePlayerLooksToStandOnItsPad(float x, float z, bool comesOut)
    {
        StartAtTheStoreWithBoxes("Bike", 1);
        game.LoadTrunk();
        game.RideTo(HOME);
        // The offset is in the trunk's own space, so it turns with the parked vehicle. The player
        // is set down there instead of walking, which leaves the position alone to decide.
        PlayerController.Instance.Owner.Position = game.Vehicle.trunk!.Owner.ToWorld(new(x, 0, z));
        game.Run(2);
        Assert.Equal(comesOut, !Hands.IsEmpty);
    }

    /// <summary>
    /// A box that comes into the hands of a player already standing at the storage, as from a trunk parked beside it,
    /// brings up the storage's popup without a step off and back on.
    /// </summary>
    [Fact]
    public void ABoxThatComesIntoTheHandsAtTheStorageIsOfferedToBeDropped()
    {
        StartAtTheStoreWithBoxes("Bike", 1);
        game.LoadTrunk();
        game.RideTo(HOME);
        var storage = InteractiveAreaBox.Instance;
        var reach = storage.Owner.Require<Trigger>();
        // This is 0.1 inside the trigger's edge along x, so the player is already in the area when
        // the box arrives.
        PlayerController.Instance.Owner.Position = storage.Owner.ToWorld(reach.Center + new Vector3(reach.Size.X / 2 - 0.1f, 0, 0) with { Y = 0 });
        game.Run(1);
        Assert.False(game.CanClick(storage.interactionUIPickupDrop.dropButton));

        // Hands the box over directly, because a walk to the trunk would mean stepping off the
        // storage.
        PlayerController.Instance.Take(Pile[0].Require<MiningSystemMiner>(), Miner.State.CARRY);
        game.Run(1);
        Assert.True(game.CanClick(storage.interactionUIPickupDrop.dropButton));
        game.Click(storage.interactionUIPickupDrop.dropButton);
        game.Run(1.5f);
        Assert.Equal(1, storage.boxCounter);
    }

    [Fact]
    public void ANewcomerBackFromTheStoreIsLedToTheTrunkAndThenToTheStorage()
    {
        // The tutorial flag and the box are set on the record before the scene starts.
        game.StartWithVehicle("Bike", SATORN, home =>
        {
            home.tutorialQuestPointer = true;
            home.AddBoxes(1, Miner.State.CARRY);
        }).Run(1);
        game.LoadTrunk();
        game.RideTo(HOME);
        Assert.Equal(game.Vehicle.trunk!.Owner, QuestPointer.Instance.target);
        game.UnloadTrunk();
        Assert.Equal(Scene.FindTagged(Tags.StorageArea), QuestPointer.Instance.target);
    }

    [Fact]
    public void AnOpenPileOfMixedGoodsRisesByEachOnesOwnHeight()
    {
        StartAtTheStoreWithBoxes("Bike", 1);
        Carry(Goods(Tags.Supermarket, 0.7f));
        Carry(Goods(Tags.Coffee, 0.3f));
        game.LoadTrunk();

        // The top of the hands goes in first, so the pile is coffee, supermarket goods, box. The
        // supermarket goods are hidden, lie at 0 and add no height, so the box rests at 0.3, on
        // the coffee alone.
        Assert.Equal([true, false, true], Pile.Select(IsSeen));
        Assert.Equal([0, 0, 0.3f], Pile.Select(item => MathF.Round(item.LocalPosition.Z, 3)));
        // The miner's record has to hold the same height as the object in the scene.
        Assert.Equal(0.3f, MinerOf(Pile[2]).position.Z, 1e-3f);
    }

    [Fact]
    public void AnUnpaidBoxOnTopHoldsUpTheLoading()
    {
        StartAtTheStoreWithBoxes("Car", 2);
        // Only the top box is unpaid, yet the paid one below stays out too, because loading takes
        // from the top and does not skip.
        MinerOf(Hands.Top!).state = Miner.State.NULL;
        game.WalkToTrunk();
        game.Run(3);
        Assert.Empty(Pile);
        Assert.False(game.Vehicle.trunk!.progressBar.IsShown);

        // Paid for, it goes in.
        MinerOf(Hands.Top!).state = Miner.State.CARRY;
        game.Run(3);
        Assert.Equal(2, Pile.Count);
    }

    /// <summary>
    /// The rule is not symmetric: with coffee in the hands a coffee machine comes out of the trunk,
    /// but with a machine in the hands the coffee stays in.
    /// </summary>
    [Theory]
    [InlineData(Tags.Box, Tags.Coffee, false)]
    [InlineData(Tags.Coffee, Tags.Box, false)]
    [InlineData(Tags.Coffee, Tags.Coffeemachine, false)]
    [InlineData(Tags.Box, Tags.Miner, false)]
    [InlineData(Tags.Coffeemachine, Tags.Coffee, true)]
    public void AtHomeTheTrunkAddsOnlyToGoodsOfTheSameKind(string loaded, string carried, bool comesOut)
    {
        // Strength for three items, so that a refusal can only come from the kinds and not from
        // the load.
        game.StartWithVehicle("Car").Data.globalData.playerStats.strength = 3;
        game.Vehicle.trunk!.Restore(Goods(loaded, 0.4f));
        game.WalkToTrunk();
        Carry(Goods(carried, 0.4f));
        game.Run(2);
        Assert.Equal(comesOut ? 2 : 1, Hands.Count);
    }

    [Fact]
    public void TheCounterShowsWhatWaitsAndTheFirstBoxPointsToTheStorage()
    {
        game.StartWithVehicle("Bicycle", arrange: home =>
        {
            home.AddBoxes(1, Miner.State.TRANSPORT);
            home.tutorialQuestPointer = true;
        });
        // The click on the counter also turns the camera to the vehicle, which is checked below.
        game.Click("Trunk");
        Assert.Equal("1", Scene.FindAll<TrunkNotification>()[0].notificationText.Text);
        Assert.Same(game.Vehicle.Owner, Compass.Instance.cameraBrain.Live!.Follow);

        game.UnloadTrunk();
        Assert.Same(Scene.FindTagged(Tags.StorageArea), QuestPointer.Instance.target);
        Assert.False(Scene.FindAll<TrunkNotification>()[0].button.Owner.ActiveSelf);
    }

    [Fact]
    public void TheTeleportersPadSendsBoxesStraightToTheStorageButOnlyFromAShop()
    {
        StartAtTheStoreWithBoxes("Teleporter", 3);
        game.LoadTrunk();
        // The boxes are counted at the storage at once and take no slot in the trunk, even before
        // the ride home.
        Assert.Equal((3, 0), (InteractiveAreaBox.Instance.boxCounter, Location.transportUsedSlots));

        game.RideTo(HOME);
        // After a restart the count has to come from the saved data, not from the scene that
        // received the boxes.
        game = game.Quit().StartIn();
        Assert.Equal(3, InteractiveAreaBox.Instance.boxCounter);

        // At home the pad takes nothing, so the coffee is still in the hands after two seconds.
        Carry(Goods(Tags.Coffee, 0.3f));
        game.WalkToTrunk();
        game.Run(2);
        Assert.Equal(1, Hands.Count);
    }

    [Fact]
    public void TheTeleportersPadSendsCoffeeToItsTable()
    {
        game.StartWithVehicle("Teleporter", arrange: _ => game.Data.globalData.money = 5000).RideTo(COFFEESHOP);
        game.BuyCoffee(HomeBalance.Coffee.Normal, 1);
        game.LoadTrunk();
        Assert.Equal(Coffee.State.Table, Location.currentLevel.coffeeList.Single().state);
    }

    /// <summary>
    /// Its record is a coffee whatever the tag says, and it ignores being loaded or unloaded, so
    /// only tag and height make a difference between two of them.
    /// </summary>
    sealed class OtherGoods : Component, ICargo
    {
        public BuildingType Record { get; } = new Coffee();

        public void OnLoaded() { }

        public void OnUnloaded() { }
    }
}
