namespace Hashyard.Game;

// The locations that are bought later. The numbers are places in their own asset tables.
public static partial class NewGame
{
    public const int FirstWarehouseDebris = 5, WarehouseDebrisCount = 17;

    /// <summary>Where the vehicle stands before the first arrival.</summary>
    public static readonly Vector3 WarehouseRoadStart = new(64.99f, 5.66f, -81.1f), ValleyRoadStart = new(-261.28f, -0.01f, 199.59f);

    /// <summary>Puts a location that has just been bought into the save; it opens the higher fitness levels.</summary>
    public static void AddLocation(GameData game, StaffedLevelData level)
    {
        var stats = game.globalData.playerStats;
        (stats.maxWalkSpeedLevel, stats.maxStrengthLevel, stats.maxWorkspeedLevel) = (10, 9, 6);
        // Its vehicle has never had the old numbering.
        game.globalData.transportFixL2S |= level is Basic2Level;
        game.PutLevel(level);
    }

    public static Basic2Level SecondLocation() => Started(SceneNames.Level2, WarehouseRoadStart, Quaternion.Identity, new Basic2Level
    {
        firstCoolingSystemBought = true,
        firstTimeCoffeePickup = true,
        firstTimeSatorn = true,
        firstTimeCoffeeshop = true,
        destroyList =
            [.. Enumerable.Range(FirstWarehouseDebris, WarehouseDebrisCount).Select(id => Upright(new Destroy { active = true }, id))],
    }).NeedingNoRepairs();

    public static Basic3Level ThirdLocation() => Started(SceneNames.Level3, ValleyRoadStart, new(0, 1, 0, 0), new Basic3Level
    {
        elevator = new() { state = Elevator.State.EtageE, elevatorlevel = 1 },
    });

    static T Started<T>(string scene, Vector3 roadStart, Quaternion heading, T level) where T : StaffedLevelData
    {
        level.sceneName = scene;
        level.firstStart = level.tutorialQuestPointer = true;
        (level.level, level.maxLevel, level.maxExp, level.prestigeLevel) = (1, 16, 15, 1);
        (level.maxPower, level.maxTemp) = (20, 10);
        level.transportList.Add(new()
        {
            position = roadStart,
            rotation = heading,
            state = Transport.State.INTRO,
            active = true,
            deliveryTimeStamp = Clock.UtcNow,
        });
        return level;
    }
}
