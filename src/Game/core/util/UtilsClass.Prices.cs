using Hashyard.Game;

namespace Zornak.Utils;

public static partial class UtilsClass
{
    /// <summary>The last level at which the shops still ask their base prices.</summary>
    const int LastBasePriceLevel = 2;

    /// <summary>What a miner, coffee or food costs at the active location's level and prestige.</summary>
    public static float ScaledMinerPrice(float minerPrice) => GlobalGateway.Instance.CurrentBaseLevelData is { } level
        ? level.PriceGrowth(Math.Max(0, level.level - LastBasePriceLevel)) * minerPrice * level.prestigeLevel
        : minerPrice;

    /// <summary>A premium model costs half its base price more for each one that the active location owns.</summary>
    public static int ScaledMinerDiamondPrice(int minerDiamondPrice, int scriptableObjectId)
    {
        int owned = 0;
        foreach (var miner in GlobalGateway.Instance.Level.minerList)
        {
            if (miner.scriptableObjectId == scriptableObjectId && miner.state != Miner.State.STOLEN)
                owned++;
        }
        return (int)(minerDiamondPrice * (1 + 0.5f * owned));
    }

    /// <summary>Books a miner that starts or stops mining in the active location's profit.</summary>
    public static void UpdateProfitPerMinute(MinerBuildingTypeSO minerBuildingTypeSO, bool isAdding)
    {
        var level = GlobalGateway.Instance.Level;
        float profit = minerBuildingTypeSO.dropValue * level.prestigeLevel;
        level.AddProfitPerGameMinute(minerBuildingTypeSO.coin, isAdding ? profit : -profit);
    }
}
