/*
 * Turns amounts in other currencies into euros and filters tables of exchange rates. Both methods
 * rest on fallbackQuotes, whose keys are "EUR" plus a currency code and whose values say how many
 * units one euro buys. SoundRates uses its keys as the list of accepted currencies. ConvertToEur
 * looks first in the rates held by GlobalGateway's GlobalData and turns to the fallback value when
 * they give no positive one, so the two tables must share the key format and the direction of the
 * quote.
 */
using Hashyard.Game;

namespace Zornak.Utils;

public static partial class UtilsClass
{
    /// <summary>What one euro was worth, roughly, in early 2025: good enough for reports when no rates were fetched.</summary>
    static readonly Dictionary<string, double> fallbackQuotes = new()
    {
        ["EURAED"] = 3.824,
        ["EURAFN"] = 77.04,
        ["EURALL"] = 98.38,
        ["EURAMD"] = 415.4,
        ["EURANG"] = 1.874,
        ["EURAOA"] = 949.5,
        ["EURARS"] = 1089,
        ["EURAUD"] = 1.655,
        ["EURAWG"] = 1.874,
        ["EURAZN"] = 1.77,
        ["EURBAM"] = 1.956,
        ["EURBBD"] = 2.082,
        ["EURBDT"] = 127,
        ["EURBGN"] = 1.956,
        ["EURBHD"] = 0.3925,
        ["EURBIF"] = 3076,
        ["EURBMD"] = 1.041,
        ["EURBND"] = 1.416,
        ["EURBOB"] = 7.194,
        ["EURBRL"] = 6.195,
        ["EURBSD"] = 1.041,
        ["EURBTC"] = 0.000010008552,
        ["EURBTN"] = 89.95,
        ["EURBWP"] = 14.47,
        ["EURBYN"] = 3.404,
        ["EURBYR"] = 20410,
        ["EURBZD"] = 2.093,
        ["EURCAD"] = 1.499,
        ["EURCDF"] = 2962,
        ["EURCHF"] = 0.944182,
        ["EURCLF"] = 0.03748,
        ["EURCLP"] = 1036,
        ["EURCNH"] = 7.579,
        ["EURCNY"] = 7.569,
        ["EURCOP"] = 4435,
        ["EURCRC"] = 523.7,
        ["EURCUC"] = 1.041,
        ["EURCUP"] = 24.99,
        ["EURCVE"] = 110.4,
        ["EURCZK"] = 25.09,
        ["EURDJF"] = 185.3,
        ["EURDKK"] = 7.465,
        ["EURDOP"] = 63.92,
        ["EURDZD"] = 140.5,
        ["EUREGP"] = 52.37,
        ["EURERN"] = 15.62,
        ["EURETB"] = 132.2,
        ["EURFJD"] = 2.405,
        ["EURFKP"] = 0.8454,
        ["EURGBP"] = 0.845282,
        ["EURGEL"] = 2.978,
        ["EURGGP"] = 0.8454,
        ["EURGHS"] = 15.72,
        ["EURGIP"] = 0.8454,
        ["EURGMD"] = 75.48,
        ["EURGNF"] = 9006,
        ["EURGTQ"] = 8.048,
        ["EURGYD"] = 217.6,
        ["EURHKD"] = 8.11,
        ["EURHNL"] = 26.55,
        ["EURHRK"] = 7.538,
        ["EURHTG"] = 136.4,
        ["EURHUF"] = 411.2,
        ["EURIDR"] = 16920,
        ["EURILS"] = 3.696,
        ["EURIMP"] = 0.8454,
        ["EURINR"] = 90.015929,
        ["EURIQD"] = 1364,
        ["EURIRR"] = 43830,
        ["EURISK"] = 145.8,
        ["EURJEP"] = 0.8454,
        ["EURJMD"] = 163.5,
        ["EURJOD"] = 0.7381,
        ["EURJPY"] = 162.994817,
        ["EURKES"] = 134.3,
        ["EURKGS"] = 91.1,
        ["EURKHR"] = 4196,
        ["EURKMF"] = 492.4,
        ["EURKPW"] = 937,
        ["EURKRW"] = 1495,
        ["EURKWD"] = 0.3207,
        ["EURKYD"] = 0.8672,
        ["EURKZT"] = 542.4,
        ["EURLAK"] = 22700,
        ["EURLBP"] = 93180,
        ["EURLKR"] = 310.3,
        ["EURLRD"] = 204.1,
        ["EURLSL"] = 19.26,
        ["EURLTL"] = 3.456,
        ["EURLVL"] = 0.7027,
        ["EURLYD"] = 5.122,
        ["EURMAD"] = 10.41,
        ["EURMDL"] = 19.47,
        ["EURMGA"] = 4883,
        ["EURMKD"] = 61.53,
        ["EURMMK"] = 2186,
        ["EURMNT"] = 3561,
        ["EURMOP"] = 8.35,
        ["EURMRU"] = 41.44,
        ["EURMUR"] = 48.41,
        ["EURMVR"] = 16.03,
        ["EURMWK"] = 1806,
        ["EURMXN"] = 21.34,
        ["EURMYR"] = 4.623,
        ["EURMZN"] = 66.53,
        ["EURNAD"] = 19.26,
        ["EURNGN"] = 1617,
        ["EURNIO"] = 38.31,
        ["EURNOK"] = 11.76,
        ["EURNPR"] = 143.7,
        ["EURNZD"] = 1.843,
        ["EUROMR"] = 0.4008,
        ["EURPAB"] = 1.041,
        ["EURPEN"] = 3.873,
        ["EURPGK"] = 4.227,
        ["EURPHP"] = 60.9,
        ["EURPKR"] = 290.5,
        ["EURPLN"] = 4.227,
        ["EURPYG"] = 8225,
        ["EURQAR"] = 3.79,
        ["EURRON"] = 4.976,
        ["EURRSD"] = 117.1,
        ["EURRUB"] = 103.4,
        ["EURRWF"] = 1452,
        ["EURSAR"] = 3.904,
        ["EURSBD"] = 8.808,
        ["EURSCR"] = 14.89,
        ["EURSDG"] = 625.7,
        ["EURSEK"] = 11.45,
        ["EURSGD"] = 1.416,
        ["EURSHP"] = 0.8454,
        ["EURSLE"] = 23.63,
        ["EURSLL"] = 23630,
        ["EURSOS"] = 594.5,
        ["EURSRD"] = 36.54,
        ["EURSTD"] = 24470,
        ["EURSVC"] = 9.11,
        ["EURSYP"] = 13530,
        ["EURSZL"] = 19.26,
        ["EURTHB"] = 35.29,
        ["EURTJS"] = 11.35,
        ["EURTMT"] = 3.644,
        ["EURTND"] = 3.321,
        ["EURTOP"] = 2.499,
        ["EURTRY"] = 37.111742,
        ["EURTTD"] = 7.069,
        ["EURTWD"] = 34.04,
        ["EURTZS"] = 2624,
        ["EURUAH"] = 43.73,
        ["EURUGX"] = 3831,
        ["EURUSD"] = 1.041108,
        ["EURUYU"] = 45.5,
        ["EURUZS"] = 13510,
        ["EURVES"] = 57.99,
        ["EURVND"] = 26130,
        ["EURVUV"] = 127,
        ["EURWST"] = 2.946,
        ["EURXAF"] = 655.9,
        ["EURXAG"] = 0.03384,
        ["EURXAU"] = 0.000378,
        ["EURXCD"] = 2.811,
        ["EURXDR"] = 0.8017,
        ["EURXOF"] = 655.9,
        ["EURXPF"] = 119.3,
        ["EURYER"] = 259.2,
        ["EURZAR"] = 19.262057,
        ["EURZMK"] = 29050,
        ["EURZMW"] = 29.05,
        ["EURZWL"] = 335.2,
    };

