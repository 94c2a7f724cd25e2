using Hashyard.Content;

namespace Hashyard.Game.Tests;

/// <summary>Where a player who quit with something in their hands is put down again.</summary>
public sealed class KeptPlaceTests : IDisposable
{
    HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    static PlayerController Player => PlayerController.Instance;

    [Fact]
    public void APlayerWhoQuitAtTheTablesPalletWithAMinerComesBackOnTheFloorBesideTheTableAndWalksOff()
    {
        game.StartIn(arrange: data =>
        {
            Arranged.Workshop()(data);
            var home = data.FindLevel(SceneNames.Level1)!;
            home.tutorialQuestPointer = false;
            home.minerList.Add(new Miner { state = Miner.State.IDLE, id = 1, parentPosition = HomeLayout.Tables[0].Building }
                .Of(HomeBalance.Gpu, Vector3.Zero, Quaternion.Identity));
        });
        // The table and its pallet grow into place.
        game.Run(1);
        var area = Scene.FindAll<InteractiveAreaCompletedMiner>().Single();
        var (pallet, table) = (area.Owner.Require<Solid>().Bounds, area.Owner.GetInParents<AssemblyTable>()!.Owner.Require<Solid>().Bounds);
        // Up against the front of the pallet near the table: the place kept, a metre toward -x, lies over the table's edge.
        Player.Owner.Position = new(pallet.Min.X + 0.25f, 0, pallet.Min.Z - Player._rb.Radius);
        game.Run(1);
        game.Click("Pick up");
        game.Run(0.5f);
        Assert.Equal(Tags.Miner, Player.hands.Top?.Tag);
        var kept = Player.Owner.Parent!.ToWorld(GlobalGateway.Instance.Level.characterLocation);
        Assert.InRange(Vector2.Distance(new(kept.X, kept.Z), Vector2.Clamp(new(kept.X, kept.Z), new(table.Min.X, table.Min.Z),
            new(table.Max.X, table.Max.Z))), 0, Player._rb.Radius * 0.9f);

        game = game.Quit();
        game.StartIn();
        game.Run(1.5f);
        var feet = Player.Owner.Position;
        Assert.Equal(PlayerController.PlayerState.CARRYING, Player.state);
        Assert.InRange(feet.Y, -0.01f, 0.01f);
        Assert.InRange(Vector2.Distance(new(feet.X, feet.Z), Vector2.Clamp(new(feet.X, feet.Z), new(table.Min.X, table.Min.Z),
            new(table.Max.X, table.Max.Z))), Player._rb.Radius - 0.01f, Player._rb.Radius + 0.05f);

        // Up the screen, as W in the window, at the carrying pace of 1.5 m/s less the turn.
        Input.Current.PressKey(Key.W);
        game.Run(2);
        Input.Current.ReleaseKey(Key.W);
        game.Step();
        Assert.InRange(Vector3.Distance(feet, Player.Owner.Position), 2.5f, 3);
    }
}
