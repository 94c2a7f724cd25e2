using static Hashyard.Game.SupermarketBuildingTypeSO;

namespace Hashyard.Game;

// Meals and toilet visits. Each step in a waiting line is a job of its own, so a worker can fetch a coffee between two.
public sealed partial class ZK_WorkerAI_L2S
{
    const float RetrySeconds = 2;

    /// <summary>How filling a meal is that was not the wished one.</summary>
    const float WrongMealShare = 0.5f;

    static readonly (SupermarketType Meal, RequestType Bubble)[] Menu =
    [
        (SupermarketType.BURGER, RequestType.BURGER),
        (SupermarketType.PIZZA, RequestType.PIZZA),
        (SupermarketType.VEGETABLES, RequestType.VEGETABLES),
    ];

    /// <summary>Shows what the worker is stuck without, overhead and on the HUD, until it is disposed.</summary>
    public IDisposable Lack(RequestType missing) => new Shortage(this, missing);

    IEnumerator<Wait> GetFood()
    {
        var line = Location.kitchenWorkerQueue;
        int place = line.Join(this);
        if (place != 0 || Location.taskSystemKitchenTable.RequestNextTask() is not GetFreeTableTask seat)
        {
            if (place == 0)
                TutorialSpeaker_L2S.Existing?.FirstTimeNoKitchenTable(Owner);
            yield return Wait.For(WaitInLine(line, RequestType.TABLE));
            yield break;
        }

        line.Leave(this);
        figure.requestBubble.Hide();
        yield return MoveTo(seat.workerPosition, seat.foodSlot);
        var (wish, bubble) = Menu[Rng.Range(0, Menu.Length)];
        look.Request(bubble);
        yield return Wait.For(seat.kitchenTableSystem.WaitForFood(seat, this, wish, correct => FoodBoost(correct, wish)));
    }

    IEnumerator<Wait> UseToilet(GameFlow_L2S warehouse)
    {
        var (line, paper) = (warehouse.toiletWorkerQueue, warehouse.toiletPaperSystem);
        if (line.PlaceOf(this) is null)
            look.Request(RequestType.TOILET);
        if (line.Join(this) != 0 || warehouse.taskSystemToilet.RequestNextTask() is not GetFreeToiletTask seat)
        {
            yield return Wait.For(WaitInLine(line, RequestType.NOTOILET));
            yield break;
        }

        if (!paper.ClaimToiletPaper())
        {
            using var shortage = Lack(RequestType.NOTOILETPAPER);
            yield return StandAt(line.PlaceOf(this)!);
            for (bool claimed = false; !claimed;)
            {
                // The seat has gone with a replaced block. Still at the head, the worker gets a new one next time.
                if (seat.toiletSystem.stop)
                    yield break;
                claimed = paper.ClaimToiletPaper();
                yield return Wait.Seconds(RetrySeconds);
            }
        }
        line.Leave(this);
        look.Request(RequestType.TOILETPAPER);
        yield return MoveTo(paper.workerPosition, paper.slots);
        yield return Wait.For(paper.PickUpToiletPaperWorker(this));
        figure.requestBubble.Hide();
        yield return Wait.For(Visit(seat));
        hands.DisableActiveTool();
    }

    /// <summary>Given up when the block is replaced, which leaves the need due.</summary>
    IEnumerator<Wait> Visit(GetFreeToiletTask seat)
    {
        var block = seat.toiletSystem;
        if (block.stop)
            yield break;
        yield return MoveTo(seat.workerPosition, seat.workerLookDirection);
        if (block.stop)
            yield break;
        yield return Wait.For(block.TakeToiletWorker(seat, this));
        if (block.stop)
            yield break;
        yield return MoveTo(seat.workerExit, seat.workerExitLookDirection);
        ToiletBoost();
    }

    /// <summary>Stands in the line until it moves up, or at its head for a moment.</summary>
    IEnumerator<Wait> WaitInLine(WorkerQueue line, RequestType wanted)
    {
        if (line.PlaceOf(this) is not { } place)
            yield break;
        yield return StandAt(place);
        look.Request(wanted);
        yield return Wait.For(line.WaitForEndOfQueue(this));
    }

    Wait StandAt(SceneObject place) => MoveTo(place.Position, place.Position + place.Forward);

    void FoodBoost(bool correctFood, SupermarketType wish)
    {
        worker.foodRequirement = worker.workerSO.baseFoodRequirement * (correctFood ? 1 : WrongMealShare);
        if (correctFood)
            look.Enjoy(look.mealParticles[wish]);
        else
            look.Complain();
    }

    void ToiletBoost()
    {
        worker.toiletRequirement = worker.workerSO.baseToiletRequirement;
        look.Enjoy(look.toiletParticles);
    }

    sealed class Shortage : IDisposable
    {
        readonly ZK_WorkerAI_L2S agent;

        public Shortage(ZK_WorkerAI_L2S agent, RequestType missing)
        {
            this.agent = agent;
            agent.look.Request(missing);
            HungerNotification_L2S.Instance.Add(agent.Owner);
        }

        // This also runs while the scene is taken down.
        public void Dispose()
        {
            agent.figure.requestBubble.Hide();
            HungerNotification_L2S.Existing?.Remove(agent.Owner);
        }
    }
}
