using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Hashyard.Game;

/// <summary>The keys of the save file, how each is encoded, and what a file must hold to count as a save.</summary>
public static class SaveFormat
{
    public const string GlobalKey = "globalData";
    public const string AchievementsKey = "achievmentData";
    public const string SelectionKey = "levelSelectionData";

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

    public static JsonTypeInfo<BaseLevelData> Level(string sceneName) => Levels[sceneName].Value;

    /// <summary>Reads every key, so that damage shows while the backup is still there and not on entering a location.</summary>
    public static void Check(KeyValueDocument save)
    {
        string? lastActiveScene = save.Load(GlobalKey, Global)?.lastActiveScene;
        if (!SceneNames.IsLocation(lastActiveScene) || !save.Has(lastActiveScene!))
            throw new InvalidDataException($"Last active scene: \"{lastActiveScene}\" is not a stored location.");
        save.Load(AchievementsKey, Achievements);
        save.Load(SelectionKey, Selection);
        foreach (string key in Levels.Keys.Where(save.Has))
        {
            var level = save.Load(key, Level(key))!;
            if (level.sceneName != key || level.Location != SceneNames.LocationOf(key))
                throw new InvalidDataException($"\"{key}\" holds the record of another location.");
        }
    }

    static JsonTypeInfo<T> TypeOf<T>(JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));

    static JsonSerializerOptions OptionsFor(BaseLevelData location)
    {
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
        options.MakeReadOnly();
        return options;
    }

    static void Adjust(JsonTypeInfo type, BaseLevelData location)
    {
        if (location.OwnRecordTypes.TryGetValue(type.Type, out var create))
            type.CreateObject = create;
        if (type.Kind == JsonTypeInfoKind.Enumerable)
            type.OnDeserialized = RejectNullItems;
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var field in type.Properties)
        {
            // The fields of a base record come first.
            for (var owner = field.DeclaringType.BaseType; owner is not null; owner = owner.BaseType)
                field.Order++;
            if (field.PropertyType.IsEnum && field.Get is { } get)
                type.OnDeserialized += record => RejectUnknown((Enum)get(record)!);
        }
    }

    static void RejectNullItems(object list)
    {
        if (list is IEnumerable<object?> items && items.Contains(null))
            throw new JsonException("A list holds null in place of a record.");
    }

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
