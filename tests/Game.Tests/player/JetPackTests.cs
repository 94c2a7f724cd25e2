/*
 * Checks a jet pack flight from start to landing, and the warehouse zone that offers one, in a
 * headless game run in simulated time. The flight tests call StartCarrying first, since it loads
 * the level with boxes already in hand and so gives Anchor its children and its resting pose. Each
 * test then starts a flight through the player or the zone's button, lets seconds pass with Run,
 * and reads the walk state, the animator flags and the anchor.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class JetPackTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    static PlayerController Player => PlayerController.Instance;
    static SceneObject Anchor => Player.hands.carryObject;

    [Fact]
    public void AFlightCarriesTheStackTiltedAtTopSpeedAndTheEndSettlesWhatIsHeldThen()
    {
        StartCarrying(boxes: 3);
        // The resting pose has to be read before takeoff, because the flight moves and tilts the
        // anchor and the landing is compared with these values.
        var (restPosition, restRotation) = (Anchor.LocalPosition, Anchor.LocalRotation);
        Player.StartGpuJetPack(120);
        game.Step();

        Assert.Equal(WalkBoostState.BOOST, Player.walkBoostState);
        Assert.True(Player.gpuJetPack.IsActive && Player._anim.GetBool("isFlying") && !Player._anim.GetBool("isCarrying"));
        Assert.Equal(new Vector3(0.51f, 0.2f, 0), Anchor.LocalPosition);
        Assert.Equal(3, Anchor.Children.Count);
        // A station's calls are ignored in flight; the shelf emptied meanwhile leaves just one box.
        Player.CarryObjects(false);
        Player.StartPhone();
        Player.WorkWith(Tool.Hammer);
        Assert.False(Player._anim.GetBool("isOnPhone") || Player._anim.GetBool(Tool.Hammer.Tag()));
        // The children are copied to a list first, so that destroying boxes cannot disturb the
        // enumeration. Of three boxes the first one stays.
        Anchor.Children.Skip(1).ToList().ForEach(box => box.Destroy());
        Assert.Equal(5.25f, Pace(), 0.05f);

        // Step and Pace have used a little over one of the 120 seconds, so another 120 surely pass
        // the end of the flight.
        game.Run(120);
        Assert.Equal(WalkBoostState.NORMAL, Player.walkBoostState);
        Assert.False(Player.gpuJetPack.IsActive || Player._anim.GetBool("isFlying"));
        Assert.Equal((restPosition, restRotation), (Anchor.LocalPosition, Anchor.LocalRotation));
        Assert.True(Player._anim.GetBool("isCarrying"));
        // One box still counts as a load: with a walkSpeed of 1.25 this gives 2 * 0.75 * 1.5625,
        // about 2.34 units a second.
        Assert.Equal(2 * 0.75f * Stats.walkSpeed * Stats.walkSpeed, Pace(), 0.05f);
    }

    [Fact]
    public void ASecondGrantInFlightOnlyMovesTheEndAndTheStackLandsUpright()
    {
        StartCarrying(boxes: 1);
        var rest = Anchor.LocalRotation;
        Player.StartGpuJetPack(10);
        game.Run(5);
        // The grant of 20 comes at second 5 and ends at 25. Still flying at second 15 shows that
        // the first end, at 10, no longer holds.
        Player.StartGpuJetPack(20);
        game.Run(10);
        Assert.Equal(WalkBoostState.BOOST, Player.walkBoostState);
        // Granted at second 15, these 2 seconds would end at 17, before the end already set. The
        // flight goes on at 24 and is over at 26, so a shorter grant does not cut it.
        Player.StartGpuJetPack(2);
        game.Run(9);
        Assert.Equal(WalkBoostState.BOOST, Player.walkBoostState);

        game.Run(2);
        Assert.Equal(WalkBoostState.NORMAL, Player.walkBoostState);
        Assert.Equal(rest, Anchor.LocalRotation);
        Assert.True(Player._anim.GetBool("isCarrying"));
    }

    [Fact]
    public void TheHireOffersItsPackOnlyOnceHalfAnHourIsCountedAndThenStartsAgainFromNothing()
    {
        game.StartIn(SceneNames.Level2, data => ((Basic2Level)data.FindLevel(SceneNames.Level2)!).playerGpuJetPackSecondsPast = 1790);
        var zone = Scene.FindAll<AdInteractiveAreaGpuJetPack_L2S>().Single();
        game.WalkTo(WarehouseLayout.JetPackZone);
        game.Run(1);
        Assert.Null(game.FindButton("TakeJetPackZone"));
        Assert.False(zone.marker.IsActive);

        // The count began at 1790, so the one second above and these nine make up the 1800 even
        // without the time spent walking.
        game.Run(9);
        Assert.Equal(AdInteractiveAreaGpuJetPack_L2S.State.READY, zone.state);
        Assert.True(zone.marker.IsActive);
        game.Click("TakeJetPackZone");

        Assert.Equal(WalkBoostState.BOOST, Player.walkBoostState);
        Assert.Equal(AdInteractiveAreaGpuJetPack_L2S.State.TIMEOUT, zone.state);
        game.Run(2);
        Assert.InRange(ThiefSaves.Yard.playerGpuJetPackSecondsPast, 1.9f, 2.1f);
        Assert.Null(game.FindButton("TakeJetPackZone"));
        game.Run(300);
        // The count is set by hand to spare the half hour. Walking three units off and back makes
        // the player enter the zone anew.
        ThiefSaves.Yard.playerGpuJetPackSecondsPast = 1800;
        game.WalkTo(WarehouseLayout.JetPackZone + new Vector3(0, 0, 3));
        game.Run(1);
        game.WalkTo(WarehouseLayout.JetPackZone);
        game.Run(1);
        Assert.NotNull(game.FindButton("TakeJetPackZone"));
        Assert.Equal(WalkBoostState.NORMAL, Player.walkBoostState);
    }

    static PlayerStats Stats => GlobalGateway.Instance.GlobalData.playerStats;

    void StartCarrying(int boxes) => game.StartIn(SceneNames.Level2, data =>
    {
        var yard = data.FindLevel(SceneNames.Level2)!;
        yard.firstStart = false;
        // Strength equals the number of boxes, so that the player can hold them all.
        data.globalData.playerStats.strength = boxes;
        for (int i = 0; i < boxes; i++)
            yard.minerList.Add(new Miner { state = Miner.State.CARRY }.Of(WarehouseBalance.Miners[0], new(0, 0, i * 0.5f), Quaternion.Identity));
    }).Run(1);

    /// <summary>Units a second, walking down the screen in the open yard.</summary>
    float Pace()
    {
        Player.Owner.Position = new(-14, 0, 2);
        Input.Current.PressKey(Key.S);
        // The first half second is not measured, so that getting up to speed does not lower the
        // result.
        game.Run(0.5f);
        var start = Player.Owner.Position;
        game.Run(0.5f);
        Input.Current.ReleaseKey(Key.S);
        game.Step();
        return Vector3.Distance(start, Player.Owner.Position) / 0.5f;
    }
}
