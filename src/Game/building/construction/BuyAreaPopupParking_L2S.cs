/*
 * Sells a parking place as a timed building; the parking limit rises on completion, not at
 * purchase.
 */
using static Hashyard.Game.ScriptLocalization.Term_Notification;

namespace Hashyard.Game;

public sealed class BuyAreaPopupParking_L2S : ConstructionPopup
{
    protected override (string, string) Notification =>
        (Your_parking_slot_is_ready__Let_s_hire_an_employee, Ready_to_hire_a_new_employee__Let_s_get_to_it_);

    /// <summary>
    /// The cast needs a Basic2Level and throws otherwise, before Buy takes the money.
    /// </summary>
    protected override Construction AddRecord(BaseLevelData level) => File(((Basic2Level)level).parkingList);

    protected override void ReportPurchase(bool atHome) => TaskMissionManager.TaskProgressChange(TaskIds.ParkingBought);
}
