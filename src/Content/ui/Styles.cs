namespace Hashyard.Content;

/// <summary>
/// The kit's lettering, for pale grounds. For others: <c>Styles.Title.Outlined()</c> or <c>.In(Color.White)</c>.
/// </summary>
public static class Styles
{
    public static readonly TextStyle Body = new(18, Palette.Ink) { Sprites = Icons.Tags };
    public static readonly TextStyle Note = Body with { Size = 15, Color = Palette.InkSoft };
    public static readonly TextStyle Strong = Body with { Heavy = true };
    public static readonly TextStyle Small = Strong.Sized(14);
    public static readonly TextStyle Title = Strong.Sized(24);
    public static readonly TextStyle Huge = Strong.Sized(38);

    extension(TextStyle style)
    {
        public TextStyle Sized(float size) => style with { Size = size };

        public TextStyle In(Color color) => style with { Color = color };

        /// <summary>White with a dark rim, readable on anything.</summary>
        public TextStyle Outlined() => style with { Color = Color.White, Outline = Palette.Ink, Shadow = Palette.Ink };

        /// <summary>As it should be written on a ground of that tone.</summary>
        public TextStyle On(Tone tone) =>
            tone.IsPale ? style : style with { Color = Color.White, Outline = tone.Deep, Shadow = tone.Deep };
    }
}
