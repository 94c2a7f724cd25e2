/*
 * Draws objects, tools, food and vehicles as chains of pen calls. The calls paint in order, so the
 * parts at the back come first and the small details last. Tilted things are drawn upright after a
 * Turn, which swings what follows it about the middle of the sheet. Miner is the one picture made
 * out of another, Fan.
 */
namespace Hashyard.Content;

public static partial class Icons
{
    public static readonly Icon Power = new(p => p.Shape("M60 6L20 56H45L38 94L81 40H55Z", 0xFFB02B).Shine("M50 26L33 48", 3));

    /// <summary>
    /// The bulb's arc has radius 21 and spans the tube's width of 26 the long way round, which puts
    /// its centre near y 72.5. The red disc of radius 14 at y 73 therefore leaves an even wall of
    /// about 7.
    /// </summary>
    public static readonly Icon Temperature = new(p => p.Shape("M37 19C37 2 63 2 63 19V56A21 21 0 1 1 37 56Z", Paper)
        .Line("M50 30V70", 11, Red, flat: true).Disc(50, 73, 14, Red, flat: true)
        .Line("M72 20H81M72 33H78M72 46H81", 4, Slate, flat: true));

    /// <summary>
    /// The outline is two strings only to break the line; they join into one path, so the second
    /// must carry on from the point 29,34 where the first ends.
    /// </summary>
    public static readonly Icon Flame = new(p => p
        .Shape("M52 5C56 26 84 38 84 63C84 83 68 95 50 95C32 95 16 83 16 63C16 50 23 42 29 34"
            + "C31 42 35 46 39 47C37 30 42 15 52 5Z", Red)
        .Shape("M52 44C56 56 69 62 69 74C69 85 60 91 50 91C40 91 31 85 31 74C31 62 46 58 52 44Z", 0xFFC93C, flat: true));

    /// <summary>
    /// Three strokes cross in the middle at about 60 degrees, and six small hooks sit on their
    /// arms. It is one path, so the whole flake shares one width and colour.
    /// </summary>
    public static readonly Icon Snowflake = new(p => p.Line(
        "M50 9V91M15 30L85 70M85 30L15 70M39 15L50 26L61 15M39 85L50 74L61 85M14 42L29 38L25 23M86 58L71 62L75 77"
        + "M86 42L71 38L75 23M14 58L29 62L25 77", 6, Sky));

    public static readonly Icon Parking = new(p => p.Box(10, 10, 80, 80, 18, Blue).Letter('P', 52, 50, 70, White));

    public static readonly Icon Cart = new(p => p.Shape("M24 27H91L82 60H32Z", Orange)
        .Line("M45 35L47 53M58 35V53M72 35L69 53", 4, White, flat: true).Line("M9 14H21L34 71H81", 6, Steel)
        .Disc(40, 85, 7, Slate).Disc(74, 85, 7, Slate));

    /// <summary>
    /// The outline shows through as the left face, while the lid and the right face are painted
    /// over it. The tape folds where those two meet: its points 75,34 and 64,39 lie on the edge
    /// from 50,46 to 89,27 and must stay there.
    /// </summary>
    public static readonly Icon Box = new(p => p.Shape("M50 8L89 27V73L50 93L11 73V27Z", Cardboard)
        .Shape("M50 8L89 27L50 46L11 27Z", 0xF8D3A0, flat: true).Shape("M50 46L89 27V73L50 93Z", 0xCF8F55, flat: true)
        .Shape("M25 20L36 15L75 34V50L64 55V39Z", 0xFFF1D6, flat: true));

    /// <summary>
    /// Four blades in one path, each the one before turned by 90 degrees: the control point 44,8
    /// becomes 92,44, then 56,92, then 8,56. The white disc hides where they meet.
    /// </summary>
    public static readonly Icon Fan = new(p => p.Disc(50, 50, 44, Ink)
        .Shape("M50 50C24 30 44 8 60 15ZM50 50C70 24 92 44 85 60ZM50 50C76 70 56 92 40 85ZM50 50C30 76 8 56 15 40Z",
            Sky, flat: true)
        .Disc(50, 50, 9, White, flat: true));

