using static Hashyard.Content.ShelfSize;

namespace Hashyard.Content;

/// <summary>
/// The garage's shelves. Each of the five places is bought small, and offers its next size whenever it is full.
/// </summary>
public static class HomeShelves
{
    const int FirstOffer = 80, FirstShelf = 100, Sizes = 3;

    static readonly Dictionary<(int Place, ShelfSize Size), (ShelveBuildingTypeSO Shelf, AreaTypeSO Offer)> All =
        (from place in HomeBalance.ShelfDeals.Index()
         from deal in place.Item.Index()
         select (Key: (place.Index, (ShelfSize)deal.Index), Deal: deal.Item))
        .ToDictionary(entry => entry.Key, entry => Make(entry.Key.Index, entry.Key.Item2, entry.Deal));

    public static IEnumerable<ConfigAsset> Assets => All.Values.SelectMany(made => new ConfigAsset[] { made.Shelf, made.Offer });

    public static AreaTypeSO Offer(int place, ShelfSize size) => All[(place, size)].Offer;

    public static ShelveBuildingTypeSO Shelf(int place, ShelfSize size) => All[(place, size)].Shelf;

    /// <summary>
    /// What a full shelf opens besides its own upgrade. The other places come with the opening, a milestone and a level.
    /// </summary>
    static ConfigAsset[] NextPlace(int place, ShelfSize size) => (place, size) switch
    {
        (0, Medium) => [HomeDebris.ShelfJunk, Offer(2, Small)],
        (2, Medium) => [Offer(3, Small)],
        _ => [],
    };

    static ConfigAsset[] WhenFull(int place, ShelfSize size) =>
        All.TryGetValue((place, size + 1), out var upgrade) ? [upgrade.Offer, .. NextPlace(place, size)] : NextPlace(place, size);

    static (ShelveBuildingTypeSO, AreaTypeSO) Make(int place, ShelfSize size, Deal deal)
    {
        var (site, number) = (HomeLayout.Shelves[place], place * Sizes + (int)size);
        bool isVeryFirst = number == 0;
        var shelf = Shelves.Asset(FirstShelf + number, size, () => WhenFull(place, size));
        return (shelf, Offers.WalkIn(FirstOffer + number, TaskIds.ShelfArea.Home!.Value, site.OfferOf((int)size), deal,
            size == Small ? "Term/Offer/Shelf" : "Term/Offer/Upgrade", Shelves.PictureOf(size), () => new()
            {
                scriptableObjectList = isVeryFirst ? [HomeDebris.Wardrobe, shelf] : [shelf],
                instantiatePosition = site.Building,
                useTutorial = isVeryFirst,
            }));
    }
}
