using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>Assembly tables. They are worked at from local +z; at home their finished miners wait behind them.</summary>
public static class WorkTables
{
    public const float TopHeight = 0.62f;

    public const float PalletHeight = 0.12f;

    /// <summary>How far beside the top the player still stands at the table: pressed against it is 0.22.</summary>
    const float SideReach = 0.3f;

    /// <summary>
    /// How far behind the top a player pressed against its end still stands at the table: sliding along the end takes the
    /// body round the back corner into the mouth of the gap before the finished miners' pallet, which is too narrow to pass.
    /// </summary>
    const float BackReach = 0.1f;

    /// <summary>From the top's middle to the front of the pad, where the player works it.</summary>
    const float FrontReach = 1.2f;
    const int Layers = 3;

    /// <summary>From the top's middle back to the finished miners' pallet.</summary>
    const float FinishedBehind = 1.35f;

    /// <summary>
    /// The pallet's reach behind and to either side of it, as its pad is drawn. Toward the table it reaches to the middle of
    /// the top, so that a player pressed against the back half of the table's ends is at the pallet too; the gap between the
    /// two is too narrow to stand in.
    /// </summary>
    const float FinishedBack = 1.15f, FinishedSide = 1.15f, FinishedReach = FinishedBehind;

    static readonly Vector3 TopSize = new(1.6f, TopHeight, 0.8f);

    /// <summary>The top and the pad in front of it, as they are drawn: where a figure seen over them is at the table.</summary>
    static readonly (Vector3, Vector3) Drawn = (new(TopSize.X, 2, TopSize.Z / 2 + MatFront), new(0, 1, (MatFront - TopSize.Z / 2) / 2));

    /// <summary>From the top's middle to the front of the pad as it is drawn.</summary>
    const float MatFront = MatAt + MatDepth / 2, MatAt = 0.9f, MatDepth = 0.9f;

    static readonly Vector3 TableReach = new(TopSize.X + 2 * (SideReach - Content.Player.BodyRadius), 2, FrontReach + TopSize.Z / 2 + BackReach);

    /// <summary>
    /// How far a centre can stand in front of a side of the table, for each level outward normal a degree apart, while the
    /// figure (all of it, standing and facing across the side into the table) is still drawn over the table's picture:
    /// toward the camera, the top of the head comes off the foot of the table's side last. Taken from the figure's own
    /// meshes through the play camera, as the pads' reach is from its feet; 0 for a side that does not face the camera.
    /// Measured on the first table built, so that the later locations' staff tables do not pay for it.
    /// </summary>
    static float[] FigureOverTable => field ??= Measured();

    static float[] Measured()
    {
        var figure = new Figure("Measure", Looks.MalePlayers[0], FigureAnimations.Player).Root;
        Vector3[] points = [.. figure.GetAllInChildren<MeshView>().SelectMany(view => view.Mesh.Vertices.ToArray().Select(vertex => view.Owner.ToWorld(vertex.Position)))];
        return [.. Enumerable.Range(0, 360).Select(degrees => FloorMarks.HiddenBeyond(Rotations.Yaw(degrees).Rotate(Vector3.UnitZ), points))];
    }

    static float SeenOver(Vector3 normal) =>
        FigureOverTable[((int)MathF.Round(MathF.Atan2(normal.X, normal.Z) * 180 / MathF.PI) % 360 + 360) % 360];

    static readonly Mesh PlayerTop = Bench(Pine, Orange)
        .Box(new(0.62f, TopHeight, -0.2f), new(0.24f, 0.13f, 0.18f), Red, bevel: 0.02f)
        .Rod(new(-0.68f, TopHeight, -0.28f), new(-0.62f, TopHeight + 0.5f, -0.26f), 0.018f, Slate)
        .Cone(new(-0.56f, TopHeight + 0.42f, -0.2f), 0.12f, 0.14f, Yellow)
        .Sphere(new(-0.56f, TopHeight + 0.42f, -0.2f), 0.05f, Lamplight.Glowing())
        .Add(FloorMarks.Pad(1.3f, MatDepth, Sky), new(0, 0, MatAt))
        .Build();

    static readonly Mesh WorkerTop = Bench(Snow, Blue)
        .Box(new(0.62f, TopHeight, -0.12f), new(0.22f, 0.1f, 0.3f), Blue, bevel: 0.02f)
        .Box(new(0.62f, TopHeight + 0.1f, -0.12f), new(0.08f, 0.07f, 0.22f), Steel, bevel: 0.01f)
        .Box(new(-0.63f, TopHeight, -0.24f), new(0.28f, 0.24f, 0.16f), Charcoal, bevel: 0.02f)
        .Panel(new(-0.63f, TopHeight + 0.05f, -0.155f), 0.22f, 0.15f, NeonCyan.Glowing())
        .Build();

