/*
 * Builds sheets of figures, animation clips, beds and particle effects in front of an isometric
 * camera. Each public sheet method makes its subjects and hands them to LineUp, which arranges
 * them in a centred grid, adds floor and camera to the host's stage and steps the host once.
 * Figures that show a clip are posed at a fixed phase and their animators disabled, so that
 * stepping does not move them on.
 */
using Hashyard.Content;
using static Hashyard.Engine.Build;

namespace Hashyard.Playtest;

/// <summary>People lined up as the game's camera sees them, for judging looks, clips and effects side by side.</summary>
static class FigureSheets
{
    const int Columns = 9;

    /// <summary>
    /// Keyed by animation state name, which Posed looks up; a state without an entry is shown
    /// without a tool.
    /// </summary>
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
            .. Looks.MalePlayers, .. Looks.FemalePlayers, Looks.Father, Looks.Manager, Looks.StoreClerk, Looks.Barista,
            Looks.Cashier,
            Looks.Thief, .. Looks.Technicians, .. Looks.Engineers, .. Looks.Cooks, .. Looks.Guards,
        ];
        LineUp(host, [.. looks.Select(look => new Figure("Person", look, FigureAnimations.Worker).Root)], spacing: 1.1f,
            yaw: -25);
    }

    public static void Clips(ManualHost host) =>
        LineUp(host, [.. FigureAnimations.Player.States.Select(Posed)], spacing: 1.6f, yaw: -5);

    /// <summary>Moments of getting up, each in a bed placed as a scene must place it.</summary>
    public static void GettingUp(ManualHost host)
    {
        // Six stages: the first is Sleep at phase 0, the others are GetUp at phases 0.2 to 1.
        var beds = Enumerable.Range(0, 6).Select(i =>
        {
            var figure = new Figure("Sleeper", Looks.MalePlayers[2], FigureAnimations.Player);
            figure.Animator.Play(i == 0 ? "Sleep" : "GetUp", phase: i / 5f);
            figure.Animator.ApplyPose();
            figure.Animator.Enabled = false;
            // Turned runs before the argument of At is evaluated, so Forward is already the turned
            // direction. The figure moves along it by a fifth of the distance per stage, in step
            // with the phase.
            figure.Root.Turned(-81.4f).At(figure.Root.Forward * FigureAnimations.GetUpDistance * i / 5);
            return Node("Bedroom")
                .Child(figure.Root, Furniture.Bed(Palette.Blue).Model("Bed").At(FigureAnimations.BedFromSleeper));
        });
        LineUp(host, [.. beds], spacing: 2.4f, yaw: 0);
    }

    public static void Particles(ManualHost host)
    {
        // Reflection picks up a new public static effect without a change here; fields of other
        // types are filtered out.
        var effects = typeof(Effects).GetFields().Select(field => field.GetValue(null)).OfType<ParticleEffect>();
        LineUp(host, [.. effects.Select(effect => effect.Emitter(out _))], spacing: 1.8f, yaw: 0);
        // Streams need a while to fill, and bursts are soon over.
        var systems = Scene.FindAll<ParticleSystem>();
        // The order matters: the long run comes first, and the short one leaves the scene 0.35
        // seconds after the last Play, while bursts can still be seen.
        foreach (float seconds in (float[])[2, 0.35f])
        {
            systems.ForEach(system => system.Play());
            host.Run(seconds);
        }
    }

    /// <summary>
    /// Holds the clip at phase 0.3 and adds the prop or chair without which the pose would make no
    /// sense.
    /// </summary>
    static SceneObject Posed(AnimationState state)
    {
        var figure = new Figure(state.Name, Looks.MalePlayers[0], FigureAnimations.Player);
        if (HeldIn.TryGetValue(state.Name, out var tool))
            figure.RightHand.Child(tool.MovingModel("Tool"));
        if (state.Name == "Carry")
            figure.CarryAnchor.Child(Props.CardboardBox.ZUp().MovingModel("Box"));
        if (state.Name is "Sit" or "Eat" or "WaitForFood" or "Type")
            figure.Root.Child(Furniture.Chair(Palette.Teal).Model("Chair"));
        figure.Animator.Play(state.Name, phase: 0.3f);
        figure.Animator.ApplyPose();
        figure.Animator.Enabled = false;
        return figure.Root;
    }

    public static void LineUp(ManualHost host, SceneObject[] subjects, float spacing, float yaw)
    {
        // Rounds up, so 10 subjects take 2 rows.
        int rows = (subjects.Length + Columns - 1) / Columns;
        var toWorld = Rotations.Yaw(135);
        foreach (var (i, subject) in subjects.Index())
        {
            // Both offsets are centred on zero. Six subjects stand at -2.5 to 2.5; with ten, the
            // first row runs from -4 to 4 at back 0.5, and the tenth starts the next row at -4 and
            // -0.5. The division of i by Columns must stay an integer one, as it gives the row.
            float right = i % Columns - (Math.Min(Columns, subjects.Length) - 1) / 2f, back = (rows - 1) / 2f - i / Columns;
            subject.At(toWorld.Rotate(new(right * spacing, 0, back * 3))).Turned(yaw);
        }
        // The view grows with the spacing: 1.1 gives a camera size of 2.97. The row distance stays
        // at 3 whatever the spacing.
        host.Stage.Add(Node("Sheet").Child(subjects).Child(
            Ground.Tiles(40, 40, Palette.Sand, Palette.Tile).Model("Floor"),
            Node("Camera").At(0, 0.8f, 0).Rotated(Camera.Isometric).Add(new Camera { Size = spacing * 2.7f })));
        host.Step();
    }
}
