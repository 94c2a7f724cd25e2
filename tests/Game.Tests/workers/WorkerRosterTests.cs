/*
 * Tests the phone's worker app in the yard: when it appears, how it lists the staff and how a card
 * buys a level. Open puts hires and cards into the record, starts the scene and clicks through to
 * the roster; from there the tests mostly press the player's own buttons and compare record and
 * screen. A worker of level one needs an epic card of the same job, one of level two a legendary
 * card, and level three is the top. Tests that set a level directly call SetupUI to redraw the
 * rows.
 */
using Hashyard.Content;
using static Hashyard.Game.CardsSO;
using static Hashyard.Driving.CardSaves;
using static Hashyard.Game.WorkerSO_L2S;

namespace Hashyard.Game.Tests;

public sealed class WorkerRosterTests : IDisposable
{
    HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    static Basic2Level Yard => (Basic2Level)GlobalGateway.Instance.Level;

    static WorkerScreen_L2S Roster => Scene.FindAll<WorkerScreen_L2S>().Single();

    static WorkerUpgradeManager_L2S Upgrade => Roster.workerUpgradeManager;

    /// <summary>Hires in this order, and opens the worker app.</summary>
    void Open(WorkerSO_L2S[] hires, params (CardType Kind, CardValue Value)[] cards)
    {
        game.StartIn(SceneNames.Level2, data =>
        {
            var record = (Basic2Level)data.FindLevel(SceneNames.Level2)!;
            // The card tutorial has been done.
            (record.firstStart, record.level, record.tutorialCardMergeWorkerUpgradeFinished) = (false, 5, true);
            record.Hire(hires);
            foreach (var (kind, value) in cards)
                record.GiveCards(kind, value);
        }).Run(0.5f);
        game.Click("Phone");
        game.Click("Term/Phone/Workers");
    }

    /// <summary>
    /// Levels three and four are the two sides of the limit. FindButton gives null for an app that
    /// is not shown.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void TheWorkerAndCardAppsComeWithTheFourthLevel(int level, bool shown)
    {
        // Open cannot be used here, because it clicks the very button that is missing at level
        // three.
        game.StartIn(SceneNames.Level2, data =>
        {
            var record = (Basic2Level)data.FindLevel(SceneNames.Level2)!;
            (record.firstStart, record.level, record.tutorialCardMergeWorkerUpgradeFinished) = (false, level, true);
        }).Run(0.5f);
        game.Click("Phone");
        game.Run(0.5f);
        Assert.Equal(shown, game.FindButton("Term/Phone/Workers") is not null);
        Assert.Equal(shown, game.FindButton("Term/Phone/Cards") is not null);
    }

    [Fact]
    public void TheRosterListsEngineersFirstWithTheirStarsAndOnlyWorkersBelowTheTopCanBeUpgraded()
    {
        // The technician is hired first, so that the order of hiring differs from the order the
        // roster must show.
        Open([WarehouseWorkers.Technicians[0], WarehouseWorkers.Engineers[0], WarehouseWorkers.Engineers[1]]);
        // The third hire is the second engineer, who ends up in the second row once engineers are
        // listed first.
        Yard.workerList[2].level = 3;
        Roster.SetupUI();

        Assert.Equal(["SHELVEWorker", "SHELVEWorker", "TABLEWorker"], Roster.Rows.Select(row => row.Owner.Name));
        Assert.Equal(["2", "1", "0", "0"], new[] { WorkerType.SHELVE, WorkerType.TABLE, WorkerType.KITCHEN, WorkerType.SECURITY }
            .Select(job => Roster.amountTexts[job].Text));
        Assert.Equal("-Engineer", Roster.Rows[0].jobText.Text);
        var top = Roster.Rows[1];
        Assert.All(top.stars, star => Assert.Same(Icons.Star, star.Sprite));
        // At the top level the marker takes the place of the upgrade button.
        Assert.True(top.maxMarker.ActiveSelf && !top.upgradeButton.Owner.ActiveSelf);
        Assert.Equal(1, Roster.Rows[0].stars.Count(star => star.Sprite == Icons.Star));
        Assert.True(Roster.Rows[0].upgradeButton.Owner.ActiveSelf);
    }

