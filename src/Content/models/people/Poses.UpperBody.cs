/*
 * Turns a phase t into joint angles for gestures and work done with the upper body. Each clip
 * overwrites the turns of the joints it names and leaves the others as they were in the array, so
 * a clip that sets one arm relies on the caller for the other. Sin and Cos count in whole turns,
 * so a whole multiple of t ends a cycle where it began and loops without a jump.
 */
using static Hashyard.Content.Side;

namespace Hashyard.Content;

// Clips that leave the legs alone.
static partial class Poses
{
    /// <summary>
    /// The phase at which the hammer has come all the way down; Hammer ends its stroke on it, so
    /// anything timed to the blow stays in step.
    /// </summary>
    public const float HammerBlow = 0.8f;

    /// <summary>
    /// Raise and bend move against each other, so the arm straightens as it lifts: raise 76 and
    /// bend 16 at t = 0.25, raise 8 and bend 88 at 0.75.
    /// </summary>
    public static void Saw(JointPose[] pose, float t) => pose.Lean(12, twist: -9 * Sin(t)).Nod(2)
        .Arm(Right, 42 + 34 * Sin(t), bend: 52 - 36 * Sin(t), inward: 10).Arm(Left, 66, bend: 22, inward: 12);

    public static void Hammer(JointPose[] pose, float t)
    {
        // Climbs to 1 by t = 0.6, holds until 0.62, drops to 0 at the blow and rests there until
        // the clip ends.
        float raised = Between(t, 0, 0.6f) - Between(t, 0.62f, HammerBlow);
        pose.Lean(13 - 14 * raised, twist: 12 * raised - 6).Nod(4)
            .Arm(Right, 52 + 55 * raised, bend: 8 + 52 * raised, spread: 10, inward: 14 - 30 * raised)
            .Arm(Left, 62, bend: 26, inward: 12);
    }

    public static void Drill(JointPose[] pose, float t)
    {
        // Nine small shakes of 2 degrees to one slow sway of the chest.
        float shake = 2 * Sin(t * 9);
        pose.Lean(13 + 4 * Sin(t), sideways: shake / 2).Nod(shake)
            .Arm(Right, 62 + shake, bend: 18, inward: 24).Arm(Left, 68 + shake, bend: 26, inward: 40);
    }

    /// <summary>
    /// Sine on the raise and cosine on the bend are a quarter cycle apart, so the right hand
    /// circles, twice per phase, instead of going back and forth.
    /// </summary>
    public static void Repair(JointPose[] pose, float t) => pose.Lean(9, twist: 6 * Sin(t)).Nod(0, tilt: 7 * Sin(t))
        .Arm(Right, 72 + 16 * Sin(t * 2), bend: 36 + 16 * Cos(t * 2), inward: 16)
        .Arm(Left, 70 - 8 * Sin(t), bend: 34, inward: 18);

    public static void Sweep(JointPose[] pose, float t) => pose.Lean(13, twist: 26 * Sin(t)).Nod(3, turn: -14 * Sin(t))
        .Arm(Right, 40, bend: 42, inward: 30).Arm(Left, 48, bend: 56, inward: 52);

    public static void Cook(JointPose[] pose, float t) => pose.Lean(6, sideways: 2 * Sin(t)).Nod(8)
        .Arm(Right, 62 + 10 * Sin(t), bend: 26 - 12 * Sin(t), inward: 20 + 14 * Cos(t)).Arm(Left, 48, bend: 42, inward: 8);

    public static void Drink(JointPose[] pose, float t)
    {
        // Rises from t = 0.1 to 0.35, stays at 1 until 0.7 and is back to 0 by 0.95, so the clip
        // starts and ends in the same pose.
        float sip = Between(t, 0.1f, 0.35f) - Between(t, 0.7f, 0.95f);
        pose.Lean(-6 * sip).Nod(-16 * sip).Arm(Right, 30 + 62 * sip, bend: 62 - 6 * sip, inward: 14 + 22 * sip);
    }

    public static void Phone(JointPose[] pose, float t) => pose.Nod(14, turn: 6)
        .Arm(Right, 48, bend: 52, inward: 20).Arm(Left, 44, bend: 52 + 8 * Sin(t * 2), inward: 42);

    public static void PickUp(JointPose[] pose, float t)
    {
        float reach = Ease.ThereAndBack(t);
        pose.Lean(24 * reach, twist: -14 * reach).Arm(Right, 20 + 70 * reach, bend: 40 - 34 * reach);
    }

    public static void Wave(JointPose[] pose, float t) =>
        pose.Lean(0, sideways: 5).Nod(-8, tilt: 8).Arm(Right, -10, bend: 20, spread: 122 + 20 * Sin(t * 3));

    public static void Explain(JointPose[] pose, float t) => Speaking(pose, t)
        .Arm(Right, 30 + 12 * Sin(t * 2), bend: 62 + 16 * Sin(t * 3), inward: -22)
        .Arm(Left, 26 - 12 * Sin(t * 2), bend: 58 + 14 * Cos(t * 3), inward: -22);

    public static void Point(JointPose[] pose, float t) => Speaking(pose, t)
        .Arm(Right, 62, bend: 84 + 16 * Sin(t * 4), inward: -26).Arm(Left, -18, bend: 62, spread: 34, inward: 30);

    public static void Shrug(JointPose[] pose, float t) =>
        Speaking(pose, t).Arms(12 + 14 * Swell(t), bend: 82, spread: 12, inward: -30 - 30 * Swell(t));

    /// <summary>
    /// The talking chest and head shared by the clips above, returned so that they can chain their
    /// arms onto it.
    /// </summary>
    static JointPose[] Speaking(JointPose[] pose, float t) =>
        pose.Lean(1, twist: 5 * Sin(t)).Nod(-4 + 5 * Sin(t * 4), tilt: 5 * Sin(t));
}
