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

    const int FirstCoolingOffer = 39, FirstPowerOffer = 46, FirstCooler = 70, FirstPowerPlant = 75;

    static readonly Portrait TablePicture = new(() => Furniture.Table(1.3f, 0.8f, Palette.Pine).Model("Table"));

    /// <summary>A new game's only offer. It starts the income.</summary>
    public static readonly AreaTypeSO FirstOffer =
        StandingMiner(32, FirstMiner, tier: 0, HomeBalance.FirstOffer, "Term/Offer/Computer", HomeBalance.Desktop);

    /// <summary>Opened by the garage's coins.</summary>
    public static readonly AreaTypeSO FirstTable =
        Table(33, Tables[0], HomeBalance.FirstTable, () => [HomeShelves.Offer(0, ShelfSize.Small)]);

    public static readonly AreaTypeSO SecondTable = Table(34, Tables[1], HomeBalance.SecondTable, () => []);

    public static readonly AreaTypeSO ComputerUpgrade =
        StandingMiner(35, FirstMiner, tier: 1, HomeBalance.ComputerUpgrade, "Term/Offer/Upgrade", HomeBalance.GamingTower);

    /// <summary>Opened by the secret room's coins.</summary>
    public static readonly AreaTypeSO SecretMiner =
        StandingMiner(36, HomeLayout.SecretMiner, tier: 0, HomeBalance.SecretMiner, "Term/Offer/Computer", HomeBalance.GamingTower);

    static readonly PowerBuildingTypeSO[] Plants =
    [
        .. new[]
        {
            ("Diesel generator", PowerPlants.Diesel), ("Solar panels", PowerPlants.Solar),
            ("Wind turbine", PowerPlants.Wind), ("Garden reactor", PowerPlants.Reactor),
        }.Select((tier, i) => Utilities.Power(FirstPowerPlant + i, PowerTask, tier.Item1, tier.Item2, HomeBalance.PowerLadder[i])),
    ];

    static readonly CoolingBuildingTypeSO[] CoolingUnits =
    [
        .. new[]
        {
            ("Big fan", Coolers.Fan), ("Air conditioner", Coolers.AirConditioner), ("Water cooling", Coolers.WaterTower),
            ("Chiller", Coolers.Chiller), ("Cryo tank", Coolers.CryoTank),
        }.Select((tier, i) => Utilities.Cooling(FirstCooler + i, CoolingTask, tier.Item1, tier.Item2, HomeBalance.CoolingLadder[i])),
    ];

    public static readonly IReadOnlyList<AreaTypeSO> PowerOffers =
        [.. Plants.Select((plant, i) => Utilities.Offer(FirstPowerOffer + i, plant, HomeLayout.Power[i], HomeBalance.PowerLadder[i].Deal))];

    public static readonly IReadOnlyList<AreaTypeSO> CoolingOffers =
    [
        .. CoolingUnits.Select((unit, i) => Utilities.Offer(FirstCoolingOffer + i, unit, HomeLayout.Cooling[i], HomeBalance.CoolingLadder[i].Deal)),
    ];

    public static IEnumerable<ConfigAsset> Assets =>
    [
        FirstOffer, FirstTable, SecondTable, ComputerUpgrade, SecretMiner,
        .. Plants, .. PowerOffers, .. CoolingUnits, .. CoolingOffers,
        .. HomeShelves.Assets, .. HomeDebris.Assets,
    ];

    public static SceneObject Milestones() => Node("Milestones").Add(new EventTriggerSystem
    {
        firstMinerPlacedEventList = [HomeShelves.Offer(1, ShelfSize.Small)],
        firstShelveSmallFullEventList = [HomeDebris.TableJunk, SecondTable],
        powerLimitEventList = PowerOffers,
        tempLimitEventList = CoolingOffers,
    });

    static AreaTypeSO StandingMiner(int index, Site site, int tier, Deal deal, string title, MinerBuildingTypeSO miner) =>
        Offers.WalkIn(index, ComputerTask, site.OfferOf(tier), deal, title, miner.minerImage,
            () => new() { scriptableObjectList = [miner], instantiatePosition = site.Building });

    /// <param name="opens">The offers that follow it.</param>
    static AreaTypeSO Table(int index, Site site, Deal deal, Func<ConfigAsset[]> opens) =>
        Offers.WalkIn(index, TableTask, site.Offer, deal, "Term/Offer/Workbench", TablePicture, () => new()
        {
            scriptableObjectList = [.. opens()],
            instantiatePosition = site.Building,
            highlightInstatiatedObjects = true,
        });
}
