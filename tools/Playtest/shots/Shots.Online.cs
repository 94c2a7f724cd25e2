/*
 * Sets up pictures of the rewards screens with the practice ledger in use. Practising is the
 * common start: it switches the ledger on, starts the game and marks the introduction as done.
 * Entries that show the introduction from its first page clear that mark again before they click
 * RewardsButton, so the order of those two steps matters.
 */
using Hashyard.Game;

namespace Hashyard.Playtest;

static partial class Shots
{
    static readonly Shot[] online =
    [
        new("rewards-hud", game =>
        {
            Practising(game);
            game.Run(2);
        }),
        new("rewards-wallet", game =>
        {
            Practising(game).Click("Phone");
            game.Click("Term/Phone/Wallet");
            game.Run(1);
        }),
        new("rewards-intro", game =>
        {
            Practising(game);
            // The first opening starts at the first page.
            GlobalGateway.Instance.GlobalData.zbdTutorialCompleted = false;
            game.Click("RewardsButton");
            game.Run(1);
        }),
        new("rewards-intro-last", game =>
        {
            // The introduction still counts as completed here, so it does not open at its first
            // page.
            Practising(game).Click("RewardsButton");
            game.Run(1);
        }),
        new("rewards-ledger", game =>
        {
            Practising(game).Click("RewardsButton");
            game.Click("RewardsWallet");
            game.Run(1);
        }),
        new("rewards-swipe", game =>
        {
            Practising(game);
            GlobalGateway.Instance.GlobalData.zbdTutorialCompleted = false;
            game.Click("RewardsButton");
            game.Run(1);
            // Held halfway from the first page to the second.
            var area = ZK_ZBDManager.Instance.simpleScroll.Rect.ScreenArea;
            // The pointer is pressed and never released, which keeps the page between two stops.
            // The drag goes to 0.3 and then 0.6 of the width, with a step after each change so
            // that the game sees a movement and not one jump.
            Input.Current.PressPointer(area.Center);
            game.Step();
            Input.Current.MovePointer(area.Center - new Vector2(area.Size.X * 0.3f, 0));
            game.Step();
            Input.Current.MovePointer(area.Center - new Vector2(area.Size.X * 0.6f, 0));
            game.Step();
        }),
        new("rewards-burst", game =>
        {
            Practising(game).Click("RewardsButton");
            // Goes through the sign-up and closes both screens, so the burst plays over the plain
            // HUD.
            Array.ForEach(["RewardsWallet", "LedgerSignUp", "LedgerLink", "LedgerClose", "Close"], button => game.Click(button));
            var burst = Scene.FindAll<ZBDHudElements>().Single().zbdParticleImage;
            // RewardMinutes is turned into seconds and doubled: a value of 5 would allow 600
            // seconds. The run stops as soon as the first particle flies.
            game.RunUntil(() => burst.Flying > 0, withinSeconds: 2 * 60 * Services.PracticeLedger.RewardMinutes);
            game.Run(0.45f);
        }),
    ];

    /// <summary>At home with the practice ledger on, its introduction already given.</summary>
    static HeadlessGame Practising(HeadlessGame game)
    {
        // The setup is replaced before the game starts. The new Settings object holds defaults for
        // everything except PracticeRewards.
        game.Setup = game.Setup with { Settings = new() { PracticeRewards = true } };
        Prospering(game);
        GlobalGateway.Instance.GlobalData.zbdTutorialCompleted = true;
        ZK_ZBDManager.Instance.ZBDInit();
        game.Run(1);
        return game;
    }
}
