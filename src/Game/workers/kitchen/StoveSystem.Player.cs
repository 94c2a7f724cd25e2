using static Hashyard.Game.ScriptLocalization;
using Food = Hashyard.Game.SupermarketBuildingTypeSO.SupermarketType;

namespace Hashyard.Game;

// Cooking by hand: put a crate down, face the stove with empty hands, take the meal. Leaving restarts the step.
public sealed partial class StoveSystem
{
    public enum StoveState { IDLE, REQUESTFOOD, FOODUNFINISHED, FOODFINISHED }

    const float HoldSeconds = 1;

    public required FillBar progressBar;
    public required Sprite requestFood, interactionSprite, cookingSprite;

    /// <summary>Greet the meal that the player has finished.</summary>
    public required IReadOnlyDictionary<Food, ParticleSystem> mealParticles;

    public float facingAngleThreshold = 30;

    /// <summary>The diners who wait for the player to bring them a meal.</summary>
    internal int dinersWaiting;

    float time;
    bool isCooking;

    public StoveState stoveState { get; private set; }

    /// <summary>How many meals the player has cooked.</summary>
    public int servedFoodCache { get; private set; }

    /// <summary>
    /// The meals still wanted from here. It is worked out, not counted down, so a meal that is thrown away is asked for again.
    /// </summary>
    public int slotsInUse => dinersWaiting - (Player.hands.Bottom?.Get<SupermarketSystem>() is { finishedFood: true } ? 1 : 0);

    public bool ReadyToDrop => stoveState == StoveState.REQUESTFOOD
        && Player.hands.Top?.Get<SupermarketSystem>() is { Type: not Food.TOILETPAPER, finishedFood: false };

    static PlayerController Player => PlayerController.Instance;

    bool ReadyToWork => Player.hands.IsEmpty
        && Vectors.Angle(Player.Owner.Forward.Flat(), (cookingSlot.Position - Player.Owner.Position).Flat()) <= facingAngleThreshold;

    /// <summary>Ends the player's cooking for good. What lies on the stove goes back into a fridge.</summary>
    internal void HandOverToCooks()
    {
        SetCooking(false);
        Enter(StoveState.IDLE);
        if (cookingSlot.FirstChild is not { } leftover)
            return;
        Location.fridgeSystemList.MaxBy(fridge => fridge.HasRoom)?
            .ExternalAddSupermarket(leftover.Require<SupermarketSystem>().supermarket);
        Location.pool.Despawn(leftover);
    }

    protected override void OnCreated() => servedFoodCache = (Location.currentLevel as Basic2Level)?.servedFood ?? 0;

    protected override void OnFrame()
    {
        var wanted = dinersWaiting > 0 && slotsInUse > 0 && Location.IsPlayerCooking ? StoveState.REQUESTFOOD : StoveState.IDLE;
        if (stoveState is StoveState.IDLE or StoveState.REQUESTFOOD && stoveState != wanted)
            Enter(wanted);
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        string? hint = stoveState switch
        {
            StoveState.REQUESTFOOD when !ReadyToDrop => Term_Chat.I_need_to_get_the_requested_food_from_the_fridge_,
            StoveState.FOODUNFINISHED when !Player.hands.IsEmpty => Term_Chat.I_can_t_cook_with_my_hands_full_,
            StoveState.FOODFINISHED when !Player.hands.IsEmpty => Term_Chat.I_can_t_serve_with_my_hands_full_,
            _ => null,
        };
        if (hint is not null)
            Player.Say(hint, EmojiType.Thinking);
    }

    protected override void OnTriggerStay(SceneObject other)
    {
        if (stoveState == StoveState.FOODUNFINISHED)
            HandleCookState();
        else if (ReadyToDrop)
            HandleBoxState();
        else if (stoveState == StoveState.FOODFINISHED && Player.hands.IsEmpty)
            HandlePickupState();
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        SetCooking(false);
        Enter(stoveState);
    }

    void HandleBoxState()
    {
        if (!Hold())
            return;
        var crate = Player.hands.Top!;
        crate.SetParent(cookingSlot);
        Player.AfterHandingOver();
        ItemMoves.Glide(crate, Vector3.Zero).OnComplete(() => MakeMeal(crate));
        Enter(StoveState.FOODUNFINISHED);
    }

    void HandleCookState()
    {
        SetCooking(ReadyToWork);
        if (!isCooking)
            return;
        progressBar.Show(time += Time.Delta / CookSeconds, hums: false);
        if (time < 1)
            return;

        SetCooking(false);
        var meal = cookingSlot.FirstChild!.Require<SupermarketSystem>();
        meal.finishedFood = true;
        servedFoodCache++;
        mealParticles[meal.Type].Play();
        Audio.Play(Sounds.Finished, at: Owner);
        Enter(StoveState.FOODFINISHED);
    }

    void HandlePickupState()
    {
        if (!Hold())
            return;
        cookingSlot.FirstChild!.Require<SupermarketSystem>().HandToPlayer();
        Enter(StoveState.IDLE);
    }

    /// <summary>Fills the bar by one step of standing here, and tells whether it is full.</summary>
    bool Hold()
    {
        progressBar.icon.Sprite = interactionSprite;
        progressBar.Show(time += Time.Delta / HoldSeconds);
        return time >= 1;
    }

    void Enter(StoveState state)
    {
        (stoveState, time) = (state, 0);
        progressBar.icon.Sprite = state switch
        {
            StoveState.FOODUNFINISHED => cookingSprite,
            StoveState.FOODFINISHED => interactionSprite,
            _ => requestFood,
        };
        if (state == StoveState.IDLE)
            progressBar.Hide();
        else
            progressBar.Show(0, hums: false);
    }

    void SetCooking(bool cooks)
    {
        if (cooks == isCooking)
            return;
        isCooking = cooks;
        ShowCooking(cooks);
        Player.WorkCookAnimation(cooks);
    }
}
