namespace Hashyard.Game;

/// <summary>
/// Leads a newcomer round the miner store once its welcome has been said: in at the door, to a miner that the money reaches
/// and the vehicle has room for, to the checkout while the cart holds something, and back to the vehicle with what was paid
/// for. Going in again for another load of the trunk, the player says that more fits; once nothing more can be bought or
/// carried, it leads to the place where the ride home is chosen. It ends with the opening's pointers.
/// </summary>
public sealed class StoreGuide : Component
{
    const float PollSeconds = 0.5f, ArrowHeight = 1.2f;

    /// <summary>
    /// Low over the checkout's mat: any higher, and from the camera the arrow stands over the counter behind it, away from
    /// where the player pays.
    /// </summary>
    const float MatArrowHeight = 0.1f;

    /// <summary>Low over the map pad, for the same reason: the trunk stands behind it.</summary>
    const float MapPadArrowHeight = 0.2f;

    List<BuyInteractiveAreaUI> products = [];
    SceneObject? door, checkout, target;

    /// <summary>Whom the store's hall holds.</summary>
    CameraAngleTrigger? hall;

    static BasicLevel Level => GameFlow.Instance.currentLevel;

    protected override void OnFirstFrame()
    {
        products = Scene.FindAll<BuyInteractiveAreaUI>();
        door = Scene.FindAll<RollDoorAnimation>().FirstOrDefault()?.Owner;
        hall = Scene.FindAll<CameraAngleTrigger>().Find(zone => zone.customer);
        checkout = Scene.FindAll<ShopInteractiveAreaUI>().FirstOrDefault()?.Owner.Parent;
        StartRoutine(Lead());
    }

    IEnumerator<Wait> Lead()
    {
        while (true)
        {
            yield return Wait.Seconds(PollSeconds);
            var next = Level is { tutorialQuestPointer: true, Vehicle.state: Transport.State.SATORN }
                && TutorialSpeaker.Instance.dialogs.IsQuiet ? NextStop() : null;
            if (next == target)
                continue;
            if (target is not null)
                QuestPointer.Release(target);
            if (target == Vehicle?.Owner && next is not null && next != MapPad && GameFlow.Instance.transportUsedSlots > 0)
                SayThereIsRoom();
            if ((target = next) is not null)
                QuestPointer.PointAt(target, target == checkout ? MatArrowHeight : target == MapPad ? MapPadArrowHeight : ArrowHeight);
        }
    }

    static VehicleRig? Vehicle => Scene.FindTagged(Tags.Transport)?.Get<VehicleRig>();

    static SceneObject? MapPad => Vehicle?.mapPad;

    static void SayThereIsRoom()
    {
        string remark = GameFlow.Instance.NamingTheVehicle(Terms.Get("Term/Chat/There's room for more on my !"));
        PlayerController.Instance.Say(remark, EmojiType.Happy, about: Vehicle?.body);
    }

    SceneObject? NextStop()
    {
        var location = GameFlow.Instance;
        if (!location.IsCartEmpty)
            return checkout;
        if (!PlayerController.Instance.hands.IsEmpty)
            return Scene.FindTagged(Tags.Transport);
        var miner = products.Find(card => card.product.IsOnSale && card.Refusal() is null)?.Owner.Parent;
        if (miner is null)
            return location.transportUsedSlots > 0 ? MapPad : null;
        // From outside, a pad in the hall would have its arrow over the roof.
        return hall is { IsOccupied: false } ? door ?? miner : miner;
    }
}
