/*
 * Tests starting a location over for a higher prestige: who may do it, what is kept, and that the
 * result is saved. The tests arrange a location on the map, trigger the reset there, then compare
 * the level data and balances. They also start a new game from the save, once after a normal quit
 * and once after a simulated crash, to show that the reset lasts.
 */
using Hashyard.Content;
using static Hashyard.Game.SceneNames;

namespace Hashyard.Game.Tests;

public sealed class PrestigeTests : MapTest
{
    [Theory]
    [InlineData(4, 1, "PRESTIGE UPGRADE")]
    [InlineData(5, 4, null)]
    [InlineData(5, 5, "MAX")]
    public void OnlyAFinishedLocationBelowTheHighestPrestigeMayStartOver(int level, int prestige, string? lockedAs)
    {
        game.StartOnMap(data => (data.levels[0].level, data.levels[0].prestigeLevel) = (level, prestige)).OpenStage(Level1);
        Assert.Equal(lockedAs is null, game.FindButton("Prestige") is not null);
        if (lockedAs is not null)
            Assert.Equal("PrestigeLocked", game.FindButton(lockedAs)!.Owner.Name);
        else
        {
            game.Click("Prestige");
            Assert.True(game.Shows("5x"));
            // Escape backs out of the confirmation only: prestige stays at 4 and the location's
            // popup, with its Go button, is still open.
            game.Tap(Key.Escape);
            Assert.Equal(4, game.Data.levels[0].prestigeLevel);
            Assert.NotNull(game.FindButton("Go"));
        }
    }

    [Fact]
    public void TheHomeStartsOverWithItsDiamondGoodsAndCanBePlayedOn()
    {
        game.StartOnMap(data =>
        {
            var home = (BasicLevel)data.levels[0];
            foreach (var model in new[] { HomeBalance.Desktop, HomeBalance.DiamondRig, HomeBalance.Exno })
                home.minerList.Add(new Miner { state = Miner.State.MINING }.Of(model, Vector3.One, Quaternion.Identity));
            home.AddCoffee(HomeBalance.Coffee.Machine);
            home.AddCoffee(HomeBalance.Coffee.Normal);
            (data.globalData.money, data.globalData.bitcoin, data.globalData.diamonds) = (77_000, 3, 12);
        }).StartOver(Level1);

        var home = GameFlow.Instance.currentLevel;
        // Prestige rises by one, the level returns to 1, and money and bitcoin are replaced by the
        // starting 1,000 and 0. Diamonds are kept.
        Assert.Equal((2, 1, 1_000, 0, 12), (home.prestigeLevel, home.level, Global.money, Global.bitcoin, Global.diamonds));
        // Of the three miners one comes back, packed in a box. Of the two coffee buildings only
        // the machine stays.
        Assert.Equal(1, InteractiveAreaBox.Instance.boxCounter);
        Assert.True(Assert.Single(home.coffeeList).coffeeBuildingTypeSO.IsMachine);
        // Standing on the only offer spends the whole 1,000 on a second miner, which shows that
        // the fresh start can be played.
        game.WalkTo(Assert.Single(home.buyAreaClassList).areaTypeSO.position);
        game.RunUntil(() => home.minerList.Count == 2, 10);
        Assert.Equal(0, Global.money);

        game = game.Quit().StartIn();
        Assert.Equal([Miner.State.BOX, Miner.State.MINING],
            GameFlow.Instance.currentLevel.minerList.Select(miner => miner.state));
    }

    [Fact]
    public void ResettingTheOtherLocationIsSavedAtOnceAndRefundsTheCards()
    {
        game.StartOnMap(data =>
        {
            var yard = data.Own(NewGame.SecondLocation());
            (yard.level, yard.destroyList) = (16, []);
            foreach (var (id, level) in new[] { (245, 3), (206, 1), (310, 2) })
                yard.workerList.Add(new WorkerClass_L2S { scriptableObjectId = id, level = level });
            foreach (int id in new[] { 234, 235, 243 })
                yard.minerList.Add(new Miner { scriptableObjectId = id, state = Miner.State.MINING });
            (data.globalData.money, data.globalData.money_L2S, data.globalData.filecoin_L2S) = (70, 900, 5);
        }).OpenStage(Level2);
        game.Click("Prestige");
        game.Run(0.3f);
        // The game dies before the location has come up and saved itself.
        game.Click("Term/Map/Start over");
        // Writes explicitly before the crash, so the test does not lean on the saving done by a
        // normal quit.
        GameDataManager.Instance.WriteChanges();
        game = game.Quit(crash: true).StartIn(LevelSelection);

        var yard = (Basic2Level)game.Data.FindLevel(Level2)!;
        // The destroy list was arranged empty and has its 17 entries again.
        Assert.Equal((2, 1, 17), (yard.prestigeLevel, yard.level, yard.destroyList.Count));
        Assert.Equal((70, 0, 0), (Global.money, Global.money_L2S, Global.filecoin_L2S));
        // Three cards for workers at levels 3, 1 and 2, which matches 2 + 0 + 1 levels above the
        // first.
        Assert.Equal([317, 318, 321], yard.cardsList.Select(card => card.scriptableObjectId));
        // Miner 234 is gone, while 235 and 243 are kept but go from mining back into boxes.
        Assert.Equal([(235, Miner.State.BOX), (243, Miner.State.BOX)],
            yard.minerList.Select(miner => (miner.scriptableObjectId, miner.state)));
        Assert.Empty(yard.workerList);
        Assert.Equal(5, game.Data.FindLevel(Level1)!.level);
    }
}
