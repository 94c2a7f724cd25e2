using static Hashyard.Game.ScriptLocalization;
using Place = Hashyard.Game.Transport.State;

namespace Hashyard.Game;

/// <summary>What the second and third locations share: a supermarket, and a first arrival along the road from INTRO.</summary>
public abstract class YardTransportController : NewTransportController
{
    const int SupermarketLevel = 2;
    const float IntroDelay = 1;

    public override string? Objection => FullHands(Term_Chat.I_should_put_the_boxes_in_the_trunk_) ?? base.Objection;

    public override bool TakesPassengers => !Location.currentLevel.firstStart && transport.state != Place.INTRO;

    public override int LevelNeededFor(Place destination) => destination == Place.SUPERMARKET ? SupermarketLevel : 0;

    protected override void OnFirstFrame()
    {
        if (transport.state == Place.INTRO)
            After(IntroDelay, () => TravelTo(Place.HOME));
    }
}
