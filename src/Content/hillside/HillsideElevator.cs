/*
 * Assembles the freight elevator as one scene object and wires its ElevatorManager to everything
 * that component drives. Build makes the cargo piles, the popup, the panel and the ride curtain
 * first, because the manager on the cabin takes references to them in its initializer. Panel lays
 * out the dialog, using Floor for its two destination tiles, and hands its controls back in a
 * PanelParts record. The finished manager leaves through an out parameter, and HillsideScene
 * passes it to the game flow.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The freight elevator: its cabin, open front and back, the popup inside it, its panel and the cover of a ride.</summary>
public static class HillsideElevator
{
    /// <summary>
    /// The frame, rails, stripes and boarding trigger are all worked out from Side, so changing it
    /// resizes them together; the pile spacing in Build is fixed and has to be checked by hand.
    /// </summary>
    public const float Side = 2.4f, Height = 2.7f;
    const int PileColumns = 3, PileRows = 2;

    /// <summary>
    /// Posts stand at z -1.14 and, one step of 2.28 on, at 1.14, so their outer faces are flush
    /// with the 2.4 floor. Rails run only along z, which leaves both z ends open to walk through.
    /// The control box and its two lamps come after the mirrored part and so appear on the -x side
    /// alone.
    /// </summary>
    static readonly Mesh Cabin = new MeshBuilder()
        .Box(new(0, -0.06f, 0), new(Side, 0.1f, Side), Steel, bevel: 0.03f)
        .Floor(new(0, 0.005f, 0), Side - 0.2f, Side - 0.2f, Slate)
        .Mirrored(side => side
            .Repeat(2, new(0, 0, Side - 0.12f), (m, _) => m.Box(new(Side / 2 - 0.06f, 0, 0.06f - Side / 2), new(0.12f, Height, 0.12f), Yellow))
            .Box(new(Side / 2 - 0.06f, 0.9f, 0), new(0.06f, 0.08f, Side - 0.2f), Yellow)
            .Box(new(Side / 2 - 0.06f, 0.45f, 0), new(0.05f, 0.06f, Side - 0.2f), Yellow))
        .Box(new(0, Height, 0), new(Side, 0.14f, Side), Yellow.Darker(0.1f), bevel: 0.04f)
        .Box(new(0, Height + 0.2f, 0), new(0.5f, 0.3f, 0.5f), Charcoal, bevel: 0.05f)
        .Add(Industry.HazardStripe(Side - 0.3f), new(0, 0.01f, Side / 2 - 0.12f))
        .Add(Industry.HazardStripe(Side - 0.3f), new(0, 0.01f, 0.12f - Side / 2))
        .Box(new(-Side / 2 + 0.1f, 1.1f, 0.6f), new(0.08f, 0.5f, 0.32f), Navy, bevel: 0.02f)
        .Sphere(new(-Side / 2 + 0.15f, 1.2f, 0.6f), 0.05f, NeonLime.Glowing())
        .Sphere(new(-Side / 2 + 0.15f, 1.02f, 0.6f), 0.05f, Red.Glowing())
        .Build();

    /// <param name="root">Where the elevator's positions are local to.</param>
    public static SceneObject Build(Vector3 root, out ElevatorManager manager)
    {
        // Six piles, made row by row: x is -0.62, 0 or 0.62, and z is -0.4 for the first row and
        // 0.1 for the second. The manager gets the parent node as its cargo slots, so the order
        // and number of these children matter to whatever goes through them.
        var piles = Node("Cargo").At(0, 0.03f, 0).Child(
            from row in Enumerable.Range(0, PileRows)
            from column in Enumerable.Range(0, PileColumns)
            select Node("Pile").At(0.62f * (column - 1), 0, 0.5f * (row - 0.5f) - 0.15f).Rotated(-90, 0, 0));
        // The three buttons and the canvas are caught on the way through the chain, since the
        // interaction component added at its end needs them all.
        var popup = Ui.WorldPanel("Popup", Ui.Row(
                Ui.IconButton(Tone.Blue, Icons.Elevator, 52).Named("ElevatorPanel").Bind(out Button inspect),
                Ui.Button(Tone.Gold, "Term/Popup/Drop").Named("ElevatorDrop").Bind(out Button drop),
                Ui.Button(Tone.Green, "Term/Popup/PickUp").Named("ElevatorPickUp").Bind(out Button pickUp)).Gap(8))
            .Switched(out var canvas).With<Canvas>(own => own.Order = Popups.AboveBubbles).KeptClearOfHud()
            .Add(new InteractionUIElevator { canvas = canvas, inspectButton = inspect, dropButton = drop, pickupButton = pickUp },
                out var interaction);

        var screen = Panel(out var parts);
        // The shaft image starts with a fill of 0 and grows upward, so the curtain covers nothing
        // until its fill amount is raised. The caption is grouped apart from it, so that the two
        // can be handled separately.
        var ride = Ui.Screen("ElevatorRide", UiLayer.Curtain,
                Ui.Stack().Fill().Skinned(new(Charcoal.WithAlpha(0.96f), 0)).Bind(out Image shaft)
                    .With<Image>(fill => (fill.FillDirection, fill.FillAmount) = (FillDirection.Up, 0)),
                Ui.Column(
                        Ui.Picture(Icons.Elevator, 120),
                        Ui.Text("Term/Elevator/On the way", Styles.Huge.In(Color.White)).OneLine())
                    .Gap(20).Pin(Anchor.Center).Grouped(out var caption))
            .Hidden();
        // The trigger is one body radius short of the cabin's edge on each side, so a round body
        // of that radius first touches it about when its centre crosses the edge, not when its rim
        // does. In the manager's names, etage1 is the hill and etageE the garage; swapping a pair
        // of these would light the wrong tile or ride the wrong way.
        var cabin = Cabin.MovingModel("Cabin").Child(piles)
            .Trigger(new(Side - 2 * Player.BodyRadius, 2, Side - 2 * Player.BodyRadius), center: new(0, 1, 0))
            .Add(new ElevatorManager
            {
                elevatorSO = HillsideBalance.Elevator,
                stageEnabledColor = Palette.Ink,
                stageDisabledColor = Palette.InkSoft.WithAlpha(0.6f),
                elevatorUICanvas = screen,
                maxWeightText = parts.MaxWeight,
                cargoText = parts.Cargo,
                upgradePriceText = parts.Price,
                upgradeButtonText = parts.UpgradeText,
                levelBarText = parts.LevelText,
                crystalsText = parts.Crystals,
                levelBar = parts.LevelFill,
                upgradeButton = parts.Upgrade,
                driveEtage1Button = parts.RideUp,
                driveEtageEButton = parts.RideDown,
                closeButton = parts.Close,
                etage1Border = parts.HillBorder,
                etageEBorder = parts.GarageBorder,
                etage1Text = parts.HillText,
                etageEText = parts.GarageText,
                popup = interaction,
                elevatorDriveUICanvas = ride,
                driveImage = shaft,
                driveCaption = caption,
                cargoSlots = piles,
            }, out manager);
        // Only the piles are children of the cabin and travel with it; the popup and the two
        // screens are its siblings, under the fixed root.
        return Node("Elevator").At(root).Child(cabin, popup, screen, ride);
    }

    static SceneObject Panel(out PanelParts parts)
    {
        // Labels made with an empty text stay blank until the manager writes them, while those
        // with a term have their wording from the start. The two tiles and their gap take 510 of
        // the dialog's 580 width.
        var dialog = Ui.Dialog(Tone.Indigo, "Term/Elevator/Freight elevator",
                Ui.Row(
                    Floor(Icons.Mountain, "Term/Elevator/Hill station", out var hillBorder, out var hillText),
                    Floor(Icons.Garage, "Term/Elevator/Garage", out var garageBorder, out var garageText)).Gap(10),
                Ui.Well(
                        Ui.Picture(Icons.Box, 48),
                        Ui.Column(
                                Ui.Text(out var maxWeight, "", Styles.Strong.Sized(22)).OneLine().FillWidth().Align(Anchor.Left),
                                Ui.Text(out var cargo, "", Styles.Body).OneLine().FillWidth().Align(Anchor.Left))
                            .FillWidth(),
                        Ui.Column(
                                Ui.Text(out var levelText, "", Styles.Strong).OneLine(),
                                Ui.Gauge(out var levelFill, Tone.Purple).Size(150, 22),
                                Ui.Text(out var crystals, "", Styles.Body).OneLine().Named("Crystals"))
                            .Gap(4))
                    .Gap(12).Pad(14, 10),
                Ui.Row(
                    Ui.Button(Tone.Purple,
                            Ui.Text(out var upgradeText, "", Styles.Strong.On(Tone.Purple)).OneLine(),
                            Ui.Text(out var price, "", Styles.Strong.Sized(22).On(Tone.Purple)).OneLine())
                        .Named("ElevatorUpgrade").FillWidth().Bind(out Button upgrade),
                    Ui.Button(Tone.Green, "Term/Elevator/Ride up").Named("RideUp").FillWidth().Bind(out Button rideUp),
                    Ui.Button(Tone.Blue, "Term/Elevator/Ride down").Named("RideDown").FillWidth().Bind(out Button rideDown))
                    .Gap(10).FillWidth())
            .Width(580).PopsIn().Child(Ui.CloseButton().Bind(out Button close));
        // The arguments go by position and many share a type, so a swap of two labels would still
        // compile. Price comes before the upgrade text here, though the button shows them the
        // other way round.
        parts = new(maxWeight, cargo, price, upgradeText, levelText, levelFill, upgrade, rideUp, rideDown, close,
            hillBorder, garageBorder, hillText, garageText, crystals);
        return Ui.Popup("ElevatorScreen", dialog).Hidden();
    }

    /// <summary>
    /// The green border is an element of its own with a clear fill, handed out so that it can be
    /// shown or hidden without touching the tile. Of the 250 width, padding takes 28, the icon 40
    /// and the gap 8, which leaves 174 for the name.
    /// </summary>
    static SceneObject Floor(Icon icon, string term, out SceneObject border, out Label label) => Ui.Stack(
            Ui.Stack().Fill().Skinned(new(Color.Clear, 16) { Border = 5, BorderColor = Tone.Green.Bottom }).As(out border),
            // The name takes what the icon leaves, and shrinks there in a long language.
            Ui.Row(Ui.Picture(icon, 40), Ui.Text(out label, term, Styles.Title).OneLine().FillWidth()).Gap(8).Fill().Pad(14, 0))
        .Size(250, 66).Skinned(Tone.Mist.Flat(16));

    sealed record PanelParts(
        Label MaxWeight, Label Cargo, Label Price, Label UpgradeText, Label LevelText, Image LevelFill,
        Button Upgrade, Button RideUp, Button RideDown, Button Close,
        SceneObject HillBorder, SceneObject GarageBorder, Label HillText, Label GarageText, Label Crystals);
}
