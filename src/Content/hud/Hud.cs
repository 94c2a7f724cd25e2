/*
 * Assembles the HUD's object tree and hands its parts to the components that run it. The
 * constructor makes the three button panels and the phone first, then nests them in Root with the
 * counters, meters, popup and toasts, and lastly adds the apps, which need the finished Root. Apps
 * is shared throughout: Meters and AddApps store locked objects in it, and it is itself a
 * component of Root. Locked decides by Location whether something starts hidden, and KeepPlace
 * puts a padlock in the grid for a hidden tile.
 */
namespace Hashyard.Content;

/// <summary>
/// Builds the HUD of a location, with its joystick, phone, toasts and level-up popup. Features then hang their own parts
/// on it: buttons in <see cref="Left"/>, <see cref="Right"/> and <see cref="Bottom"/>, screens under <see cref="Root"/>.
/// </summary>
public sealed partial class Hud
{
    /// <summary>Of the buttons in the two columns, of which each has room for six.</summary>
    public const float ButtonSize = 62;

    const float Margin = 18;

    static readonly Template FloatingText = new("FloatingText", () => Ui.Text("", Styles.Huge.Sized(32).Outlined()).OneLine());

    public Hud(SceneState location)
    {
        // Set first, because Meters, AddApps and Locked choose their parts by it.
        Location = location;
        MoneyIcon = Icons.MoneyOf(location);
        MoneyTag = GlobalGateway.MoneyTagOf(location);
        // The panels are made ahead of Root so that each can be a property and also pass its slide
        // to UiHandler through the out variable.
        Left = Panel(Ui.Column().Named("Left").Align(Anchor.TopLeft).Pad(Margin, 10, 0, 0), out var uiLeft);
        Right = Panel(Ui.Column().Named("Right").Align(Anchor.TopRight).Pad(0, 0, Margin, 0), out var uiRight);
        Bottom = Panel(Ui.Row(PhoneButton().Bind(out Button phoneButton)).Named("Bottom").Pad(Margin + 4), out var uiBot);
        // The badge hangs on the button itself and therefore moves with the bottom row.
        phoneButton.Owner.Child(Ui.Badge(out var claimable).Hidden().As(out var phoneBadge));
        PhoneBadge = new(phoneBadge, claimable);
        // At home the left column is a reward of the second level.
        Left.SetActive(location != SceneState.Level1Scene);
        // Must come before Root is built: Meters calls Locked, which compares an object's parent
        // with tiles. Were tiles still null, a bar without a parent would match it and be treated
        // as a tile.
        var phone = new Phone();
        (tiles, appScreens) = (phone.Tiles, phone.AppScreens);

        // The whole tree is one expression, evaluated from left to right, so the out variables are
        // filled by the time UiHandler is created at the end. Root itself stays null until the
        // expression is complete, so nothing called inside it, such as Meters, may use Root.
        Root = Node("UI").Tagged(Tags.UI).Child(
                Ui.Screen("Steering", UiLayer.Joystick, Ui.Joystick(out var joystick)),
                Ui.Screen("Hud", UiLayer.Hud,
                    Ui.Column(Experience(out var star, out var crown), Meters(), Left)
                        .Gap(4).Align(Anchor.TopLeft).Pin(Anchor.TopLeft, 0, -8).Bind(out Rect column),
                    Ui.Row(
                            Ui.Counter(out var money, MoneyIcon).Width(176),
                            Ui.Counter(out var crypto, Icons.Crypto).Width(166),
                            Ui.Counter(out var diamonds, Icons.Diamond).Width(136),
                            Ui.Counter(out var tickets, Icons.Ticket).Width(116))
                        .Named("Counters").Gap(30).Pin(Anchor.Top, 30, -Margin).Bind(out Rect counters),
                    DayClock().Pin(Anchor.TopRight, -Margin, -Margin).Bind(out Rect clock),
                    Right.Pin(Anchor.TopRight, 0, -84),
                    Bottom.Pin(Anchor.BottomRight)),
                phone.Screen,
                Ui.Screen("FlyingStars", UiLayer.Phone).As(out var flyingStars),
                Ui.Screen("RewardFlight", UiLayer.Toast).Add(new RewardFlight { floatingText = FloatingText }),
                LevelUpPopup.Build(out var levelUp),
                Toasts.Build(hurries: location != SceneState.Level1Scene))
            .Add(Apps)
            .Add(new UiHandler
            {
                moneyText = money,
                cryptoText = crypto,
                diamondsText = diamonds,
                ticketsText = tickets,
                star = star,
                flyingStars = flyingStars,
                prestigeCrown = crown,
                uiBot = uiBot,
                uiLeft = uiLeft,
                uiRight = uiRight,
                levelUp = levelUp,
                overWorld = [column, counters, clock, Right.Require<Rect>(), Bottom.Require<Rect>()],
                topRow = [counters, clock],
                phoneButton = phoneButton,
                phoneScreen = phone.Screen.Require<Canvas>(),
                phoneBody = phone.Body,
                phoneNotchUpdate = phone.Notch,
                homeScreen = phone.HomeScreen,
                homeButton = phone.Home,
                returnButton = phone.Return,
                games = phone.Games,
                gamesButton = phone.GamesButton,
            });
        Joystick = joystick;
        // Needs Root, to which the locations app adds its curtain and rules.
        AddApps();
        // Comes after the apps, so the games tile ends the grid.
        tiles.Child(phone.GamesTile);
    }

