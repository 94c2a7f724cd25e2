namespace Hashyard.Content;

/// <summary>The extensions of the box storage and of the pickup area, which the levels open one after another.</summary>
public static class WarehouseExtensions
{
    const int FirstPickup = 220, FirstStorage = 226;

    public static readonly IReadOnlyList<ConfigAsset> Assets =
    [
        .. WarehouseBalance.PickupExtensions.SelectMany((deal, tier) => WithOffer(LevelGate.FirstPickup, tier, deal,
            Pallets.PickupExtension(FirstPickup + tier, tier, deal.Slots), WarehouseLayout.Pickup, Icons.Miner)),
        .. WarehouseBalance.StorageExtensions.SelectMany((deal, tier) => WithOffer(LevelGate.FirstStorage, tier, deal,
            Pallets.StorageExtension(FirstStorage + tier, tier, deal.Slots), WarehouseLayout.Storage, Icons.Box)),
    ];

    static ConfigAsset[] WithOffer(int first, int tier, (int Diamonds, int Slots) deal, BuildingTypeSO kind, Site site, Icon icon) =>
        [kind, Offer(first + tier, kind, deal, tier, site, icon)];

    /// <summary>An extension's offer, paid in diamonds on its panel. The hill station sells them too, each opening the next.</summary>
    public static AreaTypeSO Offer(
        int index, BuildingTypeSO kind, (int Diamonds, int Slots) deal, int tier, Site site, Icon icon, params AreaTypeSO[] opens) =>
        Offers.WithPanel(index, site.OfferOf(tier), new(deal.Diamonds, Exp: 0), Tone.Purple, $"Term/Offer/{kind.name}", icon,
            padText => OfferCard.Instant(ConstructionPanel.NameTerms + kind.name, icon,
                [OfferCard.Figure(icon, deal.Slots, out _), OfferCard.Remark(Icons.Plus, "Term/Offer/More room", out _)],
                (canvas, button, text) =>
                    new BuyAreaPickupStorage_L2S { canvas = canvas, button = button, buttonText = text, padText = padText }),
            () => new() { scriptableObjectList = [kind, .. opens], instantiatePosition = site.Building, highlightInstatiatedObjects = true });
}
