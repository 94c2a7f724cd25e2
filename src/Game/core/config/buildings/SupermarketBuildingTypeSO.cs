/*
 * Describes one crate by its goods, portions and prices, on top of the id, name and prefab of
 * every building kind.
 */
namespace Hashyard.Game;

/// <summary>A crate of goods from the supermarket.</summary>
public sealed class SupermarketBuildingTypeSO : BuildingTypeSO
{
    public enum SupermarketType { BURGER, PIZZA, VEGETABLES, TOILETPAPER }

    public required Template box { get; init; }
    public required Sprite supermarketImage { get; init; }
    public float price { get; init; }
    public int diamondPrice { get; init; }

    /// <summary>Portions in a crate.</summary>
    public required int amount { get; init; }

    public required SupermarketType type { get; init; }

    /// <summary>
    /// Derived from type alone, so PIZZA gives false whatever the name says.
    /// </summary>
    public bool IsToiletPaper => type == SupermarketType.TOILETPAPER;
}
