/*
 * Fixes how numbers, times and coins are written, how miner prices and profits depend on the
 * location, and how amounts become euros. The first two tests need only their arguments. The
 * others set up a CoreGame first, because the results depend on the language, the current level or
 * the fetched rates.
 */
using System.Collections.Frozen;
using Zornak.Utils;

namespace Hashyard.Game.Tests;

public class UtilsClassTests
{
    /// <summary>
    /// Ties go to the even digit: 1.25 becomes 1.2 and 1.35 becomes 1.4. The size is judged before
    /// rounding, so 999.96 is written 1000, not 1.0K. T is the largest unit, the negative amount is
    /// not shortened, and -0.01 loses its sign.
    /// </summary>
    [Theory]
    [InlineData(999, 3, 1, "999")]
    [InlineData(999.96, 3, 1, "1000")]
    [InlineData(1250, 3, 1, "1.2K")]
    [InlineData(1350, 3, 1, "1.4K")]
    [InlineData(2_500_000, 3, 3, "2.500M")]
    [InlineData(1e16, 3, 1, "10000T")]
    [InlineData(5000, 4, 1, "5000")]
    [InlineData(-5000, 3, 1, "-5000")]
    [InlineData(-0.01, 3, 1, "0")]
    public void ValuesAreShortened(double value, int threshold, int decimals, string expected) =>
        Assert.Equal(expected + "<sprite=1>", UtilsClass.FormatValue(value, threshold, decimals, "<sprite=1>"));

    /// <summary>
    /// The short form rounds 100 seconds to 2m but cuts 7199 seconds to 1h. Below zero the full
    /// form is empty, while the short one keeps the sign.
    /// </summary>
    [Theory]
    [InlineData(-5, "", "-5s")]
    [InlineData(0, "0s", "0s")]
    [InlineData(100, "1m 40s", "2m")]
    [InlineData(7199, "1h 59m 59s", "1h")]
    [InlineData(86400, "1d 0h 0m 0s", "1d")]
    public void TimesAreWrittenInFullOrInTheirLargestUnit(int seconds, string full, string brief) =>
        Assert.Equal((full, brief), (UtilsClass.FormatTime(seconds), UtilsClass.FormatTimeOld(seconds, upperCase: false)));

    [Theory]
    [InlineData("en", "191.3K", "0.2", "0.009", "1h 9m 34s", "0d 0h 9m 34s")]
    [InlineData("de", "191,3K", "0,2", "0,009", "1h 9min 34s", "0T 0h 9min 34s")]
    [InlineData("fr", "191,3K", "0,2", "0,009", "1h 9min 34s", "0j 0h 9min 34s")]
    public void NumbersAndTimesAreWrittenAsTheLanguageOnShowWritesThem(
        string code, string thousands, string fraction, string coins, string time, string span)
    {
        using var game = new CoreGame();
        // The language has no terms at all, so separators and unit letters must follow from its
        // code alone.
        Terms.Use([new(code, code, FrozenDictionary<string, string>.Empty)], code);
        Assert.Equal((thousands, fraction, "5"), (UtilsClass.FormatValue(191_300, 3, 1), UtilsClass.FormatValue(0.2, 3, 1),
            UtilsClass.FormatValue(5, 3, 1)));
        // The exchange page writes a coin to a fixed number of places.
        Assert.Equal(coins + "<sprite=4>", CoinFormat.Of(Coin.Bitcoin).Amount(0.009f));
        // 4174 seconds are 3600 + 9 × 60 + 34. An absence writes its days and hours even when they
        // are zero.
        Assert.Equal((time, span), (UtilsClass.FormatTime(4174), Absence.FormatTimeSpan(TimeSpan.FromSeconds(574))));
    }

    /// <summary>
    /// The same base price of 100 grows differently by location: at level 4 it is 400 in the first,
    /// 242 in the second, which is 200 raised by 10% twice, and 200 in the third.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Level1, 1, 200, 0)]
    [InlineData(SceneNames.Level1, 4, 400, 0)]
    [InlineData(SceneNames.Level2, 2, 200, 10)]
    [InlineData(SceneNames.Level2, 4, 242, 10)]
    [InlineData(SceneNames.Level3, 4, 200, 10)]
    public void PricesAndProfitsFollowTheLocation(string scene, int level, float price, float dogecoinProfit)
    {
        using var game = CoreGame.In(scene);
        var record = game.Gateway.Level;
        (record.level, record.prestigeLevel) = (level, 2);
        record.minerList = [new() { scriptableObjectId = 4 }, new() { scriptableObjectId = 12 }];

        // Two miners added and one removed must leave the profit of one. In the first location the
        // record's profit stays 0.
        foreach (bool isAdding in new[] { true, true, false })
            UtilsClass.UpdateProfitPerMinute(TestAssets.Miner(9, Coin.Dogecoin), isAdding);

        Assert.Equal(price, UtilsClass.ScaledMinerPrice(100), tolerance: 0.01f);
        Assert.Equal(22, UtilsClass.ScaledMinerDiamondPrice(15, scriptableObjectId: 4));
        Assert.Equal(dogecoinProfit, record.ProfitPerGameMinute(Coin.Dogecoin));
    }

    /// <summary>
    /// The fetched dollar rate of 2 turns 10 into 5, and lower case is accepted. A fetched rate of
    /// 0 is passed over for the built-in one, as is a missing one. An unknown currency gives 0,
    /// except for ad revenue, whose amount is taken as euros.
    /// </summary>
    [Theory]
    [InlineData("eur", false, 10)]
    [InlineData("usd", false, 5)]
    [InlineData("GBP", false, 10 / 0.845282)]
    [InlineData("CHF", false, 10 / 0.944182)]
    [InlineData("???", false, 0)]
    [InlineData("???", true, 10)]
    public void EurosComeFromTheFetchedRatesThenTheBuiltInOnes(string code, bool adRevenue, double euros)
    {
        using var game = new CoreGame();
        game.Global.currencyRates = new() { ["EURUSD"] = 2, ["EURGBP"] = 0 };

        Assert.Equal(euros, UtilsClass.ConvertToEur(code, 10, adRevenue));
    }
}
