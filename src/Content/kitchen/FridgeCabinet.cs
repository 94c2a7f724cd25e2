/*
 * Builds a fridge of any number of columns and rows. The constructor makes the meshes for the
 * body, one door leaf and the floor pad; after that, Look assembles body and doors for display,
 * and Station adds slots, triggers, door control and FridgeSystem to the same model. Measurements
 * start from the floor at y = 0, with the back at -z.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>A fridge with glass doors toward +z, through which its stock is seen.</summary>
sealed class FridgeCabinet
{
    /// <summary>
    /// Front is the z of the front face, 0.35, as the body is centred on z = 0; the back face is at
    /// -0.35.
    /// </summary>
    const float SlotWidth = 0.47f, SlotHeight = 0.39f, Plinth = 0.14f, Wall = 0.045f, Depth = 0.7f, Front = Depth / 2;

    readonly int columns, rows;
    /// <summary>
    /// The outer width and the inner height. With 2 columns and 4 rows, width is 2 * 0.47 + 2 *
    /// 0.045 = 1.03 and inside is 4 * 0.39 = 1.56.
    /// </summary>
    readonly float width, inside;
    /// <summary>
    /// Built once per cabinet and used again by each call of Look or Station, which create only
    /// nodes.
    /// </summary>
    readonly Mesh cabinet, leaf, pad;

    public FridgeCabinet(Color color, int columns, int rows)
    {
        (this.columns, this.rows) = (columns, rows);
        (width, inside) = (columns * SlotWidth + 2 * Wall, rows * SlotHeight);
        // Lit panels stand a few thousandths in front of the surface behind them, since faces in
        // the same plane would flicker. The sign is one: the top's front face is at 0.02 + 0.76 /
        // 2 = 0.40, the sign at 0.405. Push moves the origin there for the sign and its dials, and
        // Pop must undo it.
        cabinet = new MeshBuilder()
            .Box(Vector3.Zero, new(width, Plinth, Depth), color.Darker(0.25f), bevel: 0.02f)
            .Box(new(0, Plinth, Wall / 2 - Front), new(width, inside, Wall), color)
            .Panel(new(0, Plinth + inside / 2, Wall - Front + 0.004f), width - 2 * Wall, inside, Glass.Glowing(0.4f))
            .Mirrored(side => side.Box(new((width - Wall) / 2, Plinth, 0), new(Wall, inside, Depth), color))
            .Repeat(rows, new(0, SlotHeight, 0), (m, _) =>
                m.Box(new(0, Plinth, 0), new(width - 2 * Wall, 0.02f, Depth - 0.06f), Snow.Glowing(0.15f)))
            .Box(new(0, Plinth + inside, 0.02f), new(width + 0.02f, 0.22f, Depth + 0.06f), color, bevel: 0.05f)
            .Push(new(0, Plinth + inside + 0.11f, Front + 0.055f))
            .Panel(Vector3.Zero, width - 0.3f, 0.11f, Snow.Glowing(0.5f))
            .Repeat(3, new(0.16f, 0, 0), (m, i) => m.Dial(new(-0.16f, 0, 0.004f), 0.04f, i switch { 0 => Green, 1 => Orange, _ => Red }))
            .Pop()
            .Build();

        // Hinged at its origin, and reaching toward -x.
        float half = width / 2;
        // Push shifts the centred shapes by half a leaf, so the leaf spans x from -half to 0. The
        // handle ends up 0.07 from the free edge.
        leaf = new MeshBuilder(groundShade: 0).Push(new(-half / 2, 0, 0))
            .Mirrored(m => m.Box(new(half / 2 - 0.02f, 0, 0), new(0.035f, inside, 0.035f), Snow))
            .Repeat(2, new(0, inside - 0.035f, 0), (m, _) => m.Box(Vector3.Zero, new(half - 0.075f, 0.035f, 0.035f), Snow))
            .Box(new(0, 0.035f, 0), new(half - 0.075f, inside - 0.07f, 0.01f), Glass.WithAlpha(0.18f))
            .Capsule(new(0.07f - half / 2, inside / 2 - 0.12f, 0.04f), new(0.07f - half / 2, inside / 2 + 0.12f, 0.04f), 0.016f, Slate)
            .Build();
        // The same width and depth are given to PadTrigger in Station; keep them equal.
        pad = FloorMarks.Pad(width, 0.8f, Sky);
    }

    public int Slots => columns * rows;

    public SceneObject Look() => Look(out _);

    public SceneObject Station()
    {
        // Slots run along a row first, from the bottom up, so index = row * columns + column.
        // Dividing by 2f keeps the half: two columns give x = -0.235 and 0.235. The 0.02 is the
        // thickness of a shelf.
        var slots = Node("Slots").Child(
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            let place = new Vector3((column - (columns - 1) / 2f) * SlotWidth, Plinth + 0.02f + row * SlotHeight, 0.03f)
            select Node("Slot").At(place).Rotated(-90, 90, 0));
        var before = new Vector3(0, 0, Front + 0.45f);
        // At most 1.2 wide, however wide the fridge. Its centre is raised by 1 below, so with a
        // height of 2 it starts at the floor.
        var reach = new Vector3(Math.Min(width, 1.2f), 2, 0.7f);
        return Look(out var leaves).Solid(cabinet.Bounds.Size, cabinet.Bounds.Center)
            .PadTrigger(reach, before + Vector3.UnitY, pad: new(width, 0.8f), neighbours: new(WarehouseLayout.FridgePitch, 0))
            .Child(
                slots,
                pad.Model("Pad").At(before),
                Node("WorkerPosition").At(before).As(out var stand),
                Node("Doors").Trigger(reach, before + Vector3.UnitY, Layers.Player | Layers.People).Add(new DoorController_L2S
                {
                    type = DoorController_L2S.DoorType.DOUBLE,
                    leaves = leaves,
                    fridge = true,
                    openDuration = 0.35f,
                }),
                Popups.Fridge(out var popup, Grocery.PictureOf))
            .Add(new SpawnAndGraphUpdate { spawnOnStart = true })
            .Add(new FridgeSystem
            {
                interactionUIPickupDrop = popup,
                slots = slots,
                storageAreaWorkerPosition = stand,
                storageAreaWorkerLookDirection = slots,
            });
    }

    SceneObject Look(out SceneObject[] leaves)
    {
        // The hinge on the right comes first. The Hinges node is tilted so that a leaf's z axis
        // stands upright, and Upright in Leaf cancels the tilt for the model; turning a leaf about
        // z thus swings the door. The half turn of the second leaf makes it reach toward +x, so
        // the handles meet in the middle.
        leaves = [Leaf(side: 1), Leaf(side: -1)];
        return cabinet.Model("Fridge").Child(Node("Hinges").At(0, Plinth, Front + 0.02f).Rotated(-90, 0, 0).Child(leaves));
    }

    // The second leaf is the first one upside down.
    SceneObject Leaf(int side) => Node("Leaf").At(side * width / 2, 0, 0).Child(Node("Upright").Rotated(90, 0, 0)
        .Child(side > 0 ? leaf.Model("Model") : leaf.Model("Model").At(0, inside, 0).Rotated(0, 0, 180)));
}
