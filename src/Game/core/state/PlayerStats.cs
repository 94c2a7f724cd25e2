/*
 * Holds the walk speed, strength and work speed of the player, each with a level, a level cap and
 * a diamond cost. The three public upgrades pass their own fields by reference to one generic
 * Upgrade, which checks the cap and the diamonds before it changes anything. EndBoosts uses the
 * "old" fields to undo timed boosts.
 */
namespace Hashyard.Game;

/// <summary>The player's fitness. Each "old" field keeps the real value while a timed boost runs, and is 0 otherwise.</summary>
public sealed class PlayerStats
{
    public const float WalkSpeedStep = 0.05f;
    public const int StrengthStep = 1;
    public const float WorkSpeedStep = 1;

    public float oldWalkSpeed;
    public float walkSpeed = 1;
    public int walkSpeedLevel = 1;
    public int maxWalkSpeedLevel = 5;
    public int walkSpeedUpgradeCost = 5;

    public int oldStrength;

    /// <summary>How many items the player carries at once.</summary>
    public int strength = 1;

    public int strengthLevel = 1;
    public int maxStrengthLevel = 5;
    public int strengthUpgradeCost = 5;

    public float oldworkSpeed;
    public float workspeed = 1;
    public int workspeedLevel = 1;
    public int maxWorkspeedLevel = 5;
    public int workspeedUpgradeCost = 5;

    public void UpgradeWalkSpeed(bool free = false) =>
        Upgrade(free, ref walkSpeed, WalkSpeedStep, ref walkSpeedLevel, maxWalkSpeedLevel, ref walkSpeedUpgradeCost);

    public void UpgradeStrength(bool free = false) =>
        Upgrade(free, ref strength, StrengthStep, ref strengthLevel, maxStrengthLevel, ref strengthUpgradeCost);

    public void UpgradeWorkSpeed(bool free = false) =>
        Upgrade(free, ref workspeed, WorkSpeedStep, ref workspeedLevel, maxWorkspeedLevel, ref workspeedUpgradeCost);

    /// <summary>Gives every boosted stat its real value back.</summary>
    public void EndBoosts()
    {
        EndBoost(ref walkSpeed, ref oldWalkSpeed);
        EndBoost(ref strength, ref oldStrength);
        EndBoost(ref workspeed, ref oldworkSpeed);
    }

    static void Upgrade<T>(bool free, ref T stat, T step, ref int level, int maxLevel, ref int cost)
        where T : INumber<T>
    {
        var gateway = GlobalGateway.Instance;
        // The cap stops free upgrades too. The cost is negated because the diamond check expects a
        // negative number.
        if (level >= maxLevel || !free && !gateway.CheckIfEnaughDiamonds(-cost))
            return;
        if (!free)
            gateway.AddDiamonds(-cost);
        stat += step;
        level++;
        // Free upgrades double the cost as well. From level 1 to 5 the four steps cost 5, 10, 20
        // and 40 diamonds, 75 in all.
        cost *= 2;
        // Saved only after stat, level and cost have all changed; a free upgrade leaves saving to
        // its caller.
        if (!free)
            GameDataManager.Save();
    }

    static void EndBoost<T>(ref T stat, ref T old) where T : INumber<T>
    {
        // Zero means no boost is running, and without this test the stat itself would become 0.
        if (old != T.Zero)
            (stat, old) = (old, T.Zero);
    }
}
