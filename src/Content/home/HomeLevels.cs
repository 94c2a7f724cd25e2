/*
 * Tells GameFlow, through its levelList, what each level rewards, announces and brings. Perks are
 * icon and caption pairs, while the assets a level brings stand apart in scriptableObjectList;
 * nothing here links the two, so they must be kept in step by hand.
 */
namespace Hashyard.Content;

/// <summary>What each level of the parents' home brings.</summary>
public static class HomeLevels
{
    /// <summary>
    /// The list starts at level 2, so index 0 is not level 1. Shelf places count from zero: the
    /// fifth shelf is Offer(4, Small).
    /// </summary>
    public static readonly LevelSO[] All =
    [
        new()
        {
            level = 2,
            reward = 10,
            perks = [new(Icons.Dumbbell, "Fitness app"), new(Icons.Cart, "Miner store")],
        },
        new()
        {
            level = 3,
            reward = 15,
            perks =
            [
                new(Icons.Car, "Vehicle dealer"),
                new(Icons.Coffee, "Coffee shop"),
                new(HomeBalance.GamingTower.minerImage, "Gaming tower"),
                new(Icons.Worker, "Engineer"),
            ],
            scriptableObjectList = [HomeWorkers.EngineerOffer, HomeGrowth.ComputerUpgrade],
        },
        new()
        {
            level = 4,
            reward = 20,
            perks = [new(Icons.Map, "Locations app"), new(Shelves.PictureOf(ShelfSize.Small), "Fifth shelf")],
            scriptableObjectList = [HomeDebris.ShelfJunk, HomeShelves.Offer(4, ShelfSize.Small)],
        },
        new() { level = 5, reward = 30, perks = [new(Icons.Doge, "Dogecoin wallet"), new(Icons.Home, "Moving out")] },
    ];
}
