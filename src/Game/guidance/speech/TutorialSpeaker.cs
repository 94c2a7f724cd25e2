/*
 * Turns events of the home level into dialogs of the father and hands them to the DialogPanel,
 * which shows them in the order queued. Remarks meant for one time go through SayOnce, whose flags
 * sit on the current level: true means still due, and speaking clears it. The phone and exchange
 * tips only read firstPhoneOpen, which FirstTradedTutorial clears, so they can repeat until then.
 * Others, such as the burning miner, are queued at every call.
 */
using static Hashyard.Game.ScriptLocalization.Term_Tutorial;

namespace Hashyard.Game;

/// <summary>All that the father has to say at home. Rules that serve every location ask through <c>Existing?.</c>.</summary>
public sealed class TutorialSpeaker : Singleton<TutorialSpeaker>
{
    public required DialogPanel dialogs;

    /// <summary>
    /// Looked up at each use, so a flag is read from and cleared on whichever level is current at
    /// that moment.
    /// </summary>
    static BasicLevel Level => GameFlow.Instance.currentLevel;

    public void Greeting() => StartRoutine(GreetOnceTheCurtainIsUp());

    public void FirstPhoneButtonTutorial()
    {
        if (Level.firstPhoneOpen)
            Say(You_ve_received_a_notification_on_your_phone__Let_);
    }

    public void FirstExchangeButtonTutorial()
    {
        if (Level.firstPhoneOpen)
            Say(Here__you_can_convert_your_coins_into_cash_and_rei, Aim_to_trade_at_the_peak_times_to_maximize_your_ea);
    }

    public void FirstTradedTutorial() => SayOnce(ref Level.firstPhoneOpen,
        Great_job__That_trade_was_spot_on_,
        Now__with_your_new_funds__you_re_all_set_to_buy_so);

    /// <summary>
    /// Levels without texts, such as 1 or 6, leave the queue untouched.
    /// </summary>
    public void LevelTutorial(int level)
    {
        // Whoever has moved out before knows what each level brings.
        if (Level.prestigeLevel <= 1 && LevelTexts(level) is { } texts)
            Say(texts);
    }

    public void FirstMinerBurning() => Say(Alert__You_have_a_miner_overheating__Let_s_repair_);

    public void FirstTimeOverheating() =>
        SayOnce(ref Level.firstTimeOverheat, Your_miners_are_getting_too_hot__Consider_purchasi);

    public void FirstTimeShortOnEnergy() =>
        SayOnce(ref Level.firstTimeShortOnEnergy, You_re_running_low_on_energy__It_s_time_to_invest_);

    public void FirstCoolingSystemBought() => SayOnce(ref Level.firstCoolingSystemBought,
        Be_cautious_with_the_cooling_system__as_it_consume,
        Inefficient_use_can_lead_to_high_energy_bills__eat);

    /// <summary>
    /// Spells out the check of SayOnce, since this dialog also needs a Focus, which Say cannot pass
    /// on.
    /// </summary>
    public void FirstTimeCoffeePickup()
    {
        if (!Level.firstTimeCoffeePickup)
            return;
        Level.firstTimeCoffeePickup = false;
        string[] texts = [Ah__excellent_choice__Your_workers_will_surely_app, Place_the_coffee_on_the_table__and_watch_as_it_giv];
        var table = Scene.FindTagged(Tags.CoffeeTable);
        // The pointer gets its new target at once, while the camera waits until the dialog opens,
        // perhaps after others in the queue. A null table would clear the pointer's target and
        // leave the camera alone.
        QuestPointer.PointAt(table);
        dialogs.QueueTutorialSpeaker(new(Speaker.Father, texts) { Focus = table });
    }

    public void FirstTimeSatorn() => SayOnce(ref Level.firstTimeSatorn,
        Welcome_to_Satorn__Here_you_can_invest_in_miners_,
        It_s_a_smart_move_to_increase_your_income_and_expa,
        Use_the_ATM_to_conveniently_withdraw_money_anytime);

    public void FirstTimeCoffeeshop() => SayOnce(ref Level.firstTimeCoffeeshop,
        Discover_the_magic_of_caffeine__Visit_the_coffeesh,
        It_s_a_great_way_to_boost_your_workers_efficiency_,
        Use_the_ATM_to_conveniently_withdraw_money_anytime);

    public void ZBDTutorial() => Say(
        Great_news__I_ve_done_some_research_and_found_a_wa,
        Give_it_a_try_there_s_nothing_to_lose__If_you_don_);

    static string[]? LevelTexts(int level) => level switch
    {
        2 => [Well_done__Now_it_s_time_to_acquire_some_miners_, Remember__if_you_re_ever_unsure_of_where_to_go__ju],
        3 =>
        [
            Awesome__Your_progress_is_impressive__You_ve_unloc, Let_s_give_our_workers_some_caffeine_to_boost_thei,
            I_must_warn_you__due_to_inflation__the_cost_of_equ, It_s_more_important_than_ever_to_make_strategic_de,
        ],
        4 => [Fantastic_progress__You_ve_reached_Level_4_and_unl, And_the_Locations_App__It_s_your_gateway_to_explor],
        5 =>
        [
            I_am_proud_of_you__However__I_would_appreciate_it_, I_can_t_sleep_anymore_because_of_all_the_noise_and,
            You_should_check_out_the_map_app_on_your_phone_,
        ],
        _ => null,
    };

    /// <summary>
    /// The dialog is queued only after the wait, so neither its typing nor its voice starts while
    /// the screen is covered.
    /// </summary>
    IEnumerator<Wait> GreetOnceTheCurtainIsUp()
    {
        yield return Wait.Until(static () => !UiSystem.Current.IsCovered);
        Say(Terms.Get("Term/Guidance/Greeting1"), Terms.Get("Term/Guidance/Greeting2"));
    }

    void Say(params string[] texts) => dialogs.QueueTutorialSpeaker(new(Speaker.Father, texts));

    /// <summary>
    /// The flag comes by reference, so clearing it changes the level itself. It is cleared when the
    /// dialog is queued, not when the player has read it.
    /// </summary>
    void SayOnce(ref bool isDue, params string[] texts)
    {
        if (!isDue)
            return;
        isDue = false;
        Say(texts);
    }
}
