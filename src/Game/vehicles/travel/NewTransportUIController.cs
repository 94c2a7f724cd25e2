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
        if (shown = !PlayerObjects() && Vehicle.TakesPassengers)
            panel.ShowFor(Vehicle);
    }

    /// <summary>
    /// Hands emptied while the player stands at the vehicle, into the trunk beside it, bring the panel up then, without a
    /// step off and back on; the remark is made only on stepping up.
    /// </summary>
    protected override void OnTriggerStay(SceneObject other)
    {
        if (!shown && (shown = Vehicle.Objection is null && Vehicle.TakesPassengers))
            panel.ShowFor(Vehicle);
    }

    /// <summary>Whether the panel has been brought up since the player stepped up; a ride leaves it so until they step off.</summary>
    bool shown;

    protected override void OnTriggerExit(SceneObject other)
    {
        shown = false;
        panel.DisableUI();
    }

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
