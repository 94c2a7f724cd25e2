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
            Practising(game).Click("RewardsButton");
            game.Run(1);
        }),
        new("rewards-ledger", game =>
        {
            Practising(game).Click("RewardsButton");
            game.Click("RewardsWallet");
            game.Run(1);
        }),
    ];

    /// <summary>At home with the practice ledger on, its introduction already given.</summary>
    static HeadlessGame Practising(HeadlessGame game)
    {
        game.Setup = game.Setup with { Settings = new() { PracticeRewards = true } };
        Prospering(game);
        GlobalGateway.Instance.GlobalData.zbdTutorialCompleted = true;
        ZK_ZBDManager.Instance.ZBDInit();
        game.Run(1);
        return game;
    }
}
