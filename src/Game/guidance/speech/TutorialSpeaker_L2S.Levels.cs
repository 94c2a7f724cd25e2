/*
 * Picks what the landlord says at a new warehouse level and queues it as one dialog through Say.
 * LevelTutorial asks LevelTexts for the lines; null means that the level has none, and nothing is
 * queued. No flag is kept, so two calls for the same level queue its dialog twice.
 */
using static Hashyard.Game.ScriptLocalization.Term_Tutorial;

namespace Hashyard.Game;

public sealed partial class TutorialSpeaker_L2S
{
    /// <summary>
    /// These lines are shared by several levels; as properties they are read at each use instead of
    /// being stored once.
    /// </summary>
    static string NewCar => There_s_a_new_car_available__I_think_you_really_ne;
    static string NewStorage => You_also_have_another_storage_upgrade_available_;
    static string FreeCard => You_received_a_random_common_card__Let_s_check_if_;
    static string FreeChest => Nice_progress__It_seems_like_you_have_a_few_new_up;

    public void LevelTutorial(int level)
    {
        if (LevelTexts(level) is { } texts)
            Say(texts);
    }

    /// <summary>
    /// The order in an array is the order of the clicks: level 9 announces the card, then the car,
    /// then the storage. Level 1 and those above 16 fall through to null.
    /// </summary>
    static string[]? LevelTexts(int level) => level switch
    {
        2 => [Wow__great_job__You_are_really_hardworking__and_I_, It_will_be_exciting_to_see_how_your_efforts_progre],
        3 =>
        [
            Great_job__Don_t_forget_about_toilet_facilities_fo, I_hope_you_don_t_get_overwhelmed__There_s_a_lot_mo,
            You_should_also_check_out_the_supermarket_again__I,
        ],
        4 => [Perfect__Seems_like_you_handle_it_pretty_well__Did, Check_out_the_Worker_and_Card_App_],
        5 =>
        [
            Be_careful__bad_people_have_also_become_aware_that, They_might_steal_from_you_or_do_other_bad_things_t,
            The_new_bar_in_the_top_right_corner_indicates_your,
        ],
        6 => [Amazing_progress__It_s_getting_bigger_and_bigger__, NewCar],
        7 => [NewStorage],
        8 => [FreeChest, It_seems_like_the_first_page_on_your_phone_is_full],
        9 => [FreeCard, NewCar, NewStorage],
        10 => [Amazing_progress__Keep_up_the_good_work__Inflation],
        11 => [FreeCard, NewStorage],
        12 => [Finally__a_new_toilet_upgrade_is_available__Great_],
        13 => [NewCar, NewStorage],
        14 => [FreeChest],
        15 => [FreeCard],
        16 => [I_ve_never_had_a_better_renter_than_you__I_hope_yo, Anyway__it_s_time_to_expand_like_every_good_busine],
        _ => null,
    };
}