    /// <summary>The green pad of the finished miners' pallet, and how far its middle lies behind the pallet's.</summary>
    static readonly Vector2 OutTrayPad = new(2.3f, 1.9f);

    const float OutTrayPadAt = -0.2f;

    static readonly Mesh OutTray = new MeshBuilder()
        .Add(FloorMarks.Pad(OutTrayPad.X, OutTrayPad.Y, Green.Lighter(0.35f)), new(0, 0, OutTrayPadAt))
        .Add(Pallet(1.45f, 1.2f))
        .Build();

    /// <summary>
    /// Where a player who stands still facing the work is seen to stand at the table, beyond where the pads act: toward the
    /// camera as far as the figure is drawn over the table. It stops <see cref="FloorMarks.Gap"/> short of where a neighbour
    /// along local x acts at its far end, which does not reach toward the camera.
    /// </summary>
    static SceneObject SeenAt(float neighbours)
    {
        float beside = neighbours > 0 ? neighbours - TableReach.X / 2 - 2 * Content.Player.BodyRadius - FloorMarks.Gap : float.PositiveInfinity;
        var within = new Vector3(TopSize.X - 2 * Content.Player.BodyRadius, 2, TopSize.Z - 2 * Content.Player.BodyRadius);
        return Node("SeenAt").Add(new Trigger
        {
            Size = within,
            Center = Vector3.UnitY,
            Reach = SeenOver,
            ReachLimit = new(2 * beside, 2, float.PositiveInfinity),
        }).Add(new TableSeenAt());
    }

    /// <summary>The player's own table, turned as it is to stand.</summary>
    /// <param name="neighbours">How far the next table lies along local x, either way (0 for none).</param>
    public static TableBuildingTypeSO Player(int index, float yaw, float neighbours = 0) => new()
    {
        scriptableObjectId = index,
        name = "WorkTable",
        prefab = new("WorkTable", () =>
        {
            var table = Frame(PlayerTop, out var parts).Turned(yaw).Tagged(Tags.WorkTable)
                // Across the front and along both ends, wherever the player is seen to stand at it: toward the camera as far
                // as the figure's feet are seen on the pad's rim or at the table's end. Its back and far end are the table's
                // own, no rim, and stay short of the finished miners' pallet.
                .PadTrigger(TableReach, center: new(0, 1, (FrontReach - TopSize.Z / 2 - BackReach) / 2),
                    pad: new(TableReach.X + 2 * Content.Player.BodyRadius, TableReach.Z + 2 * Content.Player.BodyRadius), farRim: false,
                    drawn: Drawn, heldOut: true)
                .Child(Bars.Radial(out var bar, Icons.Box).At(0, 1.55f, -0.1f), Finished(out var finished).At(0, 0, -FinishedBehind).Add(new TableTray()))
                .Child(SeenAt(neighbours).As(out var seenAt));
            parts.WorkArea.Tagged(Tags.WorkArea);
            return table.Add(new TableSystem
            {
                workArea = parts.WorkArea,
                storageArea = finished,
                effects = parts.Effects,
                progressBar = bar,
                seenAt = seenAt.Require<Trigger>(),
                box = Icons.Box,
                saw = Icons.Saw,
                hammer = Icons.Hammer,
                drill = Icons.Drill,
            });
        }),
    };

    /// <summary>The table that a hire at home puts in the place of one of the player's.</summary>
    public static TableBuildingTypeSO WithWorker(int index, float yaw) => new()
    {
        scriptableObjectId = index,
        name = "WorkTableWithWorker",
        prefab = new("WorkTableWithWorker", () => Frame(WorkerTop, out var parts).Turned(yaw)
            .Child(
                Finished(out var finished).At(0, 0, -FinishedBehind),
                Node("WorkPosition").At(0, 0, 0.75f).As(out var stand),
                Node("StorePosition").At(1.15f, 0, -FinishedBehind).As(out var besideFinished))
            .Add(new TableWorkerSystem
            {
                workArea = parts.WorkArea,
                storageArea = finished,
                effects = parts.Effects,
                tableWorkPosition = stand,
                tableStorageArea = besideFinished,
            })),
    };

    /// <summary>A technician's table in the later locations, which has no pallet of its own.</summary>
    public static TableWorkerSystem_L2S ForStaff(Vector3 place, float yaw)
    {
        Frame(WorkerTop, out var parts).At(place).Turned(yaw).Child(Node("WorkPosition").At(0, 0, 0.75f).As(out var stand))
            .Add(new TableWorkerSystem_L2S
            {
                workArea = parts.WorkArea,
                effects = parts.Effects,
                tableWorkPosition = stand,
            }, out var table);
        return table;
    }

