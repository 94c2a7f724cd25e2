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
}
