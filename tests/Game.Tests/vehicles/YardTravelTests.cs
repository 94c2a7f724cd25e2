/*
 * Checks travel at two locations in a scene built by code, with one van, two-point routes between
 * fixed stops and a door that notes what it is told. Start puts a level record with the van into
 * the game's data, defines the scene under the level's name and starts in it, while Driver picks
 * the controller for the level's type. The tests then ride or set off, and compare the van's state
 * and position, the door and the right column of the UI.
 */
using Hashyard.Content;
using static Hashyard.Engine.Build;
using static Hashyard.Game.Transport.State;
using Place = Hashyard.Game.Transport.State;

namespace Hashyard.Game.Tests;

/// <summary>The later locations' rules, on a bare plain with straight roads.</summary>
public sealed class YardTravelTests : IDisposable
{
    /// <summary>
    /// Roads home end at Gate, 8 units from Parking; the last stretch is a spline of its own.
    /// </summary>
    static readonly Vector3 Parking = Vector3.Zero, Gate = new(0, 0, 8);

    static readonly Dictionary<Place, Vector3> Stops = new()
    {
        [HOME] = Parking,
        [SATORN] = new(30, 0, 0),
        [COFFEESHOP] = new(-30, 0, 0),
        [SUPERMARKET] = new(0, 0, -30),
        [INTRO] = new(0, 0, 40),
    };

    readonly HeadlessGame game = new();
    readonly Door door = new();

    static bool ShowsRightColumn => UiHandler.Instance.uiRight.Owner.ActiveSelf;

    public void Dispose() => game.Dispose();

    static NewTransportController Driver(BaseLevelData level)
    {
        // Each ordered pair of different stops gets a road, except those towards INTRO, which can
        // only be left. That makes 5 starts times 4 ends, less the 4 pairs of a stop with itself:
        // 16 roads.
        var routes = (from start in Stops
                      from end in Stops
                      where start.Key != end.Key && end.Key != INTRO
                      select (start, end))
            .ToDictionary(way => (way.start.Key, way.end.Key),
                way => new Spline([way.start.Value, way.end.Key == HOME ? Gate : way.end.Value]));
        // The two yard splines run in opposite directions: this one from the parking place out to
        // the gate, the other from the gate in.
        return level is Basic2Level
            ? new TransportController_L2S { routes = routes, homeToParking = new([Parking, Gate]) }
            : new TransportController_L3S { routes = routes, OutsideToHome = new([Gate, Parking]) };
    }

    /// <summary>
    /// By default the level reached is 2, which opens the supermarket, and the save counts as
    /// renumbered, so the van starts at the place given.
    /// </summary>
    void Start(BaseLevelData level, Place place, int reached = 2, bool isRenumbered = true) =>
        game.StartIn($"{level.Location}", data => Arrange(data, level, place, reached, isRenumbered));

    void Arrange(GameData data, BaseLevelData level, Place place, int reached, bool isRenumbered)
    {
        var van = VehicleModels.Van.Asset(0, new(Speed: 2, Slots: 4), () => Driver(level));
        level.sceneName = $"{level.Location}";
        (level.level, level.maxLevel, level.maxExp, level.prestigeLevel) = (reached, 16, 45, 1);
        level.transportList.Add(new Transport { state = place, active = true }.Of(van, Parking, Quaternion.Identity));
        data.globalData.transportFixL2S = isRenumbered;
        data.PutLevel(level);
        // The scene's name must be the one StartIn receives; both are made from level.Location.
        game.Stage.DefineScene(level.sceneName, () =>
        {
            var hud = new Hud(level.Location);
            // The ground is one unit thick and centred at -0.5, so its top is at height 0, where
            // the stops lie.
            return Node("Plain").Solid(new(100, 1, 100), center: new(0, -0.5f, 0))
                .Child(
                    Player.Holder(hud.Joystick, out var player).At(-6, 0, 0),
                    new LocationCameras(player.Owner, Vector3.Zero).Root,
                    hud.Root,
                    Node("Door").Tagged(Tags.Rolltor).Add(door),
                    Curtains.Leaving().As(out var loading))
                .Add(new PlainFlow { preloadAssets = [van], loadingPanel = loading });
        });
    }

    void AssertStandsAt(Place place)
    {
        game.Run(0.5f);
        Assert.Equal(place, game.Vehicle.transport.state);
        Assert.InRange(Vector3.Distance(Stops[place], game.Vehicle.Owner.Position), 0, 0.01f);
        Assert.Equal(place == HOME, ShowsRightColumn);
    }

