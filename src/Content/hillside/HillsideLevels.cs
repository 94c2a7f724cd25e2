using static Hashyard.Content.HillsideHires;
using static Hashyard.Content.HillsideKitchen;
using static Hashyard.Content.HillsideWorkers;

namespace Hashyard.Content;

/// <summary>What each level of the hill station brings. Every level-up pays crystals for the elevator as well.</summary>
public static class HillsideLevels
{
    static readonly Perk
        Technician = new(Icons.Hammer, "Technician"), Engineer = new(Icons.Wrench, "Engineer"), Cook = new(Icons.Worker, "Stove and cook"),
        Extensions = new(Icons.Box, "More storage"), Fridge = new(Icons.Snowflake, "New fridge"),
        Table = new(Icons.Food, "Kitchen table"), Chest = new(Icons.Chest, "Free chest"), Card = new(Icons.Card, "Common card");

    public static readonly LevelSO[] All =
    [
        Level(2, [new(Icons.Food, "Kitchen"), new(Icons.Cart, "Supermarket"), Extensions],
            KitchenOffer, HillsideExtensions.PickupOffers[0], HillsideExtensions.StorageOffers[0]),
        Level(3, [Engineer], OfferOf(Engineers[1])),
        Level(4, [Technician], OfferOf(Technicians[1])),
        Level(5, [Engineer], OfferOf(Engineers[2])),
        Level(6, [Table], TableOffers[1]),
        Level(7, [Cook, Fridge], StoveOffers[1], FridgeOffers[1][0]),
        Level(8, [Chest, Technician], OfferOf(Technicians[2])),
        Level(9, [Card, Engineer], OfferOf(Engineers[3])),
        Level(10, [Engineer, Table], TableOffers[2], OfferOf(Engineers[4])),
        Level(11, [Cook, Card, Fridge], StoveOffers[2], FridgeOffers[2][0]),
        Level(12, [Technician], OfferOf(Technicians[3])),
        Level(13, [Engineer], OfferOf(Engineers[5])),
        Level(14, [Chest, Engineer], OfferOf(Engineers[6])),
        Level(15, [Card, Engineer], OfferOf(Engineers[7])),
        Level(16, [new(Icons.Trophy, "Hill station complete")]),
    ];

    static LevelSO Level(int level, Perk[] perks, params ConfigAsset[] opens) => new()
    {
        level = level,
        reward = 10 + 5 * (level / 3),
        crystals = HillsideBalance.LevelCrystals(level),
        perks = [new(Icons.Crystal, $"{HillsideBalance.LevelCrystals(level)} crystals"), .. perks],
        scriptableObjectList = opens,
    };
}
