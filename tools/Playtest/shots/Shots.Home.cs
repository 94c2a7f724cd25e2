/*
 * Pictures places in and around the home, the street and two shops, each by starting the game and
 * putting the player on the spot.
 */
using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

static partial class Shots
{
    static readonly Shot[] home =
    [
        StandingAt("home-bedroom", new(8, 0, -5)),
        StandingAt("home-living-room", new(13.4f, 0, -4.6f)),
        StandingAt("home-garage", new(2, 0, -8)),
        StandingAt("home-drive", new(3, 0, 1)),
        StandingAt("home-front-garden", new(11, 0, 0.6f)),
        StandingAt("home-garden", new(-9.5f, 0, -3)),
        StandingAt("home-back-garden", new(-4, 0, -18)),
        StandingAt("home-secret-room", HomeLayout.SecretCoins),
        StandingAt("home-street", new(-25, 0, HomeRoutes.RoadZ)),
        StandingAt("satorn-outside", SatornLayout.Exit),
        StandingAt("satorn-inside", new(-39.5f, 0, -8.6f)),
        StandingAt("coffee-shop-outside", CoffeeShopLayout.Exit),
        StandingAt("coffee-shop-inside", CoffeeShopLayout.Order),
    ];

    static Shot StandingAt(string name, Vector3 place) => new(name, game =>
    {
        // With the first start marked as done, the level doesn't open with its introduction.
        game.StartIn(arrange: data => data.levels[0].firstStart = false);
        // The instance belongs to the started game, so this can't come earlier; the long run then
        // lets the view settle.
        PlayerController.Instance.Owner.Position = place;
        game.Run(8);
    });
}
