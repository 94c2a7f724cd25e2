/*
 * Sells a power station through the timed purchase of ConstructionPopup; the power limit rises
 * only when Constructions.Complete runs.
 */
using static Hashyard.Game.AchievementHandler;
using static Hashyard.Game.ScriptLocalization.Term_Notification;

namespace Hashyard.Game;

public sealed class BuyAreaPopUpUIPower : ConstructionPopup
{
    protected override (string, string) Notification =>
        (Power_Station_Ready_, The_power_station_is_online_and_operational__It_s_);

    protected override Construction AddRecord(BaseLevelData level) => File(level.powerList);

    protected override void ReportPurchase(bool atHome)
    {
        TaskMissionManager.TaskProgressChange(TaskIds.PowerBought with { Home = Kind.id });
        // Buy passes atHome as true only in a BasicLevel, so a purchase in any other level counts
        // toward Level2BuyPower.
        AchievementHandler.Instance.ProgressAchievment(atHome ? Progress.Level1BuyPower : Progress.Level2BuyPower);
    }
}
