/*
 * Draws an elevator, a mountain and a garage, each layered from back to front in one chain of pen
 * calls.
 */
namespace Hashyard.Content;

public static partial class Icons
{
    /// <summary>A cabin in its shaft, with the arrows of both ways.</summary>
    public static readonly Icon Elevator = new(p => p.Box(18, 8, 64, 84, 8, Slate).Box(26, 16, 48, 68, 5, Steel)
        .Box(32, 40, 36, 40, 4, Gold).Line("M40 48V72M50 48V72M60 48V72", 3, Orange, flat: true)
        .Shape("M50 18L60 30H40Z", Green, flat: true).Shape("M50 38L40 26H60Z", White, flat: true));

    /// <summary>
    /// The snow caps repeat the peaks at 38,24 and 68,38 and their lower corners keep to the
    /// slopes, so a moved peak needs its cap moved too.
    /// </summary>
    public static readonly Icon Mountain = new(p => p.Shape("M4 86L38 24L56 54L68 38L96 86Z", Slate)
        .Shape("M38 24L49 44L42 40L35 47L29 41Z", White, flat: true).Shape("M68 38L76 52L70 49L64 53Z", White, flat: true)
        .Box(44, 66, 18, 20, 2, Gold).Shape("M40 68L53 58L66 68Z", Red, flat: true));

    /// <summary>
    /// The slats at 61, 70 and 79 cut the door, which runs from 52 to 88, into four strips of 9.
    /// </summary>
    public static readonly Icon Garage = new(p => p.Shape("M14 46L50 20L86 46V88H14Z", Sky)
        .Line("M12 48L50 20L88 48", 8, Blue).Box(26, 52, 48, 36, 3, Steel)
        .Line("M28 61H72M28 70H72M28 79H72", 3, Slate, flat: true));
}
