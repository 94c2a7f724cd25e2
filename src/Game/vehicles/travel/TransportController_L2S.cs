using Place = Hashyard.Game.Transport.State;

namespace Hashyard.Game;

/// <summary>The warehouse's roller door, tagged <see cref="Tags.Rolltor"/>.</summary>
public interface IRollerDoor
{
    void OpenRolltor();

    void CloseRolltor();
}

/// <summary>At the warehouse the vehicle reverses up to the roller door, which is open while it stands there.</summary>
public sealed class TransportController_L2S : YardTransportController
{
    const float GearChangeSeconds = 0.5f, ReversingShare = 1 / 3f;

    /// <summary>From the parking space to where every way home ends.</summary>
    public required Spline homeToParking;

    static IRollerDoor? rolltor => Scene.FindTagged(Tags.Rolltor)?.Get<IRollerDoor>();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (IsAtHome)
            rolltor?.OpenRolltor();
    }

    protected override void OnArrived(Place from)
    {
        base.OnArrived(from);
        if (from == Place.INTRO)
            TutorialSpeaker_L2S.Existing?.FirstTimeArrivedAtWarehouse();
        else if (from == Place.SATORN && IsAtHome)
            TutorialSpeaker_L2S.Existing?.FirstTimeArrivedAtWarehouseFromSatornManager();
    }

    protected override IEnumerator<Wait> Journey(Spline route, Place destination)
    {
        rolltor?.CloseRolltor();
        yield return Wait.For(base.Journey(route, destination));
        if (destination != Place.HOME)
            yield break;

        yield return Wait.Seconds(GearChangeSeconds);
        for (float position = homeToParking.Length; position > 0;)
        {
            yield return Wait.Frame;
            position = Roll(homeToParking, position, -ReversingShare * maxSpeed);
        }
        rolltor?.OpenRolltor();
    }
}
