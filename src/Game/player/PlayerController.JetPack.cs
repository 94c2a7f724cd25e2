namespace Hashyard.Game;

public enum WalkBoostState { NORMAL, BOOST }

// The jet pack: a while of fast flight, during which the figure keeps its flying pose whatever the stations ask of it.
public partial class PlayerController
{
    /// <summary>In place of the walk-speed stat as a factor of the pace: 2 × 1.5 × 1.75 = 5.25 units a second.</summary>
    const float FlyingPace = 1.75f, FlyingSpeed = 1.5f;

    /// <summary>The stack rides on its side in front of the flyer.</summary>
    static readonly Vector3 flyCarryObjectPosition = new(0.51f, 0.2f, 0);

    static readonly Quaternion flyCarryObjectRotation = new(-0.015425417f, 0.7069385f, 0.7069385f, -0.015425417f);

    public required SceneObject gpuJetPack;
    public required ParticleSystem smokeParticles;

    public WalkBoostState walkBoostState { get; private set; }

    Vector3 initialCarryObjectPosition;
    Quaternion initialCarryObjectRotation;

    /// <summary>In game seconds. A second grant only moves it on, so the first timer is the only one.</summary>
    double flightEnds;

    bool Flying => walkBoostState == WalkBoostState.BOOST;

    public void StartGpuJetPack(float duration)
    {
        double ends = Time.Elapsed + duration;
        if (Flying)
        {
            // The anchor is in its fly pose now: storing that as the pose to return to would leave the stack tilted.
            flightEnds = Math.Max(flightEnds, ends);
            return;
        }
        CarryObjects(false);
        walkBoostState = WalkBoostState.BOOST;
        var anchor = hands.carryObject;
        (initialCarryObjectPosition, initialCarryObjectRotation) = (anchor.LocalPosition, anchor.LocalRotation);
        (anchor.LocalPosition, anchor.LocalRotation) = (flyCarryObjectPosition, flyCarryObjectRotation);
        _speed = FlyingSpeed;
        _anim.SetBool("isWalking", false);
        Puff(flying: true);
        flightEnds = ends;
        StartRoutine(StartGpuJetPackCoroutine(anchor));
    }

    IEnumerator<Wait> StartGpuJetPackCoroutine(SceneObject carryObject)
    {
        yield return Wait.Until(() => Time.Elapsed >= flightEnds);
        walkBoostState = WalkBoostState.NORMAL;
        (carryObject.LocalPosition, carryObject.LocalRotation) = (initialCarryObjectPosition, initialCarryObjectRotation);
        Puff(flying: false);
        SettleCarrying(carryObject.FirstChild);
    }

    void Puff(bool flying)
    {
        smokeParticles.Play();
        Audio.Play(Sounds.JetPack);
        gpuJetPack.SetActive(flying);
        _anim.SetBool("isFlying", flying);
    }

    /// <summary>The stations' carry calls were ignored in flight, so what is held now decides the pose.</summary>
    void SettleCarrying(SceneObject? first)
    {
        if (first is null)
            CarryObjects(false);
        else if (first.Get<MiningSystemMiner>() is not null)
            CarryObjects(true);
        else if (first.Get<SupermarketSystem>() is not null)
            CarrySupermarket(true);
        else if (first.Get<CoffeeHolder>() is not null)
            CarryCoffee(true);
    }
}
