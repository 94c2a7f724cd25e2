namespace Hashyard.Game;

/// <summary>An offer that is open from a level on, until what it brings stands.</summary>
/// <param name="After">The offer whose building must stand first.</param>
public readonly record struct LevelGate(int Level, int Offer, int? After = null)
{
    /// <summary>Places in the warehouse's asset table. Upgrades follow their first offer, and each fridge has three.</summary>
    public const int GuardParking = 37, FirstPickup = 208, FirstStorage = 214, Kitchen = 260, FirstFridge = 267,
        FirstToilet = 307, Guard = 311;

    public static readonly IReadOnlyList<LevelGate> Warehouse =
    [
        .. new LevelGate[] { new(2, Kitchen), new(2, FirstPickup), new(2, FirstStorage), new(3, FirstToilet) }
            .Concat(Upgrades(FirstPickup, 5, 7, 9, 11, 13))
            .Concat(Upgrades(FirstStorage, 5, 7, 9, 11, 13))
            .Concat([new(5, Guard), new(5, GuardParking)])
            .Concat(Upgrades(FirstToilet, 6, 12))
            .Concat(Upgrades(FirstFridge, 3, 6))
            .Concat(Upgrades(FirstFridge + 3, 8, 10))
            .Concat(Upgrades(FirstFridge + 6, 12, 14))
            .OrderBy(gate => gate.Level),
    ];

    static IEnumerable<LevelGate> Upgrades(int first, params int[] levels) =>
        levels.Select((level, step) => new LevelGate(level, first + step + 1, After: first + step));
}
