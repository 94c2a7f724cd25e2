/*
 * Shows what a player meets on returning after mining went on without them, and the screens around
 * that moment. BackAtHome prepares a stocked home whose time stamps lie in the past, and the bill
 * is reached from there by collecting.
 */
using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

static partial class Shots
{
    static readonly Shot[] absence =
    [
        new("away-welcome", game => BackAtHome(game)),
        new("away-bill", game =>
        {
            BackAtHome(game).Click("Collect");
            game.Run(1.5f);
        }),
        new("away-countdown", game => game.StartMiningAtHome().Run(2)),
        new("away-notice", game => game.StartIn(arrange: data => data.globalData.ticketFix = true).Run(1)),
    ];

    static HeadlessGame BackAtHome(HeadlessGame game)
    {
        game.StartMiningAtHome(home =>
        {
            home.AddShelf(ShelfSize.Medium, HomeLayout.Shelves[0].Building, HomeBalance.Miners);
            home.AddTechnician();
            foreach (var model in HomeBalance.Miners.Take(5).Append(HomeBalance.Gpu))
                home.AddMiner(model, Miner.State.BOX);
            home.powerLevels.Add(home.power);
            var global = game.Data.globalData;
            // The right side runs first: the bill's stamp goes back 5 hours, 3 minutes and 12
            // seconds, and the welcome's stamp takes that same value.
            global.lastOnlineTimeStampWelcomeBack = global.lastOnlineTimeStampEnergyBill -= new TimeSpan(5, 3, 12);
        }).Run(1);
        return game;
    }
}
