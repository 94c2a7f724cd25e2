using System.Text.Json;

namespace Hashyard.Game;

/// <summary>Refreshes two coin prices from the coin-price web service, if the settings name one.</summary>
public sealed class ApiRequestHelper : Singleton<ApiRequestHelper>
{
    const int MaxAnswerBytes = 64 << 10;

    public Uri? host;

    /// <summary>For a whole request, body included. It is real time, because so is the network.</summary>
    public TimeSpan timeout = TimeSpan.FromSeconds(10);

    Routine? running;

    public bool IsRefreshing => running is { IsRunning: true };

    /// <summary>Call it once the save is loaded. It goes on in the background and through scene changes.</summary>
    public void Refresh()
    {
        if (host is not null && !IsRefreshing)
            running = StartRoutine(GetRequestCoinValues(host));
    }

    IEnumerator<Wait> GetRequestCoinValues(Uri service)
    {
        (string Id, Coin Coin, Action<GlobalData, float> Store)[] coins =
        [
            ("bitcoin", Coin.Bitcoin, (data, price) => data.bitcoinRealTimePrice = price),
            ("ethereum-classic", Coin.EthereumClassic, (data, price) => data.ethereumClassicRealTimePrice = price),
        ];
        foreach (var (id, coin, store) in coins)
        {
            var request = Download(new Uri(service, $"/api/v3/simple/price?ids={id}&vs_currencies=usd"));
            yield return Wait.For(request);
            if (request.Result is not { } body)
                continue;
            // A service that answers nonsense for one coin is not asked about the next.
            if (PriceIn(body, id, coin) is not { } price)
                yield break;
            store(GlobalGateway.Instance.GlobalData, price);
        }
    }

    /// <summary>Null when the request fails in any way.</summary>
    async Task<byte[]?> Download(Uri address)
    {
        using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false });
        (client.Timeout, client.MaxResponseContentBufferSize) = (timeout, MaxAnswerBytes);
        try
        {
            using var answer = await client.GetAsync(address).ConfigureAwait(false);
            return answer.IsSuccessStatusCode ? await answer.Content.ReadAsByteArrayAsync().ConfigureAwait(false) : null;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            return null;
        }
    }

    /// <summary>Null for an answer that is not a plausible price of the coin, which keeps the last good one.</summary>
    static float? PriceIn(byte[] body, string coinId, Coin coin)
    {
        try
        {
            float price = (float)Document.Parse(body).Get<Quote>(coinId).usd;
            return GlobalData.IsPlausiblePrice(coin, price) ? price : null;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            return null;
        }
    }

    sealed record Quote(double usd);
}
