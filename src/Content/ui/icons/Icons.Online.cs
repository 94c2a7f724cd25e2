/*
 * Draws a camera and a bug, each built up from the back so that later shapes hide the joints of
 * earlier ones.
 */
namespace Hashyard.Content;

public static partial class Icons
{
    public static readonly Icon Camera = new(p => p.Box(30, 18, 30, 16, 5, Slate).Box(8, 28, 84, 58, 11, Ink)
        .Disc(50, 57, 22, Steel).Disc(50, 57, 15, Blue, flat: true).Disc(44, 51, 5, White, flat: true).Disc(78, 38, 4, Red));

    /// <summary>
    /// The legs and feelers come first, so the head and shell cover their inner ends.
    /// </summary>
    public static readonly Icon Bug = new(p => p.Line("M30 40L14 30M30 58H10M32 74L16 86M70 40L86 30M70 58H90M68 74L84 86", 5, Ink)
        .Line("M42 22L34 10M58 22L66 10", 4, Ink).Disc(50, 30, 13, Ink).Shape("M50 34C72 34 74 58 72 68C70 84 58 92 50 92C42 92 30 84 28 68C26 58 28 34 50 34Z", Green)
        .Line("M50 38V90", 3, Ink, flat: true).Disc(40, 56, 5, Ink, flat: true).Disc(60, 70, 5, Ink, flat: true));
}