    public SceneState Location { get; }
    public Icon MoneyIcon { get; }

    /// <summary>Shows <see cref="MoneyIcon"/> in a text.</summary>
    public string MoneyTag { get; }

    public SceneObject Root { get; }
    public Joystick Joystick { get; }
    public CountBadge PhoneBadge { get; }
    /// <summary>
    /// Created before the constructor's body runs, since Meters already writes securityBar to it
    /// while Root is being built.
    /// </summary>
    public AppManager Apps { get; } = new();

    /// <summary>The column under the meters.</summary>
    public SceneObject Left { get; }

    /// <summary>The column under the clock. It leaves while the player is away from home.</summary>
    public SceneObject Right { get; }

    /// <summary>The row in the bottom right corner, which ends with the phone's button.</summary>
    public SceneObject Bottom { get; }

    /// <summary>Hides what a level unlocks, to be bound to <see cref="Apps"/>. The hill station holds nothing back.</summary>
    public SceneObject Locked(SceneObject unlock)
    {
        if (Location == SceneState.Level3Scene)
            return unlock;
        if (unlock.Parent == tiles)
            KeepPlace(unlock);
        return unlock.Hidden();
    }

    /// <summary>A tile that waits for a level stands behind a padlock meanwhile, so that no tile moves when it comes.</summary>
    void KeepPlace(SceneObject tile)
    {
        // Takes the first label with a term, skipping labels whose term is null. First throws if
        // the tile has no such label.
        var name = tile.GetAllInChildren<Label>().Select(label => label.Term).First(term => term is not null)!;
        tiles.Child(Phone.LockedTile(name).Add(new LockedTile { tile = tile }).As(out var standIn));
        standIn.SiblingIndex = tile.SiblingIndex + 1;
    }

    static SceneObject Panel(SceneObject panel, out FadeInOut slide) => panel.Grouped(out _).Add(new FadeInOut(), out slide);

    static SceneObject PhoneButton() => Ui.IconButton(Tone.Paper, Icons.Phone, 88).Named("Phone");

    /// <summary>
    /// The star's animation grows it to 1.25 and back, two passes of 0.12 seconds. Unlike the rays
    /// of the level-up popup it is not set to play when shown, so it has to be started.
    /// </summary>
    static SceneObject Experience(out Rect star, out SceneObject crown) => Ui.Stack(
            Ui.Gauge(out var fill, Tone.Blue,
                Ui.Text(out var exp, "", Styles.Strong.Sized(16).Outlined()).OneLine().Pad(16, 0, 6, 0)).Size(Rect.Fill, 34),
            LevelStar(out var level, 72).Pin(Anchor.Left, 8, 1).Bind(out star)
                .Add(new TweenAnimation(badge => Tween.Scale(badge, 1.25f, 0.12f, Ease.OutQuad).Looping(2, pingPong: true)))
                .Child(Ui.Picture(Icons.Crown, 34).Named("Crown").Rotated(0, 0, -24).Pin(Anchor.TopRight, 4, 0).Hidden().As(out crown)))
        .Named("Experience").Size(262, 68).Pad(54, 0, 0, 0).Blocking()
        .Add(new ExpBar { expBar = fill, textExp = exp, textLevel = level });

    /// <summary>
    /// Number and offset scale with the star: at size 72 the text is 24.48 and moved by 2.88, at
    /// 156 it is 53.04 and moved by 6.24. The HUD and the level-up popup both use it.
    /// </summary>
    internal static SceneObject LevelStar(out Label level, float size) => Ui.Picture(Icons.Star, size).Named("Star")
        .Child(Ui.Text(out level, "", Styles.Strong.Sized(size * 0.34f).On(Tone.Gold)).Pin(Anchor.Center, 0, -size * 0.04f));

    /// <summary>
    /// Power is shown everywhere and temperature in the first two locations. The second adds
    /// parking and security, the latter hidden until its level.
    /// </summary>
    SceneObject Meters()
    {
        var meters = Ui.Column(Meter(Tone.Gold, Icons.Power, (bar, text) => new PowerBar { bar = bar, text = text }));
        if (Location != SceneState.Level3Scene)
            meters.Child(Meter(Tone.Red, Icons.Temperature, (bar, text) => new TempBar { bar = bar, text = text }));
        if (Location == SceneState.Level2Scene)
        {
            meters.Child(
                Meter(Tone.Teal, Icons.Parking, (bar, text) => new ParkingBar_L2S { bar = bar, text = text }),
                Apps.securityBar = Locked(
                    Meter(Tone.Green, Icons.Security, (bar, text) => new SecurityBar_L2S { bar = bar, text = text })));
        }
        return meters.Named("Meters").Gap(6).Pad(Margin + 4, 0, 0, 0);

        // Takes a function instead of a finished component, because the bar and label that the
        // component needs exist only once Ui.Meter has run.
        static SceneObject Meter(Tone tone, Icon icon, Func<Image, Label, MeterBar> rules) =>
            Ui.Meter(out var fill, out var reading, tone, icon).Add(rules(fill, reading));
    }

    static SceneObject DayClock() => Ui.Pill(Tone.Paper,
            Ui.Radial(out var day, Tone.Gold, 36, Ui.Picture(Icons.Sun, 20)).Skinned(new(Color.Clear)),
            Ui.Text(out var time, "", Styles.Strong).OneLine().FillWidth())
        .Named("Clock").Size(116, 44).Pad(4, 0, 12, 0).Blocking().Add(new HudClock { text = time, fillImage = day });
}
