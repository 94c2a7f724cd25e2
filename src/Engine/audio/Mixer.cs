using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hashyard.Engine;

/// <summary>Turns the playing voices into samples. <see cref="Render"/> may be called from the device's thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    /// <summary>The share of a change in gain made per sample: about 5 ms, quick to the ear but without a click.</summary>
    const float Ramp = 1f / 240;

    /// <summary>
    /// A voice that stays below this, some 60 dB under full scale, as a far shelf's fans do, is not heard beside the rest:
    /// it moves on through its clip without being mixed.
    /// </summary>
    const float Unheard = 1e-3f;

    const float Ceiling = 0.9f, LimiterRecovery = 1f / (SampleRate * 0.2f);

    readonly List<Channel> channels = [];
    readonly Lock gate = new();
    float limiterGain = 1, loudestMix;

    /// <summary>
    /// The loudest sample that the voices added up to before the limiter since the last call. Above 1 the levels themselves
    /// clip, and the limiter, which is there for rare pile-ups, is pressing the whole mix down.
    /// </summary>
    public float TakeLoudestMix()
    {
        float loudest = loudestMix;
        loudestMix = 0;
        return loudest;
    }

    /// <summary>Fills the buffer with interleaved left and right samples, always within -1 and 1.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (int i = channels.Count - 1; i >= 0; i--)
            {
                if (!channels[i].MixInto(stereo))
                    channels.RemoveAt(i);
            }
        }

        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            loudestMix = Math.Max(loudestMix, peak);
            limiterGain = Math.Min(limiterGain + LimiterRecovery, Ceiling / Math.Max(peak, Ceiling));
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }

    internal void Add(Voice voice)
    {
        // A piece of music takes a moment to make; neither the frame nor the device should wait for it.
        if (!voice.Clip.IsReady)
            _ = Task.Run(() => voice.Clip.Samples);
        lock (gate)
            channels.Add(new Channel(voice));
    }

    sealed class Channel(Voice voice)
    {
        // Positions in a clip are counted in 2^-32 of a sample, whose whole part and fraction a sum of integers gives at once.
        const int Fraction = 32;
        const float PerFraction = 1f / (1L << Fraction);

        // One-shots bring their own attack; a loop starts anywhere in its wave, so it fades in.
        Vector2 gain = voice.Group.Loops ? Vector2.Zero : voice.Gain;
        long position;

        /// <returns>Whether there is more to come.</returns>
        public bool MixInto(Span<float> stereo)
        {
            var goal = voice.IsPlaying ? voice.Gain : Vector2.Zero;
            if (!voice.Clip.IsReady)
                return voice.IsPlaying;
            if (goal == Vector2.Zero && gain.Length() < 1e-4f && (voice.Group.Loops || !voice.IsPlaying))
                return voice.IsPlaying;

            short[] samples = voice.Clip.Samples;
            int length = samples.Length;
            if (length == 0)
            {
                voice.Stop();
                return false;
            }
            long step = (long)(Math.Max(voice.Rate, 0) * SoundClip.SampleRate / SampleRate * (1L << Fraction));
            long end = (long)length << Fraction;
            if (Math.Max(goal.Length(), gain.Length()) < Unheard)
            {
                (gain, position) = (goal, position + step * (stereo.Length / 2));
                if (position < end)
                    return true;
                if (!voice.Group.Loops)
                {
                    voice.Stop();
                    return false;
                }
                position %= end;
                return true;
            }

            // In locals, which the loop keeps in registers: the fields would be written and read again at every sample.
            // The level closes on the goal by the same share at each sample; what is left of the way shrinks as a product,
            // which the next sample does not have to wait for.
            var (leftX, leftY) = (gain.X - goal.X, gain.Y - goal.Y);
            long played = position;
            // Read without checks: each index below is tested against the clip's length first.
            ref short first = ref MemoryMarshal.GetArrayDataReference(samples);
            for (int i = 0; i + 1 < stereo.Length; i += 2, played += step)
            {
                if (played >= end)
                {
                    if (!voice.Group.Loops)
                    {
                        voice.Stop();
                        return false;
                    }
                    played %= end;
                }
                int at = (int)(played >> Fraction);
                float sample = float.Lerp(Unsafe.Add(ref first, at), Unsafe.Add(ref first, at + 1 < length ? at + 1 : 0),
                    (uint)played * PerFraction) * (1 / SoundClip.FullScale);
                (leftX, leftY) = (leftX * (1 - Ramp), leftY * (1 - Ramp));
                stereo[i] += sample * (goal.X + leftX);
                stereo[i + 1] += sample * (goal.Y + leftY);
            }
            (gain, position) = (goal + new Vector2(leftX, leftY), played);
            return true;
        }
    }
}
