/*
 * Repairs a saved record of the home through four entry points that do not call one another. Flags
 * in the record or the global data keep a finished repair from being made again, while the level
 * fix and the stats check go by the values alone. The limits check is a coroutine that spreads its
 * work over physics steps.
 */
using static Hashyard.Game.SaveRepairs;

namespace Hashyard.Game;

/// <summary>Mends what older versions left in the record of the parents' home.</summary>
static class HomeRepairs
{
    const int LastPowerOffer = 49, LastCoolingOffer = 43;
    const int AllPower = 4, AllCooling = 5;
    const int LastThreshold = 105, AllExp = 108;
    const float PrestigeMoney = 2000;

    /// <summary>The last level-up could be made twice, or not at all.</summary>
    public static void FixMaxLevelBug(BasicLevel home)
    {
        if (home is { level: 6 } or { level: 4, exp: AllExp, coolingList.Count: AllCooling, powerList.Count: AllPower })
            (home.level, home.maxExp, home.exp) = (home.maxLevel, LastThreshold, AllExp);
    }

    public static void Apply(BasicLevel home, GlobalData global)
    {
        if (Once(ref home.betaFixed1))
            home.shelveList.ForEach(shelf => shelf.full |= shelf.usedSlots >= shelf.shelveBuildingTypeSO.maxSlots);
        // Once stands last, so the flag is used up only when money is granted: a record at
        // prestige 1 keeps the repair open.
        if (home.prestigeLevel >= 2 && global.money < 1 && Once(ref home.bugfix1))
            global.money = PrestigeMoney;
        CheckStats(global.playerStats);
    }

    /// <summary>Sets a ladder going again that has used up its last step without the offer being there.</summary>
    public static IEnumerator<Wait> CheckIfLimitsReached(BasicLevel home, GlobalData global)
    {
        if (global.maxLevelFix)
            yield break;
        yield return Wait.FixedStep;
        var (power, temp) = (EventTriggerSystem.PowerRungs(home.Location), EventTriggerSystem.TempRungs(home.Location));
        // The step goes back to the index of the last rung, 3 of 0 to 3 for power, before
        // CheckLimits runs.
        if (IsStuck(home.maxPower, power, home.powerList.Count, AllPower, LastPowerOffer))
            home.powerLimitStep = AllPower - 1;
        if (IsStuck(home.maxTemp, temp, home.coolingList.Count, AllCooling, LastCoolingOffer))
            home.tempLimitStep = AllCooling - 1;
        yield return Wait.FixedStep;
        EventTriggerSystem.Instance.CheckLimits();
        // Set only at the end, so a run that is cut short leaves the repair due.
        global.maxLevelFix = true;

        bool IsStuck(float capacity, IReadOnlyList<int> rungs, int built, int all, int lastOffer) =>
            capacity == rungs[all - 1] && built != all
            && !home.buyAreaClassList.Exists(area => area.scriptableObjectId == lastOffer);
    }

    /// <summary>Each size of a shelf was one purchase.</summary>
    public static void CheckIfTasksMissing(BasicLevel home, GlobalData global)
    {
        if (!Once(ref global.taskFix))
            return;
        // One shelf of each size makes 1 + 2 + 3 = 6; if the task already counts 4, CatchUp
        // reports 2.
        CatchUp(home, TaskIds.ShelfAreaBought, home.shelveList.Sum(shelf => shelf.shelveBuildingTypeSO.name switch
        {
            "ShelveSmall" => 1,
            "ShelveMedium" => 2,
            "ShelveLarge" => 3,
            _ => 0,
        }));
    }
}
