namespace Hashyard.Content;

/// <summary>A colour of the UI, as the two ends of its gradient.</summary>
public sealed record Tone(Color Top, Color Bottom)
{
    /// <summary>Buys, confirms, goes on.</summary>
    public static readonly Tone Green = new(0x6BE36B, 0x27B648);

    /// <summary>Any other action, and prices in diamonds.</summary>
    public static readonly Tone Blue = new(0x62C4FF, 0x2B86F0);

    /// <summary>Rewarded offers.</summary>
    public static readonly Tone Purple = new(0xB48CFF, 0x7C52EA);

    /// <summary>Closes, sells, warns.</summary>
    public static readonly Tone Red = new(0xFF7F88, 0xEB3F55);
    public static readonly Tone Gold = new(0xFFD553, 0xFA9E22);
    public static readonly Tone Teal = new(0x63E6DC, 0x1FB0B4);
    public static readonly Tone Pink = new(0xFFB0D8, 0xF56FB2);
    public static readonly Tone Indigo = new(0x757BE0, 0x4A4BAD);
    public static readonly Tone Dark = new(0x433C7C, 0x322C62);
    public static readonly Tone Paper = new(0xFFFFFF, 0xEFEAFB);

    /// <summary>A hollow in paper.</summary>
    public static readonly Tone Mist = new(0xE0DAF3, 0xE7E2F7);

    Tone(uint top, uint bottom) : this(Color.Hex(top), Color.Hex(bottom)) { }

    public bool IsPale => Bottom.R + Bottom.G + Bottom.B > 2.5f;

    /// <summary>A shade that outlines white letters on this tone.</summary>
    public Color Deep => Bottom * Bottom.Lighter(0.35f) * Color.Hex(0xB8B0C4);

    public Skin Flat(float radius) => new(Top, Bottom, radius);

    public Skin Raised(float radius) => Flat(radius) with { Shadow = 7 };

    public Skin Chunky(float radius) => Flat(radius) with { Lip = 4, Shadow = 5, Gloss = IsPale ? 0 : 0.22f };
}
