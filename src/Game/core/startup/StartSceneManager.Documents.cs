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
                (Price(fields, "bitcoin"), Price(fields, "ethereum_classic"), Price(fields, "dogecoin"), Price(fields, "filecoin")));

            if (newest is var (number, mandatory) && number > AppVersion.Current)
                await versionPopup.ShowVersionPopup(number.ToString(), mandatory);
        }, "Failed Start Process VERSION CHECK: ");
        AnimateProgress();
        ZK_Logger.LogWarning("Version Check Done");
    }

    async Task SetCurrencyPrices()
    {
        if (await FirebaseSetup.Instance.Firestore_GetCurrencyQuotesAsync() is { Exists: true } document)
            _fetchedCurrencyRates = document.Get<Dictionary<string, double>>("quotes");
    }

    void CopyFetchedPrices(GlobalData saved)
    {
        if (fetchedPrices is { } prices)
        {
            (saved.bitcoinRealTimePrice, saved.ethereumClassicRealTimePrice, saved.dogecoinRealTimePrice,
                saved.filecoinRealTimePrice) = prices;
        }
        if (_fetchedCurrencyRates is { Count: > 0 })
            saved.currencyRates = _fetchedCurrencyRates;
    }

    // Every coin balance is divided by its price, so one bad price would spoil them for good.
    static float Price(Document prices, string coin) => prices.Get<float>(coin) is > 0 and < float.PositiveInfinity and var price
        ? price
        : throw new InvalidDataException($"\"{coin}\" is not a price.");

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
