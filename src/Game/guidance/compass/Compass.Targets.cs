namespace Hashyard.Game;

// Where the compass looks follows a location's progress: debris, power and cooling, other offers, a finished miner, the vehicle.
public partial class Compass
{
    /// <summary>With fewer miners than this, a trip to the store is always worth suggesting.</summary>
    const int FewMiners = 3;

    protected static BaseLevelData Level => LocationController.Instance.currentLevel;

    protected static bool IsTrunkUsed => LocationController.Instance.transportUsedSlots > 0;

    public void CompassStartup()
    {
        if (Level.IsVehicleAtHome && StartupStops() is { Count: > 0 } stops)
            StartRoutine(StartupTour(stops));
    }

    public void CheckTrunkCompass() => AnswerButton(Scene.FindTagged(Tags.Transport));

    protected virtual void CheckCompass() => AnswerButton(Debris() ?? NextThingsToDo().FirstOrDefault());

    protected virtual SceneObject? Debris() => Scene.FindTagged(Tags.GarageWaste);

    protected virtual List<SceneObject> StartupStops() => FirstOf(
        Scene.FindAllTagged(Tags.GarageWaste),
        Offers(),
        IsTrunkUsed || Level.minerList.Count < FewMiners ? Scene.FindAllTagged(Tags.Transport) : [],
        IsMinerWaitingAtTheFirstTable() ? Scene.FindAllTagged(Tags.WorkTable) : []);

    // Only the first table is asked, though the tour then goes round them all.
    static bool IsMinerWaitingAtTheFirstTable() =>
        Scene.FindTagged(Tags.WorkTable)?.Get<TableSystem>()?.storageArea?.IsMinerAvailable() == true;

    protected static List<SceneObject> NextThingsToDo() => FirstOf(
        Offers(),
        [.. Scene.FindAllTagged(Tags.Miner).Where(IsWaitingForAShelf).Take(1)],
        Scene.FindAllTagged(Tags.Transport));

    protected static List<SceneObject> Offers() =>
        FirstOf(Scene.FindAllTagged(Tags.BuyAreaPowerCooling), Scene.FindAllTagged(Tags.BuyArea));

    protected static List<SceneObject> FirstOf(params List<SceneObject>[] choices) =>
        Array.Find(choices, choice => choice.Count > 0) ?? [];

    static bool IsWaitingForAShelf(SceneObject item) => item.Get<MiningSystemMiner>()?.miner.state == Miner.State.IDLE;

    void AnswerButton(SceneObject? target)
    {
        UtilsClass.HapticClick();
        if (target is not null)
            compassVirtualCamera.Follow = target;
        if (compassVirtualCamera.Follow is not null)
            StartRoutine(Visit(compassVirtualCamera, TourPriority, VisitSize, VisitStay));
    }
}
