/*
 * Turns events of the warehouse into dialogs, spoken by the manager except for the father's
 * farewell and ZBDTutorial. Typically a method passes a flag of the current level to Once by
 * reference and, if that returns true, queues its remark through Say or Show; LeadOnce also points
 * out a spot, and CardTip adds a condition. The DialogPanel plays the dialogs in the order queued,
 * and its figures must hold both speakers, as it looks them up by key.
 */
using static Hashyard.Game.ScriptLocalization.Term_Tutorial;
using static Hashyard.Game.SaveRepairs;

namespace Hashyard.Game;

/// <summary>All that the landlord has to say in the warehouse. Shared rules ask through <c>Existing?.</c>.</summary>
public sealed partial class TutorialSpeaker_L2S : Singleton<TutorialSpeaker_L2S>
{
    /// <summary>Places in the location's list of spots.</summary>
    const int Crank = 0, CoffeeTables = 2, Fridge = 3, HungryWorker = 4, UnwantedMeal = 5, PaperShelf = 6;

    /// <summary>
    /// The two view sizes and the stay exceed a dialog's defaults of 4 and 2.
    /// </summary>
    const float WideView = 8, CloseView = 5, StaySeconds = 3;

    public required DialogPanel dialogs;

    static GameFlow_L2S Warehouse => GameFlow_L2S.Instance;

    static Basic2Level Level => Warehouse.currentLevel;

    public void FirstTimeArrivedAtWarehouse()
    {
        if (!Once(ref Level.firstTimeArrivedAtWarehouse))
            return;
        // Two dialogs, because each has one speaker and one focus: the camera turns to the waste
        // only when the second opens, after the father's has closed.
        dialogs.QueueTutorialSpeaker(new(Speaker.Father,
            You_ve_finally_moved_out_of_my_house__and_I_can_sl, From_now_on__you_won_t_need_my_help__You_ll_find_y));
        Show(Scene.FindTagged(Tags.GarageWaste), WideView,
            Welcome_to_your_new_warehouse__Unfortunately__the_, If_you_manage_to_clean_it_up_yourself__you_ll_rece);
    }

    public void FirstTimeArrivedAtWarehouseFromSatornManager()
    {
        if (!Once(ref Level.firstTimeArrivedAtWarehouseFromSatorn))
            return;
        // The view and the stay time go to PointOut; the dialog from Say has no focus, so opening
        // it does not move the camera.
        Warehouse.PointOut(Crank, arrowHeight: 3, CloseView, stayTime: 1.5f);
        Say(To_make_it_easier_for_you_to_unload_your_trunk__go);
    }

    /// <summary>
    /// Handles its flag without Once: true means due, and it is cleared before anything is queued.
    /// </summary>
    public void FirstTimeCoffeePickup()
    {
        if (!Level.firstTimeCoffeePickup)
            return;
        Level.firstTimeCoffeePickup = false;
        Warehouse.PointOut(CoffeeTables);
        Say(Caffeine_is_the_best_friend_for_your_employees_and, I_might_come_by_for_a_coffee_and_check_out_your_pr);
    }

    public void FirstTimeSupermarketPickup() =>
        LeadOnce(ref Level.firstTimeSupermarketPickup, Fridge, That_looks_delicious__I_ll_spend_my_lunchtime_with);

    public void FirstTimeToiletPaperPickup() =>
        LeadOnce(ref Level.firstTimeToiletPaperPickup, PaperShelf, You_should_place_the_toilet_paper_in_its_designate);

    public void FirstTimeFridgeDrop() => SayOnce(ref Level.firstTimeFridgeDrop, Great__Now_you_should_be_ready_in_case_any_of_your);

    public void FirstTimeToiletPaperDrop() =>
        SayOnce(ref Level.firstTimeToiletPaperDrop, Great__Now_your_employees_can_enjoy_their_toilet_t);

    public void FirstTimeWorkerHungry() =>
        LeadOnce(ref Level.firstTimeWorkerHungry, HungryWorker, It_looks_like_a_worker_is_hungry__Fulfill_his_need);