    /// <summary>
    /// The rates worth keeping: those of the currencies known here, each a positive number. So no document can grow the save
    /// beyond one rate for each of them.
    /// </summary>
    public static Dictionary<string, double> SoundRates(IReadOnlyDictionary<string, double> rates)
    {
        // The key must match a fallback key exactly, case included: "EURUSD" passes, "USD" and
        // "eurusd" do not. IsFinite drops NaN and the infinities, and the last test drops zero and
        // negatives, so a kept rate can be divided by. The result is a new dictionary, and the one
        // passed in stays as it was.
        var sound = rates.Where(rate => fallbackQuotes.ContainsKey(rate.Key) && double.IsFinite(rate.Value) && rate.Value > 0)
            .ToDictionary();
        // Filtering can only remove entries, so a smaller count means that some were refused. With
        // five rates given and three kept, the warning reads "2 of 5".
        if (sound.Count < rates.Count)
            ZK_Logger.LogWarning($"{rates.Count - sound.Count} of {rates.Count} currency rates were refused.");
        // May be empty when nothing passed. ConvertToEur answers an empty rate table with the
        // fallback quotes.
        return sound;
    }

    /// <summary>An amount in an unknown currency counts as nothing, or as it stands when it is advertising revenue.</summary>
    public static double ConvertToEur(string currencyCode, double amountInLocalCurrency, bool adRevenue = false)
    {
        // Builds the key that both tables use: "usd" becomes "EURUSD". The invariant upper case
        // keeps the key independent of the system's culture.
        string key = "EUR" + currencyCode.ToUpperInvariant();
        // The euro needs no rate and has no fallback entry; without this exit it could end up as
        // an unknown currency and count as 0.
        if (key == "EUREUR")
            return amountInLocalCurrency;

        // Read anew on each call, so a conversion uses the rates held at that moment.
        var rates = GlobalGateway.Instance.GlobalData.currencyRates;
        // Only a positive rate returns from this chain. An empty table and a missing key are each
        // logged and go on to the fallback; a rate that is zero, negative or NaN goes on too,
        // without a line of its own.
        if (rates.Count == 0)
            ZK_Logger.LogWarning("[ConvertToEur] mainRates is empty or null. Count = 0. Using fallbackQuotes...");
        else if (!rates.TryGetValue(key, out double rate))
            BacktraceLogger.LogInfo($"[ConvertToEur] Key '{key}' not found in currencyRates. Trying fallbackQuotes...");
        else if (rate > 0)
            return amountInLocalCurrency / rate;

        // Reached only when no usable rate was found above. Every value in this table is positive,
        // so the division below cannot be by zero.
        if (fallbackQuotes.TryGetValue(key, out double fallbackRate))
        {
            ZK_Logger.Log($"[ConvertToEur] Using fallbackRate {fallbackRate} for '{key}'.");
            // Quotes are units per euro, hence division: 10 USD at 1.041108 gives about 9.61
            // euros.
            return amountInLocalCurrency / fallbackRate;
        }
        BacktraceLogger.LogInfo($"[ConvertToEur] Key '{key}' not found in fallbackQuotes either.");
        // For a code in neither table, 5 units give 0, or 5 when adRevenue is set.
        return adRevenue ? amountInLocalCurrency : 0;
    }
}
