namespace Hashyard.Content;

/// <summary>
/// The UI kit. Every builder returns a scene object that fits its content, and takes its children last; the words of
/// <see cref="UiWords"/> then size, pin and bind it. A text that is the key of a term follows the language.
/// </summary>
public static partial class Ui
{
    const float Gap = 10;

    /// <summary>Children lie over each other, centred unless pinned.</summary>
    public static SceneObject Stack(params IEnumerable<SceneObject> children) => Element("Stack").Child(children);

    public static SceneObject Row(params IEnumerable<SceneObject> children) =>
        Element("Row", new LineLayout(IsRow: true, Gap)).Child(children);

    public static SceneObject Column(params IEnumerable<SceneObject> children) =>
        Element("Column", new LineLayout(IsRow: false, Gap)).Child(children);

    public static SceneObject Grid(int columns, params IEnumerable<SceneObject> children) =>
        Element("Grid", new GridLayout(columns, new(Gap))).Child(children);

    /// <summary>Takes up what is left of a row or column.</summary>
    public static SceneObject Spacer() => Element("Spacer").Fill();

    public static SceneObject Text(string text, TextStyle? style = null) => Text(out _, text, style);

    public static SceneObject Text(out Label label, string text, TextStyle? style = null) => Element("Text").Add(
        new Label(style ?? Styles.Body) { Text = text, Term = IsTerm(text) ? text : null }, out label);

    public static SceneObject Picture(Sprite? sprite, float size) => Picture(out _, sprite, size);

    public static SceneObject Picture(out Image image, Sprite? sprite, float size) =>
        Element("Picture").Size(size).Add(new Image { Sprite = sprite }, out image);

    public static SceneObject LiveModel(out ModelView view, float size) =>
        Element("Model").Size(size).Add(new ModelView(), out view);

    public static SceneObject Chart(out Polyline line) =>
        Element("Chart").Fill().Pad(4).Add(new Polyline { Color = Palette.InkGain }, out line);

    /// <summary>A column on a raised sheet.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> children) =>
        Column(children).Named("Card").Skinned(Tone.Paper.Raised(20)).Pad(16, 14).Blocking();

    /// <summary>A row in a hollow of a card, as wide as the card: a list entry, or figures that belong together.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject> children) =>
        Row(children).Named("Well").Skinned(Tone.Mist.Flat(14)).Pad(12, 8).FillWidth();

    /// <summary>A line of a table: what it is on the left, and its value on the right.</summary>
    public static SceneObject Figure(string name, out Label value) => Well(
        Text(name, Styles.Body.Sized(16)).OneLine().FillWidth().Align(Anchor.Left),
        Text(out value, "", Styles.Strong).OneLine()).Height(40).Pad(12, 0);

    /// <summary>A row on a small raised capsule.</summary>
    public static SceneObject Pill(Tone tone, params IEnumerable<SceneObject> children) =>
        Row(children).Named("Pill").Gap(6).Skinned(tone.Raised(Skin.Round)).Pad(12, 4);

    /// <summary>A red count on its parent's top right corner.</summary>
    public static SceneObject Badge(out Label count, string text = "!") =>
        Stack(Text(out count, text, Styles.Small.In(Color.White))).Named("Badge").Height(25).MinWidth(25).Pad(7, 0)
            .Skinned(Tone.Red.Flat(Skin.Round) with { Border = 2, Shadow = 3 }).Pin(Anchor.TopRight, 8, 8);

    static bool IsTerm(string text) =>
        text.StartsWith("Term/", StringComparison.Ordinal) || text.StartsWith("Scene/", StringComparison.Ordinal);

    static SceneObject Element(string name, Layout? layout = null) =>
        Node(name).Add(new Rect { Layout = layout ?? Layout.Overlay });
}
