/*
 * Breaks one figure of a running warehouse at a time and checks that the soak's rules name it.
 * Each case first proves that the healthy game passes, then applies its break and asks the rules
 * twice, with six seconds of play between.
 */
namespace Hashyard.Game.Tests;

/// <summary>The soak's rules are only worth its hours if they notice books that no longer add up.</summary>
public sealed class SoakInvariantTests : IDisposable
{
    readonly HeadlessGame game = new();
    readonly Invariants rules = new();
    double played;

    /// <summary>
    /// The rules get their time from here: it grows by each frame's length, so two checks with no
    /// run between them see the same moment.
    /// </summary>
    public SoakInvariantTests() => game.OnEveryFrame = () => played += game.FrameSeconds;

    public void Dispose() => game.Dispose();

    public static TheoryData<string, string> Breaches => new()
    {
        { "power", "the power meter" },
        { "heat", "the heat meter" },
        { "shelf", "the shelf at" },
        { "miner", "not shown" },
        { "parking", "parking counts" },
        { "cards", "the card app shows 2 of" },
        { "money", "not a number" },
    };

    [Theory]
    [MemberData(nameof(Breaches))]
    public void ABreachIsReportedOnceItHasLasted(string breach, string reported)
    {
        game.StartStaffedWarehouse();
        game.Run(6);
        Assert.Null(rules.Check(played));
        var yard = (Basic2Level)LocationController.Instance.currentLevel;
        // The break raises a count on the open card page, so one card must be owned and shown
        // first. The extra check proves that opening the page is no breach.
        if (breach == "cards")
        {
            yard.GiveCards(CardsSO.CardType.Cook, CardsSO.CardValue.Common, 1);
            game.Click("Phone");
            game.Click("Term/Phone/Cards");
            Assert.Null(rules.Check(played));
        }
        Action breakIt = breach switch
        {
            "power" => () => yard.power += 40,
            "heat" => () => yard.temp -= 40,
            "shelf" => () => yard.shelveList[0].brokenSlots++,
            "miner" => () => Scene.FindAll<MiningSystemMiner>().First(shown => shown.miner.IsOnShelf).Owner.SetActive(false),
            "parking" => () => yard.parking++,
            "cards" => () => Scene.FindAll<CardScreen_L2S>().Single().Items.Single().Count++,
            _ => () => game.Data.globalData.money_L2S = float.NaN,
        };
        breakIt();
        string? first = rules.Check(played);
        game.Run(6);
        string? lasting = rules.Check(played);

        // Money that is no number is reported at once. The other breaches must pass the first
        // check and be reported only after the second run.
        Assert.True(breach == "money" ? first is not null : first is null, first);
        Assert.Contains(reported, lasting);
    }
}