    /// <summary>
    /// Reads Fan, which is declared above it. Fields of one file are initialised from top to
    /// bottom, so Fan is set by then; keep that order.
    /// </summary>
    public static readonly Icon Miner = new(p => p.Box(7, 24, 86, 52, 9, Slate).Inset(Fan, 30, 50, 40).Inset(Fan, 70, 50, 40));

    public static readonly Icon Trash = new(p => p.Line("M38 20V11H62V20", 5, Slate).Shape("M22 32H78L72 91H28Z", Teal)
        .Box(14, 21, 72, 12, 5, Teal).Line("M38 45L40 79M50 45V79M62 45L60 79", 4.5f, White, flat: true));

    public static readonly Icon Saw = new(p => p.Turn(-30)
        .Shape("M66 32L5 45V58L11 65L16 59L22 67L27 61L33 69L38 63L44 71L49 65L55 73L66 66Z", 0xD5DAF0)
        .Box(63, 29, 30, 42, 11, Red).Box(74, 40, 9, 20, 4, Ink, flat: true));

    public static readonly Icon Hammer = new(p => p.Turn(38).Box(44, 24, 13, 72, 6, Wood)
        .Shape("M28 16H60Q78 18 84 40Q72 32 62 35V39H28Z", Steel).Box(24, 13, 13, 29, 4, Slate));

    public static readonly Icon Drill = new(p => p.Line("M7 31H24", 4, Steel).Box(21, 23, 14, 17, 3, Slate)
        .Shape("M56 44H76L82 80H62Z", Ink).Box(33, 14, 58, 34, 13, Gold).Box(50, 77, 40, 14, 5, Gold)
        .Line("M68 25H81M68 35H81", 4, Brown, flat: true).Box(49, 51, 6, 9, 2, Red));

    /// <summary>
    /// The jaw is not cut out but is part of the outline, which dips from 41,2 down to 50,28 and
    /// back up to 59,2.
    /// </summary>
    public static readonly Icon Wrench = new(p => p.Turn(42)
        .Shape("M41 2V22L50 28L59 22V2C80 10 79 38 58 46V92C58 103 42 103 42 92V46C21 38 20 10 41 2Z", Steel)
        .Line("M50 56V88", 5, Slate, flat: true));

    public static readonly Icon Broom = new(p => p.Turn(35).Line("M50 2V56", 8, Wood).Shape("M37 56H63L71 89H29Z", Gold)
        .Line("M42 71L39 87M50 71V87M58 71L61 87", 2.5f, Wood, flat: true).Box(35, 50, 30, 11, 4, Red));

    public static readonly Icon Coffee = new(p => p.Shape("M24 28H76L68 93H32Z", Paper).Shape("M26 47H74L70 75H30Z", Wood)
        .Oval(50, 61, 7, 9, Brown, flat: true).Box(27, 9, 46, 14, 5, Brown).Box(19, 20, 62, 10, 4, Brown));

    /// <summary>
    /// Stacked from the bottom up, with the cheese after the patty so that its corners hang over
    /// it. Each T in the lettuce mirrors the last control point, which makes the wave swing down
    /// and up in turn.
    /// </summary>
    public static readonly Icon Food = new(p => p.Box(13, 70, 74, 17, 8, 0xF5AE55).Box(9, 57, 82, 13, 6, Brown)
        .Shape("M14 54H86L62 68L50 59Z", Gold).Line("M11 51Q20 57 29 51T48 51T68 51T89 51", 6, Green)
        .Shape("M12 45C12 3 88 3 88 45Z", 0xF5AE55).Line("M33 30L37 28M49 23H53M63 31L67 33", 3.5f, White, flat: true));

    public static readonly Icon Toilet = new(p => p.Box(15, 9, 28, 44, 6, 0xE2F1FF)
        .Shape("M17 54H87Q86 73 63 77L68 91H29L32 74Q18 68 17 54Z", Paper).Box(13, 48, 77, 9, 4, Sky)
        .Line("M23 20H31", 4, Slate, flat: true));

