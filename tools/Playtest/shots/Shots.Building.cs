/*
 * Pictures building offers on the ground, from paying for one to a finished garden. AtOffer opens
 * a chosen set of offers and walks the player to one of them, while Built turns an offer into a
 * record of a completed building, so nothing has to be paid for or waited for.
 */
using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

static partial class Shots
{
    static readonly Shot[] building =
    [
        new("offer-paying", game =>
        {
            game.StartIn().WalkTo(HomeGrowth.FirstOffer.position);
            game.Run(1.4f);
        }),
        new("offer-garage", game =>
            AtOffer(game, HomeShelves.Offer(0, ShelfSize.Small), away: new(-1, 0, 2), HomeGrowth.FirstTable,
            HomeShelves.Offer(1, ShelfSize.Medium), HomeShelves.Offer(2, ShelfSize.Large))),
        new("offer-cooling", game => AtOffer(game, HomeGrowth.CoolingOffers[1], Vector3.Zero, HomeGrowth.PowerOffers[3])),
        new("offer-site", game =>
        {
            AtOffer(game, HomeGrowth.PowerOffers[3], Vector3.Zero, HomeGrowth.CoolingOffers[0]).Click("Buy");
            game.Run(3);
        }),
        new("offer-garden-built", game =>
        {
            game.StartIn(arrange: data =>
            {
                var home = data.FindLevel(SceneNames.Level1)!;
                home.powerList.AddRange(HomeGrowth.PowerOffers.Select(offer => Built(new Power(), offer)));
                home.coolingList.AddRange(HomeGrowth.CoolingOffers.Select(offer => Built(new Cooling(), offer)));
            }).WalkTo(new(-9.5f, 0, -8.5f));
            game.Run(1);
        }),
    ];

    /// <summary>
    /// The list of open offers is replaced, not added to, so just the given ones are on the ground.
    /// The player stops at the offer's position plus away; with a zero offset that is on the offer
    /// itself.
    /// </summary>
    static HeadlessGame AtOffer(HeadlessGame game, AreaTypeSO offer, Vector3 away, params AreaTypeSO[] others)
    {
        game.StartIn(arrange: data =>
        {
            data.globalData.money = 20_000;
            data.FindLevel(SceneNames.Level1)!.buyAreaClassList =
                [.. others.Append(offer).Select(open => BuyAreaClass.Open(open, 1))];
        }).WalkTo(offer.position + away);
        game.Run(1);
        return game;
    }

    static T Built<T>(T record, AreaTypeSO offer) where T : Construction
    {
        // What an offer builds is read from its prefab: the first entry of the list must be a
        // building type, or the cast throws.
        var completion = offer.prefab.Prototype.Require<AreaDestroyEvents>();
        record.Of((BuildingTypeSO)completion.scriptableObjectList[0], completion.instantiatePosition, Quaternion.Identity)
            .Finish();
        return record;
    }
}
