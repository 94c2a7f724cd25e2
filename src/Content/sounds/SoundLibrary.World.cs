/*
 * Holds the recipes for people and places. People covers steps, tools, bodily noises and voices,
 * and Places covers machines, doors, gates and water. Most entries layer noise, buzzes, tones and
 * thuds directly, while Latch supplies the click shared by locks and doors, and Babble and Cheer
 * make voices from a base pitch. Babble also limits its group to one voice, so a speaker's lines
 * do not pile up.
 */
using static Hashyard.Content.Track;

namespace Hashyard.Content;

public static partial class SoundLibrary
{
    /// <summary>
    /// Tool loops contain a whole working cycle: Saw has two strokes of 0.3 s in its 0.6 s, and
    /// Drill runs for 0.75 s and rests for the remaining 0.15 s before it repeats. They allow five
    /// voices, so several workers can be heard at once. In the toots and the jet pack the pitch is
    /// worked out from the start time of each puff, so Toot climbs while LongToot sinks. The
    /// numbered speakers differ in pitch and syllable count, which also sets how long each one
    /// talks.
    /// </summary>
    static SoundGroup[] People() =>
    [
        Effect(Sounds.Footstep, Buses.MainChar, 0.1f, 0.11f, t => t.Noise(0, 0.09f, t.Between(500, 800), 300).Tone(0, 0.07f, 130, 80), takes: 4),
        Effect(Sounds.Impact, Buses.Environment, 0.18f, 0.4f, t => t.Thud(0, t.Between(105, 125)), takes: 3),
        Effect(Sounds.Grab, Buses.MainChar, 0.16f, 0.25f, t => t.Noise(0, 0.1f, 900, 2000, shape: Swell).Mallet(0.07f, 0.08f, 440), takes: 2),
        Loop(Sounds.Saw, Buses.Environment, 0.6f, 0.16f, t => t
            .Noise(0, 0.3f, 1300, 2100, shape: Swell, focus: 3).Buzz(0, 0.3f, 90, 120, 0.4f, Swell)
            .Noise(0.3f, 0.3f, 1700, 1000, 0.7f, Swell, focus: 3), voices: 5),
        Effect(Sounds.Hammer, Buses.Environment, 0.2f, 0.26f, t => t.Thud(0, 210).Bell(0, 0.14f, t.Between(1500, 1700), 0.5f), takes: 3),
        Loop(Sounds.Drill, Buses.Environment, 0.9f, 0.11f, t => t
            .Buzz(0, 0.75f, 240, 420, shape: Held).Noise(0, 0.75f, 2200, 3000, 0.3f, Held, focus: 4), voices: 5),
        Effect(Sounds.Sweep, Buses.MainChar, 0.35f, 0.16f, t => t.Noise(0, 0.35f, t.Between(2200, 3000), 1500, shape: Swell), takes: 3),
        Effect(Sounds.Drink, Buses.Npc, 0.6f, 0.2f, t => t.Noise(0, 0.35f, 900, 2200, 0.5f, Swell, focus: 8).Tone(0.4f, 0.16f, 180, 520)),
        Effect(Sounds.Discard, Buses.Environment, 0.45f, 0.3f, t => t
            .Scatter(14, 0, 0.25f, at => t.Noise(at, 0.04f, t.Between(1000, 3500), level: 0.5f)).Thud(0.27f, 120)),
        Effect(Sounds.Toot, Buses.Npc, 0.3f, 0.1f, t => t.Repeat(4, 0, 0.14f, at => t.Buzz(at, 0.05f, 150 + 300 * at))),
        Effect(Sounds.LongToot, Buses.Npc, 0.6f, 0.1f, t => t.Repeat(9, 0, 0.42f, at => t.Buzz(at, 0.06f, 130 - 90 * at))),
        Effect(Sounds.JetPack, Buses.MainChar, 0.9f, 0.3f, t => t
            .Repeat(10, 0, 0.4f, at => t.Buzz(at, 0.06f, 90 + 150 * at)).Noise(0.2f, 0.7f, 400, 1800, 0.7f, Swell)),
        Babble(Sounds.MaleVoice, pitch: 150, syllables: 3, takes: 4),
        Babble(Sounds.FemaleVoice, pitch: 270, syllables: 3, takes: 4),
        Cheer(Sounds.MaleLevelUp, pitch: 160),
        Cheer(Sounds.FemaleLevelUp, pitch: 290),
        Babble(Sounds.Speaker1, pitch: 125, syllables: 6),
        Babble(Sounds.Speaker2, pitch: 135, syllables: 5),
        Babble(Sounds.Speaker3, pitch: 118, syllables: 7),
        Babble(Sounds.Speaker4, pitch: 130, syllables: 4),
    ];

