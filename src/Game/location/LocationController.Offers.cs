namespace Hashyard.Game;

public abstract partial class LocationController
{
    /// <summary>The shelf offers of the two large locations.</summary>
    public const int FirstShelfOffer = 54, LastShelfOffer = 107;

    /// <summary>The debris that lies in the scene.</summary>
    public readonly List<SceneObject> destroyList = [];

    /// <summary>Opens an offer and has the camera show it.</summary>
    public void InstantiateBuyArea(AreaTypeSO areaTypeSO) => Present(OpenOffer(areaTypeSO));

    /// <summary>Queues something new for the camera's tour.</summary>
    public static void Present(SceneObject thing)
    {
        // An offer or a new hire waits out of sight, or it would be seen to appear twice.
        if (thing.Get<IBuyArea>() is not null || thing.Get<WorkerFigure>() is not null)
            thing.SetActive(false);
        Compass.Instance.TransitionToInstantiatedObjectCaller(thing);
    }

    public SceneObject OpenOffer(AreaTypeSO offer)
    {
        var record = BuyAreaClass.Open(offer, currentLevel.prestigeLevel);
        currentLevel.buyAreaClassList.Add(record);
        return PlaceOffer(record);
    }

    public bool IsOffered(AreaTypeSO offer) => currentLevel.buyAreaClassList.Exists(record => record.areaTypeSO == offer);

    /// <summary>Removes an offer that has been fulfilled and grants its experience. The caller saves.</summary>
    public void CloseOffer(BuyAreaClass record, SceneObject area)
    {
        currentLevel.buyAreaClassList.Remove(record);
        transformList.Remove(area);
        area.Destroy();
        if (record.areaTypeSO.exp is > 0 and var exp && GlobalGateway.Instance.AddExp(exp))
            GlobalGateway.Instance.HoldForLevelUp(true);
        OnOfferClosed();
    }

    /// <summary>Clears debris away for good. It may be missing from the save, from the scene or from both.</summary>
    public void DestroyBuildingType(DestroyBuildingTypeSO debris) => ForgetDebris(debris)?.ShrinkAway();

    /// <summary>Strikes debris from the save and returns its object, if there is one, for the caller to remove.</summary>
    public SceneObject? ForgetDebris(DestroyBuildingTypeSO debris)
    {
        currentLevel.destroyList.Find(record => record.destroyBuildingTypeSO == debris)?.active = false;
        if (destroyList.Find(lying => lying.Exists() && lying.Template == debris.prefab) is not { } found)
            return null;
        destroyList.Remove(found);
        GlobalGateway.Instance.RequestGraphUpdate(found.WorldBounds());
        return found;
    }

    /// <summary>Opens the shelf offer that the newest shelf should have opened when it filled, should that be missing.</summary>
    public void SetupCorrectBuyAreas()
    {
        // Shelves of one kind fill in any order: any full one of the newest kind should have opened it.
        var shelves = currentLevel.shelveList;
        if (shelves.MaxBy(shelf => shelf.scriptableObjectId) is not { scriptableObjectId: var kind }
            || shelves.Find(shelf => shelf.scriptableObjectId == kind && shelf.full) is not { } newest)
            return;
        var missing = AreaDestroyEvents.ListOf(newest.shelveBuildingTypeSO.prefab).OfType<AreaTypeSO>()
            .FirstOrDefault(offer => offer.scriptableObjectId is >= FirstShelfOffer and <= LastShelfOffer && !IsOffered(offer));
        if (missing is not null)
            InstantiateBuyArea(missing);
    }

    protected virtual void OnOfferClosed() { }

    protected void SetupAreas() => Rebuild(currentLevel.buyAreaClassList, record => PlaceOffer(record));

    protected void SetupDestroyables() => Rebuild(currentLevel.destroyList.Where(record => record.active), record =>
    {
        var debris = record.destroyBuildingTypeSO.prefab.Spawn();
        destroyList.Add(debris);
        GlobalGateway.Instance.RequestGraphUpdate(debris.WorldBounds());
    });

    SceneObject PlaceOffer(BuyAreaClass record)
    {
        var area = record.areaTypeSO.prefab.Spawn(record.position, record.rotation);
        area.Require<IBuyArea>().Setup(record);
        transformList.Add(area);
        return area;
    }
}
