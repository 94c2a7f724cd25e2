using static Hashyard.Game.ScriptLocalization;

namespace Hashyard.Game;

// Freight: the player loads boxes and crates at the garage and unloads them on the hill. What lies in the cabin keeps its
// carried state, and its record names the elevator as its parent, so a save finds it there again.
public sealed partial class ElevatorManager
{
    /// <summary>Its children are the piles that the freight is stacked on, each growing along its local z.</summary>
    public required SceneObject cargoSlots;

    public int CargoCount => cargoSlots.Children.Sum(pile => pile.Children.Count);

    /// <summary>What a record in the cabin has as its parent's position: the elevator's own place, which nothing else has.</summary>
    public Vector3 CargoMark => Owner.Parent!.Position;

    static Hands Hands => PlayerController.Instance.hands;

    // Loading is done at the garage and unloading on the hill, and each only while there is something to move.
    bool CanDrop => record.state == Elevator.State.EtageE && IsFreight(Hands.Top);

    bool CanPickup => record.state == Elevator.State.Etage1 && CargoCount > 0 && !Hands.IsFull;

    /// <summary>Whether a saved record says that it lies in the cabin.</summary>
    public bool Holds(Vector3 parentPosition) => parentPosition.SameAs(CargoMark);

    /// <summary>Puts back into the cabin what a save says lies there.</summary>
    public void Restore(SceneObject item) => item.At(Stow(item)).Rotated(Quaternion.Identity);

    public void Button_Drop()
    {
        if (isRiding || !UtilsClass.Answer(IsFreight(Hands.Top)))
            return;
        if (CargoCount >= Capacity)
        {
            UtilsClass.HapticError();
            PlayerController.Instance.Say(Terms.Get("Term/Chat/The elevator takes no more."), EmojiType.Angry);
            return;
        }
        while (CargoCount < Capacity && Hands.Top is { } item && IsFreight(item))
        {
            ItemMoves.Glide(item, Stow(item), squeeze: true);
            PlayerController.Instance.AfterHandingOver();
        }
        popup.Offer(CanDrop, CanPickup);
        UpdateElevatorUI();
        GameDataManager.Save();
    }

    public void Button_Pickup()
    {
        if (isRiding || !UtilsClass.Answer(!Hands.IsFull && CargoCount > 0))
            return;
        while (!Hands.IsFull && cargoSlots.Children.MaxBy(pile => pile.Children.Count)?.LastChild is { } item)
        {
            var record = item.Require<ICargo>().Record;
            (record.position, record.rotation) = (ObjectStackHeight.PutOnTop(Hands.carryObject, item), Quaternion.Identity);
            SetParentPosition(item, Vector3.Zero);
            item.Require<ICargo>().OnUnloaded();
            ItemMoves.Glide(item, record.position, squeeze: true);
        }
        PlayerController.Instance.RememberPlace();
        popup.Offer(CanDrop, CanPickup);
        UpdateElevatorUI();
        GameDataManager.Save();
    }

    /// <summary>Boxed miners and supermarket crates that are paid for; finished miners and meals go by hand.</summary>
    static bool IsFreight(SceneObject? item) => item?.Get<ICargo>() is not null
        && item.Get<IPurchased>()?.isPurchased() == true && (item.Tag == Tags.Box || item.Get<SupermarketSystem>() is { finishedFood: false });

    /// <summary>Sets the item on the lowest pile, and records it there.</summary>
    Vector3 Stow(SceneObject item)
    {
        var pile = cargoSlots.Children.MinBy(pile => pile.Children.Count)!;
        var record = item.Require<ICargo>().Record;
        (record.position, record.rotation) = (ObjectStackHeight.PutOnTop(pile, item), Quaternion.Identity);
        SetParentPosition(item, CargoMark);
        return record.position;
    }

    static void SetParentPosition(SceneObject item, Vector3 parent)
    {
        if (item.Get<MiningSystemMiner>() is { } box)
            box.miner.parentPosition = parent;
        else
            item.Require<SupermarketSystem>().supermarket.parentPosition = parent;
    }
}
