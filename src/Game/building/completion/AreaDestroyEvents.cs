namespace Hashyard.Game;

/// <summary>
/// What a paid offer, a filled shelf or a new level brings. It builds and records; saving and experience are the caller's.
/// Each kind of asset has one handler, named in <see cref="Bring"/>.
/// </summary>
public sealed partial class AreaDestroyEvents : Component
{
    public IReadOnlyList<ConfigAsset> scriptableObjectList = [];

    /// <summary>Where the buildings go. One that stands there already is replaced.</summary>
    public Vector3 instantiatePosition;

    /// <summary>For stations and sites. Miners, shelves and tables face as their templates do.</summary>
    public Quaternion instantiateRotation = Quaternion.Identity;

    /// <summary>Tour the new offers, miners, workers and stations.</summary>
    public bool highlightInstatiatedObjects;

    /// <summary>Show <see cref="virtualCamPosition"/> in place of a tour.</summary>
    public bool useVirtualCamHighlight;

    public Vector3 virtualCamPosition;

    /// <summary>Brings the HUD's right column back.</summary>
    public bool useTutorial;

    /// <summary>Opens the warehouse's kitchen.</summary>
    public bool kitchenBuyArea;

    /// <summary>What a handler adds here is shown by the tour.</summary>
    readonly List<SceneObject> instantiatedObjects = [];

    static LocationController Location => LocationController.Instance;

    static BaseLevelData Level => Location.currentLevel;

    /// <summary>Brings everything in the list, and presents it; the caller removes its own offer.</summary>
    public void OnDestroyAction()
    {
        instantiatedObjects.Clear();
        if (kitchenBuyArea)
            GameFlow_L2S.Instance.UnlockKitchen();
        if (scriptableObjectList.Count == 0)
        {
            Location.SetupLevelStates();
            return;
        }

        foreach (var asset in scriptableObjectList)
            Bring(asset);
        if (useVirtualCamHighlight)
            Compass.Instance.SetNewHighlightPositionAndTransition(virtualCamPosition);
        if (useTutorial && Level.Retire(TutorialStep.RightColumn))
            Location.uiHandler.uiRight.OnOpenRight();
        if (highlightInstatiatedObjects && !useVirtualCamHighlight)
            instantiatedObjects.ForEach(LocationController.Present);
    }

    /// <summary>
    /// Opens offers and clears debris, for a milestone or a level: whatever has no place of its own to build on.
    /// </summary>
    public static void Open(IReadOnlyList<ConfigAsset> assets, bool highlight = true) =>
        new AreaDestroyEvents { scriptableObjectList = assets, highlightInstatiatedObjects = highlight }.OnDestroyAction();

    /// <summary>What completing the offer or filling the shelf made from that template brings.</summary>
    public static IReadOnlyList<ConfigAsset> ListOf(Template template) =>
        template.Prototype.Get<AreaDestroyEvents>()?.scriptableObjectList ?? [];

    void Bring(ConfigAsset asset)
    {
        switch (asset)
        {
            case PowerBuildingTypeSO power: InstantiateConstruction(power, new Power(), Level.powerList); break;
            // The hill station's list of units is its panels' alone.
            case CoolingBuildingTypeSO cooling when Level is not Basic3Level:
                InstantiateConstruction(cooling, new Cooling(), Level.coolingList);
                break;
            case AreaTypeSO offer: InstantiateBuyAreaAndInteractiveArea(offer); break;
            case DestroyBuildingTypeSO debris: Location.DestroyBuildingType(debris); break;
            case MinerBuildingTypeSO miner: InstantiateMinerBuildingType(miner); break;
            case ShelveBuildingTypeSO shelf: InstantiateShelveBuildingType(shelf); break;
            case TableBuildingTypeSO table: InstantiateTableBuildingType(table); break;
            case StorageBuildingTypeSO storage: InstantiateStorageBuildingType(storage); break;
            case PickupBuildingTypeSO pickup: InstantiatePickupBuildingType(pickup); break;
            case KitchenTableBuildingTypeSO table: InstantiateKitchenTableBuildingType(table); break;
            case StoveBuildingTypeSO stove: InstantiateStoveBuildingType(stove); break;
            case FridgeBuildingTypeSO fridge: InstantiateFridgeBuildingType(fridge); break;
            case TableWorkerSO worker: InstantiateTableWorker(worker); break;
            case ShelveWorkerSO worker: InstantiateShelveWorker(worker); break;
        }
    }
}
