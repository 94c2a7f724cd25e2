/*
 * Fills the phone with the apps of the current location. AddApps runs at the end of the
 * constructor and calls one screen builder after another; App serves such builders by making a
 * tile and a screen together and linking them through a PhoneApp. The locations app is the
 * exception, with a tile but no screen of its own. Both tiles and Root must exist before any of
 * this runs.
 */
namespace Hashyard.Content;

public sealed partial class Hud
{
    readonly SceneObject tiles, appScreens;

    /// <summary>Every app of the phone, a line each, in the order of their tiles.</summary>
    void AddApps()
    {
        WalletScreen.AddTo(this);
        if (Location == SceneState.Level1Scene)
            TasksScreen.AddTo(this);
        else if (Location == SceneState.Level2Scene)
            DailyTasksScreen.AddTo(this);
        FitnessScreen.AddTo(this);
        // The first location locks its dealer, the second has it open from the start, and the
        // third has none, so Apps.dealer is assigned in the first alone.
        if (Location == SceneState.Level1Scene)
            Apps.dealer = Locked(DealerScreen.AddTo(this, HomeBalance.Vehicles));
        else if (Location == SceneState.Level2Scene)
            DealerScreen.AddTo(this, WarehouseBalance.Vehicles);
        if (Location != SceneState.Level1Scene)
        {
            WorkerScreen.AddTo(this);
            CardScreen.AddTo(this);
        }
        AddLocationsApp();
        StatsScreen.AddTo(this);
        SettingsScreen.AddTo(this);
        CommunityScreen.AddTo(this);
        CloudScreen.AddTo(this);
        LeaderboardScreen.AddTo(this);
        ToolScreens.AddGiftCode(this);
        ToolScreens.AddBugReport(this);
        ToolScreens.AddCamera(this);
        if (Location == SceneState.Level2Scene)
            FridgeScreen.AddTo(this, WarehouseBalance.Burger, WarehouseBalance.Vegetables, WarehouseBalance.Pizza);
        else if (Location == SceneState.Level3Scene)
            FridgeScreen.AddTo(this, HillsideBalance.Burger, HillsideBalance.Vegetables, HillsideBalance.Pizza);
    }

    /// <summary>
    /// Puts an app on the phone: a tile, and a screen with the name over a column of the content, 352 wide and 456 high.
    /// Add the app's rules to the object returned.
    /// </summary>
    public SceneObject App(out PhoneApp app, Tone tone, Sprite icon, string name, params IEnumerable<SceneObject> content)
    {
        tiles.Child(Phone.Tile(tone, icon, name, out var badge, out var count).Bind(out Button button).As(out var tile));
        // A pale tone gives way to indigo in the heading, while the tile keeps the tone it was
        // given.
        var heading = tone.IsPale ? Tone.Indigo : tone;
        // The content's width follows from the phone: 404 less 20 of bezel, 12 of display padding,
        // 12 of padding here and 8 around the content leaves 352.
        appScreens.Child(Ui.Column(
                Ui.Row(Ui.Picture(icon, 34), Ui.Text(out var title, name, Styles.Title.On(heading)).OneLine())
                    .Named("Heading").Size(Rect.Fill, 52).Pad(14, 0, 14, 4).Skinned(heading.Chunky(16) with { Shadow = 0 }),
                Ui.Column(content).Named("Content").Fill().Align(Anchor.Top).Pad(4, 0, 4, 4))
            .Named(name).Fill().Pad(6).Skinned(Tone.Paper.Flat(22)).Blocking().Switched(out _).Grouped(out _)
            .Add(new FadeInOut(), out var zoom)
            .Add(new PhoneApp { tile = tile, icon = button, badge = badge, badgeCount = count, title = title, zoom = zoom }, out app)
            .As(out var screen));
        return screen;
    }

    void AddLocationsApp()
    {
        tiles.Child(Phone.Tile(Tone.Blue, Icons.Map, "Term/Phone/Locations", out _, out _).Bind(out Button icon).As(out var tile));
        // From a later location the way back is always open.
        if (Location == SceneState.Level1Scene)
            Apps.location = Locked(tile);
        // The rules sit on Root because there is no app screen to carry them; the curtain is added
        // to Root as well and handed over as the loading panel.
        Root.Child(Curtains.Leaving().Add(new Departure(), out var departure))
            .Add(new LocationsApp { icon = icon, loadingPanel = departure });
    }
}
