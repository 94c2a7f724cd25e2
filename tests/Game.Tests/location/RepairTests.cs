/*
 * Feeds outdated or impossible save records to the game and checks what they have become once the
 * warehouse or the home has started. The warehouse tests fill the inherited level, then call
 * Enter, whose arrange action sets the global values; the records have to be complete before that
 * call. The home tests do the same through the callback of StartMiningAtHome. Each group also has
 * a case that must come through unchanged, so that a repair which reaches too far is noticed.
 */
using Hashyard.Content;
using static Hashyard.Game.CardsSO.CardValue;
using static Hashyard.Game.WorkerSO_L2S;

namespace Hashyard.Game.Tests;

public sealed class RepairTests : WarehouseRecordTest
{
    static BasicLevel Home => GameFlow.Instance.currentLevel;

    [Theory]
    [InlineData(true, 500, 250_000, 8, 2, 75)]
    [InlineData(false, 150, 100_000, 6, 1, 50)]
    public void OnlyAnOldWarehouseIsCutBack(bool isNew, int diamonds, float money, int cards, int guardLevel, float security)
    {
        // This call makes the record count as up to date. Without it, entering cuts 500 diamonds
        // to 150, 250,000 money to 100,000 and 8 cards to 6.
        if (isNew)
            level.NeedingNoRepairs();
        var guard = Hire(WorkerType.SECURITY, workerLevel: 2);
        level.cardsList.AddRange(new[] { Common, Epic, Rare, Common, Legendary, Common, Common, Rare }.Select(Card));
        Enter(arrange: () => (Global.diamonds, Global.money_L2S) = (500, 250_000));

        Assert.Equal((diamonds, money, cards), (Global.diamonds, Global.money_L2S, level.cardsList.Count));
        // The guard hired at level 2 drops to 1 in the old record, along with the security. The
        // 2400 seconds are the same in both rows, so they do not depend on the cut.
        Assert.Equal((guardLevel, security, 2400), (guard.level, level.security, level.workerBoostSecondsPast));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(20, 2)]
    public void TheWarehouseRaisesTheFitnessLimitsAndResetsImpossibleStats(int cost, int strengthLevel)
    {
        // Strength level 2 does not go with an upgrade cost of 3, so it falls back to 0, while
        // with a cost of 20 it stays. The limits rise either way, for strength from 2 to 9.
        Enter(arrange: () => Global.playerStats = new() { strengthLevel = 2, maxStrengthLevel = 2, strengthUpgradeCost = cost });
        var stats = Global.playerStats;
        Assert.Equal((10, 9, 6), (stats.maxWalkSpeedLevel, stats.maxStrengthLevel, stats.maxWorkspeedLevel));
        Assert.Equal(strengthLevel, stats.strengthLevel);
    }

    [Fact]
    public void AFinishedWarehouseGetsItsLastLevelItsCookAndItsTasks()
    {
        (level.level, level.secretRoomUnlocked, level.servedFood, level.betaFixed5) = (14, true, 2, true);
        for (int i = 0; i < 18; i++)
            level.AddShelf(ShelfSize.Large, new(i));
        for (int i = 0; i < 4; i++)
            Hire(WorkerType.TABLE, workerLevel: 3);
        var task = new TaskMissionSO
        {
            scriptableObjectId = 0,
            id = 126,
            targetProgress = 9,
            taskDescription = "Upgrade",
            taskIcon = Icons.Worker,
        };
        level.Tasks.Add(new TaskMission_L2S { currentProgress = 1 }.Of(task));
        // The offer must refer to this very object, so it is handed to Enter as an asset; Single
        // also rules out a second offer.
        var cook = new AreaTypeSO { scriptableObjectId = 294, prefab = Nothing, price = 10, position = Vector3.Zero };
        Enter(assets: [cook], tasks: [task]);

        // Level 14 rises to 16, and the task moves from 1 to 4, as many as the table workers hired
        // above.
        Assert.Equal((16, 436, 4), (level.level, level.exp, level.Tasks[0].currentProgress));
        Assert.Same(cook, Assert.Single(level.buyAreaClassList).areaTypeSO);
        Assert.True(level.firstKitchenWorkerHired && level.bugfix2 && level.betaFixed9);
    }

    [Fact]
    public void AnOldHomeIsMended()
    {
        game.StartMiningAtHome(home =>
        {
            (home.level, home.prestigeLevel, home.betaFixed1, home.bugfix1) = (6, 2, false, false);
            // The shelf with 15 rigs must come out as full and the empty one below as not full, in
            // the order in which they are added.
            home.AddShelf(ShelfSize.Large, HomeLayout.Shelves[2].Building, Enumerable.Repeat(HomeBalance.DiamondRig, 15));
            home.AddShelf(ShelfSize.Medium, HomeLayout.Shelves[0].Building);
            (home.maxPower, home.powerLimitStep) = (380, 4);
            (Global.money, Global.diamonds, Global.ticketFix) = (0.5f, -50, true);
            // These flags stand for repairs still to be done, so they must be false when the home
            // starts; maxLevelFix is true afterwards.
            Global.diamondsFixed2 = Global.maxLevelFix = Global.taskFix = false;
            Global.diamondsFixed1 = true;
        });
        game.Run(0.2f);

        Assert.Equal((5, 105, 108, 3), (Home.level, Home.maxExp, Home.exp, Home.powerLimitStep));
        Assert.Equal([true, false], Home.shelveList.Select(shelf => shelf.full));
        Assert.Equal(5, Home.Tasks.Single(task => task.taskMissionSO.id == TaskIds.ShelfAreaBought.Home).currentProgress);
        // Money of 0.5 is raised to 2000 and the debt of 50 diamonds to 0, while ticketFix goes
        // from true to false.
        Assert.Equal((2000, 0, true, false), (Global.money, Global.diamonds, Global.maxLevelFix, Global.ticketFix));
        game.Click("Term/Away/Got it");
        Assert.False(UiSystem.Current.IsCovered);
    }

    [Fact]
    public void ANewHomeIsLeftAlone()
    {
        // Prestige level 2 and almost no money match the mended home above, so a low balance alone
        // must not bring the 2000.
        game.StartMiningAtHome(home => (home.prestigeLevel, Global.money) = (2, 0));
        Assert.Equal(0, Global.money);
    }

    /// <summary>
    /// The card's id is the number of its value, so two cards of the same value share an id.
    /// </summary>
    CardClass Card(CardsSO.CardValue value) => level.New<CardClass>().Of(new CardsSO
    {
        scriptableObjectId = (int)value,
        cardName = $"{value}",
        cardType = CardsSO.CardType.Cook,
        cardValue = value,
        cardSprite = Icons.Card,
        sellDiamondValue = 1,
    });
}
