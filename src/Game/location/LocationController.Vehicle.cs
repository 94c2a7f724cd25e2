namespace Hashyard.Game;

public abstract partial class LocationController
{
    /// <summary>The vehicle in use, once the location is rebuilt.</summary>
    public TransportController? vehicle { get; private set; }

    public bool transportDriving => vehicle is { IsTravelling: true };

    /// <summary>How many things lie in the vehicle's trunk.</summary>
    public int transportUsedSlots => currentLevel.minerList.Count(miner => miner.state == Miner.State.TRANSPORT)
        + currentLevel.coffeeList.Count(coffee => coffee.state == Coffee.State.Transport)
        + ((currentLevel as StaffedLevelData)?.supermarketList.Count(goods => goods.state == Supermarket.State.TRANSPORT) ?? 0);

    /// <summary>Puts another of the player's vehicles in the place of the one in use.</summary>
    public void ChangeVehicle(Transport chosen)
    {
        var old = vehicle!.transport;
        (old.active, chosen.active) = (false, true);
        (chosen.position, chosen.rotation, chosen.state) = (old.position, old.rotation, old.state);
        vehicle.Owner.Destroy();
        vehicle = PlaceVehicle(chosen);
    }

    /// <summary>The player has taken a miner's box out of the trunk.</summary>
    public virtual void OnBoxUnloaded() { }

    /// <summary>The vehicle is back with something in its trunk and the player out of it.</summary>
    public virtual void OnCargoHome(SceneObject cargoArea) { }

    protected void SetupTransport()
    {
        if (currentLevel.Vehicle is not { } record)
            return;
        if (currentLevel is Basic2Level)
            RenumberPlace(record);
        if (record.state < 0)
            record.state = Transport.State.INTRO;

        vehicle = PlaceVehicle(record);
        if (record.state != Transport.State.HOME)
            UiHandler.Instance.uiRight.OnCloseRight();
        // The home stands every vehicle that its record calls active where it was left; the first is the one in use.
        if (currentLevel is BasicLevel)
            foreach (var other in currentLevel.transportList.Where(other => other.active && other != record))
                PlaceVehicle(other);
    }

    /// <summary>Early saves of the warehouse numbered its places one higher.</summary>
    void RenumberPlace(Transport record)
    {
        var global = GlobalGateway.Instance.GlobalData;
        if (!global.transportFixL2S && !currentLevel.firstStart)
            record.state--;
        global.transportFixL2S = true;
    }

    static TransportController PlaceVehicle(Transport record)
    {
        var placed = record.transportBuildingTypeSO.prefab.Spawn(record.position, record.rotation).Require<TransportController>();
        placed.transport = record;
        placed.Park();
        return placed;
    }
}
