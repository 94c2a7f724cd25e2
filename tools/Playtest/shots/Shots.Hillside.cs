/*
 * Pictures the hill station: its places, its first offers, the phone and the elevator. All but the
 * opening road scene start through StartInTheHillStation, which marks the first start as done.
 * Places are reached by setting the player's position, while coins and the elevator are walked to,
 * because the way there or the arrival is what sets them off.
 */
using Hashyard.Content;
using Hashyard.Game;
using static Hashyard.Content.HillsideLayout;

namespace Hashyard.Playtest;

static partial class Shots
{
    static readonly Shot[] hillside =
    [
        new("hillside-valley-road", game => game.StartIn(SceneNames.Level3, withTutorial: true).Run(4)),
        AtTheHillStation("hillside-garage", PlayerHolder),
        AtTheHillStation("hillside-gate", Gate.Center + new Vector3(0, 0, -1.5f)),
        AtTheHillStation("hillside-hall", HillsideLayout.Storage.Offer),
        AtTheHillStation("hillside-lounge", WarehouseLayout.Washroom.Center),
        AtTheHillStation("hillside-forecourt", HillCabin + new Vector3(-5, 0, 3)),
        AtTheHillStation("hillside-power", HillsideLayout.Power[4].Offer),
        AtTheHillStation("hillside-store", StoreAt + new Vector3(-3, 0, -10.5f)),
        AtTheHillStation("hillside-supermarket", SupermarketAt + new Vector3(-2, 0, 0)),
        new("hillside-first-offers", game =>
        {
            StartInTheHillStation(game);
            // Takes the coins within 2 units of the opening pile, measured on the ground. Each
            // walk ends early once the coin's collider goes off, since there is then nothing left
            // to reach.
            foreach (var coin in Scene.FindAll<CoinDestroy>().Where(coin => Vector3.Distance(coin.Owner.Position.Flat(), HillsideLayout.OpeningCoins) < 2))
                game.WalkTo(coin.Owner.Position with { Y = 0 }, stopWhen: () => !coin.boxCollider.Enabled);
            game.Run(2.5f);
        }),
        new("hillside-phone", game =>
        {
            StartInTheHillStation(game).Click("Phone");
            game.Run(1);
        }),
        new("hillside-elevator-panel", game =>
        {
            StartInTheHillStation(game);
            game.WalkTo(GarageCabin);
            game.Click("ElevatorPanel");
            game.Run(1);
        }),
        new("hillside-elevator-ride", game =>
        {
            StartInTheHillStation(game);
            game.WalkTo(GarageCabin);
            game.Click("ElevatorPanel");
            // This button belongs to the panel opened just before, which in turn needs the player
            // in the cabin.
            game.Click("RideUp");
            game.Run(2.5f);
        }),
        new("hillside-elevator-popup", game =>
        {
            // Nothing is clicked here: standing in the cabin is enough for the popup.
            StartInTheHillStation(game);
            game.WalkTo(GarageCabin);
            game.Run(1);
        }),
    ];

    static HeadlessGame StartInTheHillStation(HeadlessGame game) =>
        game.StartIn(SceneNames.Level3, data => data.FindLevel(SceneNames.Level3)!.firstStart = false);

    static Shot AtTheHillStation(string name, Vector3 place) => new(name, game =>
    {
        StartInTheHillStation(game);
        // Set after the start, when the player exists. The run that follows lets the scene catch
        // up with the jump.
        PlayerController.Instance.Owner.Position = place;
        game.Run(3);
    });
}
