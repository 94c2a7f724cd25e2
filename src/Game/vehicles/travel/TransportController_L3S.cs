using Place = Hashyard.Game.Transport.State;

namespace Hashyard.Game;

/// <summary>The valley garage's gate, tagged <see cref="Tags.Rolltor"/>.</summary>
public interface IYardGate
{
    /// <summary>Reads the number plate, and opens.</summary>
    void PlateScanner();
}

/// <summary>In the valley every trip ends with a stop for the scanner, and a trip home goes on through the gate.</summary>
public sealed class TransportController_L3S : YardTransportController
{
    const float ScanSeconds = 2.5f, PullAwaySeconds = 0.5f, IdlePitch = 0.3f;

    /// <summary>From the gate, where every way home ends, to the parking space.</summary>
    public required Spline OutsideToHome;

    /// <summary>No coffee shop comes out into the valley, though its button is there as at the warehouse.</summary>
    public override bool IsClosed(Place destination) => destination == Place.COFFEESHOP;

    protected override IEnumerator<Wait> Journey(Spline route, Place destination)
    {
        yield return Wait.For(base.Journey(route, destination));
        SetEnginePitch(IdlePitch);
        Scene.FindTagged(Tags.Rolltor)?.Get<IYardGate>()?.PlateScanner();
        yield return Wait.Seconds(ScanSeconds);
        if (destination != Place.HOME)
            yield break;

        yield return Wait.Seconds(PullAwaySeconds);
        yield return Wait.For(Drive(OutsideToHome, brakeAsOn: route));
    }
}
