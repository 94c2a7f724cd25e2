namespace Hashyard.Game;

/// <summary>A stored box that no worker has claimed yet.</summary>
public sealed record GetBoxTask(InteractiveAreaBox storageArea) : WorkTask;

/// <summary>The location's box storage: boxed miners wait here for the player or for a worker.</summary>
public class InteractiveAreaBox : Singleton<InteractiveAreaBox>
{
    const float WorkerSeconds = 2;

    /// <summary>How high the guiding arrow hangs over the storage: low, just over a full pallet, or it seems to point at the floor behind.</summary>
    public const float ArrowHeight = 1.2f;

    public required InteractionUIPickupDrop interactionUIPickupDrop;
    public required SceneObject slots;
    public required SceneObject storageAreaWorkerPosition, storageAreaWorkerLookDirection;

    public readonly ZK_TaskSystem taskSystemStorage = new();

    /// <summary>The boxes that lie here unclaimed.</summary>
    public int boxCounter => taskSystemStorage.taskList.Count;

    protected static PlayerController Player => PlayerController.Instance;

    public virtual SceneObject GetNextSlot() => slots.NextFreeSlot();

    public void AddBoxTask() => taskSystemStorage.AddTask(new GetBoxTask(this));

    /// <summary>Stores a box at once, without a flight or a sound.</summary>
    public void DropBoxExternal(MiningSystemMiner box)
    {
        box.Store(GetNextSlot(), Miner.State.BOX);
        box.Owner.At(Vector3.Zero).Rotated(Quaternion.Identity).Scaled(1);
        AddBoxTask();
    }

    /// <summary>For a worker who has taken a task and stands here. The record stays a stored box until its miner is finished.</summary>
    public IEnumerator<Wait> PickUpBoxWorker<TWorker>(TWorker worker, SceneObject carryObject) where TWorker : Component, IStationWorker
    {
        yield return Wait.For(worker.Work(WorkerActivity.Interact, WorkerSeconds));
        if (slots.LastStored() is { } box)
            yield return ItemMoves.Glide(box, ObjectStackHeight.PutOnTop(carryObject, box));
    }

    protected virtual bool ReadyToPickUp() => Player.hands.IsEmpty && boxCounter > 0;

    protected override void OnCreated()
    {
        interactionUIPickupDrop.onDrop += StartDropBoxCoroutine;
        interactionUIPickupDrop.onPickup += StartPickUpBoxCoroutine;
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        ShowWhenReady();
        Player.hands.DropTool();
    }

    /// <summary>
    /// Hands that fill while the player stands here, with a box from a trunk parked beside or one handed over, bring the
    /// popup up then: a player who has it only on stepping in would stand on the storage with a box and nothing to press.
    /// </summary>
    protected override void OnTriggerStay(SceneObject other)
    {
        if (!shown)
            ShowWhenReady();
    }

    /// <summary>Whether the popup has been brought up since the player stepped in.</summary>
    bool shown;

    void ShowWhenReady()
    {
        Offer();
        if (shown = ReadyToDrop() || ReadyToPickUp())
            interactionUIPickupDrop.EnableUI();
    }

    /// <summary>A player with a box in their hands is offered only to put it down, and one with empty hands only to take one.</summary>
    void Offer() => interactionUIPickupDrop.Offer(pickUp: ReadyToPickUp(), drop: ReadyToDrop());

    protected override void OnTriggerExit(SceneObject other)
    {
        shown = false;
        interactionUIPickupDrop.DisableUI();
    }

    /// <summary>After a box that the player dropped has landed.</summary>
    protected virtual void OnBoxStored()
    {
        QuestPointer.Release(Owner);
        if (LocationController.Instance.currentLevel.tutorialQuestPointer && Scene.FindTagged(Tags.WorkArea) is { FirstChild: null })
            Player.Say(Terms.Get("Term/Chat/Let's put a box on the table."), EmojiType.Thinking);
    }

    static bool ReadyToDrop() => Player.hands.Top?.Tag == Tags.Box;

    void StartDropBoxCoroutine()
    {
        if (!UtilsClass.Answer(ReadyToDrop()))
            return;
        var box = Player.hands.Top!.Require<MiningSystemMiner>();
        box.Store(GetNextSlot(), Miner.State.BOX);
        Player.AfterHandingOver();
        StartRoutine(Land());

        // The task comes only with the landing, so that no worker claims a box in the air.
        IEnumerator<Wait> Land()
        {
            yield return ItemMoves.Glide(box.Owner, Vector3.Zero, squeeze: true);
            box.particles.Play();
            OnBoxStored();
            AddBoxTask();
            Offer();
        }
    }

    void StartPickUpBoxCoroutine()
    {
        if (!UtilsClass.Answer(ReadyToPickUp()))
            return;
        taskSystemStorage.RequestNextTask();
        var box = slots.LastStored()!.Require<MiningSystemMiner>();
        Player.Take(box, Miner.State.CARRY);
        Offer();
    }
}
