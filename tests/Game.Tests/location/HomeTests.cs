/*
 * Starts the home level in a headless game and checks where the player, the vehicles and the
 * tutorial's camera views end up. Each test edits the save data in the arrange callback of
 * StartIn, runs some frames, then reads the scene that was built from it. The player is reached
 * through a static instance, so it is looked up afresh at each use. xUnit makes a new object for
 * each case, which gives each its own game, and Dispose closes it.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class HomeTests : IDisposable
{
    readonly HeadlessGame game = new();

    static PlayerController Player => PlayerController.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, 1, "Term/Chat/Hmmm... maybe i should tryout mining?")]
    [InlineData(true, 2, "Term/Misc/DEJAVU")]
    [InlineData(false, 2, null)]
    public void AVisitBeginsInBedAndAFirstOneWithARemark(bool firstStart, int prestige, string? remark)
    {
        game.StartIn(withTutorial: true, arrange: data =>
            (data.levels[0].firstStart, data.levels[0].prestigeLevel) = (firstStart, prestige));
        game.Run(3);

        Assert.Equal(PlayerController.PlayerState.IN_BED, Player.state);
        Assert.Equal(GameFlow.SleepingPlace, Player.Owner.LocalPosition);
        Assert.Equal(remark is null ? 0 : 1, Scene.FindAll<ChatBubble>().Count);
        // Five characters of the translated remark are enough here; a shorter term would make the
        // range throw. The null row stops before Terms.Get.
        Assert.True(remark is null || game.Shows(Terms.Get(remark)[..5]));
    }

    [Fact]
    public void ThePlayerGetsUpOntoFreeFloorAndTheRoofClosesBehindThemButOpensForATour()
    {
        game.StartIn(withTutorial: true, arrange: data => data.levels[0].firstStart = false).Run(1);
        var covers = Scene.FindAll<BedBoxCollider>().Single().Owner.FirstChild!;
        // In bed the roof is the one zone whose fadeTransform is hidden, and Single fails on none
        // or several. It must be found before GetUp, because afterwards it is shown again.
        var roof = Scene.FindAll<CameraAngleTrigger>().Single(zone => !zone.fadeTransform.ActiveSelf).fadeTransform;
        Assert.False(covers.ActiveSelf);

        game.GetUp();
        Assert.True(covers.ActiveSelf);
        Assert.Equal(0, Player.Owner.Position.Y, 1e-3f);
        Assert.True(game.WalkTo(HomeLayout.ParkingExit));
        Assert.True(roof.ActiveSelf);
        Assert.Equal(1, roof.Require<MeshView>().Fade);

        Compass.Instance.Highlight(covers, 5, 1);
        game.RunUntil(() => !roof.ActiveSelf, 5, "the roof opens for the camera");
        game.RunUntil(() => roof.ActiveSelf, 5, "the roof closes again");
    }

    [Theory]
    [InlineData(Transport.State.SATORN, false)]
    [InlineData(Transport.State.HOME, true)]
    public void APlayerWhoseVehicleIsAwayOrHandsAreFullIsDroppedAtTheSavedPlace(Transport.State vehicle, bool carries)
    {
        game.StartIn(withTutorial: true, arrange: data =>
        {
            // The saved location is measured from the player's holder, so the holder's place is
            // subtracted to make the world position that the last assertion expects.
            var level = data.levels[0];
            (level.firstStart, level.characterLocation) = (false, SatornLayout.Exit - HomeLayout.PlayerHolder);
            // Each row gives one reason alone: the vehicle is away with empty hands, or it is home
            // while a miner is carried.
            level.transportList[0].state = vehicle;
            if (carries)
                level.minerList.Add(new Miner { state = Miner.State.CARRY }.Of(HomeBalance.Gpu, default, Quaternion.Identity));
        }).Run(1);

        Assert.Equal(carries ? PlayerController.PlayerState.CARRYING : PlayerController.PlayerState.NORMAL, Player.state);
        Assert.InRange(Vector3.Distance(SatornLayout.Exit, Player.Owner.Position), 0, 0.01f);
    }

    [Fact]
    public void EveryVehicleThatTheRecordCallsActiveStandsAndTheFirstIsInUse()
    {
        game.StartIn(arrange: data => data.levels[0].transportList.Add(new Transport { state = Transport.State.SATORN, active = true }
            .Of(HomeBalance.Vehicles[2], SatornLayout.Exit, Quaternion.Identity)));
        // The ids are sorted before they are compared, so the order in which the scene lists the
        // vehicles does not matter.
        var placed = Scene.FindAll<TransportController>().Select(vehicle => vehicle.transport.transportBuildingTypeSO).ToArray();
        Assert.Equal([26, 28], placed.Select(kind => kind.scriptableObjectId).Order());
        Assert.Equal(HomeBalance.Vehicles[0], LocationController.Instance.vehicle!.transport.transportBuildingTypeSO);
    }

    [Fact]
    public void TheTutorialsViewsHaveTheFirstShelfAndTheStorageNearTheMiddle()
    {
        foreach (var (view, subject) in new[]
            { (HomeLayout.FirstShelfView, HomeLayout.Shelves[0].Building), (HomeLayout.BoxStorageView, HomeLayout.BoxStorage) })
        {
            // The subject may lie at most a sixth of the screen's height from the middle, which is
            // 120 on a screen 720 high.
            var camera = new Camera { Size = 5 };
            game.Stage.Add(Node("Camera").At(HomeLayout.CameraParent + view).Rotated(Camera.Isometric).Add(camera));
            Assert.InRange(Vector2.Distance(Screen.Size / 2, camera.WorldToScreen(subject)), 0, Screen.Size.Y / 6);
        }
    }
}
