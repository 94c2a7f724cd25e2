namespace Hashyard.Content;

/// <summary>What every vehicle has around its model.</summary>
public static class VehicleParts
{
    /// <summary>To the left, and just clear of <see cref="Approach"/>, so that getting out opens nothing.</summary>
    public static readonly Vector3 Exit = new(-2, 0, 0);

    /// <summary>The driver's side and the front; the rear belongs to the cargo.</summary>
    static readonly Bounds Approach = new(new(-1.5f, 0, 0.2f), new(1.5f, 2, 2.3f));

    static readonly Vector3 CargoSize = new(1.8f, 2, 1.1f);

    static readonly Vector2 DriversPadSize = new(0.85f, 1.3f);
    static readonly Mesh DriversPad = FloorMarks.Pad(DriversPadSize.X, DriversPadSize.Y, Palette.Sky);

    /// <summary>Where the player is invited to step up, beside the widest vehicle.</summary>
    public static readonly Vector3 DriversSide = new(-1.3f, 0, 0.85f);

    /// <summary>
    /// The map pad's rim as the approach sees it: along x, as far from the approach's centre as the pad's outer side, which
    /// lies beyond the approach's own side; along z, as far as the pad's rear end. The approach acts as far beyond it as
    /// the pad looks stood on, so the outer side acts along its whole length as any pad's side toward the camera does.
    /// </summary>
    static readonly Vector2 DriversRim = 2 * new Vector2(
        Approach.Center.X - (DriversSide.X - DriversPadSize.X / 2), Approach.Center.Z - (DriversSide.Z - DriversPadSize.Y / 2));

    static readonly Mesh CargoPad = FloorMarks.Pad(CargoSize.X, CargoSize.Z, Palette.Yellow.Lighter(0.35f));

    public static SceneObject Assemble(SceneObject model, SceneObject cargoArea, SceneObject seat, out VehicleRig rig)
    {
        var body = model.Require<MeshView>().Mesh.Bounds;
        var cargo = cargoArea.Require<CargoArea>();
        var destinations = DestinationScreen.Build(out var panel);
        // The choice of where to go leaves the vehicle and its load in sight, as it does the driver.
        destinations.Require<ClearOfHud>().inSight = [model, cargo.slots];
        return Node("Vehicle").Tagged(Tags.Transport)
            .Child(model, seat, cargo.slots,
                Node("Exit").At(Exit).Turned(180).As(out var exit),
                Node("Parked").Child(cargoArea, Mark(DriversPad, Icons.Map).At(DriversSide).As(out var mapPad))
                    .As(out var parked),
                destinations)
            .Add(new Solid { Size = body.Size with { Y = 3 }, Center = body.Center with { Y = 1.5f } }, out var solid)
            .PadTrigger(Approach.Size, Approach.Center, pad: DriversRim)
            .Add(new VehicleRig
            {
                solid = solid,
                seat = seat,
                exit = exit,
                cargoArea = cargo,
                whileParked = parked,
                body = model,
                mapPad = mapPad,
            }, out rig)
            .Add(new NewTransportUIController { panel = panel });
    }

    /// <summary>The marked place behind a body, a little toward the camera. Add its rules to it.</summary>
    public static SceneObject CargoArea(Bounds body, Vector3 trunk, out FillBar bar, out SceneObject slots)
    {
        slots = Node("Slots").At(trunk).Rotated(-90, 0, 0);
        return Node("CargoArea").At(-0.35f, 0, body.Min.Z - CargoSize.Z / 2 - 0.1f)
            .PadTrigger(CargoSize, new(0, CargoSize.Y / 2, 0), pad: new(CargoSize.X, CargoSize.Z))
            .Child(Mark(CargoPad, Icons.Box), Bars.Radial(out bar, Icons.Box).At(0, 2.3f, 0), HeldOver());
    }

    /// <summary>
    /// Where a player's carried stack can be seen over the pad while the feet are beside it: the camera sees the floor
    /// through the stack's base this far behind it, and the stack is about as wide as the shoulders.
    /// </summary>
    static SceneObject HeldOver()
    {
        var forward = Camera.Isometric.Rotate(Vector3.UnitZ);
        var seen = forward.Flat() * (Figure.StackBase / -forward.Y);
        var beyond = 2 * (Figure.StackAhead + seen.Length() + Figure.Shoulder - Player.BodyRadius);
        return Node("HeldOver").Add(new Trigger { Size = new(CargoSize.X + beyond, 2, CargoSize.Z + beyond), Center = Vector3.UnitY })
            .Add(new CargoReach
            {
                pad = new(CargoSize.X, CargoSize.Z),
                stackAhead = Figure.StackAhead,
                stackHalfWidth = Figure.Shoulder,
                seenBehind = seen,
            });
    }

    /// <summary>
    /// How full the trunk is, beside the cargo area and clear of what the player carries; it keeps off the player's figure
    /// too, which stands beside the trunk as often at the station next to it.
    /// </summary>
    public static SceneObject FillSign(out Label text) => Node("Sign").At(-1, 1.2f, -1).Scaled(0).Child(Ui.WorldPanel("Fill",
        Ui.Pill(Tone.Paper, Ui.Picture(Icons.Box, 32), Ui.Text(out text, "", Styles.Title).OneLine())).ReadPastRemarks()
        .KeptClearOfHud(andPlayer: true));

    /// <summary>Hangs the trunk's reminder in the HUD. The scene needs a compass.</summary>
    public static SceneObject TrunkCounter(Hud hud)
    {
        hud.Right.Child(Ui.IconButton(Tone.Paper, Icons.Car, Hud.ButtonSize).Named("Trunk").Bind(out Button button)
            .Child(Ui.Badge(out var count)).PopsIn().Hidden());
        return Node("TrunkCounter").Add(new TrunkNotification { button = button, notificationText = count });
    }

    static SceneObject Mark(Mesh pad, Icon icon) => Node("Mark").Child(
        pad.Model("Pad").At(0, 0.02f, 0), Ui.FloorSign("Icon", 135, Ui.Picture(icon, 62)).At(0, 0.05f, 0));
}
