using Hashyard.Content;
using static Hashyard.Engine.Build;

namespace Hashyard.Playtest;

/// <summary>People lined up as the game's camera sees them, for judging looks, clips and effects side by side.</summary>
static class FigureSheets
{
    const int Columns = 9;

    static readonly Dictionary<string, Mesh> HeldIn = new()
    {
        ["Saw"] = HandTools.Saw,
        ["Hammer"] = HandTools.Hammer,
        ["Drill"] = HandTools.Drill,
        ["Repair"] = HandTools.Wrench,
        ["Sweep"] = HandTools.Broom,
        ["Phone"] = HandTools.Phone,
        ["Cook"] = HandTools.Spoon,
        ["Eat"] = HandTools.Spoon,
        ["Drink"] = Props.Cup.ZUp(),
    };

    public static void Cast(ManualHost host)
    {
        Look[] looks =
        [
            .. Looks.MalePlayers, .. Looks.FemalePlayers, Looks.Father, Looks.Manager, Looks.StoreClerk, Looks.Barista, Looks.Cashier,
            Looks.Thief, .. Looks.Technicians, .. Looks.Engineers, .. Looks.Cooks, .. Looks.Guards,
        ];
        LineUp(host, [.. looks.Select(look => new Figure("Person", look, FigureAnimations.Worker).Root)], spacing: 1.1f, yaw: -25);
    }

    public static void Clips(ManualHost host) => LineUp(host, [.. FigureAnimations.Player.States.Select(Posed)], spacing: 1.6f, yaw: -5);

    public static void Particles(ManualHost host)
    {
        var effects = typeof(Effects).GetFields().Select(field => field.GetValue(null)).OfType<ParticleEffect>();
        LineUp(host, [.. effects.Select(effect => Node("Effect").Add(new ParticleSystem(effect) { PlaysWhenShown = true }))], 1.8f, 0);
        host.Run(0.36f);
    }

    static SceneObject Posed(AnimationState state)
    {
        var figure = new Figure(state.Name, Looks.MalePlayers[0], FigureAnimations.Player);
        if (HeldIn.TryGetValue(state.Name, out var tool))
            figure.RightHand.Child(tool.MovingModel("Tool"));
        if (state.Name == "Carry")
            figure.CarryAnchor.Child(Props.CardboardBox.ZUp().MovingModel("Box"));
        figure.Animator.Play(state.Name, phase: 0.3f);
        figure.Animator.ApplyPose();
        figure.Animator.Enabled = false;
        return figure.Root;
    }

    static void LineUp(ManualHost host, SceneObject[] subjects, float spacing, float yaw)
    {
        int rows = (subjects.Length + Columns - 1) / Columns;
        var toWorld = Rotations.Yaw(135);
        foreach (var (i, subject) in subjects.Index())
            subject.At(toWorld.Rotate(new((i % Columns - (Columns - 1) / 2f) * spacing, 0, ((rows - 1) / 2f - i / Columns) * 3))).Turned(yaw);
        host.Stage.Add(Node("Sheet").Child(subjects).Child(
            Ground.Tiles(30, 30, Palette.Sand, Palette.Tile).Model("Floor"),
            Node("Camera").At(0, 0.8f, 0).Rotated(Camera.Isometric).Add(new Camera { Size = spacing * 2.7f })));
        host.Step();
    }
}
