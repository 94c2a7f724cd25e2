using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Driving;

// Riding, loading and unloading, by input alone.
public sealed partial class HeadlessGame
{
    const float LongestRide = 60, LongestLoading = 30;
    const int DealerNotches = 6;

    public TransportController Vehicle =>
        LocationController.Instance.vehicle ?? throw new InvalidOperationException("There is no vehicle here.");

    /// <summary>The vehicle only answers an approach, so this steps back to its exit first.</summary>
    public void WalkUpToVehicle()
    {
        WalkTo(Vehicle.Owner.ToWorld(VehicleParts.Exit * 1.1f));
        WalkTo(Vehicle.Owner.ToWorld(VehicleParts.DriversSide));
    }

    /// <summary>Returns as the ride begins.</summary>
    public void SetOffFor(Transport.State place)
    {
        WalkUpToVehicle();
        Click($"{place}");
    }

    /// <summary>Rides there and hears out any dialog. The hands must be empty, and at home the trunk too.</summary>
    public void RideTo(Transport.State place)
    {
        SetOffFor(place);
        RunUntil(() => Vehicle.transport.state == place, LongestRide, $"the vehicle is at {place}");
        HearOut();
    }

    public void HearOut() => RunUntil(() =>
    {
        bool isSpeaking = Scene.FindAll<DialogPanel>().Exists(dialogs => dialogs.isSpeaking);
        if (isSpeaking)
            Tap(Key.Space);
        return !isSpeaking;
    }, LongestRide, "the dialog is over");

    /// <summary>Scrolls the open dealer app until a button, such as "Buy Van", comes into view, and clicks it.</summary>
    public void ClickAtTheDealer(string button)
    {
        var list = Scene.FindAll<DealerAPPManager>()[0].Owner.GetInChildren<ScrollView>()!.Owner.Require<Rect>();
        for (int notch = 0; notch < 3 * DealerNotches && FindButton(button) is null; notch++)
        {
            Input.Current.MovePointer(list.ScreenArea.Center);
            Input.Current.TurnWheel(notch < DealerNotches ? -1 : 1);
            Run(0.4f);
        }
        Click(button);
    }

    /// <summary>Scrolls the list on a screen, down and then up, until the control comes into view, and clicks it.</summary>
    public void ClickInList(SceneObject screen, Control control, int notches = 20)
    {
        var list = screen.GetInChildren<ScrollView>()!.Owner.Require<Rect>();
        for (int notch = 0; notch < 3 * notches && !CanClick(control); notch++)
        {
            Input.Current.MovePointer(list.ScreenArea.Center);
            Input.Current.TurnWheel(notch < notches ? -1 : 1);
            Run(0.2f);
        }
        Click(control);
    }

    public void WalkToTrunk() => WalkTo(Vehicle.rig.cargoArea.Owner.Position);

    /// <summary>At a shop: puts all that the player carries into the trunk, or onto the teleporter's pad.</summary>
    public void LoadTrunk() => StandAtTrunkUntil(() => PlayerController.Instance.hands.IsEmpty, "the hands are empty");

    /// <summary>At home: takes as much out of the trunk as the player can carry.</summary>
    public void UnloadTrunk() => StandAtTrunkUntil(
        () => PlayerController.Instance.hands.IsFull || LocationController.Instance.transportUsedSlots == 0,
        "nothing more comes out");

    void StandAtTrunkUntil(Func<bool> done, string what)
    {
        WalkToTrunk();
        RunUntil(done, LongestLoading, what);
        Run(2 * ItemMoves.GlideSeconds);
    }
}
