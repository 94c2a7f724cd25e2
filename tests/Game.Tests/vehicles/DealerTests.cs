/*
 * Plays the purchase of vehicles through the phone's dealer and checks what is paid, when the
 * order arrives and which vehicle is in use. Start prepares the save and a parked bicycle,
 * OpenAndClick goes through the phone to the dealer's buttons, and the asserts read the saved data
 * and the level's transport list. Quitting and starting again replaces the game field, so helpers
 * must read it anew and Dispose ends the latest game.
 */
using static Hashyard.Game.Transport.State;

namespace Hashyard.Game.Tests;

public sealed class DealerTests : IDisposable
{
    HeadlessGame game = new();

    GlobalData Saved => game.Data.globalData;

    static List<Transport> Owned => LocationController.Instance.currentLevel.transportList;

    string InUse => game.Vehicle.transport.transportBuildingTypeSO.name;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The balances are set inside the callback, before the case's own arrangement, which can
    /// therefore still change them.
    /// </summary>
    void Start(float money, int diamonds, Transport.State place = HOME, Action<BasicLevel>? arrange = null) =>
        game.StartWithVehicle("Bicycle", place, home =>
        {
            (Saved.money, Saved.diamonds) = (money, diamonds);
            arrange?.Invoke(home);
        });

    void OpenAndClick(params string[] buttons)
    {
        game.Click("Phone");
        game.Click("Term/Phone/Dealer");
        game.Run(0.5f);
        Array.ForEach(buttons, game.ClickAtTheDealer);
        game.Run(0.1f);
    }

    [Theory]
    [InlineData("Bike", 2999, 0, false)]
    [InlineData("Bike", 3000, 0, true)]
    [InlineData("Teleporter", 0, 59, false)]
    [InlineData("Teleporter", -50, 60, true)]
    public void AnOrderCostsDiamondsOrMoneyTimesPrestige(string vehicle, float money, int diamonds, bool affordable)
    {
        // Prestige 2 doubles the bike's 1500 to 3000, but leaves the teleporter at 60 diamonds,
        // which even a negative balance does not prevent.
        Start(money, diamonds, arrange: home => home.prestigeLevel = 2);
        OpenAndClick($"Buy {vehicle}");
        Assert.Equal(affordable ? [HOME, DELIVERY] : [HOME], Owned.Select(record => record.state));
        // Min keeps a debt as it was: 3000 becomes 0, while -50 stays -50.
        Assert.Equal(affordable ? (Math.Min(money, 0), 0) : (money, diamonds), (Saved.money, Saved.diamonds));
    }

    [Fact]
    public void ADeliveryCountsDownArrivesWhileTheGameIsClosedAndTakesTheOldVehiclesPlace()
    {
        Start(6000, 8);
        OpenAndClick("Buy Car", "Skip Car");
        // A skip of the car costs 9 diamonds, as the next case shows with 10 becoming 1, so 8 buy
        // nothing and the order stays on its way.
        Assert.Equal((8, DELIVERY), (Saved.diamonds, Owned[1].state));
        game.RunUntil(() => game.Shows("2m 57s"), 4);

        // The three minutes away cover the whole delivery of 180 seconds.
        game = game.Quit(TimeSpan.FromMinutes(3)).StartIn();
        OpenAndClick("Use Car");
        Assert.Single(Scene.FindAllTagged(Tags.Transport));
        game.Click("Home");
        game.RideTo(SATORN);

        game = game.Quit().StartIn();
        Assert.Equal("Car", InUse);
        Assert.Equal([(false, HOME), (true, SATORN)], Owned.Select(record => (record.active, record.state)));
    }

    [Fact]
    public void TheSaveThatHoldsTheCostOfASkipHoldsTheSkip()
    {
        Start(6000, 10);
        OpenAndClick("Buy Car", "Skip Car");
        // Reads the save back, so the asserts see what was written and not what the running game
        // remembers.
        GameDataManager.Instance.LoadGameData();

        var order = game.Data.FindLevel(SceneNames.Level1)!.transportList[1];
        Assert.Equal(1, Saved.diamonds);
        Assert.True(Clock.UtcNow - order.deliveryTimeStamp >= TimeSpan.FromSeconds(180));
    }

    [Theory]
    [InlineData(HOME, 1, false, "empty my trunk")]
    [InlineData(SATORN, 0, false, "at home to change")]
    [InlineData(HOME, 0, true, "at home to change")]
    public void TheVehicleIsChangedOnlyParkedAtHomeAndEmpty(Transport.State place, int loaded, bool isRiding, string remark)
    {
        Start(1500, 3, place, home => home.AddBoxes(loaded, Miner.State.TRANSPORT));
        if (isRiding)
            game.SetOffFor(SATORN);
        OpenAndClick("Buy Bike", "Skip Bike", "Use Bike");

        Assert.False(UiHandler.Instance.IsPhoneOpen);
        game.RunUntil(() => game.Shows(remark), 6);
        // The bike was paid for and delivered, so only the refusal keeps the bicycle in use.
        Assert.Equal("Bicycle", InUse);
    }
}
