namespace Hashyard.Game;

/// <summary>A rack of running miners. The player stands at it to put a miner in, or to repair one that burns.</summary>
public sealed partial class ShelveSystem : Component
{
    const float PlaceSeconds = 1;

    /// <summary>
    /// How far beside its frame the player still stands at the shelf. Pressed against a side is 0.22 from it, and two small
    /// shelves in a row are 0.66 apart, so that between them the player is at one of them at a time.
    /// </summary>
    public const float SideReach = 0.3f;

    /// <summary>Its children are the slots, in the order in which they fill; a slot's child is its miner.</summary>
    public required SceneObject shelveSlots;

    public required MeshView frame;

    /// <summary>The pool of light on the floor, in the colour of the lowest running miner.</summary>
    public required MeshView glow;

    public required FillBar progressBar, progressBarRepair;
    public required ShelfSound miningMinerSound, brokenMinerFireSound;
    public required InteractionUIInspectShelve interactionUIInspectShelve;

    /// <summary>Set by whoever places the shelf.</summary>
    public Shelve shelve = null!;

    /// <summary>How long the bar that is showing has been filling.</summary>
    float time;

    /// <summary>Set when a larger shelf has taken this one's place.</summary>
    bool stop;

    /// <summary>Whether the player is where the shelf is worked at, which is less than all of its trigger.</summary>
    bool isAt;

    public bool HasPlayer => isAt;

    /// <summary>
    /// How far beside its mark the player still stands at the shelf in front of its frame, on its -x and its +x side: as far
    /// as its trigger's reach carries each side in the world, where the figure's feet are still drawn over the mark, but
    /// short of the next shelf's mark in a row. Taken as the player comes, since shelves are bought and grow meanwhile.
    /// </summary>
    (float Minus, float Plus) besideMark;

    /// <summary>The strip kept in a row between where one shelf's mark acts and where the next one's does.</summary>
    const float MarkGap = 0.05f;

    public IEnumerable<MiningSystemMiner> Miners =>
        shelveSlots.Children.Select(slot => slot.FirstChild?.Get<MiningSystemMiner>()).OfType<MiningSystemMiner>();

    int MaxSlots => shelve.shelveBuildingTypeSO.maxSlots;

    static PlayerController Player => PlayerController.Instance;

    public SceneObject? GetNextShelveSlot()
    {
        for (int i = 0; i < shelveSlots.Children.Count; i++)
        {
            if (shelveSlots.Children[i].FirstChild is null)
                return shelveSlots.Children[i];
        }
        return null;
    }

    public void OnMinerStateChanged()
    {
        miningMinerSound.FadeTo((float)(shelve.usedSlots - shelve.brokenSlots) / MaxSlots);
        brokenMinerFireSound.FadeTo((float)shelve.brokenSlots / MaxSlots);
        var lit = Miners.FirstOrDefault(shelved => shelved.miner.state == Miner.State.MINING)?.accessoiresMinerController;
        (glow.Visible, glow.Tint) = (lit is not null, lit?.fanColor ?? Color.White);
    }

    /// <summary>An upgrade: the miners move over, slot for slot and still running, and the old shelf and its record go.</summary>
    public void TakeOverFrom(ShelveSystem old)
    {
        old.stop = true;
        old.Enabled = false;
        foreach (var (from, to) in old.shelveSlots.Children.Zip(shelveSlots.Children))
            from.FirstChild?.SetParent(to, keepWorldPose: false);
        (shelve.usedSlots, shelve.brokenSlots) = (old.shelve.usedSlots, old.shelve.brokenSlots);
        OnMinerStateChanged();

        LocationController.Instance.currentLevel.shelveList.Remove(old.shelve);
        // Workers who are repairing there need a step in which to finish.
        old.Owner.Destroy(afterSeconds: 0.1f);
    }

    protected override void OnFirstFrame()
    {
        OnMinerStateChanged();
        if (!LocationController.Instance.MinersDropCoins)
            StartRoutine(DropCoin());
    }

    protected override void OnTriggerEnter(SceneObject other) => besideMark = BesideMark();

    protected override void OnTriggerStay(SceneObject other)
    {
        if (!IsAt(other))
        {
            Leave();
            return;
        }
        if (!isAt)
        {
            isAt = true;
            interactionUIInspectShelve.EnableUI();
        }
        if (IsReadyToPlaceMiner())
            DropProcess();
        else if (shelve.brokenSlots > 0 && Player.hands.IsEmpty)
            RepairMinerProcess();
        else
            StopWork();
    }

    protected override void OnTriggerExit(SceneObject other) => Leave();

    void Leave()
    {
        StopWork();
        if (!isAt)
            return;
        isAt = false;
        interactionUIInspectShelve.DisableUI();
    }

