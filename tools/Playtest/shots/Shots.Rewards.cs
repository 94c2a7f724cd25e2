/*
 * Sets up pictures of chests, reward zones, the advertisement break and the rating prompt. Most
 * entries start a game through Clicked, RichYard, Break or Prompted and then let ClickThrough
 * press buttons in order before time runs. The zone entries are generated from the layouts, so a
 * zone added there gets its own picture, numbered from 1.
 */
using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

static partial class Shots
{
    static readonly Shot[] rewards =
    [
        Clicked("chest-shop", seconds: 1, "Shop"),
        Clicked("chest-offer", seconds: 1, "Shop", "RareChest"),
        Clicked("chest-waiting", seconds: 2, "Shop", "EpicChest", "OpenChest"),
        Clicked("chest-money", seconds: 1.4f, "Shop", "RareChest", "OpenChest", "TapToOpen"),
        Clicked("chest-miner", seconds: 12, "Shop", "LegendaryChest", "OpenChest", "TapToOpen"),
        Clicked("chest-rewards", seconds: 3, "Shop", "EpicChest", "OpenChest", "TapToOpen", "SkipReveal"),
        new("chest-card-offer", game => ClickThrough(RichYard(game), seconds: 1, "Shop", "EpicChest")),
        new("chest-cards", game => ClickThrough(RichYard(game), seconds: 4, "Shop", "EpicChest", "OpenChest", "TapToOpen", "SkipReveal")),
        new("reward-countdown", game => Break(game).Run(2)),
        new("reward-choice", game => Break(game).Run(6)),
        new("reward-tickets", game =>
        {
            game.StartIn();
            TicketSpendManager.Instance.OpenUI(() => { }, adCounter: 3);
            game.Run(1);
        }),
        .. HomeLayout.MoneyZones.Select((zone, index) => new Shot($"reward-zone-{index + 1}", game =>
        {
            game.StartIn().WalkTo(zone);
            game.Run(6);
        })),
        .. WarehouseLayout.MoneyZones.Select((zone, index) => new Shot($"reward-zone-warehouse-{index + 1}", game =>
        {
            // The player is put straight onto the zone, one unit above its point, instead of
            // walking there as in the zones at home.
            RichYard(game);
            PlayerController.Instance.Owner.Position = zone + Vector3.UnitY;
            game.Run(7);
        })),
        new("rate-stars", game => ClickThrough(Prompted(game), seconds: 1, "Star_3")),
        new("rate-feedback", game => ClickThrough(Prompted(game), seconds: 1, "Star_1", "SubmitRating", "Term/Rate/Pace")),
    ];

    /// <summary>
    /// Builds the whole shot for a game at the default location. The save gets 1234 diamonds before
    /// the start, so the chests can be paid for.
    /// </summary>
    static Shot Clicked(string name, float seconds, params string[] buttons) =>
        new(name, game => ClickThrough(game.StartIn(arrange: data => data.globalData.diamonds = 1234), seconds, buttons));

    /// <summary>
    /// The seconds count from the last click, so they choose how far the final animation has come.
    /// Buttons are pressed in the given order, and a later one may exist only because an earlier
    /// one opened its screen.
    /// </summary>
    static void ClickThrough(HeadlessGame game, float seconds, params string[] buttons)
    {
        Array.ForEach(buttons, button => game.Click(button));
        game.Run(seconds);
    }

    static HeadlessGame RichYard(HeadlessGame game) => game.StartIn(SceneNames.Level2, data => data.globalData.diamonds = 1000);

    /// <summary>
    /// Returns at the moment the break begins, so callers count from there: two seconds on for the
    /// countdown, six for the choice.
    /// </summary>
    static HeadlessGame Break(HeadlessGame game)
    {
        // Both the total time played and the time since the last advertisement are set high, so
        // that a break falls due within the 40 seconds allowed below.
        game.StartIn(arrange: data => (data.globalData.totalPlayedTimeInSeconds, data.globalData.timePastSinceLastAdInSeconds) = (5000, 5000));
        game.RunUntil(() => AdsHandler.Instance.interstitialAdInPorgress, withinSeconds: 40);
        return game;
    }

    static HeadlessGame Prompted(HeadlessGame game)
    {
        // This is set before the start, and the review is then forced instead of waiting for its
        // usual conditions.
        game.IsAskedToRate = true;
        game.StartIn();
        ZK_ReviewManager.Review(force: true);
        return game;
    }
}