    public void FirstTimeSilly()
    {
        // The spot is looked up only when the remark is due, and the list must then reach index 5.
        if (Once(ref Level.firstTimeSilly))
            Show(Warehouse.questPointerPosition[UnwantedMeal], WideView, It_seems_like_your_employee_was_not_happy_with_the);
    }

    /// <summary>
    /// The dialog keeps the worker itself, not a position noted at the time of the call.
    /// </summary>
    public void FirstTimeNoKitchenTable(SceneObject workerTransform)
    {
        if (Once(ref Level.firstTimeNoTableAvailable))
            Show(workerTransform, CloseView, Your_employee_doesn_t_have_a_table_to_eat_at__Plea);
    }

    public void FirstTimeOverheating() => SayOnce(ref Level.firstTimeOverheat,
        Your_miners_are_getting_really_hot__I_hope_you_re_, You_re_only_a_renter__it_s_not_your_property_);

    public void FirstTimeShortOnEnergy() =>
        SayOnce(ref Level.firstTimeShortOnEnergy, You_re_running_low_on_energy__Maybe_it_s_time_to_i);

    public void FirstTimeNoMoney() => SayOnce(ref Level.firstTimeNoMoney, Remember__if_you_re_running_out_of_money__you_alwa);

    public void FirstTimeThiefBlocked() =>
        SayOnce(ref Level.firstTimeThiefBlocked, This_time_you_were_lucky__but_you_should_really_co);

    public void FirstTimeRobbed() => SayOnce(ref Level.firstTimeRobbed, You_re_getting_robbed__I_told_you__you_should_have);

    public void FirstTimeCardAppOpened() =>
        CardTip(ref Level.firstTimeCardAppOpened, Here_you_can_combine_your_cards_and_upgrade_them_t);

    public void FirstTimeMergePanelOpened() =>
        CardTip(ref Level.firstTimeMergePanelOpened, Let_s_select_3_identical_cards_to_place_them_in_th);

    public void FirstTimeCardMerged() => CardTip(ref Level.firstTimeCardMerged, Great__You_merged_your_first_card__Let_s_get_back_);

    public void FirstTimeWorkerAppOpened() =>
        CardTip(ref Level.firstWorkerAppOpened, This_is_your_worker_app__Here__you_can_upgrade_you);

    public void FirstTimeWorkerUpgraded() =>
        CardTip(ref Level.firstTimeWorkerUpgraded, Great_that_makes_your_engineer_faster_in_all_matte);

    /// <summary>
    /// Queued directly, because Say would give the words to the manager. No flag guards it, so each
    /// call queues them again.
    /// </summary>
    public void ZBDTutorial() => dialogs.QueueTutorialSpeaker(new(Speaker.Father,
        Great_news__I_ve_done_some_research_and_found_a_wa, Give_it_a_try_there_s_nothing_to_lose__If_you_don_));

    void Say(params string[] texts) => dialogs.QueueTutorialSpeaker(new(Speaker.Manager, texts));

    /// <summary>The camera goes there when the dialog opens.</summary>
    void Show(SceneObject? focus, float orthoSize, params string[] texts) =>
        dialogs.QueueTutorialSpeaker(new(Speaker.Manager, texts) { Focus = focus, OrthoSize = orthoSize, StayTime = StaySeconds });

    void SayOnce(ref bool shown, params string[] texts)
    {
        if (Once(ref shown))
            Say(texts);
    }

    /// <summary>
    /// Pointing out is guarded along with the words, so a later pickup repeats neither. The spot is
    /// one of the indices above.
    /// </summary>
    void LeadOnce(ref bool shown, int spot, string text)
    {
        if (!Once(ref shown))
            return;
        Warehouse.PointOut(spot);
        Say(text);
    }

    /// <summary>
    /// The gateway is asked before Once gets the flag, so a tip requested while tutorialOpen is
    /// false leaves the flag as it was and can still be given later.
    /// </summary>
    void CardTip(ref bool shown, string text)
    {
        if (GlobalGateway.Instance.tutorialOpen)
            SayOnce(ref shown, text);
    }
}
