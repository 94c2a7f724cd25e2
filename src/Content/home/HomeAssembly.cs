using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The garage's fixed stations: the box storage and the workbench with its three tools.</summary>
public static class HomeAssembly
{
    static readonly (Template Held, Mesh Stand, Icon Icon)[] Kit =
    [
        Equipment(Tool.Saw, HandTools.Saw, Icons.Saw, Orange),
        Equipment(Tool.Hammer, HandTools.Hammer, Icons.Hammer, Red),
        Equipment(Tool.Drill, HandTools.Drill, Icons.Drill, Blue),
    ];

    public static SceneObject Build(GameFlow flow)
    {
        flow.toolAreas.AddRange(Kit.Select((kit, i) => ToolArea(kit.Held, kit.Stand, kit.Icon, i).At(HomeLayout.ToolAreas[i])));
        // Tools stay in the garage: this lies across its front.
        var threshold = Node("ToolThreshold").At(HomeLayout.Garage.Center with { Z = HomeLayout.Garage.MaxZ })
            .Trigger(new(HomeLayout.Garage.Width, 3, 0.3f)).Add(new DestroyToolTrigger());
        return Node("Assembly").Child(BoxStorages.Plain(HomeLayout.BoxStorage).Owner, threshold).Child(flow.toolAreas);
    }

    /// <summary>The tools' row in space along z: the saw first, at the highest z, the drill last.</summary>
    static Vector2 RowNeighbour(bool there) => new(0, there ? HomeLayout.ToolSpacing : 0);

    // Acts while the body's centre is over the pad, which is 1.1 square, or seems to be; the next pad is 1.3 along z, and
    // the row's two ends reach out on their open side as any pad does.
    static SceneObject ToolArea(Template tool, Mesh stand, Icon icon, int place) => stand.Model("ToolArea").Tagged(Tags.ToolArea)
        .PadTrigger(new(0.7f, 2, 0.7f), new(0, 1, 0), pad: new(1.1f, 1.1f), neighbours: RowNeighbour(place > 0),
            neighboursBelow: RowNeighbour(place < HomeLayout.ToolAreas.Length - 1))
        .Child(
            Ui.FloorSign("Sign", yaw: 135, Ui.Picture(icon, 74)).At(0, 0.03f, 0),
            Bars.Radial(out var bar, icon).At(0, 2, 0))
        .Add(new InteractiveAreaTools { tool = tool, progressBar = bar });

    static (Template, Mesh, Icon) Equipment(Tool tool, Mesh held, Icon icon, Color color) => (
        new(tool.ToString(), () => held.MovingModel("Tool").Tagged(tool.Tag())),
        new MeshBuilder()
            .Add(FloorMarks.Pad(1.1f, 1.1f, color.Lighter(0.6f)))
            .Box(new(-0.75f, 0, 0), new(0.34f, 0.3f, 0.9f), color, bevel: 0.03f)
            .Push(new(-0.8f, 0.35f, -0.15f), new(0, -90, 90)).Add(held).Pop()
            .Build(),
        icon);
}
