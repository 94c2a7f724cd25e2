/*
 * Runs two staffed locations in a headless game to check what makes workers faster. In the yard,
 * seconds of play add up in the record until the panel can offer a boost; taking it raises the
 * speeds and starts the count again, while the same boost won in a break leaves the count alone.
 * At the hill station, cards are merged and spent on a worker through the phone, and the results
 * must land in that location's own record types.
 */
using Hashyard.Content;
using static Hashyard.Game.CardsSO;
using static Hashyard.Engine.Build;
using static Hashyard.Driving.CardSaves;

namespace Hashyard.Game.Tests;

public sealed class WorkerBoostTests : IDisposable
{
    /// <summary>
    /// Replaced when a test restarts the game, so that Dispose closes the one running last.
    /// </summary>
    HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    static Basic2Level Yard => (Basic2Level)GlobalGateway.Instance.Level;

    static BoostWorkerPanel_L2S Panel => Scene.FindAll<BoostWorkerPanel_L2S>().Single();

    /// <summary>
    /// Fills the record before the scene starts, so that the staff and the count are there from the
    /// beginning. The half second run afterwards is added to the count too.
    /// </summary>
    void Start(float secondsPast, params WorkerSO_L2S[] hires) => game.StartIn(SceneNames.Level2, data =>
    {
        var record = (Basic2Level)data.FindLevel(SceneNames.Level2)!;
        (record.firstStart, record.level, record.workerBoostSecondsPast) = (false, 5, secondsPast);
        record.tutorialCardMergeWorkerUpgradeFinished = true;
        record.Hire(hires);
    }).Run(0.5f);

    [Fact]
    public void AfterAnHourOfPlayTheBoostSpeedsUpAllButTheGuardsFromTheirLevelsSpeeds()
    {
        // Five seconds short of the limit: the half second in Start leaves the button hidden, and
        // the six seconds below carry the count past it.
        Start(BoostWorkerPanel_L2S.ReadySeconds - 5, WarehouseWorkers.Engineers[0], WarehouseWorkers.Guard);
        var (engineer, guard) = (Yard.workerList[0], Yard.workerList[1]);
        float guardSpeed = guard.walkSpeed;
        Assert.False(Panel.boostWorkerButton.ActiveSelf);
        game.Run(6);
        Assert.Equal(BoostWorkerPanel_L2S.State.READY, Panel.state);

        game.Click("BoostWorkers");
        Assert.Equal("<sprite=11>BOOST", Panel.boostWorkerButtonText.Text);
        game.Click("Close");
        // The offer waits, and the hour with it.
        float counted = Yard.workerBoostSecondsPast;
        game.Run(2);
        Assert.Equal(counted, Yard.workerBoostSecondsPast);
        game.Click("BoostWorkers");
        game.Click("BoostWorker");

        // Both factors apply to the base speeds of the worker's level, not to the current speeds,
        // which is why a repeated boost cannot pile up.
        Assert.Equal((2 * engineer.GetBaseWalkSpeed(), 1.5f * engineer.GetBaseWorkSpeed()), (engineer.walkSpeed, engineer.workSpeed));
        Assert.Equal(guardSpeed, guard.walkSpeed);
        game.Run(0.5f);
        Assert.False(Panel.boostWorkerButton.ActiveSelf || Panel.canvas.Enabled);
        // Taking the boost sets the count back to zero; the half second just run is what may
        // already be on it.
        Assert.InRange(Yard.workerBoostSecondsPast, 0, 1);

        // A second boost sets the same speeds rather than adding to them.
        Yard.workerBoostSecondsPast = BoostWorkerPanel_L2S.ReadySeconds;
        game.Run(0.5f);
        game.Click("BoostWorkers");
        game.Click("BoostWorker");
        Assert.Equal(2 * engineer.GetBaseWalkSpeed(), engineer.walkSpeed);
    }

    [Fact]
    public void TheBreaksStaffBoostSpeedsUpTheSameWorkersButLeavesTheHoursWait()
    {
        // The count starts at 100 so that a reset would be noticed, and the bound of 101 leaves
        // room for the half second in Start.
        Start(100, WarehouseWorkers.Engineers[0], WarehouseWorkers.Guard);
        var (engineer, guard) = (Yard.workerList[0], Yard.workerList[1]);
        float guardSpeed = guard.walkSpeed;

        // The reward is triggered directly, without playing through a break.
        BreakScreen.WarehouseRewards.Single(reward => reward.Description == "Staff boost").RewardEvent();

        Assert.Equal((2 * engineer.GetBaseWalkSpeed(), 1.5f * engineer.GetBaseWorkSpeed()), (engineer.walkSpeed, engineer.workSpeed));
        Assert.Equal(guardSpeed, guard.walkSpeed);
        Assert.InRange(Yard.workerBoostSecondsPast, 100, 101);
        Assert.DoesNotContain(BreakScreen.HomeRewards, reward => reward.Description == "Staff boost");
    }

