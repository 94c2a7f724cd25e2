/*
 * Composes the background music from short strings of scale degrees. Music lists the tunes, and
 * Tune turns each one into a loop with bass, held chords, broken chords, a soft tick and a lead
 * instrument. The chord list sets the length, and the melody is laid over the first of two passes,
 * so it needs eight characters for each chord.
 */
using System.Globalization;
using static Hashyard.Content.Track;

namespace Hashyard.Content;

public static partial class SoundLibrary
{
    const int EighthsPerBar = 8;

    static ReadOnlySpan<int> MajorScale => [0, 2, 4, 5, 7, 9, 11];

    /// <summary>
    /// Lets Tune place a melody note without knowing its instrument; the note's length is fixed by
    /// the instrument, not by the tempo.
    /// </summary>
    delegate Track Instrument(Track track, float at, float pitch);

    static SoundGroup[] Music() =>
    [
        Tune(Sounds.CharacterMusic, tempo: 96, key: 67, Bells, chords: "1 4 1 5 6 4 5 1",
            "5.3.5.8. 6...4... 5.3.1.3. 2...5... 6.8.6.3. 4.6.8... 7.5.2.7. 8......."),
        Tune(Sounds.MapMusic, tempo: 76, key: 69, Mallets, chords: "1 3 4 1 6 2 5 1",
            "1...3.5. 7...5... 6.8.6.4. 5....... 3...6.8. 6...4.2. 5.2.7.5. 8......."),
        Tune(Sounds.HomeMusic, tempo: 88, key: 72, Mallets, chords: "1 6 4 5 1 6 2 5 4 5 3 6 4 5 1 1",
            "3..5..3. 1...3... 4..6..4. 2...5... 3..5..8. 6...3... 4.3.2.4. 5....... " +
            "6..8..6. 5...2... 3..5..7. 6...3... 4.6.4.1. 2.5.2... 3.2.1... ........"),
        Tune(Sounds.WarehouseMusic, tempo: 104, key: 65, Strings, chords: "1 1 4 4 2 5 1 5 6 6 4 4 2 5 1 1",
            "1.3.5.3. 8..5..3. 4.6.8.6. 4....... 2.4.6.4. 5..7..5. 3.5.3.1. 2....... " +
            "6.6.8.6. 3...6... 4.4.6.8. 6...4... 2.34..6. 5.67..5. 8.5.3... 1......."),
        Tune(Sounds.HillMusic, tempo: 80, key: 74, Bells, chords: "1 5 6 3 4 1 2 5 1 5 6 3 4 5 1 1",
            "5...3.1. 2...5... 6...3.1. 3....... 4...6.8. 5...3... 2.4.6... 5....... " +
            "8...5.3. 5...2... 3.6.8... 7...5... 6.4.6... 5.2.5... 3...1... ........"),
    ];

    static Track Mallets(Track t, float at, float pitch) => t.Mallet(at, 1.1f, pitch);
    static Track Strings(Track t, float at, float pitch) => t.Pluck(at, 0.5f, pitch);
    static Track Bells(Track t, float at, float pitch) => t.Bell(at, 1.5f, pitch, 0.7f);

    /// <summary>A tune in a major key, played twice: with its melody, then with the chords alone so that it does not wear.</summary>
    /// <param name="chords">The scale degree of each bar's chord.</param>
    /// <param name="melody">A degree, or a dot for a rest, for each eighth; a space between bars.</param>
    static SoundGroup Tune(string name, int tempo, int key, Instrument lead, string chords, string melody)
    {
        int[] roots = [.. chords.Split(' ').Select(root => int.Parse(root, CultureInfo.InvariantCulture))];
        string notes = melody.Replace(" ", "");
        // The tempo counts quarter notes, so an eighth lasts 30 / tempo seconds. At 96 that is
        // 0.3125 s, a bar is 2.5 s, and eight chords played twice make a loop of 40 s.
        float eighth = 30f / tempo, bar = EighthsPerBar * eighth;
        // Degrees start at 1 and run on past the octave: with key 67, degree 8 gives 67 + 12 + 0 =
        // 79. A degree of 0 would index the scale at -1 and throw.
        float Pitch(int degree, int octave) => Note(key + 12 * (octave + (degree - 1) / 7) + MajorScale[(degree - 1) % 7]);

        return Loop(name, Buses.Music, 2 * roots.Length * bar, 0.2f, t =>
        {
            for (int i = 0; i < 2 * roots.Length; i++)
            {
                int root = roots[i % roots.Length];
                float start = i * bar;
                // The root opens the bar and its fifth, four degrees up, answers half a bar later.
                t.Pluck(start, bar * 0.7f, Pitch(root, -2), 0.7f).Pluck(start + 4 * eighth, bar * 0.5f, Pitch(root + 4, -2), 0.4f);
                for (int voice = 0; voice < 3; voice++)
                {
                    // Steps of two degrees build the triad. Each chord lasts a quarter longer than
                    // its bar, so it overlaps the next one.
                    t.Tone(start, bar * 1.25f, Pitch(root + 2 * voice, -1), level: 0.07f, shape: Swell);
                    // The broken chord is quieter while the melody plays and louder in the second
                    // pass, where it stands alone.
                    t.Mallet(start + (2 * voice + 2) * eighth, 0.7f, Pitch(root + 2 * voice, -1), i < roots.Length ? 0.2f : 0.45f);
                }
                t.Repeat(4, start + eighth, start + eighth + bar, at => t.Noise(at, 0.05f, 4500, level: 0.05f));
            }
            for (int i = 0; i < notes.Length; i++)
            {
                if (notes[i] != '.')
                    lead(t, i * eighth, Pitch(notes[i] - '0', 0));
            }
            t.Echo(3 * eighth / 2, 0.22f);
        });
    }
}
