using static Hashyard.Game.ScriptLocalization;
using Place = Hashyard.Game.Transport.State;

namespace Hashyard.Game;

/// <summary>
/// Takes the player from place to place. The record names the place of departure until the player is out again,
/// so a game that ends on the way starts again there.
/// </summary>
public abstract class TransportController : Component
{
    const int CoffeeShopLevel = 3;

    public Transport transport = null!;

    public VehicleRig rig => field ??= Owner.Require<VehicleRig>();

    /// <summary>The teleporter has none.</summary>
    public NewTrunkController? trunk => rig.cargoArea as NewTrunkController;

    public bool IsTravelling { get; private set; }

    public bool IsAtHome => transport.state == Place.HOME;

    protected static PlayerController Player => PlayerController.Instance;

    protected static LocationController Location => LocationController.Instance;

    /// <summary>What the player thinks instead of setting off, or null when nothing is in the way.</summary>
    public virtual string? Objection => IsAtHome && Location.transportUsedSlots > 0
        ? Term_Chat.I_should_empty_my_trunk_
        : FullHands(Term_Chat.I_should_put_the_boxes_in_the_trunk_);

    public virtual bool TakesPassengers => true;

    /// <summary>Whether there is a way there from where the vehicle stands.</summary>
    public abstract bool Reaches(Place destination);

    public virtual int LevelNeededFor(Place destination) => destination == Place.COFFEESHOP ? CoffeeShopLevel : 0;

    /// <summary>A place that the location's shops include but that never opens here: its button stays locked.</summary>
    public virtual bool IsClosed(Place destination) => false;

    /// <summary>Puts the vehicle where its record says it is.</summary>
    public abstract void Park();

    public void TravelTo(Place destination)
    {
        if (!IsTravelling && Reaches(destination))
            StartRoutine(Trip(destination));
    }

    /// <summary>All that happens between boarding and getting out.</summary>
    protected abstract IEnumerator<Wait> Travel(Place destination);

    /// <summary>After the player is out and the game is saved.</summary>
    protected virtual void OnArrived(Place from) { }

    protected string? FullHands(string remarkAtAShop) =>
        Player.hands.IsEmpty ? null : IsAtHome ? Term_Chat.I_should_put_the_boxes_inside_ : remarkAtAShop;

    IEnumerator<Wait> Trip(Place destination)
    {
        var from = transport.state;
        EnterTransport(destination);
        yield return Wait.For(Travel(destination));
        ExitTransport();

        transport.state = destination;
        Location.currentLevel.characterLocation = Player.Owner.LocalPosition;
        if (IsAtHome)
            UiHandler.Instance.uiRight.OnOpenRight();
        GameDataManager.Save();
        if (IsAtHome && Location.transportUsedSlots > 0)
            Location.OnCargoHome(rig.cargoArea.Owner);
        OnArrived(from);
    }

    /// <summary>Whether boarding for this trip gives the click.</summary>
    protected virtual bool ClicksFor(Place destination) => true;

    void EnterTransport(Place destination)
    {
        if (ClicksFor(destination))
            UtilsClass.HapticClick();
        UiHandler.Instance.uiRight.OnCloseRight();
        Player.TakeSeatIn(Owner);
        SetTravelling(true);
    }

    void ExitTransport()
    {
        Player.LeaveSeatAt(rig.exit);
        SetTravelling(false);
    }

    void SetTravelling(bool travelling)
    {
        IsTravelling = travelling;
        rig.solid.Enabled = !travelling;
        rig.whileParked.SetActive(!travelling);
        var camera = Scene.FindTagged(Tags.vcamTransport)!.Require<VirtualCamera>();
        (camera.Follow, camera.Enabled) = (Owner, travelling);
    }
}
