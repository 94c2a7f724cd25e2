namespace Hashyard.Content;

/// <summary>The hill station: its scenery, the player, the elevator, and one line for each area of the game that plays in it.</summary>
public static class HillsideScene
{
    public static SceneObject Build()
    {
        var hud = new Hud(SceneState.Level3Scene);

        var holder = Player.Holder(hud.Joystick, out var player, brisk: true).At(HillsideLayout.PlayerHolder);
        var cameras = new LocationCameras(player.Owner, origin: Vector3.Zero);
        var overview = cameras.AddOverview(HillsideLayout.OverviewCentre, HillsideLayout.OverviewSize);
        // Between the hill and the valley there is nothing to see, so a view that goes from one to the other cuts.
        cameras.Brain.CutDistance = HillsideLayout.SiteDistance;

        var storage = BoxStorages.Extensible(HillsideLayout.Storage.Building);
        var pickup = PickupAreas.Extensible(HillsideLayout.Pickup.Building);
        SceneObject[] spots = [.. HillsideLayout.QuestPointers.Select(Pointers.Spot)];
        var loading = Curtains.Leaving();
        var elevator = HillsideElevator.Build(HillsideLayout.ElevatorRoot, out var elevatorManager);
        var flow = new GameFlow_L3S
        {
            preloadAssets = HillsideAssets.Table,
            levelList = HillsideLevels.All,
            storageArea = storage,
            pickupArea = pickup,
            questPointerPosition = spots,
            elevatorManager = elevatorManager,
            pfOpeningCoins = HillsideGrowth.OpeningCoins,
            loadingPanel = loading,
        };

        return Node("HillStation").Child(
            HillsideWorld.Build(),
            HillsideWorld.Shops(player.Owner),
            MiningScene.Build(HillsideLayout.CoinPiles),
            Node("Stations").Child(storage.Owner, pickup.Owner).Child(spots),
            elevator,
            HillsideGrowth.Milestones(),
            holder,
            cameras.Root,
            Curtains.Arriving(),
            hud.Root,
            AbsenceScreens.Build(hud, flow, tariff: null),
            ChestShop.ForCards(hud),
            RewardZones.CashMachines(hud, HillsideLayout.MoneyZones),
            Compasses.WithZoom(hud.Right, cameras, overview),
            Pointers.Quest(),
            HillsideWorkers.Build(hud, flow),
            VehicleParts.TrunkCounter(hud),
            Node("GameController").Tagged(Tags.GameController).Child(loading).Add(flow));
    }
}
