namespace Hashyard.Game;

/// <summary>On every coffee pack and machine.</summary>
public sealed class CoffeeHolder : CarriedGoods
{
    public Coffee coffee = new();

    /// <summary>Its children are the cups: those of a full pack, taken from the last, or what a machine has brewed.</summary>
    public required SceneObject coffeeSlots;

    public required bool coffeemachine;

    public override BuildingType Record => coffee;

    public override void OnSpawned()
    {
        base.OnSpawned();
        coffee = new();
    }

    /// <summary>Takes the record; a pack shows as many cups as it has left.</summary>
    public void Hold(Coffee record)
    {
        coffee = record;
        for (int i = 0; !coffeemachine && i < coffeeSlots.Children.Count; i++)
            coffeeSlots.Children[i].SetActive(i < record.amount);
    }

    public override void OnLoaded() => coffee.state = Coffee.State.Transport;

    public override void OnUnloaded()
    {
        coffee.state = Coffee.State.Carry;
        base.OnUnloaded();
        if (LocationController.Instance.currentLevel.IsVehicleAtHome)
            TutorialSpeaker.Existing?.FirstTimeCoffeePickup();
    }

    protected override void StartCarrying(PlayerController player) => player.CarryCoffee(true);
}
