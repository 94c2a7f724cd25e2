namespace Hashyard.Game;

// Where there are hundreds of miners, each shelf drops one coin of each kind for all of its own.
public sealed partial class ShelveSystem
{
    /// <summary>A sum that does not exceed this is not worth a coin.</summary>
    const float SmallestDrop = 1;

    /// <summary>The kinds of coin that a shelf can drop, in the order in which it does.</summary>
    public required IReadOnlyList<Template> coinTemplates;

    IEnumerator<Wait> DropCoin()
    {
        while (true)
        {
            yield return Wait.Seconds(MiningSystemMiner.dropRateInSeconds);
            foreach (var template in coinTemplates)
            {
                if (DropValueOfMiners(template.Prototype.Require<CoinDestroy>().coin) is > SmallestDrop and var sum)
                    CoinDestroy.CreateCoin(frame.Bounds.Center, template, sum);
            }
        }
    }

    float DropValueOfMiners(Coin coin) => Miners.Select(shelved => shelved.miner)
        .Where(miner => miner.state == Miner.State.MINING && miner.minerBuildingTypeSO.coin == coin)
        .Sum(miner => miner.minerBuildingTypeSO.dropValue);
}
