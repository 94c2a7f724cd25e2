/*
 * Pairs each key of the save file with the JSON type information that reads and writes its record,
 * and decides whether a document is fit to be played. GameDataManager passes Global, Achievements,
 * Selection or the result of Level to the cached document when it loads and stores. OptionsFor
 * builds the serializer options on top of the generated SavedTypes, and Adjust tailors each type's
 * contract to one location. Check decodes through these same contracts, then tests the ranges of
 * the values, and reports damage by throwing.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Hashyard.Game;

/// <summary>The keys of the save file, how each is encoded, and what a file must hold to count as a save.</summary>
public static class SaveFormat
{
    /// <summary>
    /// These strings, odd spelling included, are what saved files contain. After a change to one,
    /// the records stored under the old key would no longer be found.
    /// </summary>
    public const string GlobalKey = "globalData";
    public const string AchievementsKey = "achievmentData";
    public const string SelectionKey = "levelSelectionData";

    /// <summary>
    /// Static initializers run from top to bottom, so this must stay above Global, Achievements and
    /// Selection, which use it at once. The first location shares these options; the others build
    /// theirs on first use.
    /// </summary>
    static readonly JsonSerializerOptions Shared = OptionsFor(new BasicLevel());

    // A location's key is its scene name. Each has options of its own, because the lists hold its own record types.
    static readonly Dictionary<string, Lazy<JsonTypeInfo<BaseLevelData>>> Levels = new()
    {
        [SceneNames.Level1] = new(() => TypeOf<BaseLevelData>(Shared)),
        [SceneNames.Level2] = new(() => TypeOf<BaseLevelData>(OptionsFor(new Basic2Level()))),
        [SceneNames.Level3] = new(() => TypeOf<BaseLevelData>(OptionsFor(new Basic3Level()))),
    };

    public static JsonTypeInfo<GlobalData> Global { get; } = TypeOf<GlobalData>(Shared);
    public static JsonTypeInfo<AchievmentsData> Achievements { get; } = TypeOf<AchievmentsData>(Shared);
    public static JsonTypeInfo<List<LevelSelectionData>> Selection { get; } = TypeOf<List<LevelSelectionData>>(Shared);

    /// <summary>
    /// The first call for a location builds its contract and later calls reuse it. A name that is
    /// not one of the keys above throws KeyNotFoundException, so callers make sure of the name
    /// first.
    /// </summary>
    public static JsonTypeInfo<BaseLevelData> Level(string sceneName) => Levels[sceneName].Value;

    /// <summary>No balance or total of the game comes near this; past it, adding to it would soon reach infinity.</summary>
    public const float MaxAmount = 1e30f;

    /// <summary>No level, step or upgrade of the game comes near this.</summary>
    public const int MaxStep = 10_000;

    /// <summary>
    /// Reads every key, so that damage shows while the backup is still there and not on entering a location, and looks
    /// at the values that the game counts with: a balance, a total, a level or a counter out of its range is damage too.
    /// </summary>
    public static void Check(KeyValueDocument save)
    {
        // This test comes before CheckValues because a missing global record yields a null scene
        // name and has to be turned away here. The location named must also be stored, or there
        // would be nothing to enter after loading.
        var global = save.Load(GlobalKey, Global);
        string? lastActiveScene = global?.lastActiveScene;
        if (!SceneNames.IsLocation(lastActiveScene) || !save.Has(lastActiveScene!))
            throw new InvalidDataException($"Last active scene: \"{lastActiveScene}\" is not a stored location.");
        CheckValues(global!);
        // Missing achievements are accepted, and so is a missing selection list below. Only the
        // global record and the last active location are required.
        if (save.Load(AchievementsKey, Achievements) is { } achievements)
            CheckValues(achievements);
        foreach (var stage in save.Load(SelectionKey, Selection) ?? [])
            Require(stage.upgrade1Level is >= 0 and <= MaxStep, "levelSelectionData", nameof(stage.upgrade1Level));
        // Goes through every known location that is stored, not just the active one. A location
        // that has not been bought yet has no key and is passed over.
        foreach (string key in Levels.Keys.Where(save.Has))
        {
            var level = save.Load(key, Level(key))!;
            // Both the name and the Location must fit the key. A Level2 record stored under the
            // Level1 key, for example, still carries the Level2 scene name and is refused.
            if (level.sceneName != key || level.Location != SceneNames.LocationOf(key))
                throw new InvalidDataException($"\"{key}\" holds the record of another location.");
            CheckValues(key, level);
        }
    }

    /// <summary>
    /// A field is tested only if it is listed, so a new balance, total or counter has to be added
    /// to the group whose range fits it. Here a balance of -500 passes, while NaN or -2e30 is
    /// damage.
    /// </summary>
    static void CheckValues(GlobalData global)
    {
        const string Record = GlobalKey;
        // The energy bill may take money below zero, but never by more than a balance could hold.
        foreach (var (name, money) in (ReadOnlySpan<(string, float)>)[
            (nameof(global.money), global.money), (nameof(global.money_L2S), global.money_L2S), (nameof(global.money_L3S), global.money_L3S)])
            Require(float.IsFinite(money) && Math.Abs(money) <= MaxAmount, Record, name);
        // Unlike the balances above, these may not be negative: 0 passes and -0.01 does not.
        foreach (var (name, amount) in (ReadOnlySpan<(string, float)>)[
            (nameof(global.bitcoin), global.bitcoin), (nameof(global.ethereumClassic), global.ethereumClassic),
            (nameof(global.dogecoin), global.dogecoin), (nameof(global.bitcoin_L2S), global.bitcoin_L2S),
            (nameof(global.ethereumClassic_L2S), global.ethereumClassic_L2S), (nameof(global.dogecoin_L2S), global.dogecoin_L2S),
            (nameof(global.filecoin_L2S), global.filecoin_L2S), (nameof(global.bitcoin_L3S), global.bitcoin_L3S),
            (nameof(global.ethereumClassic_L3S), global.ethereumClassic_L3S), (nameof(global.dogecoin_L3S), global.dogecoin_L3S),
            (nameof(global.filecoin_L3S), global.filecoin_L3S),
            (nameof(global.bitcoinRealTimePrice), global.bitcoinRealTimePrice),
            (nameof(global.ethereumClassicRealTimePrice), global.ethereumClassicRealTimePrice),
            (nameof(global.dogecoinRealTimePrice), global.dogecoinRealTimePrice),
            (nameof(global.filecoinRealTimePrice), global.filecoinRealTimePrice),
            (nameof(global.totalPlayedTimeInSeconds), global.totalPlayedTimeInSeconds),
            (nameof(global.totalMinedBitcoin), global.totalMinedBitcoin),
            (nameof(global.totalMinedEthereumClassic), global.totalMinedEthereumClassic),
            (nameof(global.totalEarnedMoney), global.totalEarnedMoney), (nameof(global.totalPaidElectricity), global.totalPaidElectricity),
            (nameof(global.timePastSinceLastAdInSeconds), global.timePastSinceLastAdInSeconds)])
            RequireAmount(amount, Record, name);
        // Whole counters need no upper limit here, and an int cannot be NaN or infinite, so the
        // sign is all there is to test.
        foreach (var (name, count) in (ReadOnlySpan<(string, int)>)[
            (nameof(global.diamonds), global.diamonds), (nameof(global.crystals), global.crystals), (nameof(global.tickets), global.tickets),
            (nameof(global.interstitialCounter), global.interstitialCounter), (nameof(global.puzzleSolvedCounter), global.puzzleSolvedCounter),
            (nameof(global.attShowCounter), global.attShowCounter), (nameof(global.totalCompletedTasks), global.totalCompletedTasks),
            (nameof(global.totalOpenedChests), global.totalOpenedChests), (nameof(global.maxOfflineTimeInHours), global.maxOfflineTimeInHours)])
            Require(count >= 0, Record, name);
    }

    static void CheckValues(AchievmentsData achievements)
    {
        foreach (var (name, count) in (ReadOnlySpan<(string, int)>)[
            (nameof(achievements.buyMiner), achievements.buyMiner), (nameof(achievements.repairMiner), achievements.repairMiner),
            (nameof(achievements.level1HireAll), achievements.level1HireAll), (nameof(achievements.level1AllCooling), achievements.level1AllCooling),
            (nameof(achievements.level1AllPower), achievements.level1AllPower), (nameof(achievements.level1AllVehicles), achievements.level1AllVehicles),
            (nameof(achievements.level2AllVehicles), achievements.level2AllVehicles), (nameof(achievements.level2AllCooling), achievements.level2AllCooling),
            (nameof(achievements.level2AllPower), achievements.level2AllPower), (nameof(achievements.level2MaxAll), achievements.level2MaxAll),
            (nameof(achievements.level2HireAll), achievements.level2HireAll)])
            Require(count >= 0, AchievementsKey, name);
    }

    /// <summary>
    /// The key is passed along so that the error names the location at fault. Steps are held to 0
    /// through MaxStep: 10000 passes and 10001 is refused.
    /// </summary>
    static void CheckValues(string key, BaseLevelData level)
    {
        foreach (var (name, step) in (ReadOnlySpan<(string, int)>)[
            (nameof(level.level), level.level), (nameof(level.maxLevel), level.maxLevel), (nameof(level.prestigeLevel), level.prestigeLevel),
            (nameof(level.tempLimitStep), level.tempLimitStep), (nameof(level.powerLimitStep), level.powerLimitStep),
            (nameof(level.unlockedHints), level.unlockedHints)])
            Require(step is >= 0 and <= MaxStep, key, name);
        // Experience and tallies are not steps and may go past MaxStep, so only negative values
        // are refused.
        foreach (var (name, count) in (ReadOnlySpan<(string, int)>)[
            (nameof(level.exp), level.exp), (nameof(level.maxExp), level.maxExp), (nameof(level.completedTasks), level.completedTasks),
            (nameof(level.attempts), level.attempts)])
            Require(count >= 0, key, name);
        foreach (var (name, amount) in (ReadOnlySpan<(string, float)>)[
            (nameof(level.playedTimeInSeconds), level.playedTimeInSeconds),
            (nameof(level.minedBitcoin), level.minedBitcoin), (nameof(level.minedEthereumClassic), level.minedEthereumClassic),
            (nameof(level.totalEarnedMoney), level.totalEarnedMoney), (nameof(level.totalPaidElectricity), level.totalPaidElectricity)])
            RequireAmount(amount, key, name);
    }

    /// <summary>
    /// The serializer options let NaN and infinity through as named literals, so decoding alone
    /// does not stop them. This test does.
    /// </summary>
    static void RequireAmount(float amount, string record, string field) =>
        Require(float.IsFinite(amount) && amount is >= 0 and <= MaxAmount, record, field);

    /// <summary>
    /// The first value that fails ends the whole check. A negative diamonds count gives:
    /// "globalData" holds an impossible diamonds.
    /// </summary>
    static void Require(bool holds, string record, string field)
    {
        if (!holds)
            throw new InvalidDataException($"\"{record}\" holds an impossible {field}.");
    }

    /// <summary>
    /// The cast holds because the options return the contract of exactly the type asked for. A type
    /// that SavedTypes does not cover throws instead of falling back to reflection.
    /// </summary>
    static JsonTypeInfo<T> TypeOf<T>(JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));

    /// <summary>
    /// The location passed in is only a sample whose OwnRecordTypes are consulted; none of its
    /// values reach a save. The modifier keeps hold of it, since contracts are built when they are
    /// first needed.
    /// </summary>
    static JsonSerializerOptions OptionsFor(BaseLevelData location)
    {
        // Respecting nullable annotations makes a null in a non-nullable field fail while reading,
        // not later in play. Metadata such as a type discriminator is accepted anywhere in its
        // object, not just at the front.
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            RespectNullableAnnotations = true,
            AllowOutOfOrderMetadataProperties = true,
            // One stray NaN must not make every later save fail.
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Converters = { new Vector3Converter(), new QuaternionConverter(), new WallClockConverter() },
            TypeInfoResolver = SavedTypes.Default.WithAddedModifier(type => Adjust(type, location)),
        };
        // Locked options return the same cached contract for a type each time, and a later attempt
        // to change them throws.
        options.MakeReadOnly();
        return options;
    }

    /// <summary>
    /// Runs for each type's contract as it is built, before it is locked, which is the only time it
    /// can still be changed.
    /// </summary>
    static void Adjust(JsonTypeInfo type, BaseLevelData location)
    {
        // A type listed by the location is created through the location's own delegate, so reading
        // its lists yields the record types that location works with.
        if (location.OwnRecordTypes.TryGetValue(type.Type, out var create))
            type.CreateObject = create;
        // The nullable setting covers fields but not the items of a list, so those need a check of
        // their own.
        if (type.Kind == JsonTypeInfoKind.Enumerable)
            type.OnDeserialized = RejectNullItems;
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        // Each field's order is raised by the number of ancestors of its declaring class, and
        // lower orders are written first. A class directly under object adds 1 and a class derived
        // from it adds 2.
        foreach (var field in type.Properties)
        {
            // The fields of a base record come first.
            for (var owner = field.DeclaringType.BaseType; owner is not null; owner = owner.BaseType)
                field.Order++;
            // The handlers are added up, so a record with several enum fields has each of them
            // tested once the whole record has been read.
            if (field.PropertyType.IsEnum && field.Get is { } get)
                type.OnDeserialized += record => RejectUnknown((Enum)get(record)!);
        }
    }

    /// <summary>
    /// The pattern matches lists of reference types, through covariance. Lists of plain values such
    /// as numbers do not match and pass untouched.
    /// </summary>
    static void RejectNullItems(object list)
    {
        if (list is IEnumerable<object?> items && items.Contains(null))
            throw new JsonException("A list holds null in place of a record.");
    }

    /// <summary>
    /// Enums are read as numbers, and the serializer accepts a number that no member has. If a
    /// state has members 0 to 3, a stored 7 would be read without complaint and is refused here.
    /// The full type name is given because many of these enums are simply called State.
    /// </summary>
    static void RejectUnknown(Enum state)
    {
        if (!Enum.IsDefined(state.GetType(), state))
            throw new JsonException($"{state} is no {state.GetType().FullName}.");
    }
}

/// <summary>These types and the ones their fields declare are all that a save can ever construct.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(GlobalData))]
[JsonSerializable(typeof(AchievmentsData))]
[JsonSerializable(typeof(List<LevelSelectionData>))]
[JsonSerializable(typeof(BaseLevelData))]
[JsonSerializable(typeof(Coffee.State), TypeInfoPropertyName = "CoffeeState")]
[JsonSerializable(typeof(Cooling.State), TypeInfoPropertyName = "CoolingState")]
[JsonSerializable(typeof(Elevator.State), TypeInfoPropertyName = "ElevatorState")]
[JsonSerializable(typeof(Miner.State), TypeInfoPropertyName = "MinerState")]
[JsonSerializable(typeof(Parking.State), TypeInfoPropertyName = "ParkingState")]
[JsonSerializable(typeof(Power.State), TypeInfoPropertyName = "PowerState")]
[JsonSerializable(typeof(Supermarket.State), TypeInfoPropertyName = "SupermarketState")]
[JsonSerializable(typeof(Table.State), TypeInfoPropertyName = "TableState")]
[JsonSerializable(typeof(Toilet_L2S.State), TypeInfoPropertyName = "ToiletState")]
[JsonSerializable(typeof(Transport.State), TypeInfoPropertyName = "TransportState")]
sealed partial class SavedTypes : JsonSerializerContext;
