namespace Hashyard.Game;

public abstract partial class LocationController
{
    /// <summary>A finished building has been placed, be it new or back from the save.</summary>
    public virtual void OnStanding(Construction record, SceneObject building) { }

    protected void SetupCooling()
    {
        SetupConstructions(currentLevel.coolingList);
        if (currentLevel is StaffedLevelData)
        {
            currentLevel.maxTemp = EventTriggerSystem.TempRungs(currentLevel.Location)[0] + currentLevel.coolingList
                .Where(unit => unit.IsFinished).Sum(unit => unit.coolingBuildingTypeSO.tempLimitIncrease);
            GlobalGateway.OnTempChange.Raise(0);
        }
    }

    protected void SetupPower()
    {
        SetupConstructions(currentLevel.powerList);
        if (currentLevel is StaffedLevelData)
        {
            currentLevel.maxPower = EventTriggerSystem.PowerRungs(currentLevel.Location)[0] + currentLevel.powerList
                .Where(unit => unit.IsFinished).Sum(unit => unit.powerBuildingTypeSO.maxPowerIncrease);
            GlobalGateway.OnPowerChange.Raise(0);
        }
    }

    /// <summary>Places the buildings and the sites. The offers must stand, for their panels run the sites.</summary>
    protected void SetupConstructions(IEnumerable<Construction> records) =>
        Rebuild(records, record =>
        {
            var placed = (record.IsFinished ? record.Kind.prefab : record.Kind.buildingPhasePrefab)
                .Spawn(record.position, record.rotation);
            placed.Get<SpawnAndGraphUpdate>()?.SpawnGameFlow();
            if (record.IsFinished)
                OnStanding(record, placed);
            else if (PopupOf(record) is { } popup)
                popup.Watch(record, placed);
            else
                placed.Add(new ConstructionAreaUI(record));
        });

    // By what it builds rather than by where it stood, so that an update may move an offer.
    ConstructionPopup? PopupOf(Construction record) => transformList
        .Find(area => area.Get<AreaDestroyEvents>()?.scriptableObjectList is [var first, ..] && first == record.Kind)
        ?.GetInChildren<ConstructionPopup>();
}
