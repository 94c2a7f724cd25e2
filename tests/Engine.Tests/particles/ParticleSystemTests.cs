/*
 * Checks how a particle effect starts, runs out and starts again, and that single particles can be
 * changed from outside. The system plays as soon as it is added, so a burst of five is there
 * before the first step. With ten more a second and a fixed life of two seconds, counts and end
 * times can be worked out exactly.
 */
namespace Hashyard.Engine.Tests;

public sealed class ParticleSystemTests : IDisposable
{
    static readonly ParticleEffect Fountain =
        new(new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build(), Color.White)
        { Burst = 5, Rate = 10, Lifetime = (2, 2) };

    readonly ManualHost host = new(seed: 7);
    readonly ParticleSystem system = new(Fountain) { PlaysWhenShown = true };

    public ParticleSystemTests() => host.Stage.Add(Build.Node("Fountain").Add(system));

    public void Dispose() => host.Dispose();

    [Fact]
    public void AStoppedStreamPlaysUntilItsLastParticleEnds()
    {
        system.Play();
        host.Run(1.04f);
        // Five from the burst and ten from the stream: calling Play on a running effect must not
        // add a second burst.
        Assert.Equal(15, system.Instances.Length);
        system.Stop();
        Assert.Equal(2, host.RunUntil(() => !system.IsPlaying), 0.1f);
    }

    [Fact]
    public void LiveParticlesCanBeSteeredAndEnded()
    {
        system.Particles[0].RemainingLifetime = 0;
        (system.Particles[1].Position, system.Particles[1].Velocity) = (new(9, 0, 0), new(50, 0, 0));
        // The seed identifies the particle, which moves down to index 0 once the ended one is
        // removed.
        uint steered = system.Particles[1].Seed;
        host.Step();
        Assert.Equal(4, system.Particles.Length);
        Assert.Equal(steered, system.Particles[0].Seed);
        // Steered from 9 at speed 50, one 0.02 step brings it to 10.
        Assert.Equal(new Vector3(10, 0, 0), system.Instances[0].World.Translation);
    }

    [Fact]
    public void HidingClearsItAndShowingStartsItAnew()
    {
        host.Run(1);
        system.Owner.SetActive(false);
        system.Play();
        Assert.False(system.IsPlaying);
        system.Owner.SetActive(true);
        Assert.Equal(5, system.Particles.Length);
    }

    [Fact]
    public void AnEffectThatWentIdleMovesAgainOnceItHasParticles()
    {
        system.Stop();
        host.RunUntil(() => !system.IsPlaying);
        host.Run(1);
        system.Emit(1);
        (system.Particles[0].Position, system.Particles[0].Velocity) = (Vector3.Zero, new(50, 0, 0));
        host.Step();
        Assert.Equal(new Vector3(1, 0, 0), system.Particles[0].Position);

        // Hidden and shown again within one frame, it is moved once a frame all the same.
        system.Owner.SetActive(false);
        system.Owner.SetActive(true);
        (system.Particles[0].Position, system.Particles[0].Velocity) = (Vector3.Zero, new(50, 0, 0));
        // Were it moved twice in this frame, it would stand at 2 instead of 1.
        host.Step();
        Assert.Equal(new Vector3(1, 0, 0), system.Particles[0].Position);
    }

    [Fact]
    public void ItLeavesTheGamesDiceAlone()
    {
        host.Run(1);
        // The host is seeded with 7, so its first draw matches a fresh Random(7) only if the
        // effect took none.
        Assert.Equal(new Random(7).Next(), host.Stage.Options.Random.Next());
    }
}
