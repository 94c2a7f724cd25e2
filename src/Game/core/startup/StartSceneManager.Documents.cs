/*
 * Fetches the documents while the other start-up steps run, and holds the results in two fields,
 * because the save is not loaded yet. Once it is, LoadTargetScene calls CopyFetchedPrices to move
 * them into the global data. A document that is missing or cannot be parsed leaves its field null,
 * and the save then keeps its own values.
 */
namespace Hashyard.Game;

// The newest version, the coin prices and the currency rates. Each is optional, and none is trusted.
public sealed partial class StartSceneManager
{
    const string PlatformKey = "android";

    (float Bitcoin, float EthereumClassic, float Dogecoin, float Filecoin)? fetchedPrices;
    Dictionary<string, double>? _fetchedCurrencyRates;

    async Task SetVersionCryptoPricesCurrencyQuotes()
    {
        await Step(async () =>
        {
            var prices = await FirebaseSetup.Instance.Firestore_GetCryptoPricesAsync();
            var version = await FirebaseSetup.Instance.Firestore_GetNewestVersionAsync();

            var newest = Read(version, "Error parsing version data: ", static fields =>
                (Number: Version.Parse(fields.Get<string>(PlatformKey)), Mandatory: fields.Get<bool>(PlatformKey + "_important")));
            fetchedPrices = Read(prices, "Error parsing crypto prices: ", static fields =>
                (Price(fields, "bitcoin", Coin.Bitcoin), Price(fields, "ethereum_classic", Coin.EthereumClassic),
                    Price(fields, "dogecoin", Coin.Dogecoin), Price(fields, "filecoin", Coin.Filecoin)));

            if (newest is var (number, mandatory) && number > AppVersion.Current)
                await versionPopup.ShowVersionPopup(number.ToString(), mandatory);
        }, "Failed Start Process VERSION CHECK: ");
        // Runs after a failure too, since Step catches it, so the bar still gets its share.
        AnimateProgress();
        ZK_Logger.LogWarning("Version Check Done");
    }

    async Task SetCurrencyPrices()
    {
        if (await FirebaseSetup.Instance.Firestore_GetCurrencyQuotesAsync() is { Exists: true } document)
            _fetchedCurrencyRates = UtilsClass.SoundRates(document.Get<Dictionary<string, double>>("quotes"));
    }

    /// <summary>
    /// Call it only after the save is loaded, as it writes into the object passed in. An empty rate
    /// table counts as not fetched.
    /// </summary>
    void CopyFetchedPrices(GlobalData saved)
    {
        if (fetchedPrices is { } prices)
        {
            (saved.bitcoinRealTimePrice, saved.ethereumClassicRealTimePrice, saved.dogecoinRealTimePrice,
                saved.filecoinRealTimePrice) = prices;
        }
        // An older save may still hold whatever a document once put there.
        saved.currencyRates = _fetchedCurrencyRates is { Count: > 0 } ? _fetchedCurrencyRates : UtilsClass.SoundRates(saved.currencyRates);
    }

    // Every coin balance is divided by its price, so one bad price would spoil them for good: the save keeps all four.
    static float Price(Document prices, string field, Coin coin) => prices.Get<float>(field) is var price
        && GlobalData.IsPlausiblePrice(coin, price)
            ? price
            : throw new InvalidDataException($"\"{field}\" is not a price.");

    /// <summary>
    /// A missing document gives null without a log entry, a malformed one gives null with one.
    /// Other exceptions pass through to the Step around the caller.
    /// </summary>
    static T? Read<T>(Document? document, string failure, Func<Document, T> parse) where T : struct
    {
        try
        {
            return document is { Exists: true } ? parse(document) : null;
        }
        catch (Exception error) when (error is InvalidDataException or FormatException or ArgumentException or OverflowException)
        {
            BacktraceLogger.LogInfo(failure + error.Message);
            return null;
        }
    }
}
