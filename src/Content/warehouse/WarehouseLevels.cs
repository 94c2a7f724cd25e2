/*
 * Pairs each level from 2 to 16 with the perks listed for it and the offers that it opens. The two
 * lists are independent: a perk is only an icon and a text, and nothing opens unless its asset is
 * also passed after the perks. Hires go through WithParking, which adds the parking place of the
 * same worker.
 */
using static Hashyard.Content.WarehouseAmenities;
using static Hashyard.Content.WarehouseHires;
using static Hashyard.Content.WarehouseWorkers;
using static Hashyard.Content.StaffPerks;

namespace Hashyard.Content;

/// <summary>What each level of the warehouse brings. The offers of <see cref="LevelGate"/> are named here but open by themselves.</summary>
public static class WarehouseLevels
{
    /// <summary>
    /// Declared before All, because static fields are set in textual order and the levels read
    /// these while All is built.
    /// </summary>
    static readonly Perk
        Vehicle = new(Icons.Car, "New vehicle"), Toilets = new(Icons.Toilet, "Toilets"), LargerFridge = new(Icons.Snowflake, "Larger fridge");

    public static readonly LevelSO[] All =
    [
        Level(2, [Kitchen, Groceries, Extensions]),
        Level(3, [Toilets, Vehicle, LargerFridge]),
        Level(4, [new(Icons.Worker, "Worker app"), new(Icons.Card, "Card app"), Technician], WithParking(Technicians[1])),
        Level(5, [new(Icons.Security, "Guard"), Engineer, Extensions], WithParking(Engineers[1])),
        Level(6, [Vehicle, Toilets, DiningTable, LargerFridge], TableOffers[1]),
        Level(7, [Cook, Engineer, NewFridge, Extensions], [StoveOffers[1], FridgeOffers[1][0], .. WithParking(Engineers[2])]),
        Level(8, [new(Icons.Phone, "Fridge app"), FreeChest, Technician, LargerFridge], WithParking(Technicians[2])),
        Level(9, [Vehicle, CommonCard, Engineer, Extensions], WithParking(Engineers[3])),
        Level(10, [Engineer, DiningTable, LargerFridge], [TableOffers[2], .. WithParking(Engineers[4])]),
        Level(11, [Cook, CommonCard, NewFridge, Extensions], StoveOffers[2], FridgeOffers[2][0]),
        Level(12, [Technician, Toilets, LargerFridge], WithParking(Technicians[3])),
        Level(13, [Vehicle, Engineer, Extensions], WithParking(Engineers[5])),
        Level(14, [FreeChest, Engineer, LargerFridge], WithParking(Engineers[6])),
        Level(15, [CommonCard, Engineer], WithParking(Engineers[7])),
        Level(16, [new(Icons.Fil, "Filecoin wallet"), new(Icons.Map, "Next location")]),
    ];

    /// <summary>
    /// The division drops the remainder, so the reward rises by 5 at each multiple of 3: 10 at
    /// level 2, 15 at levels 3 to 5, 35 at level 16.
    /// </summary>
    static LevelSO Level(int level, Perk[] perks, params ConfigAsset[] opens) =>
        new() { level = level, reward = 10 + 5 * (level / 3), perks = perks, scriptableObjectList = opens };
}
