namespace Hashyard.Game;

/// <summary>The freight elevator's levels, starting with level 1.</summary>
public sealed class ElevatorSO_L3S
{
    /// <param name="requiredXP">Upgrades that lead to the next level.</param>
    /// <param name="baseSlot">Capacity before any upgrade.</param>
    /// <param name="increase">Capacity that each upgrade adds.</param>
    /// <param name="price">Crystals for one upgrade.</param>
    public sealed record LevelData(int requiredXP, int baseSlot, int increase, int price);

    public required IReadOnlyList<LevelData> levels { get; init; }
}
