/*
 * Drives a cook through the job: hold a stove, take an order, fetch food from a fridge, cook it
 * and serve it at the table. RequestNextKitchenTask chooses between resting, idling at the stove
 * and ServeFood, which waits for the routines of fridge, stove and table in turn. The claim on a
 * stove is held on both sides, in stoveSystem and in the stove's workerAI.
 */
using static Hashyard.Game.SupermarketBuildingTypeSO;

namespace Hashyard.Game;

// The work of cooks.
public sealed partial class ZK_WorkerAI_L2S
{
    /// <summary>So many cooks never eat, so that somebody is always there to feed the others.</summary>
    const int FastingCooks = 2;

    StoveSystem? stoveSystem;

    public bool foodToiletImun { get; private set; }

    void SetupKitchenWorker()
    {
        // Goes by the order of workerList: of three cooks the first two are exempt and the third
        // is not.
        foodToiletImun =
            Location.currentLevel.workerList.Where(other => other.workerSO.workerType == Job).Take(FastingCooks).Contains(worker);
        ClaimStove();
    }

    /// <summary>
    /// Can be called again at will: a stove once held is kept, and a search is made only without
    /// one. Null when every stove has a cook.
    /// </summary>
    StoveSystem? ClaimStove()
    {
        stoveSystem ??= Location.stoveSystemList.FindLast(stove => stove.workerAI is null);
        stoveSystem?.workerAI = this;
        return stoveSystem;
    }

    void RequestNextKitchenTask()
    {
        // The stove comes before the order, so a cook without one never asks for a task.
        if (ClaimStove() is not { } stove)
            Rest();
        else if (Location.taskSystemServeFood.RequestNextTask() is GetFoodMakeAndServeTask order)
            Execute(ServeFood(order, stove));
        else
            MoveToIdle(stove.workerPosition.Position, stove.cookingSlot.Position);
    }

    IEnumerator<Wait> ServeFood(GetFoodMakeAndServeTask order, StoveSystem stove)
    {
        var wish = order.supermarketType;
        var fridge = ClaimWished(wish) ?? ClaimAny();
        if (fridge is null)
        {
            // Lasts until the end of this block, so the shortage is over once a fridge is claimed.
            using var shortage = Lack(RequestType.NOFOOD);
            yield return MoveTo(stove.workerPosition, stove.cookingSlot);
            // The wished food is tried before any other on each round. Once ClaimAny succeeds, the
            // null test ends the loop before a second claim is made.
            while (fridge is null && (fridge = ClaimWished(wish)) is null)
            {
                fridge = ClaimAny();
                yield return Wait.Seconds(RetrySeconds);
            }
        }
        yield return MoveTo(fridge.storageAreaWorkerPosition, fridge.storageAreaWorkerLookDirection);
        yield return Wait.For(fridge.PickUpFoodWorker(this, wish));
        yield return MoveTo(stove.workerPosition, stove.cookingSlot);
        yield return Wait.For(stove.DropFoodCookAndPickupWorker(this));
        yield return MoveTo(order.kitchenTableSystem.serveWorkerPosition, order.foodSlot);
        yield return Wait.For(order.kitchenTableSystem.ServeFoodWorker(this, order.foodSlot));
        EnergyLoss(MealEffort);
    }

    static FridgeSystem? ClaimWished(SupermarketType wish)
    {
        var stocked = Location.fridgeSystemList.Find(fridge => fridge.HasSupermarketType(wish));
        stocked?.ClaimSupermarketType(wish);
        return stocked;
    }

    static FridgeSystem? ClaimAny()
    {
        var stocked = Location.fridgeSystemList.Find(fridge => fridge.HasAnySupermarket());
        stocked?.ClaimAnySupermarket();
        return stocked;
    }
}
