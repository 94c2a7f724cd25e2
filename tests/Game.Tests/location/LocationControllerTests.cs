/*
 * Checks the home's location logic through whole game starts: the restart after a long absence,
 * records that cannot be placed, the shopping cart's limit and the sums behind the power and
 * temperature meters. Most tests arrange the save, start the game and ask GameFlow.Instance for
 * the result. A restart or a quit replaces that instance, and Quit also hands back a new game that
 * must be stored in the field, since Dispose closes whatever is there.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class LocationControllerTests : IDisposable
{
    HeadlessGame game = new();

    static GameFlow Home => GameFlow.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(299, false)]
    [InlineData(300, true)]
    public void FiveMinutesAwayRestartTheGameBehindACurtain(int secondsAway, bool restarts)
    {
        game.StartIn();
        // Kept because a restart puts another object behind Home; the last assertion asks whether
        // this one still exists.
        var home = Home;
        game.Stage.SetFocus(false);
        game.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        game.Stage.SetFocus(true);

        // At 2.9 seconds the curtain is up but the old scene still runs; 0.3 seconds later the old
        // home must be gone. One second short of five minutes, neither happens.
        game.Run(2.9f);
        Assert.Equal(restarts, home.loadingPanel.ActiveSelf);
        Assert.Equal(SceneNames.Level1, Scene.Name);
        game.Run(0.3f);
        Assert.Equal(restarts, !home.Exists());
    }

    [Fact]
    public void RecordsThatCannotBePlacedAreSkippedAndKeptWhileTheRestIsBuiltAndSaved()
    {
        const int unknownId = 9999;
        var errors = new List<LogEntry>();
        Log.Listen(errors.Add);
        // Set before the start, because the misplaced miner is reported as an error while the home
        // is being built.
        game.ToleratesErrors = true;
        game.StartIn(withTutorial: true, arrange: data =>
        {
            var level = data.FindLevel(SceneNames.Level1)!;
            level.firstStart = false;
            level.shelveList.Add(new Shelve { scriptableObjectId = unknownId });
            level.minerList.Add(new Miner { state = Miner.State.MINING, parentPosition = new(7, 7, 7) }
                .Of(HomeBalance.Gpu, default, default));
        });

        Assert.Contains(errors, entry => entry.Level == LogLevel.Error && entry.Message.Contains(nameof(Miner)));
        Assert.Equal(PlayerController.PlayerState.IN_BED, PlayerController.Instance.state);
        // Saving must still be possible, for the quit that follows has to carry both unplaced
        // records into the next start.
        Assert.False(GlobalGateway.Instance.NotSaveAble);

        game = game.Quit();
        game.StartIn(arrange: data =>
        {
            var level = data.FindLevel(SceneNames.Level1)!;
            Assert.Equal(unknownId, Assert.Single(level.shelveList).scriptableObjectId);
            Assert.Single(level.minerList);
        });
    }

    [Theory]
    [InlineData(75, 0, 0, 100, 0, true)]
    [InlineData(74, 0, 0, 100, 0, false)]
    [InlineData(100, 0, 40, 100, 0, false)]
    [InlineData(-50, 8, 0, 0, 5, true)]
    [InlineData(100, 7, 0, 0, 5, false)]
    public void TheCartTakesWhatCouldBePaidAtTheDiscountWhichIsNotForDiamonds(
        float money, int diamonds, float priceInCart, float price, int diamondPrice, bool fits)
    {
        // A price in diamonds selects a machine and the money price is then ignored. For money, 75
        // pays for 100, but 40 in the cart plus 100 comes to 105 after the discount, too much for
        // 100. For diamonds, 3 in the cart plus 5 need the full 8, even with money at -50.
        static Product Costing(float price, int diamonds) =>
            new CoffeeProduct(diamonds > 0 ? CoffeeGoods.Machine(0, 1, diamonds) : CoffeeGoods.Normal(0, 1, price));

        game.StartIn(arrange: data => (data.globalData.money, data.globalData.diamonds) = (money, diamonds));
        Home.shoppingCart.Add(new(Costing(priceInCart, diamondPrice > 0 ? 3 : 0)));

        Assert.Equal(fits, Home.CanAddShoppingCart(Costing(price, diamondPrice)));
    }

    [Fact]
    public void OnlyMiningAndBrokenMinersAndStandingCoolingCountTowardTheMeters()
    {
        game.StartIn();
        var model = HomeBalance.Gpu;
        // One miner in each state, of which two count. The second cooler below keeps its default
        // state, so its 5 must be missing from the power, and neither cooler changes the
        // temperature sum.
        Home.currentLevel.minerList.AddRange(
            Enum.GetValues<Miner.State>().Select(state => new Miner { state = state, minerBuildingTypeSO = model }));
        var cooler = TestAssets.Cooler(powerCost: 7);
        Home.currentLevel.coolingList.Add(new Cooling { coolingBuildingTypeSO = cooler, state = Cooling.State.Cooling });
        Home.currentLevel.coolingList.Add(new Cooling { coolingBuildingTypeSO = TestAssets.Cooler(powerCost: 5) });

        Assert.Equal(2 * model.power + cooler.powerCost, Home.GetTotalPower());
        Assert.Equal(2 * model.temp, Home.GetTotalTemp());
    }
}
