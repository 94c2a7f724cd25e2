using static Hashyard.Game.WorkerSO_L2S;

namespace Hashyard.Game;

/// <summary>Hires a worker of any job, for money and, in the warehouse, a parking place.</summary>
public sealed class BuyAreaPopupEmployee_L2S : InstantPopup
{
    /// <summary>The place that the worker takes, which turns red when there is none to spare. The hill station has no car park.</summary>
    public Label? parkingText;

    protected override string CurrencyTag => Gateway.MoneyTag;

    static StaffedLocationController Location => StaffedLocationController.Instance;

    static bool HasParking => Location.currentLevel is not Basic2Level yard || yard.parking + 1 <= yard.maxParking;

    WorkerSO_L2S workerSO => (WorkerSO_L2S)Completion.scriptableObjectList[0];

    // A place may be finished while the panel is open.
    protected override void OnFrame() => parkingText?.Color = HasParking ? parkingText.Style.Color : Short;

    protected override bool IsAbleToBuy() =>
        HasParking ? HasTheMoney() : Refuse(ScriptLocalization.Term_Chat.I_need_to_prepare_another_parking_space_for_a_work);

    protected override void Deliver()
    {
        LocationController.Present(Location.HireWorker(workerSO, Completion.instantiatePosition).figure.Owner);
        if (Location is GameFlow_L2S warehouse)
        {
            warehouse.ShowParkedCars();
            Gateway.AddParking(1);
        }
        TaskMissionManager.TaskProgressChange(TaskIds.WorkerHired);
        switch (workerSO.workerType)
        {
            case WorkerType.TABLE: TaskMissionManager.TaskProgressChange(TaskIds.TechnicianHired); break;
            case WorkerType.SHELVE: TaskMissionManager.TaskProgressChange(TaskIds.EngineerHired); break;
            case WorkerType.SECURITY: Gateway.AddSecurity(workerSO.security); break;
        }
        // The achievement is for the warehouse's whole staff; hires at the hill station count toward nothing.
        if (Location is GameFlow_L2S)
            AchievementHandler.Instance.ProgressAchievment(AchievementHandler.Progress.Level2HireEmployee);
    }

    protected override void Pay() => Gateway.AddMoney(-buyAreaClass.price);
}
