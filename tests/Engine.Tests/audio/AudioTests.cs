/*
 * Checks the audio system without a sound device, by listing the voices it holds or by rendering
 * stereo samples and measuring them. A host is built for each test, while the one-second tone
 * behind both sound groups is shared. Play and Stop calls are made first, and Listen then steps
 * the host and renders what they led to.
 */
namespace Hashyard.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    static readonly SoundClip tone = new(1, () => [.. Enumerable.Range(0, SoundClip.SampleRate).Select(i => SoundClip.Store(0.8f * float.SinPi(i / 80f)))]);

    readonly ManualHost host = new();

    public AudioTests()
    {
        _ = tone.Samples;
        host.Stage.Provide(new SoundBank([new("Knock", "Effects", tone), new("Fan", "Effects", tone) { Loops = true, MaxVoices = 1 }]));
    }

    public void Dispose() => host.Dispose();

    float[] Listen(float seconds)
    {
        var mixer = host.Stage.System<AudioSystem>().Connect();
        float[] stereo = new float[(int)(seconds * Mixer.SampleRate) * 2];
        host.Step();
        mixer.Render(stereo);
        return stereo;
    }

    [Fact]
    public void AskingEveryStepDoesNotStackAndVoicesEndWithoutADevice()
    {
        for (int step = 0; step < 40; step++)
        {
            Audio.Play("Fan");
            Audio.Play("Knock");
            host.Step();
        }
        // Forty steps of 0.02 are 0.8 seconds, so no Knock has ended yet: forty requests leave
        // three voices, and Fan's own limit leaves one.
        Assert.Equal(["Fan", "Knock", "Knock", "Knock"], Audio.Voices.Select(voice => voice.Group.Name));

        host.Run(1.1f);
        Assert.Equal("Fan", Assert.Single(Audio.Voices).Group.Name);
        Audio.Stop("Fan");
        Assert.Empty(Audio.Voices);
    }

    [Fact]
    public void LoudVoicesAreLimitedAndStoppingDoesNotClick()
    {
        Audio.Play("Fan");
        Audio.Play("Knock");
        float[] loud = Listen(0.1013f);
        float summed = host.Stage.System<AudioSystem>().Connect().TakeLoudestMix();
        Audio.StopAll();
        float[] all = [.. loud, .. Listen(0.2f)];

        Assert.InRange(loud.Max(), 0.85f, 0.901f);
        // What the limiter had to hold down: the two tones, in step, at their full 0.8 each.
        Assert.InRange(summed, 1.55f, 1.601f);
        // Two indexes apart is the same channel one frame on. A 0.9 peak with a 160-sample period
        // moves at most 0.9 × π / 80 ≈ 0.035, so a hard cut would exceed 0.05.
        Assert.InRange(Enumerable.Range(2, all.Length - 2).Max(i => Math.Abs(all[i] - all[i - 2])), 0, 0.05f);
        Assert.Equal(0, all[^1], 1e-4f);
    }

    [Fact]
    public void DelayDistanceAndAMutedBusAreSilent()
    {
        host.Stage.Add(Node("Camera").Add(new Camera()));
        Audio.Play("Knock", delay: 5);
        var far = host.Stage.Add(Node("Shelf").At(30, 0, 0));
        Audio.Play("Fan", at: far);
        Assert.Equal(0, Listen(0.1f).Max());

        far.Position = new(4, 0, 0);
        float[] near = Listen(0.1f);
        Assert.True(near.Where((_, i) => i % 2 == 1).Max() > 1.2f * near.Where((_, i) => i % 2 == 0).Max());

        Audio.SetBusVolume("Effects", 0);
        // Thrown away, as the mute may still be fading in here; only the next stretch must be
        // silent.
        Listen(0.1f);
        Assert.Equal(0, Listen(0.1f).Max(), 1e-4f);
    }
}
