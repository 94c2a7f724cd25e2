/*
 * Gathers the game's sounds into one bank and provides the helpers that turn a recipe into a sound
 * group. Effect and Loop set volume, voices and pitch spread, and both go through Clip, which
 * wraps the recipe in a function that opens a track, writes to it and finishes it. Recipes
 * therefore only add notes to the track they are given and neither create nor finish one. Hum, the
 * steady motor beneath several loops, is shared by machines and vehicles.
 */
using static Hashyard.Content.Track;

namespace Hashyard.Content;

/// <summary>Every sound of the game, as the recipe that makes it.</summary>
public static partial class SoundLibrary
{
    /// <summary>
    /// A sound is reachable through the bank only if its group's method is listed here.
    /// </summary>
    public static readonly SoundBank Bank =
        new([.. Interface(), .. Rewards(), .. People(), .. Places(), .. Vehicles(), .. Music()]);

    /// <param name="takes">How many variations to make; the recipe's random choices differ in each.</param>
    static SoundGroup Effect(string name, string bus, float seconds, float volume, Action<Track> write, int takes = 1) =>
        new(name, bus, [.. Enumerable.Range(1, takes).Select(take => Clip(seconds, loops: false, take, write))])
        {
            // The pitch spread applies only to sounds with several takes; a single take gets none.
            Volume = volume,
            PitchSpread = takes > 1 ? 0.06f : 0,
        };

    /// <summary>
    /// One clip with a fixed seed. The voices limit matters for sounds that several objects may
    /// play together.
    /// </summary>
    static SoundGroup Loop(string name, string bus, float seconds, float volume, Action<Track> write, int voices = 1) =>
        new(name, bus, Clip(seconds, loops: true, seed: 1, write)) { Volume = volume, Loops = true, MaxVoices = voices };

    /// <summary>
    /// The seed is the take number for effects, so takes of one recipe draw different random
    /// values.
    /// </summary>
    static SoundClip Clip(float seconds, bool loops, int seed, Action<Track> write) => new(seconds, () =>
    {
        // A fresh track for each call, disposed once Finish has returned its result.
        using var track = new Track(seconds, loops, seed);
        write(track);
        return track.Finish();
    });

    /// <summary>
    /// PhoneVibrating is built without Effect because its two clips differ in length, 0.4 s and 0.8
    /// s, whereas Effect gives all takes the same one.
    /// </summary>
    static SoundGroup[] Interface() =>
    [
        Effect(Sounds.Click, Buses.Ui, 0.08f, 0.3f, t => t.Mallet(0, 0.08f, 880).Noise(0, 0.015f, 3000, level: 0.3f)),
        Effect(Sounds.PanelClick, Buses.Ui, 0.16f, 0.3f, t => t.Mallet(0, 0.08f, 660).Mallet(0.05f, 0.1f, 990)),
        Effect(Sounds.Error, Buses.Ui, 0.32f, 0.25f, t => t.Buzz(0, 0.11f, 220, shape: Held).Buzz(0.13f, 0.18f, 165, shape: Held)),
        Effect(Sounds.Purchase, Buses.Ui, 0.7f, 0.4f, t => t.Noise(0, 0.06f, 4000, level: 0.5f).Chime(0.03f, 0.08f, 0.55f, 84, 91)),
        Effect(Sounds.AreaPaid, Buses.Ui, 0.9f, 0.42f, t => t.Thud(0, 110, 0.6f).Chime(0, 0.07f, 0.6f, 72, 76, 79, 84)),
        Effect(Sounds.Finished, Buses.Environment, 0.7f, 0.4f, t => t.Chime(0, 0.06f, 0.55f, 79, 84, 88)),
        Effect(Sounds.Appear, Buses.Ui, 0.2f, 0.22f, t => t.Tone(0, 0.18f, 420, 1250, shape: Swell).Noise(0, 0.2f, 900, 3800, 0.3f, Swell)),
        Effect(Sounds.Disappear, Buses.Ui, 0.2f, 0.2f, t => t.Tone(0, 0.18f, 1100, 380, shape: Swell).Noise(0, 0.2f, 3500, 800, 0.3f, Swell)),
        Effect(Sounds.Beep, Buses.Ui, 0.1f, 0.2f, t => t.Tone(0, 0.09f, 1175, shape: Held).Tone(0, 0.09f, 784, shape: Held)),
        Effect(Sounds.Pop, Buses.Ui, 0.2f, 0.4f, t => t.Tone(0, 0.18f, 260, 1300)),
        Effect(Sounds.RowPop, Buses.Ui, 0.25f, 0.3f, t => t.Tone(0, 0.1f, 500, 1400).Mallet(0.04f, 0.2f, Note(84), 0.6f)),
        Effect(Sounds.Bubble, Buses.Ui, 0.12f, 0.2f, t => t.Tone(0, 0.12f, t.Between(380, 520), 1700), takes: 3),
        Effect(Sounds.TextScroll, Buses.Ui, 0.85f, 0.15f, t => t.Repeat(16, 0, 0.8f, at => t.Mallet(at, 0.05f, 1100 + 900 * at))),
        Effect(Sounds.PopupOpen, Buses.Ui, 0.28f, 0.16f, t => t.Noise(0, 0.28f, 220, 900, shape: Swell, focus: 2)),
        Effect(Sounds.PopupClose, Buses.Ui, 0.26f, 0.13f, t => t.Noise(0, 0.26f, 800, 200, shape: Swell, focus: 2)),
        Effect(Sounds.CameraWhoosh, Buses.Ui, 0.5f, 0.14f, t => t.Noise(0, 0.5f, 400, 2200, shape: Swell, focus: 1.5f)),
        Loop(Sounds.Filling, Buses.Environment, 1, 0.25f, t => Hum(t, 1, 196, air: 0.3f)),
        new(Sounds.PhoneVibrating, Buses.Ui, Vibration(pulses: 1), Vibration(pulses: 2)) { Volume = 0.22f },
        Effect(Sounds.Clasp, Buses.Ui, 0.14f, 0.3f, t => t.Noise(0, 0.03f, 2200, focus: 5).Noise(0.06f, 0.06f, 1400, focus: 6)),
    ];

    /// <summary>
    /// Each pulse buzzes for 0.28 s of its 0.4 s, so two pulses are heard apart.
    /// </summary>
    static SoundClip Vibration(int pulses) => Clip(0.4f * pulses, loops: false, seed: 1,
        t => t.Repeat(pulses, 0, 0.4f * pulses, at => t.Buzz(at, 0.28f, 130, 145, shape: Held)));

    /// <summary>A steady motor, written as overlapping swells that add up to an even level all round a loop.</summary>
    static Track Hum(Track t, float seconds, float pitch, float air) => t.Repeat(2, 0, seconds, at => t
        .Buzz(at, seconds, pitch, shape: Swell)
        .Noise(at, seconds, pitch * 5, level: air, shape: float.SinPi));
}
