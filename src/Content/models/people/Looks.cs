/*
 * Holds ready-made Look records as shared static data, so callers are handed the same instances
 * rather than copies. Single characters are plain fields; the players and the four jobs are lists
 * picked from by index, so the order of a list is part of its meaning. The positional arguments
 * run skin, hair colour, hair style, shirt, trousers, and the initialiser adds the rest. Whatever
 * an entry leaves out falls back to the defaults in Look: a T-shirt, snow accent and shoes, a
 * yellow hat colour, and no hat, beard or eyewear.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The cast.</summary>
public static class Looks
{
    /// <summary>
    /// Accent colours the outfit, not the shirt, so the first and last hoodies, which set none,
    /// come out snow over a red and a green shirt.
    /// </summary>
    public static readonly IReadOnlyList<Look> MalePlayers =
    [
        new(SkinFair, HairBrown, HairStyle.Short, Red, Navy) { Outfit = Outfit.Hoodie, Hat = Hat.Cap, HatColor = Red },
        new(SkinBrown, HairBlack, HairStyle.Curly, Snow, Indigo) { Outfit = Outfit.Jacket, Accent = Orange, Shoes = Red },
        new(SkinFair, HairBlond, HairStyle.Quiff, Teal, Slate) { Eyewear = Eyewear.Glasses, Accent = Yellow },
        new(SkinTan, HairGinger, HairStyle.Short, Green, Navy)
            { Outfit = Outfit.Hoodie, Hat = Hat.Beanie, HatColor = Purple, Beard = Beard.Full },
    ];

    /// <summary>
    /// The dress wearer has SkinFair for trousers, the same as her skin, so her legs look bare;
    /// change both together. The overalls likewise repeat the blue of the trousers in their accent,
    /// so that bib and legs match.
    /// </summary>
    public static readonly IReadOnlyList<Look> FemalePlayers =
    [
        new(SkinFair, HairGinger, HairStyle.Ponytail, Purple, Navy) { Outfit = Outfit.Hoodie, Accent = Yellow },
        new(SkinBrown, HairBlack, HairStyle.Bun, Yellow, Blue) { Outfit = Outfit.Overalls, Accent = Blue, Shoes = Pink },
        new(SkinFair, HairBlond, HairStyle.Pigtails, Pink, SkinFair) { Outfit = Outfit.Dress, Accent = Red, Shoes = Red },
        new(SkinTan, HairBrown, HairStyle.Long, Snow, Navy)
            { Outfit = Outfit.Jacket, Accent = Teal, Hat = Hat.Headphones, HatColor = Pink },
    ];

    /// <summary>
    /// The jacket takes the dark green accent, and the cream shirt is a separate colour beneath it.
    /// </summary>
    public static readonly Look Father = new(SkinFair, HairGrey, HairStyle.Balding, Cream, Walnut)
    { Outfit = Outfit.Jacket, Accent = LeafDark, Beard = Beard.Moustache, Eyewear = Eyewear.Glasses, Shoes = Charcoal };

    public static readonly Look Manager = new(SkinTan, HairBlack, HairStyle.Quiff, Snow, Navy)
    { Outfit = Outfit.Suit, Accent = Indigo, Shoes = Walnut };

    /// <summary>
    /// Clerk, barista and cashier all wear an apron, so its accent is what tells their jobs apart:
    /// orange here, dark green and red for the other two.
    /// </summary>
    public static readonly Look StoreClerk = new(SkinTan, HairBrown, HairStyle.Quiff, Blue, Navy)
    { Outfit = Outfit.Apron, Accent = Orange, Eyewear = Eyewear.Glasses };

    public static readonly Look Barista = new(SkinFair, HairBrown, HairStyle.Bun, Cream, Walnut)
    { Outfit = Outfit.Apron, Accent = LeafDark };

    public static readonly Look Cashier = new(SkinBrown, HairBlack, HairStyle.Bob, Yellow, Navy)
    { Outfit = Outfit.Apron, Accent = Red };

    /// <summary>
    /// The mask fills the single eyewear slot, so this look cannot have glasses as well.
    /// </summary>
    public static readonly Look Thief = new(SkinFair, HairBlack, HairStyle.Short, Slate, Charcoal)
    { Outfit = Outfit.Vest, Accent = Charcoal, Hat = Hat.Beanie, HatColor = Charcoal, Eyewear = Eyewear.Mask, Shoes = Charcoal };

    // Each job has a look for each of its three levels.
    public static readonly IReadOnlyList<Look> Technicians =
    [
        new(SkinFair, HairBrown, HairStyle.Short, Snow, Blue)
            { Outfit = Outfit.Overalls, Accent = Blue, Hat = Hat.Cap, HatColor = Blue, Shoes = Walnut },
        new(SkinFair, HairBrown, HairStyle.Short, Yellow, Purple)
            { Outfit = Outfit.Overalls, Accent = Purple, Hat = Hat.Headphones, HatColor = Purple, Eyewear = Eyewear.Glasses },
        new(SkinFair, HairBrown, HairStyle.Quiff, Navy, Navy)
            { Outfit = Outfit.Suit, Accent = Bullion, Eyewear = Eyewear.Sunglasses, Beard = Beard.Full },
    ];

    /// <summary>
    /// Skin, hair colour and hair style stay the same through the levels, so it reads as one person
    /// being promoted. The first entry names neither outfit nor hat colour, which gives a T-shirt
    /// and a yellow hard hat.
    /// </summary>
    public static readonly IReadOnlyList<Look> Engineers =
    [
        new(SkinTan, HairBlack, HairStyle.Short, Blue, Navy) { Hat = Hat.HardHat, Shoes = Walnut },
        new(SkinTan, HairBlack, HairStyle.Short, Purple, Navy)
            {
                Outfit = Outfit.Vest,
                Accent = Orange,
                Hat = Hat.HardHat,
                HatColor = Orange,
                Beard = Beard.Moustache,
                Shoes = Walnut,
            },
        new(SkinTan, HairBlack, HairStyle.Short, Snow, Navy)
            {
                Outfit = Outfit.Suit,
                Accent = Bullion,
                Hat = Hat.HardHat,
                HatColor = Snow,
                Beard = Beard.Full,
                Eyewear = Eyewear.Glasses,
            },
    ];

    /// <summary>
    /// Only skin and hair colour carry over between these levels; the hair style changes with each.
    /// The first apron has no accent and so is snow.
    /// </summary>
    public static readonly IReadOnlyList<Look> Cooks =
    [
        new(SkinFair, HairGinger, HairStyle.Bun, Coral, Slate) { Outfit = Outfit.Apron },
        new(SkinFair, HairGinger, HairStyle.Bob, Snow, Slate)
            { Outfit = Outfit.Apron, Accent = Purple, Hat = Hat.ChefsHat, HatColor = Snow },
        new(SkinFair, HairGinger, HairStyle.Pigtails, Charcoal, Charcoal)
            { Outfit = Outfit.Apron, Accent = Bullion, Hat = Hat.ChefsHat, HatColor = Bullion },
    ];

    /// <summary>
    /// The second entry doubles as StoreGuard, so reordering this list or restyling that entry
    /// changes the store's guard too.
    /// </summary>
    public static readonly IReadOnlyList<Look> Guards =
    [
        new(SkinBrown, HairBlack, HairStyle.Short, Sky, Navy)
            { Outfit = Outfit.Vest, Accent = Navy, Hat = Hat.Cap, HatColor = Navy, Shoes = Charcoal },
        new(SkinBrown, HairBlack, HairStyle.Short, Sky, Navy)
            {
                Outfit = Outfit.Suit,
                Accent = Navy,
                Hat = Hat.PeakedCap,
                HatColor = Navy,
                Beard = Beard.Moustache,
                Shoes = Charcoal,
            },
        new(SkinBrown, HairBlack, HairStyle.Short, Bullion, Charcoal)
            {
                Outfit = Outfit.Vest,
                Accent = Charcoal,
                Hat = Hat.HardHat,
                HatColor = Charcoal,
                Eyewear = Eyewear.Sunglasses,
                Shoes = Charcoal,
            },
    ];

    /// <summary>
    /// Read from the list at each call, so it is the very instance that a guard of the middle level
    /// wears, and it does not depend on the order in which the static fields are initialised.
    /// </summary>
    public static Look StoreGuard => Guards[1];
}
