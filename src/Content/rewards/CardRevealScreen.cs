/*
 * Builds the full-screen reveal of a won card and the component that runs it. Build first makes
 * the two hidden card faces, then the screen with the sealed card, its effects, the texts and the
 * continue button, and finally passes these pieces to an EarnedCardScreen. The screen starts
 * hidden, and so do the faces, the border, the smoke, the rays and the name. Sparkles makes the
 * three rings of stars, each with an animation that is handed to the component to play.
 */
namespace Hashyard.Content;

/// <summary>The screen on which a card that has just been won is unsealed: a tap on the holder, a shake, and its face.</summary>
public static class CardRevealScreen
{
    /// <summary>
    /// The size of the card holder. The smoke behind it is 80 larger both ways and pinned to the
    /// same point, so it shows 40 beyond each edge.
    /// </summary>
    const float CardWidth = 220, CardHeight = 300;

    public static SceneObject Build(out EarnedCardScreen rules)
    {
        // Rare, then epic.
        var faces = new[] { Tone.Blue, Tone.Purple }.Select(tone =>
        {
            // The picture starts empty and is kept beside its face, so that it can be filled in
            // later without searching the tree.
            var face = Ui.Stack(Ui.Picture(out var picture, null, 190).Pin(Anchor.Center))
                .Fill().Pin(Anchor.Center).Skinned(tone.Chunky(22) with { Border = 4 }).Hidden();
            return (Face: face, Picture: picture);
        }).ToArray();

        // The name and the tap hint are pinned to nearly the same place, 110 and 120 above the
        // bottom, so they would overlap if shown together; the name starts hidden. The whole
        // holder is the button for the tap, and its shake turns the faces and sparkles inside it
        // as well.
        var screen = Ui.Screen("CardReveal", UiLayer.Popup,
                Ui.Cover().Skinned(new(Tone.Dark.Top, Tone.Indigo.Bottom, 0)),
                Ui.Picture(Icons.Rays, 640).Pin(Anchor.Center, 0, 20).Tinted(Color.White.WithAlpha(0.18f)).Hidden().As(out var stars)
                    .Add(new TweenAnimation(rays => Tween.Spin(rays, new(0, 0, -360), seconds: 40).Looping()) { PlaysWhenShown = true }),
                Ui.Text("Term/Cards/New card", Styles.Huge.Sized(40).Outlined()).OneLine().Pin(Anchor.Top, 0, -40),
                Ui.Stack().Size(CardWidth + 80, CardHeight + 80).Pin(Anchor.Center, 0, 20)
                    .Skinned(new(Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0.05f), 60)).Hidden().As(out var smoke),
                Ui.Stack(
                        Ui.Stack(
                                Ui.Picture(WorkerCards.BackOf(CardsSO.CardValue.Rare), 200).Pin(Anchor.Center),
                                Ui.Picture(Icons.Lock, 48).Pin(Anchor.Bottom, 0, 24))
                            .Fill().Pin(Anchor.Center).Skinned(Tone.Indigo.Chunky(22) with { Border = 4 }),
                        Ui.Stack(faces.Select(face => face.Face)).Fill().Pin(Anchor.Center),
                        Ui.Stack().Fill().Pin(Anchor.Center).Skinned(new(Color.White.WithAlpha(0), 24) { Border = 6, BorderColor = Palette.Lamplight })
                            .Hidden().As(out var border),
                        Sparkles(out var waiting, 6, 150).Pin(Anchor.Center),
                        Sparkles(out var burst, 12, 230).Pin(Anchor.Center),
                        Sparkles(out var finished, 8, 190).Pin(Anchor.Center))
                    .Named("CardHolder").Size(CardWidth, CardHeight).Pin(Anchor.Center, 0, 20).Add(new Button()).Bind(out Button holder)
                    .Add(new TweenAnimation(card => Tween.ShakeRotation(card, new(0, 0, 8), seconds: 1)), out var shake),
                Ui.Text(out var name, "", Styles.Title.Outlined()).Pin(Anchor.Bottom, 0, 110).Hidden(),
                Ui.Text("Term/Chest/Tap to open", Styles.Huge.Outlined()).OneLine().Pin(Anchor.Bottom, 0, 120).PopsIn().As(out var tap),
                Ui.Button(Tone.Green, "Term/Cards/Continue").Named("ContinueCard").Size(236, 58).Pin(Anchor.Bottom, 0, 36)
                    .Shortcut(Key.Enter, Key.Space, Key.Escape).Bind(out Button continueButton)
                    .Add(new TweenAnimation(button => Tween.ShakeScale(button, new(0.08f, 0.08f, 0), seconds: 1.2f).Looping()), out var pulse))
            .Hidden();
        // The two arrays run in step: index 0 is the blue rare face and its picture, index 1 the
        // purple epic one. A new face must keep the same place in both.
        rules = new()
        {
            getCardScreen = screen,
            mergeCardHolderButton = holder,
            continueButton = continueButton,
            faces = [.. faces.Select(face => face.Face)],
            facePictures = [.. faces.Select(face => face.Picture)],
            cardName = name,
            mergeCardSmokeEffect = smoke,
            mergeCardBorderEffect = border,
            mergeCardBackGroundStarEffect = stars,
            tapHint = tap,
            mergeCardHolderParticles = waiting,
            mergeCardHolderMergeParticles = burst,
            mergeCardHolderMergeFinishedParticles = finished,
            shakeAnimation = shake,
            continueButtonScaleAnimation = pulse,
        };
        // The component sits on the outer node, not on the screen that is hidden and shown.
        return Node("CardReveal").Child(screen).Add(rules);
    }

    /// <summary>Stars that fly out from the middle and fade.</summary>
    static SceneObject Sparkles(out TweenAnimation play, int count, float reach)
    {
        // Scaled to nothing, so no star is seen before the animation plays. The array is needed
        // because the stack and the animation must use the same objects.
        var stars = Enumerable.Range(0, count).Select(_ => Ui.Picture(Icons.Star, 34).Scaled(0)).ToArray();
        // One tween on the group drives all the stars, so a single animation is enough to play the
        // whole burst.
        return Ui.Stack(stars).Add(new TweenAnimation(group => Tween.Value(group, 0, 1, seconds: 0.9f, progress =>
        {
            for (int i = 0; i < stars.Length; i++)
            {
                // Spreads the stars evenly round a circle: with 12 of them they are 30 degrees
                // apart, and star 0 flies straight up.
                var flight = Rotations.Euler(0, 0, 360f * i / stars.Length).Rotate(Vector3.UnitY * reach);
                // The scale is 0 at the start, 1 at half the reach and 0 again at the end, so the
                // stars vanish without being hidden. With a reach of 230, a star at progress 0.5
                // is 115 out and at full size.
                stars[i].At(flight * progress).Scaled(MathF.Sin(progress * MathF.PI));
            }
        }, Ease.OutQuad)), out play);
    }
}
