namespace Hashyard.Game;

/// <summary>A burning miner, for a shelf worker to put out.</summary>
public sealed record RepairMinerTask(MiningSystemMiner miningSystemMiner) : WorkTask;

public enum RepairOutcome { WithinLimits, Overheating, OverPowerLimit }

/// <summary>
/// On every object that shows a miner, from its box to its shelf: stations reach the record through it.
/// On a shelf it runs the mining loop.
/// </summary>
public sealed class MiningSystemMiner : Component, IPooled, IPurchased
{
    public const float dropRateInSeconds = 12;

    const float StartUpSeconds = 2;

    public Miner miner = new();

    /// <summary>Plays when the miner lands somewhere or is repaired.</summary>
    public required ParticleSystem particles;

    /// <summary>Only a finished miner has fans and can burn.</summary>
    public AccessoiresMinerController? accessoiresMinerController;

    /// <summary>The start-up or the tick. There is never more than one, or the miner would earn double.</summary>
    Routine? loop;

    /// <summary>The shelf in whose slot it stands.</summary>
    public ShelveSystem Shelf =>
        Owner.GetInParents<ShelveSystem>() ?? throw new InvalidOperationException($"{Owner} is on no shelf.");

    MinerBuildingTypeSO Model => miner.minerBuildingTypeSO;

    static LocationController Location => LocationController.Instance;

    public bool isPurchased() => miner.state != Miner.State.NULL;

    public void OnSpawned()
    {
        miner = new();
        accessoiresMinerController?.Show(MinerLook.Idle);
        loop = After(StartUpSeconds, SetupMiner);
    }

    /// <summary>For a miner whose share is on the meters already. It burns at once if the others alone exceed a limit.</summary>
    public void StartMining()
    {
        if (miner.state != Miner.State.MINING)
            return;
        loop?.Stop();
        var level = Location.currentLevel;
        if (level.power - Model.power > level.maxPower || level.temp - Model.temp > level.maxTemp)
            StartBroken();
        else
        {
            accessoiresMinerController?.Show(MinerLook.Mining);
            loop = StartRoutine(DropCoin());
        }
    }

    /// <summary>Always puts a broken miner back to work; going over a limit only earns a warning.</summary>
    public void RepairMiner()
    {
        if (miner.state != Miner.State.BROKEN)
            return;
        var level = Location.currentLevel;
        var outcome = level.temp + Model.temp > level.maxTemp ? RepairOutcome.Overheating
            : level.power + Model.power > level.maxPower ? RepairOutcome.OverPowerLimit
            : RepairOutcome.WithinLimits;

        LeaveBrokenState();
        miner.state = Miner.State.MINING;
        Shelf.OnMinerStateChanged();
        Model.BookShare(isWorking: true);
        StartMining();
        Location.OnMinerRepaired(outcome);
    }

    /// <summary>
    /// Takes the miner off its shelf's books for good, for a thief or a sale. The object is the caller's to take away.
    /// </summary>
    public void RobMiner()
    {
        if (!miner.IsOnShelf)
            return;
        loop?.Stop();
        accessoiresMinerController?.Show(MinerLook.Idle);
        Shelf.shelve.usedSlots--;
        if (miner.state == Miner.State.BROKEN)
            LeaveBrokenState();
        else
            Model.BookShare(isWorking: false);
        miner.state = Miner.State.STOLEN;
        Shelf.OnMinerStateChanged();
    }

    // The saved meters and counters already account for a miner that comes back with its location.
    void SetupMiner()
    {
        if (miner.state == Miner.State.BROKEN)
            CatchFire();
        else
            StartMining();
    }

    IEnumerator<Wait> DropCoin()
    {
        yield return Wait.Seconds(dropRateInSeconds);
        while (100 - Model.stability <= Rng.Range(0, 100))
        {
            if (Location.MinersDropCoins)
            {
                accessoiresMinerController?.Pulse();
                CoinDestroy.CreateCoin(Owner.Position, Model.coinPrefab, Model.dropValue);
            }
            yield return Wait.Seconds(dropRateInSeconds);
        }
        StartBroken();
    }

    void StartBroken()
    {
        CatchFire();
        Model.BookShare(isWorking: false);
        miner.state = Miner.State.BROKEN;
        Shelf.shelve.brokenSlots++;
        Shelf.OnMinerStateChanged();
        Location.OnMinerBroken(this);
    }

    void CatchFire()
    {
        accessoiresMinerController?.Show(MinerLook.Burning);
        Location.taskSystemShelve.AddTask(new RepairMinerTask(this));
    }

    void LeaveBrokenState()
    {
        Shelf.shelve.brokenSlots--;
        Location.taskSystemShelve.Withdraw(new RepairMinerTask(this));
    }
}
