/*
 * Catches up on the time away, measured by Absence.CountedSeconds. SetupWelcomeBack turns boxed
 * miners into idle ones at the first worker's table, and OfflineCoffeeConsume takes cups from the
 * packs. Both work on the saved records and each starts from the full time.
 */
namespace Hashyard.Game;

public sealed partial class GameFlow
{
    const double SecondsPerCup = 120;

    /// <summary>Lets the table worker assemble as many boxed miners as there was time for.</summary>
    protected override void SetupWelcomeBack()
    {
        double seconds = Absence.CountedSeconds;
        if (currentLevel.tableWorkerList is not [var worker, ..] || seconds < Absence.ShortestSeconds)
            return;
        List<Miner> assembled = [];
        foreach (var miner in currentLevel.minerList)
        {
            var model = miner.minerBuildingTypeSO;
            // With a timeToBuild of 10 this is (40 + 20) * 6 = 360 seconds, so 1000 seconds finish
            // two such miners and leave 280.
            float assemblySeconds = (model.timeToBuild * 4 + 20) * 6;
            // A miner that takes too long is passed over, and a quicker one further down may still
            // fit.
            if (miner.state != Miner.State.BOX || seconds <= assemblySeconds)
                continue;
            seconds -= assemblySeconds;
            (miner.state, miner.position, miner.rotation) = (Miner.State.IDLE, Vector3.Zero, Quaternion.Identity);
            miner.parentPosition = worker.tablePosition;
            if (model.coin == Coin.EthereumClassic)
                TaskMissionManager.TaskProgressChange(TaskIds.EtcMinerFinished);
            else if (model.coin == Coin.Bitcoin)
                TaskMissionManager.TaskProgressChange(TaskIds.BtcMinerFinished);
            assembled.Add(miner);
        }
        welcomeBack!.SetupOfflineMinerAndProfit(assembled);
    }

    /// <summary>The packs on the coffee table are drunk from the top down.</summary>
    void OfflineCoffeeConsume()
    {
        var sorted = currentLevel.coffeeList.OrderByDescending(coffee => (coffee.state, coffee.position.Z)).ToList();
        var packs = sorted.FindAll(coffee => coffee is { state: Coffee.State.Table, coffeeBuildingTypeSO.IsMachine: false });
        sorted.RemoveAll(packs.Contains);
        // A cup needs more than 120 seconds: 300 seconds drink two, exactly 240 only one.
        for (double left = Absence.CountedSeconds - SecondsPerCup; left > 0 && packs.Count > 0; left -= SecondsPerCup)
        {
            if (--packs[0].amount <= 0)
                packs.RemoveAt(0);
        }
        // Emptied packs are gone from the list; machines and coffee in other states are kept,
        // ahead of the packs.
        currentLevel.coffeeList = [.. sorted, .. packs];
    }
}
