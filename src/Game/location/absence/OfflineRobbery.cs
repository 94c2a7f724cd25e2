/*
 * Decides whether thieves came during an absence and writes the outcome into the level's record.
 * Attempt first checks the level, the earlier drive-by, the number of miners and the two
 * intervals, then rolls against the security. A foiled attempt is only counted, while a successful
 * one moves the miners chosen by Loot to the robbed list.
 */
namespace Hashyard.Game;

/// <summary>The thieves' visit to the warehouse while the player was away: one attempt at most.</summary>
public static class OfflineRobbery
{
    public const int FirstLevel = 5;
    const int OneMinerIn = 5, MostTaken = 20;

    /// <summary>The thieves return once this many more miners are bought, or any more when the hall is nearly full.</summary>
    const int RigMargin = 5, RigCeiling = 270;

    static readonly int[] DiamondModels = [235, 239, 243];
    static readonly TimeSpan RobInterval = TimeSpan.FromMinutes(GlobalGateway.robIntervalInMinutes);
    static readonly TimeSpan TryInterval = TimeSpan.FromMinutes(GlobalGateway.tryRobIntervalInMinutes);
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(30);

    public static void Attempt(Basic2Level level)
    {
        var now = Clock.Now;
        int miners = level.minerList.Count;
        if (level.level < FirstLevel || !level.firstDriveByThief || level.lastRigAmount >= miners || !IsDue())
            return;
        // Older stamps are pulled up to the absence limit plus 30 seconds: with a limit of 2
        // hours, one 10 hours old becomes 2 hours and 30 seconds old. An interval longer than that
        // is then no longer over, hence the second check.
        var earliest = now - Absence.Limit - Grace;
        level.lastTimeRobbed = level.lastTimeRobbed < earliest ? earliest : level.lastTimeRobbed;
        level.lastTimeTryToRob = level.lastTimeTryToRob < earliest ? earliest : level.lastTimeTryToRob;
        if (!IsDue())
            return;

        RaiseRigGate(level);
        level.securityReportShowed = false;
        if (level.security >= Rng.Range(0, 100))
        {
            level.robberyAttempts++;
            level.lastTimeTryToRob += TryInterval;
            return;
        }
        // Loot returns a list of its own, so Steal can remove from minerList during the loop.
        Loot(level).ForEach(miner => Steal(level, miner));
        level.lastTimeRobbed += RobInterval;

        bool IsDue() => now - level.lastTimeRobbed >= RobInterval && now - level.lastTimeTryToRob >= TryInterval;
    }

    /// <summary>Counted before anything is taken.</summary>
    public static void RaiseRigGate(Basic2Level level)
    {
        int miners = level.minerList.Count;
        // With 40 miners the gate is 45, so the 46th opens it; with 265 it stays at 265 and the
        // 266th does.
        level.lastRigAmount = miners + RigMargin < RigCeiling ? miners + RigMargin : miners;
    }

    /// <summary>The miners that a robbery takes. Diamond models raise their number, but are never among them.</summary>
    public static List<Miner> Loot(Basic2Level level)
    {
        var robableMinerList = level.minerList.FindAll(
            miner => !IsDiamond(miner) && (miner.IsOnShelf || miner.state == Miner.State.IDLE));
        int counted = robableMinerList.Count + level.minerList.Count(IsDiamond);
        // Rounds up: 23 robable miners and 4 diamond models count as 27, so 6 are taken, from the
        // front of the list.
        return [.. robableMinerList.Take(Math.Min((counted + OneMinerIn - 1) / OneMinerIn, MostTaken))];
    }

    static bool IsDiamond(Miner miner) => DiamondModels.Contains(miner.scriptableObjectId);

    static void Steal(Basic2Level level, Miner miner)
    {
        if (miner.IsOnShelf && level.shelveList.Find(shelve => shelve.position.SameAs(miner.parentPosition)) is { } shelf)
        {
            shelf.usedSlots--;
            if (miner.state == Miner.State.BROKEN)
                shelf.brokenSlots--;
        }
        // Must come before the state changes, as only a miner still marked as mining has its share
        // booked out.
        if (miner.state == Miner.State.MINING)
            miner.minerBuildingTypeSO.BookShare(isWorking: false);
        miner.state = Miner.State.STOLEN;
        level.minerList.Remove(miner);
        level.robbedMinerList.Add(miner);
    }
}
