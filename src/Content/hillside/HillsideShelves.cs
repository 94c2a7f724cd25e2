namespace Hashyard.Content;

/// <summary>The station's shelves, as one chain like the warehouse's: a full shelf offers its next size, a full large one the next place.</summary>
public static class HillsideShelves
{
    const int FirstShelf = 108, Sizes = 3;

    static readonly ShelveBuildingTypeSO[] Steps = [.. Enumerable.Range(0, HillsideLayout.Shelves.Length * Sizes)
        .Select(step => Shelves.Asset(FirstShelf + step, SizeOf(step), () => WhenFull(step)))];

    public static readonly IReadOnlyList<AreaTypeSO> Offers = [.. Steps.Select(Offer)];

    public static IEnumerable<ConfigAsset> Assets => [.. Steps, .. Offers];

    static ShelfSize SizeOf(int step) => (ShelfSize)(step % Sizes);

    /// <summary>The second size of the first shelf brings the first engineer, once there are miners to look after.</summary>
    static ConfigAsset[] WhenFull(int step) => [.. Offers.Skip(step + 1).Take(1), .. step == 1 ? new[] { HillsideHires.FirstEngineer } : []];

    static AreaTypeSO Offer(ShelveBuildingTypeSO shelf, int step)
    {
        var (site, size) = (HillsideLayout.Shelves[step / Sizes], SizeOf(step));
        int shelved = step / Sizes * Steps[^1].maxSlots + (size == ShelfSize.Small ? 0 : Steps[step - 1].maxSlots);
        return Content.Offers.WalkIn(LocationController.FirstShelfOffer + step, id: 0, site.OfferOf((int)size),
            HillsideBalance.ShelfDeal(shelved, size), size == ShelfSize.Small ? "Term/Offer/Shelf" : "Term/Offer/Upgrade",
            Shelves.PictureOf(size), () => new() { scriptableObjectList = [shelf], instantiatePosition = site.Building });
    }
}
