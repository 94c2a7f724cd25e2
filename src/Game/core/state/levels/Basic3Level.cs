/*
 * Adds Filecoin and an elevator to the shared staffed location, and supplies this location's
 * record types to the inherited New. Coin lookups pass down a chain: Filecoin is handled here,
 * Dogecoin in the staffed base, and Bitcoin and Ethereum Classic in the root.
 */
using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>The third location, the valley garage and its hill station.</summary>
public sealed class Basic3Level : StaffedLevelData
{
    static readonly Dictionary<Type, Func<AssetRecord>> RecordTypes = new()
    {
        [typeof(WorkerClass)] = () => new WorkerClass_L3S(),
        [typeof(Storage)] = () => new Storage_L3S(),
        [typeof(Pickup)] = () => new Pickup_L3S(),
        [typeof(KitchenTable)] = () => new KitchenTable_L3S(),
        [typeof(Stove)] = () => new Stove_L3S(),
        [typeof(Fridge)] = () => new Fridge_L3S(),
        [typeof(Supermarket)] = () => new Supermarket_L3S(),
        [typeof(CardClass)] = () => new CardClass_L3S(),
        [typeof(TaskMission)] = () => new TaskMission_L3S(),
        [typeof(DailyTaskMission)] = () => new DailyTaskMission_L3S(),
    };

    /// <summary>
    /// Not part of TotalProfitPerGameMinute, which adds up Bitcoin, Ethereum Classic and Dogecoin.
    /// </summary>
    public float currentProfitPerGameMinuteFilecoin;
    public Elevator elevator = new();

    [JsonIgnore] public override SceneState Location => SceneState.Level3Scene;

    internal override IReadOnlyDictionary<Type, Func<AssetRecord>> OwnRecordTypes => RecordTypes;

    public override float ProfitPerGameMinute(Coin coin) =>
        coin == Coin.Filecoin ? currentProfitPerGameMinuteFilecoin : base.ProfitPerGameMinute(coin);

    /// <summary>
    /// Must accept the same coins as ProfitPerGameMinute, or a change would be added to a total
    /// that is never read back.
    /// </summary>
    public override void AddProfitPerGameMinute(Coin coin, float change)
    {
        if (coin == Coin.Filecoin)
            currentProfitPerGameMinuteFilecoin += change;
        else
            base.AddProfitPerGameMinute(coin, change);
    }

    /// <summary>
    /// Stays at 1 for any number of levels, so growth leaves prices here unchanged.
    /// </summary>
    internal override float PriceGrowth(int levels) => 1;
}
