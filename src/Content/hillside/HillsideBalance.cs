using W = Hashyard.Content.WarehouseBalance;

namespace Hashyard.Content;

/// <summary>
/// The prices, yields and timings of the hill station. It is the warehouse's economy at twice the money, so that the same
/// curve holds; it has no cooling, parking or toilets, so its other offers give more experience to reach the last level,
/// and its miners give off no heat.
/// </summary>
public static class HillsideBalance
{
    const float Money = 2;

    /// <summary>A first shelf and a later offer: with the shelves, power and kitchen alone they add up to 472, past the 435 of level 16.</summary>
    const int OpeningExp = 5, Exp = 6;

    public static readonly IReadOnlyList<MinerBuildingTypeSO> Miners =
    [
        .. new[]
        {
            MinerKinds.Gpu, MinerKinds.Asic, MinerKinds.L1, MinerKinds.Amo, MinerKinds.Bee, MinerKinds.L3, MinerKinds.Nvideo,
            MinerKinds.Exno, MinerKinds.L7, MinerKinds.DiamondAsic, MinerKinds.DiamondRig, MinerKinds.DiamondL,
        }.Zip(W.Miners, (kind, there) => kind.InLaterLocation(
            new(there.coin, there.dropValue * Money, there.power, Temp: 0, there.stability)
            {
                Price = there.price * Money,
                DiamondPrice = there.diamondPrice,
                TimeToBuild = there.timeToBuild,
            })),
    ];

    public static readonly SupermarketBuildingTypeSO
        Burger = Grocery.Burger.Asset(298, price: W.Burger.price * Money),
        Pizza = Grocery.Pizza.Asset(299, price: W.Pizza.price * Money),
        Vegetables = Grocery.Vegetables.Asset(300, price: W.Vegetables.price * Money);

    /// <summary>Food only: nobody here needs the toilet.</summary>
    public static readonly IReadOnlyList<SupermarketBuildingTypeSO> Groceries = [Burger, Pizza, Vegetables];

    /// <summary>No dealer comes out here, so the car that brings the player is the only vehicle, and a roomy one.</summary>
    public static readonly TransportBuildingTypeSO Car = VehicleModels.Car.Asset(0, new(Speed: 2.4f, Slots: 12), HillsideRoutes.Driver);

    /// <summary>The air is thin up there, and the hall wide; the warehouse's paces suit it.</summary>
    public static readonly Pace TechnicianPace = W.TechnicianPace, EngineerPace = W.EngineerPace, CookPace = W.CookPace;

    /// <summary>Two levels, each worth ten upgrades, in crystals from the level-ups: the 38 of them buy every upgrade.</summary>
    public static readonly ElevatorSO_L3S Elevator = new()
    {
        levels = [new(requiredXP: 10, baseSlot: 4, increase: 1, price: 1), new(requiredXP: 10, baseSlot: 12, increase: 2, price: 2)],
    };

    /// <summary>Crystals for each level from 2 on, which make 38 in all.</summary>
    public static int LevelCrystals(int level) => level < 9 ? 2 : 3;

    /// <summary>Left by the station's last keeper: enough, once sold, for the first shelf, technician and four miners.</summary>
    public static readonly (int Count, float Value) OpeningCoins = (16, 100);

    public static Deal ShelfDeal(int shelved, ShelfSize size) => Scaled(W.ShelfDeal(shelved, size), shelved == 0);

    public static IReadOnlyList<UtilityStats> PowerLadder { get; } =
        [.. W.PowerLadder.Select(rung => rung with { Deal = Scaled(rung.Deal) })];

    public static IReadOnlyList<Deal> KitchenTables { get; } = [.. W.KitchenTables.Select(deal => Scaled(deal))];
    public static IReadOnlyList<Deal> Stoves { get; } = [.. W.Stoves.Select(deal => Scaled(deal))];
    public static IReadOnlyList<Deal> Fridges { get; } = [.. W.Fridges.Select(deal => Scaled(deal))];

    public static readonly Deal Kitchen = Scaled(W.Kitchen, opening: true);

    public static IReadOnlyList<(int Diamonds, int Slots)> StorageExtensions => W.StorageExtensions;
    public static IReadOnlyList<(int Diamonds, int Slots)> PickupExtensions => W.PickupExtensions;

    /// <param name="place">Where the worker comes in the warehouse's order of hiring.</param>
    public static Deal HireDeal(int place) => W.HireDeal(place) with { Price = W.HireDeal(place).Price * Money };

    static Deal Scaled(Deal deal, bool opening = false) => new(deal.Price * Money, opening ? OpeningExp : Exp);
}
