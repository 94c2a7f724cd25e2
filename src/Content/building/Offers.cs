namespace Hashyard.Content;

/// <param name="Price">Before the prestige multiplier.</param>
public readonly record struct Deal(float Price, int Exp);

/// <summary>The pads on the floor through which a location grows.</summary>
public static class Offers
{
    /// <summary>Small enough that someone who only walks across is off it again before the paying starts.</summary>
    const float Side = 1.44f, Thickness = 0.03f;

    /// <summary>
    /// A body touches it while its centre stands on the pad, or the feet are seen to from the camera, or while it has stopped
    /// short of it turned toward it with the hips drawn over it, as one does who means to stand on it. The paying waits for
    /// the player to stand still, so one who walks across pays nothing.
    /// </summary>
    static SceneObject Reach(this SceneObject offer) => offer.PadTrigger(
        new(Side - 2 * Player.BodyRadius, 1, Side - 2 * Player.BodyRadius), center: default, pad: new(Side, Side));

    static readonly Template Confetti = Debris.Burst("Confetti", Effects.Confetti with { Radius = 0.5f });

    static readonly Mesh GreenPlate = Plate(Tone.Green);

    /// <summary>An offer that is paid by standing on it.</summary>
    /// <param name="brings">Makes the component that says what it builds and opens.</param>
    public static AreaTypeSO WalkIn(
        int index, int id, Vector3 at, Deal deal, string title, Sprite picture, Func<AreaDestroyEvents> brings) =>
        Asset(index, id, at, deal, new($"Offer{index}", () => Node("Offer").Tagged(Tags.BuyArea).Reach()
            .Child(Pad(GreenPlate, Tone.Green, title, picture, out var price, out var paid).As(out var pad))
            .Add(brings())
            .Add(new BuyArea { price = price, paid = paid, pad = pad, confetti = Confetti })));

    /// <summary>An offer whose panel sells it.</summary>
    /// <param name="panel">Makes the panel, given the label on the pad.</param>
    public static AreaTypeSO WithPanel(
        int index, Vector3 at, Deal deal, Tone tone, string title, Sprite picture, Func<Label, SceneObject> panel,
        Func<AreaDestroyEvents> brings, string tag = Tags.BuyArea)
    {
        var plate = Plate(tone);
        return Asset(index, id: 0, at, deal, new($"Offer{index}", () => Node("Offer").Tagged(tag)
            .Reach()
            .Child(Pad(plate, tone, title, picture, out var price, out _), panel(price).Bind(out IBuyAreaPopUpUI popup))
            .Add(brings())
            .Add(new BuyAreaPopUp { iBuyAreaPopUpUI = popup })));
    }

    static AreaTypeSO Asset(int index, int id, Vector3 at, Deal deal, Template prefab) =>
        new() { scriptableObjectId = index, id = id, position = at, price = deal.Price, exp = deal.Exp, prefab = prefab };

    // The lettering runs along the floor, but the picture is turned to the camera and stretched, so that it seems to stand.
    static SceneObject Pad(Mesh plate, Tone tone, string title, Sprite picture, out Label price, out Image paid) =>
        plate.Model("Pad").Child(
            Ui.FloorSign("Sign", yaw: 180, Ui.Stack(
                    Ui.Stack().Fill().Skinned(new(Color.White.WithAlpha(0.4f), 10)).Bind(out paid)
                        .With<Image>(fill => (fill.FillDirection, fill.FillAmount) = (FillDirection.Up, 0)),
                    Ui.Text(title, Styles.Strong.Sized(21).On(tone)).OneLine().Width(128).Pin(Anchor.Top, 0, -1),
                    Ui.Text(out price, "", Styles.Strong.Sized(38).On(tone)).OneLine().Width(132).Pin(Anchor.Bottom, 0, -3))
                .Size(138)).At(0, Thickness + 0.012f, 0),
            Ui.FloorSign("Picture", yaw: 135, Ui.Picture(picture, 58))
                .Scaled(new Vector3(1, 1.6f, 1)).At(0.06f, Thickness + 0.016f, -0.14f));

    static Mesh Plate(Tone tone)
    {
        const float corner = 0.2f, inset = Side / 2 - corner, dashes = Side / 2 - 0.065f;
        var color = tone.Bottom;
        return new MeshBuilder(groundShade: 0)
            .Box(Vector3.Zero, new(Side, Thickness, 2 * inset), color)
            .Box(Vector3.Zero, new(2 * inset, Thickness, Side), color)
            .Disc(new(0, Thickness + 0.005f, -0.08f), 0.34f, tone.Deep, sides: 28)
            .Around(4, (side, _) => side
                .Cylinder(new(inset, 0, inset), corner, Thickness, color, sides: 20)
                .Repeat(4, new(0.32f, 0, 0), (m, _) =>
                    m.Floor(new(-0.48f, Thickness + 0.005f, dashes), 0.21f, 0.045f, Palette.Snow))
                .Push(new(dashes - 0.035f, Thickness + 0.005f, dashes - 0.035f), new(0, 45, 0))
                .Floor(Vector3.Zero, 0.11f, 0.045f, Palette.Snow).Pop())
            .Build();
    }
}
