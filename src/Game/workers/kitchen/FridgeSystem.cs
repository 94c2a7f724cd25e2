using static Hashyard.Game.ScriptLocalization;
using Food = Hashyard.Game.SupermarketBuildingTypeSO.SupermarketType;

namespace Hashyard.Game;

/// <summary>The player stocks it with crates of food. A cook claims one before walking over, so none walks in vain.</summary>
public sealed class FridgeSystem : Component, IFridge
{
    const float ReachSeconds = 2, PauseSeconds = 1;

    static readonly Food[] ClaimOrder = [Food.BURGER, Food.PIZZA, Food.VEGETABLES];

    public required InteractionUIPickupDropFridge interactionUIPickupDrop;

    /// <summary>Its children are the slots.</summary>
    public required SceneObject slots;

    public required SceneObject storageAreaWorkerPosition, storageAreaWorkerLookDirection;

    public Fridge fridge = null!;

    /// <summary>An entry for each crate that still lies here but is spoken for.</summary>
    readonly List<Food> claims = [];

    FridgeSystem? replacement;

    /// <summary>The crates that are not spoken for.</summary>
    public int foodCounter => Crates.Count() - claims.Count;

    public bool HasRoom => foodCounter < fridge.frdigeBuildingTypeSO.maxSlots;

    static PlayerController Player => PlayerController.Instance;

    /// <summary>The fridge that stands here now, for a cook who set off before an upgrade.</summary>
    FridgeSystem Standing => replacement?.Standing ?? this;

    IEnumerable<SupermarketSystem> Crates => SupermarketSystem.StoredIn(slots);

    public int Stock(Food food) => Crates.Count(crate => crate.Type == food) - claims.Count(claim => claim == food);

    public bool HasSupermarketType(Food food) => Stock(food) > 0;

    public bool HasAnySupermarket() => foodCounter > 0;

    /// <summary>Claims a crate of that food, or else any.</summary>
    public void ClaimSupermarketType(Food food) => Standing.Claim([food, .. ClaimOrder]);

    public void ClaimAnySupermarket() => Standing.Claim(ClaimOrder);

    /// <summary>A cook who has claimed a crate takes one: of the wished food, if any lies here by now.</summary>
    public IEnumerator<Wait> PickUpFoodWorker(WorkerAgent worker, Food wish)
    {
        yield return Wait.For(worker.Work(WorkerActivity.Interact, ReachSeconds));
        if (Standing.Redeem(wish) is not { } crate)
            yield break;
        yield return worker.hands.TakeFood(crate.Owner);
        yield return Wait.Seconds(PauseSeconds);
    }

    /// <summary>Puts a new crate for that record into the fridge at once, whether or not there is room.</summary>
    public void ExternalAddSupermarket(Supermarket record)
    {
        SupermarketSystem.Restore(record, slots.NextFreeSlot(), Owner);
        interactionUIPickupDrop.UpdateButtonStatus();
    }

    public void TakeOverFrom(FridgeSystem old)
    {
        foreach (var (from, to) in old.slots.Children.Zip(slots.Children))
        {
            while (from.FirstChild is { } crate)
                crate.SetParent(to, keepWorldPose: false);
        }
        claims.AddRange(old.claims);
        fridge.lastTimeRefilled = old.fridge.lastTimeRefilled;
        old.replacement = this;
    }

    public bool StartDrop(Action onComplete)
    {
        if (!UtilsClass.Answer(ReadyToDrop()))
            return false;
        var crate = Player.hands.Top!.Require<SupermarketSystem>();
        crate.Stow(slots.NextFreeSlot(), Owner).OnComplete(crate.Puff);
        TutorialSpeaker_L2S.Existing?.FirstTimeFridgeDrop();
        // Not on the glide, which ends early when the crate is taken straight out again.
        After(ItemMoves.GlideSeconds, onComplete);
        return true;
    }

    public void StartPickUpCoroutine(Food food)
    {
        if (!UtilsClass.Answer(HasSupermarketType(food) && ReadyToPickUp()))
            return;
        Crates.Last(crate => crate.Type == food).HandToPlayer();
        Player.RememberPlace();
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (ReadyToDrop() || ReadyToPickUp())
            interactionUIPickupDrop.EnableUI();
        Player.hands.DropTool();
    }

    protected override void OnTriggerExit(SceneObject other) => interactionUIPickupDrop.DisableUI();

    bool ReadyToDrop()
    {
        if (Player.hands.Top is not { } top)
            return false;
        var goods = top.Get<SupermarketSystem>();
        if (goods is { Type: not Food.TOILETPAPER })
            return HasRoom;
        Player.Say(
            goods is null ? Term_Chat.I_can_t_put_that_into_the_fridge_ : Term_Chat.Toilet_paper_shouldn_t_be_in_there_,
            EmojiType.Angry);
        return false;
    }

    bool ReadyToPickUp()
    {
        if (HasAnySupermarket() && Player.hands.IsFull)
            Player.SayTooHeavy();
        return HasAnySupermarket() && !Player.hands.IsFull;
    }

    void Claim(Food[] preferences)
    {
        claims.AddRange(preferences.Where(HasSupermarketType).Take(1).ToList());
        interactionUIPickupDrop.UpdateButtonStatus();
    }

    // A cook who finds something better than what they claimed frees that for the others.
    SupermarketSystem? Redeem(Food wish)
    {
        var crate = Crates.LastOrDefault(each => each.Type == wish) ?? Crates.LastOrDefault();
        if (crate is not null && !claims.Remove(crate.Type) && claims.Count > 0)
            claims.RemoveAt(0);
        return crate;
    }
}
