namespace Hashyard.Game;

/// <summary>Answers a player who walks up to the vehicle: with the choice of destinations, or with why not yet.</summary>
public sealed class NewTransportUIController : Component
{
    public required DestinationPanel panel;

    TransportController Vehicle => Owner.Require<TransportController>();

    protected override void OnCreated()
    {
        foreach (var entry in panel.entries)
        {
            entry.Go.Clicked += () => Choose(entry.Place);
            entry.Locked.Clicked += () => UtilsClass.HapticError();
        }
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (!PlayerObjects() && Vehicle.TakesPassengers)
            panel.ShowFor(Vehicle);
    }

    protected override void OnTriggerExit(SceneObject other) => panel.DisableUI();

    // The hands may have filled since the panel opened.
    void Choose(Transport.State place)
    {
        panel.DisableUI();
        if (!PlayerObjects())
            Vehicle.TravelTo(place);
    }

    bool PlayerObjects()
    {
        if (Vehicle.Objection is not { } remark)
            return false;
        PlayerController.Instance.Say(remark, EmojiType.Thinking);
        return true;
    }
}
