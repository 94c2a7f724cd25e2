/*
 * Holds the strings that objects are tagged with, so that lookups and comparisons share one
 * spelling. A value changed here but not on the objects that carry it still compiles, and the
 * lookup then finds nothing.
 */
namespace Hashyard.Game;

/// <summary>What objects are found and told apart by.</summary>
public static class Tags
{
    // One object in each location.
    public const string MainCharHolder = "MainCharHolder";
    public const string Character = "Character";
    public const string GameController = "GameController";
    public const string UI = "UI";
    public const string Transport = "Transport";
    /// <summary>
    /// Begins in lower case, unlike its neighbours, and string comparison minds the case.
    /// </summary>
    public const string vcamTransport = "vcamTransport";
    public const string Rolltor = "Rolltor";
    public const string StorageArea = "StorageArea";
    public const string PickupArea = "PickupArea";

    // Stations and offers.
    public const string CoffeeTable = "CoffeeTable";
    public const string Shelve = "Shelve";
    public const string BuyArea = "BuyArea";
    public const string BuyAreaPowerCooling = "BuyAreaPowerCooling";
    public const string GarageWaste = "GarageWaste";
    public const string WorkTable = "WorkTable";
    public const string WorkArea = "WorkArea";
    public const string ToolArea = "ToolArea";

    // What can be carried.
    public const string Box = "Box";
    public const string Miner = "Miner";
    public const string Coffee = "Coffee";
    /// <summary>
    /// Begins with the value of Coffee, so only a comparison of the whole string tells the two
    /// apart.
    /// </summary>
    public const string Coffeemachine = "Coffeemachine";
    public const string Supermarket = "Supermarket";
}
