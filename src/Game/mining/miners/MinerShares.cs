namespace Hashyard.Game;

public static class MinerShares
{
    /// <summary>Puts one miner's heat, power and profit on the location's books, or takes them off.</summary>
    public static void BookShare(this MinerBuildingTypeSO model, bool isWorking)
    {
        int sign = isWorking ? 1 : -1;
        GlobalGateway.Instance.AddTemp(sign * model.temp);
        GlobalGateway.Instance.AddPower(sign * model.power);
        UtilsClass.UpdateProfitPerMinute(model, isWorking);
    }
}