    [Fact]
    public void AtTheWarehouseTheVehicleReversesHomeAndTheDoorIsOpenOnlyWhileItStandsThere()
    {
        Start(new Basic2Level(), INTRO);
        // From INTRO the van goes home by itself, without an order to set off.
        game.RunUntil(() => game.Vehicle.IsAtHome);
        Assert.True(door.IsOpen);

        // HOME comes last, so that the check after the loop sees the van parked.
        foreach (var place in new[] { SATORN, SUPERMARKET, COFFEESHOP, HOME })
        {
            game.RideTo(place);
            AssertStandsAt(place);
            Assert.Equal(place == HOME, door.IsOpen);
        }
        // The van comes in from the gate at z = 8 to z = 0 but faces towards +z, so it has driven
        // in backwards.
        Assert.Equal(1, game.Vehicle.Owner.Forward.Z, 0.01f);
    }

    [Theory]
    [InlineData(INTRO)]
    [InlineData(SATORN)]
    public void InTheValleyEveryTripStopsForTheScannerAndOnlyTripsHomeGoOnIntoTheYard(Place start)
    {
        Start(new Basic3Level(), start);
        if (start != INTRO)
            game.SetOffFor(HOME);
        game.RunUntil(() => door.Scans == 1);
        // On a trip home the van stands at the gate for 3 s after the scan before it moves on.
        Assert.Equal(3, game.RunUntil(() => !game.Vehicle.Owner.Position.SameAs(Gate)), 0.1f);
        game.RunUntil(() => game.Vehicle.IsAtHome);
        AssertStandsAt(HOME);

        game.SetOffFor(SUPERMARKET);
        game.RunUntil(() => door.Scans == 2);
        // Here the time runs from the scan to the end of the whole trip, unlike the wait measured
        // above. Scans adds up over both trips, hence the 2.
        Assert.Equal(2.5f, game.RunUntil(() => !game.Vehicle.IsTravelling), 0.1f);
        AssertStandsAt(SUPERMARKET);
    }

    [Fact]
    public void NobodyLeavesBeforeTheFirstPurchaseAndTheSupermarketWaitsForLevelTwo()
    {
        // The test keeps the record, so that clearing firstStart further down takes effect in the
        // running game.
        var level = new Basic2Level { firstStart = true };
        Start(level, HOME, reached: 1);
        game.WalkUpToVehicle();
        Assert.True(door.IsOpen);
        Assert.False(game.Shows("Where to?"));

        level.firstStart = false;
        game.WalkUpToVehicle();
        game.Run(0.5f);
        Assert.NotNull(game.FindButton("COFFEESHOP"));
        Assert.Null(game.FindButton("SUPERMARKET"));
    }

    /// <summary>
    /// An early SATORN becomes HOME and DELIVERY becomes INTRO. With firstStart set the place is
    /// kept, but the save is still marked as renumbered.
    /// </summary>
    [Theory]
    [InlineData(SATORN, false, HOME)]
    [InlineData(DELIVERY, false, INTRO)]
    [InlineData(SATORN, true, SATORN)]
    public void AnEarlySaveOfTheWarehouseHasItsPlaceRenumberedOnce(Place saved, bool firstStart, Place expected)
    {
        Start(new Basic2Level { firstStart = firstStart }, saved, isRenumbered: false);
        Assert.Equal(expected, game.Vehicle.transport.state);
        Assert.True(game.Data.globalData.transportFixL2S);
    }

    /// <summary>
    /// Starts with these three steps only, in this order, which is enough for a plain with a van
    /// and a player.
    /// </summary>
    sealed class PlainFlow : LocationController
    {
        protected override string Music => Sounds.WarehouseMusic;

        protected override Action[] Chain => [SetupReferences, SetupTransport, SetupCharacter];
    }

    /// <summary>
    /// Plays both the roller door and the yard gate. It begins closed, so an open door shows that
    /// the game has opened it.
    /// </summary>
    sealed class Door : Component, IRollerDoor, IYardGate
    {
        public bool IsOpen { get; private set; }
        public int Scans { get; private set; }

        public void OpenRolltor() => IsOpen = true;

        public void CloseRolltor() => IsOpen = false;

        public void PlateScanner() => Scans++;
    }
}
