/*
 * Turns fixed keys into typed properties, so that a mistyped name fails to compile instead of
 * going unnoticed in a string. Callers go through a nested class, as in
 * ScriptLocalization.Term_Misc.Active; the getter adds the group prefix and returns the result of
 * Terms.Get. The outer class is partial and its declarations merge into one type, so a nested
 * class name can be used only once among them. The properties store nothing and can't be assigned.
 */
namespace Hashyard.Game;

/// <summary>
/// The fixed terms, each read afresh in the current language. A property is named after its key: the first 50 characters,
/// with "_" for whatever is not a letter or a digit. Keys are identities, slips included; the shown texts are in Content.
/// </summary>
public static partial class ScriptLocalization
{
    public static class Term_InfoMessage
    {
        const string Group = "Term/InfoMessage/";

        public static string MINER_IS_BURNING => Terms.Get(Group + "MINER IS BURNING");
        public static string MINER_OVERHEATING => Terms.Get(Group + "MINER OVERHEATING");
        public static string POWER_LIMIT => Terms.Get(Group + "POWER LIMIT");
    }

    public static class Term_Misc
    {
        /// <summary>
        /// Gathers texts of many kinds under one prefix. Moving a property to another class would
        /// give it that class's prefix, and so a new key.
        /// </summary>
        const string Group = "Term/Misc/";

        /// <summary>
        /// Here the underscore really is in the key. It is kept as it stands, so a name alone can't
        /// show whether the key has an underscore or a space.
        /// </summary>
        public static string VERSION_TERM => Terms.Get(Group + "VERSION_TERM");
        public static string Steps_Term => Terms.Get(Group + "Steps_Term");
        public static string min_TERM => Terms.Get(Group + "min_TERM");
        public static string kcal_TERM => Terms.Get(Group + "kcal_TERM");
        public static string max_h_TERM => Terms.Get(Group + "max_h_TERM");
        public static string offlineInfoText_TERM => Terms.Get(Group + "offlineInfoText_TERM");
        public static string Cart => Terms.Get(Group + "Cart");
        public static string Trade => Terms.Get(Group + "Trade");
        public static string Exchange => Terms.Get(Group + "Exchange");
        public static string purchase => Terms.Get(Group + "purchase");
        /// <summary>
        /// The lookup goes by this exact spelling. Renaming the property touches only C# callers,
        /// but altering the literal asks for another entry.
        /// </summary>
        public static string Incative => Terms.Get(Group + "Incative");
        public static string Active => Terms.Get(Group + "Active");
        /// <summary>
        /// The key has a space, unlike min_TERM and max_h_TERM above, whose keys contain
        /// underscores.
        /// </summary>
        public static string h_term => Terms.Get(Group + "h term");
        public static string OPEN => Terms.Get(Group + "OPEN");
        public static string Next_hint_in_ => Terms.Get(Group + "Next hint in:");
        public static string Reset_in => Terms.Get(Group + "Reset in");
        /// <summary>
        /// The getter supplies no count of tries; it returns the text for this one fixed key.
        /// </summary>
        public static string You_have_trys_left_ => Terms.Get(Group + "You have trys left!");
        public static string MAX => Terms.Get(Group + "MAX");
        public static string Login => Terms.Get(Group + "Login");
        public static string Logout => Terms.Get(Group + "Logout");
        public static string DEJAVU => Terms.Get(Group + "DEJAVU");
        public static string Blocked_robbery_attempts_ => Terms.Get(Group + "Blocked robbery attempts.");
        /// <summary>
        /// The key has a space before its full stop, which gives the two underscores at the end of
        /// the name.
        /// </summary>
        public static string Suspicious_People_seen__ => Terms.Get(Group + "Suspicious People seen .");
        public static string I_heared_miners_were_stolen => Terms.Get(Group + "I heared miners were stolen");
        public static string Large => Terms.Get(Group + "Large");
        public static string Medium => Terms.Get(Group + "Medium");
        public static string Small => Terms.Get(Group + "Small");
        public static string Fridge_Used_Slots_ => Terms.Get(Group + "Fridge Used Slots:");
        public static string Refill => Terms.Get(Group + "Refill");
        public static string Sell => Terms.Get(Group + "Sell");
        public static string Time_Until_Reset_ => Terms.Get(Group + "Time Until Reset:");
        public static string Next_Daily_Tasks_in_ => Terms.Get(Group + "Next Daily Tasks in:");
        public static string Wrong_level_for_this_leaderboard => Terms.Get(Group + "Wrong level for this leaderboard");
        public static string Submit_Score => Terms.Get(Group + "Submit Score");
    }

    public static class Term_RateGame
    {
        const string Group = "Term/RateGame/";

        public static string Rate_our_game_up_to_5_stars__Your_star_power_fuels => Terms.Get(Group
            + "Rate our game up to 5 stars! Your star power fuels our game's awesomeness!");
        /// <summary>
        /// The 10 is part of the key, so changing the size of the gift elsewhere doesn't change
        /// this text.
        /// </summary>
        public static string Thank_you__Rate_us_on_the_store_and_enjoy_10_as_a_ => Terms.Get(Group
            + "Thank you! Rate us on the store and enjoy 10 as a gift!");
        public static string Thanks_for_your_feedback__We_re_working_to_make_th => Terms.Get(Group
            + "Thanks for your feedback! We're working to make things better.");
    }

    public static class Term_SO_LevelSelection
    {
        /// <summary>
        /// Both underscores of the class name stand for slashes here, which puts LevelSelection one
        /// level below SO in the key.
        /// </summary>
        const string Group = "Term/SO/LevelSelection/";

        public static string PARENTS_HOME => Terms.Get(Group + "PARENTS HOME");
        public static string WAREHOUSE => Terms.Get(Group + "WAREHOUSE");
    }
}
