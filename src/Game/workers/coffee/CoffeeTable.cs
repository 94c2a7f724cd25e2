namespace Hashyard.Game;

/// <summary>A cup waits on that table. It is no particular cup: the worker gets the next one.</summary>
public sealed record GetCoffeeTask(CoffeeTable coffeeTable) : WorkTask
{
    /// <summary>The staff of the large locations spread over the tables; at home the cups are taken in the order they came.</summary>
    public override bool IsShuffled => LocationController.Instance.currentLevel is StaffedLevelData;
}

/// <summary>The player stacks coffee here, an item for each second of standing, and tired workers drink it.</summary>
public class CoffeeTable : Component
{
    const float DropSeconds = 1, ReachSeconds = 2, DrinkSeconds = 5;

    /// <summary>Its children are the packs and machines, bottom first, stacked along its local z.</summary>
    public required SceneObject coffeeSlot;

    /// <summary>Given out in turn, so that workers who come together do not stand in each other.</summary>
    public required SceneObject[] workPositions;

    public required FillBar progressBar;

    float timer;
    int visits;

    /// <summary>How long a machine takes for a cup here.</summary>
    public virtual float BrewSeconds => 60;

    protected static LocationController Location => LocationController.Instance;

    protected IEnumerable<CoffeeHolder> Stock => coffeeSlot.Children.Select(item => item.Require<CoffeeHolder>());

    static PlayerController Player => PlayerController.Instance;

    /// <summary>Whether more may be put on it.</summary>
    public virtual bool HasRoom => true;

    public SceneObject NextWorkPosition() => workPositions[visits++ % workPositions.Length];

    public void AddCoffeeTask() => Location.taskSystemCoffee.AddTask(new GetCoffeeTask(this));

    /// <summary>Puts a pack or a machine on the table at once, without a flight or a sound.</summary>
    public void DropCoffeeExternal(CoffeeHolder item)
    {
        item.Owner.At(Take(item)).Rotated(Quaternion.Identity).Scaled(1);
        Offer(item);
    }

    /// <summary>The coffee break of a worker who stands here.</summary>
    public IEnumerator<Wait> PickUpCoffeeWorker(WorkerAgent worker)
    {
        yield return Wait.For(worker.Work(WorkerActivity.Interact, ReachSeconds));
        // A machine that is still brewing must not lock away the packs under it.
        if (Stock.LastOrDefault(holder => holder.coffee.amount > 0) is not { } source)
        {
            OnRanDry();
            yield break;
        }

        var kind = source.coffee.coffeeBuildingTypeSO;
        var cup = TakeCup(source);
        cup.SetParent(worker.hands.coffee);
        worker.figure.PickupAnimation();
        yield return ItemMoves.Glide(cup, Vector3.Zero);
        // Away from the table, or all that is seen of the break is a back.
        worker.TurnTo(worker.Owner.Position + Owner.Forward);
        yield return Wait.For(worker.figure.Drink(DrinkSeconds));
        Location.pool.Despawn(cup);
        worker.CaffeinBoost(kind.coffein);
        TaskMissionManager.TaskProgressChange(TaskIds.WorkerDrankCoffee);
        foreach (var holder in Stock)
            holder.Owner.Get<Coffeemachine>()?.ProduceCoffee(this);
    }

    /// <summary>Stacks the item in its record, and returns the place that it has still to be moved to.</summary>
    protected virtual Vector3 Take(CoffeeHolder item)
    {
        (item.coffee.state, item.coffee.rotation) = (Coffee.State.Table, Quaternion.Identity);
        return item.coffee.position = ObjectStackHeight.PutOnTop(coffeeSlot, item.Owner);
    }

    /// <summary>A worker has found no cup. With one table, nobody else need come for one.</summary>
    protected virtual void OnRanDry() => Location.taskSystemCoffee.taskList.Clear();

    protected override void OnTriggerEnter(SceneObject other)
    {
        timer = 0;
        Player.hands.DropTool();
    }

    protected override void OnTriggerStay(SceneObject other)
    {
        if (!HasRoom || Player.hands.Top?.Get<CoffeeHolder>() is not { } item)
        {
            progressBar.Hide();
            return;
        }
        progressBar.Show(timer += Time.Delta / DropSeconds);
        if (timer < 1)
            return;
        timer = 0;
        StartRoutine(Drop(item));
    }

    protected override void OnTriggerExit(SceneObject other) => progressBar.Hide();

    IEnumerator<Wait> Drop(CoffeeHolder item)
    {
        var place = Take(item);
        Player.AfterHandingOver();
        QuestPointer.Release(Owner);
        yield return ItemMoves.Glide(item.Owner, place, squeeze: true);
        Offer(item);
    }

    void Offer(CoffeeHolder item)
    {
        for (int cup = 0; cup < item.coffee.amount; cup++)
            AddCoffeeTask();
        item.Owner.Get<Coffeemachine>()?.ProduceCoffee(this);
    }

    SceneObject TakeCup(CoffeeHolder source)
    {
        var hidden = source.GetNextCoffee();
        var cup = Location.pool.Spawn(source.coffee.coffeeBuildingTypeSO.cupPrefab, hidden.Position, hidden.Rotation);
        if (source is { coffeemachine: false, coffee.amount: 0 })
        {
            Location.currentLevel.coffeeList.Remove(source.coffee);
            Location.pool.Despawn(source.Owner);
            ObjectStackHeight.CloseGaps(coffeeSlot);
        }
        return cup;
    }
}
