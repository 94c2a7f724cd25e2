using static Hashyard.Game.Coin;

namespace Hashyard.Content;

/// <summary>The prices, yields and timings of the parents' home.</summary>
public static partial class HomeBalance
{
    // A miner drops five coins a minute and pays for itself in three to six. Four of the cheapest bring both starting limits
    // to 80 %; 62 of the best, with the cooling's own draw, about fill the final 740 power and 260 cooling.
    public static readonly MinerBuildingTypeSO
        Gpu = MinerKinds.Gpu.AtHome(
            new(EthereumClassic, DropValue: 8, Power: 4, Temp: 2, Stability: 98) { Price = 120, TimeToBuild = 2 }),
        Asic = MinerKinds.Asic.AtHome(
            new(Bitcoin, DropValue: 12, Power: 6, Temp: 3, Stability: 97) { Price = 200, TimeToBuild = 2 }),
        Amo = MinerKinds.Amo.AtHome(
            new(EthereumClassic, DropValue: 17, Power: 8, Temp: 3, Stability: 98) { Price = 340 }),
        Bee = MinerKinds.Bee.AtHome(
            new(Bitcoin, DropValue: 26, Power: 10, Temp: 4, Stability: 98) { Price = 580 }),
        Nvideo = MinerKinds.Nvideo.AtHome(
            new(EthereumClassic, DropValue: 37, Power: 11, Temp: 4, Stability: 99) { Price = 950 }),
        Exno = MinerKinds.Exno.AtHome(
            new(Bitcoin, DropValue: 54, Power: 11, Temp: 4, Stability: 99) { Price = 1600, TimeToBuild = 4 }),
        DiamondAsic = MinerKinds.DiamondAsic.AtHome(
            new(Bitcoin, DropValue: 90, Power: 9, Temp: 3, Stability: 100) { DiamondPrice = 40 }),
        DiamondRig = MinerKinds.DiamondRig.AtHome(
            new(EthereumClassic, DropValue: 140, Power: 10, Temp: 3, Stability: 100) { DiamondPrice = 70, TimeToBuild = 5 });

    /// <summary>What the store sells, cheapest first.</summary>
    public static readonly IReadOnlyList<MinerBuildingTypeSO> Miners = [Gpu, Asic, Amo, Bee, Nvideo, Exno, DiamondAsic, DiamondRig];

    // The bedroom computer and its upgrade, which offers put on the floor.
    public static readonly MinerBuildingTypeSO
        Desktop = MinerKinds.Desktop.Standing(
            HomeLayout.FacingGarden, new(EthereumClassic, DropValue: 10, Power: 2, Temp: 1, Stability: 100)),
        GamingTower = MinerKinds.GamingTower.Standing(
            HomeLayout.FacingGarden, new(Bitcoin, DropValue: 25, Power: 4, Temp: 1, Stability: 100));

    public static readonly CoffeeRange Coffee = new(
        CoffeeGoods.Machine(index: 23, coffein: 2, diamonds: 60),
        CoffeeGoods.Premium(index: 22, coffein: 2, price: 400),
        CoffeeGoods.Normal(index: 21, coffein: 1, price: 120));

    // Offers. Levels end at 15, 45, 75 and 105 experience: after the opening's three purchases, at about 18 miners, at about 32,
    // and with everything built. A price is one to two and a half minutes of the income at the time it opens.
    // A walk-in pad rounds to thousands, so the dear ones cost whole thousands.
    public static readonly Deal
        FirstOffer = new(NewGame.StartMoney, Exp: 5),
        FirstTable = new(150, Exp: 5),
        SecondTable = new(600, Exp: 3),
        TechnicianHire = new(800, Exp: 2),
        EngineerHire = new(2_000, Exp: 2),
        ComputerUpgrade = new(600, Exp: 2),
        SecretMiner = new(500, Exp: 3);

    /// <summary>Rested, the technician builds a miner a minute, and the engineer keeps up with a full garage.</summary>
    public const float TechnicianSpeed = 2, EngineerSpeed = 1.5f;

    /// <summary>For each place, its sizes from small up.</summary>
    public static readonly IReadOnlyList<Deal[]> ShelfDeals =
    [
        [new(100, Exp: 5), new(450, Exp: 3)],
        [new(200, Exp: 3), new(900, Exp: 3)],
        [new(2_000, Exp: 3), new(3_000, Exp: 3), new(9_000, Exp: 5)],
        [new(4_000, Exp: 3), new(6_000, Exp: 4), new(14_000, Exp: 6)],
        [new(7_000, Exp: 3), new(9_000, Exp: 4), new(20_000, Exp: 6)],
    ];

    public static readonly IReadOnlyList<UtilityStats> PowerLadder =
    [
        new(new(300, Exp: 3), Seconds: 30, Increase: 80),
        new(new(1_600, Exp: 4), Seconds: 60, Increase: 80),
        new(new(4_500, Exp: 4), Seconds: 120, Increase: 200),
        new(new(11_000, Exp: 5), Seconds: 180, Increase: 360),
    ];

    public static readonly IReadOnlyList<UtilityStats> CoolingLadder =
    [
        new(new(200, Exp: 3), Seconds: 20, Increase: 20, Draw: 1),
        new(new(900, Exp: 3), Seconds: 45, Increase: 40, Draw: 4),
        new(new(2_800, Exp: 4), Seconds: 80, Increase: 40, Draw: 8),
        new(new(6_500, Exp: 4), Seconds: 120, Increase: 60, Draw: 12),
        new(new(14_000, Exp: 5), Seconds: 180, Increase: 90, Draw: 16),
    ];

    /// <summary>With its taxes it takes 14 % of what the cheapest miner earns and 6 % of the dearest's, at home or away.</summary>
    public static readonly Tariff Electricity = new(BillInterval: 600, PricePerEnergy: 0.2f,
        EcoTaxPercentage: 5, CityTaxPercentage: 3, EnergyTaxPercentage: 7, VatPercentage: 19);

    /// <summary>Even at the worst rate they pay for the first table, the first shelf and four miners to fill it.</summary>
    public static readonly (int Count, float Value) GarageCoins = (16, 55);

    public static readonly (int Count, float Value) SecretCoins = (20, 150);
}
