namespace Hashyard.Game;

public sealed partial class AreaDestroyEvents
{
    void InstantiateBuyAreaAndInteractiveArea(AreaTypeSO offer)
    {
        // A save that has had its shelves repaired has been given the last offer already.
        if (offer.scriptableObjectId != LocationController.LastShelfOffer || Level is not Basic2Level { buggedShelve: true })
            instantiatedObjects.Add(Location.OpenOffer(offer));
    }

    /// <summary>A miner that stands on its own and never breaks.</summary>
    void InstantiateMinerBuildingType(MinerBuildingTypeSO model)
    {
        if (Level.minerList.Find(miner => miner.state == Miner.State.MINING && StandsHere(miner)) is { } old)
        {
            Count(old.minerBuildingTypeSO, isAdding: false);
            Level.minerList.Remove(old);
            TakeStanding()?.ShrinkAway();
        }

        instantiatedObjects.Add(Erect(model, new Miner { state = Miner.State.MINING }, Level.minerList));
        Count(model, isAdding: true);
        Audio.Play(Sounds.FreezerOpen);

        static void Count(MinerBuildingTypeSO model, bool isAdding)
        {
            GlobalGateway.Instance.AddTemp(isAdding ? model.temp : -model.temp);
            GlobalGateway.Instance.AddPower(isAdding ? model.power : -model.power);
            UtilsClass.UpdateProfitPerMinute(model, isAdding);
        }
    }
}
