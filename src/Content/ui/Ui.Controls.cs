/*
 * Assembles clickable and draggable controls from the kit's plain elements. A builder nests and
 * skins elements, then adds the component that runs the control and hands it the parts it works
 * on. Those parts are caught on the way through out variables of Bind, As or Add, so they have to
 * be built before the component that takes them. The returned scene object goes into a layout; a
 * component the caller needs comes back through an out parameter.
 */
namespace Hashyard.Content;

public static partial class Ui
{
    /// <summary>Named after its text, by which bots and tests can find it.</summary>
    public static SceneObject Button(Tone tone, string text) =>
        Button(tone, Text(text, Styles.Strong.Sized(20).On(tone))).Named(text);

    /// <summary>
    /// The bottom padding exceeds the top by 4, the Lip of a chunky skin, which centres the content
    /// on the face rather than on face and lip together.
    /// </summary>
    public static SceneObject Button(Tone tone, params IEnumerable<SceneObject> content) =>
        Row(content).Named("Button").Gap(6).Height(50).MinWidth(120).Pad(18, 3, 18, 7).Skinned(tone.Chunky(15)).Add(new Button());

    /// <summary>
    /// Icon and corners follow the size: 48 gives a picture of 33.6 and a radius of 14.4. The
    /// bottom padding of 3 equals the lip, so change both together.
    /// </summary>
    public static SceneObject IconButton(Tone tone, Sprite icon, float size = 48) =>
        Stack(Picture(icon, size * 0.7f)).Named("IconButton").Size(size).Pad(0, 0, 0, 3)
            .Skinned(tone.Chunky(size * 0.3f) with { Lip = 3 }).Add(new Button());

    /// <summary>
    /// A flat skin has no lip, hence no padding to make up for one.
    /// </summary>
    public static SceneObject RoundButton(Tone tone, Sprite icon, float size = 32) =>
        Stack(Picture(icon, size * 0.6f)).Named("RoundButton").Size(size)
            .Skinned(tone.Flat(Skin.Round) with { Shadow = 3 }).Add(new Button());

    /// <summary>On its parent's top right corner; Escape clicks it.</summary>
    public static SceneObject CloseButton() => RoundButton(Tone.Red, Icons.Close, 42).Named("Close").Shortcut(Key.Escape)
        .Skinned(Tone.Red.Flat(Skin.Round) with { Border = 3, Shadow = 4 }).Pin(Anchor.TopRight, 12, 12);

    /// <summary>An app of the phone. The badge starts hidden.</summary>
    public static SceneObject AppTile(
        Tone tone, Sprite icon, string name, out SceneObject badge, out Label count, float size = 56) => Column(
            IconButton(tone, icon, size).Named(name).Child(Badge(out count).Hidden().As(out badge)),
            Text(name, Styles.Small.Sized(16).In(Color.White) with { Shadow = Palette.Ink.WithAlpha(0.35f) }).OneLine())
        .Named("App").Gap(4);

    public static SceneObject Toggle(out Toggle toggle, bool on = false)
    {
        var onLook = Switch(Tone.Green.Flat(Skin.Round), Anchor.Right);
        var offLook = Switch(new(Palette.Stone, Skin.Round), Anchor.Left);
        return Stack(onLook, offLook).Named("Toggle")
            .Add(new Toggle { OnLook = onLook, OffLook = offLook, IsOn = on }, out toggle);

        // The track of 62 by 34 less 4 of padding leaves 54 by 26, so the knob fills the height
        // and has 28 of travel between the two sides.
        static SceneObject Switch(Skin track, Vector2 side) => Stack(Knob(26)).Size(62, 34).Pad(4).Align(side).Skinned(track);
    }

    /// <summary>
    /// Bind takes the first match on the element itself or below it. Called one level further out,
    /// it would give the dark track's image as the fill.
    /// </summary>
    public static SceneObject Slider(out Slider slider, Tone tone) => Stack(
            Stack(Stack().Fill().Skinned(tone.Flat(Skin.Round)).Bind(out Image fill))
                .Size(Rect.Fill, 14).Skinned(Tone.Dark.Flat(Skin.Round)),
            Knob(30).Skinned(Tone.Paper.Flat(Skin.Round) with { Border = 4, BorderColor = tone.Bottom, Shadow = 4 })
                .Bind(out Rect handle))
        .Named("Slider").Size(Rect.Fill, 36).MinWidth(160).Add(new Slider { Fill = fill, Handle = handle }, out slider);

    /// <summary>A row of tabs over the page of the chosen one.</summary>
    public static SceneObject Tabs(out TabStrip strip, params (string Title, SceneObject Page)[] tabs)
    {
        // Has to be an array, as it is read twice: a lazy query would run Tab again and give the
        // strip other buttons than the row shows.
        var made = tabs.Select(tab => Tab(tab.Title, tab.Page)).ToArray();
        return Column(
                Well(made.Select(tab => tab.Button.Owner)).Pad(4).Gap(4),
                Stack(tabs.Select(tab => tab.Page)).Fill().Align(Anchor.Top))
            .Named("Tabs").Fill().Add(new TabStrip(made), out strip);
    }

