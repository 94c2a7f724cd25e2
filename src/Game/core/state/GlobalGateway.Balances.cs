namespace Hashyard.Game;

/// <param name="Purchased">Granted from outside play, such as by a gift code.</param>
public readonly record struct GemChange(int Amount, bool Purchased);

// Money, diamonds and tickets are only announced by their "Add" operations. The scene's one handler of these
// broadcasts (the HUD, or the level selection) books them with the matching "Apply" operation, then animates its counter.
public sealed partial class GlobalGateway
{
    public static readonly Broadcast<float> OnMoneyChange = new();
    public static readonly Broadcast OnCryptoChange = new();
    public static readonly Broadcast<GemChange> OnDiamondsChange = new();
    public static readonly Broadcast<GemChange> OnCrystalsChange = new();
    public static readonly Broadcast<int> OnTicketsChange = new();

    public bool ticketsEnabled = true;

    /// <summary>The active location's money. Writing to it announces nothing.</summary>
    public ref float Money => ref GlobalData.Money(sceneState);

    /// <summary>The active location's money as a picture within a text.</summary>
    public string MoneyTag => MoneyTagOf(sceneState);

    public static string MoneyTagOf(SceneState location) => location switch
    {
        SceneState.Level1Scene => "<sprite=1>",
        SceneState.Level3Scene => "<sprite=19>",
        _ => "<sprite=15>",
    };

    /// <summary>Refuses, silently, a cost that the balance does not cover.</summary>
    public void AddMoney(float value)
    {
        if (sceneState != SceneState.NotSupported && (value >= 0 || Money + value >= 0))
            OnMoneyChange.Raise(value);
    }

    /// <summary>Pays the energy bill, which may take the balance below zero.</summary>
    public void PayMoney(float value)
    {
        if (CurrentBaseLevelData is not { } level)
            return;
        GlobalData.Book(ref level.totalPaidElectricity, value);
        GlobalData.Book(ref GlobalData.totalPaidElectricity, value);
        OnMoneyChange.Raise(-value);
    }

    public void ApplyMoney(float change)
    {
        if (!GlobalData.Book(ref Money, change) || change <= 0)
            return;
        GlobalData.Book(ref GlobalData.totalEarnedMoney, change);
        if (CurrentBaseLevelData is { } level)
            GlobalData.Book(ref level.totalEarnedMoney, change);
    }

    public bool HasEnaughMoneyForSpecificScene(float value, string sceneName) =>
        GlobalData.Money(SceneNames.LocationOf(sceneName)) - value >= 0;

    /// <summary>The amount of a coin that the active location holds.</summary>
    public float Coins(Coin coin) => GlobalData.Coins(sceneState, coin);

    /// <summary>Credits as much of the coin as the money value buys.</summary>
    public void AddCrypto(Coin coin, float value)
    {
        float amount = GlobalData.Price(coin) is > 0 and var price ? value / price : 0;
        GlobalData.AddCoins(sceneState, coin, amount);
        switch (coin, CurrentBaseLevelData)
        {
            case (Coin.Bitcoin, { } level):
                GlobalData.Book(ref level.minedBitcoin, amount);
                GlobalData.Book(ref GlobalData.totalMinedBitcoin, amount);
                break;
            case (Coin.EthereumClassic, { } level):
                GlobalData.Book(ref level.minedEthereumClassic, amount);
                GlobalData.Book(ref GlobalData.totalMinedEthereumClassic, amount);
                break;
        }
        OnCryptoChange.Raise();
    }

    /// <summary>The money value of the active location's coins, filecoin aside.</summary>
    public float GetTotalCrypto() => Worth(Coin.EthereumClassic) + Worth(Coin.Bitcoin) + Worth(Coin.Dogecoin);

    public void AddDiamonds(int value, bool purchasedDiamonds = false) => OnDiamondsChange.Raise(new(value, purchasedDiamonds));

    public void ApplyDiamonds(GemChange change) => Book(ref GlobalData.diamonds, change.Amount, upload: change.Purchased);

    /// <param name="value">A cost is negative.</param>
    public bool CheckIfEnaughDiamonds(int value) => GlobalData.diamonds + value >= 0;

    /// <summary>No counter on screen is in charge of crystals, so they are booked here.</summary>
    public void AddCrystals(int value, bool purchasedCrystals = false)
    {
        Book(ref GlobalData.crystals, value, upload: purchasedCrystals);
        OnCrystalsChange.Raise(new(value, purchasedCrystals));
    }

    /// <param name="value">Unlike with diamonds and tickets, a cost is positive.</param>
    public bool CheckIfEnaughCrystals(int value) => GlobalData.crystals - value >= 0;

    public void AddTickets(int value)
    {
        if (ticketsEnabled)
            OnTicketsChange.Raise(value);
    }

    public void ApplyTickets(int change) => Book(ref GlobalData.tickets, change, upload: change > 0);

    /// <param name="value">A cost is negative.</param>
    public bool CheckIfEnaughTickets(int value) => GlobalData.tickets + value >= 0;

    float Worth(Coin coin) => Coins(coin) * GlobalData.Price(coin);

    // What could not be earned again is stored even while a panel is open, and goes to the cloud at once.
    static void Book(ref int balance, int change, bool upload)
    {
        // A gift code may name any amount, and must not wrap the balance round to a debt.
        balance = int.CreateSaturating((long)balance + change);
        if (upload)
        {
            GameDataManager.Instance.SaveGlobalData();
            // The global record holds the money, so what that money bought has to go with it.
            if (Instance is { NotSaveAble: false, tutorialOpen: false, CurrentBaseLevelData: not null })
                GameDataManager.Instance.SaveCurrentLevel();
            CloudSaveManager.Existing?.SavePlayerFile(autosave: false).Forget();
        }
        else
            GameDataManager.Save();
    }
}
