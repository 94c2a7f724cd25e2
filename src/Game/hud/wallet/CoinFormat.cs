/*
 * Holds one shared format per coin, which callers fetch through Of and then use for amounts and
 * rates. Money is static because its tag comes from the current location, not from the coin.
 */
namespace Hashyard.Game;

/// <summary>How the wallet writes a coin.</summary>
public sealed record CoinFormat(string Tag, string Unit, int AmountDecimals, int PriceDecimals, AchievementHandler.Progress Achievement)
{
    static readonly CoinFormat Bitcoin = new("<sprite=4>", " BTC", 3, 0, AchievementHandler.Progress.TradeBitcoin);
    static readonly CoinFormat EthereumClassic = new("<sprite=5>", " ETC", 2, 2, AchievementHandler.Progress.TradeEthereumClassic);
    static readonly CoinFormat Dogecoin = new("<sprite=13>", " DOGE", 2, 2, AchievementHandler.Progress.TradeDogecoin);
    static readonly CoinFormat Filecoin = new("<sprite=17>", " FIL", 2, 2, AchievementHandler.Progress.TradeFilecoin);

    /// <summary>
    /// Any value without an arm of its own is written as Filecoin, so a new coin needs an arm here.
    /// </summary>
    public static CoinFormat Of(Coin coin) => coin switch
    {
        Coin.Bitcoin => Bitcoin,
        Coin.EthereumClassic => EthereumClassic,
        Coin.Dogecoin => Dogecoin,
        _ => Filecoin,
    };

    public static string Money(float value, int decimals) => GlobalGateway.Instance.MoneyTag + Fixed(value, decimals);

    public string Amount(float coins) => Fixed(coins, AmountDecimals) + Tag;

    /// <summary>
    /// The price uses PriceDecimals, not AmountDecimals: Bitcoin's rate has 0 decimals though its
    /// amounts have 3.
    /// </summary>
    public string Rate(float price, string space = "") => $"1{space}{Tag} = {Money(price, PriceDecimals)}";

    static string Fixed(float value, int decimals) => UtilsClass.FormatFixed(value, decimals);
}
