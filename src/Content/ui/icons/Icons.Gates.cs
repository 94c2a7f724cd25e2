/*
 * Draws the crank wheel that CrankPanel lets the player turn.
 */
namespace Hashyard.Content;

public static partial class Icons
{
    /// <summary>
    /// The rim's arc ends at x 49.9, just short of its start at 50, because a path arc with equal
    /// ends draws nothing.
    /// </summary>
    public static readonly Icon Crank = new(p => p
        .Line("M50 50V16M50 50L79 67M50 50L21 67", 8, Steel, flat: true)
        .Line("M50 16A34 34 0 1 1 49.9 16", 10, Red)
        .Disc(50, 50, 11, Slate).Disc(50, 17, 12, Gold));
}