    /// <summary>The picture of a table for an offer.</summary>
    public static Portrait Picture { get; } = new(() => PlayerTop.Model("Table"));

    public static MeshBuilder Bench(Color top, Color legs) => new MeshBuilder()
        .Box(new(0, TopHeight - 0.09f, 0), TopSize with { Y = 0.09f }, top, bevel: 0.025f)
        .Floor(new(0, TopHeight + 0.003f, 0), 0.9f, 0.64f, Teal)
        .Box(new(0, 0.16f, 0), new(1.4f, 0.04f, 0.6f), top.Darker(0.15f))
        .Mirrored(side => side.Repeat(2, new(0, 0, -0.62f), (m, _) => m.Box(new(0.7f, 0, 0.31f), new(0.09f, TopHeight - 0.09f, 0.09f), legs)));

    public static Mesh Pallet(float width, float depth) => new MeshBuilder()
        .Repeat(3, new((width - 0.12f) / 2, 0, 0), (m, _) => m.Box(new(0.06f - width / 2, 0, 0), new(0.12f, 0.08f, depth), Oak))
        .Repeat(5, new(0, 0, depth / 5), (m, _) => m.Box(new(0, 0.08f, -0.4f * depth), new(width, 0.04f, depth / 6), Pine, bevel: 0.01f))
        .Build();

    /// <summary>Slots on a <see cref="Pallet"/>; in each, local +z is up.</summary>
    public static IEnumerable<SceneObject> SlotsAt(IEnumerable<Vector3> places) =>
        places.Select(place => Node("Slot").At(place + new Vector3(0, PalletHeight, 0)).Rotated(-90, 0, 0));

    /// <summary>What every table has: its solid top, the place of the miner, and the effects of the work.</summary>
    public static SceneObject Frame(Mesh top, out TableParts parts)
    {
        var table = Node("Table").Solid(TopSize, center: new(0, TopHeight / 2, 0))
            .Add(new SpawnAndGraphUpdate { graphUpdateOnStart = true })
            .Child(top.Model("Top"), Node("WorkArea").At(0, TopHeight, 0).Rotated(-90, 180, 0).As(out var workArea))
            .Child(Node("Effects").At(0, TopHeight + 0.25f, 0).Child(
                Effects.DustPuff.Emitter(out var box),
                (Effects.Confetti with { Colors = [Bullion, Orange, Snow] }).Emitter(out var bitcoin),
                (Effects.Confetti with { Colors = [Green, NeonLime, Snow] }).Emitter(out var ethereumClassic),
                Effects.Sawdust.Emitter(out var saw),
                (Effects.Sparks with { Colors = [Snow, Lamplight] }).Emitter(out var hammer),
                Effects.Sparks.Emitter(out var drill)));
        parts = new(workArea, new(box, bitcoin, ethereumClassic, saw, hammer, drill));
        return table;
    }

    /// <summary>A pallet with a stack for each family of models.</summary>
    public static SceneObject Finished(out InteractiveAreaCompletedMiner area)
    {
        var groups = new Vector3[] { new(0.36f, 0, -0.3f), new(-0.36f, 0, -0.3f), new(0.36f, 0, 0.3f), new(-0.36f, 0, 0.3f) }
            .Select(corner => Node("Group").Child(SlotsAt(Enumerable.Range(0, Layers).Select(layer => corner with { Y = 0.36f * layer }))))
            .ToArray();
        return OutTray.Model("CompletedMiners").Child(groups).Child(Popups.PickupDrop(out var popup))
            .Solid(new(1.45f, 0.6f, 1.2f), center: new(0, 0.3f, 0))
            // A box held out over the green pad, by one who stopped beside it, lands on the table as from the pad itself.
            .Add(new Trigger
            {
                Size = new(2 * FinishedSide, 2, FinishedReach + FinishedBack),
                Center = new(0, 1, (FinishedReach - FinishedBack) / 2),
                IsPlace = true,
                CountsSeenOver = true,
                CountsHeldOut = true,
                DrawnSize = new(OutTrayPad.X, 2, OutTrayPad.Y),
                DrawnCenter = new(0, 1, OutTrayPadAt),
            })
            .Add(new InteractiveAreaCompletedMiner { groups = groups, interactionUIPickupDrop = popup }, out area);
    }
}

public sealed record TableParts(SceneObject WorkArea, TableEffects Effects);
