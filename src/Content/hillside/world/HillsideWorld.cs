using W = Hashyard.Content.WarehouseLayout;

namespace Hashyard.Content;

/// <summary>All of the hill station, its valley and its shops that is there before anything is bought.</summary>
public static class HillsideWorld
{
    /// <summary>Where workers walk: the hall, its kitchen and the forecourt.</summary>
    static readonly Bounds Walked = new(new(W.Washroom.MinX - 1, 0, W.Hall.MinZ), new(W.Kitchen.MaxX + 1, 2, HillsideLayout.Forecourt.MaxZ));

    public static SceneObject Build()
    {
        var hall = HillsideHall.Build(out var roofKitchen);
        // The kitchen stands open here from the start.
        roofKitchen.SetActive(false);
        return Node("World").Add(new WalkableArea { Area = Walked }).Child(
        HillsideHill.Build(),
        hall,
        HillsideValley.Build(),
        Market.Store.Build().At(HillsideLayout.StoreAt),
        Market.Supermarket.Build().At(HillsideLayout.SupermarketAt),
        YardGate.Build(HillsideLayout.Gate.Width).At(HillsideLayout.Gate.Center),
        ViewZones.Xray(HillsideLayout.Hilltop with { MaxZ = W.Kitchen.MinZ }),
        ViewZones.Xray(new(W.Kitchen.MaxX, W.Kitchen.MinZ + 1, W.Kitchen.MaxX + 2.8f, W.Kitchen.MaxZ)));
    }

    public static SceneObject Shops(SceneObject player) => Node("Shops").Child(
        Market.StockStore(HillsideBalance.Miners, player).At(HillsideLayout.StoreAt),
        Market.StockSupermarket(HillsideBalance.Groceries).At(HillsideLayout.SupermarketAt));
}
