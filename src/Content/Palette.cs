/*
 * Holds the base colours that meshes and effects are painted with, as hex literals read red,
 * green, blue. Each field is set from its own literal when the class is initialised, so their
 * order carries no meaning and changing one leaves the others as they are. Variants are made at
 * the point of use, with calls such as Lighter, Darker and Glowing, and shift along with their
 * base. WorkTables imports the members with a static using, so names added here are visible there
 * unqualified.
 */
namespace Hashyard.Content;

/// <summary>The colours of the world: pastel ground, saturated things that matter, and no pure grey or black.</summary>
public static partial class Palette
{
    // Paints
    public static readonly Color Red = Color.Hex(0xEE4B55);
    public static readonly Color Coral = Color.Hex(0xF58068);
    public static readonly Color Orange = Color.Hex(0xFA9238);
    public static readonly Color Yellow = Color.Hex(0xFFC93C);
    public static readonly Color Green = Color.Hex(0x3CBF6B);
    public static readonly Color Teal = Color.Hex(0x2DB8AC);
    public static readonly Color Sky = Color.Hex(0x8CCBF5);
    public static readonly Color Blue = Color.Hex(0x3A8EF0);
    public static readonly Color Indigo = Color.Hex(0x5560CC);
    public static readonly Color Navy = Color.Hex(0x363C74);
    public static readonly Color Purple = Color.Hex(0x9162EA);
    public static readonly Color Lilac = Color.Hex(0xBBA2F2);
    public static readonly Color Pink = Color.Hex(0xFA93BC);
    public static readonly Color Cream = Color.Hex(0xFFF1DC);
    /// <summary>
    /// Also the rim of each pad from FloorMarks.Pad: the coloured patch laid over it is 0.1
    /// narrower, which leaves 0.05 of this showing on each side.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xF8F6FC);
    public static readonly Color Charcoal = Color.Hex(0x2C2A45);

    // Lights
    public static readonly Color NeonCyan = Color.Hex(0x4FE8FF);
    public static readonly Color NeonLime = Color.Hex(0x9BFF62);
    public static readonly Color NeonPink = Color.Hex(0xFF6BEA);
    /// <summary>
    /// A plain colour until Glowing() is called on it: the lamp on the player's table does that,
    /// while the hammer's sparks take it as it is.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFE9A6);

    // Materials
    public static readonly Color Pine = Color.Hex(0xEDBE85);
    /// <summary>
    /// Pallets pair it with Pine: runners in this shade under paler boards, so the two need to stay
    /// apart.
    /// </summary>
    public static readonly Color Oak = Color.Hex(0xCE9060);
    public static readonly Color Walnut = Color.Hex(0x8C573C);
    public static readonly Color Cardboard = Color.Hex(0xDDA46C);
    public static readonly Color Terracotta = Color.Hex(0xE2764E);
    public static readonly Color Steel = Color.Hex(0xB9C1DA);
    public static readonly Color Slate = Color.Hex(0x666C96);
    public static readonly Color Glass = Color.Hex(0xAADEF7);
    /// <summary>
    /// Close to Yellow but independent of it: 255, 197, 36 against 255, 201, 60.
    /// </summary>
    public static readonly Color Bullion = Color.Hex(0xFFC524);

    // Ground
    public static readonly Color Grass = Color.Hex(0x9AD673);
    public static readonly Color Soil = Color.Hex(0x96674B);
    public static readonly Color Sand = Color.Hex(0xF3DBB5);
    public static readonly Color Tile = Color.Hex(0xEDCCA8);
    public static readonly Color Paving = Color.Hex(0xE6DAE2);
    public static readonly Color Asphalt = Color.Hex(0x8484B0);
    public static readonly Color Stone = Color.Hex(0xB4B0C8);
    public static readonly Color Water = Color.Hex(0x5CC4EE);

    // Foliage
    public static readonly Color Leaf = Color.Hex(0x58B858);
    public static readonly Color LeafLight = Color.Hex(0x92CC4C);
    /// <summary>
    /// Not Leaf darkened evenly: red falls from 88 to 53 while blue rises from 88 to 120, which
    /// turns the hue toward teal.
    /// </summary>
    public static readonly Color LeafDark = Color.Hex(0x35A578);
    public static readonly Color LeafAutumn = Color.Hex(0xFBB03F);
    public static readonly Color Blossom = Color.Hex(0xFCA5C4);

    // People
    public static readonly Color SkinFair = Color.Hex(0xFFD5B5);
    public static readonly Color SkinTan = Color.Hex(0xEBB184);
    public static readonly Color SkinBrown = Color.Hex(0xB0734E);
    public static readonly Color HairBrown = Color.Hex(0x70402C);
    public static readonly Color HairBlack = Color.Hex(0x352B42);
    public static readonly Color HairBlond = Color.Hex(0xF6C95E);
    public static readonly Color HairGinger = Color.Hex(0xDE6A32);
    /// <summary>
    /// Tinted like the other neutrals: 208, 206, 220, with blue in the lead.
    /// </summary>
    public static readonly Color HairGrey = Color.Hex(0xD0CEDC);
}
