namespace Hashyard.Content;

/// <summary>The offers of the kitchen and the washroom.</summary>
public static class WarehouseAmenities
{
    const int FirstTable = 261, FirstStove = 264, FridgeSizes = 3;

    public static readonly AreaTypeSO[] TableOffers = [.. WarehouseLayout.KitchenTables.Select((site, number) =>
        Station(FirstTable + number, KitchenAssets.Table, site, tier: 0, WarehouseBalance.KitchenTables[number], "Term/Offer/Table"))];

    /// <summary>The first cook comes once the player has served two meals; each later one with a stove to work at.</summary>
    public static readonly AreaTypeSO[] StoveOffers = [.. WarehouseLayout.Stoves.Select((site, number) =>
        Station(FirstStove + number, KitchenAssets.Stove, site, tier: 0, WarehouseBalance.Stoves[number], "Term/Offer/Stove",
            number == 0 ? [] : WarehouseHires.WithParking(WarehouseWorkers.Cooks[number])))];

    /// <summary>For each place, its sizes from small up.</summary>
    public static readonly AreaTypeSO[][] FridgeOffers = [.. KitchenAssets.Fridges.Select((sizes, place) => sizes
        .Select((fridge, size) => Station(LevelGate.FirstFridge + place * FridgeSizes + size, fridge, FridgeSite(place, size),
            size, WarehouseBalance.Fridges[place * FridgeSizes + size], size == 0 ? "Term/Offer/Fridge" : "Term/Offer/Upgrade"))
        .ToArray())];

    public static readonly AreaTypeSO KitchenOffer = Content.Offers.WalkIn(LevelGate.Kitchen, id: 0, WarehouseLayout.KitchenOffer,
        WarehouseBalance.Kitchen, "Term/Offer/Kitchen", Icons.Food, () => new()
        {
            scriptableObjectList = [TableOffers[0], FridgeOffers[0][0], StoveOffers[0]],
            kitchenBuyArea = true,
            highlightInstatiatedObjects = true,
        });

    public static readonly AreaTypeSO[] ToiletOffers = [.. KitchenAssets.Toilets.Select((block, size) => Utilities.Offer(
        LevelGate.FirstToilet + size, block, WarehouseLayout.Toilets with { Offer = WarehouseLayout.Toilets.OfferOf(size) },
        WarehouseBalance.Toilets[size], Tone.Blue, "Term/Offer/Toilets", block.toiletIcon, Tags.BuyArea, padText =>
        {
            var panel = new ConstructionPanel(
                block, block.toiletImage, OfferCard.Figure(block.toiletIcon, block.toiletLimitIncrease, out _));
            return panel.Root.Add(new BuyAreaPopupToilet_L2S { canvas = panel.Canvas, controls = panel.Controls(padText) });
        }))];

    public static IEnumerable<AreaTypeSO> Offers =>
        [KitchenOffer, .. TableOffers, .. StoveOffers, .. FridgeOffers.SelectMany(sizes => sizes), .. ToiletOffers];

    /// <summary>A fridge is bought before its place, and made larger away from the ways to it; the hill station's hall is the same.</summary>
    public static Site FridgeSite(int place, int size) =>
        size == 0 ? WarehouseLayout.Fridges[place] : WarehouseLayout.Fridges[place] with { Offer = WarehouseLayout.FridgeUpgrades[place] };

    /// <summary>The walk-in offer of a kitchen station; the hill station's kitchen sells them too.</summary>
    public static AreaTypeSO Station(int index, BuildingTypeSO kind, Site site, int tier, Deal deal, string title, params AreaTypeSO[] opens) =>
        Content.Offers.WalkIn(index, id: 0, site.OfferOf(tier), deal, title, KitchenAssets.PictureOf(kind), () => new()
        {
            scriptableObjectList = [kind, .. opens],
            instantiatePosition = site.Building,
            highlightInstatiatedObjects = opens.Length > 0,
        });
}
