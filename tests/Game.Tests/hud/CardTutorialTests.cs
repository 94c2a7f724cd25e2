/*
 * Plays the tutorial on Level2 that merges cards and upgrades a worker, using only the button
 * clicks a player could make. A test prepares the save with StartWithAnEngineer, then calls Follow
 * once for each step, which waits for the pointing hand, checks where it points and clicks there.
 * The calls must keep the tutorial's own order, because each click brings on the next step. Two
 * tests quit and start again, putting the new run in the game field, so Dispose ends the run that
 * is current.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class CardTutorialTests : IDisposable
{
    HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    static Basic2Level Yard => (Basic2Level)GlobalGateway.Instance.Level;

    /// <summary>
    /// SingleOrDefault throws when two steps are active together, so each read also checks that at
    /// most one is up. Null means that no step is showing.
    /// </summary>
    static TutorialOverlay? Shown => Scene.FindAll<TutorialOverlay>().SingleOrDefault(step => step.Owner.IsActive);

    void StartWithAnEngineer(HeadlessGame run) => run.StartIn(SceneNames.Level2, data =>
    {
        var record = (Basic2Level)data.FindLevel(SceneNames.Level2)!;
        (record.firstStart, record.level, record.exp, record.maxExp) = (false, 4, 45, 105);
        // Hiring only into an empty list keeps a second start on the same save from adding another
        // engineer.
        if (record.workerList.Count == 0)
            record.Hire(WarehouseWorkers.Engineers[0]);
    }).Run(0.5f);

    /// <summary>Clicks the button the tutorial points at, after trying one that it does not.</summary>
    void Follow(string expected, string? refused = null)
    {
        // A step can be up before its button takes clicks, so both are waited for.
        game.RunUntil(() => Shown is { } step && game.CanClick(step.target()!), withinSeconds: 5, $"a hand on {expected}");
        var button = Shown!.target()!;
        Assert.Equal(expected, button.Owner.Name);
        // After the phone's slide, which the hand follows a frame late.
        game.Run(1);
        var (hand, area) = (Shown.hand.ScreenArea, button.Rect.ScreenArea);
        // The fingertip's offset is measured in hand widths on both axes, hence Size.X for the
        // vertical part too.
        var tip = hand.Center + Shown.fingertip * hand.Size.X;
        Assert.True(tip.X > area.Min.X && tip.X < area.Max.X && tip.Y > area.Min.Y && tip.Y < area.Max.Y, $"the fingertip {tip} is on {area}");
        // The refused button is only looked up: finding none is the proof that it cannot be
        // pressed.
        if (refused is not null)
            Assert.Null(game.FindButton(refused));
        game.Click(button);
    }

    [Fact]
    public void TheTutorialLeadsThroughAMergeAndAnUpgradeLettingOnlyTheShownButtonThrough()
    {
        StartWithAnEngineer(game);
        Assert.True(GlobalGateway.Instance.tutorialOpen);
        Assert.Equal([317, 316, 316, 316], Yard.cardsList.Select(card => card.scriptableObjectId));

        Follow("Phone", refused: "Shop");
        Follow("Term/Phone/Cards", refused: "Term/Phone/Wallet");
        Follow("EngineerCommonCard", refused: "Return");
        Follow("MergeCards", refused: "SellCard");
        // One click for each of the three 316 cards. They become a single 319, while the 317 stays
        // until the worker's upgrade uses it up.
        for (int card = 0; card < 3; card++)
            Follow("EngineerCommonCard");
        Follow("BigCard", refused: "Return");
        game.Run(4);
        Follow("ContinueMerge");
        Assert.Equal([317, 319], Yard.cardsList.Select(card => card.scriptableObjectId));
        Follow("Return");
        Follow("Return");
        Follow("Term/Phone/Workers", refused: "Term/Phone/Cards");
        Follow("UpgradeWorker");
        Follow("Upgrade");
        Follow("Return");

        Assert.True(Yard.tutorialCardMergeWorkerUpgradeFinished && !GlobalGateway.Instance.tutorialOpen);
        Assert.Null(Shown);
        Assert.Equal(2, Yard.workerList[0].level);
        Assert.Equal([319], Yard.cardsList.Select(card => card.scriptableObjectId));
        // The end saved what the tutorial left.
        game = game.Quit();
        // This start arranges nothing, so the worker's level 2 and the closed tutorial can only
        // come from the save.
        StartWithAnEngineerAgain();
        Assert.Equal(2, Yard.workerList[0].level);
        Assert.False(GlobalGateway.Instance.tutorialOpen);
    }

    [Fact]
    public void AStepStandsAsideWhileAPopupHidesItsButtonSoThatNobodyIsShutIn()
    {
        StartWithAnEngineer(game);
        var popup = game.Stage.Add(Ui.Screen("Notice", UiLayer.Phone, Ui.Cover(), Ui.Button(Tone.Blue, "Dismiss")));
        game.Click("Dismiss", withinSeconds: 2);
        popup.Destroy();
        game.Run(0.5f);
        // With the popup gone the step blocks other buttons again, so Shop is out of reach while
        // Phone can be followed.
        Assert.Null(game.FindButton("Shop"));
        Follow("Phone");
    }

    void StartWithAnEngineerAgain() => game.StartIn(SceneNames.Level2).Run(0.5f);

    [Fact]
    public void ARestartInTheMiddleBeginsAgainWithTheSameCardsAndStillEnds()
    {
        StartWithAnEngineer(game);
        Follow("Phone");
        Follow("Term/Phone/Cards");
        game = game.Quit();
        StartWithAnEngineer(game);

        // Nothing was saved meanwhile, so the cards are not given twice.
        Assert.Equal([317, 316, 316, 316], Yard.cardsList.Select(card => card.scriptableObjectId));
        Assert.Single(Yard.workerList);
        Follow("Phone");
        Follow("Term/Phone/Cards");
        Follow("EngineerCommonCard");
        Follow("MergeCards");
        for (int card = 0; card < 3; card++)
            Follow("EngineerCommonCard");
        Follow("BigCard");
        game.Run(4);
        foreach (string button in new[] { "ContinueMerge", "Return", "Return", "Term/Phone/Workers", "UpgradeWorker", "Upgrade", "Return" })
            Follow(button);
        Assert.True(Yard.tutorialCardMergeWorkerUpgradeFinished);
    }
}
