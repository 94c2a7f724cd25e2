/*
 * Builds the phone's object tree and exposes the parts that the HUD wires up. The constructor
 * works from the inside out: the games folder and its tile, the home screen with its pages, the
 * display with status bar and soft keys, then the case and the screen that holds it. Tiles and
 * AppScreens are created before the constructor's body and stay open for more children, which is
 * how apps get in later. Tile and LockedTile make the grid's entries.
 */
namespace Hashyard.Content;

/// <summary>The device: its case, status bar, home screen and two buttons. <see cref="Hud.App"/> fills it.</summary>
sealed class Phone
{
    /// <summary>
    /// The app area is derived from these, so a change of Width or Bezel also changes the content
    /// width that app screens are laid out for.
    /// </summary>
    const float Width = 404, Height = 640, Bezel = 10, Margin = 12;

    static readonly Color Case = Color.Hex(0x241F4D), Frost = Color.White.WithAlpha(0.26f);
    static readonly TextStyle OnWallpaper = Styles.Small.Sized(16).In(Color.White);

    public Phone()
    {
        // Both are needed below or by the HUD: the folder goes into the display, while its tile is
        // left out of the grid here, so that the HUD can add it after the apps.
        Games = GamesFolder.Build();
        GamesTile = Tile(Tone.Pink, Icons.Gamepad, "Term/Phone/Games", out _, out _).Bind(out Button gamesButton);
        // The grid has 404 - 20 - 12 - 20 = 352 of width for three tiles of 80 with gaps of 14,
        // which take 268. HomePages gets the grid together with the pager's buttons and text.
        var home = Ui.Stack(
                Tiles.Named("Tiles").FillWidth().Gap(14).Pad(10, 16, 10, 0).Pin(Anchor.Top),
                Ui.Row(
                        PageButton(Icons.Back, "PreviousPage").Bind(out Button previous),
                        Ui.Text(out var page, "", OnWallpaper).MinWidth(48),
                        PageButton(Icons.Next, "NextPage").Bind(out Button next))
                    .Pin(Anchor.Bottom, 0, 8).As(out var pager))
            .Named("HomeScreen").Fill().Add(new Clip()).Grouped(out var homeScreen)
            .Add(new HomePages { grid = Tiles, pager = pager, previous = previous, next = next, pageText = page });
        // Home and games are the first children of AppScreens. Apps are appended after them and so
        // lie over them in the stack. Escape does the same as the Return key.
        var display = Ui.Column(
                StatusBar(out var notch),
                AppScreens.Named("Apps").Fill().Child(home, Games),
                Ui.Row(
                        Softkey(Icons.Back, "Return").Shortcut(Key.Escape).Bind(out Button back),
                        Softkey(Icons.HomeSign, "Home").Bind(out Button homeButton))
                    .Gap(14).Height(48))
            .Named("Display").Fill().Gap(0).Pad(6, 0, 6, 2).Skinned(new(Color.Hex(0x6C7BFF), Color.Hex(0xF59AD3), 34));
        // The side keys come before the body in the stack, so the case covers their inner half.
        var device = Ui.Stack(SideKey(150, 44), SideKey(84, 64), Ui.Stack(display).Fill().Pad(Bezel)
                .Skinned(new(Case, 44) { Border = 3, BorderColor = Color.Hex(0x6D66B4), Shadow = 16 }))
            .Named("Device").Size(Width, Height).Blocking();

        // The margin is part of the body, so that sliding down by its height takes all of it out of the window.
        Screen = Ui.Screen("PhoneScreen", UiLayer.Phone, Ui.Stack(device).Named("Body").Pad(Margin, 0, Margin + 4, Margin)
            .Pin(Anchor.BottomRight).Grouped(out _).Add(new FadeInOut(), out var body)).Switched(out _);
        (Body, Notch, HomeScreen, Home, Return, GamesButton) = (body, notch, homeScreen, homeButton, back, gamesButton);
    }

    public SceneObject Screen { get; }
    public FadeInOut Body { get; }
    public PhoneNotchUpdate Notch { get; }
    public Group HomeScreen { get; }
    public Button Home { get; }
    public Button Return { get; }
    public SceneObject Tiles { get; } = Ui.Grid(3);
    public SceneObject AppScreens { get; } = Ui.Stack();
    public SceneObject Games { get; }
    public SceneObject GamesTile { get; }
    public Button GamesButton { get; }

    /// <summary>
    /// Starts switched on, as the padlock tile does, and its size of 80 matches the padlock's, so
    /// one can take the other's place without shifting the grid.
    /// </summary>
    public static SceneObject Tile(Tone tone, Sprite icon, string name, out SceneObject badge, out Label count) =>
        Ui.AppTile(tone, icon, name, out badge, out count, size: 80).Switched(out _, on: true);

    /// <summary>Looks like a tile, but is nothing to press.</summary>
    public static SceneObject LockedTile(string name) => Ui.Column(
            Ui.Stack(Ui.Picture(Icons.Lock, 44)).Size(80).Pad(0, 0, 0, 3).Skinned(Tone.Mist.Chunky(24) with { Lip = 3 })
                .Tinted(Color.White.WithAlpha(0.6f)),
            Ui.Text(name, OnWallpaper.In(Color.White.WithAlpha(0.7f))).OneLine())
        .Named("Locked").Gap(4).Switched(out _, on: true);

    /// <summary>
    /// The battery is a 27 by 15 outline with 3 of padding, so the bar inside has 21 by 9 to fill.
    /// PhoneNotchUpdate receives that image with the two texts, which start empty.
    /// </summary>
    static SceneObject StatusBar(out PhoneNotchUpdate notch) => Ui.Stack(
            Ui.Text(out var time, "", OnWallpaper).Pin(Anchor.Left, 26, 0),
            Ui.Stack(Ui.Stack().Size(8).Skinned(new(Color.Hex(0x4A4590), Skin.Round)).Pin(Anchor.Right, -9, 0))
                .Size(92, 22).Skinned(new(Case, Skin.Round)),
            Ui.Row(
                    Ui.Text(out var charge, "", OnWallpaper.Sized(15)),
                    Ui.Stack(
                            Ui.Stack().Fill().Skinned(new(Palette.InkBright, 2)).Bind(out Image battery),
                            Ui.Stack().Size(2, 6).Skinned(new(Color.White, 1)).Pin(Anchor.Right, 3, 0))
                        .Size(27, 15).Pad(3).Skinned(new(Color.Clear, 5) { Border = 1.5f }))
                .Gap(5).Pin(Anchor.Right, -24, 0))
        .Named("StatusBar").Size(Rect.Fill, 36)
        .Add(new PhoneNotchUpdate { time = time, akku = charge, fillAmount = battery }, out notch);

    static SceneObject Softkey(Icon sign, string name) => Ui.Stack(Ui.Picture(sign, 22)).Named(name).Size(112, 34)
        .Skinned(new(Case.WithAlpha(0.42f), Skin.Round)).Add(new Button());

    static SceneObject PageButton(Icon sign, string name) =>
        Ui.Stack(Ui.Picture(sign, 18)).Named(name).Size(32).Skinned(new(Frost, Skin.Round)).Add(new Button());

    /// <summary>
    /// Pinned 4 outside the left edge at a width of 8, so half of the key sticks out.
    /// </summary>
    static SceneObject SideKey(float y, float length) => Ui.Stack().Size(8, length).Skinned(new(Case, 3)).Pin(Anchor.Left, -4, y);
}
