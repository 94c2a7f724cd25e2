/*
 * Draws five round faces on one shared head. Each chain starts with Face, which paints the disc
 * and hands back the pen, so the features that follow lie over it. Coordinates run right and down,
 * so a curve whose middle has the larger y sags.
 */
namespace Hashyard.Content;

public static partial class Icons
{
    /// <summary>
    /// The mouth's curve bottoms out at y 78 and the tongue spans 67 to 77, so moving either one
    /// alone can push the tongue through the lip.
    /// </summary>
    public static readonly Icon Happy = new(p => Face(p, Gold).Line("M28 42Q35 31 42 42M58 42Q65 31 72 42", 5, Brown, flat: true)
        .Shape("M27 54H73C70 86 30 86 27 54Z", Brown, flat: true).Oval(50, 72, 10, 5, Pink, flat: true));

    public static readonly Icon Angry = new(p => Face(p, 0xFF6A4D).Line("M35 48V52M65 48V52", 9, Ink, flat: true)
        .Line("M25 34L43 43M75 34L57 43M35 74Q50 61 65 74", 5.5f, Ink, flat: true));

    public static readonly Icon Sleep = new(p => Face(p, Gold).Line("M25 50Q33 58 41 50M57 50Q65 58 73 50", 5, Brown, flat: true)
        .Oval(49, 72, 6, 7, Brown, flat: true).Line("M68 10H90L68 33H90", 6, Blue));

    public static readonly Icon Thinking = new(p => Face(p, Gold).Line("M38 41V45M66 41V45", 8, Brown, flat: true)
        .Line("M28 31L43 30M58 27Q67 20 75 29M44 62L64 66", 4.5f, Brown, flat: true)
        .Shape("M22 66Q27 61 30 73L54 74Q58 81 46 82Q48 94 32 93Q17 90 22 66Z", Orange));

    /// <summary>
    /// The hat's curve peaks at y 6, level with the top of the head. The pupils, at x 38 and 70,
    /// sit 4 to the right of the eyes, which makes the glance sidelong.
    /// </summary>
    public static readonly Icon Thief = new(p => Face(p, Flesh).Shape("M9 33C20 -3 80 -3 91 33Z", Slate)
        .Box(8, 38, 84, 20, 9, Ink)
        .Oval(34, 48, 9, 6, White, flat: true).Oval(66, 48, 9, 6, White, flat: true)
        .Line("M38 48V49M70 48V49", 7, Ink, flat: true)
        .Line("M38 74Q55 80 66 68", 4.5f, Brown, flat: true));

    /// <summary>
    /// A radius of 44 about the middle covers 6 to 94, which keeps the sheet's margin.
    /// </summary>
    static IconPen Face(IconPen p, uint color) => p.Disc(50, 50, 44, color);
}
