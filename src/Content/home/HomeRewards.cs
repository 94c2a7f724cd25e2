/*
 * Sets what the home's three chests can hold and puts the chest shop and the cash machines under
 * one node. The shop gets the chests together with the miners for rare and epic cards, and the
 * machines take their places from HomeLayout.
 */
using static Hashyard.Content.HomeBalance;

namespace Hashyard.Content;

/// <summary>The chests and cash machines of the parents' home.</summary>
static class HomeRewards
{
    /// <summary>
    /// Ordered from the smallest up, each range starting above the end of the one before: 15 to 40
    /// minutes, 60 to 120, then 180 to 360.
    /// </summary>
    static readonly ChestSO[] Chests =
    [
        new()
        {
            moneyTimeMachineMinutesMin = 15, moneyTimeMachineMinutesMax = 40, diamondsMin = 5, diamondsMax = 15,
            rareCards = 1, rareCardsPercentage = 100, epicCards = 1, epicCardsPercentage = 10,
        },
        new()
        {
            moneyTimeMachineMinutesMin = 60, moneyTimeMachineMinutesMax = 120, diamondsMin = 30, diamondsMax = 60,
            rareCards = 3, rareCardsPercentage = 100, epicCards = 3, epicCardsPercentage = 100,
        },
        new()
        {
            moneyTimeMachineMinutesMin = 180, moneyTimeMachineMinutesMax = 360, diamondsMin = 80, diamondsMax = 150,
            rareCards = 4, rareCardsPercentage = 100, epicCards = 6, epicCardsPercentage = 100,
        },
    ];

    public static SceneObject Build(Hud hud) => Node("Rewards")
        .Child(ChestShop.ForMiners(hud, Chests, rare: [Amo, Bee, Nvideo], epic: [DiamondAsic, DiamondRig]))
        .Child(RewardZones.CashMachines(hud, HomeLayout.MoneyZones));
}
