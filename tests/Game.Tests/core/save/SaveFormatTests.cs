/*
 * Checks that the save format loses nothing, stays readable for older files and is cheap to write.
 * The round trip test fills each stored field by reflection with Scramble and Any, saves,
 * restarts, loads, and compares both states as lists of text lines from Describe. New fields are
 * thus covered without a change here, as long as Any can make a value of their type. The other
 * tests pin the JSON itself, the defaults for missing fields, and the memory used.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Hashyard.Game.Tests;

public class SaveFormatTests
{
    [Theory]
    [InlineData(SceneNames.Level1)]
    [InlineData(SceneNames.Level2)]
    [InlineData(SceneNames.Level3)]
    public void EveryFieldOfEveryRecordComesBackExactly(string scene)
    {
        using var game = CoreGame.In(scene);
        var saved = game.Manager.currentGameData;
        var level = game.Gateway.Level;
        // The fixed seed gives the same values on every run, so a failure can be repeated.
        var random = new Random(7);
        foreach (object record in new object[] { saved.globalData, saved.achievmentsData, saved.levelSelectionData[0], level })
            Scramble(record, level, random);
        (level.sceneName, saved.globalData.lastActiveScene) = (scene, scene);
        // Scrambling also replaced the scene names with random text; they had to be set back
        // above, because loading uses them to find the level's record.
        game.Manager.SaveLevelSelectionData();
        game.Manager.SaveGameData(notSaveable: false, toDisk: true);
        // The load brings back the level of the last active scene alone, so the expected state is
        // reduced to that one.
        saved.levels = [level];

        game.Restart();

        Assert.True(game.Manager.LoadGameData());
        Assert.Equal(Describe(saved, "game"), Describe(game.Manager.currentGameData, "game"));
    }

    [Fact]
    public void ASaveHoldsTheFieldsByNameAndNothingOfTheAssets()
    {
        using var game = CoreGame.In(SceneNames.Level1);
        game.Gateway.Level.minerList.Add(new Miner { state = Miner.State.MINING }.Of(TestAssets.Miner(9), new(1, 2, 3), default));
        game.SaveToDisk(diamonds: 0);

        var save = JsonNode.Parse(game.Disk[CoreGame.Save])!.AsObject();

        Assert.Equal(
            ["Level1Scene", "achievmentData", "globalData", "levelSelectionData"],
            save.Select(key => key.Key).Order(StringComparer.Ordinal));
        // The state is stored as its number, 9 for MINING, and the asset only as its id, so
        // renumbering the enum would change the meaning of existing saves.
        Assert.Equal(
            """{"scriptableObjectId":9,"id":0,"position":[1,2,3],"rotation":[0,0,0,0],"state":9,"parentPosition":[0,0,0]}""",
            save["Level1Scene"]!["minerList"]![0]!.ToJsonString());
    }

    [Fact]
    public void AnOldSaveKeepsFreshValuesForWhatItLacksAndIsUpgraded()
    {
        using var game = new CoreGame();
        // This save lacks a version, most fields and whole records, has a field no longer known,
        // and in one level places $type after another field, so the reader may not rely on its
        // position.
        game.Disk[CoreGame.Save] = """
            {
              "globalData": { "lastActiveScene": "Level2Scene", "money_L2S": 7, "longForgotten": [1] },
              "Level2Scene": { "sceneName": "Level2Scene", "$type": "Basic2Level" },
              "Level3Scene": { "$type": "Basic3Level", "sceneName": "Level3Scene" }
            }
            """u8.ToArray();

        Assert.True(game.Manager.LoadGameData());

        // Only the last active level is read at first; the third one joins the list when LoadLevel
        // asks for it below.
        var warehouse = Assert.IsType<Basic2Level>(Assert.Single(game.Manager.currentGameData.levels));
        // The 7 comes from the file, while the version and the strength level are filled in by the
        // load.
        Assert.Equal((1, 7f, 5), (game.Global.saveFileVersion, game.Global.money_L2S, game.Global.playerStats.maxStrengthLevel));
        Assert.Equal(100, warehouse.maxSecurity);
        Assert.Matches("^[0-9]{5}$", warehouse.secretRoomPin);
        game.Manager.LoadLevel(SceneNames.Level3);
        Assert.NotNull(Assert.IsType<Basic3Level>(game.Manager.currentGameData.levels[1]).elevator);
    }

    [Fact]
    public void ANumberThatIsNotFiniteDoesNotStopSaving()
    {
        // JSON has no form for NaN or infinity, so writing these values as they are would fail or
        // spoil the save.
        using var game = CoreGame.In(SceneNames.Level1);
        (game.Gateway.Level.temp, game.Gateway.Level.characterLocation) = (float.NaN, new(float.PositiveInfinity));
        game.SaveToDisk(diamonds: 4);

        Assert.True(game.Resume());
        Assert.Equal(4, game.Global.diamonds);
    }

    [Fact]
    public void SavingAFullWarehouseMakesNextToNoGarbage()
    {
        using var game = CoreGame.In(SceneNames.Level2);
        for (int i = 0; i < 270; i++)
            game.Gateway.Level.minerList.Add(new Miner { position = new(i * 0.37f), parentPosition = new(i / 7f) });
        // The first saves let buffers grow to their full size and the code warm up, so that the
        // measurement sees only the steady state.
        for (int i = 0; i < 10; i++)
            game.SaveToCache(diamonds: i);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.SaveToCache(diamonds: 99);

        // 4,000 bytes for 270 miners is under 15 bytes each, so even one small object per miner
        // would exceed the limit.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4000);
    }

    /// <summary>
    /// Leaves out references to assets, which a save does not contain.
    /// </summary>
    static IEnumerable<FieldInfo> StoredFields(object record) =>
        record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.FieldType.IsAssignableTo(typeof(ConfigAsset)));

    /// <summary>
    /// Changes the record in place and returns it. The return matters for structs: SetValue changes
    /// the boxed copy, which Any then hands on to be stored in the field.
    /// </summary>
    static object Scramble(object record, BaseLevelData level, Random random)
    {
        foreach (var field in StoredFields(record))
            field.SetValue(record, Any(field.FieldType, level, random));
        return record;
    }

    /// <summary>
    /// Makes a value that differs from the default where it can, so that a field lost in saving
    /// shows up. Enums get their count less one, the last member when they number from 0 without
    /// gaps; asset records are made by the level's own New method; a list gets one element, since
    /// an empty one would prove nothing.
    /// </summary>
    static object Any(Type type, BaseLevelData level, Random random)
    {
        if (type.IsEnum)
            return Enum.ToObject(type, Enum.GetValues(type).Length - 1);
        if (type.IsAssignableTo(typeof(AssetRecord)))
            return Scramble(typeof(BaseLevelData).GetMethod(nameof(level.New))!
                .MakeGenericMethod(type).Invoke(level, null)!, level, random);
        object? value = type == typeof(string) ? null : Activator.CreateInstance(type);
        if (value is IList list)
            list.Add(Any(type.GenericTypeArguments[0], level, random));
        return value switch
        {
            null => $"\"Zoë\" {random.Next()}",
            bool => true,
            // Inside the ranges that the check holds a save to.
            int => random.Next(SaveFormat.MaxStep + 1),
            float => random.NextSingle() * MathF.Pow(10, random.Next(-30, 30)),
            DateTime =>
                new DateTime(random.NextInt64(DateTime.MaxValue.Ticks), random.Next(2) == 0 ? DateTimeKind.Utc : DateTimeKind.Local),
            SequenceElement_Tuples => new SequenceElement_Tuples(random.Next(), random.Next()),
            IDictionary => new Dictionary<string, double> { ["EURUSD"] = random.NextDouble() },
            IList => value,
            _ => Scramble(value, level, random),
        };
    }

    /// <summary>
    /// Turns a value into one line per leaf, each with its full path, so a failed comparison names
    /// the field. Dates come first because their plain text drops fractions of a second and the
    /// kind, and strings come before IEnumerable so that they are not split into characters. The
    /// type name in the path catches a record that comes back as another class.
    /// </summary>
    static IEnumerable<string> Describe(object? value, string path) => value switch
    {
        DateTime time => [$"{path} = {time.Ticks} {time.Kind}"],
        null or string or ValueType => [$"{path} = {value}"],
        IEnumerable items => items.Cast<object>().SelectMany((item, index) => Describe(item, $"{path}[{index}]")),
        _ =>
            StoredFields(value).SelectMany(field => Describe(field.GetValue(value), $"{path}({value.GetType().Name}).{field.Name}")),
    };
}
