/*
 * Assembles the level selection as a tree of scene objects and wires its controllers together.
 * Build makes the sea, cameras and screens first, then a LevelMap that refers to them, and last
 * one stage per location through StageOf. Parts that a controller needs are handed out of the
 * nested calls as out variables. The stages share map.stages: each StageOf call takes the last
 * entry as the location required before its own and then appends itself, so the calls must follow
 * the order in which locations unlock.
 */
namespace Hashyard.Content;

/// <summary>The level selection: the three locations as islands, with a road from each to the next.</summary>
public static class MapScene
{
    /// <summary>
    /// ViewSize is what the map camera starts with, between the zoom limits of 8 and 18 set in
    /// Build; CloseUpSize belongs to the virtual camera of each stage. ViewSize also feeds
    /// SignScale, so changing it resizes the signs.
    /// </summary>
    const float ViewSize = 15.5f, CloseUpSize = 10;

    /// <summary>Signs keep the size of the HUD at the map's wider view.</summary>
    const float SignScale = Ui.WorldScale * ViewSize / 6;

    /// <summary>
    /// Where the camera starts: between the mean of the three islands' middles, about (-13.3,
    /// -6.7), and the centre of the square around them, (-10, -10).
    /// </summary>
    static readonly Vector3 Middle = new(-12.2f, 0, -7.8f);

    public static SceneObject Build()
    {
        var camera = new Camera { Size = ViewSize, Lighting = Lighting.Day with { Background = Palette.Water } };
        // Arguments are evaluated from left to right, and later ones use what earlier ones hand
        // out: Overlay has to come before ExchangeScreens.Build, which takes its exchange button.
        // The brain and the main view start disabled and are passed on to LevelMap.
        var root = Node(SceneNames.LevelSelection).Child(
            Node("Sea").Add(new MeshView { Mesh = MapIslands.Sea, CastsShadow = false }),
            MapIslands.Seascape.Model("Seascape"),
            Node("Camera").At(Middle).Rotated(Camera.Isometric).Add(camera)
                .Add(new CameraBrain { Enabled = false }, out var brain)
                .Add(new CameraController { cam = camera, zoomOutMin = 8, zoomOutMax = 18, reach = new(16, 9) }),
            Node("MainView").Rotated(Camera.Isometric).Add(new VirtualCamera { Enabled = false }, out var mainView),
            Overlay(out var back, out var exchange),
            LocationPopupScreen.Build(out var popup),
            ExchangeScreens.Build(exchange, out var trade),
            DialogScreen.Build(out var dialogs, UiLayer.Tutorial),
            Ui.Screen("InputBlocker", UiLayer.Toast, Ui.Cover().Tinted(Color.Clear)).Hidden().As(out var blocker),
            Curtains.Opening(),
            Curtains.Leaving().Add(new Departure(), out var departure));
        // The stage radius is 14 * 0.68 = 9.52. That is beyond an island's edge at 7, just short
        // of its corner at about 9.9, and less than half the 20 between neighbouring middles, so
        // circles of this size do not overlap.
        var map = new LevelMap
        {
            stageRadius = MapIslands.Side * 0.68f,
            popup = popup,
            loadingPanel = departure,
            backButton = back,
            mainCam = camera,
            brain = brain,
            mainView = mainView,
            inputBlocker = blocker,
        };
        // The map must exist before the StageOf calls, which add to its stages. Home comes first
        // and so requires nothing, the warehouse requires Home, and the hill station requires the
        // warehouse.
        return root.Add(map)
            .Add(new TutorialSpeaker_LSS { dialogs = dialogs })
            .Add(new TutorialManager_L2S { exchangeTutorialList = [HandAt(popup.closeButton), HandAt(exchange), HandAt(trade)] })
            .Child(
                StageOf(map, MapBalance.Home, MapIslands.Home, MapIslands.HomePlace, signAt: new(1.2f, 0, 7)),
                StageOf(map, MapBalance.Warehouse, MapIslands.Warehouse, MapIslands.WarehousePlace, signAt: new(-7, 0, 7)),
                StageOf(map, MapBalance.HillStation, MapIslands.HillStation, MapIslands.HillPlace, signAt: new(-7, 0, -1.2f)));
    }

    /// <summary>
    /// Hangs a pointing hand on the button itself, 80 to the left, so that it moves along with it,
    /// and returns the hand for the tutorial's list.
    /// </summary>
    static SceneObject HandAt(Button button)
    {
        button.Owner.Child(Pointers.Hand(72, turn: -90).Pin(Anchor.Left, -80, 0).As(out var hand));
        return hand;
    }

