using static Hashyard.Content.WarehouseAmenities;

namespace Hashyard.Content;

/// <summary>
/// The station's kitchen, in the corner of the hall where the warehouse has its own, but open. The player cooks at the
/// first stove until a cook is hired, whom the first stove brings.
/// </summary>
public static class HillsideKitchen
{
    const int FirstTable = 261, FirstStove = 264, FridgeSizes = 3;

    public static readonly AreaTypeSO[] TableOffers = [.. HillsideLayout.KitchenTables.Select((site, number) =>
        Station(FirstTable + number, KitchenAssets.Table, site, tier: 0, HillsideBalance.KitchenTables[number], "Term/Offer/Table"))];

    public static readonly AreaTypeSO[] StoveOffers = [.. HillsideLayout.Stoves.Select((site, number) =>
        Station(FirstStove + number, KitchenAssets.Stove, site, tier: 0, HillsideBalance.Stoves[number], "Term/Offer/Stove",
            HillsideHires.OfferOf(HillsideWorkers.Cooks[number])))];

    /// <summary>For each place, its sizes from small up. Each size offers the next once it stands.</summary>
    public static readonly AreaTypeSO[][] FridgeOffers = [.. KitchenAssets.Fridges.Select((sizes, place) =>
        HillsideGrowth.Chained(FridgeSizes, (size, next) => Station(LevelGate.FirstFridge + place * FridgeSizes + size, sizes[size],
            WarehouseAmenities.FridgeSite(place, size), size, HillsideBalance.Fridges[place * FridgeSizes + size],
            size == 0 ? "Term/Offer/Fridge" : "Term/Offer/Upgrade", next)))];

    public static readonly AreaTypeSO KitchenOffer = Content.Offers.WalkIn(LevelGate.Kitchen, id: 0, HillsideLayout.KitchenOffer,
        HillsideBalance.Kitchen, "Term/Offer/Kitchen", Icons.Food, () => new()
        {
            scriptableObjectList = [TableOffers[0], FridgeOffers[0][0], StoveOffers[0]],
            highlightInstatiatedObjects = true,
        });

    public static IEnumerable<AreaTypeSO> Offers =>
        [KitchenOffer, .. TableOffers, .. StoveOffers, .. FridgeOffers.SelectMany(sizes => sizes)];
}
