namespace Hashyard.Game;

public sealed partial class ThiefCar
{
    /// <summary>What the crew shout while they carry, in this order of terms.</summary>
    static readonly string[] Lines =
    [
        "Term/Chat/Let's go! Quick, guys!", "Term/Chat/He doesn't care about security at all!",
        "Term/Chat/We're so fast, nobody sees us!", "Term/Chat/Easy money!", "Term/Chat/Bring out the red panties, we're rich, baby!",
        "Term/Chat/Adding to my collection!", "Term/Chat/Just a quick grab!", "Term/Chat/Just borrowing this forever!",
    ];

    /// <summary>
    /// Chooses the haul and takes it off the books at once. A shelved miner whose object cannot be found stays, and the haul
    /// is smaller; a waiting one is taken all the same, and its thief then finds nothing to carry.
    /// </summary>
    public void RobMiner()
    {
        currentRobbedMinerList = [];
        var haul = OfflineRobbery.Loot(Level);
        OfflineRobbery.RaiseRigGate(Level);
        foreach (var miner in haul)
        {
            var shown = ObjectOf(miner);
            if (miner.state == Miner.State.IDLE)
                miner.state = Miner.State.STOLEN;
            else if (shown is null)
                continue;
            else
                shown.RobMiner();
            Level.minerList.Remove(miner);
            Level.robbedMinerList.Add(miner);
            currentRobbedMinerList.Add(new(miner, shown));
        }
        Level.lastTimeRobbed = Clock.Now;
        Level.securityReportShowed = false;
        GameDataManager.Save();
    }

    /// <summary>A shelved miner stands in a slot of the shelf at its parent position, a waiting one in the pickup area.</summary>
    static MiningSystemMiner? ObjectOf(Miner miner)
    {
        var shown = miner.IsOnShelf
            ? Location.GetTransformFromList(miner.parentPosition)?.Get<ShelveSystem>()?.Miners
            : Location.pickupArea.slots.Children.SelectMany(slot => slot.Children).Select(item => item.Get<MiningSystemMiner>());
        return shown?.FirstOrDefault(item => item?.miner == miner);
    }
}
