/*
 * Supplies the guidance lines of the tutorial, from the first miners at home to the warehouse, its
 * workers, cards and new locations. Reading a property builds no state and triggers no tutorial
 * step: it passes one constant key to Terms.Get and returns the text. Which line appears when is
 * up to the caller, as the order of the properties carries no meaning. The names are cut short, so
 * the full wording has to be read from the literals.
 */
namespace Hashyard.Game;

public static partial class ScriptLocalization
{
    public static class Term_Tutorial
    {
        /// <summary>
        /// Ends in a slash because the getters append the key directly: "Term/Tutorial/" and
        /// "Father" give "Term/Tutorial/Father". Without the slash, every key in this class would
        /// change.
        /// </summary>
        const string Group = "Term/Tutorial/";

        public static string Father => Terms.Get(Group + "Father");
        public static string Ah__excellent_choice__Your_workers_will_surely_app => Terms.Get(Group
            + "Ah, excellent choice! Your workers will surely appreciate this.");
        public static string Aim_to_trade_at_the_peak_times_to_maximize_your_ea => Terms.Get(Group
            + "Aim to trade at the peak times to maximize your earnings from cryptocurrencies.");
        /// <summary>
        /// Cut after 50 characters, the name ends in the space before "it". A trailing underscore
        /// can thus be a space in mid-sentence as well as a closing punctuation mark.
        /// </summary>
        public static string Alert__You_have_a_miner_overheating__Let_s_repair_ => Terms.Get(Group
            + "Alert! You have a miner overheating. Let's repair it quickly to prevent any risk of a fire!");
        /// <summary>
        /// The question mark and the space after it each become an underscore, which gives the
        /// double one after App. The second literal opens with a space so that "your" and "empire!"
        /// stay two words in the key.
        /// </summary>
        public static string And_the_Locations_App__It_s_your_gateway_to_explor => Terms.Get(Group
            + "And the Locations App? It's your gateway to exploring new, lucrative areas. Plan strategically and expand your"
            + " empire!");
        public static string Awesome__Your_progress_is_impressive__You_ve_unloc => Terms.Get(Group
            + "Awesome! Your progress is impressive. You've unlocked a new app on your phone, and now you can also visit the "
            + "coffee shop.");
        public static string Be_cautious_with_the_cooling_system__as_it_consume => Terms.Get(Group
            + "Be cautious with the cooling system, as it consumes significant energy.");
        public static string Discover_the_magic_of_caffeine__Visit_the_coffeesh => Terms.Get(Group
            + "Discover the magic of caffeine! Visit the coffeeshop to buy coffee.");
        /// <summary>
        /// Digits survive in the name, hence Level_4. The 4 is plain text: nothing in this getter
        /// checks the player's level, so a change to the unlock level would leave this message as
        /// it is.
        /// </summary>
        public static string Fantastic_progress__You_ve_reached_Level_4_and_unl => Terms.Get(Group
            + "Fantastic progress! You've reached Level 4 and unlocked the Worker App and the Locations App.");
        /// <summary>
        /// The hyphen in "spot-on" and the full stop both turn into underscores. With 34 characters
        /// the key fits whole, so the name shows its full length.
        /// </summary>
        public static string Great_job__That_trade_was_spot_on_ => Terms.Get(Group + "Great job! That trade was spot-on.");
        public static string Here__you_can_convert_your_coins_into_cash_and_rei => Terms.Get(Group
            + "Here, you can convert your coins into cash and reinvest in better hardware.");
        public static string I_must_warn_you__due_to_inflation__the_cost_of_equ => Terms.Get(Group
            + "I must warn you, due to inflation, the cost of equipment and resources has risen.");
        public static string Inefficient_use_can_lead_to_high_energy_bills__eat => Terms.Get(Group
            + "Inefficient use can lead to high energy bills, eating into your profits.");
        /// <summary>
        /// The key says "workers" with no apostrophe, and the name shows one underscore there. An
        /// added apostrophe would make another key and would also shift where the name is cut.
        /// </summary>
        public static string It_s_a_great_way_to_boost_your_workers_efficiency_ => Terms.Get(Group
            + "It's a great way to boost your workers efficiency and keep them energized.");
        public static string It_s_a_smart_move_to_increase_your_income_and_expa => Terms.Get(Group
            + "It's a smart move to increase your income and expand your empire.");
        public static string It_s_more_important_than_ever_to_make_strategic_de => Terms.Get(Group
            + "It's more important than ever to make strategic decisions.");
        public static string Let_s_give_our_workers_some_caffeine_to_boost_thei => Terms.Get(Group
            + "Let's give our workers some caffeine to boost their efficiency!");
        public static string Now__with_your_new_funds__you_re_all_set_to_buy_so => Terms.Get(Group
            + "Now, with your new funds, you're all set to buy some equipment.");
        public static string Place_the_coffee_on_the_table__and_watch_as_it_giv => Terms.Get(Group
            + "Place the coffee on the table, and watch as it gives them the caffeine boost they need!");
        /// <summary>
        /// Shares its first 20 characters, "Remember, if you're ", with the ATM reminder further
        /// down. The names part at the next letter, "ever" here and "running" there.
        /// </summary>
        public static string Remember__if_you_re_ever_unsure_of_where_to_go__ju => Terms.Get(Group
            + "Remember, if you're ever unsure of where to go, just glance at your compass. It'll guide you in the right "
            + "direction.");
        public static string Use_the_ATM_to_conveniently_withdraw_money_anytime => Terms.Get(Group
            + "Use the ATM to conveniently withdraw money anytime, keeping your cash flow smooth and accessible.");
        /// <summary>
        /// With 49 characters this key is just short enough to appear whole, and its final
        /// underscore is the full stop. The warehouse greeting further down also opens with
        /// "Welcome to" but is a key of its own.
        /// </summary>
        public static string Welcome_to_Satorn__Here_you_can_invest_in_miners_ => Terms.Get(Group
            + "Welcome to Satorn! Here you can invest in miners.");
        public static string Well_done__Now_it_s_time_to_acquire_some_miners_ => Terms.Get(Group
            + "Well done! Now it's time to acquire some miners.");
        /// <summary>
        /// The names of this property and the power station one below are alike for 30 characters
        /// and part at "It" and "Maybe". The keys already differ at the full stop, which is an
        /// exclamation mark there, but both marks become underscores.
        /// </summary>
        public static string You_re_running_low_on_energy__It_s_time_to_invest_ => Terms.Get(Group
            + "You're running low on energy. It's time to invest in a fuse box!");
        /// <summary>
        /// The 50th character is the apostrophe of "Let's", so the last underscore stands for that
        /// and the "s" is cut off.
        /// </summary>
        public static string You_ve_received_a_notification_on_your_phone__Let_ => Terms.Get(Group
            + "You've received a notification on your phone. Let's open it and see what's new.");
        /// <summary>
        /// Has a near twin in the warehouse owner's warning below: "too hot" here, "really hot"
        /// there. The names part at the 25th character. They are separate entries, so editing one
        /// text leaves the other alone.
        /// </summary>
        public static string Your_miners_are_getting_too_hot__Consider_purchasi => Terms.Get(Group
            + "Your miners are getting too hot! Consider purchasing a cooling system to maintain optimal temperatures.");
        public static string You_should_check_out_the_map_app_on_your_phone_ => Terms.Get(Group
            + "You should check out the map app on your phone.");
        public static string I_am_proud_of_you__However__I_would_appreciate_it_ => Terms.Get(Group
            + "I am proud of you. However, I would appreciate it if you took your belongings and moved to a larger facility.");
        /// <summary>
        /// The cut falls exactly at the end of "and", so the name has no trailing underscore
        /// although the sentence goes on.
        /// </summary>
        public static string I_can_t_sleep_anymore_because_of_all_the_noise_and => Terms.Get(Group
            + "I can't sleep anymore because of all the noise and heat in here!");
        public static string From_now_on__you_won_t_need_my_help__You_ll_find_y => Terms.Get(Group
            + "From now on, you won't need my help. You'll find your own way through!");
        public static string You_ve_finally_moved_out_of_my_house__and_I_can_sl => Terms.Get(Group
            + "You've finally moved out of my house, and I can sleep well again!");
        /// <summary>
        /// The "it" to clean up is the garbage that the next property's text introduces.
        /// Declaration order is therefore no guide to the order in which lines make sense to the
        /// player.
        /// </summary>
        public static string If_you_manage_to_clean_it_up_yourself__you_ll_rece => Terms.Get(Group
            + "If you manage to clean it up yourself, you'll receive the first month of rent for free as compensation.");
        public static string Welcome_to_your_new_warehouse__Unfortunately__the_ => Terms.Get(Group
            + "Welcome to your new warehouse. Unfortunately, the last renter left some garbage behind.");
        /// <summary>
        /// A one-word key equals its property name, so here nothing is replaced or cut.
        /// </summary>
        public static string Manager => Terms.Get(Group + "Manager");
        public static string To_make_it_easier_for_you_to_unload_your_trunk__go => Terms.Get(Group
            + "To make it easier for you to unload your trunk, go inside and open the gate.");
        public static string You_re_only_a_renter__it_s_not_your_property_ => Terms.Get(Group
            + "You're only a renter, it's not your property!");
        public static string Your_miners_are_getting_really_hot__I_hope_you_re_ => Terms.Get(Group
            + "Your miners are getting really hot. I hope you're not burning down my warehouse!");
        /// <summary>
        /// The literals meet between "property." and "Muhahaha!", and the space sits at the start
        /// of the second. Both sentences belong to one key and come back as one text; they can't be
        /// fetched separately.
        /// </summary>
        public static string You_re_running_low_on_energy__Maybe_it_s_time_to_i => Terms.Get(Group
            + "You're running low on energy! Maybe it's time to invest in a power station and boost the value of my property."
            + " Muhahaha!");
        public static string Wow__great_job__You_are_really_hardworking__and_I_ => Terms.Get(Group
            + "Wow, great job! You are really hardworking, and I appreciate the dedication you put into your work. I find the"
            + " crypto projects you are involved in very interesting.");
        public static string It_will_be_exciting_to_see_how_your_efforts_progre => Terms.Get(Group
            + "It will be exciting to see how your efforts progress and transform my warehouse. Keep up the excellent work!");
        public static string I_might_come_by_for_a_coffee_and_check_out_your_pr => Terms.Get(Group
            + "I might come by for a coffee and check out your progress.");
        /// <summary>
        /// "Three tables" is wording in the key, not a count taken from the game. If the number of
        /// tables changes, this getter still asks for the same text.
        /// </summary>
        public static string Caffeine_is_the_best_friend_for_your_employees_and => Terms.Get(Group
            + "Caffeine is the best friend for your employees and mine as well. There should be three tables from the "
            + "previous renter where you can store it.");
        public static string That_looks_delicious__I_ll_spend_my_lunchtime_with => Terms.Get(Group
            + "That looks delicious! I'll spend my lunchtime with you if I get hungry. But it's better to put the stuff into "
            + "your fridge so it doesn't go bad.");
        /// <summary>
        /// Begins with "Great." where the toilet message below has "Great!". Both give Great__Now
        /// in the name, so the name doesn't tell which mark the key holds; check the literal before
        /// copying it.
        /// </summary>
        public static string Great__Now_you_should_be_ready_in_case_any_of_your => Terms.Get(Group
            + "Great. Now you should be ready in case any of your workers get hungry. I can't work at all if I'm hungry.");
        public static string It_looks_like_a_worker_is_hungry__Fulfill_his_need => Terms.Get(Group
            + "It looks like a worker is hungry! Fulfill his needs, I don't want to hear anyone complain about the working "
            + "conditions in your warehouse.");
        public static string Great__Now_your_employees_can_enjoy_their_toilet_t => Terms.Get(Group
            + "Great! Now your employees can enjoy their toilet time. However, it's important to keep an eye on how much time"
            + " they spend there.");
        public static string I_hope_you_don_t_get_overwhelmed__There_s_a_lot_mo => Terms.Get(Group
            + "I hope you don't get overwhelmed. There's a lot more to do as a company owner than doing it privately from "
            + "home.");
        /// <summary>
        /// Matches the trade praise near the top for the 11 characters of "Great job! ". The 12th,
        /// "D" against "T", already separates the names.
        /// </summary>
        public static string Great_job__Don_t_forget_about_toilet_facilities_fo => Terms.Get(Group
            + "Great job! Don't forget about toilet facilities for your employees. You should also check out the Dealer app "
            + "for new car arrivals now and then.");
        public static string You_should_also_check_out_the_supermarket_again__I => Terms.Get(Group
            + "You should also check out the supermarket again. I think you should find toilet paper there as well.");
        /// <summary>
        /// The last sentence of this key is also a property of its own, right below. The two are
        /// looked up separately, so a new wording or translation of that sentence has to be made in
        /// both entries.
        /// </summary>
        public static string Perfect__Seems_like_you_handle_it_pretty_well__Did => Terms.Get(Group
            + "Perfect. Seems like you handle it pretty well. Did you wonder where the cards went that you collected along "
            + "the way? Check out the Worker and Card App.");
        /// <summary>
        /// The short form for callers that need only the instruction. It isn't taken from the
        /// longer text above, and a change there doesn't reach it.
        /// </summary>
        public static string Check_out_the_Worker_and_Card_App_ => Terms.Get(Group + "Check out the Worker and Card App.");
        public static string It_seems_like_your_employee_was_not_happy_with_the => Terms.Get(Group
            + "It seems like your employee was not happy with the food. Make sure you always purchase enough food that "
            + "everyone wants.");
        /// <summary>
        /// The single "t" at the end is the start of "to", cut off after 50 characters. The key
        /// itself runs on to "Take care!".
        /// </summary>
        public static string They_might_steal_from_you_or_do_other_bad_things_t => Terms.Get(Group
            + "They might steal from you or do other bad things to you. Take care!");
        public static string Be_careful__bad_people_have_also_become_aware_that => Terms.Get(Group
            + "Be careful, bad people have also become aware that you're doing great. You should consider investing in some "
            + "kind of security system.");
        public static string You_should_place_the_toilet_paper_in_its_designate => Terms.Get(Group
            + "You should place the toilet paper in its designated spot so your workers know where to find it.");
        public static string Your_employee_doesn_t_have_a_table_to_eat_at__Plea => Terms.Get(Group
            + "Your employee doesn't have a table to eat at. Please take care of it.");
        public static string The_new_bar_in_the_top_right_corner_indicates_your => Terms.Get(Group
            + "The new bar in the top right corner indicates your warehouse's security level.");
        /// <summary>
        /// Shares "Amazing progress! " with the inflation message below. Property names must be
        /// unique within the class, so two keys with the same first 50 characters could not both
        /// follow the naming rule; these two part at the 19th.
        /// </summary>
        public static string Amazing_progress__It_s_getting_bigger_and_bigger__ => Terms.Get(Group
            + "Amazing progress! It's getting bigger and bigger. I think I should request the rent earlier than we initially "
            + "discussed.");
        public static string There_s_a_new_car_available__I_think_you_really_ne => Terms.Get(Group
            + "There's a new car available. I think you really need it to handle your tasks more efficiently.");
        public static string You_re_getting_robbed__I_told_you__you_should_have => Terms.Get(Group
            + "You're getting robbed! I told you, you should have considered investing in better security. Hopefully, they "
            + "aren't emptying your warehouse.");
        public static string This_time_you_were_lucky__but_you_should_really_co => Terms.Get(Group
            + "This time you were lucky, but you should really consider investing in better security.");
        /// <summary>
        /// The counterpart of the compass reminder above. Name completion lists the two together,
        /// so look at the word after "you_re" to choose the right one.
        /// </summary>
        public static string Remember__if_you_re_running_out_of_money__you_alwa => Terms.Get(Group
            + "Remember, if you're running out of money, you always have the possibility to withdraw some money at the ATM.");
        public static string This_is_your_worker_app__Here__you_can_upgrade_you => Terms.Get(Group
            + "This is your worker app. Here, you can upgrade your workers. Let's start by upgrading the engineer.");
        /// <summary>
        /// The 3 is part of the sentence and isn't tied to the merge rule. Changing how many cards
        /// a merge takes would leave this text untouched.
        /// </summary>
        public static string Let_s_select_3_identical_cards_to_place_them_in_th => Terms.Get(Group
            + "Let's select 3 identical cards to place them in the merge slot. After that, you should be able to select the "
            + "big card.");
        /// <summary>
        /// No comma follows "Here", so the name has a single underscore. The coin and currency
        /// texts start with "Here," and have two. That one underscore is easily missed when typing
        /// the name.
        /// </summary>
        public static string Here_you_can_combine_your_cards_and_upgrade_them_t => Terms.Get(Group
            + "Here you can combine your cards and upgrade them to a better value. Let's click a card and see what happens.");
        public static string Great__You_merged_your_first_card__Let_s_get_back_ => Terms.Get(Group
            + "Great! You merged your first card. Let's get back to the main menu.");
        /// <summary>
        /// With no punctuation after "Great", the name has one underscore where the other names
        /// starting with Great and a mark have two.
        /// </summary>
        public static string Great_that_makes_your_engineer_faster_in_all_matte => Terms.Get(Group
            + "Great that makes your engineer faster in all matters.");
        /// <summary>
        /// The space after "can" closes the first literal and keeps it apart from "consider". The
        /// sentence itself has no mark between "now" and "you"; the lookup uses it exactly so.
        /// </summary>
        public static string Here__you_can_exchange_your_currency_for_the_new_o => Terms.Get(Group
            + "Here, you can exchange your currency for the new one. However, you don't have to do it right now you can "
            + "consider it later as well.");
        public static string Every_destination_has_its_own_currency__You_will_n => Terms.Get(Group
            + "Every destination has its own currency. You will need to exchange your currency to use it at your new "
            + "destination.");
        public static string Nice_progress__It_seems_like_you_have_a_few_new_up => Terms.Get(Group
            + "Nice progress! It seems like you have a few new upgrades, and your Chest Timer got reset.");
        public static string It_seems_like_the_first_page_on_your_phone_is_full => Terms.Get(Group
            + "It seems like the first page on your phone is full of apps, but you can swipe to go to the next page.");
        public static string You_received_a_random_common_card__Let_s_check_if_ => Terms.Get(Group
            + "You received a random common card. Let's check if we can make use of it.");
        /// <summary>
        /// Fits whole with 48 characters, the last underscore being the full stop.
        /// </summary>
        public static string You_also_have_another_storage_upgrade_available_ => Terms.Get(Group
            + "You also have another storage upgrade available.");
        public static string Finally__a_new_toilet_upgrade_is_available__Great_ => Terms.Get(Group
            + "Finally, a new toilet upgrade is available. Great! Your employees are already queuing up in front of the "
            + "toilet.");
        public static string Amazing_progress__Keep_up_the_good_work__Inflation => Terms.Get(Group
            + "Amazing progress! Keep up the good work. Inflation is hitting hard already, but you're doing a great job.");
        public static string I_ve_never_had_a_better_renter_than_you__I_hope_yo => Terms.Get(Group
            + "I've never had a better renter than you! I hope you don't leave anytime soon. I've heard it's worth having "
            + "multiple mining locations, so hopefully, you stay here.");
        public static string Anyway__it_s_time_to_expand_like_every_good_busine => Terms.Get(Group
            + "Anyway, it's time to expand like every good business owner. You should check if there are new locations "
            + "available.");
        public static string Give_it_a_try_there_s_nothing_to_lose__If_you_don_ => Terms.Get(Group
            + "Give it a try there s nothing to lose. If you don t want it, I ll gladly take it myself!");
        /// <summary>
        /// The cut falls inside "way", which leaves "wa" at the end of the name.
        /// </summary>
        public static string Great_news__I_ve_done_some_research_and_found_a_wa => Terms.Get(Group
            + "Great news! I've done some research and found a way for you to earn real Bitcoin while playing.");
    }
}