    /// <summary>
    /// In front of the frame, across its width, or beside it within <see cref="SideReach"/>; never behind it, where a wall
    /// may stand, nor in front of the gap between two shelves, which would be both.
    /// </summary>
    bool Reaches(Vector3 place)
    {
        // By turn alone: the shelf grows from nothing as it appears.
        var local = Quaternion.Inverse(Owner.Rotation).Rotate(place - Owner.Position);
        var frameArea = frame.Mesh.Bounds;
        if (local.Z < frameArea.Min.Z)
            return false;
        if (local.X >= frameArea.Min.X && local.X <= frameArea.Max.X)
            return true;
        if (local.Z > frameArea.Max.Z && local.X >= frameArea.Min.X - besideMark.Minus && local.X <= frameArea.Max.X + besideMark.Plus)
            return true;
        float beside = Math.Max(frameArea.Min.X - local.X, local.X - frameArea.Max.X);
        return beside <= SideReach && local.Z <= frameArea.Max.Z + 0.05f;
    }

    /// <summary>
    /// Where in its trigger the player is (<see cref="Reaches"/>); or short of the mark, turned to it, counted only for the
    /// body being drawn over it, for the work there, a miner to put in or one to repair, not to look the shelf over, which
    /// is done on the mark.
    /// </summary>
    bool IsAt(SceneObject other)
    {
        var trigger = Owner.Require<Trigger>();
        if (other.Get<Body>() is not { } body)
            return Reaches(other.Position);
        if (body.SeenOn == trigger && (IsReadyToPlaceMiner() || (shelve.brokenSlots > 0 && Player.hands.IsEmpty)))
            return true;
        return trigger.DistanceAcross(other.Position) < body.Radius && Reaches(other.Position);
    }

    (float Minus, float Plus) BesideMark()
    {
        var reach = Owner.Require<Trigger>().Reach;
        float Side(float sign) => reach?.Invoke(Owner.Rotation.Rotate(new Vector3(sign, 0, 0)).Flat().Normalized()) ?? 0;
        float minus = Side(-1), plus = Side(1);
        var own = frame.Mesh.Bounds;
        foreach (var node in Scene.FindAllTagged(Tags.Shelve))
        {
            if (node == Owner || node.Get<ShelveSystem>() is not { IsRunning: true, stop: false } next
                || Vector3.Dot(next.Owner.Forward, Owner.Forward) < 0.99f)
                continue;
            var local = Quaternion.Inverse(Owner.Rotation).Rotate(next.Owner.Position - Owner.Position);
            var theirs = next.frame.Mesh.Bounds;
            if (Math.Abs(local.Z) > 0.5f)
                continue;
            // Turned alike, the side that faces the next shelf meets that shelf's other side: the one toward the camera
            // reaches as far as it may short of the other's rim, and the other only into what is left.
            if (local.X > 0)
                plus = Math.Min(plus, Share(local.X + theirs.Min.X - own.Max.X, plus, minus));
            else
                minus = Math.Min(minus, Share(own.Min.X - local.X - theirs.Max.X, minus, plus));
        }
        return (minus, plus);
    }

    /// <summary>What of a gap in a row a side reaching <paramref name="mine"/> takes against one reaching <paramref name="theirs"/>.</summary>
    static float Share(float gap, float mine, float theirs)
    {
        float room = Math.Max(gap - MarkGap, 0);
        if (mine == theirs)
            return Math.Min(mine, room / 2);
        return mine > theirs ? Math.Min(mine, room) : Math.Max(0, Math.Min(mine, room - Math.Min(theirs, room)));
    }

    protected override void OnDisabled() => StopWork();

    bool IsReadyToPlaceMiner() => Player.hands.Top?.Tag == Tags.Miner && GetNextShelveSlot() is not null;

    void DropProcess()
    {
        time += Time.Delta;
        progressBar.Show(time / PlaceSeconds);
        if (time < PlaceSeconds)
            return;
        StopWork();
        Drop(Player.hands.Top!.Require<MiningSystemMiner>());
    }

    void Drop(MiningSystemMiner placed)
    {
        placed.Owner.SetParent(GetNextShelveSlot());
        if (Player.hands.IsEmpty)
            Player.CarryObjects(false);

        var record = placed.miner;
        record.state = Miner.State.MINING;
        (record.position, record.rotation, record.parentPosition) = (Vector3.Zero, Quaternion.Identity, Owner.Position);
        record.minerBuildingTypeSO.BookShare(isWorking: true);
        shelve.usedSlots++;
        if (shelve.usedSlots >= MaxSlots && !shelve.full)
        {
            shelve.full = true;
            Owner.Require<AreaDestroyEvents>().OnDestroyAction();
        }
        EventTriggerSystem.Existing?.MinerShelved(shelve);
        TaskMissionManager.TaskProgressChange(TaskIds.MinerShelved);

        ItemMoves.Glide(placed.Owner, Vector3.Zero, squeeze: true).OnComplete(() =>
        {
            placed.Shelf.OnMinerStateChanged();
            placed.particles.Play();
            QuestPointer.Release(Owner);
            placed.StartMining();
        });
    }

    void StopWork()
    {
        time = 0;
        progressBar.Hide();
        progressBarRepair.Hide();
        SetRepairing(false);
    }
}
