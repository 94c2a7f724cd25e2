/*
 * Puts together the parts that workers of different locations share. Body makes the figure, hangs
 * the bar, bubble, effects and tools on it, and sets it under a node that carries the walker and
 * the hands. The caller gets that node and a WorkerParts record, and adds its own agent wired to
 * those parts, as Staff.Build does. The figure comes first, because the tools and anchors hang on
 * its hand.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>What an agent binds to.</summary>
public sealed record WorkerParts(Walker Walker, ZK_Hands Hands, WorkerFigure Figure, Figure Person);

public static class Workers
{
    /// <summary>
    /// The progress bar and the request bubble share this one point above the head; the bubble's
    /// left padding keeps them apart.
    /// </summary>
    const float Overhead = 1.8f;

    /// <summary>
    /// One dictionary serves the figures of all workers, so treat it as read-only.
    /// </summary>
    static readonly Dictionary<WorkerActivity, Sprite> ActivityIcons = new()
    {
        [WorkerActivity.Interact] = Icons.Hand,
        [WorkerActivity.Saw] = Icons.Saw,
        [WorkerActivity.Hammer] = Icons.Hammer,
        [WorkerActivity.Drill] = Icons.Drill,
        [WorkerActivity.Repair] = Icons.Wrench,
        [WorkerActivity.Cook] = Icons.Flame,
        [WorkerActivity.Eat] = Icons.Food,
    };

    /// <summary>A shelf worker's post: a toolbox on a mat.</summary>
    public static readonly Mesh Post = new MeshBuilder()
        .Add(FloorMarks.Pad(0.75f, 1.3f, Coral), new(0, 0, -0.3f))
        .Box(new(0, 0.02f, 0.05f), new(0.5f, 0.2f, 0.26f), Red, bevel: 0.025f)
        .Box(new(0, 0.22f, 0.05f), new(0.52f, 0.06f, 0.28f), Red.Darker(0.2f), bevel: 0.02f)
        .Capsule(new(-0.1f, 0.31f, 0.05f), new(0.1f, 0.31f, 0.05f), 0.02f, Charcoal)
        .Mirrored(side => side.Box(new(0.15f, 0.16f, 0.185f), new(0.05f, 0.08f, 0.02f), Steel))
        .Build();

    /// <summary>
    /// Passes a function, so no figure is made until the portrait calls it. The figure is a bare
    /// one, without tools, bar or walker.
    /// </summary>
    public static Portrait Picture(Look look) => new(() => new Figure("Worker", look, FigureAnimations.Worker).Root);

    /// <summary>A worker of any location, complete but for the agent, which goes on the object returned.</summary>
    public static SceneObject Body(Look look, out WorkerParts parts)
    {
        var person = new Figure("Figure", look, FigureAnimations.Worker);
        // Hangs a tool in the right hand and returns its object, so that a component can show it
        // later. The tools share that hand and start hidden, or they would all show at once.
        SceneObject Held(Mesh tool)
        {
            person.RightHand.Child(tool.MovingModel("Tool").Hidden().As(out var held));
            return held;
        }

        // Only an empty anchor, unlike the tools: no cup is made here, and ZK_Hands is just given
        // the place for one.
        person.RightHand.Child(Node("Coffee").At(0, -0.08f, -0.04f).As(out var cupAnchor));
        // The bar, bubble and effects are children of the figure and not of the outer node, so
        // they follow the figure's own movement. The wrench goes to WorkerFigure, since it is not
        // among the tools that ZK_Hands looks up by Tool.
        person.Root
            .Child(Bars.Radial(out var bar, Icons.Hand, Tone.Blue).At(0, Overhead, 0), Bubble(out var bubble).At(0, Overhead, 0))
            .Child(Effects.Confetti.Emitter(out var spawnParticles).At(0, 1, 0), Effects.Upgrade.Emitter(out var coffeeParticles))
            .Add(new WorkerFigure
            {
                animator = person.Animator,
                progressBar = bar,
                requestBubble = bubble,
                spawnParticles = spawnParticles,
                coffeeParticles = coffeeParticles,
                activityIcons = ActivityIcons,
                wrench = Held(HandTools.Wrench),
            }, out var figure);
        // Goes through the whole Tool enum, so each value gets a hidden model and a key. Two names
        // for one value would make ToDictionary throw on the repeated key.
        var worker = Node("Worker").Child(person.Root).Add(new Walker(), out var walker).Add(new ZK_Hands
        {
            carryObject = person.CarryAnchor,
            tools = Enum.GetValues<Tool>().ToDictionary(tool => tool, tool => Held(MeshOf(tool))),
            coffee = cupAnchor,
            toiletPaper = Held(Grocery.Roll),
            _anim = person.Animator,
        }, out var hands);
        parts = new(walker, hands, figure, person);
        return worker;
    }

    /// <summary>
    /// Whatever is neither saw nor hammer gets the drill, so a new Tool value shows as a drill
    /// until it has a case here.
    /// </summary>
    public static Mesh MeshOf(Tool tool) =>
        tool switch { Tool.Saw => HandTools.Saw, Tool.Hammer => HandTools.Hammer, _ => HandTools.Drill };

    // The margin sets it beside the head bar, whichever way the worker faces.
    static SceneObject Bubble(out RequestBubble bubble) => Node("RequestBubble")
        .Child(Ui.WorldPanel("Wish", Ui.Stack(
                    Ui.Stack().Size(12).Skinned(Tone.Paper.Flat(6) with { Shadow = 2 }).Pin(Anchor.BottomLeft, -8, -8),
                    Ui.Stack(Ui.Picture(out var picture, Icons.Coffee, 38))
                        .Size(54).Skinned(Tone.Paper.Flat(27) with { Shadow = 4 }),
                    Ui.Picture(Icons.Warning, 26).Pin(Anchor.TopRight, 6, 6).As(out var overlay))
                .PopsIn())
            .Pad(124, 0, 0, 0).KeptClearOfHud().Hidden().As(out var display))
        .Add(new RequestBubble { display = display, picture = picture, overlay = overlay }, out bubble);
}