    static SceneObject Overlay(out Button back, out Button exchange)
    {
        // The balances lie over the popups, which spend them.
        var counters = Ui.Screen("Balances", UiLayer.Tutorial, Ui.Row(
                Ui.Counter(out var money, Icons.Money).Width(176).As(out var purse),
                Ui.Counter(out var crypto, Icons.Crypto).Width(166),
                Ui.Counter(out var diamonds, Icons.Diamond).Width(136),
                Ui.Counter(out var tickets, Icons.Ticket).Width(116))
            .Gap(30).Pin(Anchor.Top, 0, -18));
        var buttons = Ui.Screen("Map", UiLayer.Hud,
            Labelled(Tone.Gold, Icons.Back, "Term/Map/Back").Shortcut(Key.Escape).Pin(Anchor.BottomLeft, 22, 22).Bind(out back),
            Ui.Stack(Labelled(Tone.Teal, Icons.Swap, "Term/Misc/Exchange").Bind(out exchange)).Named("SideBar")
                .Pad(22).Pin(Anchor.BottomRight).Add(new FadeInOut(), out var uiRight).Hidden());
        // The purse is searched for its icon, since the counter hands out just its text. First
        // throws if no image there shows Icons.Money, so the sprite compared must be the one the
        // counter was made with.
        return Node("UI").Child(counters, buttons).Add(new UIHandler_LSS
        {
            moneyText = money,
            cryptoText = crypto,
            diamondsText = diamonds,
            ticketsText = tickets,
            moneyImage = purse.GetAllInChildren<Image>().First(image => image.Sprite == Icons.Money),
            moneySprites = new Dictionary<SceneState, Sprite>
            {
                [SceneState.Level1Scene] = Icons.Money,
                [SceneState.Level2Scene] = Icons.Money2,
                [SceneState.Level3Scene] = Icons.Money3,
            },
            uiRight = uiRight,
        });

        // The text key doubles as the name of the button's node.
        static SceneObject Labelled(Tone tone, Icon icon, string text) =>
            Ui.Button(tone, Ui.Picture(icon, 30), Ui.Text(text, Styles.Title.On(tone))).Named(text).Height(62);
    }

    /// <summary>
    /// Builds one island with its clouds, signs and close-up camera, and the LevelSelectionSetup
    /// that controls them. It both reads and extends map.stages, so a call's result depends on the
    /// calls before it.
    /// </summary>
    static SceneObject StageOf(LevelMap map, LevelSelectionSO place, Mesh island, Vector3 at, Vector3 signAt)
    {
        // The name and level texts start empty; the setup receives them to fill in. The sign, the
        // marker and the padlock below all start hidden.
        var sign = Ui.Button(Tone.Paper,
                Hud.LevelStar(out var level, 54).As(out var star), Ui.Text(out var name, "", Styles.Title.Sized(22)))
            .Named(place.sceneName).Height(56).Pad(12, 0, 18, 4).Bind(out Button button).PopsIn().Hidden();
        var here = Ui.Column(
                Ui.Pill(Tone.Green, Ui.Text("Term/Map/You are here", Styles.Strong.On(Tone.Green))),
                Ui.Picture(Icons.Pointer, 54).Rotated(0, 0, -90))
            .Gap(0).Bobs(new(0, 10, 0)).Hidden();
        var padlock = Ui.Column(
                Ui.Picture(out var padlockImage, Icons.Lock, 96)
                    .Add(new TweenAnimation(self => Tween.ShakeRotation(self, new(0, 0, 16), seconds: 2)), out var shake),
                Ui.Pill(Tone.Dark,
                    Ui.Column(
                        Ui.Text("Term/Map/Level up first", Styles.Small.In(Palette.Lilac)),
                        Ui.Text(out var required, "", Styles.Strong.In(Color.White))).Gap(0),
                    Hud.LevelStar(out var requiredLevel, 42)).Pad(22, 6, 12, 6))
            .Gap(4).Hidden();
        // Only x and z of signAt count, since y is replaced by -3.4, below the sea's surface at
        // -1.9. The clouds start hidden, and their animation shrinks them to nothing in 0.7
        // seconds. The panels are children of the stage, so their positions count from the
        // island's middle.
        var stage = Node(place.fictiveName).At(at).Child(
            island.Model("Island"),
            MapIslands.Clouds.Model("Clouds").Hidden()
                .Add(new TweenAnimation(clouds => Tween.Scale(clouds, 0, seconds: 0.7f, Ease.InBack)), out var cover),
            (Effects.Confetti with { Burst = 120, Radius = 4, Speed = (12, 24), Size = (0.3f, 0.45f) }).Emitter(out var confetti),
            Ui.WorldPanel("Sign", sign).At(signAt with { Y = -3.4f }).Scaled(SignScale),
            Ui.WorldPanel("Here", here).At(1.5f, 5.8f, -1.5f).Scaled(SignScale),
            Ui.WorldPanel("Lock", padlock).At(0, -1, 0).Scaled(SignScale),
            Node("StageView").Rotated(Camera.Isometric)
                .Add(new VirtualCamera { Priority = 1, Size = CloseUpSize, Enabled = false }, out var view));
        // The portrait gets a function that makes a model of its own from the shared mesh, so the
        // island in the scene stays where it is.
        var setup = new LevelSelectionSetup
        {
            levelSelectionSO = place,
            requiredLevelSelectionSO = map.stages.LastOrDefault()?.levelSelectionSO,
            map = map,
            sign = button,
            picture = new Portrait(() => island.Model("Island")) { View = Camera.Isometric },
            herePanel = here,
            therePanel = sign,
            starPanel = star,
            therePanelLocationText = name,
            starStagePanelText = level,
            requiredLevelText = required,
            requiredLevelStarText = requiredLevel,
            coverBox = cover,
            coverEffect = confetti,
            lockPanel = padlock,
            padlockShake = shake,
            padlockFrontImage = padlockImage,
            padlockOpenSprite = Icons.OpenLock,
            stageCamera = view,
        };
        // Appended only once the setup has read the list; any earlier, a location would find
        // itself as the one it requires.
        map.stages.Add(setup);
        return stage.Add(setup);
    }
}
