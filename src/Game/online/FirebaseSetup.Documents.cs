/*
 * Reads single documents of game_info by name and keeps each one in memory after a successful
 * read. The public methods differ only in the document and in the label for the log; ReadGameInfo
 * does the lookup, the start of the services and the retries.
 */
namespace Hashyard.Game;

public sealed partial class FirebaseSetup
{
    const int maxRetries = 3;
    const int RetryMilliseconds = 500;

    readonly Dictionary<string, Document> snapshots = [];

    public Task<Document?> Firestore_GetCryptoPricesAsync() => ReadGameInfo("crypto_prices", "Crypto Prices");

    public Task<Document?> Firestore_GetNewestVersionAsync() => ReadGameInfo("version", "Version");

    public Task<Document?> Firestore_GetCurrencyQuotesAsync() => ReadGameInfo("currency_prices", "Currency Rates");

    /// <summary>Null when the services are down or every attempt failed. A success is kept until the game is restarted.</summary>
    async Task<Document?> ReadGameInfo(string name, string label)
    {
        if (snapshots.TryGetValue(name, out var known))
            return known;
        if (!await InitializeAsync())
            return null;
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                // Overlapping calls may both miss the kept copy and read; the later result then
                // just replaces the earlier.
                return snapshots[name] = await db!.ReadAsync("game_info", name);
            }
            catch (Exception error)
            {
                // Failures 1 and 2 go on to the delay, the third gives up, so the waits add at
                // most 1000 ms. No failure is kept: the next call tries afresh.
                if (attempt == maxRetries)
                {
                    Log.Warning($"Error Fetching {label}: {error.Message}");
                    return null;
                }
            }
            await Clock.Delay(RetryMilliseconds);
        }
    }
}
