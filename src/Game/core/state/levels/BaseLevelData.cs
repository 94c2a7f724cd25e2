using System.Text.Json.Serialization;

namespace Hashyard.Game;

/// <summary>One location's progress: all that the rules shared by every location read and write.</summary>
[JsonDerivedType(typeof(BasicLevel), nameof(BasicLevel))]
[JsonDerivedType(typeof(Basic2Level), nameof(Basic2Level))]
[JsonDerivedType(typeof(Basic3Level), nameof(Basic3Level))]
public abstract partial class BaseLevelData
{
    public string? sceneName;

    /// <summary>A running total that is never reset.</summary>
    public int exp;

    /// <summary>The total at which the next level is reached.</summary>
    public int maxExp;

    public int level;
    public int maxLevel;

    /// <summary>Multiplies prices, coin values and profits.</summary>
    public int prestigeLevel;

    public float power;
    public float maxPower;

    /// <summary>The last readings of the power meter, which the energy bill averages.</summary>
    public List<float> powerLevels = [];

    public float temp;
    public float maxTemp;
    public float currentProfitPerGameMinuteEthClassic;
    public float currentProfitPerGameMinuteBitcoin;

    /// <summary>Filled in the first location only; <see cref="Tasks"/> serves all of them.</summary>
    public List<TaskMission> taskList = [];

    /// <summary>True until the first offer is paid: no welcome-back popup and no energy bill.</summary>
    public bool firstStart;

    public bool tutorialQuestPointer;
    public bool firstMinerBurn;
    public bool coffeeMachineBought;
    public Vector3 characterLocation;

    // Statistics.
    public float playedTimeInSeconds;
    public float minedBitcoin;
    public float minedEthereumClassic;
    public float totalEarnedMoney;
    public float totalPaidElectricity;
    public int completedTasks;

    // The secret room.
    public string? secretRoomPin;
    public DateTime timeCodeEntered;
    public int attempts;
    public bool secretRoomUnlocked;
    public bool secretRoomCleaned;
    public int unlockedHints;
    public DateTime timeLastHint;

    // Milestones that have fired.
    public bool firstMinerPlacedInShelve;
    public bool firstShelveSmallFull;
    public int tempLimitStep;
    public int powerLimitStep;

    public List<Miner> minerList = [];
    public List<Shelve> shelveList = [];
    public List<Cooling> coolingList = [];
    public List<Power> powerList = [];
    public List<Coffee> coffeeList = [];
    public List<BuyAreaClass> buyAreaClassList = [];
    public List<Transport> transportList = [];
    public List<Destroy> destroyList = [];
    public List<Tutorial> tutorialList = [];
}
