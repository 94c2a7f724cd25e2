/*
 * Builds two chains of offers, one per area, from the tiers in HillsideBalance, and lists them
 * with the extensions they build so that both can be registered as assets.
 */
namespace Hashyard.Content;

/// <summary>The extensions of the box storage and of the pickup area. A level offers the first; each then offers the next.</summary>
public static class HillsideExtensions
{
    /// <summary>
    /// Each range has room for six tiers: a seventh pickup offer would take 214, the first storage
    /// offer's number.
    /// </summary>
    const int FirstPickupOffer = 208, FirstStorageOffer = 214, FirstPickup = 220, FirstStorage = 226;

    public static readonly IReadOnlyList<AreaTypeSO> PickupOffers = HillsideGrowth.Chained(HillsideBalance.PickupExtensions.Count,
        (tier, next) => WarehouseExtensions.Offer(FirstPickupOffer + tier,
            Pallets.PickupExtension(FirstPickup + tier, tier, HillsideBalance.PickupExtensions[tier].Slots),
            HillsideBalance.PickupExtensions[tier], tier, HillsideLayout.Pickup, Icons.Miner, next));

    public static readonly IReadOnlyList<AreaTypeSO> StorageOffers = HillsideGrowth.Chained(HillsideBalance.StorageExtensions.Count,
        (tier, next) => WarehouseExtensions.Offer(FirstStorageOffer + tier,
            Pallets.StorageExtension(FirstStorage + tier, tier, HillsideBalance.StorageExtensions[tier].Slots),
            HillsideBalance.StorageExtensions[tier], tier, HillsideLayout.Storage, Icons.Box, next));

    public static IEnumerable<ConfigAsset> Assets =>
        [.. PickupOffers, .. PickupOffers.Select(BuiltBy), .. StorageOffers, .. StorageOffers.Select(BuiltBy)];

    /// <summary>
    /// The extension is kept in no field, so it is read back from its offer, where it must stay
    /// first in the list.
    /// </summary>
    static ConfigAsset BuiltBy(AreaTypeSO offer) => AreaDestroyEvents.ListOf(offer.prefab)[0];
}
