using static Hashyard.Content.WarehouseAmenities;
using static Hashyard.Content.WarehouseHires;
using static Hashyard.Content.WarehouseWorkers;

namespace Hashyard.Content;

/// <summary>What each level of the warehouse brings. The offers of <see cref="LevelGate"/> are named here but open by themselves.</summary>
public static class WarehouseLevels
{
    static readonly Perk
        Technician = new(Icons.Hammer, "Technician"), Engineer = new(Icons.Wrench, "Engineer"), Cook = new(Icons.Worker, "Stove and cook"),
        Extensions = new(Icons.Box, "More storage"), Vehicle = new(Icons.Car, "New vehicle"), Toilets = new(Icons.Toilet, "Toilets"),
        Fridge = new(Icons.Snowflake, "New fridge"), LargerFridge = new(Icons.Snowflake, "Larger fridge"),
        Table = new(Icons.Food, "Kitchen table"), Chest = new(Icons.Chest, "Free chest"), Card = new(Icons.Card, "Common card");

    public static readonly LevelSO[] All =
    [
        Level(2, [new(Icons.Food, "Kitchen"), new(Icons.Cart, "Supermarket"), Extensions]),
        Level(3, [Toilets, Vehicle, LargerFridge]),
        Level(4, [new(Icons.Worker, "Worker app"), new(Icons.Card, "Card app"), Technician], WithParking(Technicians[1])),
        Level(5, [new(Icons.Security, "Guard"), Engineer, Extensions], WithParking(Engineers[1])),
        Level(6, [Vehicle, Toilets, Table, LargerFridge], TableOffers[1]),
        Level(7, [Cook, Engineer, Fridge, Extensions], [StoveOffers[1], FridgeOffers[1][0], .. WithParking(Engineers[2])]),
        Level(8, [new(Icons.Phone, "Fridge app"), Chest, Technician, LargerFridge], WithParking(Technicians[2])),
        Level(9, [Vehicle, Card, Engineer, Extensions], WithParking(Engineers[3])),
        Level(10, [Engineer, Table, LargerFridge], [TableOffers[2], .. WithParking(Engineers[4])]),
        Level(11, [Cook, Card, Fridge, Extensions], StoveOffers[2], FridgeOffers[2][0]),
        Level(12, [Technician, Toilets, LargerFridge], WithParking(Technicians[3])),
        Level(13, [Vehicle, Engineer, Extensions], WithParking(Engineers[5])),
        Level(14, [Chest, Engineer, LargerFridge], WithParking(Engineers[6])),
        Level(15, [Card, Engineer], WithParking(Engineers[7])),
        Level(16, [new(Icons.Fil, "Filecoin wallet"), new(Icons.Map, "Next location")]),
    ];

    static LevelSO Level(int level, Perk[] perks, params ConfigAsset[] opens) =>
        new() { level = level, reward = 10 + 5 * (level / 3), perks = perks, scriptableObjectList = opens };
}
