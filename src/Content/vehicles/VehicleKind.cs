namespace Hashyard.Content;

/// <summary>A part that swings about its hinge, by these angles.</summary>
public sealed record TrunkLid(Mesh Mesh, Vector3 Hinge, Vector3 Open);

/// <summary>A road vehicle's looks and sounds. The location adds its prices and the controller that drives it.</summary>
public sealed record VehicleKind(string Name, Mesh Body)
{
    static readonly Vector3 SaddleAboveSeat = new(0, 0.37f, 0);

    public required (Mesh Mesh, Vector3 Hub)[] Wheels { get; init; }

    /// <summary>Where the load stands in the open, or vanishes to under a <see cref="Lid"/>.</summary>
    public required Vector3 Trunk { get; init; }

    public required string StartSound { get; init; }
    public required string DriveSound { get; init; }

    /// <summary>Only matters where the rider is seen.</summary>
    public Vector3 Saddle { get; init; } = SaddleAboveSeat;

    public TrunkLid? Lid { get; init; }

    /// <summary>Folded away during a ride.</summary>
    public Mesh? Stand { get; init; }

    public TransportBuildingTypeSO Asset(int index, VehicleStats stats, Func<NewTransportController> controller) => stats.Asset(
        index, Name, () => Vehicle().Add(controller()), () => Model(out _, out _),
        Lid is null ? TransportBuildingTypeSO.State.Stack : TransportBuildingTypeSO.State.Shrink);

    SceneObject Model(out SceneObject[] wheels, out SceneObject? lid)
    {
        wheels = [.. Wheels.Select(wheel => wheel.Mesh.Model("Wheel").At(wheel.Hub))];
        lid = Lid?.Mesh.Model("Lid").At(Lid.Hinge);
        return Body.Model("Body").Child(wheels).Child(lid is null ? [] : [lid]);
    }

    SceneObject Vehicle()
    {
        var model = Model(out var wheels, out var lid);
        var area = VehicleParts.CargoArea(Body.Bounds, Trunk, out var bar, out var slots);
        area.Child(VehicleParts.FillSign(out var text).As(out var sign)).Add(new NewTrunkController
        {
            progressBar = bar,
            slots = slots,
            text = text,
            sign = sign,
            lid = lid,
            lidOpen = Rotations.Euler(Lid?.Open ?? default),
        });

        var vehicle = VehicleParts.Assemble(model, area, Node("Seat").At(Saddle - SaddleAboveSeat), out var rig);
        (rig.wheels, rig.startSound, rig.driveSound) = (wheels, StartSound, DriveSound);
        rig.exit.Child(Effects.DustPuff.Emitter(out rig.exitParticles));
        if (Stand is not null)
            rig.whileParked.Child(Stand.Model("Stand"));
        return vehicle;
    }
}
