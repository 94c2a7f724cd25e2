/*
 * Sells a toilet as a timed building; toiletBuild goes up on completion, not at purchase.
 */
using static Hashyard.Game.ScriptLocalization.Term_Notification;

namespace Hashyard.Game;

public sealed class BuyAreaPopupToilet_L2S : ConstructionPopup
{
    protected override (string, string) Notification =>
        (Your_restroom_is_ready_, Time_to_take_the_throne_like_the_true_royalty_you_);

    protected override Construction AddRecord(BaseLevelData level) => File(((Basic2Level)level).toiletList);

    /// <summary>
    /// Reports the same task id whichever kind of toilet was ordered.
    /// </summary>
    protected override void ReportPurchase(bool atHome) => TaskMissionManager.TaskProgressChange(TaskIds.ToiletBought);
}
