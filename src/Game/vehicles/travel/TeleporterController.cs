using static Hashyard.Game.ScriptLocalization;
using Place = Hashyard.Game.Transport.State;

namespace Hashyard.Game;

/// <summary>A pod that shrinks the player, vanishes, and grows back at the destination, however far that is.</summary>
public sealed class TeleporterController : TransportController
{
    const float BeatSeconds = 1, GrowSeconds = 0.5f, VanishSeconds = 0.6f;

    public required IReadOnlyDictionary<Place, LocationSO> places;

    public override string? Objection => FullHands(Term_Chat.I_should_put_the_boxes_in_the_miniaturization_devi);

    /// <summary>Like the roads, it leads from home to a shop and back, and never from shop to shop.</summary>
    public override bool Reaches(Place destination) => places.ContainsKey(destination) && IsAtHome != (destination == Place.HOME);

    // The pod is silent but for the trip to the coffee shop.
    protected override bool ClicksFor(Place destination) => destination == Place.COFFEESHOP;

    public override void Park()
    {
        if (places.TryGetValue(transport.state, out var place))
            Owner.Position = place.worldLocation;
    }

    protected override IEnumerator<Wait> Travel(Place destination)
    {
        var passenger = Player.Owner;
        var beat = Wait.Seconds(BeatSeconds);
        yield return beat;

        Tween.Scale(passenger, rig.seat.LocalScale, GrowSeconds, Ease.InBack);
        Tween.MoveLocal(passenger, rig.seat.LocalPosition, GrowSeconds, Ease.InBack);
        Audio.Play(Sounds.PopupOpen, delay: 0.25f);
        yield return beat;

        Tween.Scale(Owner, 0, VanishSeconds, Ease.InBack);
        Audio.Play(Sounds.PopupOpen, delay: 0.45f);
        yield return beat;

        Owner.Position = places[destination].worldLocation;
        yield return beat;

        Tween.Scale(Owner, 1, GrowSeconds, Ease.OutBack);
        Audio.Play(Sounds.PopupClose);
        yield return beat;

        Tween.Scale(passenger, 1, GrowSeconds, Ease.OutBack);
        Tween.MoveLocal(passenger, rig.exit.LocalPosition, GrowSeconds, Ease.OutBack);
        passenger.LocalRotation = rig.exit.LocalRotation;
        Audio.Play(Sounds.PopupClose);
        yield return beat;
    }
}
