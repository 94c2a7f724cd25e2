namespace Hashyard.Content;

public enum HairStyle { Short, Quiff, Curly, Balding, Bob, Long, Ponytail, Pigtails, Bun }

public enum Hat { None, Cap, Beanie, HardHat, ChefsHat, PeakedCap, Headphones }

/// <summary>What is worn over the shirt, or in its place, in the look's accent colour.</summary>
public enum Outfit { TShirt, Hoodie, Jacket, Suit, Overalls, Vest, Apron, Dress }

public enum Beard { None, Moustache, Full }

public enum Eyewear { None, Glasses, Sunglasses, Mask }

/// <summary>Everything that tells one person from another.</summary>
public sealed record Look(Color Skin, Color Hair, HairStyle HairStyle, Color Shirt, Color Trousers)
{
    public Outfit Outfit { get; init; }
    public Color Accent { get; init; } = Palette.Snow;
    public Color Shoes { get; init; } = Palette.Snow;
    public Hat Hat { get; init; }
    public Color HatColor { get; init; } = Palette.Yellow;
    public Beard Beard { get; init; }
    public Eyewear Eyewear { get; init; }
}
