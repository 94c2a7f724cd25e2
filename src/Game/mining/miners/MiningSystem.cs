namespace Hashyard.Game;

/// <summary>A miner that stands on its own, such as the bedroom computer. It needs no shelf and never breaks.</summary>
public sealed class MiningSystem : Component
{
    public required AccessoiresMinerController accessoiresMinerController;

    /// <summary>Its record is the one that stands where it does.</summary>
    public Miner miner => field ??= LocationController.Instance.currentLevel.minerList
        .First(record => record.state == Miner.State.MINING && record.position.SameAs(Owner.Position));

    // A camera tour hides what it is about to present, and hiding ends a routine.
    protected override void OnEnabled()
    {
        accessoiresMinerController.Show(MinerLook.Mining);
        StartRoutine(DropCoin());
    }

    IEnumerator<Wait> DropCoin()
    {
        while (true)
        {
            yield return Wait.Seconds(MiningSystemMiner.dropRateInSeconds);
            var model = miner.minerBuildingTypeSO;
            accessoiresMinerController.Pulse();
            CoinDestroy.CreateCoin(accessoiresMinerController.body.Bounds.Center, model.coinPrefab, model.dropValue);
        }
    }
}
