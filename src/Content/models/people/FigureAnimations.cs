namespace Hashyard.Content;

/// <summary>What people can do, and the parameters and events by which the rules know it.</summary>
public static class FigureAnimations
{
    /// <summary>How far forward getting up carries the sleeper's root.</summary>
    public const float GetUpDistance = 0.7f;

    /// <summary>
    /// Where an unturned <see cref="Furniture.Bed"/> stands from the sleeper's root, which is on the floor at its side
    /// with a heading of -81.4.
    /// </summary>
    public static readonly Vector3 BedFromSleeper = new(0.59f, 0, -0.22f);

    /// <summary>Steps that suit 2 units a second at a "walkSpeed" of 1.</summary>
    public static readonly AnimationSet Player = Person(strideSeconds: 0.6f);

    /// <summary>Steps that suit 1 unit a second: workers, thieves and everybody else.</summary>
    public static readonly AnimationSet Worker = Person(strideSeconds: 0.85f);

    /// <summary>
    /// For the figure in a dialog, which cycles through its parameters: it must have these triggers and no other.
    /// </summary>
    public static readonly AnimationSet Speaker = new(Gestures());

    static AnimationState[] Gestures() =>
    [
        new("Explain", 2, Poses.Explain) { Trigger = "Talk1" },
        new("Point", 2, Poses.Point) { Trigger = "Talk2" },
        new("Shrug", 2, Poses.Shrug) { Trigger = "Talk3" },
        new("Idle", 4, Poses.Idle) { BlendSeconds = 0.3f },
    ];

    static AnimationSet Person(float strideSeconds) => new(WholeBody(strideSeconds), UpperBody());

    static AnimationState[] WholeBody(float strideSeconds) =>
    [
        new("Sleep", 4, Poses.Sleep) { Flag = "isSleeping", BlendSeconds = 0 },
        new("GetUp", 1.1f, Poses.GetUp) { Follows = "Sleep", RootMotion = new(0, 0, GetUpDistance) },
        new("Cheer", 1, Poses.Cheer) { Trigger = "upgrade" },
        new("Bike", 0.3f, Poses.RideBike) { Flag = "Bike", BlendSeconds = 0 },
        new("Bicycle", 0.7f, Poses.RideBicycle) { Flag = "Bicycle", BlendSeconds = 0 },
        new("Fly", 1.6f, Poses.Fly) { Flag = "isFlying", BlendSeconds = 0.3f },
        new("Eat", 1.4f, Poses.Eat) { Flag = "isEating" },
        new("WaitForFood", 0.8f, Poses.WaitForFood) { Flag = "isWaitingForFood", BlendSeconds = 0.3f },
        new("Type", 0.4f, Poses.Type) { Flag = "isTyping" },
        new("Sit", 2.4f, Poses.Sit) { Flag = "isSitting", BlendSeconds = 0.3f },
        new("Walk", strideSeconds, Poses.Walk)
        {
            Flag = "isWalking", Speed = "walkSpeed",
            Events = [(0.3f, "PlayFootStep"), (0.3f, "PlayWalkSound"), (0.8f, "PlayFootStep"), (0.8f, "PlayWalkSound")],
        },
        new("Idle", 4, Poses.Idle),
    ];

    // A layer of its own, because people may walk on while they carry, work or telephone.
    static AnimationState[] UpperBody() =>
    [
        new("PickUp", 0.45f, Poses.PickUp) { Trigger = "pickUp", BlendSeconds = 0.08f },
        new("Wave", 1.5f, Poses.Wave) { Trigger = "wave" },
        new("Talk", 2, Poses.Explain) { Trigger = "talk" },
        new("Phone", 1.2f, Poses.Phone) { Flag = "isOnPhone" },
        new("Saw", 0.55f, Poses.Saw) { Flag = "saw" },
        new("Hammer", 0.55f, Poses.Hammer) { Flag = "hammer", Events = [(Poses.HammerBlow, "PlayHammerSound")] },
        new("Drill", 1, Poses.Drill) { Flag = "drill" },
        new("Repair", 0.8f, Poses.Repair) { Flag = "repair" },
        new("Sweep", 0.8f, Poses.Sweep) { Flag = "isSweeping" },
        new("Cook", 0.9f, Poses.Cook) { Flag = "isCooking" },
        new("Drink", 2.5f, Poses.Drink) { Flag = "drinkingCoffee", Events = [(0.35f, "DrinkCoffeeSound")] },
        new("Carry", 1, (pose, _) => pose.Lean(-4).Arms(48, bend: 32, spread: 0)) { Flag = "isCarrying" },
        new("CarryCoffee", 1, (pose, _) => pose.Lean(3).Arms(50, bend: 22, inward: 24)) { Flag = "isCarryingCoffee" },
        new("CarryCrate", 1, (pose, _) => pose.Lean(-7).Arms(50, bend: 18, spread: 10)) { Flag = "isCarryingSupermarket" },
        new("HandsFree", 1, (_, _) => { }),
    ];
}
