namespace Hashyard.Game;

public abstract partial class LocationController
{
    /// <summary>In the order of the scene.</summary>
    public readonly List<CoinPile> coinPiles = [];

    /// <summary>Whether each miner drops its own coins; otherwise its shelf drops them for it.</summary>
    public virtual bool MinersDropCoins => false;

    /// <summary>Whether a coin that finds its pile full is kept on account; otherwise it lies at the pile's corner.</summary>
    public bool BanksCoins => currentLevel.Location != SceneState.Level3Scene;

    public CoinPile GetClosestCoinDropArea(Vector3 position) =>
        coinPiles.MinBy(pile => Vector3.DistanceSquared(pile.area.dropAreaStart, position))
        ?? throw new InvalidOperationException($"{Scene.Name} has no coin pile.");

    /// <summary>Puts a shelf into the scene at its record's pose.</summary>
    public ShelveSystem PlaceShelve(Shelve record)
    {
        var placed = record.shelveBuildingTypeSO.prefab.Spawn(record.position, record.rotation);
        transformList.Add(placed);
        var shelf = placed.Require<ShelveSystem>();
        shelf.shelve = record;
        return shelf;
    }

    /// <summary>
    /// Shows a miner as its box, a build phase or the finished thing, at the record's pose within its holder.
    /// The object comes from <see cref="pool"/> and goes back there.
    /// </summary>
    public MiningSystemMiner SpawnMiner(Template form, Miner record, SceneObject? holder)
    {
        var shown = pool.Spawn(form, holder).At(record.position).Rotated(record.rotation).Require<MiningSystemMiner>();
        shown.miner = record;
        return shown;
    }

    public virtual void OnMinerBroken(MiningSystemMiner broken) { }

    public virtual void OnMinerRepaired(RepairOutcome outcome)
    {
        if (outcome == RepairOutcome.WithinLimits)
        {
            TaskMissionManager.TaskProgressChange(TaskIds.MinerRepaired);
            AchievementHandler.Instance.ProgressAchievment(AchievementHandler.Progress.RepairMiner);
            return;
        }
        string warning =
            outcome == RepairOutcome.Overheating ? "Term/InfoMessage/MINER OVERHEATING" : "Term/InfoMessage/POWER LIMIT";
        MessageManager.SendMessage(Terms.Get(warning).ToUpperInvariant(), MessageManager.MessageColor.Red);
    }

    protected void SetupShelves() => Rebuild(currentLevel.shelveList, record => PlaceShelve(record));

    // Stacks grow along z, so in this order each is rebuilt from the bottom up.
    protected void SetupTransportTrunkMiner() => Rebuild(currentLevel.minerList.OrderBy(miner => miner.position.Z), PlaceMiner);

    /// <summary>Puts a saved miner where its state says it is. A location overrides it for the places that only it has.</summary>
    protected virtual void PlaceMiner(Miner miner)
    {
        switch (miner.state)
        {
            case Miner.State.CARRY:
                PlaceInHands(miner, miner.minerBuildingTypeSO.box);
                break;
            case Miner.State.BOX:
                InteractiveAreaBox.Instance.DropBoxExternal(SpawnMiner(miner.minerBuildingTypeSO.box, miner, holder: null));
                break;
            case Miner.State.TRANSPORT:
                var trunk = vehicle?.trunk ?? throw new InvalidDataException("There is no trunk.");
                trunk.Restore(SpawnMiner(miner.minerBuildingTypeSO.box, miner, holder: null).Owner);
                break;
            case Miner.State.IDLECARRY:
                PlaceInHands(miner, miner.minerBuildingTypeSO.prefab);
                break;
            case Miner.State.NULL or Miner.State.MINING or Miner.State.BROKEN:
                var slot = StationOf<ShelveSystem>(miner).GetNextShelveSlot();
                SpawnMiner(miner.minerBuildingTypeSO.prefab, miner, slot ?? throw new InvalidDataException("Its shelf is full."));
                break;
        }
    }

    /// <summary>The shelf or table that a saved miner belongs to.</summary>
    protected T StationOf<T>(Miner miner) where T : class => GetTransformFromList(miner.parentPosition)?.Get<T>()
        ?? throw new InvalidDataException($"There is no {typeof(T).Name} at {miner.parentPosition}.");

    void PlaceInHands(Miner miner, Template form)
    {
        var player = PlayerController.Instance;
        var item = SpawnMiner(form, miner, holder: null).Owner;
        item.At(ObjectStackHeight.PutOnTop(player.hands.carryObject, item)).Rotated(miner.rotation);
        player.CarryObjects(true);
    }
}
