/*
 * Draws the icons of money, coins, prizes and offers, on the same pen and 0 to 100 square as the
 * control icons. Coin and Banknotes draw what a family of icons shares, and the fields add their
 * own mark or colours. Some icons inset others, such as Star in Ticket and Card, so a change to
 * one shows in those as well.
 */
namespace Hashyard.Content;

public static partial class Icons
{
    public static readonly Icon Money = Banknotes(0x3FBF5F, 0xC6F7C8, Gold);
    public static readonly Icon Money2 = Banknotes(0x3D8FF0, 0xCDE9FF, Orange);
    public static readonly Icon Money3 = Banknotes(0xB45CEB, 0xF3DAFF, Teal);

    public static readonly Icon Btc = new(p => Coin(p, 0xFFAE2B, 0xF28D16)
        .Line("M45 25V32M55 25V32M45 68V75M55 68V75", 4.5f, White, flat: true).Letter('B', 51, 50, 52, White));

    public static readonly Icon Etc = new(p => Coin(p, 0x4BD083, 0x22A362)
        .Shape("M50 21L69 48L50 40L31 48Z", White, flat: true).Shape("M50 44L66 51L50 58L34 51Z", 0xC9FBDD, flat: true)
        .Shape("M31 55L50 63L69 55L50 80Z", White, flat: true));

    public static readonly Icon Doge = new(p => Coin(p, 0xF0D060, 0xC9A230)
        .Letter('D', 53, 50, 56, White).Line("M29 50H50", 6, White, flat: true));

    public static readonly Icon Fil = new(p => Coin(p, 0x52BBFF, 0x2389EB)
        .Line("M65 28Q55 23 53 36L47 64Q45 77 35 72M37 43L64 46M35 55L62 58", 6, White, flat: true));

    public static readonly Icon Satoshi = new(p => Coin(p, 0xFF8A5C, 0xEB5F32)
        .Line("M35 38H65M35 50H65M35 62H65M50 25V28M50 72V75", 6.5f, White, flat: true));

    /// <summary>
    /// Etc spans x 29 to 99 and Btc, drawn second, 1 to 79, so the two overlap with Btc in front.
    /// </summary>
    public static readonly Icon Crypto = new(p => p.Inset(Etc, 64, 37, 70).Inset(Btc, 40, 60, 78));

    /// <summary>
    /// The first shape is the whole outline, and the facets are laid on it edge to edge. No facet
    /// covers the lower left, between (6,40), (34,40) and the tip, so the outline's own colour
    /// serves as that facet.
    /// </summary>
    public static readonly Icon Diamond = new(p => p.Shape("M27 16H73L94 40L50 90L6 40Z", 0x2F9BF5)
        .Shape("M27 16L34 40H6Z", 0x8FDDFF, flat: true).Shape("M27 16H50L34 40Z", 0x5CC3FF, flat: true)
        .Shape("M50 16L66 40H34Z", 0xC4F1FF, flat: true).Shape("M50 16H73L66 40Z", 0x5CC3FF, flat: true)
        .Shape("M73 16L94 40H66Z", 0x7AD2FF, flat: true).Shape("M34 40H66L50 90Z", 0x55BDFF, flat: true)
        .Shape("M66 40H94L50 90Z", 0x1F78DB, flat: true));

    public static readonly Icon Crystal = new(p => p.Shape("M8 46L26 50L46 88L28 88L10 64Z", Purple)
        .Shape("M92 40L90 62L72 88H54L74 46Z", Purple).Shape("M50 6L70 28L62 92H38L30 28Z", 0xE266F0)
        .Shape("M50 6L47 34L30 28Z", 0xFBD6FF, flat: true).Shape("M30 28L47 34L48 92H38Z", 0xF29CFA, flat: true));

    public static readonly Icon Star = new(p => p
        .Shape("M46 11Q50 4 54 11L65 33L88 36Q96 38 91 44L74 61L78 85Q79 93 72 90L50 79"
            + "L28 90Q21 93 22 85L26 61L9 44Q4 38 12 36L35 33Z", Gold)
        .Shine("M22 43L39 40L48 23"));

