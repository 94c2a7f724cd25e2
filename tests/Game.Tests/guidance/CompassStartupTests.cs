/*
 * Checks when the camera tours the work tables as the home location starts. The game is not
 * started in the field, because each case first arranges its own save: two tables, and a finished
 * miner at one of them.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class CompassStartupTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheHomeToursItsTablesOnlyForAFinishedMinerAtTheFirst(int waitsAt, bool tours)
    {
        game.StartIn(arrange: data =>
        {
            Arranged.Workshop(HomeBalance.Gpu, HomeBalance.Gpu)(data);
            var home = (BasicLevel)data.FindLevel(SceneNames.Level1)!;
            home.tableList.Add(new Table().Of(HomeAssets.PlayerTable, HomeLayout.Tables[1].Building, Rotations.Yaw(HomeLayout.FacingGarden)));
            home.minerList.Add(new Miner { state = Miner.State.IDLE, id = 1, parentPosition = HomeLayout.Tables[waitsAt].Building }
                .Of(HomeBalance.Gpu, Vector3.Zero, Quaternion.Identity));
        });
        var brain = Compass.Instance.cameraBrain;
        var seen = new HashSet<string>();
        for (float time = 0; time < 8; time += game.FrameSeconds)
        {
            game.Step();
            // The set ignores order and repeats, and a camera that follows nothing is passed over,
            // so it ends up with just the names of objects other than the player.
            if (brain.Live!.Follow is { } followed && followed != PlayerController.Instance.Owner)
                seen.Add(followed.Name);
        }
        Assert.Equal(tours ? ["WorkTable(Clone)"] : [], seen);
    }
}
