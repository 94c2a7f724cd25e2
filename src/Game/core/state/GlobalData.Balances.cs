namespace Hashyard.Game;

// The save keeps one field for each location and currency. This is the one place that knows which is which.
public sealed partial class GlobalData
{
    /// <summary>Outside a location the first one's balances answer.</summary>
    public ref float Money(SceneState location) => ref Pick(location, ref money, ref money_L2S, ref money_L3S);

    public float Coins(SceneState location, Coin coin) => Holds(location, coin) ? Balance(location, coin) : 0;

    /// <summary>Changes a coin balance by an amount of coins; nothing happens where the location has no such balance.</summary>
    /// <returns>False when the change was refused.</returns>
    public bool AddCoins(SceneState location, Coin coin, float amount) =>
        location != SceneState.NotSupported && Holds(location, coin) && Book(ref Balance(location, coin), amount);

    /// <summary>
    /// Adds a change to a balance or total, unless the sum would be more than a save may hold: a price or rate from outside
    /// may be absurd, and nothing may ever make a balance infinite or not a number.
    /// </summary>
    /// <returns>False when the change was refused.</returns>
    public static bool Book(ref float balance, float change)
    {
        float sum = balance + change;
        if (float.IsFinite(sum) && MathF.Abs(sum) <= SaveFormat.MaxAmount)
        {
            balance = sum;
            return true;
        }
        ZK_Logger.LogWarning($"A change of {change} to {balance} is refused: the sum is past what a balance may hold.");
        return false;
    }

    public float Price(Coin coin) => coin switch
    {
        Coin.EthereumClassic => ethereumClassicRealTimePrice,
        Coin.Bitcoin => bitcoinRealTimePrice,
        Coin.Dogecoin => dogecoinRealTimePrice,
        _ => filecoinRealTimePrice,
    };

    /// <summary>
    /// Whether a price from outside can be taken for the coin: at most a million times below or above what a new game starts
    /// with. Every coin collected is the money value divided by the price, so a price far below would make a balance infinite.
    /// </summary>
    public static bool IsPlausiblePrice(Coin coin, float price)
    {
        float start = coin switch
        {
            Coin.EthereumClassic => 33.91f,
            Coin.Bitcoin => 100494,
            Coin.Dogecoin => 0.41f,
            _ => 6.8f,
        };
        return price >= start / PriceSpread && price <= start * PriceSpread;
    }

    const float PriceSpread = 1e6f;

    static bool Holds(SceneState location, Coin coin) =>
        coin != Coin.Filecoin || location is SceneState.Level2Scene or SceneState.Level3Scene;

    ref float Balance(SceneState location, Coin coin)
    {
        switch (coin)
        {
            case Coin.EthereumClassic:
                return ref Pick(location, ref ethereumClassic, ref ethereumClassic_L2S, ref ethereumClassic_L3S);
            case Coin.Bitcoin:
                return ref Pick(location, ref bitcoin, ref bitcoin_L2S, ref bitcoin_L3S);
            case Coin.Dogecoin:
                return ref Pick(location, ref dogecoin, ref dogecoin_L2S, ref dogecoin_L3S);
            default:
                return ref location == SceneState.Level3Scene ? ref filecoin_L3S : ref filecoin_L2S;
        }
    }

    static ref float Pick(SceneState location, ref float first, ref float second, ref float third) =>
        ref location == SceneState.Level3Scene ? ref third : ref location == SceneState.Level2Scene ? ref second : ref first;
}
