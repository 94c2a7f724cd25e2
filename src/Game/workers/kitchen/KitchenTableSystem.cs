using Food = Hashyard.Game.SupermarketBuildingTypeSO.SupermarketType;

namespace Hashyard.Game;

/// <summary>A free seat. Whoever takes this owns the seat until the table queues it again.</summary>
public sealed record GetFreeTableTask(KitchenTableSystem kitchenTableSystem, SceneObject foodSlot, SceneObject workerPosition)
    : WorkTask;

/// <summary>A diner's order, for a cook.</summary>
public sealed record GetFoodMakeAndServeTask(KitchenTableSystem kitchenTableSystem, Food supermarketType, SceneObject foodSlot)
    : WorkTask;

/// <summary>Seats two hungry workers. The player serves the first two meals, and the cooks all others.</summary>
public sealed class KitchenTableSystem : Component
{
    const float LookSeconds = 2, EatSeconds = 60, ReachSeconds = 2, PauseSeconds = 1;

    public required InteractionUIDropLeftRight interactionUI;
    public required SceneObject serveWorkerPosition;

    /// <summary>Seat 1 is the left one on screen. A meal is its slot's child.</summary>
    public required SceneObject food1Slot, seat1WorkerPosition, food2Slot, seat2WorkerPosition;

    /// <summary>The empty slots whose diners wait for the player.</summary>
    readonly HashSet<SceneObject> seatedSlots = [];

    bool isPopupOpen;

    public bool WaitsForPlayer => seatedSlots.Count > 0;

    public static bool ReadyToServeFood =>
        Location.IsPlayerCooking && Player.hands.Bottom?.Get<SupermarketSystem>() is { finishedFood: true };

    static StaffedLocationController Location => StaffedLocationController.Instance;

    static PlayerController Player => PlayerController.Instance;

    /// <summary>The meal of a worker who has reached the seat, from the order to getting up.</summary>
    /// <param name="onComplete">Told whether the meal was what the worker wished for.</param>
    public IEnumerator<Wait> WaitForFood(GetFreeTableTask seat, WorkerAgent worker, Food wish, Action<bool> onComplete)
    {
        TutorialSpeaker_L2S.Existing?.FirstTimeWorkerHungry();
        var animator = worker.figure.animator;
        try
        {
            animator.SetBool("isWaitingForFood", true);
            yield return Wait.For(Order(seat.foodSlot, wish));
            var meal = seat.foodSlot.FirstChild!.Require<SupermarketSystem>();
            bool isWished = meal.Type == wish;
            worker.figure.requestBubble.Hide();
            yield return Wait.For(worker.Work(WorkerActivity.Eat, EatSeconds));

            meal.UseUp();
            Location.CountEatenMeal();
            yield return Wait.Seconds(PauseSeconds);
            if (!isWished)
                TutorialSpeaker_L2S.Existing?.FirstTimeSilly();
            onComplete(isWished);
        }
        finally
        {
            animator.SetBool("isWaitingForFood", false);
            if (this.Exists())
                AddKitchenTableTask(seat.foodSlot, seat.workerPosition);
        }
    }

    public IEnumerator<Wait> ServeFoodWorker(WorkerAgent worker, SceneObject foodSlot)
    {
        yield return Wait.For(worker.Work(WorkerActivity.Interact, ReachSeconds));
        if (worker.hands.Top is not null)
            yield return worker.hands.PutDown(foodSlot);
    }

    protected override void OnFirstFrame()
    {
        AddKitchenTableTask(food1Slot, seat1WorkerPosition);
        AddKitchenTableTask(food2Slot, seat2WorkerPosition);
        interactionUI.onDropLeft += () => ServeFood(food1Slot);
        interactionUI.onDropRight += () => ServeFood(food2Slot);
    }

    protected override void OnTriggerStay(SceneObject other) => ShowPopup(WaitsForPlayer && ReadyToServeFood);

    protected override void OnTriggerExit(SceneObject other) => ShowPopup(false);

    void ShowPopup(bool isOpen)
    {
        if (isOpen == isPopupOpen)
            return;
        isPopupOpen = isOpen;
        if (isOpen)
            interactionUI.EnableUI(seatedSlots.Contains(food1Slot), seatedSlots.Contains(food2Slot));
        else
            interactionUI.DisableUI();
    }

    void AddKitchenTableTask(SceneObject foodSlot, SceneObject seat) =>
        Location.taskSystemKitchenTable.AddTask(new GetFreeTableTask(this, foodSlot, seat));

    /// <summary>Asks the player or the cooks, and waits for the meal. A diner whom the player never serves goes to the cooks.</summary>
    IEnumerator<Wait> Order(SceneObject foodSlot, Food wish)
    {
        for (bool hasAskedCooks = false; foodSlot.FirstChild is null;)
        {
            if (Location.IsPlayerCooking)
            {
                if (Location.stoveSystemList is [{ servedFoodCache: < EventTriggerSystem.MealsBeforeCook }, ..])
                    SeatedSlot(foodSlot, reserve: true);
            }
            else if (!hasAskedCooks)
            {
                hasAskedCooks = true;
                SeatedSlot(foodSlot, reserve: false);
                Location.taskSystemServeFood.AddTask(new GetFoodMakeAndServeTask(this, wish, foodSlot));
            }
            yield return Wait.Seconds(LookSeconds);
        }
    }

    void SeatedSlot(SceneObject foodSlot, bool reserve)
    {
        if (reserve ? seatedSlots.Add(foodSlot) : seatedSlots.Remove(foodSlot))
            Location.stoveSystemList[0].dinersWaiting += reserve ? 1 : -1;
    }

    // The buttons can still be clicked while the popup shrinks away.
    void ServeFood(SceneObject foodSlot)
    {
        if (!UtilsClass.Answer(ReadyToServeFood && seatedSlots.Contains(foodSlot)))
            return;
        var meal = Player.hands.Bottom!.Require<SupermarketSystem>();
        meal.finishedFood = false;
        meal.Owner.SetParent(foodSlot);
        ItemMoves.Glide(meal.Owner, Vector3.Zero, squeeze: true);
        ObjectStackHeight.CloseGaps(Player.hands.carryObject);
        Player.AfterHandingOver();
        SeatedSlot(foodSlot, reserve: false);
    }
}
