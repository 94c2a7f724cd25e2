/*
 * Offers the chat lines as properties, each of which asks Terms.Get for its text whenever it is
 * read. The key is Group plus an English phrase, and the property name is that phrase with spaces
 * and punctuation turned into underscores, cut at 50 characters. Callers use the name, but the
 * lookup depends on the key alone, so a phrase edited here must be edited in the term data too.
 */
namespace Hashyard.Game;

public static partial class ScriptLocalization
{
    /// <summary>
    /// Nested in a partial class, so that each group of terms can have a class and a Group prefix
    /// of its own.
    /// </summary>
    public static class Term_Chat
    {
        /// <summary>
        /// The closing slash belongs to the prefix: Easy_money_ asks for "Term/Chat/Easy money!".
        /// Being a const, it is joined to the phrases at compile time.
        /// </summary>
        const string Group = "Term/Chat/";

        /// <summary>
        /// A getter rather than a stored field: a caller that keeps the string keeps the text as it
        /// was at that moment.
        /// </summary>
        public static string I_need_to_empty_my_trunk_first_ => Terms.Get(Group + "I need to empty my trunk first!");
        public static string I_should_be_at_home_to_change_my_vehicle_ => Terms.Get(Group
            + "I should be at home to change my vehicle!");
        /// <summary>
        /// The small "i" and the missing apostrophe are part of the key.
        /// </summary>
        public static string It_s_too_heavy__i_cant_carry_more_boxes_ => Terms.Get(Group
            + "It's too heavy, i cant carry more boxes!");
        public static string I_can_t_afford_this_miner_ => Terms.Get(Group + "I can't afford this miner!");
        /// <summary>
        /// The key has a space before the exclamation mark, and the two together give the double
        /// underscore at the end of the name.
        /// </summary>
        public static string I_can_t_carry_more_boxes_on_my__ => Terms.Get(Group + "I can't carry more boxes on my !");
        public static string My_shopping_cart_is_empty_ => Terms.Get(Group + "My shopping cart is empty!");
        public static string I_can_t_carry_more_coffee_on_my__ => Terms.Get(Group + "I can't carry more coffee on my !");
        /// <summary>
        /// A separate term from the coffee line above, with its own ending and with "cant" instead
        /// of "can't".
        /// </summary>
        public static string I_cant_carry_more_coffee_ => Terms.Get(Group + "I cant carry more coffee!");
        /// <summary>
        /// "enaugh" is how the key is spelled, while the diamonds line has "enough"; correcting it
        /// here alone would ask for another term.
        /// </summary>
        public static string I_dont_have_enaugh_money_ => Terms.Get(Group + "I dont have enaugh money!");
        public static string Seems_like_I_should_collect_more_coins_ => Terms.Get(Group
            + "Seems like I should collect more coins.");
        public static string I_should_exchange_my_coins_ => Terms.Get(Group + "I should exchange my coins.");
        public static string I_dont_have_enough_diamonds_ => Terms.Get(Group + "I dont have enough diamonds!");
        public static string I_should_buy_more_power_first_ => Terms.Get(Group + "I should buy more power first.");
        /// <summary>
        /// Three dots and a space become four underscores in the name.
        /// </summary>
        public static string Hmmm____maybe_i_should_tryout_mining_ => Terms.Get(Group + "Hmmm... maybe i should tryout mining?");
        public static string It_s_too_heavy__I_need_more_workout_ => Terms.Get(Group + "It's too heavy. I need more workout!");
        public static string Let_s_put_a_box_on_the_table_ => Terms.Get(Group + "Let's put a box on the table.");
        public static string How_shall_i_pick_up_this_tool_with_full_hands_ => Terms.Get(Group
            + "How shall i pick up this tool with full hands?");
        public static string I_should_put_the_boxes_in_the_trunk_ => Terms.Get(Group + "I should put the boxes in the trunk.");
        public static string I_should_put_the_boxes_inside_ => Terms.Get(Group + "I should put the boxes inside.");
        public static string I_should_empty_my_trunk_ => Terms.Get(Group + "I should empty my trunk.");
        /// <summary>
        /// The name stops at 50 characters, within "device", while the key keeps the whole phrase.
        /// Two phrases that agree up to there would get the same name and not compile.
        /// </summary>
        public static string I_should_put_the_boxes_in_the_miniaturization_devi => Terms.Get(Group
            + "I should put the boxes in the miniaturization device.");
        public static string I_should_get_a_hammer_from_the_workbench_ => Terms.Get(Group
            + "I should get a hammer from the workbench.");
        public static string I_should_get_a_power_drill_from_the_workbench_ => Terms.Get(Group
            + "I should get a power drill from the workbench.");
        public static string I_should_get_a_saw_from_the_workbench_ => Terms.Get(Group
            + "I should get a saw from the workbench.");
        /// <summary>
        /// Cut after the "h" of "hall"; the full stop and space between the sentences give the
        /// double underscore.
        /// </summary>
        public static string I_need_more_room_for_miners__Let_s_find_a_larger_h => Terms.Get(Group
            + "I need more room for miners. Let's find a larger hall.");
        public static string I_need_to_prepare_another_parking_space_for_a_work => Terms.Get(Group
            + "I need to prepare another parking space for a worker.");
        public static string I_need_a_larger_storage_area_ => Terms.Get(Group + "I need a larger storage area.");
        public static string Toilet_paper_shouldn_t_be_in_there_ => Terms.Get(Group + "Toilet paper shouldn't be in there.");
        public static string I_can_t_put_that_into_the_fridge_ => Terms.Get(Group + "I can't put that into the fridge.");
        public static string I_need_to_get_the_requested_food_from_the_fridge_ => Terms.Get(Group
            + "I need to get the requested food from the fridge.");
        public static string I_can_t_cook_with_my_hands_full_ => Terms.Get(Group + "I can't cook with my hands full.");
        public static string I_can_t_serve_with_my_hands_full_ => Terms.Get(Group + "I can't serve with my hands full.");
        public static string I_can_only_store_toilet_paper_here_ => Terms.Get(Group + "I can only store toilet paper here.");
        /// <summary>
        /// The name loses "warehouse", so read the key to see which storage is meant.
        /// </summary>
        public static string I_don_t_have_any_more_slots_for_toilet_paper_in_my => Terms.Get(Group
            + "I don't have any more slots for toilet paper in my warehouse.");
        /// <summary>
        /// The cut falls just behind "space", so the name looks complete although the key goes on.
        /// </summary>
        public static string I_need_a_bigger_fridge__I_don_t_have_enough_space_ => Terms.Get(Group
            + "I need a bigger fridge. I don't have enough space for all that food.");
        public static string This_area_is_locked_in_beta_ => Terms.Get(Group + "This area is locked in beta.");
        public static string We_re_so_fast__nobody_sees_us_ => Terms.Get(Group + "We're so fast, nobody sees us!");
        public static string Let_s_go__Quick__guys_ => Terms.Get(Group + "Let's go! Quick, guys!");
        public static string Easy_money_ => Terms.Get(Group + "Easy money!");
        public static string He_doesn_t_care_about_security_at_all_ => Terms.Get(Group
            + "He doesn't care about security at all!");
        public static string Adding_to_my_collection_ => Terms.Get(Group + "Adding to my collection!");
        /// <summary>
        /// Both commas are followed by a space, hence the two double underscores.
        /// </summary>
        public static string Bring_out_the_red_panties__we_re_rich__baby_ => Terms.Get(Group
            + "Bring out the red panties, we're rich, baby!");
        public static string Just_a_quick_grab_ => Terms.Get(Group + "Just a quick grab!");
        public static string Just_borrowing_this_forever_ => Terms.Get(Group + "Just borrowing this forever!");
        /// <summary>
        /// The name in this phrase is part of the key as well, so renaming it means changing the
        /// term data too.
        /// </summary>
        public static string I_can_t_be_stronger_than_Brakmund_ => Terms.Get(Group + "I can't be stronger than Brakmund.");
    }
}
