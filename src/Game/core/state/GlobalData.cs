namespace Hashyard.Game;

/// <summary>What belongs to the account and not to one location. All times are on the local clock.</summary>
public sealed partial class GlobalData
{
    public int saveFileVersion;

    /// <summary>Stamped by every save; the time away is measured from it.</summary>
    public DateTime lastOnlineTimeStampWelcomeBack;

    /// <summary>When the energy bill was last paid.</summary>
    public DateTime lastOnlineTimeStampEnergyBill;

    /// <summary>The location last entered: the one that is saved, and opened at the next start.</summary>
    public string? lastActiveScene;

    // The money value of one coin.
    public float bitcoinRealTimePrice;
    public float ethereumClassicRealTimePrice;
    public float dogecoinRealTimePrice;
    public float filecoinRealTimePrice;

    // The first location's balances.
    public float bitcoin;
    public float ethereumClassic;
    public float dogecoin;
    public float money;

    // Shared by all locations.
    public int diamonds;
    public int crystals;
    public int tickets;

    public float bitcoin_L2S;
    public float ethereumClassic_L2S;
    public float dogecoin_L2S;
    public float filecoin_L2S;
    public float money_L2S;

    public float bitcoin_L3S;
    public float ethereumClassic_L3S;
    public float dogecoin_L3S;
    public float filecoin_L3S;
    public float money_L3S;

    public PlayerStats playerStats = new();

    /// <summary>The most time away that earnings and the energy bill count.</summary>
    public int maxOfflineTimeInHours;

    public DateTime lastTimeRareChestOpened;
    public int selectedGender;
    public int selectedCharacterIndex;

    /// <summary>Null or empty until a character has been chosen.</summary>
    public string? selectedName;

    public int interstitialCounter;
    public int puzzleSolvedCounter;
    public int attShowCounter;

    // Lifetime statistics.
    public float totalPlayedTimeInSeconds;
    public float totalMinedBitcoin;
    public float totalMinedEthereumClassic;
    public float totalEarnedMoney;
    public float totalPaidElectricity;
    public int totalCompletedTasks;
    public int totalOpenedChests;

    public float timePastSinceLastAdInSeconds;

    // The play-time rewards.
    public bool zbdTutorialCompleted;
    public bool zbdTutorialWalletCompleted;
    public bool zbdRegistered;
    public bool zbdLinked;

    /// <summary>An outside profit was claimed, and the next location start has yet to report it to the tasks.</summary>
    public bool rewardOutsideClaimed;

    // One-off repairs that have run.
    public bool diamondsFixed;
    public bool diamondsFixed1;
    public bool maxLevelFix;
    public bool maxLevelFix1;
    public bool taskFix;
    public bool transportFixL2S;
    public bool ticketFix;
    public bool diamondsFixed2;

    public bool exchangeTutorialCompleted;
    public bool exchangeAvailable;

    /// <summary>What one euro is worth, under keys such as "EURUSD".</summary>
    public Dictionary<string, double> currencyRates = [];
}
