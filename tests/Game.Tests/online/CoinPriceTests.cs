/*
 * Checks how coin prices are fetched over HTTP, with a LoopbackServer giving scripted raw answers.
 * Refresh starts a game pointed at that server, runs one refresh to its end and returns both
 * stored prices. An answer that fails as a request costs one coin and the next is still asked for,
 * whereas a complete answer with unusable content ends the whole round.
 */
using static Hashyard.Game.Tests.LoopbackServer;

namespace Hashyard.Game.Tests;

public class CoinPriceTests
{
    /// <summary>
    /// These are the prices in place before a refresh, so finding them afterwards means that the
    /// coin was not updated.
    /// </summary>
    const float OldBitcoin = 100494, OldClassic = 33.91f;
    static readonly string Classic = Ok("""{ "ethereum-classic": { "usd": 0.123456789012 } }""");

    /// <summary>
    /// The rows cover a refusal, a redirect, a body cut short, an oversized length, bytes that are
    /// not HTTP, and a body that stalls after its first byte.
    /// </summary>
    public static TheoryData<string> FailedRequests =>
    [
        "HTTP/1.1 429 Slow down\r\nContent-Length: 0\r\n\r\n",
        "HTTP/1.1 302 Found\r\nLocation: /elsewhere\r\nContent-Length: 0\r\n\r\n",
        "HTTP/1.1 200 OK\r\nContent-Length: 500\r\n\r\n{",
        "HTTP/1.1 200 OK\r\nContent-Length: 99999999999\r\n\r\n" + Stall,
        "\0\u00ff not HTTP\r\n\r\n",
        "HTTP/1.1 200 OK\r\nContent-Length: 500\r\n\r\n{" + Stall,
    ];

    static (float Bitcoin, float Classic) Refresh(LoopbackServer server)
    {
        using var game = new OnlineGame(settings: new() { CoinPriceHost = server.Address }).Playing();
        ApiRequestHelper.Instance.timeout = TimeSpan.FromSeconds(2);
        ApiRequestHelper.Instance.Refresh();
        game.RunUntil(() =>
        {
            // The sockets work in real time while the host steps its own clock, so each step
            // pauses briefly to let the answer arrive before the 200 host seconds are used up.
            Thread.Sleep(2);
            return !ApiRequestHelper.Instance.IsRefreshing;
        }, withinSeconds: 200);
        return (game.Global.bitcoinRealTimePrice, game.Global.ethereumClassicRealTimePrice);
    }

    [Fact]
    public void AsksForOneCoinAfterTheOther()
    {
        using var server = new LoopbackServer(Ok("""{ "bitcoin": { "usd": 65000.5 } }"""), Classic);

        Assert.Equal((65000.5f, 0.12345679f), Refresh(server));
        Assert.Equal(
        [
            "GET /api/v3/simple/price?ids=bitcoin&vs_currencies=usd HTTP/1.1",
            "GET /api/v3/simple/price?ids=ethereum-classic&vs_currencies=usd HTTP/1.1",
        ], server.Requests);
    }

    [Theory, MemberData(nameof(FailedRequests))]
    public void AFailedRequestCostsOnlyItsOwnCoin(string answer)
    {
        using var server = new LoopbackServer(answer, Classic);

        Assert.Equal((OldBitcoin, 0.12345679f), Refresh(server));
    }

    [Fact]
    public void AnEndlessAnswerIsCutOff()
    {
        // The price at the front is valid and 131072 spaces follow it, so nothing but the length
        // can make this answer fail. No Content-Length announces it either.
        string padded = """{ "bitcoin": { "usd": 1 } }""" + new string(' ', 1 << 17);
        using var server = new LoopbackServer("HTTP/1.1 200 OK\r\n\r\n" + padded, Classic);

        Assert.Equal(OldBitcoin, Refresh(server).Bitcoin);
    }

    /// <summary>
    /// Besides damaged JSON, the rows hold a missing price, a negative one, text, and numbers at
    /// the edges of float: 1e300 is beyond its range and 1e-44 is below its normal numbers.
    /// </summary>
    [Theory, ClassData(typeof(DamagedJson))]
    [InlineData("""{ "bitcoin": { } }""")]
    [InlineData("""{ "bitcoin": { "usd": -5 } }""")]
    [InlineData("""{ "bitcoin": { "usd": 1e300 } }""")]
    [InlineData("""{ "bitcoin": { "usd": 1e-44 } }""")]
    [InlineData("""{ "bitcoin": { "usd": 1.5e-37 } }""")]
    [InlineData("""{ "bitcoin": { "usd": 3e38 } }""")]
    [InlineData("""{ "bitcoin": { "usd": "NaN" } }""")]
    public void NonsenseChangesNothingAndEndsTheRoutine(string body)
    {
        using var server = new LoopbackServer(Ok(body), Classic);

        Assert.Equal((OldBitcoin, OldClassic), Refresh(server));
        // A single request proves that the round stopped before the second coin, although a good
        // answer for it was ready.
        Assert.Single(server.Requests);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAHostStartsARefresh(bool hasHost)
    {
        using var server = new LoopbackServer(Ok("""{ "bitcoin": { "usd": 65000.5 } }"""), Classic);
        using var game = new OnlineGame(settings: new() { CoinPriceHost = hasHost ? server.Address : null }).Playing();

        ApiRequestHelper.Instance.Refresh();

        // This is read without a step in between, so the flag has to be set by the time Refresh
        // returns.
        Assert.Equal(hasHost, ApiRequestHelper.Instance.IsRefreshing);
    }
}
