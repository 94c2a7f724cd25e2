/*
 * Draws the icons of controls, settings and phone apps as vector shapes. Each field holds an Icon
 * made from a function that chains calls on a pen, and later calls paint over earlier ones, so
 * their order is part of the picture. Coordinates run from 0 to 100 with y down, unlike the layout
 * words of the kit, where y is up. Sign and Padlock share the drawing of icons that differ only in
 * a path or width.
 */
namespace Hashyard.Content;

public static partial class Icons
{
    // These first ones are white, to stand on a coloured button or to be tinted.
    public static readonly Icon Back = Sign("M60 22L32 50L60 78");
    /// <summary>
    /// Back mirrored about x = 50. The dropdown turns it by a quarter for its arrow, so a new
    /// direction here changes that too.
    /// </summary>
    public static readonly Icon Next = Sign("M40 22L68 50L40 78");
    public static readonly Icon Close = Sign("M26 26L74 74M74 26L26 74");
    public static readonly Icon Plus = Sign("M50 20V80M20 50H80");
    public static readonly Icon Minus = Sign("M20 50H80");
    public static readonly Icon Tick = Sign("M20 53L41 73L80 29");
    /// <summary>
    /// The arrows run at y 33 and 67. A stroke of 12 leaves 22 clear between them, where the
    /// default 17 would leave 17.
    /// </summary>
    public static readonly Icon Swap = Sign("M18 33H80L64 17M82 67H20L36 83", width: 12);

    /// <summary>
    /// Tick is declared above, and static fields are initialised in textual order, so it is set
    /// before the icons that inset it.
    /// </summary>
    public static readonly Icon Check = new(p => p.Disc(50, 50, 43, Green).Inset(Tick, 50, 50, 66));
    public static readonly Icon Security = new(p => p.Shape("M50 7Q68 19 87 19Q91 74 50 93Q9 74 13 19Q32 19 50 7Z", Blue)
        .Inset(Tick, 50, 49, 56));

    public static readonly Icon Info = new(p => p.Disc(50, 50, 43, Blue).Letter('i', 50, 50, 66, White));
    public static readonly Icon Arrow = new(p => p.Shape("M50 8L88 50H66V90H34V50H12Z", Green).Shine("M30 42L49 21"));

    public static readonly Icon Pointer = new(p => p.Shape("M92 50L46 88V67H10V33H46V12Z", Gold).Shine("M18 41H52"));

    public static readonly Icon Warning = new(p => p
        .Shape("M43 14Q50 4 57 14L91 76Q96 88 83 88H17Q4 88 9 76Z", Gold).Letter('!', 50, 55, 56, Ink));

    /// <summary>
    /// Four strokes through the centre make eight teeth. The diagonal ones reach 25 each way, about
    /// 35.4 from the centre, which matches the 35 of the upright ones; the disc of 31 then hides
    /// the crossing.
    /// </summary>
    public static readonly Icon Gear = new(p => p
        .Line("M50 15V85M15 50H85M25 25L75 75M75 25L25 75", 17, 0xA9A6DC).Disc(50, 50, 31, 0xB4B1E3, flat: true)
        .Disc(50, 50, 13, Paper));

    /// <summary>
    /// The chimney comes first, so that walls and roof hide its foot at y 38.
    /// </summary>
    public static readonly Icon Home = new(p => p.Box(66, 14, 11, 24, 2, Wood).Shape("M20 46L50 20L80 46V89H20Z", 0xFFEBC9)
        .Line("M11 50L50 15L89 50", 11, Red).Box(40, 59, 20, 30, 4, Blue));

    public static readonly Icon Phone = new(p => p.Box(24, 6, 52, 88, 12, Ink).Box(29, 12, 42, 76, 7, 0x9C8CFA)
        .Box(34, 24, 14, 14, 4, Gold, flat: true).Box(52, 24, 14, 14, 4, Sky, flat: true)
        .Box(34, 43, 14, 14, 4, White, flat: true).Box(52, 43, 14, 14, 4, Pink, flat: true)
        .Line("M43 80H57", 3.5f, White, flat: true));

    public static readonly Icon Compass = new(p => p.Disc(50, 50, 44, Blue).Disc(50, 50, 33, White).Turn(40)
        .Shape("M50 21L61 50H39Z", Red, flat: true).Shape("M50 79L61 50H39Z", Slate, flat: true)
        .Disc(50, 50, 4, White, flat: true));

    /// <summary>
    /// The handle starts about 30 from the lens centre, inside the rim of 33 that is drawn over it,
    /// so no gap shows.
    /// </summary>
    public static readonly Icon Zoom = new(p => p.Line("M62 62L86 86", 13, Orange).Disc(41, 41, 33, Slate).Disc(41, 41, 24, Sky)
        .Line("M41 30V52M30 41H52", 6, White, flat: true));

