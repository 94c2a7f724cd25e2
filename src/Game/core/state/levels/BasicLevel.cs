/*
 * Holds the progress of the first location, with assembly tables and two kinds of worker in place
 * of the staffed locations' lists. It names no record types of its own, so the inherited New
 * creates exactly the type it is asked for.
 */
using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>The first location, the parents' home.</summary>
public sealed class BasicLevel : BaseLevelData
{
    public bool firstMinerBroken;

    // True while the remark or tutorial is still to come.
    public bool firstPhoneOpen;
    public bool firstTimeOverheat;
    public bool firstTimeShortOnEnergy;
    public bool firstCoolingSystemBought;
    public bool firstTimeCoffeePickup;
    public bool firstTimeSatorn;
    public bool firstTimeCoffeeshop;

    public List<Table> tableList = [];
    public List<ZK_TableWorker> tableWorkerList = [];
    public List<ZK_ShelveWorker> shelveWorkerList = [];

    // One-off repairs that have run.
    public bool betaFixed1;
    public bool bugfix1;

    [JsonIgnore] public override SceneState Location => SceneState.Level1Scene;

    /// <summary>
    /// These lists exist in this location alone, so they are linked here and their removed records
    /// join the base count.
    /// </summary>
    public override int LinkAssets(AssetTable preloadAssets, AssetTable preloadTasks, AssetTable preloadDailyTasks) =>
        base.LinkAssets(preloadAssets, preloadTasks, preloadDailyTasks) +
        Link(tableList, preloadAssets) + Link(tableWorkerList, preloadAssets) + Link(shelveWorkerList, preloadAssets);

    /// <summary>
    /// Grows in a straight line, without compounding: 0 levels give 1, and 3 levels give 1 + 0.5 *
    /// 3 = 2.5.
    /// </summary>
    internal override float PriceGrowth(int levels) => 1 + 0.5f * levels;
}
