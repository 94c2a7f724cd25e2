/*
 * Checks that gift codes pay diamonds once and are removed from the stored list. Open starts a
 * game, writes the code document and adds a GiftCode panel whose diamond changes are collected in
 * granted. Redeem then enters a code, and the tests compare the payments, the file and the log.
 */
namespace Hashyard.Game.Tests;

public sealed class GiftCodeTests : IDisposable
{
    const string Codes = "services/documents/codes/gift_codes.json";

    readonly List<GemChange> granted = [];
    OnlineGame game = null!;

    public void Dispose() => game.Dispose();

    GiftCode Open(string document)
    {
        game = new OnlineGame().Playing();
        game.Folder.Write(Codes, document);
        var panel = game.Stage.AddManager(new GiftCode());
        GlobalGateway.OnDiamondsChange.Subscribe(panel, granted.Add);
        return panel;
    }

    /// <summary>
    /// The task must be complete as soon as it is returned, so the tests need no stepping between a
    /// code and its result.
    /// </summary>
    static void Redeem(GiftCode panel, string code) => Assert.True(panel.Redeem(code).IsCompletedSuccessfully);

    /// <summary>
    /// The last part of a code is the amount. Outer spaces are ignored but case counts. A listed
    /// code with another prefix, a negative amount or an extra part is used up without paying.
    /// </summary>
    [Theory]
    [InlineData("gdc_secret_25", "  gdc_secret_25 ", 25, true)]
    [InlineData("gdc_secret_25", "GDC_secret_25", 0, false)]
    [InlineData("gdc_secret_25", "   ", 0, false)]
    [InlineData("abc_secret_25", "abc_secret_25", 0, true)]
    [InlineData("gdc_secret_-25", "gdc_secret_-25", 0, true)]
    [InlineData("gdc_secret_2_5", "gdc_secret_2_5", 0, true)]
    public void AListedCodeIsUsedUpAndPaysOnce(string listed, string typed, int diamonds, bool usedUp)
    {
        // The code is listed twice, so one redemption has to remove both copies; otherwise the
        // second attempt would pay again.
        var panel = Open($$"""{ "code": ["{{listed}}", "{{listed}}", "other"] }""");

        Redeem(panel, typed);
        Redeem(panel, typed);

        Assert.Equal(diamonds == 0 ? [] : [new GemChange(diamonds, Purchased: true)], granted);
        Assert.Equal(usedUp, !File.ReadAllText(game.Folder[Codes]).Contains(listed));
        // Codes must not show up in the log, whether they are accepted or refused.
        Assert.Equal(0, game.CountLogged("secret"));
    }

    [Theory]
    [InlineData("""{ "code": [] }""", "Invalid code!")]
    [InlineData("{ \"code\": [\"gdc_secr", "Error removing")]
    public void ACodeFromAStaleListPaysNothing(string documentNow, string logged)
    {
        var panel = Open("""{ "code": ["gdc_a_1", "gdc_secret_50"] }""");
        // Redeeming the first code makes the panel load the list. The file is changed after that,
        // so the second code is still known to the panel but can no longer be removed, and then it
        // must not pay.
        Redeem(panel, "gdc_a_1");
        game.Folder.Write(Codes, documentNow);

        Redeem(panel, "gdc_secret_50");

        Assert.Equal(1, Assert.Single(granted).Amount);
        Assert.Equal((1, 0), (game.CountLogged(logged), game.CountLogged("secr")));
    }

    [Fact]
    public void AHugeGiftDoesNotTurnIntoADebt()
    {
        var panel = Open("""{ "code": ["gdc_a_2147483647"] }""");
        // Here the change is also applied to the balance: 5 plus 2147483647 would wrap to a
        // negative int, so the sum has to stop at int.MaxValue.
        GlobalGateway.OnDiamondsChange.Subscribe(panel, GlobalGateway.Instance.ApplyDiamonds);
        game.Global.diamonds = 5;

        Redeem(panel, "gdc_a_2147483647");

        Assert.Equal(int.MaxValue, game.Global.diamonds);
    }

    [Theory, ClassData(typeof(DamagedJson))]
    public void ADamagedListMakesEveryCodeInvalid(string document)
    {
        Redeem(Open(document), "gdc_a_1");

        Assert.Empty(granted);
        Assert.Equal((1, 1), (game.CountLogged("Error fetching gift codes: "), game.CountLogged("Invalid code!")));
    }
}
