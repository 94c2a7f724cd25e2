namespace Hashyard.Content;

/// <summary>What covers the window between two scenes.</summary>
public static class Curtains
{
    /// <summary>As long as the buildings of a location take to pop in.</summary>
    const float ArrivalSeconds = 0.5f;

    static readonly Skin Sky = new(Color.Hex(0x6A78F5), Color.Hex(0xF09BD4), 0);

    public static SceneObject Title(UiLayer layer, out Image bar, out Label version) => Ui.Screen("Title", layer,
        Ui.Cover().Skinned(Sky),
        Ui.Column(
            Logo(92),
            Ui.Text("Term/Start/Tagline", Styles.Title.In(Color.White)),
            Ui.Picture(out var picture, null, 420).Add(new ThemeChanger
            {
                image = picture,
                loadingScreenNormal = TitleDiorama.Everyday,
                loadingScreenChristmas = TitleDiorama.Christmas,
                loadingScreenHalloween = TitleDiorama.Halloween,
            }).Add(new ShowsThePlayer { image = picture }),
            // A little above the middle, so that the tagline clears the start's popups, which stand in the middle.
            Ui.Gauge(out bar, Tone.Gold).Size(440, 32)).Gap(0).Pin(Anchor.Center, 0, 28),
        Ui.Text(out version, "", Styles.Small.In(Color.White)).Pin(Anchor.BottomRight, -18, 14));

    /// <summary>Hidden; rules show it just before they leave a scene.</summary>
    public static SceneObject Leaving() => Title(UiLayer.Curtain, out var bar, out _).Hidden().With<Canvas>(_ => bar.FillAmount = 0);

    /// <summary>For a location: carries the loading picture over its first frames.</summary>
    public static SceneObject Arriving() => Title(UiLayer.Curtain, out _, out var version)
        .Add(new LoadCanvasDisable { textField = version, timeToDisable = ArrivalSeconds });

    /// <summary>For a scene that is a view: the sky fades and the logo flies off.</summary>
    public static SceneObject Opening() => Ui.Screen("Opening", UiLayer.Curtain,
            Ui.Cover().Skinned(Sky).Add(new TweenAnimation(sky => Tween.Alpha(sky.Require<Image>(), 0, ArrivalSeconds)), out var fade),
            Logo(92).Add(new TweenAnimation(logo => Tween.Scale(logo, 0, ArrivalSeconds, Ease.InBack)), out var shrink))
        .Add(new LoadingCanvasClear { timeUntilClear = ArrivalSeconds, canvasAnimation1 = fade, canvasAnimation2 = shrink });

    static SceneObject Logo(float size) => Ui.Row(
        Ui.Text("HASH", Styles.Huge.Sized(size).Outlined() with { Color = Palette.Yellow }),
        Ui.Text("YARD", Styles.Huge.Sized(size).Outlined())).Named("Logo").Gap(4);
}

/// <summary>Puts the character that the player chose on the loading picture, each time it is shown.</summary>
sealed class ShowsThePlayer : Component
{
    public required Image image;

    /// <summary>The day's island, as the theme chose it.</summary>
    Sprite? island;

    protected override void OnEnabled()
    {
        island ??= image.Sprite;
        if (island is not null && GameDataManager.Existing?.currentGameData.globalData is { selectedGender: > 0 } saved)
            image.Sprite = TitleDiorama.WithOwner(island, Player.LookOf(saved.selectedGender, saved.selectedCharacterIndex));
    }
}
