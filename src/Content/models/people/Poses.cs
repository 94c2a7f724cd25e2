using static Hashyard.Content.Side;

namespace Hashyard.Content;

/// <summary>The clips of a <see cref="Figure"/>, each a function of its phase t. These move the whole body.</summary>
static partial class Poses
{
    /// <summary>From the middle of the body to the seat or mattress it rests on.</summary>
    const float Padding = 0.09f;

    const float SeatedLift = Furniture.SeatHeight + Padding - BodyMeshes.HipHeight;
    const float InBedLift = Furniture.MattressHeight + Padding - BodyMeshes.HipHeight;

    /// <summary>
    /// The sleeper's root stands at the side of the bed, facing away from it; the bed's middle is this far behind.
    /// </summary>
    const float BedBehind = 0.6f;

    /// <summary>Undoes the heading at which the player is put to bed, so that the head lies toward world -z.</summary>
    const float BedYaw = 81.4f;

    public static void Idle(JointPose[] pose, float t)
    {
        float breath = Sin(t * 2);
        pose.Lean(breath).Nod(-5 - breath, turn: 9 * Sin(t))
            .Arms(2, bend: 12 + 3 * breath, spread: 9 + breath).Legs(0, spread: 3);
        pose.EyesShut(t is > 0.7f and < 0.735f);
        pose[Joints.Chest].Stretch = new(0, 0.012f * breath, 0);
    }

    public static void Walk(JointPose[] pose, float t)
    {
        float swing = Sin(t), passing = Cos(t);
        pose.Lift(0.045f * passing * passing - 0.025f).Lean(6, twist: 7 * swing, sideways: 2 * passing).Nod(-9, turn: -5 * swing)
            .Leg(Right, 8 + 40 * swing, bend: 10 + 55 * Math.Max(passing, 0))
            .Leg(Left, 8 - 40 * swing, bend: 10 + 55 * Math.Max(-passing, 0))
            .Arm(Right, -42 * swing, bend: 38 - 14 * swing, spread: 11)
            .Arm(Left, 42 * swing, bend: 38 + 14 * swing, spread: 11);
    }

    public static void Sleep(JointPose[] pose, float t)
    {
        Rising(pose, upright: 0, offBed: 0, travelled: 0);
        pose[Joints.Chest].Stretch = new(0, 0, 0.05f * Sin(t));
    }

    public static void GetUp(JointPose[] pose, float t) => Rising(pose, Between(t, 0, 0.4f), Between(t, 0.35f, 1), t);

    public static void Cheer(JointPose[] pose, float t)
    {
        float hop = MathF.Abs(Sin(t));
        pose.Lift(0.22f * hop).Nod(-14).Arms(10, bend: 10, spread: 110 + 30 * hop).Legs(14 * hop, bend: 45 * hop, spread: 8);
    }

    public static void Sit(JointPose[] pose, float t) =>
        pose.Lift(SeatedLift).Lean(3).Nod(-4, turn: 6 * Sin(t)).Arms(24, bend: 34)
        .Leg(Right, 86, bend: 72 + 12 * Sin(t * 2), spread: 5).Leg(Left, 86, bend: 72 - 12 * Sin(t * 2), spread: 5);

    public static void WaitForFood(JointPose[] pose, float t) => Seated(pose).Nod(-6, tilt: 4 * Sin(t))
        .Arm(Right, 52, bend: 48 + 16 * Sin(t)).Arm(Left, 52, bend: 48 - 16 * Sin(t));

    public static void Eat(JointPose[] pose, float t)
    {
        float bite = Swell(t);
        Seated(pose).Lean(8).Nod(8 - 12 * bite + 2 * Sin(t * 4))
            .Arm(Right, 58 + 22 * bite, bend: 35 + 55 * bite, inward: 18 + 18 * bite).Arm(Left, 56, bend: 40, inward: 16);
    }

    public static void Type(JointPose[] pose, float t) => Seated(pose).Lean(7)
        .Arm(Right, 60, bend: 30 + 8 * Sin(t), inward: 14).Arm(Left, 60, bend: 30 - 8 * Sin(t), inward: 14);

    /// <summary>Riders keep their hips at standing height, so a saddle belongs 0.37 above the seat point.</summary>
    public static void RideBike(JointPose[] pose, float t) =>
        pose.Lift(0.006f * Sin(t)).Lean(22).Nod(-22).Arms(88, bend: 12, spread: 10).Legs(64, bend: 78, spread: 20);

    public static void RideBicycle(JointPose[] pose, float t) => pose.Lean(16, sideways: 3 * Sin(t)).Nod(-16).Arms(78, bend: 14)
        .Leg(Right, 50 + 24 * Sin(t), bend: 62 + 30 * Sin(t + 0.12f), spread: 8)
        .Leg(Left, 50 - 24 * Sin(t), bend: 62 - 30 * Sin(t + 0.12f), spread: 8);

    public static void Fly(JointPose[] pose, float t) =>
        pose.Lift(0.45f + 0.06f * Sin(t)).Turn(Joints.Pelvis, new(32, 0, 3 * Cos(t)))
        .Nod(-30).Arms(-20, bend: 20, spread: 32)
        .Leg(Right, -6 + 8 * Sin(t * 2), bend: 35).Leg(Left, -6 - 8 * Sin(t * 2), bend: 22);

    static JointPose[] Seated(JointPose[] pose) => pose.Lift(SeatedLift).Legs(86, bend: 75, spread: 5);

    // The root travels evenly all the while, so the body is held back by as much until it leaves the bed.
    static void Rising(JointPose[] pose, float upright, float offBed, float travelled)
    {
        float lying = 1 - upright, sitting = upright * (1 - offBed), hop = Ease.ThereAndBack(offBed);
        float forward =
            float.Lerp(-BedBehind, FigureAnimations.GetUpDistance, offBed) - FigureAnimations.GetUpDistance * travelled;
        pose.Lift(InBedLift * (1 - offBed) + 0.22f * hop, forward)
            .Turn(Joints.Pelvis, new(-90 * lying, BedYaw * (1 - Between(offBed, 0, 0.5f)), 0))
            .Nod(22 * lying - 8 * sitting, turn: -20 * lying).EyesShut(offBed == 0)
            .Arms(8, bend: 14 + 30 * lying, spread: 8 + 110 * sitting * upright)
            .Legs(90 * sitting, bend: 55 * hop, spread: 4);
    }

    static float Sin(float turns) => float.SinPi(2 * turns);

    static float Cos(float turns) => float.CosPi(2 * turns);

    /// <summary>From 0 up to 1 and back, smoothly.</summary>
    static float Swell(float t) => (1 - Cos(t)) / 2;

    /// <summary>From 0 to 1, smoothly, while t passes through the range.</summary>
    static float Between(float t, float from, float to) => Ease.InOutSine(Math.Clamp((t - from) / (to - from), 0, 1));
}