    public static readonly Icon Lock = Padlock("M32 46V31A18 18 0 0 1 68 31V46");
    /// <summary>
    /// Its right end stops at y 22, clear of the body's top at 43, where both ends of the closed
    /// shackle run down to 46 and vanish behind the body.
    /// </summary>
    public static readonly Icon OpenLock = Padlock("M32 46V27A18 18 0 0 1 67 22");

    public static readonly Icon Clock = new(p => p.Disc(50, 50, 44, Orange).Disc(50, 50, 33, White)
        .Line("M50 29V51L65 60", 7, Ink, flat: true));

    public static readonly Icon Sound = new(p => p.Shape("M10 37H27L52 15V85L27 63H10Z", Blue)
        .Line("M65 37Q73 50 65 63M77 24Q96 50 77 76", 7, Sky));

    public static readonly Icon Music = new(p => p.Line("M38 74V24L82 14V66M38 34L82 24", 9, Pink)
        .Oval(27, 76, 15, 12, Pink).Oval(71, 68, 15, 12, Pink));

    public static readonly Icon Language = new(p => p.Disc(50, 50, 43, Blue)
        .Line("M50 10C22 30 22 70 50 90C78 70 78 30 50 10M13 37H87M13 63H87", 4.5f, White, flat: true));

    public static readonly Icon Cloud = new(p => p
        .Shape("M28 79C2 79 0 46 24 43C26 14 66 11 73 40C100 40 101 79 74 79Z", 0xC5EBFF)
        .Line("M50 68V44M39 54L50 43L61 54", 7, Blue, flat: true));

    /// <summary>
    /// The red seal comes last to cover the point where the flap's lines meet.
    /// </summary>
    public static readonly Icon Mail = new(p => p.Box(8, 21, 84, 60, 9, Paper).Line("M14 28L50 57L86 28", 4, Slate, flat: true)
        .Disc(50, 56, 8, Red));

    /// <summary>
    /// The clip is drawn after board and sheet to overlap the top edge of both. The third line has
    /// no tick and so starts further left, at 32 instead of 49.
    /// </summary>
    public static readonly Icon Tasks = new(p => p.Box(16, 13, 68, 80, 9, Wood).Box(24, 22, 52, 63, 3, White)
        .Box(36, 7, 28, 17, 6, Steel)
        .Line("M31 42L35 46L42 37M31 58L35 62L42 53", 4.5f, Green, flat: true)
        .Line("M49 42H68M49 58H68M32 74H68", 4.5f, Steel, flat: true));

    /// <summary>
    /// Each bar's top and height add up to 90, the common baseline: 64 + 26, 54 + 36, 42 + 48.
    /// Change the two together.
    /// </summary>
    public static readonly Icon Chart = new(p => p.Box(12, 64, 18, 26, 4, Sky).Box(41, 54, 18, 36, 4, Blue)
        .Box(70, 42, 18, 48, 4, Purple)
        .Line("M13 47L36 28L52 36L84 12M68 11H85V27", 7, Green));

    public static readonly Icon Map = new(p => p.Shape("M8 28L36 20L64 28L92 20V80L64 88L36 80L8 88Z", 0x8FDB7A)
        .Shape("M36 20L64 28V88L36 80Z", 0x68C466, flat: true).Line("M11 70Q30 56 48 68T89 60", 7, Sky, flat: true)
        .Shape("M56 58C26 28 42 7 56 7C70 7 86 28 56 58Z", Red).Disc(56, 25, 7, White, flat: true));

    /// <summary>Its fingertip is at 42% of the width, at the top.</summary>
    public static readonly Icon Hand = new(p => p
        .Shape("M34 56V14C34 3 50 3 50 14V38C52 31 62 32 63 41"
            + "C66 35 75 37 75 45C79 41 87 43 87 51V64Q87 76 78 84H42L16 56C10 47 21 41 28 49Z", White)
        .Line("M50 40V52M63 43V54M75 47V56", 2.5f, Steel, flat: true).Box(39, 82, 42, 12, 4, Blue));

    static Icon Sign(string path, float width = 17) => new(p => p.Line(path, width, White, flat: true));

    /// <summary>
    /// The shackle has to come before the body, which covers its ends.
    /// </summary>
    static Icon Padlock(string shackle) => new(p => p.Line(shackle, 10, Steel).Box(17, 43, 66, 48, 11, Gold)
        .Disc(50, 62, 7.5f, Brown, flat: true).Line("M50 64V77", 7, Brown, flat: true));
}
