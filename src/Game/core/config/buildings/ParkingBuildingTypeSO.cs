namespace Hashyard.Game;

/// <summary>A parking place; every hire needs one.</summary>
public sealed class ParkingBuildingTypeSO : ConstructionTypeSO
{
    public required int parkingLimitIncrease { get; init; }

    /// <summary>The first run of digits in its name, which its heap of waste and its car share.</summary>
    public int? Number =>
        int.TryParse(name.SkipWhile(letter => !char.IsAsciiDigit(letter)).TakeWhile(char.IsAsciiDigit).ToArray(), out int number)
            ? number
            : null;
}
