/*
 * Builds the thieves' car, its camera view and the crew, and wires them into the ThiefCar and
 * ThiefAI components. Build makes the parts first and keeps hold of each one that a component
 * needs, then passes them to ThiefCar together with the routes, the pictures and the security
 * report. SpawnPoint makes one thief and adds it to the list that Build shares with the car, so
 * both work on the same objects.
 */
using static Hashyard.Content.Palette;
using static Hashyard.Content.WarehouseRoutes;

namespace Hashyard.Content;

/// <summary>The thieves' car and its crew of three, who come along the street and stop at the yard's gate.</summary>
public static class WarehouseThieves
{
    /// <summary>
    /// Crew only limits how many of SpawnPoints are used: raising it past their number adds nobody
    /// until a point is added too.
    /// </summary>
    const int CameraPriority = 13, Crew = 3;
    /// <summary>
    /// The body, the solid, the trunk's place and the blocked box at the stop are worked out from
    /// these two, so they follow a change of size; the cabin, doors, axles and spawn points have
    /// numbers of their own and don't.
    /// </summary>
    const float Length = 3.2f, Width = 1.5f;

    /// <summary>It faces +z, as every vehicle does. The doors and wheels are apart, because they move.</summary>
    static readonly Mesh Body = new MeshBuilder()
        .Box(new(0, 0.2f, 0), new(Width, 0.52f, Length), Charcoal, bevel: 0.18f)
        .Box(new(0, 0.7f, -0.15f), new(1.32f, 0.5f, 1.8f), Glass.Darker(0.45f), bevel: 0.08f, taper: 0.8f)
        .Box(new(0, 1.17f, -0.15f), new(1.14f, 0.1f, 1.58f), Charcoal, bevel: 0.045f)
        .Box(new(0, 0.71f, -0.15f), new(1.34f, 0.46f, 0.1f), Charcoal, taper: 0.82f)
        .Box(new(0, 0.6f, 0.95f), new(1.2f, 0.08f, 1.1f), Slate, bevel: 0.03f)
        .Mirrored(m => m.Box(new(0.755f, 0.46f, 0), new(0.02f, 0.08f, 2.9f), Red))
        .Panel(new(0, 0.38f, -Length / 2 - 0.005f), 0.44f, 0.12f, Snow)
        .Fittings(width: Width, length: Length, mirrorZ: 0.62f, Charcoal)
        .Build();

    /// <summary>Hinged at the roof's edge, and hanging down from it along local -y.</summary>
    static readonly Mesh Door = new MeshBuilder()
        .Box(new(0, -0.95f, 0), new(0.06f, 0.5f, 1.1f), Charcoal, bevel: 0.02f)
        .Box(new(0, -0.45f, 0), new(0.05f, 0.45f, 1), Glass.Darker(0.45f), bevel: 0.02f)
        .Box(new(0.035f, -0.82f, 0.35f), new(0.03f, 0.04f, 0.14f), Steel)
        .Build();

    static readonly Mesh Wheel = VehicleModels.Tyre(0.31f, 0.24f);

    /// <summary>Beside the trunk, where the car's side is up against the kerb and the fence.</summary>
    static readonly Vector3[] SpawnPoints = [new(0.45f, 0, -2.1f), new(-0.45f, 0, -2.4f), new(0.1f, 0, -3.1f)];

    public static SceneObject Build(SecurityReport_L2S report)
    {
        // The array is filled here once, because the same wheels go under the body and to
        // ThiefCar. Left as a query, each reader would get a new set of wheels.
        var wheels = VehicleModels.Axles(Wheel, 0.68f, -1.02f, 1.02f)
            .Select(wheel => wheel.Item1.MovingModel("Wheel").At(wheel.Item2)).ToArray();
        var body = Body.MovingModel("Body").Child(wheels)
            .Solid(new(Width, 1.25f, Length), new(0, 0.62f, 0))
            .Child(
                Door.MovingModel("DoorL").At(0.66f, 1.17f, -0.05f).As(out var doorL),
                Door.MovingModel("DoorR").At(-0.66f, 1.17f, -0.05f).As(out var doorR),
                Node("Trunk").At(0, 0.62f, -Length / 2 + 0.25f).As(out var trunk),
                Bars.Radial(out var bar, Icons.Thief, Tone.Red).At(0, 2.3f, 0));

        // SpawnPoint fills this list while the car's children are being made, in the order of
        // SpawnPoints.
        List<ThiefAI> thieves = [];
        var car = Node("ThiefCar").At(ThiefEntry.PositionAt(0)).Child(body)
            .Child(SpawnPoints.Take(Crew).Select(at => SpawnPoint(at, thieves)))
            .Add(new SplineFollower(), out var follower);
        var loadIn = Node("ThiefLoadIn").At(ThiefLoadIn);
        var lookAt = Node("ThiefLookDirection").At(ThiefStop - new Vector3(Length / 2, 0, 0));

        var view = new VirtualCamera
        {
            Priority = CameraPriority,
            Size = 6.5f,
            Follow = car,
            FollowOffset = new(0, 0.6f, 0),
            Damping = 0.3f,
            Enabled = false,
        };
        // The blocked box measures 4 on x and 2.1 on z, the car's length and width plus a margin,
        // so it fits only while the car stands along x at ThiefStop.
        return Node("Thieves").Child(
            car.Add(new ThiefCar
            {
                wheels = wheels,
                thiefAIList = thieves,
                aiBlockList = [Bounds.Around(ThiefStop + new Vector3(0, 1, 0), new(Length + 0.8f, 2, Width + 0.6f))],
                vcamThief = view,
                follower = follower,
                thiefEntry = ThiefEntry,
                thiefNoRobbery = ThiefNoRobbery,
                thiefDriveIn = ThiefDriveIn,
                thiefDriveAway = ThiefDriveAway,
                body = body,
                thiefLoadInPosition = loadIn,
                thiefLookDirection = lookAt,
                trunkPosition = trunk,
                progressBar = bar,
                thiefSprite = Icons.Thief,
                robberySprite = Icons.Warning,
                policeSprite = Icons.Security,
                doorL = doorL,
                doorR = doorR,
                securityReport = report,
            }),
            loadIn, lookAt, Node("ThiefView").Rotated(Camera.Isometric).Add(view));
    }

    /// <summary>A thief, hidden, on the spot beside the car where it comes and goes in a puff.</summary>
    static SceneObject SpawnPoint(Vector3 at, List<ThiefAI> crew)
    {
        var person = new Figure("Thief", Looks.Thief, FigureAnimations.Worker);
        // The puff hangs on the spawn point and not on the figure, so hiding the figure doesn't
        // hide it.
        var spawn = Node("SpawnPoint").At(at).Child(Effects.DustPuff.Emitter(out var puff).At(0, 0.4f, 0));
        spawn.Child(person.Root.Hidden().Child(Bars.Radial(out var bar, Icons.Hand, Tone.Red).At(0, 1.8f, 0))
            .Add(new Walker(), out var walker)
            .Add(new ThiefAI
            {
                aiPath = walker,
                animator = person.Animator,
                carryObject = person.CarryAnchor,
                progressBar = bar,
                spawnParticles = puff,
            }, out var thief));
        crew.Add(thief);
        return spawn;
    }
}
