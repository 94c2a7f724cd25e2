namespace Hashyard.Content;

public static partial class Palette
{
    // Text
    public static readonly Color Ink = Color.Hex(0x2E2960);
    public static readonly Color InkSoft = Color.Hex(0x726C9F);
    public static readonly Color InkGain = Color.Hex(0x17A04A);
    public static readonly Color InkLoss = Color.Hex(0xE83B4B);
    public static readonly Color InkGold = Color.Hex(0xE5850F);

    /// <summary>A gain written on a dark ground.</summary>
    public static readonly Color InkBright = Color.Hex(0x9BF59E);

    /// <summary>What a popup dims the game with.</summary>
    public static readonly Color Dusk = Color.Hex(0x1E1848, 0.6f);
}
