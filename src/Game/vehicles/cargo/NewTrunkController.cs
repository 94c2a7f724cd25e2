namespace Hashyard.Game;

/// <summary>
/// Takes goods at the shops and hands them out at home, the last one first. It knows no limit: the shops sell no more than fits.
/// </summary>
public sealed class NewTrunkController : CargoArea
{
    const float OpenSeconds = 0.25f;

    public required Label text;

    /// <summary>Holds the text, and is scaled to nothing while the player is elsewhere.</summary>
    public required SceneObject sign;

    /// <summary>A lid or door on its hinge, if the vehicle has one.</summary>
    public SceneObject? lid;

    public Quaternion lidOpen;

    readonly TweenSlot opening = new();

    TransportBuildingTypeSO Model => Vehicle.transport.transportBuildingTypeSO;

    bool CanUnload => Vehicle.IsAtHome && !Hands.IsFull && slots.LastChild is { } top && GoesWithWhatIsCarried(top);

    protected override bool CanTransfer => CanLoad || CanUnload;

    /// <summary>Puts back on top of the pile what a save says was in the trunk.</summary>
    public void Restore(SceneObject item)
    {
        item.At(Stow(item)).Rotated(Quaternion.Identity);
        SetVisible(item, !Vanishes(item));
    }

    protected override void Transfer()
    {
        if (Vehicle.IsAtHome)
            Unload(slots.LastChild!);
        else
            Load(Hands.Top!);
        UpdateUI();
    }

    protected override void Arrive()
    {
        base.Arrive();
        UpdateUI();
        SetOpen(true);
    }

    protected override void Leave()
    {
        base.Leave();
        SetOpen(false);
    }

    // A player who sets off from within the area never leaves it on foot.
    protected override void OnDisabled()
    {
        opening.Cancel();
        sign.Scaled(0);
        lid?.Rotated(Quaternion.Identity);
    }

    /// <summary>At the parents' home the stations take one kind of goods at a time, so the hands must not hold a mix.</summary>
    static bool GoesWithWhatIsCarried(SceneObject item) =>
        Hands.Top is not { } carried || LocationController.Instance.currentLevel is StaffedLevelData
        || carried.Tag == (item.Tag == Tags.Box ? Tags.Box : Tags.Coffee);

    static void SetVisible(SceneObject item, bool visible) =>
        item.GetAllInChildren<MeshView>().ForEach(view => view.Visible = visible);

    static Vector3 Note(SceneObject item, Vector3 place)
    {
        var record = item.Require<ICargo>().Record;
        (record.position, record.rotation) = (place, Quaternion.Identity);
        return place;
    }

    bool Vanishes(SceneObject item) =>
        Model.trunkBehaviour == TransportBuildingTypeSO.State.Shrink || item.Tag == Tags.Supermarket;

    void Load(SceneObject item)
    {
        ItemMoves.Glide(item, Stow(item), squeeze: true).OnComplete(() => SetVisible(item, !Vanishes(item)));
        item.Require<ICargo>().OnLoaded();
        PlayerController.Instance.AfterHandingOver();
    }

    void Unload(SceneObject item)
    {
        SetVisible(item, true);
        ItemMoves.Glide(item, Note(item, ObjectStackHeight.PutOnTop(Hands.carryObject, item)), squeeze: true);
        item.Require<ICargo>().OnUnloaded();
    }

    Vector3 Stow(SceneObject item)
    {
        var place = ObjectStackHeight.PutOnTop(slots, item);
        if (!Vanishes(item))
            return Note(item, place);

        // What is not seen takes no room in the pile.
        var height = item.Require<ObjectStackHeight>();
        height.lastPosition.Z -= height.stackHeight;
        return Note(item, Vector3.Zero);
    }

    void UpdateUI() => text.Text =
        slots.Children.Count == Model.maxSlots ? Terms.Get("Term/Misc/MAX") : $"{slots.Children.Count}/{Model.maxSlots}";

    void SetOpen(bool open)
    {
        opening.Replace(Tween.Scale(sign, open ? 1 : 0, OpenSeconds, open ? Ease.OutBack : Ease.InBack));
        if (lid is null)
            return;
        opening.Add(Tween.RotateLocal(lid, open ? lidOpen : Quaternion.Identity, OpenSeconds, Ease.OutQuad));
        Audio.Play(open ? Sounds.CarDoorOpen : Sounds.CarDoorClose, at: Owner);
    }
}
