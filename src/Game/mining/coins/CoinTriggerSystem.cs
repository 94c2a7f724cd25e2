namespace Hashyard.Game;

/// <summary>Bursts a cloud of coin particles, which then fly one by one into whoever entered the trigger.</summary>
public sealed class CoinTriggerSystem : Component
{
    readonly record struct ParticleJourney(Vector3 StartPos, float StartAge);

    const float GoldenRatio = 1.618034f;

    static readonly Vector3 arrivalOffset = Vector3.UnitY;

    /// <summary>Its particles must live for the three times together.</summary>
    public required ParticleSystem ps;

    public int coins = 20;
    public float attractDelay = 1, staggerRange = 1, travelTime = 1.5f;

    readonly Dictionary<uint, ParticleJourney> journeyData = [];
    SceneObject? currentTarget;

    public bool IsArmed { get; set; } = true;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (!IsArmed)
            return;
        currentTarget = other;
        ps.Emit(coins);
    }

    protected override void OnFrame()
    {
        if (!ps.IsPlaying)
            journeyData.Clear();
        else if (currentTarget.Exists())
        {
            foreach (ref var particle in ps.Particles)
                Attract(ref particle, currentTarget.Position + arrivalOffset);
        }
    }

    void Attract(ref Particle particle, Vector3 goal)
    {
        // Multiples of the golden ratio spread evenly, and leave the game's dice alone.
        float staggerOffset = particle.Seed % 1000 * GoldenRatio % 1 * staggerRange;
        if (particle.Age < attractDelay + staggerOffset)
            return;
        if (!journeyData.TryGetValue(particle.Seed, out var journey))
            journeyData[particle.Seed] = journey = new(particle.Position, particle.Age);

        float progress = (particle.Age - journey.StartAge) / travelTime;
        (particle.Position, particle.Velocity) = (Vector3.Lerp(journey.StartPos, goal, Math.Min(progress, 1)), Vector3.Zero);
        if (progress >= 1)
            particle.RemainingLifetime = 0;
    }
}
