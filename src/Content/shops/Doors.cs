using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>Doors for openings in a wall that runs along x, each standing on the middle of its threshold.</summary>
public static class Doors
{
    /// <summary>How near one must come, on either side. Keep a store's goods farther away.</summary>
    const float Reach = 1.2f;

    /// <summary>
    /// How far a store's door reaches into its hall, which lies toward -z: over the doorway's depth and a little past it, for a
    /// player who walks at the shut door stops 0.3 short of it. One who goes along the front wall a step away is not at it.
    /// </summary>
    const float StoreReach = 0.25f;

    static readonly AnimationSet Swinging = AnimationSet.Switch(DoorAnimation.OpenFlag, 0.4f, new() { Turn = new(0, 95, 0) });
    static readonly AnimationSet Rolling = AnimationSet.Switch(DoorAnimation.OpenFlag, 0.3f, new() { Stretch = new(0, -0.93f, 0) });
    static readonly AnimationSet Cranked = AnimationSet.Switch(DoorAnimation.OpenFlag, 0.9f, new() { Stretch = new(0, -0.93f, 0) });

    /// <summary>Swings toward -z for anyone.</summary>
    public static SceneObject Hinged(Color color, float width)
    {
        var leaf = Leaf(color, width);
        return Doorway(width, Layers.Player | Layers.People).Child(leaf)
            .Add(new Animator(Swinging, leaf), out var animator).Add(new DoorAnimation { doorAnimator = animator });
    }

    /// <summary>A store's roller grille, open enough to see the shop through.</summary>
    /// <param name="curtain">What rolls, which would hide a customer just inside.</param>
    /// <param name="frame">The posts and the lintel, which stand before a customer just inside as well.</param>
    public static SceneObject Roller(float width, float height, out SceneObject curtain, out SceneObject frame)
    {
        const int rungs = 7, chains = 5;
        curtain = new MeshBuilder(groundShade: 0)
            .Repeat(rungs, new(0, height / rungs, 0), (m, i) =>
                m.Box(new(0, -height, 0), new(width, i == 0 ? 0.16f : 0.045f, 0.045f), i == 0 ? Orange : Steel))
            .Repeat(chains, new(width / chains, 0, 0), (m, _) =>
                m.Box(new((width / chains - width) / 2, -height, 0), new(0.04f, height, 0.04f), Steel))
            .Build().Model("Curtain").At(0, height, 0);
        frame = new MeshBuilder()
            .Mirrored(m => m.Box(new(width / 2, 0, 0), new(0.14f, height, 0.32f), Navy, bevel: 0.03f))
            .Box(new(0, height - 0.1f, 0), new(width + 0.2f, 0.24f, 0.36f), Orange, bevel: 0.08f)
            .Build().Model("Frame");
        return StoreDoorway(width).Child(curtain, frame, Barrier(width).As(out var barrier))
            .Add(new Animator(Rolling, curtain), out var animator)
            .Add(new RollDoorAnimation { doorAnimator = animator, barrier = barrier });
    }

    /// <summary>A slatted door that rolls up into its lintel; a crank opens it for whoever finds it shut.</summary>
    public static SceneObject Garage(float width, float height)
    {
        var curtain = new MeshBuilder(groundShade: 0).Add(Architecture.RollerDoor(width, height, Blue), new(0, -height, 0))
            .Build().Model("Curtain").At(0, height, 0);
        var frame = new MeshBuilder()
            .Mirrored(side => side
                .Repeat(7, new(0, height / 7, 0), (m, i) =>
                    m.Box(new(width / 2 + 0.1f, 0, 0), new(0.24f, height / 7, 0.32f), i % 2 == 0 ? Yellow : Navy))
                .Sphere(new(width / 2 + 0.1f, height + 0.3f, 0), 0.12f, Orange.Glowing()))
            .Box(new(0, height - 0.06f, 0), new(width + 0.5f, 0.32f, 0.38f), Coral, bevel: 0.1f)
            .Build().Model("Frame");
        return Doorway(width + 1.4f, Layers.Player).Tagged(Tags.Rolltor)
            .Child(curtain, frame, Barrier(width).Bind(out Solid barrier))
            .Add(new Animator(Cranked, curtain), out var animator)
            .Add(new Rolltor_L2S { animator = animator, boxCollider = barrier, rolltorUIPrefab = CrankPanel.Template });
    }

    /// <summary>The glass doors of a later store, 2 high.</summary>
    public static SceneObject Sliding(float width, Color frame, NPC_SatornSecurity? guard = null)
    {
        float half = width / 2;
        var pane = new MeshBuilder()
            .Mirrored(m => m.Box(new(half / 2 - 0.03f, 0, 0), new(0.06f, 2, 0.07f), frame))
            .Repeat(2, new(0, 1.88f, 0), (m, _) => m.Box(Vector3.Zero, new(half - 0.12f, 0.12f, 0.07f), frame))
            .Box(new(0, 0.12f, 0), new(half - 0.12f, 1.76f, 0.02f), Glass.WithAlpha(0.4f))
            .Build();
        var door = new DoorController_L2S
        {
            type = DoorController_L2S.DoorType.DOUBLE_ROLL,
            leaves = [pane.Model("Left").At(-half / 2, 0, 0), pane.Model("Right").At(half / 2, 0, 0)],
            slide = new(-half, 0, 0),
            openDuration = 0.35f,
            closeDuration = 0.6f,
            barrier = Barrier(width),
        };
        door.onStoreTheft += () => guard?.Stealing();
        return StoreDoorway(width).Child([.. door.leaves, door.barrier]).Add(door);
    }

    /// <summary>Swings toward -z once the kitchen is unlocked.</summary>
    public static SceneObject Kitchen(Color color, float width) => Doorway(width, Layers.Player | Layers.People)
        .Child(Leaf(color, width).As(out var leaf), Barrier(width).As(out var barrier))
        .Add(new DoorController_L2S
        {
            type = DoorController_L2S.DoorType.SINGLE,
            leaves = [leaf],
            openRotationAmount = new(0, 95, 0),
            openDuration = 0.4f,
            kitchenDoor = true,
            barrier = barrier,
        });

    static SceneObject Leaf(Color color, float width) => Architecture.DoorLeaf(color, width).Model("Leaf").At(-width / 2, 0, 0);

    static SceneObject Doorway(float width, Layers sees) => Node("Door").Trigger(new(width + 0.4f, 2, 2 * Reach), Vector3.UnitY, sees);

    /// <summary>Reaches out to the street as far as any door, and into the hall only as far as the doorway.</summary>
    static SceneObject StoreDoorway(float width) => Node("Door")
        .Trigger(new(width + 0.4f, 2, Reach + StoreReach), new(0, 1, (Reach - StoreReach) / 2), Layers.Player);

    static SceneObject Barrier(float width) => Node("Barrier").Solid(new(width, 2, 0.2f), Vector3.UnitY, Layers.Barrier);
}
