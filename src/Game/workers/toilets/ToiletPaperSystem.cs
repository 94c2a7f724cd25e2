using Food = Hashyard.Game.SupermarketBuildingTypeSO.SupermarketType;

namespace Hashyard.Game;

/// <summary>The shelf that the player stocks with toilet paper. A worker claims one use before walking over.</summary>
public sealed class ToiletPaperSystem : Component, IStockedStation
{
    const float ReachSeconds = 2, PauseSeconds = 1;

    /// <summary>Its children are the slots, which fill and empty from the last.</summary>
    public required SceneObject slots;

    public required SceneObject workerPosition;
    public required InteractionUIDrop interactionUIPickupDrop;

    int claims;

    /// <summary>The uses that are not spoken for.</summary>
    public int toiletPaperCounter => SupermarketSystem.StoredIn(slots).Sum(crate => crate.supermarket.amount) - claims;

    static PlayerController Player => PlayerController.Instance;

    public bool ClaimToiletPaper()
    {
        if (toiletPaperCounter <= 0)
            return false;
        claims++;
        return true;
    }

    /// <summary>A worker who has claimed a use takes it, and ends up holding a roll.</summary>
    public IEnumerator<Wait> PickUpToiletPaperWorker(WorkerAgent worker)
    {
        yield return Wait.For(worker.Work(WorkerActivity.Interact, ReachSeconds));
        GetToiletPaper();
        worker.figure.PickupAnimation();
        worker.hands.HoldToiletPaper();
        Audio.Play(Sounds.Impact, at: worker.Owner);
        yield return Wait.Seconds(PauseSeconds);
    }

    /// <summary>Puts a crate for that record on the shelf at once.</summary>
    public void Restore(Supermarket record) => SupermarketSystem.Restore(record, GetAvailableSlot(), Owner);

    public bool StartDrop(Action onComplete)
    {
        if (!UtilsClass.Answer(ReadyToDrop()))
            return false;
        TutorialSpeaker_L2S.Existing?.FirstTimeToiletPaperDrop();
        Player.hands.Top!.Require<SupermarketSystem>().Stow(GetAvailableSlot(), Owner).OnComplete(onComplete);
        return true;
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (ReadyToDrop())
            interactionUIPickupDrop.EnableUI();
        Player.hands.DropTool();
    }

    protected override void OnTriggerExit(SceneObject other) => interactionUIPickupDrop.DisableUI();

    static bool ReadyToDrop()
    {
        bool isPaper = Player.hands.Top?.Get<SupermarketSystem>() is { Type: Food.TOILETPAPER };
        if (!isPaper && !Player.hands.IsEmpty)
            Player.Say(ScriptLocalization.Term_Chat.I_can_only_store_toilet_paper_here_, EmojiType.Angry);
        return isPaper;
    }

    SceneObject GetAvailableSlot() => slots.Children.LastOrDefault(slot => slot.FirstChild is null) ?? slots.LastChild!;

    void GetToiletPaper()
    {
        claims = Math.Max(0, claims - 1);
        if (slots.LastStored()?.Require<SupermarketSystem>() is { } crate && --crate.supermarket.amount <= 0)
            crate.UseUp();
    }
}
