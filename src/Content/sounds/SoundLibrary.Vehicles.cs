/*
 * Makes the bicycle sounds directly and the motor vehicles through two shared recipes, Starter and
 * Engine, which differ between vehicles only in pitch and beat.
 */
using static Hashyard.Content.Track;

namespace Hashyard.Content;

// The loops are written for top speed; a slower vehicle plays them lower.
public static partial class SoundLibrary
{
    static SoundGroup[] Vehicles() =>
    [
        Effect(Sounds.BicycleBell, Buses.Environment, 0.8f, 0.2f, t => t.Bell(0, 0.3f, 2350).Bell(0.14f, 0.65f, 2350)),
        Loop(Sounds.BicycleChain, Buses.Environment, 1, 0.1f, t => t
            .Repeat(24, 0, 1, at => t.Noise(at, 0.02f, 3600, focus: 6))
            .Repeat(2, 0, 1, at => t.Noise(at, 1, 700, level: 0.12f, shape: float.SinPi))),
        Starter(Sounds.ScooterStart, 120), Engine(Sounds.ScooterEngine, 190, beats: 34),
        Starter(Sounds.CarStart, 80), Engine(Sounds.CarEngine, 136, beats: 26),
        Starter(Sounds.VanStart, 60), Engine(Sounds.VanEngine, 104, beats: 20),
    ];

    /// <summary>
    /// Four falling cranks, then from 0.3 s a rising motor that fills the clip to its end at 0.9 s.
    /// </summary>
    static SoundGroup Starter(string name, float pitch) => Effect(name, Buses.Environment, 0.9f, 0.24f, t => t
        .Repeat(4, 0, 0.36f, at => t.Buzz(at, 0.08f, pitch * 2, pitch * 1.4f, 0.6f))
        .Buzz(0.3f, 0.6f, pitch, pitch * 2, shape: Swell));

    /// <summary>
    /// The loop lasts one second, so beats is the number of thuds per second; a whole number keeps
    /// their spacing even across the seam.
    /// </summary>
    static SoundGroup Engine(string name, float pitch, int beats) => Loop(name, Buses.Environment, 1, 0.16f, t =>
        Hum(t, 1, pitch, air: 0.35f).Repeat(beats, 0, 1, at => t.Thud(at, pitch * 1.2f, 0.35f)));
}
