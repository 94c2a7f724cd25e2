/*
 * Assembles the screen where a won chest is opened. The constructor makes one model per rarity and
 * a ring of sparks, lays out the panel, then gives the pieces to two components: ChestStage gets
 * the live view, the models and the sparks, and ChestReveal gets the stage, the prize cards and
 * the buttons. The panel is flat interface, while the models stand on a separate node far below
 * and appear in the panel only through the live view. The caller adds Root to its scene and
 * connects the rest through the properties.
 */
namespace Hashyard.Content;

/// <summary>Where a chest falls, opens and shows its prizes.</summary>
sealed class ChestScreen
{
    /// <summary>
    /// Spark divides the circle by the same number, so the ring stays closed when it changes.
    /// </summary>
    const int Sparks = 14;

    /// <summary>The chests act far below the ground, where only their picture sees them.</summary>
    static readonly Vector3 Backstage = new(40, -200, 0);

    /// <summary>
    /// The small cards for the closing grid; the large one in the panel comes from the same method.
    /// </summary>
    static readonly Template SmallCard = new("Prize", () => Card(width: 150, out _));

    public ChestScreen()
    {
        // Keyed by rarity, so that the stage can find the model for the chest at hand.
        var models = ChestModels.Pictures.Keys.ToDictionary(kind => kind, ChestModels.Build);
        // A list, because the sparks are read twice, for the panel and for the stage. A lazy
        // sequence would make a second set that is never shown.
        var sparks = Enumerable.Range(0, Sparks).Select(Spark).ToList();
        // The large prize card, the tap area, the skip button and the closing reward list start
        // hidden, as does the panel itself. The tap area fills the screen, so a tap anywhere on it
        // counts.
        Panel = Ui.Screen("ChestPanel", UiLayer.Popup,
                Ui.Cover().Skinned(new(Tone.Dark.Top, Tone.Indigo.Bottom, 0)),
                Ui.Picture(Icons.Rays, 700).Pin(Anchor.Center).Tinted(Color.White.WithAlpha(0.22f))
                    .Add(new TweenAnimation(rays => Tween.Spin(rays, new(0, 0, -360), seconds: 50).Looping()) { PlaysWhenShown = true }),
                Ui.LiveModel(out var view, 440).Pin(Anchor.Center, 0, -110),
                Ui.Stack(sparks).Pin(Anchor.Center, 0, 150),
                Card(width: 240, out var prize).Pin(Anchor.Center, 0, 175).Grouped(out var fade).Hidden(),
                Ui.Stack(Ui.Text("Term/Chest/Tap to open", Styles.Huge.Outlined()).OneLine().Pin(Anchor.Center, 0, 170).PopsIn())
                    .Named("TapToOpen").Fill().Add(new Button(), out var tap).Shortcut(Key.Space, Key.Enter).Hidden(),
                Ui.Button(Tone.Indigo, "Term/Start/Skip").Named("SkipReveal").Shortcut(Key.Escape).Pin(Anchor.BottomRight, -30, 30)
                    .Bind(out Button skip).Hidden(),
                Ui.Column(
                        Ui.Text("Term/Chest/Your rewards", Styles.Huge.Sized(40).Outlined()).OneLine(),
                        Ui.Grid(1).As(out var cards),
                        Ui.Stack(Ui.Button(Tone.Green, "Term/Hud/Claim").Named("ConfirmChest").Size(236, 58)
                            .Shortcut(Key.Enter, Key.Space).Bind(out Button confirm)).Height(58))
                    .Gap(20).Hidden().As(out var rewardScreen))
            .Hidden();
        view.View = ChestModels.View;
        // Moved by the same offset as the node that holds the models. If only one of them moved,
        // the view would look at an empty place.
        view.Frame = new(ChestModels.Frame.Min + Backstage, ChestModels.Frame.Max + Backstage);
        Tap = tap;
        Stage = new() { view = view, models = models, sparks = [.. sparks.Select(spark => spark.Require<TweenAnimation>())] };
        Reveal = new()
        {
            stage = Stage,
            rewardPanel = prize,
            rewardFade = fade,
            skipButton = skip,
            confirmButton = confirm,
            card = SmallCard,
            rewardScreen = rewardScreen,
            cards = cards,
        };
        // The three bodies start hidden at one and the same spot, so only one should be shown at a
        // time. Both components sit on the root, apart from the panel that is hidden.
        Root = Node("Opening").Child(Panel, Node("Backstage").At(Backstage).Child(models.Values.Select(model => model.Body.Hidden())))
            .Add(Stage).Add(Reveal);
    }

    public SceneObject Root { get; }
    public SceneObject Panel { get; }
    public ChestStage Stage { get; }
    public ChestReveal Reveal { get; }
    public Button Tap { get; }

    /// <summary>
    /// Sizes follow from the width, so both cards keep their proportions. At width 150 the picture
    /// is 93, the title text 18 and the detail text 21 in a box 46 high; at 240 they are 149, 22
    /// and 27 in 60. The texts and pictures start empty, and the PrizeCard holds them to be filled.
    /// </summary>
    static SceneObject Card(float width, out PrizeCard card) => Ui.Column(
            Ui.Text(out var title, "", Styles.Strong.Sized(MathF.Round(10 + width / 20)).Outlined()).Size(Rect.Fill, width * 0.28f),
            Ui.Stack(
                    Ui.Picture(out var picture, null, width * 0.62f),
                    Ui.Picture(out var badge, null, width * 0.2f).Pin(Anchor.TopRight, -4, -4),
                    Ui.Text(out var count, "", Styles.Strong.Sized(16).In(Palette.InkSoft)).OneLine().Pin(Anchor.Bottom, 0, 2))
                .Size(Rect.Fill, width * 0.78f).Skinned(Tone.Paper.Flat(14)),
            // Room for two lines, so that a long kind of card wraps instead of shrinking below its neighbours.
            Ui.Text(out var detail, "", Styles.Strong.Sized(MathF.Round(10 + width / 14)).Outlined())
                .Size(Rect.Fill, MathF.Round((10 + width / 14) * 2.2f)).Pad(0, 4, 0, 0))
        .Gap(2).Width(width).Pad(10, 4, 10, 16).Skinned(Tone.Teal.Chunky(20)).Bind(out Image frame)
        .Add(new PrizeCard
        {
            frame = frame,
            picture = picture,
            badge = badge,
            title = title,
            detail = detail,
            count = count,
            skinOf = rarity => ChestShop.ToneOf(rarity).Chunky(20) with { Border = 3 },
        }, out card);

    static SceneObject Spark(int index)
    {
        // Long and short flights alternate, which makes a star of two rings: spark 0 goes 300
        // straight up, spark 1 goes 220 at about 26 degrees from it.
        var flight = Rotations.Euler(0, 0, 360f * index / Sparks).Rotate(Vector3.UnitY * (index % 2 == 0 ? 300 : 220));
        // The size follows half a sine wave, from nothing to full at half the flight and back to
        // nothing, so a spark needs no hiding before or after.
        return Ui.Picture(Icons.Star, 44).Scaled(0).Add(new TweenAnimation(star => Tween.Value(star, 0, 1, seconds: 0.9f,
            progress => star.At(flight * progress).Scaled(MathF.Sin(progress * MathF.PI)), Ease.OutQuad)));
    }
}