    [Fact]
    public void AnEpicCardOfTheJobTakesAWorkerToLevelTwoAtThatLevelsPlainSpeeds()
    {
        // The cook's card comes first and must be passed over; the two equal engineer cards then
        // show which one is spent.
        Open([WarehouseWorkers.Engineers[0]], (CardType.Cook, CardValue.Epic), (CardType.Engineer, CardValue.Epic), (CardType.Engineer, CardValue.Epic));
        var engineer = Yard.workerList[0];
        var (firstEpic, secondEpic) = (Yard.cardsList[1], Yard.cardsList[2]);
        // As if boosted.
        (engineer.walkSpeed, engineer.workSpeed) = (9, 9);

        game.Click("UpgradeWorker");
        // Two cards held and one needed: the cook's epic card is not counted.
        Assert.Equal("2/1", Upgrade.epicCard.amountText.Text);
        Assert.Equal("1/3", Upgrade.levelProgressText.Text);
        // The invariant culture keeps the decimal point the same on a machine with other regional
        // settings.
        Assert.Equal(engineer.GetBaseWalkSpeed().ToString(System.Globalization.CultureInfo.InvariantCulture)
            + " +<color=#64F31A>50%</color>", Upgrade.workerWalkSpeedText.Text);
        game.Click("Upgrade");

        Assert.Equal(2, engineer.level);
        // The nines set above are overwritten by the plain speeds of the new level, so an upgrade
        // ends a running boost. Level two walks at one and a half times the worker's starting
        // speed.
        Assert.Equal((engineer.GetBaseWalkSpeed(), engineer.GetBaseWorkSpeed()), (engineer.walkSpeed, engineer.workSpeed));
        Assert.Equal(1.5f * engineer.workerSO.baseWalkSpeed, engineer.walkSpeed);
        // Of several matching cards the first in the list is used up.
        Assert.DoesNotContain(firstEpic, Yard.cardsList);
        Assert.Contains(secondEpic, Yard.cardsList);
        // The next level asks for a legendary card. None is held, so the locked button replaces
        // the other one.
        Assert.Equal("0/1", Upgrade.legendaryCard.amountText.Text);
        Assert.True(Upgrade.buttonLocked.Owner.ActiveSelf && !Upgrade.buttonUpgrade.Owner.ActiveSelf);
        var engineersToTwo = Yard.Tasks.Where(task => task.taskMissionSO.id == 122).ToList();
        // Needed because the check on all of them would also pass on an empty list.
        Assert.NotEmpty(engineersToTwo);
        Assert.All(engineersToTwo, task => Assert.Equal(1, task.currentProgress));

        // Back in the list the row has its second star, and the look in the world its second outfit.
        game.Click("Return");
        Assert.Equal(2, Roster.Rows[0].stars.Count(star => star.Sprite == Icons.Star));
        // Nothing is saved explicitly here, so the level and the remaining card must be in the
        // save by the time the game has quit.
        game = game.Quit();
        game.StartIn(SceneNames.Level2).Run(0.5f);
        Assert.Equal(2, Yard.workerList[0].level);
        Assert.Single(Yard.cardsList, card => card.cardSO == Card(CardType.Engineer, CardValue.Epic));
    }

    [Fact]
    public void CardsOfAnotherJobUpgradeNobody()
    {
        Open([WarehouseWorkers.Engineers[0]], (CardType.Cook, CardValue.Epic));
        game.Click("UpgradeWorker");
        Assert.Equal("0/1", Upgrade.epicCard.amountText.Text);
        Assert.True(Upgrade.buttonLocked.Owner.ActiveSelf && !Upgrade.buttonUpgrade.Owner.ActiveSelf);
        // The locked button must be there to click, yet change nothing.
        game.Click("UpgradeLocked");
        // Not even when asked directly: a level is never given without its card.
        Upgrade.UpgradeButton(Yard.workerList[0]);
        Assert.Equal(1, Yard.workerList[0].level);
        Assert.Single(Yard.cardsList);
    }

    [Fact]
    public void AGuardsThirdLevelAddsTwentyFourSecurityAndTheTopShowsPlainSpeeds()
    {
        Open([WarehouseWorkers.Guard], (CardType.Security, CardValue.Legendary));
        Yard.workerList[0].level = 2;
        // Read after the level was set by hand, so the difference below comes from the upgrade
        // alone.
        float security = Yard.security;
        Roster.SetupUI();
        game.Click("UpgradeWorker");
        game.Click("Upgrade");

        Assert.Equal(security + 24, Yard.security);
        Assert.Equal(3, Yard.workerList[0].level);
        // With no further level there is no gain to show in percent.
        Assert.DoesNotContain("%", Upgrade.workerWalkSpeedText.Text);
        // Both cards are marked as done, including the epic one, although the level it stands for
        // was set by hand.
        Assert.True(Upgrade.epicCard.doneMark.ActiveSelf && Upgrade.legendaryCard.doneMark.ActiveSelf);
        Assert.Empty(Yard.cardsList);
    }
}
