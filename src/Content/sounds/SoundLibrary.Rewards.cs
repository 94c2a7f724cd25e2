/*
 * Holds the recipes for coins, rewards, cards and celebrations. Each entry gives a name, a bus, a
 * length in seconds, a volume and a function that writes the sound onto a track. Effect makes
 * one-shot sounds and Loop the repeating one, and Bank gathers the resulting array with the other
 * groups.
 */
using static Hashyard.Content.Track;

namespace Hashyard.Content;

public static partial class SoundLibrary
{
    /// <summary>
    /// A clip's length has to cover its last note: ClimbingBells starts ten notes 0.09 s apart,
    /// each ringing 0.7 s, and so needs 1.51 of its 1.6 s. In Applause the square root brings the
    /// swell forward, so its midpoint comes at 0.65 s, a quarter of the way through.
    /// CardReadyToMerge alternates two notes by testing the start time against half seconds, which
    /// relies on eight strikes being 0.25 s apart; another count or length would upset the pattern.
    /// DrumRoll gets louder with time and ends in a thud at 1.5 s.
    /// </summary>
    static SoundGroup[] Rewards() =>
    [
        Effect(Sounds.CoinPickUp, Buses.MainChar, 0.25f, 0.14f, t => t.Bell(0, 0.24f, t.Between(1900, 2400)), takes: 4),
        Effect(Sounds.CoinCredited, Buses.MainChar, 0.36f, 0.16f, t => t.Chime(0, 0.05f, 0.3f, 88, 93), takes: 2),
        Effect(Sounds.Banknote, Buses.MainChar, 0.12f, 0.12f, t => t.Noise(0, 0.12f, 1800, 4200, shape: Swell), takes: 3),
        Effect(Sounds.Star, Buses.Ui, 0.35f, 0.16f, t => t.Chime(0, 0.04f, 0.3f, 91, 96), takes: 2),
        Effect(Sounds.Collect, Buses.Npc, 0.45f, 0.3f, t => t.Chime(0, 0.07f, 0.35f, 81, 86)),
        Effect(Sounds.Upgrade, Buses.MainChar, 0.8f, 0.36f, t => t.Chime(0, 0.055f, 0.5f, 72, 76, 79, 84, 88)),
        Effect(Sounds.BoostRemoved, Buses.MainChar, 0.7f, 0.3f, t => t.Chime(0, 0.1f, 0.35f, 79, 75, 72, 67)),
        Effect(Sounds.TaskReward, Buses.Ui, 1, 0.38f, t => t.Chime(0, 0.08f, 0.6f, 79, 76, 79, 84, 91)),
        Effect(Sounds.Applause, Buses.Ui, 2.6f, 0.35f, t => t
            .Scatter(220, 0, 2.5f, at => t.Noise(at, 0.04f, t.Between(900, 2600), level: 0.5f * Swell(MathF.Sqrt(at / 2.6f)), focus: 2))
            .Chime(0, 0.11f, 1, 72, 76, 79, 84)),
        Effect(Sounds.Firework, Buses.Ui, 1.5f, 0.3f, t => t
            .Tone(0, 0.4f, 700, 2000, 0.12f, Swell).Thud(0.4f, 70).Noise(0.4f, 0.6f, 700, 200)
            .Scatter(30, 0.55f, 1.4f, at => t.Noise(at, 0.015f, 4000, level: 0.3f))),
        Effect(Sounds.DrumRoll, Buses.Ui, 1.8f, 0.3f, t => t
            .Repeat(36, 0, 1.5f, at => t.Noise(at, 0.1f, 1800, level: 0.3f + at / 3).Tone(at, 0.06f, 190, level: 0.3f)).Thud(1.5f, 80, 1.5f)),
        Effect(Sounds.Padlock, Buses.Ui, 0.4f, 0.4f, t => Latch(t, 0).Tone(0.12f, 0.2f, 300, 1100)),
        Effect(Sounds.ChestRattle, Buses.Ui, 0.5f, 0.35f, t => t.Repeat(5, 0, 0.35f, at => t.Thud(at, t.Between(130, 200))), takes: 2),
        Effect(Sounds.Shimmer, Buses.Ui, 1.1f, 0.25f, t => t.Noise(0, 0.2f, 1500, 4500, 0.5f, Rising).Chime(0.18f, 0.01f, 0.9f, 93, 100)),
        Effect(Sounds.Punch, Buses.Ui, 0.25f, 0.45f, t => t.Thud(0, 75).Noise(0, 0.2f, 900, 300, 0.6f)),
        Effect(Sounds.ClimbingBells, Buses.Ui, 1.6f, 0.32f, t => t.Chime(0, 0.09f, 0.7f, 72, 74, 76, 79, 81, 84, 86, 88, 91, 96)),
        Effect(Sounds.Magic, Buses.Ui, 1.6f, 0.32f, t => t.Chime(0, 0.06f, 0.9f, 76, 83, 88, 92, 95).Echo(0.17f, 0.4f)),
        Effect(Sounds.MagicShort, Buses.Ui, 0.9f, 0.3f, t => t.Chime(0, 0.05f, 0.5f, 83, 88, 92).Echo(0.12f, 0.35f)),
        Effect(Sounds.CardAdd, Buses.Ui, 0.2f, 0.3f, t => t.Noise(0, 0.05f, 2500).Mallet(0.02f, 0.16f, Note(79))),
        Effect(Sounds.CardFlying, Buses.Ui, 0.3f, 0.16f, t => t.Noise(0, 0.3f, 1200, 3600, shape: Swell, focus: 2)),
        Loop(Sounds.CardReadyToMerge, Buses.Ui, 2, 0.1f, t => t.Repeat(8, 0, 2, at => t.Bell(at, 0.8f, Note(at % 0.5f == 0 ? 88 : 95)))),
        Effect(Sounds.CardMergeStart, Buses.Ui, 1.25f, 0.28f, t => t.Tone(0, 1.25f, 200, 1000, shape: Rising).Noise(0, 1.25f, 500, 4000, 0.6f, Rising)),
        Effect(Sounds.CardScale, Buses.Ui, 0.4f, 0.35f, t => t.Thud(0, 100).Tone(0, 0.4f, 330, 990)),
        Effect(Sounds.SatoshiReward, Buses.Ui, 1, 0.3f, t => t.Scatter(14, 0, 0.7f, at => t.Bell(at, 0.3f, t.Between(1700, 2700)))),
        Effect(Sounds.SatoshiCollected, Buses.Ui, 0.25f, 0.16f, t => t.Bell(0, 0.24f, Note(96)), takes: 2),
    ];
}
