namespace Hashyard.Game;

public sealed partial class AreaDestroyEvents
{
    void InstantiateBuyAreaAndInteractiveArea(AreaTypeSO offer)
    {
        // A level's offer may have been opened by its gate already, and a repaired save has been given the last shelf offer.
        if (!Location.IsOffered(offer)
            && (offer.scriptableObjectId != LocationController.LastShelfOffer || Level is not Basic2Level { buggedShelve: true }))
            instantiatedObjects.Add(Location.OpenOffer(offer));
    }

    /// <summary>
    /// A site that starts at once and that no panel sells: it finishes by itself, as a site does whose offer has left the save.
    /// Without a place of its own it stands where the finished building's template does.
    /// </summary>
    void InstantiateConstruction<T>(ConstructionTypeSO kind, T record, List<T> records) where T : Construction
    {
        var model = kind.prefab.Prototype;
        var (position, rotation) = instantiatePosition.SameAs(Vector3.Zero)
            ? (model.LocalPosition, model.LocalRotation)
            : (instantiatePosition, instantiateRotation);
        records.Add(record.Of(kind));
        (record.position, record.rotation, record.buildingTimeStamp) = (position, rotation, Clock.Now);
        var area = Owner ?? Location.Owner;
        (record.constructionAreaPosition, record.constructionAreaRotation) = (area.Position, area.Rotation);
        Constructions.Raise(kind.buildingPhasePrefab, record).Add(new ConstructionAreaUI(record));
    }

    /// <summary>A miner that stands on its own and never breaks.</summary>
    void InstantiateMinerBuildingType(MinerBuildingTypeSO model)
    {
        if (Level.minerList.Find(miner => miner.state == Miner.State.MINING && StandsHere(miner)) is { } old)
        {
            old.minerBuildingTypeSO.BookShare(isWorking: false);
            Level.minerList.Remove(old);
            TakeStanding()?.ShrinkAway();
        }

        instantiatedObjects.Add(Erect(model, new Miner { state = Miner.State.MINING }, Level.minerList));
        model.BookShare(isWorking: true);
        Audio.Play(Sounds.FreezerOpen);
    }

    void InstantiateShelveBuildingType(ShelveBuildingTypeSO size)
    {
        TaskMissionManager.TaskProgressChange(TaskIds.ShelfPlaced);
        var old = TakeStanding()?.Get<ShelveSystem>();
        var record = new Shelve();
        var shelf = Erect(size, record, Level.shelveList).Require<ShelveSystem>();
        shelf.shelve = record;
        if (old is null)
            Audio.Play(Sounds.FreezerOpen);
        else
            shelf.TakeOverFrom(old);
    }
}
