namespace Hashyard.Game;

/// <summary>On every coffee pack and machine.</summary>
public sealed class CoffeeHolder : CarriedGoods, ICargo
{
    public Coffee coffee = new();

    /// <summary>Its children are all the cups it can hold; the first ones are shown, as many as its record has.</summary>
    public required SceneObject coffeeSlots;

    public required bool coffeemachine;

    public override BuildingType Record => coffee;

    public override void OnSpawned()
    {
        base.OnSpawned();
        coffee = new();
    }

    /// <summary>Takes the record; it shows as many cups as are left.</summary>
    public void Hold(Coffee record)
    {
        coffee = record;
        record.amount = Math.Clamp(record.amount, 0, coffeeSlots.Children.Count);
        for (int i = 0; i < coffeeSlots.Children.Count; i++)
            coffeeSlots.Children[i].SetActive(i < record.amount);
    }

    public void AddCup() => coffeeSlots.Children[coffee.amount++].SetActive(true);

    /// <summary>Hides the last cup shown, and returns it for its pose.</summary>
    public SceneObject GetNextCoffee() => coffeeSlots.Children[--coffee.amount].Hidden();

    public void SendHome() => LocationController.Instance.coffeeTableList[0].DropCoffeeExternal(this);

    public override void OnLoaded() => coffee.state = Coffee.State.Transport;

    public override void OnUnloaded()
    {
        coffee.state = Coffee.State.Carry;
        base.OnUnloaded();
        if (!LocationController.Instance.currentLevel.IsVehicleAtHome)
            return;
        TutorialSpeaker.Existing?.FirstTimeCoffeePickup();
        TutorialSpeaker_L2S.Existing?.FirstTimeCoffeePickup();
    }

    protected override void StartCarrying(PlayerController player) => player.CarryCoffee(true);
}
