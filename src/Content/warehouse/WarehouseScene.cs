namespace Hashyard.Content;

/// <summary>The warehouse: its scenery, the player, and one line for each area of the game that plays in it.</summary>
public static partial class WarehouseScene
{
    /// <summary>
    /// The scenery and tables that every build of the warehouse shares, made in static constructors, which run once and keep
    /// other threads waiting meanwhile. None of these reaches a model made on first use, which two threads could make twice.
    /// </summary>
    static readonly Type[] Shared =
    [
        typeof(RiverValley), typeof(WarehouseRoutes), typeof(Market), typeof(WarehouseBalance), typeof(WarehouseLayout),
        typeof(Neighbourhood), typeof(WarehouseParking), typeof(CoffeeHouse), typeof(WarehouseHires), typeof(WarehouseHall),
    ];

    /// <summary>Makes on the calling thread what the first build of the warehouse would otherwise make in its frame.</summary>
    public static void Prepare()
    {
        foreach (var type in Shared)
            System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(type.TypeHandle);
    }

    public static SceneObject Build()
    {
        var hud = new Hud(SceneState.Level2Scene);

        var holder = Player.Holder(hud.Joystick, out var player).At(WarehouseLayout.PlayerHolder);
        var cameras = new LocationCameras(player.Owner, origin: Vector3.Zero);
        var overview = cameras.AddOverview(WarehouseLayout.OverviewCentre, WarehouseLayout.OverviewSize);

        var world = WarehouseWorld.Build(out var roofKitchen, out var waterfallFade);

        var stations = new WarehouseStations();
        var loading = Curtains.Leaving();
        var flow = new GameFlow_L2S
        {
            preloadAssets = WarehouseAssets.Table,
            preloadTasks = WarehouseTasks.Table,
            preloadDailyTasks = WarehouseDailyTasks.Table,
            levelList = WarehouseLevels.All,
            pfSecretRoomCoins = WarehouseRiddle.SecretCoins,
            storageArea = stations.Storage,
            pickupArea = stations.Pickup,
            parkingCarsList = stations.Cars,
            questPointerPosition = stations.Spots,
            roofKitchen = roofKitchen,
            waterFallFadeTrigger = waterfallFade,
            transportLevelList = DealerScreen.Tiers(hud),
            toiletPaperSystem = Washrooms.PaperShelf(WarehouseLayout.PaperShelf),
            loadingPanel = loading,
        };

        return Node("Warehouse").Child(
            world,
            WarehouseRiddle.Build(world),
            WarehouseWorld.Doors(),
            WarehouseWorld.Shops(player.Owner),
            MiningScene.Build(WarehouseLayout.CoinPiles),
            stations.Build(),
            WarehouseGrowth.Milestones(),
            Amenities(flow),
            holder,
            cameras.Root,
            Curtains.Arriving(),
            hud.Root,
            AbsenceScreens.Build(hud, flow, WarehouseBalance.Electricity),
            ChestShop.ForCards(hud),
            RewardZones.CashMachines(hud, WarehouseLayout.MoneyZones),
            JetPackZone.Build(WarehouseLayout.JetPackZone),
            SecurityReportScreen.Build(out var report),
            WarehouseThieves.Build(report),
            WarehouseGuidance.Build(hud).As(out var guidance),
            CardTutorial.Build(hud, guidance.GetInChildren<DialogPanel>()!),
            Compasses.WithZoom(hud.Right, cameras, overview),
            Pointers.Quest(),
            WarehouseWorkers.Build(hud, flow),
            WorkerBoost.Build(hud),
            VehicleParts.TrunkCounter(hud),
            Node("GameController").Tagged(Tags.GameController).Child(loading).Add(flow));
    }
}
