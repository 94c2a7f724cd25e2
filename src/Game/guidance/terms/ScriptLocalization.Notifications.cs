/*
 * Supplies the game's notices about transports, cooling, power, rewards, workers and facilities. A
 * caller reads a static property, its getter joins the group prefix to a fixed key, and Terms.Get
 * returns the text for that key. Nothing is kept between reads, so the properties can be read in
 * any order, and a text already fetched stays as it was until the caller reads the property again.
 */
namespace Hashyard.Game;

public static partial class ScriptLocalization
{
    public static class Term_Notification
    {
        /// <summary>
        /// Prefix and key literals are all constants, so the compiler folds them into one string
        /// and a read does no joining at run time. Changing this prefix changes the key of every
        /// property in the class at once.
        /// </summary>
        const string Group = "Term/Notification/";

        /// <summary>
        /// P1 and P2 are separate keys, and neither getter combines them. A caller that wants both
        /// has to read both.
        /// </summary>
        public static string New_Transport_Arrived_P1 => Terms.Get(Group + "New Transport Arrived P1");
        public static string New_Transport_Arrived_P2 => Terms.Get(Group + "New Transport Arrived P2");
        public static string Cooling_System_Ready_ => Terms.Get(Group + "Cooling System Ready!");
        public static string Your_miner_s_cooling_system_is_all_set__Return_to_ => Terms.Get(Group
            + "Your miner's cooling system is all set. Return to mining and watch those temperatures drop.");
        public static string Power_Station_Ready_ => Terms.Get(Group + "Power Station Ready!");
        public static string The_power_station_is_online_and_operational__It_s_ => Terms.Get(Group
            + "The power station is online and operational. It's time to resume mining activities with a full power supply!");
        /// <summary>
        /// The three literals form one unbroken key. The space that ends the second one keeps "to"
        /// and "supercharge" apart; losing it would produce a different key.
        /// </summary>
        public static string The_crypto_treasure_awaits__Unlock_the_chest_now_f => Terms.Get(Group
            + "The crypto treasure awaits! Unlock the chest now for instant rewards and a chance to uncover a rare miner to "
            + "supercharge your crypto operation!");
        public static string Crypto_Chest_Unsealed_ => Terms.Get(Group + "Crypto Chest Unsealed!");
        public static string Dive_in_now_and_ride_the_wave_of_cryptocurrency_ri => Terms.Get(Group
            + "Dive in now and ride the wave of cryptocurrency riches waiting for you!");
        public static string Crypto_Boom_ => Terms.Get(Group + "Crypto Boom!");
        public static string Don_t_miss_out_on_profits__Collect_your_offline_re => Terms.Get(Group
            + "Don't miss out on profits. Collect your offline rewards!");
        public static string Energy_Outage_Alert_ => Terms.Get(Group + "Energy Outage Alert!");
        public static string Gold_Rush_ => Terms.Get(Group + "Gold Rush!");
        public static string Miners_Burning_Hot_ => Terms.Get(Group + "Miners Burning Hot!");
        public static string Miners_on_Pause_ => Terms.Get(Group + "Miners on Pause!");
        public static string The_world_of_tycoons_is_calling__Lead_your_empire_ => Terms.Get(Group
            + "The world of tycoons is calling. Lead your empire to glory and claim your throne!");
        public static string Tycoon_Time_ => Terms.Get(Group + "Tycoon Time!");
        public static string Time_to_cool_them_down_and_make_necessary_repairs_ => Terms.Get(Group
            + "Time to cool them down and make necessary repairs to keep them mining at their best. Get back to work!");
        /// <summary>
        /// Here the separating space opens the second literal instead of closing the first.
        /// Rewrapping the lines is harmless only if exactly one space remains between "profit" and
        /// "losses!".
        /// </summary>
        public static string We_re_in_the_dark__An_energy_outage_has_hit_your_m => Terms.Get(Group
            + "We're in the dark! An energy outage has hit your mining operation. Rush in to restore power and prevent profit"
            + " losses!");
        /// <summary>
        /// This key is exactly 50 characters long, so it fits whole into the name and the last
        /// underscore stands for the exclamation mark.
        /// </summary>
        public static string While_they_rest__your_rewards_await__Collect_them_ => Terms.Get(Group
            + "While they rest, your rewards await. Collect them!");
        public static string Workers_Asleep_ => Terms.Get(Group + "Workers Asleep!");
        public static string Workers_Need_Caffeine_ => Terms.Get(Group + "Workers Need Caffeine!");
        public static string Workers_Taking_a_Break_ => Terms.Get(Group + "Workers Taking a Break!");
        public static string Your_empire_awaits__Return_now_to_cash_in_on_the_g => Terms.Get(Group
            + "Your empire awaits. Return now to cash in on the golden opportunity!");
        public static string Your_hardworking_workers_need_a_caffeine_boost__Co => Terms.Get(Group
            + "Your hardworking workers need a caffeine boost! Come back and provide them with the energy they need to "
            + "maximize productivity!");
        public static string Your_workers_are_resting__Come_and_wake_them_up_ => Terms.Get(Group
            + "Your workers are resting. Come and wake them up!");
        /// <summary>
        /// At 51 characters this key is one too long for the name: the name stops after "employee"
        /// and the full stop exists only in the key. Take the key from the literal, since the name
        /// may lack its end.
        /// </summary>
        public static string Your_parking_slot_is_ready__Let_s_hire_an_employee => Terms.Get(Group
            + "Your parking slot is ready. Let's hire an employee.");
        public static string Ready_to_hire_a_new_employee__Let_s_get_to_it_ => Terms.Get(Group
            + "Ready to hire a new employee? Let's get to it!");
        public static string Your_restroom_is_ready_ => Terms.Get(Group + "Your restroom is ready!");
        public static string Time_to_take_the_throne_like_the_true_royalty_you_ => Terms.Get(Group
            + "Time to take the throne like the true royalty you are!");
        public static string Let_s_wake_them_up_and_get_back_to_business_ => Terms.Get(Group
            + "Let's wake them up and get back to business!");
        public static string Workers_are_hungry_ => Terms.Get(Group + "Workers are hungry!");
        /// <summary>
        /// Another key of exactly 50 characters, with the final "!" as the last underscore.
        /// </summary>
        public static string Let_s_feed_them_and_keep_the_productivity_rolling_ => Terms.Get(Group
            + "Let's feed them and keep the productivity rolling!");
        public static string Workers_are_sleeping_in_the_restroom_ => Terms.Get(Group + "Workers are sleeping in the restroom!");
    }
}
