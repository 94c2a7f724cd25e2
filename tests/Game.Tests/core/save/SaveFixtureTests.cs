using System.Text.Json.Nodes;

namespace Hashyard.Game.Tests;

/// <summary>
/// The saves in tests/saves were made by earlier builds, early, in the middle and late in each location. Every build must open
/// them as they are and play on from them; a change that needs them made again changes the save format.
/// </summary>
public sealed class SaveFixtureTests : IDisposable
{
    readonly HeadlessGame game = new();

    public static TheoryData<string> Saves => [.. SoakSaves.Names];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Saves))]
    public void AnOldSaveOpensAsItWasSavedAndPlaysOn(string save)
    {
        var saved = JsonNode.Parse(SoakSaves.Text(save))!;
        string scene = SoakSaves.SceneOf(SoakSaves.Text(save));
        var record = saved[scene]!;

        game.StartFromSave(save);

        Assert.Equal(scene, Scene.Name);
        var level = game.Data.FindLevel(scene)!;
        var global = game.Data.globalData;
        Assert.Equal(
            (record["level"]!.GetValue<int>(), Count(record, "minerList"), Count(record, "workerList"), Count(record, "shelveList")),
            (level.level, level.minerList.Count, (level as StaffedLevelData)?.workerList.Count ?? 0, level.shelveList.Count));
        string money = scene == SceneNames.Level1 ? "money" : scene == SceneNames.Level2 ? "money_L2S" : "money_L3S";
        Assert.Equal(saved["globalData"]![money]!.GetValue<float>(), Money(), 0.01f);
        Assert.Equal(saved["globalData"]!["diamonds"]!.GetValue<int>(), global.diamonds);

        // Playing on keeps the books, and what mined goes on mining.
        bool mined = level.minerList.Exists(miner => miner.state == Miner.State.MINING);
        var rules = new Invariants();
        double played = 0;
        game.OnEveryFrame = () => played += game.FrameSeconds;
        for (int second = 0; second < 90; second++)
        {
            game.Run(1);
            Assert.Null(rules.Check(played));
        }
        Assert.True(!mined || Scene.FindAll<CoinDestroy>().Exists(coin => coin.boxCollider.IsRunning), "no coins were dropped");

        float Money() => scene == SceneNames.Level1 ? global.money : scene == SceneNames.Level2 ? global.money_L2S : global.money_L3S;
    }

    static int Count(JsonNode record, string list) => record[list]?.AsArray().Count ?? 0;
}
