/*
 * Wires each item's buttons on the first frame and carries out what they ask. A vehicle on order
 * is followed by a Deliver routine, which refreshes its countdown and turns its state from
 * DELIVERY to HOME. BuyItem starts that routine for a new order, and OnFirstFrame for one already
 * under way. SkipWaitingTime merely shifts the time stamp, so it depends on the routine still
 * running to finish the delivery.
 */
using static Hashyard.Game.ScriptLocalization;

namespace Hashyard.Game;

/// <summary>Sells vehicles, watches their delivery whether the phone is open or not, and changes the one in use.</summary>
public sealed class DealerAPPManager : Component
{
    public required DealerItem[] itemList;

    protected override int FirstFrameOrder => FirstFrame.Reports;

    static LocationController Location => LocationController.Instance;

    static GlobalGateway Gateway => GlobalGateway.Instance;

    protected override void OnFirstFrame()
    {
        foreach (var item in itemList)
        {
            item.buyButton.Clicked += () => BuyItem(item);
            item.skipButton.Clicked += () => SkipWaitingTime(item);
            item.switchButton.Clicked += () => ChangeTransport(item);
            item.Refresh();
            if (item.Record is { state: Transport.State.DELIVERY } record)
                StartRoutine(Deliver(item, record));
        }
    }

    static IEnumerator<Wait> Deliver(DealerItem item, Transport record)
    {
        string title = Terms.Fill(Term_Notification.New_Transport_Arrived_P1, ("Transport", item.model.Title));
        PushNotificationManager.AddNotification(
            title, Term_Notification.New_Transport_Arrived_P2, TimeSpan.FromSeconds(record.RemainingTimeToBuild()));
        // Runs every fixed step so that a skipped wait is noticed at once, but redraws only when
        // the remaining seconds change. The null start makes the first pass redraw. An order that
        // is already due passes straight through to HOME.
        for (int? shown = null; !record.IsReadyToBuild();)
        {
            if (shown != record.RemainingTimeToBuild())
                item.Refresh();
            shown = record.RemainingTimeToBuild();
            yield return Wait.FixedStep;
        }
        // The title is the key to the notification, so it must be the same string that was added.
        // After a skip this also withdraws a notice that is not yet due.
        PushNotificationManager.RemoveNotification(title);
        record.state = Transport.State.HOME;
        item.Refresh();
    }

    static void SkipWaitingTime(DealerItem item)
    {
        var record = item.Record!;
        int cost = record.CalculatePriceToSkip();
        // The check takes the change in diamonds, not the price, hence the minus sign: a skip for
        // 5 asks about -5.
        if (!Gateway.CheckIfEnaughDiamonds(-cost))
        {
            UtilsClass.HapticError();
            return;
        }
        // Paying saves the game, so the wait must be over by then.
        record.deliveryTimeStamp = Clock.UtcNow.AddSeconds(-item.model.timeToBuildInSeconds);
        Gateway.AddDiamonds(-cost, false);
        UtilsClass.HapticSuccess();
    }

    void BuyItem(DealerItem item)
    {
        // A record of any state means the model is ordered or owned, so a second order is refused.
        // A money price of 0 skips the money check, and both currencies must suffice before either
        // is taken.
        if (item.Record is not null || (item.Price > 0 && Gateway.Money < item.Price)
            || !Gateway.CheckIfEnaughDiamonds(-item.model.diamonds))
        {
            Audio.Play(Sounds.Error);
            return;
        }

        var level = Location.currentLevel;
        // The record starts with the place and rotation of the level's present vehicle.
        var record = new Transport { state = Transport.State.DELIVERY, deliveryTimeStamp = Clock.UtcNow }
            .Of(item.model, level.Vehicle!.position, level.Vehicle.rotation);
        level.transportList.Add(record);
        if (item.model.diamonds > 0)
            Gateway.AddDiamonds(-item.model.diamonds, false);
        if (item.Price > 0)
            Gateway.AddMoney(-item.Price);

        TaskMissionManager.TaskProgressChange(TaskIds.VehicleOrdered);
        // Each of the first two locations has an achievement for its whole fleet; the hill station's cars count toward neither.
        if (level is not Basic3Level)
            AchievementHandler.Instance.ProgressAchievment(
                level is BasicLevel ? AchievementHandler.Progress.Level1BuyVehicle : AchievementHandler.Progress.Level2BuyVehicle);
        GameDataManager.Save();
        StartRoutine(Deliver(item, record));
        Audio.Play(Sounds.Purchase);
        FirebaseEventLogger_ZK.LogVehiclePurchase(item.model.scriptableObjectId);
    }

    void ChangeTransport(DealerItem item)
    {
        bool isAway = !Location.currentLevel.IsVehicleAtHome || Location.transportDriving;
        // Being away is the remark given when the trunk is also full, since the trunk can only be
        // emptied at home.
        if (isAway || Location.transportUsedSlots > 0)
        {
            Audio.Play(Sounds.Error);
            PlayerController.Instance.Say(
                isAway ? Term_Chat.I_should_be_at_home_to_change_my_vehicle_ : Term_Chat.I_need_to_empty_my_trunk_first_,
                EmojiType.Thinking);
            UiHandler.Instance.HomeButtonClicked();
            return;
        }

        Audio.Play(Sounds.Click);
        Location.ChangeVehicle(item.Record!);
        // The vehicle given up changes its buttons as well as the one chosen, so the whole list is
        // redrawn.
        Array.ForEach(itemList, each => each.Refresh());
        GameDataManager.Save();
    }
}
