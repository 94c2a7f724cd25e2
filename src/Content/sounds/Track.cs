using System.Runtime.InteropServices;

namespace Hashyard.Content;

/// <summary>
/// A strip of silence that sounds are written onto: times in seconds, pitches in hertz. On a looping track, what runs past
/// the end comes in again at the start, so the seam cannot be heard.
/// </summary>
sealed unsafe class Track(float seconds, bool loops, int seed) : IDisposable
{
    const int Rate = SoundClip.SampleRate;

    static readonly float[] sine = [1];
    static readonly float[] reed = [1, 0.5f, 0.35f, 0.2f, 0.12f, 0.08f];

    // Written outside the collected heap and freed as soon as the sound is finished: a piece of music is megabytes, which
    // the collector would otherwise keep long after they turned into the clip's 16-bit samples.
    readonly int length = (int)(seconds * Rate);
    float* buffer = (float*)NativeMemory.AllocZeroed((nuint)(seconds * Rate), sizeof(float));
    readonly Random random = new(seed);

    /// <summary>Loudness over the life of a sound, which runs from 0 to 1.</summary>
    public delegate float Envelope(float t);

    public static float Struck(float t) => MathF.Exp(-5 * t) * (1 - t);
    public static float Swell(float t) => float.SinPi(t) * float.SinPi(t);
    public static float Held(float t) => Math.Min(1, 8 * Math.Min(t, 1 - t));
    public static float Rising(float t) => t * t * Math.Min(1, 20 * (1 - t));

    /// <summary>The pitch of a key, where 60 is middle C.</summary>
    public static float Note(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    /// <summary>A pure tone that may glide to another pitch.</summary>
    public Track Tone(float at, float length, float from, float to = 0, float level = 1, Envelope? shape = null) =>
        Partials(at, length, from, to, level, shape, sine);

    /// <summary>A tone with overtones: buzzers, motors, voices.</summary>
    public Track Buzz(float at, float length, float from, float to = 0, float level = 1, Envelope? shape = null) =>
        Partials(at, length, from, to, level / 2, shape, reed);

    public Track Bell(float at, float length, float pitch, float level = 1) => Tone(at, length, pitch, level: level)
        .Tone(at, length * 0.6f, pitch * 2, level: level * 0.3f)
        .Tone(at, length * 0.3f, pitch * 2.76f, level: level * 0.15f);

    /// <summary>A wooden bar under a soft mallet.</summary>
    public Track Mallet(float at, float length, float pitch, float level = 1) =>
        Tone(at, length, pitch, level: level).Tone(at, length * 0.2f, pitch * 4, level: level * 0.2f);

    public Track Pluck(float at, float length, float pitch, float level = 1) =>
        Tone(at, length, pitch, level: level * 0.7f).Buzz(at, length * 0.4f, pitch, level: level * 0.7f);

    /// <summary>Bells on the given keys, one after another.</summary>
    public Track Chime(float at, float gap, float ring, params int[] keys)
    {
        for (int i = 0; i < keys.Length; i++)
            Bell(at + i * gap, ring, Note(keys[i]), 0.7f);
        return this;
    }

    public Track Thud(float at, float pitch, float level = 1) =>
        Tone(at, 0.16f, pitch * 1.8f, pitch * 0.7f, level).Noise(at, 0.05f, pitch * 7, level: level * 0.6f);

    /// <summary>Noise around a pitch that may glide; a higher <paramref name="focus"/> makes it ring.</summary>
    public Track Noise(float at, float length, float from, float to = 0, float level = 1, Envelope? shape = null, float focus = 1)
    {
        float low = 0, band = 0;
        return Write(at, length, level, shape, t =>
        {
            float width = 2 * float.SinPi(Math.Min(Glide(from, to, t), Rate / 7f) / Rate);
            low += width * band;
            band += width * (Between(-1, 1) - low - band / focus);
            return band / MathF.Sqrt(width * focus) * 0.6f;
        });
    }

    /// <summary>Writes something that many times, evenly from <paramref name="from"/> up to <paramref name="to"/>.</summary>
    public Track Repeat(int times, float from, float to, Action<float> write)
    {
        for (int i = 0; i < times; i++)
            write(float.Lerp(from, to, (float)i / times));
        return this;
    }

    /// <summary>Writes something that many times at random moments.</summary>
    public Track Scatter(int times, float from, float to, Action<float> write) => Repeat(times, from, to, _ => write(Between(from, to)));

    public Track Echo(float delay, float level)
    {
        const int repeats = 3;
        int[] offsets = [.. Enumerable.Range(1, repeats).Select(repeat => (int)(repeat * delay * Rate))];
        float[] gains = [.. Enumerable.Range(1, repeats).Select(repeat => MathF.Pow(level, repeat))];
        // Done in place, from the end backwards, so that each sample hears the earlier ones before they change: a copy of a
        // whole piece of music would be megabytes of garbage. Only on a loop do the first samples hear the last, so those
        // are kept aside.
        var samples = Samples;
        int aside = loops ? Math.Min(length, offsets[^1]) : 0;
        float[] end = samples[(length - aside)..].ToArray();
        for (int at = length - 1; at >= 0; at--)
        {
            for (int repeat = 0; repeat < repeats; repeat++)
            {
                int from = at - offsets[repeat];
                if (from < 0 && !loops)
                    continue;
                from = (from % length + length) % length;
                samples[at] += gains[repeat] * (from > at ? end[from - (length - aside)] : samples[from]);
            }
        }
        return this;
    }

    /// <summary>The samples, all brought to one peak so that a sound's level is set in one place: its group.</summary>
    public short[] Finish()
    {
        const int fadeOut = Rate / 100;
        var samples = Samples;
        float peak = 1e-6f;
        foreach (float sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        float gain = 0.9f / peak;
        var finished = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            finished[i] = SoundClip.Store(samples[i] * (loops ? gain : gain * Math.Min(1, (samples.Length - 1f - i) / fadeOut)));
        return finished;
    }

    public void Dispose()
    {
        NativeMemory.Free(buffer);
        buffer = null;
    }

    Span<float> Samples => new(buffer, buffer == null ? 0 : length);

    Track Partials(float at, float length, float from, float to, float level, Envelope? shape, float[] strengths)
    {
        float phase = 0;
        return Write(at, length, level, shape, t =>
        {
            phase = (phase + Glide(from, to, t) / Rate) % 1;
            float sum = 0;
            for (int i = 0; i < strengths.Length; i++)
                sum += strengths[i] * MathF.Sin(MathF.Tau * phase * (i + 1));
            return sum;
        });
    }

    Track Write(float at, float length, float level, Envelope? shape, Func<float, float> wave)
    {
        const float attack = Rate * 0.002f;
        shape ??= Struck;
        int start = (int)(at * Rate), count = (int)(length * Rate);
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / count;
            Add(start + i, wave(t) * shape(t) * level * Math.Min(1, i / attack));
        }
        return this;
    }

    void Add(int index, float value)
    {
        if (loops || index < length)
            Samples[index % length] += value;
    }

    static float Glide(float from, float to, float t) => to > 0 ? from * MathF.Pow(to / from, t) : from;
}