    /// <summary>
    /// A list that scrolls in the room there is, so it or its dialog needs a height. Rows spawned under <paramref
    /// name="content"/> join it.
    /// </summary>
    public static SceneObject List(out SceneObject content, params IEnumerable<SceneObject> rows) =>
        Scroll(Column(rows).As(out content));

    /// <summary>Lets a column or grid scroll up and down, or a row sideways.</summary>
    public static SceneObject Scroll(SceneObject content)
    {
        var inner = content.Require<Rect>();
        // The direction is read here, once, so the content needs its final layout before it is
        // passed in.
        var view = new ScrollView { Content = inner, Sideways = inner.Layout is LineLayout { IsRow: true } };
        var frame = Stack(content).Named("Scroll").Fill().Add(new Clip()).Add(view);
        if (view.Sideways)
            content.FillHeight().Pad(8).Pin(Anchor.Left);
        else
        {
            // Pinned, the content is out of the flow and can outgrow the frame that clips it. The
            // 9 at its sides leaves room for the thumb, 5 wide on the right edge.
            content.FillWidth().Pad(9, 8).Pin(Anchor.Top);
            frame.Child(Stack().Size(5).Skinned(new(Palette.InkSoft.WithAlpha(0.5f), Skin.Round)).Pin(Anchor.TopRight)
                .Bind(out Rect thumb));
            view.Thumb = thumb;
        }
        return frame;
    }

    /// <summary>
    /// A field of one of several options, with its menu: put <paramref name="menu"/> on the scene beside the screen that holds
    /// the field. Each option shows its caption, which may hold tags.
    /// </summary>
    public static SceneObject Dropdown(string name, out Dropdown dropdown, out Label caption, out SceneObject menu, params string[] captions)
    {
        // The caption takes the spare width and pushes the arrow to the right end; Icons.Next
        // points right, and the turn of -90 points it down.
        var field = Button(Tone.Mist, Text(out caption, "", Styles.Title).OneLine().FillWidth(),
                Picture(Icons.Next, 22).Rotated(0, 0, -90))
            .Named(name).Size(Rect.Fill, 56).Pad(12, 3, 10, 7);
        // An array, so that the menu, Options and Ticks all get the same rows. They are matched by
        // index: with the name "Size", the second caption belongs to the row "Size1".
        var options = captions.Select((text, i) =>
        {
            var tick = Picture(Icons.Tick, 22);
            var row = Row(Text(text, Styles.Title).OneLine().FillWidth(), tick).Named($"{name}{i}").Gap(8).Size(Rect.Fill, 52)
                .Pad(12, 2).Skinned(Tone.Mist.Flat(12)).Add(new Button(), out Button button);
            return (Row: row, Tick: tick, Button: button);
        }).ToArray();
        // Toast lies above Popup, so the menu covers a dialog that holds the field. The box comes
        // after the clear cover and blocks clicks, so only a click beside it reaches the outside
        // button.
        menu = Screen(name + "Menu", UiLayer.Toast,
            Cover().Tinted(Color.Clear).Add(new Button { Lively = false }, out Button outside),
            Column(options.Select(option => option.Row)).Gap(6).Width(260).Pad(8).Skinned(Tone.Paper.Flat(18) with { Shadow = 12 })
                .Blocking().Bind(out Rect box)).Hidden();
        dropdown = new Dropdown
        {
            Field = field.Require<Button>(),
            Caption = caption,
            Menu = menu,
            MenuBox = box,
            Options = [.. options.Select(option => option.Button)],
            Captions = captions,
            Ticks = [.. options.Select(option => option.Tick)],
            Outside = outside,
        };
        return field.Add(dropdown);
    }

    /// <summary>Goes on a screen, below the HUD.</summary>
    public static SceneObject Joystick(out Joystick joystick) => Stack(
            Stack().Size(136).Skinned(new(Palette.Ink.WithAlpha(0.2f), Skin.Round) { Border = 4 }).Hidden().Bind(out Rect ring),
            Knob(56).Hidden().Bind(out Rect knob))
        .Named("Joystick").Fill().Add(new Joystick { Ring = ring, Knob = knob }, out joystick);

    static SceneObject Knob(float size) => Element("Knob").Size(size).Skinned(Tone.Paper.Flat(Skin.Round) with { Shadow = 4 });

    static TabStrip.Tab Tab(string title, SceneObject page)
    {
        var chosen = Stack(Text(title, Styles.Strong.Sized(16).On(Tone.Blue))).Fill().Pad(8, 2).Skinned(Tone.Blue.Flat(11));
        var idle = Text(title, Styles.Strong.Sized(16).In(Palette.InkSoft)).Pad(8, 2);
        // The chosen look comes last to cover the idle one. Tabs gets this stack back through the
        // button's Owner.
        Stack(idle, chosen).Named(title).Size(Rect.Fill, 36).Add(new Button(), out var button);
        return new(button, chosen, idle, page);
    }
}
