/*
 * Holds the home's own handling of miners: what the player is told when one breaks or a repair
 * ends badly, and where a saved miner is put back. PlaceMiner picks the place by state and leaves
 * the remaining cases to the base class.
 */
namespace Hashyard.Game;

public sealed partial class GameFlow
{
    public override bool MinersDropCoins => true;

    public override void OnMinerBroken(MiningSystemMiner broken)
    {
        MessageManager.SendMessage(
            Terms.Get("Term/InfoMessage/MINER IS BURNING").ToUpperInvariant(), MessageManager.MessageColor.Yellow);
        // The message comes with each breakdown, the camera highlight and the speaker only with
        // the first.
        if (currentLevel.firstMinerBroken)
            return;
        currentLevel.firstMinerBroken = true;
        Compass.Instance.Highlight(broken.Owner, orthoSize: 3, stayTime: 3);
        TutorialSpeaker.Instance.FirstMinerBurning();
    }

    public override void OnMinerRepaired(RepairOutcome outcome)
    {
        base.OnMinerRepaired(outcome);
        if (outcome == RepairOutcome.Overheating)
            TutorialSpeaker.Instance.FirstTimeOverheating();
        else if (outcome == RepairOutcome.OverPowerLimit)
            TutorialSpeaker.Instance.FirstTimeShortOnEnergy();
    }

    protected override void PlaceMiner(Miner miner)
    {
        switch (miner.state)
        {
            // A zero parentPosition means the miner stands by itself at its saved position. A
            // mining one with a parent fails the guard and goes to the base class.
            case Miner.State.MINING when miner.parentPosition == Vector3.Zero:
                transformList.Add(miner.minerBuildingTypeSO.prefab.Spawn(miner.position, miner.rotation));
                break;
            case Miner.State.BUILDINGPHASE1 or Miner.State.BUILDINGPHASE2 or Miner.State.BUILDINGPHASE3:
                StationOf<AssemblyTable>(miner).SetMiner(miner);
                break;
            case Miner.State.IDLE:
                // The place comes from a free slot at its table, not from miner.position, which
                // SetupWelcomeBack sets to zero for miners finished offline.
                SpawnMiner(miner.minerBuildingTypeSO.prefab, miner, StationOf<AssemblyTable>(miner).storageArea!.GetAvailableSlot(miner));
                break;
            default:
                base.PlaceMiner(miner);
                break;
        }
    }
}