    [Fact]
    public void WithNobodyHiredTheHourPassesUnofferedAndAnOfferNotTakenComesBackAfterARestart()
    {
        Start(BoostWorkerPanel_L2S.ReadySeconds + 10);
        game.Run(1);
        Assert.False(Panel.boostWorkerButton.ActiveSelf);
        // Without staff there is no offer, and the count runs on past the limit. It stands still
        // only once an offer has been made.
        Assert.True(Yard.workerBoostSecondsPast > BoostWorkerPanel_L2S.ReadySeconds + 10);

        var engineer = WarehouseWorkers.Engineers[0];
        // The time is already past, so the first hire brings the offer up at once.
        StaffedLocationController.Instance.HireWorker(engineer, WarehouseWorkers.PostOf(engineer));
        game.Run(0.5f);
        Assert.True(Panel.boostWorkerButton.ActiveSelf);
        // The count past the limit has to be in the save, or the new game would begin without the
        // offer.
        GameDataManager.Save();
        game = game.Quit();
        game.StartIn(SceneNames.Level2).Run(0.5f);
        Assert.True(Panel.boostWorkerButton.ActiveSelf);
    }
}

/// <summary>The hill station's cards and workers, on its own record, before its scene exists.</summary>
public sealed class HillStationCardTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void CardsMergeAndUpgradeWorkersThereOnItsOwnRecords()
    {
        var engineer = WarehouseWorkers.Engineers[0];
        game.StartIn(SceneNames.Level3, data =>
        {
            var record = (Basic3Level)data.FindLevel(SceneNames.Level3)!;
            record.level = 4;
            record.AddWorker(engineer, Vector3.Zero);
            // Three rare cards are what one merge into an epic card uses up.
            record.GiveCards(CardType.Engineer, CardValue.Rare, 3);
            // The scene is defined inside the setup callback, so it is in place before the game
            // loads it.
            game.Stage.DefineScene(SceneNames.Level3, () =>
            {
                var hud = new Hud(SceneState.Level3Scene);
                return Node("HillStation").Child(hud.Root, Player.Holder(hud.Joystick, out _))
                    .Add(new Station { preloadAssets = [.. WorkerCards.All, engineer], loadingPanel = Node("Loading") });
            });
        }).Run(0.5f);
        var hill = (Basic3Level)GlobalGateway.Instance.Level;

        game.Click("Phone");
        game.Click("Term/Phone/Cards");
        game.Click("EngineerRareCard");
        game.Click("MergeCards");
        var merge = Scene.FindAll<MergeScreenManager_L2S>().Single();
        game.Step();
        // The three equal cards share one entry in the list, which is looked up again for every
        // card added.
        for (int card = 0; card < 3; card++)
            merge.AddMergeCardToHolder(merge.createdAvailableCards.Single());
        game.Click("BigCard");
        // A single card of exactly this type shows that the rare ones are gone and that the epic
        // one was made for this location's record, not for the yard's.
        var epic = Assert.IsType<CardClass_L3S>(Assert.Single(hill.cardsList));
        Assert.Same(Card(CardType.Engineer, CardValue.Epic), epic.cardSO);

        game.Click("Return");
        game.Click("Return");
        game.Click("Term/Phone/Workers");
        game.Click("UpgradeWorker");
        game.Click("Upgrade");
        Assert.IsType<WorkerClass_L3S>(hill.workerList[0]);
        Assert.Equal(2, hill.workerList[0].level);
        // The epic card was spent on the level.
        Assert.Empty(hill.cardsList);
        Assert.False(GlobalGateway.Instance.tutorialOpen);
    }

    /// <summary>
    /// A bare location with an empty chain, just enough for the phone and its apps to work.
    /// </summary>
    sealed class Station : LocationController
    {
        protected override string Music => Sounds.WarehouseMusic;

        protected override Action[] Chain => [];
    }
}