    /// <summary>
    /// The miner loops allow 24 voices because many machines may run together. MinerFire lays two
    /// three-second swells half a loop apart, so the rumble has no gap at the seam, and scatters
    /// crackles over it. The order within a recipe tells the action: DoorOpen clicks the latch
    /// before the creak, while DoorClose thuds first and latches 0.04 s later. In Waves the second
    /// swell starts at 1.4 s, before the first ends at 2.6 s, and runs to the clip's end at 4 s.
    /// </summary>
    static SoundGroup[] Places() =>
    [
        Loop(Sounds.MinerFans, Buses.Shelves, 2, 0.35f, t => Hum(t, 2, 88, air: 1.6f), voices: 24),
        Loop(Sounds.MinerFire, Buses.Shelves, 3, 1, t => t
            .Repeat(2, 0, 3, at => t.Noise(at, 3, 220, level: 0.25f, shape: float.SinPi))
            .Scatter(50, 0, 3, at => t.Noise(at, 0.02f, t.Between(1000, 3000), level: t.Between(0.2f, 1))), voices: 24),
        Effect(Sounds.CoffeeMachine, Buses.Environment, 2.4f, 0.14f, t => t
            .Noise(0, 2.4f, 2800, 3600, 0.4f, Held).Scatter(26, 0.2f, 2.2f, at => t.Tone(at, 0.07f, t.Between(200, 400), 800))),
        Effect(Sounds.Unlock, Buses.Environment, 0.5f, 0.4f, t => Latch(t, 0).Thud(0.2f, 160).Bell(0.2f, 0.3f, 1320, 0.4f)),
        Effect(Sounds.DoorOpen, Buses.Environment, 0.45f, 0.22f, t => Latch(t, 0).Buzz(0.1f, 0.33f, 310, 430, 0.12f, Swell)),
        Effect(Sounds.DoorClose, Buses.Environment, 0.25f, 0.28f, t => Latch(t, 0.04f).Thud(0, 95, 1.6f)),
        Effect(Sounds.SlidingDoor, Buses.Environment, 0.5f, 0.16f, t => t.Noise(0, 0.5f, 600, 1500, shape: Swell, focus: 2)),
        Effect(Sounds.FridgeOpen, Buses.Environment, 0.4f, 0.25f, t => t.Tone(0, 0.1f, 140, 300).Noise(0.03f, 0.35f, 2500, level: 0.2f)),
        Effect(Sounds.FridgeClose, Buses.Environment, 0.3f, 0.28f, t => t.Thud(0, 80).Bell(0.05f, 0.2f, 2300, 0.08f)),
        Effect(Sounds.FreezerOpen, Buses.Environment, 0.5f, 0.32f, t => t.Thud(0, 130).Noise(0.02f, 0.45f, 1500, 3500, 0.35f)),
        Effect(Sounds.GateClank, Buses.Environment, 0.6f, 0.32f, t => t.Thud(0, 70).Bell(0, 0.6f, 233, 0.5f).Bell(0, 0.4f, 349, 0.3f)),
        Effect(Sounds.GateRoll, Buses.Environment, 2, 0.2f, t => t
            .Buzz(0, 2, 70, 80, 0.5f, Held).Repeat(26, 0, 1.9f, at => t.Noise(at, 0.07f, t.Between(600, 900), focus: 5))),
        Effect(Sounds.GateSwing, Buses.Environment, 2, 0.18f, t => t.Buzz(0, 2, 85, 110, shape: Held).Noise(0, 2, 700, 1000, 0.3f, Swell, focus: 8)),
        Effect(Sounds.PlateScanner, Buses.Environment, 1.2f, 0.2f, t => t
            .Repeat(3, 0, 0.75f, at => t.Tone(at, 0.22f, 700, 1200, 0.6f, Swell)).Chime(0.8f, 0.09f, 0.3f, 84, 91)),
        Effect(Sounds.ElevatorStart, Buses.Environment, 1.6f, 0.2f, t => t
            .Thud(0, 85, 0.8f).Buzz(0.05f, 1.5f, 60, 95, 0.5f, Swell).Noise(0.1f, 1.4f, 400, 900, 0.25f, Swell, focus: 4)),
        Effect(Sounds.ElevatorStop, Buses.Environment, 1.1f, 0.25f, t => t.Thud(0, 75, 0.7f).Chime(0.2f, 0.18f, 0.6f, 79, 84)),
        Effect(Sounds.CarDoorOpen, Buses.Environment, 0.25f, 0.3f, t => Latch(t, 0).Thud(0.07f, 150, 0.6f)),
        Effect(Sounds.CarDoorClose, Buses.Environment, 0.22f, 0.4f, t => t.Thud(0, 68).Noise(0.01f, 0.1f, 1100, level: 0.4f)),
        Loop(Sounds.ThiefEngine, Buses.Environment, 1, 0.25f, t => Hum(t, 1, 74, air: 0.4f).Repeat(18, 0, 1, at => t.Thud(at, 90, 0.4f))),
        Effect(Sounds.RockClick, Buses.Environment, 0.35f, 0.4f, t => t.Noise(0, 0.18f, 350, 250, 0.6f, Held).Thud(0.16f, 100)),
        Effect(Sounds.RockReset, Buses.Environment, 0.7f, 0.4f, t => t.Noise(0, 0.55f, 200, 420, 0.6f, Held).Thud(0.5f, 75)),
        Effect(Sounds.Splash, Buses.Environment, 0.9f, 0.3f, t => t
            .Noise(0, 0.9f, 2200, 700).Scatter(9, 0.1f, 0.7f, at => t.Tone(at, 0.08f, t.Between(400, 800), 1500, 0.25f)), takes: 2),
        Effect(Sounds.Waves, Buses.Environment, 4, 0.12f, t => t.Noise(0, 2.6f, 300, 1100, shape: Swell).Noise(1.4f, 2.6f, 1400, 400, 0.7f, Swell)),
    ];

