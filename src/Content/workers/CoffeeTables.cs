/*
 * Builds coffee tables that share one mesh and one layout and differ only in the component holding
 * their rules. Home and Warehouse each pass Table a factory for that component. Table makes the
 * slot, the two work positions and the bar first, then calls the factory with them, so the
 * component has its references when it is added.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>Coffee tables, used from +z. Each goes into the scene and into its location's list.</summary>
public static class CoffeeTables
{
    /// <summary>
    /// The mesh, the collider and the coffee slot all take their height from this, so the slot
    /// stays on the table top.
    /// </summary>
    const float Height = 0.6f;

    static readonly Vector3 Size = new(1.6f, Height, 0.8f);

    /// <summary>
    /// Boxes rise from their given point: the body is 0.53 high and the top adds 0.07, which makes
    /// 0.6. The cream sheet floats 0.003 above the top, since two surfaces at one height would
    /// flicker.
    /// </summary>
    static readonly Mesh Counter = new MeshBuilder()
        .Box(Vector3.Zero, new(1.5f, Height - 0.07f, 0.7f), Teal, bevel: 0.03f)
        .Box(new(0, Height - 0.07f, 0), Size with { Y = 0.07f }, Walnut, bevel: 0.025f)
        .Floor(new(0, Height + 0.003f, 0), 0.74f, 0.7f, Cream)
        .Mirrored(side => side
            .Box(new(0.36f, 0.08f, 0.35f), new(0.64f, 0.38f, 0.03f), Teal.Lighter(0.3f), bevel: 0.01f)
            .Sphere(new(0.11f, 0.34f, 0.38f), 0.028f, Bullion, sides: 6))
        .Cylinder(new(0.6f, Height, -0.15f), 0.09f, 0.15f, Snow)
        .Dome(new(0.6f, Height + 0.15f, -0.15f), new(0.095f, 0.05f, 0.095f), Red)
        .Cylinder(new(-0.58f, Height, 0.08f), 0.16f, 0.02f, Snow, sides: 14)
        .Torus(new(-0.58f, Height + 0.05f, 0.08f), 0.075f, 0.04f, Pink)
        .Add(FloorMarks.Pad(1.6f, 1.1f, Cardboard), new(0, 0, 1))
        .Build();

    public static CoffeeTable Home() =>
        Table((slot, stands, bar) => new CoffeeTable { coffeeSlot = slot, workPositions = stands, progressBar = bar });

    public static CoffeeTable Warehouse() =>
        Table((slot, stands, bar) => new CoffeeTable_L2S { coffeeSlot = slot, workPositions = stands, progressBar = bar });

    static CoffeeTable Table(Func<SceneObject, SceneObject[], FillBar, CoffeeTable> rules)
    {
        // The trigger is 1.1 deep and centred at z 0.95, so it covers z 0.4 to 1.5. It starts at
        // the table's front edge and takes in both work positions at z 0.8.
        Counter.Model("CoffeeTable").Tagged(Tags.CoffeeTable)
            .Solid(Size, center: new(0, Height / 2, 0))
            .PadTrigger(new(1.6f, 2, 1.1f), center: new(0, 1, 0.95f), pad: new(1.6f, 1.1f), neighbours: new(WarehouseLayout.CoffeeTablePitch, 0))
            .Child(
                Node("CoffeeSlot").At(0, Height, 0).Rotated(-90, 0, 0).As(out var slot),
                Node("WorkPosition").At(0.42f, 0, 0.8f).As(out var left),
                Node("WorkPosition").At(-0.42f, 0, 0.8f).As(out var right),
                Ui.FloorSign("Sign", yaw: 135, Ui.Picture(Icons.Coffee, 70)).At(0, 0.03f, 1),
                Bars.Radial(out var bar, Icons.Coffee).At(0, 2, 0.6f))
            .Add(rules(slot, [left, right], bar), out var table);
        return table;
    }
}
