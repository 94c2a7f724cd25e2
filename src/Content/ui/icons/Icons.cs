namespace Hashyard.Content;

/// <summary>The game's vector icons. Each is drawn on a sheet of 100 by 100 and keeps about 5 free on every side.</summary>
public static partial class Icons
{
    const uint White = 0xFFFFFF, Paper = 0xF6F2FF, Steel = 0xB9BEDC, Slate = 0x6C6F9E, Ink = 0x352E63;
    const uint Gold = 0xFFC531, Orange = 0xFF9330, Red = 0xF5505C, Pink = 0xFF7FB8, Purple = 0x9568F5;
    const uint Blue = 0x3D9BFA, Sky = 0x8FDDFF, Teal = 0x2CC9BE, Green = 0x43C95B;
    const uint Wood = 0xC9834A, Cardboard = 0xE8B074, Brown = 0x7A4A32, Flesh = 0xFFCB9E;

    /// <summary>What &lt;sprite=n&gt; shows in a text.</summary>
    public static IReadOnlyDictionary<int, Icon> Tags { get; }

    // A constructor, because the order in which the files' fields are initialised is not defined.
    static Icons() => Tags = new Dictionary<int, Icon>
    {
        [1] = Money,
        [2] = Crypto,
        [3] = Offer,
        [4] = Btc,
        [5] = Etc,
        [9] = Diamond,
        [11] = Reward,
        [12] = Coffee,
        [13] = Doge,
        [15] = Money2,
        [16] = Ticket,
        [17] = Fil,
        [18] = Satoshi,
        [19] = Money3,
        [20] = Crystal,
    };

    /// <summary>The picture of a location's money, the same as its tag in a text shows.</summary>
    public static Icon MoneyOf(SceneState location) => location switch
    {
        SceneState.Level1Scene => Money,
        SceneState.Level3Scene => Money3,
        _ => Money2,
    };
}
