/*
 * Fills a GameData with the opening state of the game. WriteInto puts in the first location and
 * its selection entry, then sets the fields of the global record that a new game needs.
 * FirstLocation builds the location's record, and Upright finishes the entries of its lists. Only
 * memory changes here; GameDataManager calls this when a load ends in a new game, and a later save
 * stores the result.
 */
namespace Hashyard.Game;

/// <summary>The state a player starts with. The numbers are places in the first location's asset table.</summary>
public static partial class NewGame
{
    /// <summary>
    /// GameDataManager also uses this length when it gives a pin to a loaded save of version 0.
    /// </summary>
    public const int PinLength = 5;

    /// <summary>It is also the price of the only offer, whatever that offer's asset says.</summary>
    public const float StartMoney = 500;

    const int StartVehicle = 26;
    const int FirstOffer = 32;
    static readonly int[] Debris = [57, 58, 59, 60];
    static readonly int[] TutorialSteps = [61, 62, 63, 64];

    /// <summary>What is not set here keeps its value, the chosen character above all.</summary>
    public static void WriteInto(GameData game)
    {
        game.PutLevel(FirstLocation());
        game.PutSelection(new(SceneNames.Level1, Clock.Now, upgrade1Level: 0));

        var global = game.globalData;
        // With version 0 the next load would take this for an old save and replace the secret
        // room's pin.
        global.saveFileVersion = GameDataManager.CurrentDataVersion;
        // This has to name the location put in above, because SaveFormat.Check refuses a save
        // whose last active scene has no stored record.
        global.lastActiveScene = SceneNames.Level1;
        global.money = StartMoney;
        // The clock is read once, so both stamps hold the same moment.
        global.lastOnlineTimeStampWelcomeBack = global.lastOnlineTimeStampEnergyBill = Clock.Now;
        global.maxOfflineTimeInHours = 4;
        SaveRepairs.MarkDone(global);
        // A new object drops the upgrades of an earlier game; a field not named here starts at its
        // type's default.
        global.playerStats = new()
        {
            walkSpeedLevel = 0,
            strengthLevel = 0,
            maxStrengthLevel = 3,
            workspeedLevel = 0,
            maxWorkspeedLevel = 3,
        };
        global.bitcoinRealTimePrice = 100494;
        global.ethereumClassicRealTimePrice = 33.91f;
        global.dogecoinRealTimePrice = 0.41f;
        global.filecoinRealTimePrice = 6.8f;
    }

    /// <summary>
    /// Each call builds a separate record and draws its own random pin.
    /// </summary>
    public static BasicLevel FirstLocation() => new BasicLevel
    {
        sceneName = SceneNames.Level1,
        level = 1,
        maxLevel = 5,
        maxExp = 15,
        prestigeLevel = 1,
        maxPower = 20,
        maxTemp = 10,
        secretRoomPin = GameDataManager.GeneratePin(PinLength),
        firstStart = true,
        tutorialQuestPointer = true,
        firstPhoneOpen = true,
        firstTimeOverheat = true,
        firstTimeShortOnEnergy = true,
        firstCoolingSystemBought = true,
        firstTimeCoffeePickup = true,
        firstTimeSatorn = true,
        firstTimeCoffeeshop = true,
        buyAreaClassList = [new() { scriptableObjectId = FirstOffer, rotation = Quaternion.Identity, price = StartMoney }],
        transportList =
        [
            new()
            {
                scriptableObjectId = StartVehicle,
                position = new(0.51000005f, 0.43f, 1.27f),
                rotation = Quaternion.Identity,
                state = Transport.State.HOME,
                active = true,
                deliveryTimeStamp = Clock.UtcNow,
            },
        ],
        destroyList = [.. Debris.Select(id => Upright(new Destroy { active = true }, id))],
        tutorialList = [.. TutorialSteps.Select(id => Upright(new Tutorial { active = true }, id))],
    }.NeedingNoRepairs();

    /// <summary>
    /// Changes the record it is given and returns that same one, so it can be used inside a Select.
    /// Identity is set explicitly because a default quaternion is all zeros, which is no rotation.
    /// </summary>
    static T Upright<T>(T record, int scriptableObjectId) where T : BuildingType
    {
        (record.scriptableObjectId, record.rotation) = (scriptableObjectId, Quaternion.Identity);
        return record;
    }
}
