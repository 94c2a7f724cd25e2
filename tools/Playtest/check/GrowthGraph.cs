/*
 * Replays a location's growth on its record alone, without placing anything in a world. The
 * constructor runs it all: it brings what the record and its piles open, lets Grow empty the
 * queue, notes the level reached, then adds the secret room's coins and grows again. Bring takes
 * in every asset: offers join the queue, while shelves, power and cooling change the totals that
 * decide the next step of a ladder. The results are read afterwards, and the record is left with
 * the final level and limits.
 */
using Hashyard.Game;

namespace Hashyard.Playtest;

/// <summary>
/// A location grown on paper by a player with endless money, who clears every pile, buys every offer and fills every shelf
/// with the strongest miner on sale. The secret room stays shut until nothing else is left.
/// </summary>
sealed class GrowthGraph
{
    const int ExpPerLevel = 30;

    readonly LocationController location;
    readonly EventTriggerSystem milestones;
    readonly BaseLevelData level;
    readonly Queue<AreaTypeSO> open = [];
    readonly HashSet<int> bought = [];
    readonly List<LevelGate> gates;
    /// <summary>
    /// Keyed by place, so a shelf built where another stood replaces its count instead of adding to
    /// it.
    /// </summary>
    readonly Dictionary<Vector3, int> slots = [];
    readonly List<MinerBuildingTypeSO> onSale;
    /// <summary>
    /// Cooling units use power too, so their draw is added to the miners' when the power ladder is
    /// tested.
    /// </summary>
    float coolingDraw;

    /// <param name="newGame">The location's record as a player first gets it; it is changed.</param>
    public GrowthGraph(LocationController location, EventTriggerSystem milestones, BaseLevelData newGame)
    {
        (this.location, this.milestones, level) = (location, milestones, newGame);
        // At least one model must have a price, because Max in Grow throws on an empty list.
        onSale = [.. location.preloadAssets.OfType<MinerBuildingTypeSO>().Where(model => model.price > 0)];
        gates = level is Basic2Level ? [.. LevelGate.Warehouse] : [];
        level.LinkAssets(location.preloadAssets, [], []);

        Bring(level.buyAreaClassList.Select(record => record.areaTypeSO));
        Bring(level.destroyList.SelectMany(record => OpenedBy(record.destroyBuildingTypeSO.prefab)));
        if (location is GameFlow_L3S { pfOpeningCoins: var opening })
            Bring(OpenedBy(opening));
        Grow();
        LevelWithoutSecrets = level.level;
        if (location.pfSecretRoomCoins is { } secret)
            Bring(OpenedBy(secret));
        Grow();
    }

    public List<string> Problems { get; } = [];
    public HashSet<AreaTypeSO> Opened { get; } = [];
    public int LevelWithoutSecrets { get; }

    public static IReadOnlyList<ConfigAsset> ListsOf(EventTriggerSystem milestones) =>
        [.. milestones.firstMinerPlacedEventList, .. milestones.firstShelveSmallFullEventList, .. milestones.twoTimesServedList];

    /// <summary>
    /// A kind of pile not named here opens nothing, so an offer that hangs on a new kind would be
    /// reported as out of reach until it gets a case.
    /// </summary>
    static IEnumerable<AreaTypeSO> OpenedBy(Template pile) => pile.Prototype.Get<Pile>() switch
    {
        SpawnAreaOnChildAction garage => [garage.tableArea],
        SpawnOnDestroy { buyArea: { } offer } => [offer],
        WasteDestroyEvents_L2S waste => waste.scriptableObjectList,
        OpeningCoins coins => coins.offers,
        _ => [],
    };

    void Grow()
    {
        while (open.TryDequeue(out var offer))
        {
            var completion = offer.prefab.Prototype.Require<AreaDestroyEvents>();
            Bring(completion.scriptableObjectList, completion.instantiatePosition);
            level.exp += offer.exp;
            // Experience is never reset; the threshold moves instead. At level 1 with 35 points
            // and a threshold of 30, the level becomes 2, entry 0 of the list is brought and the
            // threshold rises to 60, which ends the loop.
            for (; level.level < level.maxLevel && level.exp >= level.maxExp; level.maxExp += ExpPerLevel)
                Bring(location.levelList[++level.level - 2].scriptableObjectList);
            bought.Add(offer.scriptableObjectId);
            // Comes after the level and the purchase are recorded, since a gate may wait for both.
            PassGates();

            int miners = slots.Values.Sum();
            // Each ladder climbs at most one step per offer. The offer that a step opens joins the
            // queue, so the next rung is tested when that one is taken.
            Climb(ref level.powerLimitStep, milestones.powerLimitEventList, EventTriggerSystem.PowerRungs(level.Location),
                level.maxPower, miners * onSale.Max(model => model.power) + coolingDraw);
            Climb(ref level.tempLimitStep, milestones.tempLimitEventList, EventTriggerSystem.TempRungs(level.Location),
                level.maxTemp, miners * onSale.Max(model => model.temp));
        }
    }

    void PassGates()
    {
        var due = gates.FindAll(gate => gate.Level <= level.level && (gate.After is not { } before || bought.Contains(before)));
        // Gates that are due leave the list first; otherwise the next offer would bring them again
        // and they would be reported as opened twice.
        gates.RemoveAll(due.Contains);
        Bring(due.Select(gate => location.preloadAssets.Get<AreaTypeSO>(gate.Offer)));
    }

    void Climb(ref int step, IReadOnlyList<AreaTypeSO> offers, IReadOnlyList<int> rungs, float capacity, float load)
    {
        if (EventTriggerSystem.IsStepDue(step, offers, rungs, capacity, load))
            Bring([offers[step++]]);
    }

    void Bring(IEnumerable<ConfigAsset> assets, Vector3 at = default)
    {
        foreach (var asset in assets)
        {
            switch (asset)
            {
                // Add returns false for an offer already opened, which then falls to the case
                // below.
                case AreaTypeSO offer when Opened.Add(offer):
                    open.Enqueue(offer);
                    break;
                case AreaTypeSO offer:
                    Problems.Add($"offer {offer.scriptableObjectId} is opened twice");
                    break;
                case ShelveBuildingTypeSO shelf:
                    Fill(shelf, at);
                    break;
                case PowerBuildingTypeSO plant:
                    level.maxPower += plant.maxPowerIncrease;
                    break;
                case CoolingBuildingTypeSO unit:
                    level.maxTemp += unit.tempLimitIncrease;
                    coolingDraw += unit.powerCost;
                    break;
            }
        }
    }

    void Fill(ShelveBuildingTypeSO shelf, Vector3 at)
    {
        // A bare place counts as 0 slots, so a first shelf passes. A shelf of 4 on a place that
        // has 4 is reported, one of 6 is not.
        if (slots.GetValueOrDefault(at) >= shelf.maxSlots)
            Problems.Add($"shelf {shelf.scriptableObjectId} is no larger than the one it replaces, so it can never fill");
        // Must run before the count is stored, because an empty table is what marks the first
        // shelf.
        if (slots.Count == 0)
            Bring(ListsOf(milestones));
        slots[at] = shelf.maxSlots;
        Bring(AreaDestroyEvents.ListOf(shelf.prefab));
    }
}
