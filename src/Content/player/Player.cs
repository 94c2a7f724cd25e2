namespace Hashyard.Content;

/// <summary>The player's figure with everything it holds, and the holder that start poses are local to.</summary>
public static class Player
{
    /// <summary>The stations' triggers are sized by it, so that they act where the player is seen to stand.</summary>
    public const float BodyRadius = 0.22f;

    /// <summary>
    /// From the feet to the floor that the camera sees through the figure's hips: where they are drawn over a place, a
    /// player who has stopped short of it, turned toward it, counts as standing there.
    /// </summary>
    static readonly Vector3 SeenOver = FloorMarks.SeenBelow(BodyMeshes.HipHeight);

    /// <summary>
    /// How much of the carried stack's breadth must be drawn over a place where a load is brought for it to count there:
    /// its edge over the rim by a few pixels at the play camera, as a player who stops there sees it.
    /// </summary>
    public const float HeldOverBy = 0.1f;

    /// <summary>From a point of the carried stack to the floor that the camera sees through it, for each unit of its height.</summary>
    static readonly Vector3 SeenPerHeight = FloorMarks.SeenBelow(1);

    /// <summary>
    /// From the feet to the floor that the camera sees through the middle of the base and of the top of a carried stack this
    /// tall, held out this way: a stack drawn over a place counts as well.
    /// </summary>
    public static (Vector3 Base, Vector3 Top) HeldOut(Vector3 facing, float height)
    {
        var ahead = facing.Flat().Normalized() * Figure.StackAhead;
        return (ahead + SeenPerHeight * Figure.StackBase, ahead + SeenPerHeight * (Figure.StackBase + height));
    }

    /// <summary>How tall the stack in these hands stands in the world, as it is drawn.</summary>
    public static float StackHeight(Hands hands) => hands.Top?.Get<ObjectStackHeight>() is { } top
        ? (top.lastPosition.Z + top.stackHeight) * Figure.CarryScale : 0;

    static readonly Mesh Print = new MeshBuilder(groundShade: 0).Halo(new(0, 0.012f, 0), 0.24f, 0.34f, Palette.Walnut.WithAlpha(0.4f)).Build();

    static readonly Template Footprint = new("Footprint", () => Print.MovingModel("Footprint")
        .With<MeshView>(view => view.CastsShadow = false)
        .Add(new TweenAnimation(print => Tween.Scale(print, 0, 1, Ease.InCubic)) { PlaysWhenShown = true }));

    /// <summary>The look that the save's choice stands for; a choice this build does not have gets the first.</summary>
    public static Look LookOf(int gender, int index) =>
        (gender == 2 ? Looks.FemalePlayers : Looks.MalePlayers) is var group && index >= 0 && index < group.Count ? group[index] : group[0];

    /// <param name="brisk">On the hill station's long ways even an untrained player walks briskly.</param>
    public static SceneObject Holder(Joystick joystick, out PlayerController player, bool brisk = false)
    {
        var figure = new Figure("Player", Looks.MalePlayers[0], FigureAnimations.Player);
        figure.RightHand.Child(
            HandTools.Broom.MovingModel("Broom").Hidden().As(out var broom),
            HandTools.Phone.MovingModel("Phone").Hidden().As(out var phone));
        figure.Chest.Child(JetPack.Build().As(out var jetPack));
        figure.Root.Tagged(Tags.Character)
            .Child(Effects.Upgrade.Emitter(out var upgradeParticles), Effects.Downgrade.Emitter(out var downgradeParticles))
            .Child(JetPack.Smoke(out var smoke))
            .Add(new Body { Radius = BodyRadius, SeenOver = SeenOver, HeldOutBreadth = Figure.Shoulder - HeldOverBy }, out var body)
            .Add(new SmoothSteps())
            .Add(new Hands { carryObject = figure.CarryAnchor, rightHand = figure.RightHand }, out var hands)
            .Add(new ChosenLook(figure));
        body.HeldOut = () => hands.IsEmpty ? null : HeldOut(body.Owner.Forward, StackHeight(hands));
        var parts = new PlayerParts(joystick, figure.Animator, body, hands, figure.Body, broom, phone, upgradeParticles,
            downgradeParticles, jetPack, smoke, Bursts.Money, Bursts.Star, Footprint, figure.RightFoot, figure.LeftFoot);
        figure.Root
            .Add(brisk ? new PlayerController_L3S(parts) : new PlayerController(parts), out player);
        return Node("MainCharHolder").Tagged(Tags.MainCharHolder).Child(figure.Root);
    }

    sealed class ChosenLook(Figure figure) : Component
    {
        protected override void OnCreated()
        {
            var saved = GlobalGateway.Instance.GlobalData;
            figure.Wear(LookOf(saved.selectedGender, saved.selectedCharacterIndex));
        }
    }
}
