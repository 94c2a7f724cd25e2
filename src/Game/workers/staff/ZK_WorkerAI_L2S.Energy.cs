namespace Hashyard.Game;

// What work takes out of a worker, and the coffee that gives it back.
public sealed partial class ZK_WorkerAI_L2S
{
    const int FirstHungryLevel = 2, FirstToiletLevel = 3;

    /// <summary>Shares of the base speeds: below the first they want coffee, and between the others the speeds move.</summary>
    const float TiredShare = 0.75f, LowestShare = 0.5f, HighestShare = 2;

    /// <summary>A counter at or below it is a need.</summary>
    const double Due = 0.1;

    bool IsTired =>
        worker.workSpeed < TiredShare * worker.GetBaseWorkSpeed() || worker.walkSpeed < TiredShare * worker.GetBaseWalkSpeed();

    public override void CaffeinBoost(float coffein)
    {
        worker.workSpeed = Math.Min(worker.workSpeed + coffein, HighestShare * worker.GetBaseWorkSpeed());
        worker.walkSpeed = Math.Min(worker.walkSpeed + coffein / 2, HighestShare * worker.GetBaseWalkSpeed());
        figure.requestBubble.Hide();
    }

    /// <summary>The break that the worker takes before any more work, if any.</summary>
    IEnumerator<Wait>? NextNeed()
    {
        if (IsTired && state != State.WaitingForNextBuildTask && Location.coffeeTableList.Count > 0)
        {
            look.Request(RequestType.COFFEE);
            if (Location.taskSystemCoffee.RequestNextTask() is GetCoffeeTask cup)
                return GetCoffee(cup);
        }
        if (worker.foodRequirement <= Due && !foodToiletImun)
            return GetFood();
        return worker.toiletRequirement <= Due && Location is GameFlow_L2S warehouse ? UseToilet(warehouse) : null;
    }

    void EnergyLoss(float effort)
    {
        int level = Location.currentLevel.level;
        if (level < FirstHungryLevel)
            return;
        worker.foodRequirement -= effort;
        if (level >= FirstToiletLevel)
            worker.toiletRequirement -= effort;
        if (worker.workSpeed > LowestShare * worker.GetBaseWorkSpeed())
            worker.workSpeed = Math.Max(worker.workSpeed - effort, LowestWorkSpeed);
        if (worker.walkSpeed > LowestShare * worker.GetBaseWalkSpeed())
            worker.walkSpeed = Math.Max(worker.walkSpeed - effort / 2, LowestWalkSpeed);
    }
}
