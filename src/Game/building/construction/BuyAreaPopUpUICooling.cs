using static Hashyard.Game.AchievementHandler;
using static Hashyard.Game.ScriptLocalization;
using static Hashyard.Game.ScriptLocalization.Term_Notification;

namespace Hashyard.Game;

public sealed class BuyAreaPopUpUICooling : ConstructionPopup
{
    /// <summary>The unit's own draw, which turns red when there is no power to spare for it.</summary>
    public required Label energyText;

    protected override (string, string) Notification =>
        (Cooling_System_Ready_, Your_miner_s_cooling_system_is_all_set__Return_to_);

    public override void EnableUI()
    {
        energyText.Color = buildingPhase || HasEnoughPower() ? energyText.Style.Color : Short;
        base.EnableUI();
    }

    protected override bool IsAbleToBuy() =>
        base.IsAbleToBuy() && (HasEnoughPower() || Refuse(Term_Chat.I_should_buy_more_power_first_, EmojiType.Angry));

    protected override Construction AddRecord(BaseLevelData level) => File(level.coolingList);

    protected override void ReportPurchase(bool atHome)
    {
        TaskMissionManager.TaskProgressChange(TaskIds.CoolingBought with { Home = Kind.id });
        // The warehouse's achievement asks for all of its own units, so the hill station's count toward none.
        if (Gateway.Level is not Basic3Level)
            AchievementHandler.Instance.ProgressAchievment(atHome ? Progress.Level1BuyCooling : Progress.Level2BuyCooling);
    }

    bool HasEnoughPower() => ((CoolingBuildingTypeSO)Kind).powerCost + Gateway.Level.power < Gateway.Level.maxPower;
}
