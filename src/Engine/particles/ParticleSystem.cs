using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Hashyard.Engine;

/// <summary>Emits and moves the particles of one effect. Hiding its object stops it and clears them.</summary>
public sealed class ParticleSystem : InstancedView
{
    // Apart from Rng, so that adding or tuning an effect never changes the course of a seeded game.
    static readonly StageLocal<Random> Dice = new(() => new Random(1));

    readonly ParticleEffect effect;
    readonly List<Particle> particles = [];
    readonly List<MeshInstance> instances = [];
    bool emitting, driven;
    float owed;
    uint emitted;

    [SetsRequiredMembers]
    public ParticleSystem(ParticleEffect effect) => (this.effect, Mesh) = (effect, effect.Mesh);

    public bool PlaysWhenShown { get; init; }

    /// <summary>Still emitting, or some particles are still alive.</summary>
    public bool IsPlaying => emitting || particles.Count > 0;

    /// <summary>The live particles, oldest first, to read and to change.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public override ReadOnlySpan<MeshInstance> Instances
    {
        get
        {
            instances.Clear();
            foreach (ref var particle in Particles)
            {
                float age = Math.Clamp(particle.Age / particle.StartLifetime, 0, 1);
                var world = Matrix4x4.CreateScale(particle.Size * effect.Growth(age))
                    * Matrix4x4.CreateFromQuaternion(particle.Rotation);
                world.Translation = particle.Position;
                instances.Add(new(world, Color.Lerp(particle.Color, effect.EndColor ?? particle.Color, age)));
            }
            return CollectionsMarshal.AsSpan(instances);
        }
    }

    /// <summary>Emits the burst and starts the stream. Does nothing while the stream runs or the object is hidden.</summary>
    public void Play()
    {
        if (emitting || !IsRunning)
            return;
        emitting = effect.Rate > 0;
        Emit(effect.Burst);
        Drive();
    }

    /// <summary>Ends the stream; the particles in the air live out their time.</summary>
    public void Stop() => emitting = false;

    public void Emit(int count)
    {
        for (int i = 0; i < count && IsRunning; i++)
            particles.Add(NewParticle(Dice.Value));
        Drive();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        particles.Clear();
    }

    void Drive()
    {
        if (driven || !IsPlaying)
            return;
        driven = true;
        Owner.Stage!.System<ParticleDriver>().Drive(this);
    }

    /// <summary>One frame of the particles' flight; false once the effect has nothing left to do, which lets it go idle.</summary>
    internal bool Advance()
    {
        if (!IsRunning || !IsPlaying)
            return driven = false;
        float seconds = Time.Delta, speedKept = MathF.Exp(-effect.Drag * seconds);
        // Those whose time is up are dropped as the rest move up, in order.
        var all = Particles;
        int kept = 0;
        for (int i = 0; i < all.Length; i++)
        {
            ref var particle = ref all[i];
            particle.RemainingLifetime -= seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Velocity = particle.Velocity * speedKept - Vector3.UnitY * (effect.Gravity * seconds);
            // Most effects do not tumble, and a turn by nothing is three sines and cosines for the same rotation.
            if (particle.Spin != Vector3.Zero)
                particle.Rotation *= Rotations.Euler(particle.Spin * seconds);
            if (particle.RemainingLifetime <= 0)
                continue;
            if (kept != i)
                all[kept] = particle;
            kept++;
        }
        particles.RemoveRange(kept, all.Length - kept);

        if (emitting)
        {
            owed += effect.Rate * seconds;
            Emit((int)owed);
            owed %= 1;
        }
        return true;
    }

    Particle NewParticle(Random dice)
    {
        float Draw((float Min, float Max) range) => dice.Range(range.Min, range.Max);
        Vector3 Tumble(float most) => new(dice.Range(-most, most), dice.Range(-most, most), dice.Range(-most, most));

        var heading = Rotations.Yaw(dice.Range(0, 360));
        float lifetime = Draw(effect.Lifetime);
        return new Particle
        {
            Position = Owner.Position + heading.Rotate(Vector3.UnitZ) * (effect.Radius * MathF.Sqrt(dice.NextSingle())),
            Velocity = (heading * Rotations.Euler(Draw(effect.Spread), 0, 0)).Rotate(Vector3.UnitY) * Draw(effect.Speed),
            Rotation = effect.Spin > 0 ? Rotations.Euler(Tumble(180)) : Quaternion.Identity,
            Spin = Tumble(effect.Spin),
            Size = Draw(effect.Size),
            Color = effect.Colors[dice.Next(effect.Colors.Count)],
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
            Seed = ++emitted,
        };
    }
}
