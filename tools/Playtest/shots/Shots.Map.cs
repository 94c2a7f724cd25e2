/*
 * Sets up pictures of the map screen. Each entry takes a game that has not started, usually
 * adjusts its save through the callback of StartOnMap, then opens a stage, clicks buttons and runs
 * the game until the wanted moment. OwningAll is such a callback, while AtTheExchange plays as far
 * as the exchange for the entries that go on from there. The array needs no registration, because
 * Shots.All collects the non-public static Shot[] fields of this class by reflection.
 */
using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

static partial class Shots
{
    static readonly Shot[] map =
    [
        new("map", game => game.StartOnMap(data => data.levels[0].level = 4, unlocked: false)),
        new("map-unlocking", game => game.StartOnMap(unlocked: false).Run(2.6f)),
        new("map-unlocked", game => game.StartOnMap(unlocked: false).Run(5.2f)),
        new("map-all", game => game.StartOnMap(OwningAll)),
        new("map-here", game => game.StartOnMap().OpenStage(SceneNames.Level1)),
        new("map-prestige", game =>
        {
            game.StartOnMap().OpenStage(SceneNames.Level1);
            game.Click("Prestige");
            game.Run(0.4f);
        }),
        new("map-for-sale", game => game.StartOnMap(data => data.levels[0].prestigeLevel = 2).OpenStage(SceneNames.Level2)),
        new("map-bought", game =>
        {
            // The money is exactly the listed price, so the purchase is only just affordable.
            game.StartOnMap(data => data.globalData.money = MapBalance.Warehouse.price).OpenStage(SceneNames.Level2);
            game.Click("BuyLocation");
            game.Run(4);
        }),
        new("map-outside-profit", game =>
        {
            // Moves the clock four minutes on without running the game for that long, so the stage
            // opens with the time already passed.
            game.StartOnMap(OwningAll).Clock.Advance(TimeSpan.FromMinutes(4));
            game.OpenStage(SceneNames.Level1);
        }),
        new("map-third", game => game.StartOnMap(OwningAll).OpenStage(SceneNames.Level3)),
        new("map-exchange", game => AtTheExchange(game)),
        new("map-trade", game =>
        {
            AtTheExchange(game).Click("OpenTrade");
            game.Run(4);
        }),
        new("map-trade-menu", game =>
        {
            AtTheExchange(game).Click("OpenTrade");
            game.Run(4);
            game.Click("ExchangeFrom");
            game.Run(0.3f);
        }),
    ];

    static void OwningAll(GameData data)
    {
        // Only the second location gets a level here; the third keeps whatever Own gives it.
        data.Own(NewGame.SecondLocation()).level = 16;
        data.Own(NewGame.ThirdLocation());
        data.globalData.lastActiveScene = SceneNames.Level2;
    }

    static HeadlessGame AtTheExchange(HeadlessGame game)
    {
        // The price comes on top of 62,500, so that buying Level2 still leaves money for the
        // exchange.
        game.StartOnMap(data => data.globalData.money = MapBalance.Warehouse.price + 62_500).BuyOnMap(SceneNames.Level2);
        game.Click("Term/Misc/Exchange");
        game.Run(0.5f);
        return game;
    }
}
