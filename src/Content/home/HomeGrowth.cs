/*
 * Ties the offers to what they put into the world and to the offers that follow. They are made
 * once, in static fields, but what a walk-in offer brings is given as a function that runs later,
 * so that this class and those it names can refer to each other without meeting a field that is
 * still null. Milestones hands other offers to an EventTriggerSystem, and Assets gathers
 * everything for the table in HomeAssets.
 */
using static Hashyard.Content.HomeLayout;

namespace Hashyard.Content;

/// <summary>
/// How the parents' home grows: every offer, what it brings and what opens it. The places are in <see cref="HomeLayout"/>, the
/// numbers in <see cref="HomeBalance"/>, and what the levels open in <see cref="HomeLevels"/>.
/// </summary>
public static class HomeGrowth
{
    /// <summary>What purchases report to the tasks. A shelf's offer reports <see cref="TaskIds.ShelfArea"/>.</summary>
    public const int ComputerTask = 20, TableTask = 21, PowerTask = 22, CoolingTask = 23;

    /// <summary>
    /// The step in a ladder is added to these, which gives cooling offers 39 to 43, power offers 46
    /// to 49, coolers 70 to 74 and plants 75 to 78. A sixth cooler would get 75, the number of the
    /// first plant.
    /// </summary>
    const int FirstCoolingOffer = 39, FirstPowerOffer = 46, FirstCooler = 70, FirstPowerPlant = 75;

    /// <summary>A new game's only offer. It starts the income.</summary>
    public static readonly AreaTypeSO FirstOffer =
        StandingMiner(32, FirstMiner, tier: 0, HomeBalance.FirstOffer, "Term/Offer/Computer", HomeBalance.Desktop);

    /// <summary>Opened by the garage's coins.</summary>
    public static readonly AreaTypeSO FirstTable =
        Table(33, Tables[0], HomeBalance.FirstTable, () => [HomeShelves.Offer(0, ShelfSize.Small)]);

    public static readonly AreaTypeSO SecondTable = Table(34, Tables[1], HomeBalance.SecondTable, () => [HomeWorkers.TechnicianOffer]);

    /// <summary>
    /// The tower is placed at the same spot as the computer of FirstOffer; the tier only picks the
    /// place of the pad.
    /// </summary>
    public static readonly AreaTypeSO ComputerUpgrade =
        StandingMiner(35, FirstMiner, tier: 1, HomeBalance.ComputerUpgrade, "Term/Offer/Upgrade", HomeBalance.GamingTower);

    /// <summary>Opened by the secret room's coins.</summary>
    public static readonly AreaTypeSO SecretMiner = StandingMiner(
        36, HomeLayout.SecretMiner, tier: 0, HomeBalance.SecretMiner, "Term/Offer/Computer", HomeBalance.GamingTower);

    /// <summary>
    /// The first argument is the row in HomeBalance.PowerLadder and must equal the position in this
    /// array, since PowerOffers counts by position. The array must also stay above PowerOffers,
    /// because static fields are filled from top to bottom.
    /// </summary>
    static readonly PowerBuildingTypeSO[] Plants =
    [
        Plant(0, "Diesel generator", PowerPlants.Diesel),
        Plant(1, "Solar panels", PowerPlants.Solar),
        Plant(2, "Wind turbine", PowerPlants.Wind),
        Plant(3, "Garden reactor", PowerPlants.Reactor),
    ];

    static readonly CoolingBuildingTypeSO[] CoolingUnits =
    [
        Cooler(0, "Big fan", Coolers.Fan),
        Cooler(1, "Air conditioner", Coolers.AirConditioner),
        Cooler(2, "Water cooling", Coolers.WaterTower),
        Cooler(3, "Chiller", Coolers.Chiller),
        Cooler(4, "Cryo tank", Coolers.CryoTank),
    ];

    /// <summary>
    /// For the wind turbine, step 2, this makes offer 48 for building 77 at HomeLayout.Power[2], at
    /// a price of 4,500. A plant without a row in the ladder or a place in the layout would make
    /// the whole class fail to start.
    /// </summary>
    public static readonly IReadOnlyList<AreaTypeSO> PowerOffers = [.. Plants.Select((plant, step) =>
        Utilities.Offer(FirstPowerOffer + step, plant, HomeLayout.Power[step], HomeBalance.PowerLadder[step].Deal))];

    public static readonly IReadOnlyList<AreaTypeSO> CoolingOffers = [.. CoolingUnits.Select((unit, step) =>
        Utilities.Offer(FirstCoolingOffer + step, unit, HomeLayout.Cooling[step], HomeBalance.CoolingLadder[step].Deal))];

    public static IEnumerable<ConfigAsset> Assets =>
    [
        FirstOffer, FirstTable, SecondTable, ComputerUpgrade, SecretMiner,
        .. Plants, .. PowerOffers, .. CoolingUnits, .. CoolingOffers,
        .. HomeShelves.Assets, .. HomeDebris.Assets,
    ];

    /// <summary>
    /// HomeDebris and HomeShelves are read only when this is called, after the fields here are
    /// filled. Both ladders are handed over whole, in order from the cheapest up.
    /// </summary>
    public static SceneObject Milestones() => Node("Milestones").Add(new EventTriggerSystem
    {
        firstMinerPlacedEventList = [HomeShelves.Offer(1, ShelfSize.Small)],
        firstShelveSmallFullEventList = [HomeDebris.TableJunk, SecondTable],
        powerLimitEventList = PowerOffers,
        tempLimitEventList = CoolingOffers,
    });

    static PowerBuildingTypeSO Plant(int step, string name, BuildingModel model) =>
        Utilities.Power(FirstPowerPlant + step, PowerTask, name, model, HomeBalance.PowerLadder[step]);

    static CoolingBuildingTypeSO Cooler(int step, string name, BuildingModel model) =>
        Utilities.Cooling(FirstCooler + step, CoolingTask, name, model, HomeBalance.CoolingLadder[step]);

    /// <summary>
    /// The picture is read at once, so the miner must already exist; the list of what to place
    /// waits in the function.
    /// </summary>
    static AreaTypeSO StandingMiner(int index, Site site, int tier, Deal deal, string title, MinerBuildingTypeSO miner) =>
        Offers.WalkIn(index, ComputerTask, site.OfferOf(tier), deal, title, miner.minerImage,
            () => new() { scriptableObjectList = [miner], instantiatePosition = site.Building });

    /// <param name="opens">The offers that follow it.</param>
    static AreaTypeSO Table(int index, Site site, Deal deal, Func<ConfigAsset[]> opens) =>
        Offers.WalkIn(index, TableTask, site.Offer, deal, "Term/Offer/Workbench", WorkTables.Picture, () => new()
        {
            scriptableObjectList = [HomeAssets.PlayerTable, .. opens()],
            instantiatePosition = site.Building,
            highlightInstatiatedObjects = true,
        });
}
