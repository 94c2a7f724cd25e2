namespace Hashyard.Game;

/// <summary>On every crate from the supermarket and every cooked meal, in all locations.</summary>
public sealed class SupermarketSystem : CarriedGoods, IPurchased
{
    public required ParticleSystem particles;

    public Supermarket supermarket = new Supermarket_L2S();

    /// <summary>The player has cooked this meal and not served it yet.</summary>
    public bool finishedFood;

    public override BuildingType Record => supermarket;

    public SupermarketBuildingTypeSO.SupermarketType Type => supermarket.supermarketBuildingTypeSO.type;

    /// <summary>What lies in the slots that are the rack's children.</summary>
    public static IEnumerable<SupermarketSystem> StoredIn(SceneObject rack) =>
        rack.Children.SelectMany(slot => slot.Children).Select(crate => crate.Require<SupermarketSystem>());

    /// <summary>Shows the record's crate in a station's slot at once.</summary>
    public static void Restore(Supermarket record, SceneObject slot, SceneObject station)
    {
        FileAt(station, record);
        LocationController.Instance.SpawnGroceries(record.supermarketBuildingTypeSO.box, record, slot);
    }

    /// <summary>Lets it glide from the player's hands into a station's slot.</summary>
    public Tween Stow(SceneObject slot, SceneObject station)
    {
        FileAt(station, supermarket);
        Owner.SetParent(slot);
        PlayerController.Instance.AfterHandingOver();
        return ItemMoves.Glide(Owner, Vector3.Zero, squeeze: true);
    }

    /// <summary>Lets it glide onto the player's stack.</summary>
    public void HandToPlayer()
    {
        supermarket.position = ObjectStackHeight.PutOnTop(PlayerController.Instance.hands.carryObject, Owner);
        OnUnloaded();
        ItemMoves.Glide(Owner, supermarket.position);
    }

    public void Puff() => particles.Play();

    /// <summary>Takes it out of the scene and the save.</summary>
    public void UseUp()
    {
        StaffedLocationController.Instance.currentLevel.supermarketList.Remove(supermarket);
        LocationController.Instance.pool.Despawn(Owner);
    }

    public bool isPurchased() => supermarket.state != Supermarket.State.NULL;

    public override void OnSpawned()
    {
        base.OnSpawned();
        (supermarket, finishedFood) = (new Supermarket_L2S(), false);
    }

    public override void OnLoaded() => supermarket.state = Supermarket.State.TRANSPORT;

    public override void OnUnloaded()
    {
        supermarket.state = Supermarket.State.CARRY;
        base.OnUnloaded();
        if (!LocationController.Instance.currentLevel.IsVehicleAtHome)
            return;
        if (supermarket.supermarketBuildingTypeSO.IsToiletPaper)
            TutorialSpeaker_L2S.Existing?.FirstTimeToiletPaperPickup();
        else
            TutorialSpeaker_L2S.Existing?.FirstTimeSupermarketPickup();
    }

    protected override void StartCarrying(PlayerController player) => player.CarrySupermarket(true);

    static void FileAt(SceneObject station, Supermarket record) => (record.state, record.parentPosition, record.position, record.rotation) =
        (Supermarket.State.BOX, station.Position, Vector3.Zero, Quaternion.Identity);
}
