/*
 * Supplies labels and messages grouped by scene: one class for global texts and one for each of
 * three named scenes. A getter puts its class's prefix before the key and returns what Terms.Get
 * finds. Because the prefix is part of the key, equal words in two groups would still be two
 * separate entries. No class here calls another or holds state.
 */
namespace Hashyard.Game;

public static partial class ScriptLocalization
{
    public static class Scene_Global
    {
        /// <summary>
        /// Private to this class. The other nested classes declare their own Group, and the equal
        /// names don't clash because each is visible only inside its class.
        /// </summary>
        const string Group = "Scene/Global/";

        /// <summary>
        /// "in" is a C# keyword, so the name needs the @ to compile. The @ is not part of the
        /// identifier or of the key, which is "Scene/Global/in".
        /// </summary>
        public static string @in => Terms.Get(Group + "in");
        public static string Ads_help_us_continue_developing_the_game__As_a_tha => Terms.Get(Group
            + "Ads help us continue developing the game. As a thank you, please choose one of the REWARDS.");
        public static string Thank_you_for_your_support__Please_choose_one_of_t => Terms.Get(Group
            + "Thank you for your support! Please choose one of the REWARDS as our way of saying thanks.");
        public static string Who_needs_teleportation_with_legs_like_these_ => Terms.Get(Group
            + "Who needs teleportation with legs like these?");
        public static string Why_lift_miners_when_I_can_lift_buildings_ => Terms.Get(Group
            + "Why lift miners when I can lift buildings?");
        public static string I_make_GPUs_look_lazy_ => Terms.Get(Group + "I make GPUs look lazy!");
        public static string Why_am_I_walking_like_a_turtle_now__Upgrade_me_ => Terms.Get(Group
            + "Why am I walking like a turtle now? Upgrade me!");
        public static string Feeling_human_again__Upgrade_before_the_miners_lif => Terms.Get(Group
            + "Feeling human again? Upgrade before the miners lift me!");
        public static string Did_I_just_slow_down__Upgrade_and_get_me_back_to_b => Terms.Get(Group
            + "Did I just slow down? Upgrade and get me back to beast mode!");
        public static string SIGN_UP => Terms.Get(Group + "SIGN UP");
        public static string Needs_Linking => Terms.Get(Group + "Needs Linking");
        public static string Not_Active => Terms.Get(Group + "Not Active");
        /// <summary>
        /// The colon belongs to the key and shows up as the trailing underscore. The getter returns
        /// only the label; the limit itself has to come from elsewhere.
        /// </summary>
        public static string Current_Daily_Limit_ => Terms.Get(Group + "Current Daily Limit:");
    }

    public static class Scene_Level1Scene
    {
        const string Group = "Scene/Level1Scene/";

        /// <summary>
        /// Capitals are part of the key, so "WALLET" and "Wallet" would be two different keys. Keep
        /// the case as written, also where it varies within the class, as with "Claim" and
        /// "UPGRADE".
        /// </summary>
        public static string WALLET => Terms.Get(Group + "WALLET");
        public static string DIAMONDS => Terms.Get(Group + "DIAMONDS");
        public static string MONEY => Terms.Get(Group + "MONEY");
        public static string Claim => Terms.Get(Group + "Claim");
        public static string Link => Terms.Get(Group + "Link");
        public static string UPGRADE => Terms.Get(Group + "UPGRADE");
    }

    public static class Scene_Level2Scene
    {
        const string Group = "Scene/Level2Scene/";

        public static string Engineer => Terms.Get(Group + "Engineer");
        public static string Cook => Terms.Get(Group + "Cook");
        public static string Technician => Terms.Get(Group + "Technician");
        public static string Security => Terms.Get(Group + "Security");
        public static string BOOST => Terms.Get(Group + "BOOST");
        public static string DAY_COUNTER => Terms.Get(Group + "DAY COUNTER");
        public static string Consecutive_Login_Days_ => Terms.Get(Group + "Consecutive Login Days:");
        public static string RECOVER => Terms.Get(Group + "RECOVER");
    }

    public static class Scene_LevelSelectionScene
    {
        const string Group = "Scene/LevelSelectionScene/";

        /// <summary>
        /// Close to the last property of this class: the names part at the 29th character, "Level"
        /// here and "level" there. C# names are case-sensitive, so take care to pick the right one.
        /// The "2x" is fixed key text and isn't read from any multiplier setting.
        /// </summary>
        public static string By_proceeding__your_current_Level_will_reset__Howe => Terms.Get(Group
            + "By proceeding, your current Level will reset. However, you'll retain your existing earnings rate (profit min)."
            + " Plus, a powerful 2x multiplier will boost all newly purchased equipment, improving your progress! Ready to "
            + "level up?");
        public static string PRESTIGE_UPGRADE => Terms.Get(Group + "PRESTIGE UPGRADE");
        public static string REACH_LEVEL_5_TO_UNLOCK => Terms.Get(Group + "REACH LEVEL 5 TO UNLOCK");
        public static string Level => Terms.Get(Group + "Level");
        /// <summary>
        /// The key has no space between the two words, so the name has no underscore either.
        /// </summary>
        public static string LIMITINCREASE => Terms.Get(Group + "LIMITINCREASE");
        public static string CURRENT_OFFLINE_TIME_LIMIT => Terms.Get(Group + "CURRENT OFFLINE TIME LIMIT");
        /// <summary>
        /// Unlike the 2x text above, this key has no figure before the "x", and the getter passes
        /// no number to the lookup.
        /// </summary>
        public static string By_proceeding__your_current_level__money__and_cryp => Terms.Get(Group
            + "By proceeding, your current level, money, and crypto will reset. However, you'll keep your cards, regain cards"
            + " spent on employees, retain your diamonds, upgraded pickup area, and coffeemachines. Plus, a powerful x "
            + "multiplier will boost all new equipment, enhancing your progress! Ready to level up?");
    }
}
