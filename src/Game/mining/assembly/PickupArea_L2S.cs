namespace Hashyard.Game;

/// <summary>Where the table workers of the later locations leave finished miners for the player to shelve.</summary>
public sealed class PickupArea_L2S : Component
{
    public required InteractionUIPickupDrop interactionUIPickupDrop;
    public required SceneObject slots;
    public required SceneObject pickupAreaWorkerPosition, pickupAreaWorkerLookDirection;

    /// <summary>The miners that can be taken. One that a thief has marked lies here still, but does not count.</summary>
    public int MinerCounter => Waiting.Count();

    /// <summary>Only workers mind: the player may always put a miner back.</summary>
    public bool IsFull => MinerCounter >= Level.pickupAreaUsedMaxSlots;

    static PlayerController Player => PlayerController.Instance;

    static StaffedLevelData Level => StaffedLocationController.Instance.currentLevel;

    /// <summary>In the order in which they are taken: from the last slot down.</summary>
    IEnumerable<MiningSystemMiner> Waiting => slots.Children.Reverse().SelectMany(slot => slot.Children)
        .Select(item => item.Require<MiningSystemMiner>()).Where(item => item.miner.state != Miner.State.STOLEN);

    public SceneObject GetAvailableSlot() => slots.NextFreeSlot(Level.pickupAreaUsedMaxSlots);

    /// <summary>Lets a finished miner glide into a slot, which is its own from this moment.</summary>
    public Tween Receive(MiningSystemMiner finished)
    {
        finished.Store(GetAvailableSlot(), Miner.State.IDLE);
        return ItemMoves.Glide(finished.Owner, Vector3.Zero, squeeze: true).OnComplete(finished.particles.Play);
    }

    protected override void OnCreated()
    {
        interactionUIPickupDrop.onPickup += StartPickUpCoroutine;
        interactionUIPickupDrop.onDrop += StartDropBoxCoroutine;
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (shown = ReadyToDrop() || ReadyToPickUp())
            interactionUIPickupDrop.EnableUI();
        Player.hands.DropTool();
    }

    /// <summary>
    /// A miner that a worker brings while the player waits here brings the popup up then, without a step off and back on;
    /// full hands are told so only on stepping in.
    /// </summary>
    protected override void OnTriggerStay(SceneObject other)
    {
        if (!shown && (shown = ReadyToDrop() || MinerCounter > 0 && !Player.hands.IsFull))
            interactionUIPickupDrop.EnableUI();
    }

    /// <summary>Whether the popup has been brought up since the player stepped in.</summary>
    bool shown;

    protected override void OnTriggerExit(SceneObject other)
    {
        shown = false;
        interactionUIPickupDrop.DisableUI();
    }

    static bool ReadyToDrop() => Player.hands.Top?.Tag == Tags.Miner;

    static bool HasFreeHand()
    {
        if (Player.hands.IsFull)
            Player.SayTooHeavy();
        return !Player.hands.IsFull;
    }

    bool ReadyToPickUp() => MinerCounter > 0 && HasFreeHand();

    void StartPickUpCoroutine()
    {
        if (!UtilsClass.Answer(HasFreeHand() && MinerCounter > 0))
            return;
        Player.RememberPlace();
        Player.Take(Waiting.First(), Miner.State.IDLECARRY);
    }

    void StartDropBoxCoroutine()
    {
        if (!UtilsClass.Answer(ReadyToDrop()))
            return;
        Receive(Player.hands.Top!.Require<MiningSystemMiner>());
        Player.AfterHandingOver();
    }
}
