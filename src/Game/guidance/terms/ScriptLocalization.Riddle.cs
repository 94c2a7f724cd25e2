/*
 * Supplies short spoken-style lines, some keyed by German sentences and others by English ones.
 * Reading a property sends its full key, group prefix included, to Terms.Get and hands back the
 * result unchanged. The properties take no arguments and share only the prefix, so they depend on
 * no earlier call.
 */
namespace Hashyard.Game;

public static partial class ScriptLocalization
{
    public static class Term_SecretRoom_L2S
    {
        /// <summary>
        /// Only the first underscore of the class name became a slash here; the one before L2S is a
        /// real part of the key. The prefix therefore can't be worked out from the class name
        /// alone.
        /// </summary>
        const string Group = "Term/SecretRoom_L2S/";

        /// <summary>
        /// An umlaut counts as a character to replace in the name, so "gegründet" turns into
        /// gegr_ndet, while the key keeps the ü. The key has no figure before "in Konkurs", and
        /// this getter passes none along.
        /// </summary>
        public static string Ich_habe_Firmen_gegr_ndet__aber_leider_sind_davon_ => Terms.Get(Group
            + "Ich habe Firmen gegründet, aber leider sind davon in Konkurs gegangen. Allerdings ist eine dieser Firmen durch"
            + " die Decke gegangen und hat mich zum Millionär gemacht. Das gefällt mir!");
        public static string Ich_habe_Luxusautos__aber_leider_habe_ich_davon_ko => Terms.Get(Group
            + "Ich habe Luxusautos, aber leider habe ich davon komplett zu Schrott gefahren. Ich sollte mir ein anderes Hobby"
            + " suchen!");
        /// <summary>
        /// The ß in "große" is replaced in the name as well, giving gro_e. "-geborene" and
        /// "Kindern" stand in the key without numbers.
        /// </summary>
        public static string Ich_habe_eine_gro_e_Familie_und_bin_der__geborene_ => Terms.Get(Group
            + "Ich habe eine große Familie und bin der -geborene von insgesamt Kindern. Bei uns war immer Action!");
        public static string Ich_habe_kurz_als_Profi_Schiedsrichter_gearbeitet_ => Terms.Get(Group
            + "Ich habe kurz als Profi-Schiedsrichter gearbeitet und nur Spiel(e) gepfiffen aber 2 rote Karten verteilt. Das "
            + "war nix für mich!");
        /// <summary>
        /// Shares its first 19 characters with the WSOP property below; "den" and "der" part at the
        /// 20th, well inside the 50 that make up a name.
        /// </summary>
        public static string Ich_habe_mal_bei_den_special_olympics_teilgenommen => Terms.Get(Group
            + "Ich habe mal bei den special olympics teilgenommen und sogar Goldmedalien gewonnen. Ich bin richtig stolz auf "
            + "mich!");
        public static string Ich_habe_mal_bei_der_WSOP_teilgenommen_und_sogar_m => Terms.Get(Group
            + "Ich habe mal bei der WSOP teilgenommen und sogar mal gecasht. Ich sollte Profi werden!");
        public static string Ich_liebe_es_zu_schlafen_und_kann_sehr_schwer_aufs => Terms.Get(Group
            + "Ich liebe es zu schlafen und kann sehr schwer aufstehen. In meiner Schulzeit bin ich sogar Mal erst zur -ten "
            + "Stunde in den Unterricht gekommen.");
        public static string Ich_war_in_meinem_Leben_schon_Mal_verheiratet__und => Terms.Get(Group
            + "Ich war in meinem Leben schon Mal verheiratet, und meine -te Frau war die schönste, die ich auch am meisten "
            + "geliebt habe.");
        /// <summary>
        /// The language of a key doesn't decide the language shown: English and German keys go
        /// through the same lookup.
        /// </summary>
        public static string Maybe_I_should_check_out_the_farm_and_take_some_ph => Terms.Get(Group
            + "Maybe I should check out the farm and take some photos.");
        public static string One_day__I_would_like_to_be_able_to_afford_a_miner => Terms.Get(Group
            + "One day, I would like to be able to afford a miner.");
        public static string Where_can_I_find_the_good_stuff_ => Terms.Get(Group + "Where can I find the good stuff?");
        public static string Do_you_have_any_Toshis_for_me__You_can_scan_my_wal => Terms.Get(Group
            + "Do you have any Toshis for me? You can scan my wallet.");
        public static string I_hate_the_loud_noise_coming_from_the_warehouse_on => Terms.Get(Group
            + "I hate the loud noise coming from the warehouse on the next street.");
        public static string I_heard_there_are_some_thieves_around_that_village => Terms.Get(Group
            + "I heard there are some thieves around that village.");
        public static string I_heard_your_farm_is_a_tourist_attraction_ => Terms.Get(Group
            + "I heard your farm is a tourist attraction.");
        public static string I_need_a_new_phone_for_vlogging__Do_you_know_any_g => Terms.Get(Group
            + "I need a new phone for vlogging. Do you know any good ones?");
    }
}
