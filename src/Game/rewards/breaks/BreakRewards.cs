/*
 * Hands out the gift picked in a reward break. Each Action method is one gift and applies it at
 * once: diamonds and money go through the gateway, while the three stat gifts share Boost. Boost
 * lifts a stat to its top level and, BoostSeconds later, calls EndBoosts and refreshes the player.
 * The old value kept beside each stat doubles as the sign that its boost is running.
 */
namespace Hashyard.Game;

/// <summary>What the gifts of a reward break do.</summary>
public static class BreakRewards
{
    public const int Diamonds = 5;
    public const float BoostSeconds = 120, BillDelay = 300, CashMinutes = 10;

    static GlobalGateway Gateway => GlobalGateway.Instance;
    static PlayerStats Stats => Gateway.GlobalData.playerStats;
    static LocationController Location => LocationController.Instance;

    public static void Action_Reward_Diamond()
    {
        UtilsClass.HapticSuccess();
        Gateway.AddDiamonds(Diamonds);
    }

    public static void Action_Reward_CashReward()
    {
        UtilsClass.HapticSuccess();
        // Ten game minutes of the current level's profit, so the gift grows with the player's
        // income.
        Gateway.AddMoney(CashMinutes * Location.currentLevel.TotalProfitPerGameMinute);
    }

    public static void Action_Reward_EnergyBillReset()
    {
        UtilsClass.HapticSuccess();
        Gateway.GlobalData.lastOnlineTimeStampEnergyBill += TimeSpan.FromSeconds(BillDelay);
        Location.energyBill?.ResetTimer(-BillDelay);
    }

    /// <summary>Only the warehouse offers it, as the staff's own boost does there, without its wait.</summary>
    public static void Action_Reward_WorkerBoost() => BoostWorkerPanel_L2S.SpeedUpStaff();

    /// <summary>Only the warehouse offers it: its player can fly.</summary>
    public static void Action_Reward_GPUPack() => PlayerController.Instance.StartGpuJetPack(BoostSeconds);

    /// <summary>
    /// The amount added is the missing levels times the step: at level 4 of 10 it is six steps.
    /// </summary>
    public static void Action_Reward_MaxWalkSpeed() => Boost(ref Stats.walkSpeed, ref Stats.oldWalkSpeed,
        (Stats.maxWalkSpeedLevel - Stats.walkSpeedLevel) * PlayerStats.WalkSpeedStep, ref Gateway.maxBoostedWalkSpeed);

    public static void Action_Reward_MaxStrength() => Boost(ref Stats.strength, ref Stats.oldStrength,
        (Stats.maxStrengthLevel - Stats.strengthLevel) * PlayerStats.StrengthStep, ref Gateway.maxBoostedStrength);

    public static void Action_Reward_MaxWorkSpeed() => Boost(ref Stats.workspeed, ref Stats.oldworkSpeed,
        (Stats.maxWorkspeedLevel - Stats.workspeedLevel) * PlayerStats.WorkSpeedStep, ref Gateway.maxBoostedWorkSpeed);

    static void Boost<T>(ref T stat, ref T old, T toTheTop, ref bool mark) where T : INumber<T>
    {
        // A stored old value means that this stat is boosted already. Going on would store the
        // boosted value as the old one, and the normal value would be lost.
        if (old != T.Zero)
            return;
        (old, stat, mark) = (stat, stat + toTheTop, true);
        PlayerController.Instance.UpgradePlayer();
        // Leaving the location drops this timer; the player then ends the boost on arriving anywhere.
        Location.After(BoostSeconds, static () =>
        {
            Stats.EndBoosts();
            Gateway.ResetMaxBoost();
            PlayerController.Instance.UpgradePlayer();
        });
    }
}
