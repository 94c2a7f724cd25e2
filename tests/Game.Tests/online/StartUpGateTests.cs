/*
 * Plays the start-up questions (privacy, age, connection) through simulated time and clicks, then
 * checks what is on screen and what was stored. A test makes an OnlineGame first, because Input,
 * UiSystem, Preferences and Clock are reached through static members. It then adds a screen or
 * starts a check, runs the game so that pending tasks can move on, and presses buttons through
 * Click. The tasks are kept rather than awaited, so a test can see whether the player still has to
 * answer.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public class StartUpGateTests
{
    /// <summary>
    /// The delegate runs at each read of Status, so the answer can change during a check, and an
    /// exception in it comes out of the getter.
    /// </summary>
    sealed class ScriptedReachability(Func<bool> isUp) : IReachability
    {
        public ReachabilityStatus Status => isUp() ? ReachabilityStatus.Verified : ReachabilityStatus.Mismatch;
    }

    static string[] Buttons => [.. UiSystem.Current.ClickableButtons().Select(target => target.Name.Split('/')[^1])];

    static void Click(OnlineGame game, string label)
    {
        // A label matches the last part of a button's path or its whole text; First throws when
        // neither is on screen, which fails the test at the click.
        Input.Current.Click(UiSystem.Current.ClickableButtons()
            .First(target => target.Name.EndsWith("/" + label, StringComparison.Ordinal) || target.Text == label).Point);
        game.Run(0.5f);
    }

    static Task PassGate(OnlineGame game)
    {
        game.Stage.Add(ConsentScreens.PrivacyGate(out var gate));
        game.Online.InitializeAsync();
        // The returned task stays pending while the gate waits for an answer, and is already
        // complete when stored answers are enough.
        var passed = gate.CheckUserAge();
        game.Run(0.5f);
        return passed;
    }

    [Fact]
    public void TheFirstStartAsksAndTheNextPassesTheSameAnswerOn()
    {
        using var game = new OnlineGame();
        var first = PassGate(game);
        Assert.Equal(["Options", "Accept"], Buttons);
        Click(game, "Options");
        Click(game, "Ads");
        // Choosing among the options settles nothing: until Accept, the gate stays pending and
        // collection stays off.
        Assert.False(first.IsCompleted || game.Stage.Get<IAnalytics>().CollectionEnabled);
        Click(game, "Accept");
        Assert.True(first.IsCompletedSuccessfully);

        using var next = new OnlineGame();
        // The second game reads the first one's preferences file. This has to come before
        // PassGate, which would otherwise find no earlier answer and ask again.
        Preferences.Open(new ConfinedFolder(game.Folder.Path), game.Folder["preferences.json"]);
        Assert.True(PassGate(next).IsCompletedSuccessfully);
        Assert.Empty(Buttons);
        Assert.Equal(new AnalyticsConsent(AnalyticsStorage: true, false, false, false), next.Stage.Get<IAnalytics>().Consent);
        Assert.Equal(18, next.Stage.Get<IAdvertising>().UserAge);
    }

    [Theory]
    [InlineData("0.9.0", 18)]
    [InlineData("1.0.0", -1)]
    public void AnOldVersionOrNoAgeAsksAgainWithLinksWhereTheyAreSet(string version, int age)
    {
        // Each row spoils one half of the stored answer: 0.9.0 has an age but an old version,
        // 1.0.0 has the version but -1 for the age. Either is enough to ask again.
        using var game = new OnlineGame(settings: new() { Site = new("https://maker.test") });
        Preferences.SetString("ZK_consentVersion", version);
        ConsentPrefs.UserAge = age;

        var passed = PassGate(game);
        Click(game, "Terms of use");

        Assert.False(passed.IsCompleted);
        Assert.Equal([new Uri("https://maker.test/terms-of-use/")], game.Desktop.OpenedLinks);
    }

    [Theory]
    [InlineData(0, null, true)]
    [InlineData(4.8, null, true)]
    [InlineData(5.5, "Retry", true)]
    [InlineData(8, "Retry", true)]
    [InlineData(99, "Close", false)]
    public void TheConnectionPopupComesAfterFiveSecondsAndThePlayerDecides(double upAfter, string? choice, bool connected)
    {
        // The probe turns good at upAfter seconds. At 0 and 4.8 that is before the popup, so no
        // choice is needed. At 5.5 the Retry pressed at about 5.9 succeeds at once, while at 8 the
        // retry has to keep probing for about two seconds more. At 99 the player closes the popup
        // and the check gives false.
        using var game = new OnlineGame(services =>
            services with { Reachability = new ScriptedReachability(() => Clock.Uptime >= upAfter) });

        var check = InternetConnectionManager_ZK.Instance.ConnectionCheck();
        game.Run(4.9f);
        Assert.Empty(Buttons);
        game.Run(1);
        Assert.Equal(choice is null, check.IsCompleted);
        if (choice is not null)
            Click(game, choice);

        Assert.Equal(connected, game.Await(check));
        Assert.Empty(UiSystem.Current.VisibleTexts());
    }

    [Fact]
    public void AConnectionBackAsThePopupOpensIsTriedAgainAtOnce()
    {
        // The |= latches: the first probe made while the popup is active sets the flag, and it
        // stays set after the popup has closed.
        bool back = false;
        using var game = new OnlineGame(services => services with
        {
            Reachability = new ScriptedReachability(() => back |= InternetConnectionManager_ZK.Instance.connectionPopup.ActiveSelf),
        });

        var check = InternetConnectionManager_ZK.Instance.ConnectionCheck();
        game.Run(5.5f);

        Assert.True(check.IsCompletedSuccessfully && game.Await(check));
        Assert.Empty(UiSystem.Current.VisibleTexts());
    }

    [Fact]
    public void AProbeThatThrowsIsReportedAndCountsAsOffline()
    {
        using var game = new OnlineGame(services =>
            services with { Reachability = new ScriptedReachability(() => throw new IOException()) });

        InternetConnectionManager_ZK.Instance.ConnectionCheck();
        // Half a second is enough for the popup here, so a throwing probe does not sit out the
        // five-second wait.
        game.Run(0.5f);

        Assert.Equal(["Close", "Retry"], Buttons);
        Assert.Contains("InternetStatus", Assert.Single(game.Lines("reports/crash-reports.jsonl")));
    }

    [Theory]
    [InlineData(2.9f, "2", 0)]
    [InlineData(3, "3", 3)]
    [InlineData(60, "60+", 60)]
    public void TheSliderRefusesAgesBelowThree(float value, string shown, int stored)
    {
        using var game = new OnlineGame();
        var picker = game.Stage.Add(ConsentScreens.AgeSlider()).Require<SliderAgeSelection>();
        game.Run(0.5f);

        var track = picker.slider.Rect.ScreenArea;
        float inset = picker.slider.Handle.Size.X / 2;
        // The handle's centre travels only between half a handle from each end, hence the inset.
        // The extra 0.05 keeps a whole age from falling just short through rounding: 3 aims at
        // 3.05 / 60 of the way, and 2.9 at 2.95, which still shows as 2.
        Input.Current.Click(new(float.Lerp(track.Min.X + inset, track.Max.X - inset, (value + 0.05f) / 60), track.Center.Y));
        game.Step(2);
        Click(game, "Confirm");

        // A stored 0 means the age was refused, and then the picker must still be open.
        Assert.Equal((shown, stored, stored == 0), (picker.ageText.Text, Preferences.GetInt("age"), picker.Owner.ActiveSelf));
    }

    [Theory]
    [InlineData("en", "March")]
    [InlineData("de", "März")]
    [InlineData("fr", "mars")]
    public void TheDatePickerNamesTheMonthsInTheGamesLanguage(string language, string march)
    {
        using var game = new OnlineGame();
        Terms.Language = Terms.Languages.Single(candidate => candidate.Code == language);
        var picker = game.Stage.Add(ConsentScreens.BirthDate()).Require<DatePicker>();
        game.Run(0.5f);

        Assert.Equal(march, picker.months.Children[2].GetAllInChildren<Label>()[0].Text);
    }

    // The manual clock says 10 March 2026.
    [Theory]
    [InlineData(10, 3, 2001, 25)]
    [InlineData(11, 3, 2001, 24)]
    [InlineData(30, 2, 2001, 0)]
    [InlineData(1, 1, 2024, 0)]
    public void TheDatePickerCountsFullYearsOfRealDates(int day, int month, int year, int stored)
    {
        // Someone born on 10 March 2001 turns 25 on the clock's day, and one born a day later is
        // still 24. 30 February is no date and stores 0, as do the two full years since 1 January
        // 2024.
        using var game = new OnlineGame();
        var picker = game.Stage.Add(ConsentScreens.BirthDate()).Require<DatePicker>();
        game.Run(0.5f);

        // Days and months are listed upwards from 1, but years run down from 2026, so 2001 is
        // child 25.
        SceneObject[] picks =
            [picker.days.Children[day - 1], picker.months.Children[month - 1], picker.years.Children[2026 - year]];
        foreach (var item in picks)
        {
            // An item outside the visible part of its list has no click point, so it is scrolled
            // into view and given a step first.
            item.GetInParents<ScrollView>()!.Reveal(item.Require<Rect>());
            game.Step();
            Input.Current.Click(UiSystem.Current.ClickPoint(item.Require<Toggle>())!.Value);
            game.Step(2);
        }
        Click(game, "Confirm");

        Assert.Equal(stored, Preferences.GetInt("age"));
    }
}