    /// <summary>
    /// The round end is painted after the sheet and hides its left side. The sheet's edge zigzags
    /// between y 82 and 88 to look torn.
    /// </summary>
    public static readonly Icon ToiletPaper = new(p => p.Shape("M44 20H66Q86 20 86 48V88L76 82L66 88L56 82V76H36Z", 0xE2F1FF)
        .Oval(35, 48, 23, 29, Paper).Oval(35, 48, 8, 11, Brown, flat: true).Line("M66 60H68M76 60H78", 3, Slate, flat: true));

    public static readonly Icon Plate = new(p => p.Disc(51, 52, 29, Sky).Disc(51, 52, 18, Paper, flat: true)
        .Line("M7 20V36Q7 43 13 43Q19 43 19 36V20M13 20V84", 4.5f, Slate).Shape("M92 18V84H86V56H82Q81 28 92 18Z", Slate));

    /// <summary>
    /// The plates mirror each other about x 50: 11 to 22 answers 78 to 89, and 21 to 35 answers 65
    /// to 79. The bar comes first so that they cover it.
    /// </summary>
    public static readonly Icon Dumbbell = new(p => p.Turn(-30).Line("M6 50H94", 8, Steel).Box(11, 34, 11, 32, 4, Purple)
        .Box(78, 34, 11, 32, 4, Purple).Box(21, 25, 14, 50, 5, Purple).Box(65, 25, 14, 50, 5, Purple));

    /// <summary>
    /// Both windows are one shape with two closed outlines. The wheels come after the body, so they
    /// cover its lower edge at y 70.
    /// </summary>
    public static readonly Icon Car = new(p => p
        .Shape("M7 70V56Q7 48 19 46L30 26Q32 23 37 23H62Q67 23 69 27L79 46Q93 48 93 57V70Z", Red)
        .Shape("M28 46L36 30H47V46ZM53 30H63L71 46H53Z", 0xD3F3FF, flat: true).Box(84, 53, 8, 6, 3, Gold, flat: true)
        .Disc(28, 71, 11, Ink).Disc(72, 71, 11, Ink).Disc(28, 71, 5, Paper, flat: true).Disc(72, 71, 5, Paper, flat: true));

    /// <summary>
    /// Painted from the shoulders up: the head covers the collar, the helmet covers the brow, and
    /// the brim, from y 33 to 40, hides the helmet's lower edge at 36.
    /// </summary>
    public static readonly Icon Worker = new(p => p.Shape("M16 92Q16 67 50 67Q84 67 84 92Z", Blue).Disc(50, 48, 23, Flesh)
        .Shape("M25 36C25 0 75 0 75 36Z", Gold).Box(19, 33, 62, 7, 3, Gold).Line("M41 50V53M59 50V53", 5, Ink, flat: true)
        .Line("M44 61Q50 65 56 61", 2.5f, Brown, flat: true));

    /// <summary>
    /// The flame's tip at y 102 lies off the sheet only before the turn. It is 52 from the middle,
    /// and 45 degrees turn that into about 37 along each axis, which is inside.
    /// </summary>
    public static readonly Icon Rocket = new(p => p.Turn(45).Shape("M40 74H60L50 102Z", Gold)
        .Shape("M36 46L20 66V80L50 68L80 80V66L64 46Z", Red).Shape("M50 0Q78 26 63 74H37Q22 26 50 0Z", Paper)
        .Disc(50, 34, 8, Blue));

    /// <summary>Two tanks on a harness, with their flames.</summary>
    public static readonly Icon JetPack = new(p => p
        .Shape("M36 74L30 96L42 84L46 96L52 74ZM64 74L58 96L70 84L74 96L80 74Z", 0xFFB02B)
        .Box(44, 26, 12, 44, 4, Slate)
        .Box(24, 18, 22, 58, 11, Gold).Box(54, 18, 22, 58, 11, Gold)
        .Shape("M24 29A11 11 0 0 1 46 29V34H24ZM54 29A11 11 0 0 1 76 29V34H54Z", Red, flat: true)
        .Box(28, 70, 14, 8, 2, Slate).Box(58, 70, 14, 8, 2, Slate)
        .Shine("M30 40V62", 3).Shine("M60 40V62", 3));
}
