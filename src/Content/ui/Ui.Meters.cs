namespace Hashyard.Content;

public static partial class Ui
{
    /// <summary>A progress bar for a card, as wide as its room. Children, such as an outlined text, lie over it.</summary>
    public static SceneObject Bar(out Image fill, Tone tone, params IEnumerable<SceneObject> children) =>
        Stack(Stack().Named("Fill").Fill().Skinned(tone.Flat(Skin.Round) with { Gloss = 0.35f }).Bind(out fill)).Child(children)
            .Named("Bar").Size(Rect.Fill, 22).MinWidth(80).Skinned(new(Color.Hex(0xD5CEED), Skin.Round));

    /// <summary>A bar with a white rim and a dark track, to stand over the world.</summary>
    public static SceneObject Gauge(out Image fill, Tone tone, params IEnumerable<SceneObject> children) =>
        Bar(out fill, tone, children).Named("Gauge").Size(170, 30).Pad(3)
            .Skinned(Tone.Dark.Raised(Skin.Round) with { Border = 3 });

    /// <summary>A gauge with a reading on it and an icon on a disc at its left end.</summary>
    public static SceneObject Meter(out Image fill, out Label reading, Tone tone, Sprite icon) => Stack(
            Gauge(out fill, tone, Text(out reading, "", Styles.Small.Sized(15).Outlined()).OneLine().Pad(14, 0, 6, 0))
                .FillWidth(),
            Stack(Picture(icon, 30)).Size(42).Skinned(Tone.Paper.Raised(Skin.Round)).Pin(Anchor.Left))
        .Named("Meter").Size(192, 42).Pad(32, 0, 0, 0).Blocking();

    /// <summary>A ring that fills clockwise around its children.</summary>
    public static SceneObject Radial(out Image fill, Tone tone, float size, params IEnumerable<SceneObject> children) => Stack(
            Stack().Fill()
                .Skinned(new(Color.Clear, Skin.Round) { Border = size * 0.15f, BorderColor = Palette.Ink.WithAlpha(0.18f) }),
            Stack().Named("Fill").Fill().Skinned(tone.Flat(Skin.Round) with { Border = size * 0.15f }).Bind(out fill)
                .With<Image>(ring => ring.FillDirection = FillDirection.Clockwise))
        .Child(children).Named("Radial").Size(size).Pad(size * 0.06f).Skinned(Tone.Paper.Raised(Skin.Round));

    /// <summary>
    /// A balance of the HUD: an icon over its left end, the amount, and whatever follows, such as a plus button.
    /// </summary>
    public static SceneObject Counter(out Label amount, Sprite icon, params IEnumerable<SceneObject> after) =>
        Pill(Tone.Paper, Text(out amount, "0", Styles.Title).OneLine().FillWidth()).Child(after)
            .Child(Picture(icon, 54).Pin(Anchor.Left, -14, 0)).Named("Counter").Size(190, 44).Pad(42, 0, 7, 0).Blocking();
}
