/*
 * Holds the level table, in which each row pairs the perks shown to the player with the offers
 * that the level opens; the two lists are not linked, so a change to one needs the same change in
 * the other.
 */
using static Hashyard.Content.HillsideHires;
using static Hashyard.Content.HillsideKitchen;
using static Hashyard.Content.HillsideWorkers;
using static Hashyard.Content.StaffPerks;

namespace Hashyard.Content;

/// <summary>What each level of the hill station brings. Every level-up pays crystals for the elevator as well.</summary>
public static class HillsideLevels
{
    /// <summary>
    /// Rows start at index 1 for staff, tables, stoves and fridges, as the first of each is opened
    /// elsewhere. Cook rows open a stove, whose offer brings the cook.
    /// </summary>
    public static readonly LevelSO[] All =
    [
        Level(2, [Kitchen, Groceries, Extensions],
            KitchenOffer, HillsideExtensions.PickupOffers[0], HillsideExtensions.StorageOffers[0]),
        Level(3, [Engineer], OfferOf(Engineers[1])),
        Level(4, [Technician], OfferOf(Technicians[1])),
        Level(5, [Engineer], OfferOf(Engineers[2])),
        Level(6, [DiningTable], TableOffers[1]),
        Level(7, [Cook, NewFridge], StoveOffers[1], FridgeOffers[1][0]),
        Level(8, [FreeChest, Technician], OfferOf(Technicians[2])),
        Level(9, [CommonCard, Engineer], OfferOf(Engineers[3])),
        Level(10, [Engineer, DiningTable], TableOffers[2], OfferOf(Engineers[4])),
        Level(11, [Cook, CommonCard, NewFridge], StoveOffers[2], FridgeOffers[2][0]),
        Level(12, [Technician], OfferOf(Technicians[3])),
        Level(13, [Engineer], OfferOf(Engineers[5])),
        Level(14, [FreeChest, Engineer], OfferOf(Engineers[6])),
        Level(15, [CommonCard, Engineer], OfferOf(Engineers[7])),
        Level(16, [new(Icons.Trophy, "Hill station complete")]),
    ];

    /// <summary>
    /// Integer division raises the reward every third level: 10 at level 2, 15 at 3 to 5, 35 at 15
    /// and 16.
    /// </summary>
    static LevelSO Level(int level, Perk[] perks, params ConfigAsset[] opens) => new()
    {
        level = level,
        reward = 10 + 5 * (level / 3),
        crystals = HillsideBalance.LevelCrystals(level),
        perks = [new(Icons.Crystal, $"{HillsideBalance.LevelCrystals(level)} crystals"), .. perks],
        scriptableObjectList = opens,
    };
}
