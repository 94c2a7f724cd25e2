/*
 * Checks how the phone opens, pages, zooms into an app and goes back, and how the HUD's side
 * panels open and close. OpenFirstApp adds a PanelApp to App 1, which records the calls the phone
 * makes to it, and tests compare that record with what is on screen. Several tests act while an
 * animation is still running, so the short waits, and the places without one, decide what is being
 * tested.
 */
namespace Hashyard.Game.Tests;

public sealed class PhoneTests : IDisposable
{
    readonly HeadlessGame game = new();

    static UiHandler Ui => UiHandler.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Returns right after the click, with the zoom only beginning. A caller that needs the app
    /// fully open must let time run first.
    /// </summary>
    PanelApp OpenFirstApp()
    {
        BareYard.Start(game).Click("Phone");
        Ui.Owner.GetAllInChildren<PhoneApp>().First(app => app.title.Text == "App 1").Owner.Add(new PanelApp(), out var rules);
        // The game's own apps come first and may fill a page or more.
        for (game.Run(0.5f); game.FindButton("App 1") is null; game.Run(0.5f))
            game.Click("NextPage");
        game.Click("App 1");
        return rules;
    }

    void Escape()
    {
        game.Tap(Key.Escape);
        // Half a second lets the step back finish before the next key. A bare Tap leaves it under
        // way.
        game.Run(0.5f);
    }

    [Fact]
    public void EscapeGoesBackOneLevelAtATime()
    {
        var app = OpenFirstApp();
        game.Run(0.5f);
        Assert.Null(game.FindButton("App 2"));
        Assert.Null(game.FindButton("Phone"));

        Escape();
        Assert.True(game.Shows("Inside 1"));
        Escape();
        Assert.False(game.Shows("Inside 1"));
        Assert.NotNull(game.FindButton("App 2"));
        Escape();
        Assert.False(game.Shows("App 2"));
        Assert.NotNull(game.FindButton("Phone"));
        // The first Escape is used up by the inner panel, the second closes the app, and the third
        // closes the phone without another call to the app.
        Assert.Equal(["open", "back", "close"], app.Calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HomeInTheMiddleOfAZoomLeavesNoAppBehind(bool zoomingShut)
    {
        var app = OpenFirstApp();
        // Escape leaves the inner panel, then the bare tap starts closing the app, so Home arrives
        // in the middle of that zoom.
        if (zoomingShut)
        {
            Escape();
            game.Tap(Key.Escape);
        }
        game.Click("Home");
        game.Click("Phone");
        game.Run(0.5f);
        Assert.False(game.Shows("Inside 1"));
        // Closing must be reported once, even when Home cuts into a zoom that was already closing
        // the app.
        Assert.Single(app.Calls, "close");

        game.Click("App 1");
        game.Run(0.5f);
        // A zoom cut short must not leave its offset or scale behind for the next opening.
        Assert.Equal((Vector3.Zero, Vector3.One), (app.Owner.LocalPosition, app.Owner.LocalScale));
    }

    [Fact]
    public void TheLastCallDecidesWhetherAPanelIsShown()
    {
        BareYard.Start(game);
        (FadeInOut Panel, Action Open, Action Close)[] panels =
        [
            (Ui.uiBot, () => Ui.uiBot.OnOpen(), Ui.uiBot.OnClose),
            (Ui.uiLeft, Ui.uiLeft.OnOpenLeft, Ui.uiLeft.OnCloseLeft),
            (Ui.uiRight, Ui.uiRight.OnOpenRight, Ui.uiRight.OnCloseRight),
        ];
        foreach (var (panel, open, close) in panels)
        {
            foreach (var (first, last, shown) in new[] { (open, close, false), (close, open, true) })
            {
                first();
                // A tenth of a second puts the second call in the middle of the first one's
                // animation.
                game.Run(0.1f);
                last();
                game.Run(0.5f);
                Assert.Equal((shown, Vector3.Zero), (panel.Owner.IsActive, panel.Owner.LocalPosition));
            }
        }
    }

    [Fact]
    public void EveryAppIsOnExactlyOnePage()
    {
        BareYard.Start(game).Click("Phone");
        List<string> seen = [];
        // Paging wraps round, so the loop ends when page 1 is back. The names are kept in a list,
        // not a set, so an app on two pages would appear twice and fail the comparison.
        do
        {
            game.Run(0.5f);
            seen.AddRange(UiSystem.Current.ClickableButtons().Select(button => button.Name).Where(name => name.StartsWith("App")));
            game.Click("NextPage");
        }
        while (!game.Shows("1 / "));
        Assert.Equal(Enumerable.Range(1, 24).Select(i => $"App {i}"), seen);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("https://example.com/chat")]
    public void TheCommunityAppNeedsItsAddress(string? address)
    {
        var desktop = new HeadlessDesktop();
        // The setup has to be replaced before StartIn, which starts the game with it.
        game.Setup = game.Setup with { Desktop = desktop, Settings = new() { Community = address is null ? null : new(address) } };
        game.StartIn();
        Ui.PhoneButtonClicked();
        game.Run(0.5f);
        Assert.Equal(address is not null, game.Shows("Community"));
        if (address is null)
            return;
        game.Click("Term/Phone/Community");
        game.Click("Term/Phone/Join");
        Assert.Equal([new Uri(address)], desktop.OpenedLinks);
    }

    /// <summary>Opens on an inner panel.</summary>
    sealed class PanelApp : Component, IAppOpened, IAppReturn, IAppClosed
    {
        public readonly List<string> Calls = [];

        public void OnOpen() => Calls.Add("open");

        public void OnClose() => Calls.Add("close");

        public bool OnReturn()
        {
            // True means that the app dealt with the return itself and stays open. That happens
            // once, straight after opening; then the last call is "back" and the phone may close
            // the app. OnOpen must have run first, as an empty list has no last entry.
            bool inner = Calls[^1] == "open";
            if (inner)
                Calls.Add("back");
            return inner;
        }
    }
}
