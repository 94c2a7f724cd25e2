/*
 * Draws pictures as chains of pen calls in which a later shape covers an earlier one, except that
 * HomeSign goes through the Sign helper and Rays loops.
 */
namespace Hashyard.Content;

public static partial class Icons
{
    /// <summary>White, like <see cref="Back"/>.</summary>
    public static readonly Icon HomeSign = Sign("M16 48L50 17L84 48M27 42V82H73V42", width: 12);

    /// <summary>
    /// The balls sit on the three tips of the outline, and the band comes last to cover its lower
    /// edge at y 82.
    /// </summary>
    public static readonly Icon Crown = new(p => p.Shape("M19 82L14 30L35 50L50 18L65 50L86 30L81 82Z", Purple)
        .Disc(14, 29, 7, Gold).Disc(50, 17, 8, Gold).Disc(86, 29, 7, Gold).Box(16, 72, 68, 15, 5, Gold));

    /// <summary>
    /// The diagonals run from 21 to 79 so that they reach 41 from the middle, as far as the upright
    /// and level rays do.
    /// </summary>
    public static readonly Icon Sun = new(p => p
        .Line("M50 9V91M9 50H91M21 21L79 79M79 21L21 79", 9, Orange, flat: true).Disc(50, 50, 27, Gold));

    public static readonly Icon Gamepad = new(p => p
        .Shape("M28 25H72C92 25 101 80 85 80C75 80 72 66 62 66H38C28 66 25 80 15 80C-1 80 8 25 28 25Z", Paper)
        .Line("M30 37V55M21 46H39", 7, Ink, flat: true).Disc(65, 51, 5.5f, Blue, flat: true).Disc(76, 41, 5.5f, Red, flat: true));

    public static readonly Icon Chat = new(p => p
        .Shape("M26 14H74Q92 14 92 32V54Q92 72 74 72H48L26 90V72Q8 72 8 54V32Q8 14 26 14Z", Sky)
        .Disc(30, 43, 6.5f, Ink, flat: true).Disc(50, 43, 6.5f, Ink, flat: true).Disc(70, 43, 6.5f, Ink, flat: true));

    /// <summary>To turn behind a prize.</summary>
    public static readonly Icon Rays = new(p =>
    {
        // The turns add up on the one pen: twelve steps of 30 degrees close the circle, so count
        // and angle must change together.
        for (int i = 0; i < 12; i++)
            p.Turn(30).Shape("M50 50L45 8Q50 2 55 8Z", 0xFFE9A3, flat: true);
    });
}