    /// <summary>
    /// Two clicks, the second lower and 0.07 s after the first. Together they take 0.12 s, which
    /// callers allow for when placing what follows.
    /// </summary>
    static Track Latch(Track t, float at) => t.Noise(at, 0.03f, 2600, focus: 6).Noise(at + 0.07f, 0.05f, 1700, focus: 8);

    /// <summary>Speech without words: a few sung syllables, each with a vowel of its own.</summary>
    static SoundGroup Babble(string name, float pitch, int syllables, int takes = 2) =>
        Effect(name, Buses.Npc, 0.125f * syllables, 0.2f, t => t.Repeat(syllables, 0, 0.125f * syllables, at =>
        {
            // Drawn anew for each syllable, so the melody of the speech varies within a take and
            // between takes. A pitch of 150 starts a syllable between about 128 and 203, then
            // glides by up to 15 percent either way. The cast cuts the vowel to a whole number,
            // which makes the tone an exact overtone of the voice.
            float from = pitch * t.Between(0.85f, 1.35f), to = from * t.Between(0.85f, 1.15f), vowel = (int)t.Between(3, 7);
            // A syllable sounds for 0.115 s of its 0.125 s slot, leaving a short break before the
            // next. The tone follows the buzz's glide at the same multiple, so the two stay in
            // tune.
            t.Buzz(at, 0.115f, from, to, shape: Swell).Tone(at, 0.115f, from * vowel, to * vowel, 0.3f, Swell);
        }), takes) with
        { MaxVoices = 1 };

    /// <summary>
    /// Two joined calls that fill the 0.65 s exactly. For a pitch of 160 the first rises from 160
    /// to 208, and the second leaps to 320 and falls to 240.
    /// </summary>
    static SoundGroup Cheer(string name, float pitch) => Effect(name, Buses.Npc, 0.65f, 0.26f, t => t
        .Buzz(0, 0.2f, pitch, pitch * 1.3f, shape: Swell).Buzz(0.2f, 0.45f, pitch * 2, pitch * 1.5f, shape: Swell));
}
