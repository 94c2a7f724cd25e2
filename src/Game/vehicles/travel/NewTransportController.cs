using Place = Hashyard.Game.Transport.State;

namespace Hashyard.Game;

/// <summary>A vehicle that drives by itself along the roads between a location's places.</summary>
public class NewTransportController : TransportController
{
    const float CrawlSpeed = 2.5f, SpeedPerStat = 5;
    const float AccelerationTime = 2, BrakingShare = 0.3f;
    const float WheelDegreesPerUnit = 90;

    /// <summary>A vehicle stands at the start of any way that leads from its place.</summary>
    public required IReadOnlyDictionary<(Place From, Place To), Spline> routes;

    Voice? engine;

    protected float maxSpeed => Model.speed * SpeedPerStat;

    TransportBuildingTypeSO Model => transport.transportBuildingTypeSO;

    /// <summary>The name of such a vehicle is also the rider's pose.</summary>
    bool VisibleDriver => Model.name is "Bike" or "Bicycle";

    public override bool Reaches(Place destination) => routes.ContainsKey((transport.state, destination));

    public override void Park()
    {
        if (routes.FirstOrDefault(route => route.Key.From == transport.state).Value is { } way)
            SetRoute(way, 0);
    }

    protected sealed override IEnumerator<Wait> Travel(Place destination)
    {
        Player.Owner.At(rig.seat.LocalPosition).Rotated(rig.seat.LocalRotation);
        SetDriving(true);
        ZK_ReviewManager.Review(force: false);
        Audio.Play(rig.startSound!);
        engine = Audio.Play(rig.driveSound!);
        yield return Wait.For(Journey(routes[(transport.state, destination)], destination));
        engine?.Stop();
        SetDriving(false);
        rig.exitParticles?.Play();
        Audio.Play(Sounds.JetPack);
    }

    protected override void OnDestroyed() => engine?.Stop();

    protected override void OnArrived(Place from)
    {
        if (transport.state == Place.SATORN)
            TutorialSpeaker.Existing?.FirstTimeSatorn();
        else if (transport.state == Place.COFFEESHOP)
            TutorialSpeaker.Existing?.FirstTimeCoffeeshop();
    }

    /// <summary>The driving, with whatever manoeuvres the location adds to it.</summary>
    protected virtual IEnumerator<Wait> Journey(Spline route, Place destination) => Drive(route, brakeAsOn: route);

    // Moved every frame rather than every fixed step, or the world would judder past the camera.
    protected IEnumerator<Wait> Drive(Spline path, Spline brakeAsOn)
    {
        float braking = BrakingShare * brakeAsOn.Length;
        for (float position = 0; position < path.Length;)
        {
            yield return Wait.Frame;
            position = Roll(path, position, SpeedAt(position, path.Length - position, braking));
        }
    }

    /// <summary>Moves on for one frame, backwards at a negative speed, and returns the new position.</summary>
    protected float Roll(Spline path, float position, float speed)
    {
        float step = speed * Time.Delta;
        SetRoute(path, position + step);
        foreach (var wheel in rig.wheels)
            wheel.LocalRotation = Quaternion.Normalize(wheel.LocalRotation * Rotations.Euler(WheelDegreesPerUnit * step, 0, 0));
        SetEnginePitch(Math.Abs(speed) / maxSpeed);
        return position + step;
    }

    protected void SetEnginePitch(float pitch) => engine?.Pitch = Math.Min(pitch, 1);

    void SetRoute(Spline path, float position) => Owner.At(path.PositionAt(position)).Rotated(path.RotationAt(position));

    float SpeedAt(float driven, float left, float braking)
    {
        float runUp = AccelerationTime * maxSpeed;
        return float.Lerp(CrawlSpeed, maxSpeed, driven < runUp ? driven / runUp : Math.Min(left / braking, 1));
    }

    void SetDriving(bool driving)
    {
        if (VisibleDriver)
            Player._anim.SetBool(Model.name, driving);
        else
            Player.figure.SetActive(!driving);
    }
}