    /// <summary>
    /// The notches run from y 41 to 59, twice the arc radius of 9, which makes them half circles.
    /// The star ends at x 63, short of the dashes at 70.
    /// </summary>
    public static readonly Icon Ticket = new(p => p.Turn(-18)
        .Shape("M10 26H90V41A9 9 0 0 0 90 59V74H10V59A9 9 0 0 0 10 41Z", Pink)
        .Line("M70 33V37M70 48V52M70 63V67", 3.5f, White, flat: true).Inset(Star, 43, 50, 40));

    public static readonly Icon Offer = new(p => p.Shape("M52 9H86Q91 9 91 14V48L50 89Q46 93 42 89L11 58Q7 54 11 50Z", Red)
        .Disc(77, 23, 6, White, flat: true).Letter('%', 48, 53, 42, White));

    public static readonly Icon Reward = new(p => p.Box(8, 18, 84, 64, 18, Purple)
        .Shape("M40 34L68 50L40 66Z", White).Shine("M17 36Q18 27 28 26"));

    /// <summary>
    /// The star's 60, 49 is the centre of the second card: 34 + 26 and 13 + 36.
    /// </summary>
    public static readonly Icon Card = new(p => p.Turn(-14).Box(15, 13, 50, 70, 8, Blue).Turn(26).Box(34, 13, 52, 72, 8, Purple)
        .Inset(Star, 60, 49, 42));

    public static readonly Icon Wallet = new(p => p.Shape("M18 30L66 10L76 34Z", Green).Box(8, 28, 80, 60, 13, Wood)
        .Box(60, 46, 33, 24, 11, Brown).Disc(73, 58, 5, Gold, flat: true).Shine("M17 48V42Q17 37 23 37H40"));

    /// <summary>
    /// The bands run from y 15 to 88 over lid and base alike, and the strip from 45 to 51 hides the
    /// seam at 48.
    /// </summary>
    public static readonly Icon Chest = new(p => p.Box(10, 48, 80, 40, 6, Wood)
        .Shape("M10 48V38Q10 15 32 15H68Q90 15 90 38V48Z", 0xE09A58).Box(22, 15, 8, 73, 2, Gold).Box(70, 15, 8, 73, 2, Gold)
        .Box(9, 45, 82, 6, 2, Gold).Box(41, 39, 18, 24, 6, Gold).Line("M50 48V55", 5, Brown, flat: true));

    /// <summary>
    /// The ribbon goes last and spans lid and box, from y 31 to 91.
    /// </summary>
    public static readonly Icon Gift = new(p => p.Shape("M50 30C20 34 18 6 34 9Q46 12 50 30C80 34 82 6 66 9Q54 12 50 30Z", Gold)
        .Box(16, 46, 68, 45, 7, Red).Box(10, 31, 80, 19, 6, Red).Box(43, 31, 14, 60, 1, Gold));

    public static readonly Icon Trophy = new(p => p.Line("M28 21H11Q10 46 34 48M72 21H89Q90 46 66 48", 6, Orange)
        .Box(44, 56, 12, 22, 2, Orange).Shape("M26 10H74V34Q74 62 50 63Q26 62 26 34Z", Gold).Box(28, 76, 44, 15, 5, Brown)
        .Shine("M35 19V34Q35 45 41 50"));

    /// <summary>
    /// Call it before drawing the mark, which would otherwise lie under the face; it returns the
    /// pen for that. Discs of 44 and 35 leave a rim 9 wide, and the shine's arc of radius 39 runs
    /// along its middle.
    /// </summary>
    static IconPen Coin(IconPen p, uint rim, uint face) =>
        p.Disc(50, 50, 44, rim).Disc(50, 50, 35, face, flat: true).Shine("M13 38A39 39 0 0 1 38 13", 3);

    /// <summary>
    /// The turn comes first to tilt the whole stack. The lower note ends at y 80 and the upper at
    /// 69, so a strip of 11 shows below. The sign takes the note's own colour, to stand out from
    /// the printed disc.
    /// </summary>
    static Icon Banknotes(uint color, uint print, uint band) => new(p => p.Turn(-8)
        .Box(8, 34, 84, 46, 6, color).Box(8, 21, 84, 48, 6, color).Line("M17 29H83V61H17Z", 3, print, flat: true)
        .Box(68, 21, 9, 59, 1, band).Disc(42, 45, 19, print, flat: true).Letter('$', 42, 45, 32, color));
}
