namespace Hashyard.Game;

/// <summary>Beside each table at home: its finished miners wait here, a group of slots for each family of models.</summary>
public sealed class InteractiveAreaCompletedMiner : Component
{
    /// <summary>Frames the first shelf; local to the cameras' parent.</summary>
    public static readonly Vector3 FirstShelfView = new(1.7742827f, -14.122637f, -4.788828f);

    /// <summary>
    /// From the floor of the top slot taken to the guiding arrow's tip, 1.2 m over the pallet for one miner. The pallet lies
    /// behind the table, and from the camera an arrow at the shelves' height stands over the table and its bubble, which
    /// meanwhile asks for the next box, rather than over the miner.
    /// </summary>
    const float ArrowOverTopSlot = 1.08f;

    /// <summary>For the models with the ids 1 to 4. All have the same number of slots.</summary>
    public required SceneObject[] groups;

    public required InteractionUIPickupDrop interactionUIPickupDrop;

    static PlayerController Player => PlayerController.Instance;
    static BaseLevelData Level => LocationController.Instance.currentLevel;

    public bool IsMinerAvailable() => GetMiner() is not null;

    /// <summary>How high the guiding arrow hangs over the pallet: as far over what waits on top as over a single miner.</summary>
    public float ArrowHeight => (GetMiner()?.Parent is { } slot ? slot.Position.Y - Owner.Position.Y : 0) + ArrowOverTopSlot;

    public SceneObject GetAvailableSlot(Miner miner) => groups[miner.id - 1].NextFreeSlot();

    /// <summary>Lets a finished miner glide into its slot.</summary>
    public Tween Receive(MiningSystemMiner finished)
    {
        finished.Store(GetAvailableSlot(finished.miner), Miner.State.IDLE);
        finished.miner.parentPosition = Owner.GetInParents<AssemblyTable>()!.Owner.Position;
        return ItemMoves.Glide(finished.Owner, Vector3.Zero, squeeze: true);
    }

    protected override void OnCreated()
    {
        interactionUIPickupDrop.onPickup += StartPickUpCoroutine;
        interactionUIPickupDrop.onDrop += StartDropCoroutine;
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (shown = Offer())
            interactionUIPickupDrop.EnableUI();
        // Beside the table the player may be working at it, from its end.
        else if (Owner.GetInParents<TableSystem>()?.NeededTool is not { } tool || Player.hands.item?.Tag != tool.Tag())
            Player.hands.DropTool();
    }

    /// <summary>Empty hands are offered only to take a miner, and hands that hold one on top to put it back as well.</summary>
    /// <returns>Whether anything is offered.</returns>
    bool Offer()
    {
        bool pickUp = IsMinerAvailable() && !Player.hands.IsFull, drop = Player.hands.Top?.Tag == Tags.Miner;
        interactionUIPickupDrop.Offer(pickUp, drop);
        return pickUp || drop;
    }

    /// <summary>
    /// A miner finished while the player stands here at the table's end, or hands emptied here, bring the popup up then,
    /// without a step off and back on.
    /// </summary>
    protected override void OnTriggerStay(SceneObject other)
    {
        if (!shown && (shown = Offer()))
            interactionUIPickupDrop.EnableUI();
    }

    /// <summary>Whether the popup has been brought up since the player stepped in.</summary>
    bool shown;

    protected override void OnTriggerExit(SceneObject other)
    {
        shown = false;
        interactionUIPickupDrop.DisableUI();
    }

    /// <summary>From the highest slots down, and among equals from the first group.</summary>
    SceneObject? GetMiner() => Enumerable.Range(0, groups[0].Children.Count).Reverse()
        .SelectMany(slot => groups.Select(group => group.Children[slot].FirstChild))
        .FirstOrDefault(miner => miner is not null);

    void StartPickUpCoroutine()
    {
        if (!UtilsClass.Answer(!Player.hands.IsFull))
            Player.SayTooHeavy();
        else if (GetMiner() is { } finished)
        {
            Player.RememberPlace();
            Player.Take(finished.Require<MiningSystemMiner>(), Miner.State.IDLECARRY).OnComplete(PointToShelf);
            Offer();
        }
    }

    void StartDropCoroutine()
    {
        if (!UtilsClass.Answer(Player.hands.Top?.Tag == Tags.Miner))
            return;
        Receive(Player.hands.Top!.Require<MiningSystemMiner>()).OnComplete(() => QuestPointer.Release(Owner));
        Player.RememberPlace();
        Player.AfterHandingOver();
        Offer();
    }

    static void PointToShelf()
    {
        if (!Level.tutorialQuestPointer)
            return;
        QuestPointer.PointAt(Scene.FindTagged(Tags.Shelve));
        Compass.Instance.SetNewHighlightPositionAndTransition(FirstShelfView);
    }
}
