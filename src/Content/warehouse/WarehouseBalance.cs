using static Hashyard.Game.Coin;

namespace Hashyard.Content;

/// <summary>The prices, yields and timings of the warehouse.</summary>
public static partial class WarehouseBalance
{
    // A miner drops five coins a minute. The cheapest pays for itself in three minutes and the best in twelve, which the shops'
    // growth makes forty-five by the last level. Four of the cheapest bring both starting limits to 80 %; 270 of the best, with
    // the cooling's own draw, about fill the final 3300 power and 1170 cooling.
    public static readonly MinerBuildingTypeSO
        Gpu = MinerKinds.Gpu.InLaterLocation(
            new(EthereumClassic, DropValue: 8, Power: 4, Temp: 2, Stability: 99) { Price = 120, TimeToBuild = 1 }),
        Asic = MinerKinds.Asic.InLaterLocation(
            new(Bitcoin, DropValue: 12, Power: 7, Temp: 3, Stability: 98) { Price = 220, TimeToBuild = 1 }),
        L1 = MinerKinds.L1.InLaterLocation(
            new(Dogecoin, DropValue: 17, Power: 9, Temp: 3, Stability: 99) { Price = 380, TimeToBuild = 2 }),
        Amo = MinerKinds.Amo.InLaterLocation(
            new(EthereumClassic, DropValue: 24, Power: 10, Temp: 4, Stability: 99) { Price = 650, TimeToBuild = 2 }),
        Bee = MinerKinds.Bee.InLaterLocation(
            new(Bitcoin, DropValue: 33, Power: 11, Temp: 4, Stability: 99) { Price = 1_100, TimeToBuild = 2 }),
        L3 = MinerKinds.L3.InLaterLocation(
            new(Dogecoin, DropValue: 45, Power: 11, Temp: 4, Stability: 99) { Price = 1_800 }),
        Nvideo = MinerKinds.Nvideo.InLaterLocation(
            new(EthereumClassic, DropValue: 60, Power: 11, Temp: 4, Stability: 99) { Price = 2_800 }),
        Exno = MinerKinds.Exno.InLaterLocation(
            new(Bitcoin, DropValue: 80, Power: 11, Temp: 4, Stability: 99) { Price = 4_200, TimeToBuild = 4 }),
        L7 = MinerKinds.L7.InLaterLocation(
            new(Dogecoin, DropValue: 105, Power: 11.5f, Temp: 4.2f, Stability: 99) { Price = 6_300, TimeToBuild = 4 }),
        DiamondAsic = MinerKinds.DiamondAsic.InLaterLocation(
            new(Bitcoin, DropValue: 180, Power: 9, Temp: 3, Stability: 100) { DiamondPrice = 40 }),
        DiamondRig = MinerKinds.DiamondRig.InLaterLocation(
            new(EthereumClassic, DropValue: 280, Power: 10, Temp: 3, Stability: 100) { DiamondPrice = 70, TimeToBuild = 5 }),
        DiamondL = MinerKinds.DiamondL.InLaterLocation(
            new(Dogecoin, DropValue: 400, Power: 11, Temp: 4, Stability: 100) { DiamondPrice = 100, TimeToBuild = 5 });

    /// <summary>What the store sells, cheapest first.</summary>
    public static readonly IReadOnlyList<MinerBuildingTypeSO> Miners =
        [Gpu, Asic, L1, Amo, Bee, L3, Nvideo, Exno, L7, DiamondAsic, DiamondRig, DiamondL];

    /// <summary>With its taxes it takes 14 % of what the cheapest miner earns and 3 % of the dearest's.</summary>
    public static readonly Tariff Electricity = new(BillInterval: 900, PricePerEnergy: 0.2f,
        EcoTaxPercentage: 5, CityTaxPercentage: 3, EnergyTaxPercentage: 7, VatPercentage: 19);

    public static readonly CoffeeRange Coffee = new(
        CoffeeGoods.Machine(index: 297, coffein: 2, diamonds: 60),
        CoffeeGoods.Premium(index: 296, coffein: 2, price: 300),
        CoffeeGoods.Normal(index: 295, coffein: 1, price: 80));

    public static readonly SupermarketBuildingTypeSO
        Burger = Grocery.Burger.Asset(298, price: 30),
        Pizza = Grocery.Pizza.Asset(299, price: 30),
        Vegetables = Grocery.Vegetables.Asset(300, price: 30),
        ToiletPaper = Grocery.ToiletPaper.Asset(301, price: 60, amount: 6);

    public static readonly IReadOnlyList<SupermarketBuildingTypeSO> Groceries = [Burger, Pizza, Vegetables, ToiletPaper];

    /// <summary>The bitcoins strewn in the riddle's room: as much as the home's secret room holds, and they open nothing.</summary>
    public static readonly (int Count, float Value) SecretCoins = (20, 150);

    /// <summary>The start vehicle, then the dealer's four tiers.</summary>
    public static readonly IReadOnlyList<TransportBuildingTypeSO> Vehicles =
    [
        VehicleModels.Car.Asset(0, new(Speed: 2.2f, Slots: 6), WarehouseRoutes.Driver),
        Lorries.Pickup.Asset(1, new(Speed: 2.5f, Slots: 10) { Price = 4_000, DeliverySeconds = 120 }, WarehouseRoutes.Driver),
        VehicleModels.Van.Asset(2, new(Speed: 2.8f, Slots: 16) { Price = 30_000, DeliverySeconds = 300 }, WarehouseRoutes.Driver),
        Lorries.Truck.Asset(3, new(Speed: 3, Slots: 26) { Price = 120_000, DeliverySeconds = 600 }, WarehouseRoutes.Driver),
        Lorries.Hauler.Asset(4, new(Speed: 3.3f, Slots: 40) { Price = 400_000, DeliverySeconds = 900 }, WarehouseRoutes.Driver),
    ];
}
