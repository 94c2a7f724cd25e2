using System.Collections;
using System.Text.Json.Serialization;

namespace Hashyard.Game;

// How shared rules reach what differs between the locations without asking which one they are in.
public abstract partial class BaseLevelData : IJsonOnSerializing, IJsonOnSerialized
{
    /// <summary>Records that name no asset, with the lists they came from. They are in those lists only while being saved.</summary>
    readonly List<(IList List, AssetRecord Record)> strays = [];

    [JsonIgnore] public abstract SceneState Location { get; }

    [JsonIgnore] public virtual List<TaskMission> Tasks => taskList;

    [JsonIgnore] public Transport? Vehicle => transportList.Find(vehicle => vehicle.active);

    /// <summary>The experience has reached the next level, which the bar has yet to raise.</summary>
    [JsonIgnore] public bool LevelUpIsDue => level < maxLevel && exp >= maxExp;

    [JsonIgnore] public bool IsVehicleAtHome => Vehicle?.state == Transport.State.HOME;

    /// <summary>Of the three coins that count as income.</summary>
    [JsonIgnore]
    public float TotalProfitPerGameMinute =>
        ProfitPerGameMinute(Coin.Bitcoin) + ProfitPerGameMinute(Coin.EthereumClassic) + ProfitPerGameMinute(Coin.Dogecoin);

    /// <summary>The record types that this location stores under a name of its own, by the type that the rules use.</summary>
    internal virtual IReadOnlyDictionary<Type, Func<AssetRecord>> OwnRecordTypes => NoOwnRecordTypes;

    static readonly Dictionary<Type, Func<AssetRecord>> NoOwnRecordTypes = [];

    /// <summary>
    /// An empty record in this location's own type: <c>New&lt;Stove&gt;()</c> is a <see cref="Stove_L3S"/> in the third.
    /// </summary>
    public T New<T>() where T : AssetRecord =>
        OwnRecordTypes.TryGetValue(typeof(T), out var create) ? (T)create() : Activator.CreateInstance<T>();

    /// <summary>The money value that the running miners produce of the coin in a game minute.</summary>
    public virtual float ProfitPerGameMinute(Coin coin) => coin switch
    {
        Coin.EthereumClassic => currentProfitPerGameMinuteEthClassic,
        Coin.Bitcoin => currentProfitPerGameMinuteBitcoin,
        _ => 0,
    };

    /// <summary>Does nothing for a coin that the location cannot mine.</summary>
    public virtual void AddProfitPerGameMinute(Coin coin, float change)
    {
        if (coin == Coin.EthereumClassic)
            currentProfitPerGameMinuteEthClassic += change;
        else if (coin == Coin.Bitcoin)
            currentProfitPerGameMinuteBitcoin += change;
    }

    /// <summary>How much dearer the shops are after this many levels of growth.</summary>
    internal abstract float PriceGrowth(int levels);

    /// <summary>
    /// Gives every record its asset. A record whose number names no asset of its kind is taken out of play,
    /// but stays in the save: another version of the game may know it.
    /// </summary>
    /// <returns>How many records were taken out of play.</returns>
    public virtual int LinkAssets(AssetTable preloadAssets, AssetTable preloadTasks, AssetTable preloadDailyTasks) =>
        Link(minerList, preloadAssets) + Link(shelveList, preloadAssets) + Link(coolingList, preloadAssets) +
        Link(powerList, preloadAssets) + Link(coffeeList, preloadAssets) + Link(buyAreaClassList, preloadAssets) +
        Link(transportList, preloadAssets) + Link(destroyList, preloadAssets) + Link(tutorialList, preloadAssets) +
        Link(Tasks, preloadTasks);

    void IJsonOnSerializing.OnSerializing() => strays.ForEach(static stray => stray.List.Add(stray.Record));

    void IJsonOnSerialized.OnSerialized() => strays.ForEach(static stray => stray.List.Remove(stray.Record));

    protected int Link<T>(List<T> records, AssetTable assets) where T : AssetRecord
    {
        var unknown = records.FindAll(record => !record.TryLink(assets.Find<ConfigAsset>(record.scriptableObjectId)));
        strays.AddRange(unknown.Select(record => ((IList)records, (AssetRecord)record)));
        return records.RemoveAll(unknown.Contains);
    }
}
