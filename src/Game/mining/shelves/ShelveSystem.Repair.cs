namespace Hashyard.Game;

public sealed partial class ShelveSystem
{
    const float PlayerRepairSeconds = 10, WorkerRepairSeconds = 5;

    bool playerRepairs;

    /// <summary>The worker does the whole job even if the miner is repaired or sold in the meantime.</summary>
    public void Worker_RepairMiner<TWorker>(MiningSystemMiner miner, Action onRepairCompleted, TWorker worker)
        where TWorker : Component, IStationWorker
    {
        this.StartJob(worker, Repair(), onRepairCompleted);

        IEnumerator<Wait> Repair()
        {
            // A sold miner's object goes back to the pool, and may stand for another miner by the end.
            var record = miner.miner;
            yield return Wait.For(worker.Work(WorkerActivity.Repair, WorkerRepairSeconds, cutShort: () => stop));
            if (miner.miner == record && record.IsOnShelf)
                RepairMiner(miner);
        }
    }

    void RepairMinerProcess()
    {
        // Turning away only pauses the repair.
        SetRepairing(Player.Faces(Owner));
        if (!playerRepairs)
            return;
        time += Time.Delta * GlobalGateway.Instance.GlobalData.playerStats.workspeed;
        progressBarRepair.Show(time / PlayerRepairSeconds);
        if (time < PlayerRepairSeconds)
            return;
        StopWork();
        if (MinerToRepair() is { } broken)
            RepairMiner(broken);
    }

    MiningSystemMiner? MinerToRepair() => Miners.FirstOrDefault(shelved => shelved.miner.state == Miner.State.BROKEN);

    void RepairMiner(MiningSystemMiner miner)
    {
        miner.RepairMiner();
        miner.particles.Play();
        Audio.Play(Sounds.Impact, at: miner.Owner);
    }

    // Ending the animation resets the player's state, so only the shelf that began it may end it.
    void SetRepairing(bool repairs)
    {
        if (repairs || playerRepairs)
            PlayerController.Existing?.RepairAnimation(repairs);
        playerRepairs = repairs;
    }
}
