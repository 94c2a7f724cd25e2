/*
 * Follows power and cooling sites from the order, through the building time, to the capacity,
 * experience and upkeep they bring. Most tests open one offer with Start, buy it with Order, and
 * then let time pass by running the game, advancing its clock or restarting it some seconds later.
 * Books sums up the state in one tuple, so that a site counted twice, or an offer left open, shows
 * at once. Other tests put sites straight into the saved data, or start them without an offer.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class ConstructionTests : BuildingTest
{
    /// <summary>1600 money and 60 seconds for 80 more power.</summary>
    static readonly AreaTypeSO Solar = HomeGrowth.PowerOffers[1];

    /// <summary>900 money and 45 seconds for 40 more cooling, at a draw of 4.</summary>
    static readonly AreaTypeSO Cooler = HomeGrowth.CoolingOffers[1];

    /// <summary>
    /// A fresh home has 20 power, so the solar offer takes the first value to 100. The last value
    /// counts a site under construction as well as a finished building.
    /// </summary>
    static (float MaxPower, int Exp, int Offers, int Buildings) Books =>
        (Level.maxPower, Level.exp, Open.Count(), Scene.FindAll<SpawnAndGraphUpdate>().Count);

    /// <summary>
    /// Half a second on the pad brings up the panel; the click pays and starts the building time.
    /// </summary>
    void Order(AreaTypeSO offer)
    {
        StandAt(offer.position, 0.5f);
        game.Click("Buy");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(3600)]
    public void ASiteFinishesOnceOnTheClockWhetherOrNotTheGameRuns(float secondsAway)
    {
        // The money is exactly the price, so the 0 at the end shows that it was paid once.
        Start(Solar.price, Solar);
        Order(Solar);
        Assert.Equal((20, 0, 1, 1), Books);

        Restart(secondsAway);
        // With 30 seconds away, 29 more are run, which ends one second short of the 60; the 1.5
        // seconds after that cross the end. After 3600 seconds away the site is already due on
        // loading.
        if (secondsAway < 60)
        {
            game.Run(59 - secondsAway);
            Assert.Equal((20, 0, 1, 1), Books);
        }
        game.Run(1.5f);
        Assert.Equal((100, Solar.exp, 0, 1), Books);

        // Loading again must not add the capacity or the experience a second time.
        Restart();
        Assert.Equal((100, Solar.exp, 0, 1), Books);
        Assert.Equal(0, Gateway.Money);
    }

    /// <summary>
    /// The first case is 1 short of the price of 900. In the second the money suffices, but 16
    /// power in use and the unit's draw of 4 come to the full 20, which is already refused.
    /// </summary>
    [Theory]
    [InlineData(899, 0, "Term/Chat/I dont have enaugh money!")]
    [InlineData(900, 16, "Term/Chat/I should buy more power first.")]
    public void ARefusalCostsNothingAndClosesThePanel(float money, float power, string remark)
    {
        Start(money, Cooler, home => home.power = power);
        Order(Cooler);
        game.Run(2);
        Assert.True(game.Shows(Terms.Get(remark)));
        Assert.Null(game.FindButton("Buy"));
        Assert.Equal((money, 0), (Gateway.Money, Level.coolingList.Count));
    }

    [Fact]
    public void SkippingCostsTheDiamondsShownAndCoolingThenDrawsPower()
    {
        Start(Cooler.price, Cooler);
        Gateway.GlobalData.diamonds = 2;
        Order(Cooler);
        game.Run(0.5f);
        game.Click("Skip");
        // With about 44 of the 45 seconds left, skipping costs more than the 2 diamonds, so the
        // click changes nothing.
        Assert.False(Level.coolingList[0].IsFinished);

        game.Run(5);
        // Some six seconds later the price has fallen to the 2 diamonds at hand. Stepping off and
        // on again brings the panel up afresh.
        StepAside();
        StandAt(Cooler.position, 0.5f);
        game.Click("Skip");
        Restart();
        Assert.Equal((0, 50, 4, Cooler.exp), (Gateway.GlobalData.diamonds, Level.maxTemp, Level.power, Level.exp));
    }

    [Fact]
    public void HalvingWorksOnceAndBringsTheNotificationForward()
    {
        Start(Solar.price, Solar);
        Order(Solar);
        game.Run(0.5f);
        game.Click("Halve");
        StepAside();
        StandAt(Solar.position, 0.5f);
        Assert.Null(game.FindButton("Halve"));

        // Halving leaves at most 30 of the 60 seconds, so 30 seconds on the clock make the
        // notification due although the game runs no frame meanwhile.
        game.Stage.SetFocus(false);
        game.Clock.Advance(TimeSpan.FromSeconds(30));
        game.Stage.Get<INotifications>().DeliverDue();
        Assert.Equal(ScriptLocalization.Term_Notification.Power_Station_Ready_,
            Assert.Single(((HeadlessDesktop)game.Setup.Desktop).Notices).Title);
        game.Stage.SetFocus(true);
        game.Step();
        Assert.Equal(100, Level.maxPower);
    }

    [Fact]
    public void OnTheHillAPaidSiteIsTakenUpAgainAndTheCapacityRecounted()
    {
        // The offer's prefab leads to the building type that a site's record needs.
        var plant = (PowerBuildingTypeSO)AreaDestroyEvents.ListOf(Solar.prefab)[0];
        game.StartIn(SceneNames.Level3, data =>
        {
            data.PutLevel(new Basic3Level
            {
                sceneName = SceneNames.Level3,
                level = 1,
                maxLevel = 16,
                maxExp = 15,
                maxPower = 999,
                buyAreaClassList = [new BuyAreaClass { price = 0 }.Of(Solar)],
                powerList = [new Power { buildingTimeStamp = Clock.Now }.Of(plant, Vector3.One, Quaternion.Identity)],
            });
            // The scene holds just a loading panel and the bare location, which preloads the two
            // assets the site uses.
            game.Stage.DefineScene(SceneNames.Level3, () => Node("Hill").Child(Node("Loading").As(out var loading))
                .Add(new BareHill { preloadAssets = [Solar, plant], loadingPanel = loading }));
        });
        // The saved capacity of 999 matches no building; finding 20 here shows that it is worked
        // out anew on loading.
        Assert.Equal((20, 0, 1, 1), Books);
        game.Clock.Advance(TimeSpan.FromSeconds(plant.timeToBuildInSeconds));
        game.Step(2);
        Assert.Equal((100, Solar.exp, 0, 1), Books);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APaidOfferWithoutASiteDoesNothing(bool paid)
    {
        // A price of 0 marks an offer as paid. No site is on record here, so there is nothing to
        // resume, skip or halve.
        Start(0, Solar, home => home.buyAreaClassList[0].price = paid ? 0 : home.buyAreaClassList[0].price);
        StandAt(Solar.position, 1);
        // Unpaid, the same offer brings up its panel.
        Assert.Equal(!paid, game.FindButton("Buy") is not null);
        Assert.Null(game.FindButton("Skip") ?? game.FindButton("Halve"));
        Assert.Equal((20, 0, 1, 0), Books);
    }

    [Fact]
    public void ASiteWhoseOfferIsLostStillFinishes()
    {
        Start(Solar.price, Solar);
        Order(Solar);
        Restart(secondsAway: 100, arrange: home => home.buyAreaClassList.Clear());
        // The capacity comes from the site and counts, but the experience belongs to the offer and
        // is lost with it.
        Assert.Equal((100, 0, 0, 1), Books);
    }

    [Fact]
    public void AListThatNamesPowerAndCoolingStartsSitesThatFinishByThemselves()
    {
        Start(0, null);
        var (plant, unit) = ((PowerBuildingTypeSO)AreaDestroyEvents.ListOf(Solar.prefab)[0], (CoolingBuildingTypeSO)AreaDestroyEvents.ListOf(Cooler.prefab)[0]);
        AreaDestroyEvents.Open([plant, unit]);
        GameDataManager.Save();
        // Without an offer to give a place, each site stands at its prefab's own local position.
        Assert.Equal((plant.prefab.Prototype.LocalPosition, false), (Level.powerList[0].position, Level.powerList[0].IsFinished));
        Assert.Equal((unit.prefab.Prototype.LocalPosition, 2), (Level.coolingList[0].position, Scene.FindAll<ConstructionAreaUI>().Count()));

        // The 45 seconds away finish the cooling unit and leave the power plant 15 to go, so the
        // 16 seconds run next finish it too. Experience stays 0, as no offer was bought.
        Restart(secondsAway: unit.timeToBuildInSeconds);
        Assert.Equal((20, false, true), (Level.maxPower, Level.powerList[0].IsFinished, Level.coolingList[0].IsFinished));
        game.Run(plant.timeToBuildInSeconds - unit.timeToBuildInSeconds + 1);
        Assert.Equal((100, 50, 4, 0), (Level.maxPower, Level.maxTemp, Level.power, Level.exp));
        Assert.Empty(Scene.FindAll<ConstructionAreaUI>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstCoolingUnitToStandBringsTheWarningWhateverStartedIt(bool byItsPanel)
    {
        Start(Cooler.price, byItsPanel ? Cooler : null);
        var unit = (CoolingBuildingTypeSO)AreaDestroyEvents.ListOf(Cooler.prefab)[0];
        if (byItsPanel)
            Order(Cooler);
        else
            AreaDestroyEvents.Open([unit]);
        // The flag is set when the site starts and cleared when it finishes, just before the
        // warning is awaited.
        Assert.True(((BasicLevel)Level).firstCoolingSystemBought);

        game.Run(unit.timeToBuildInSeconds + 1);
        Assert.Equal((true, false), (Level.coolingList[0].IsFinished, ((BasicLevel)Level).firstCoolingSystemBought));
        game.RunUntil(() => game.Shows(ScriptLocalization.Term_Tutorial.Be_cautious_with_the_cooling_system__as_it_consume[..20]));
    }

    [Fact]
    public void AToiletWhoseOfferIsLostCountsWhenItFinishes()
    {
        // The site was begun a day ago and no offer is added for it, so loading alone has to
        // finish and count it.
        game.StartIn(SceneNames.Level2, data => ((Basic2Level)data.FindLevel(SceneNames.Level2)!).toiletList.Add(
            new Toilet_L2S { buildingTimeStamp = Clock.Now.AddDays(-1) }
                .Of(KitchenAssets.Toilets[0], WarehouseLayout.Toilets.Building, Quaternion.Identity)));
        game.Step(2);
        var yard = (Basic2Level)Level;
        Assert.Equal((true, 1), (yard.toiletList[0].IsFinished, yard.toiletBuild));
    }

    /// <summary>
    /// A location whose setup is cut down to references, areas and power, so it can start in a
    /// nearly empty scene.
    /// </summary>
    sealed class BareHill : LocationController
    {
        protected override string Music => Sounds.HillMusic;

        protected override Action[] Chain => [SetupReferences, SetupAreas, SetupPower];
    }
}
