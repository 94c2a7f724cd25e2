/*
 * Checks the figures the HUD shows: shortened counters, balances, meters, toasts and the clock.
 * The label tests call UiHandler.FormatUpdate on a bare label, while the others start a headless
 * game, change values through the gateway and let time run. Values are booked at once but shown
 * gliding, so a test reads the record straight after a change and the text only after a measured
 * wait. Those waits are part of what is tested, and changing one changes the expected number.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class CounterTests : IDisposable
{
    HeadlessGame game = new();

    static UiHandler Ui => UiHandler.Instance;
    static GlobalGateway Gateway => GlobalGateway.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// 99,999.6 is written as 100000 and not as 100K, so shortening goes by the value before
    /// rounding. -150,000 stays in full, and -0.2 reads 0 but is still coloured as a debt.
    /// </summary>
    [Theory]
    [InlineData(99_999.6f, 1, "100000")]
    [InlineData(123_456, 1, "123.5K")]
    [InlineData(150_000, 0, "150K")]
    [InlineData(1_260_000, 1, "1.3M")]
    [InlineData(2.5e12f, 1, "2.5T")]
    [InlineData(-150_000, 1, "-150000")]
    [InlineData(-0.2f, 1, "0")]
    public void CountersShortenLargeValuesAndColourDebts(float value, int decimals, string expected)
    {
        // Starting from black, a value of zero or more passes only if FormatUpdate sets the
        // title's colour.
        var label = new Label(Styles.Title) { Color = Color.Black };
        UiHandler.FormatUpdate(label, value, decimalPlaces: decimals);
        Assert.Equal((expected, value >= 0), (label.Text, label.Color == Styles.Title.Color));
    }

    [Fact]
    public void AShortenedCounterHasTheDecimalMarkOfTheLanguageOnShow()
    {
        // The language has no terms at all, so the comma in 128,4K comes from its code alone.
        Terms.Use([new("de", "de", System.Collections.Frozen.FrozenDictionary<string, string>.Empty)], "de");
        var label = new Label(Styles.Title);
        UiHandler.FormatUpdate(label, 128_400, decimalPlaces: 1);
        Assert.Equal("128,4K", label.Text);
    }

    [Fact]
    public void TheNoticeOfLoweredGraphicsLeavesTheCountersInSight()
    {
        game.StartIn();
        var notice = SystemScreens.GraphicsLowered.Spawn();
        game.Run(0.5f);

        // The largest rect below the notice's root is taken to be its card.
        var card = notice.GetAllInChildren<Rect>().Where(rect => rect.Owner != notice).MaxBy(rect => rect.ScreenArea.Size.X * rect.ScreenArea.Size.Y)!;
        Assert.All(Ui.topRow, part => Assert.True(part.ScreenArea.Max.Y < card.ScreenArea.Min.Y, $"{part.Owner.Name} {part.ScreenArea} over {card.ScreenArea}"));
    }

    [Fact]
    public void AChangeIsBookedAtOnceAndTheCounterEndsAtTheLiveBalance()
    {
        game.StartIn(arrange: data => data.globalData.money = 50);
        Gateway.AddMoney(100);
        Gateway.AddDiamonds(7);
        Gateway.AddTickets(2);
        // Money goes from 50 to 150, but only the 100 added counts as earned.
        Assert.Equal((150, 100), (Gateway.Money, Gateway.Level.totalEarnedMoney));

        game.Run(0.75f);
        // Three quarters of a second into the glide from 50 to 150, the counter is near 125. The
        // 30 is then taken off in mid-glide, and the counter must still settle at 150 - 30 = 120.
        Assert.InRange(int.Parse(Ui.moneyText.Text), 120, 130);
        Gateway.Money -= 30;
        game.Run(1);
        Assert.Equal(("120", "7", "2"), (Ui.moneyText.Text, Ui.diamondsText.Text, Ui.ticketsText.Text));
    }

    /// <summary>
    /// The results fit a gift of five with a floor of zero: -3 becomes 2 and -8 becomes 0. A
    /// balance that is not negative is left alone, and so is a debt already marked as repaired.
    /// </summary>
    [Theory]
    [InlineData(-3, false, 2)]
    [InlineData(-8, false, 0)]
    [InlineData(4, false, 4)]
    [InlineData(-3, true, -3)]
    public void ADiamondDebtIsRepairedOnce(int diamonds, bool repaired, int expected)
    {
        game.StartIn(arrange: data => (data.globalData.diamonds, data.globalData.diamondsFixed1) = (diamonds, repaired));
        Assert.Equal((expected, true), (Gateway.GlobalData.diamonds, Gateway.GlobalData.diamondsFixed1));
    }

    [Fact]
    public void AGrantStoresTheLocationTogetherWithTheMoneySpentOnIt()
    {
        game.StartIn();
        // This save is the state before the grant. The restart must bring back the spent money and
        // the added power along with the diamonds: 300 is 500 - 200, and 100 is 20 + 80.
        GameDataManager.Save();
        Gateway.AddMoney(-200);
        Gateway.AddMaxPower(80);
        Gateway.AddDiamonds(50, purchasedDiamonds: true);
        GameDataManager.Instance.SaveGameData(notSaveable: true, toDisk: true);

        game = game.Quit().StartIn();
        Assert.Equal((50, 300, 100), (Gateway.GlobalData.diamonds, Gateway.Money, Gateway.Level.maxPower));
    }

    [Fact]
    public void MetersGlideToTheRecordAndWarnNearTheirLimit()
    {
        game.StartIn(SceneNames.Level2);
        AppManager.Instance.securityBar!.SetActive(true);
        game.Step();
        MeterBar power = Ui.Owner.GetInChildren<PowerBar>()!, parking = Ui.Owner.GetInChildren<ParkingBar_L2S>()!;
        MeterBar security = Ui.Owner.GetInChildren<SecurityBar_L2S>()!;
        // A limit of zero gives an empty bar in the danger colour, not a division by zero.
        Assert.Equal(("0/0", 0, MeterBar.Danger), Shown(parking));

        Gateway.AddPower(16);
        game.Run(0.5f);
        // Half a second in, the meter has covered half the way to 16.
        Assert.Equal("8/20", power.text.Text);

        (Action Change, MeterBar Meter, string Text, float Fill, Color Color)[] steps =
        [
            (() => Gateway.AddPower(0), power, "16/20", 0.8f, MeterBar.Warning),
            (() => Gateway.AddPower(9), power, "25/20", 1, MeterBar.Danger),
            (() => Gateway.AddMaxPower(80), power, "25/100", 0.25f, MeterBar.Calm),
            (() => Gateway.AddSecurity(79), security, "79/100", 0.79f, MeterBar.Danger),
            (() => Gateway.AddSecurity(21), security, "100/100", 1, MeterBar.Calm),
        ];
        // Each step builds on the one before, and 1.1 seconds lets its glide end. Power 16 + 9 =
        // 25 over a limit of 20 is written in full while the bar stops at 1. Security warns the
        // other way round: 79 of 100 is danger and 100 is calm.
        foreach (var (change, meter, text, fill, color) in steps)
        {
            change();
            game.Run(1.1f);
            Assert.Equal((text, fill, color), Shown(meter));
        }

        static (string, float, Color) Shown(MeterBar meter) => (meter.text.Text, meter.bar.FillAmount, meter.text.Color);
    }

    [Fact]
    public void ToastsShowThreeAtATimeAndMoveUp()
    {
        game.StartIn();
        for (int i = 1; i <= 5; i++)
            MessageManager.SendMessage($"Toast {i}", MessageManager.MessageColor.Red);

        Assert.Equal(0.5f, game.RunUntil(() => game.Shows("Toast 1")), 0.1f);
        game.Run(3);
        Assert.Equal(["Toast 1", "Toast 2", "Toast 3"], Toasts().Select(label => label.Text));
        float[] slots = [.. Toasts().Select(Height)];

        game.RunUntil(() => game.Shows("Toast 5") && !game.Shows("Toast 3"));
        game.Run(0.3f);
        // Once the first three are gone, toasts 4 and 5 must stand exactly where 1 and 2 stood.
        Assert.Equal(slots[..2], Toasts().Select(Height));
        game.RunUntil(() => !game.Shows("Toast"), withinSeconds: 4);

        static IEnumerable<Label> Toasts() => UiSystem.Current.VisibleLabels().Where(label => label.Text.StartsWith("Toast"));
        static float Height(Label label) => label.Owner.Require<Rect>().ScreenArea.Center.Y;
    }

    [Fact]
    public void TheClockAnnouncesEachHourAndWrapsAtMidnight()
    {
        game.StartIn(SceneNames.Level2);
        var clock = Ui.Owner.GetInChildren<HudClock>()!;
        int hours = 0;
        HudClock.OnHourChanged.Subscribe(clock, () => hours++);
        Assert.Equal(10, game.RunUntil(() => clock.text.Text == "13:00"), 0.1f);

        // A day of half a minute passes an hour every 1.25 seconds. The count runs from 13:00 to
        // 23:00, which is eleven, and midnight makes twelve.
        clock.dayInMinutes = 0.5f;
        game.RunUntil(() => clock.hours == 0);
        Assert.Equal((12, "00:00"), (hours, clock.text.Text));
    }
}
