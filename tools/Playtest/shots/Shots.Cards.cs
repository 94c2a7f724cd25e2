/*
 * Pictures the card and worker apps, a card merge and the fridge app. StartWithStaff sets up the
 * warehouse with hired workers and a hand of cards, and the helpers then click through the phone
 * by button name, in the order given. A shot that needs another ending, such as the wait for a
 * merge to play out, is written out with its own run.
 */
using Hashyard.Content;
using Hashyard.Game;
using static Hashyard.Game.CardsSO;

namespace Hashyard.Playtest;

static partial class Shots
{
    static readonly Shot[] cards =
    [
        InTheCardApp("cards-collection"),
        InTheCardApp("cards-popup", "EngineerRareCard"),
        InTheCardApp("cards-merge-ready", "CookCommonCard", "MergeCards", "CookCommonCard", "CookCommonCard", "CookCommonCard"),
        new("cards-merged", game =>
        {
            // The same clicks as for the shot of a merge that is ready, with one more on the big
            // card to carry it out.
            OpenCards(game, "CookCommonCard", "MergeCards", "CookCommonCard", "CookCommonCard", "CookCommonCard", "BigCard");
            game.Run(3.5f);
        }),
        InTheWorkerApp("workers-roster"),
        InTheWorkerApp("workers-upgrade", "UpgradeWorker"),
        new("workers-boost", game =>
        {
            // The time already past equals the time the boost needs, so its button can be clicked
            // at once.
            StartWithStaff(game, boostSeconds: BoostWorkerPanel_L2S.ReadySeconds);
            game.Click("BoostWorkers");
            game.Run(0.5f);
        }),
        new("phone-fridge", game =>
        {
            // The fridge app opens at the eighth level.
            game.StartStaffedWarehouse(arrange: yard => (yard.level, yard.exp, yard.maxExp) = (8, 200, 260)).Click("Phone");
            // Looks before each click and turns a page as long as the app's button isn't found.
            // The run after each click gives the new page time to appear.
            for (game.Run(0.5f); game.FindButton("Term/Phone/Fridge") is null; game.Run(0.5f))
                game.Click("NextPage");
            game.Click("Term/Phone/Fridge");
            game.Run(0.5f);
        }),
        new("cards-tutorial", game =>
        {
            // With the tutorial unfinished no worker is upgraded, and opening the phone is enough
            // to start it.
            StartWithStaff(game, tutorialDone: false);
            game.Click("Phone");
            game.Run(1);
        }),
    ];

    /// <summary>
    /// The clicks follow the two that open the app, so each name must be on screen once the one
    /// before it was clicked. With no clicks the picture shows the app as it opens.
    /// </summary>
    static Shot InTheCardApp(string name, params string[] clicks) => new(name, game =>
    {
        OpenCards(game, clicks);
        game.Run(0.5f);
    });

    static void OpenCards(HeadlessGame game, params string[] clicks)
    {
        StartWithStaff(game);
        foreach (string button in new[] { "Phone", "Term/Phone/Cards" }.Concat(clicks))
            game.Click(button);
    }

    static Shot InTheWorkerApp(string name, params string[] clicks) => new(name, game =>
    {
        StartWithStaff(game);
        foreach (string button in new[] { "Phone", "Term/Phone/Workers" }.Concat(clicks))
            game.Click(button);
        game.Run(0.5f);
    });

    /// <summary>At the fifth level with an engineer, a technician and a guard, and cards of every kind.</summary>
    static void StartWithStaff(HeadlessGame game, bool tutorialDone = true, float boostSeconds = 0) => game.StartIn(SceneNames.Level2, data =>
    {
        var yard = (Basic2Level)data.FindLevel(SceneNames.Level2)!;
        (yard.firstStart, yard.level, yard.exp, yard.maxExp) = (false, 5, 100, 135);
        (yard.tutorialCardMergeWorkerUpgradeFinished, yard.workerBoostSecondsPast) = (tutorialDone, boostSeconds);
        yard.Hire(WarehouseWorkers.Engineers[0], WarehouseWorkers.Technicians[0], WarehouseWorkers.Guard);
        // An upgraded worker would end the card tutorial before it begins.
        if (tutorialDone)
            yard.workerList[1].level = 2;
        (CardType, CardValue, int)[] owned =
        [
            (CardType.Cook, CardValue.Common, 4), (CardType.Engineer, CardValue.Rare, 2), (CardType.Engineer, CardValue.Epic, 1),
            (CardType.Security, CardValue.Legendary, 1), (CardType.Technician, CardValue.Common, 12),
        ];
        // Four common cooks are given, which covers the three that the merge shots click after
        // choosing to merge.
        foreach (var (kind, value, count) in owned)
            yard.GiveCards(kind, value, count);
    }).Run(1);
}
