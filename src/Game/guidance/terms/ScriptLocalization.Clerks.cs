/*
 * Offers the employees' lines as properties that call Terms.Get on every read. The keys are a
 * family name and a number, not the English phrase as in Term_Chat, so the wording can change in
 * the term data without touching this class. The families are Greeting, Purchase, Coffee,
 * SatornGreeting and SatornStealing, each numbered from 1 without gaps.
 */
namespace Hashyard.Game;

public static partial class ScriptLocalization
{
    public static class Term_Employee
    {
        /// <summary>
        /// Greeting1 becomes "Term/Employee/Greeting1"; the same name under another prefix would be
        /// a different term.
        /// </summary>
        const string Group = "Term/Employee/";

        public static string Greeting1 => Terms.Get(Group + "Greeting1");
        public static string Greeting2 => Terms.Get(Group + "Greeting2");
        public static string Greeting3 => Terms.Get(Group + "Greeting3");
        public static string Greeting4 => Terms.Get(Group + "Greeting4");
        public static string Greeting5 => Terms.Get(Group + "Greeting5");
        public static string Greeting6 => Terms.Get(Group + "Greeting6");
        public static string Greeting7 => Terms.Get(Group + "Greeting7");
        public static string Greeting8 => Terms.Get(Group + "Greeting8");
        /// <summary>
        /// Declared before Greeting9, which follows Greeting12. The order has no effect, because
        /// each getter builds its key on its own.
        /// </summary>
        public static string Greeting10 => Terms.Get(Group + "Greeting10");
        public static string Greeting11 => Terms.Get(Group + "Greeting11");
        public static string Greeting12 => Terms.Get(Group + "Greeting12");
        public static string Greeting9 => Terms.Get(Group + "Greeting9");
        /// <summary>
        /// Purchase runs from 1 to 14, again not in numeric order. A further line needs both a
        /// property here and a term under the matching key.
        /// </summary>
        public static string Purchase1 => Terms.Get(Group + "Purchase1");
        public static string Purchase10 => Terms.Get(Group + "Purchase10");
        public static string Purchase11 => Terms.Get(Group + "Purchase11");
        public static string Purchase12 => Terms.Get(Group + "Purchase12");
        public static string Purchase13 => Terms.Get(Group + "Purchase13");
        public static string Purchase14 => Terms.Get(Group + "Purchase14");
        public static string Purchase2 => Terms.Get(Group + "Purchase2");
        public static string Purchase3 => Terms.Get(Group + "Purchase3");
        public static string Purchase4 => Terms.Get(Group + "Purchase4");
        public static string Purchase5 => Terms.Get(Group + "Purchase5");
        public static string Purchase6 => Terms.Get(Group + "Purchase6");
        public static string Purchase7 => Terms.Get(Group + "Purchase7");
        public static string Purchase9 => Terms.Get(Group + "Purchase9");
        public static string Purchase8 => Terms.Get(Group + "Purchase8");
        /// <summary>
        /// The smallest of the three general families, with 7 lines against 12 greetings and 14
        /// purchases; a number picked for one family may not exist in another.
        /// </summary>
        public static string Coffee1 => Terms.Get(Group + "Coffee1");
        public static string Coffee2 => Terms.Get(Group + "Coffee2");
        public static string Coffee3 => Terms.Get(Group + "Coffee3");
        public static string Coffee4 => Terms.Get(Group + "Coffee4");
        public static string Coffee5 => Terms.Get(Group + "Coffee5");
        public static string Coffee6 => Terms.Get(Group + "Coffee6");
        public static string Coffee7 => Terms.Get(Group + "Coffee7");
        /// <summary>
        /// "SatornGreeting1" is a key of its own and does not fall back on Greeting1 here.
        /// </summary>
        public static string SatornGreeting1 => Terms.Get(Group + "SatornGreeting1");
        public static string SatornGreeting2 => Terms.Get(Group + "SatornGreeting2");
        public static string SatornGreeting3 => Terms.Get(Group + "SatornGreeting3");
        public static string SatornGreeting4 => Terms.Get(Group + "SatornGreeting4");
        public static string SatornGreeting5 => Terms.Get(Group + "SatornGreeting5");
        /// <summary>
        /// Stealing has seven lines where SatornGreeting has five, so the two cannot share one
        /// upper limit.
        /// </summary>
        public static string SatornStealing1 => Terms.Get(Group + "SatornStealing1");
        public static string SatornStealing2 => Terms.Get(Group + "SatornStealing2");
        public static string SatornStealing3 => Terms.Get(Group + "SatornStealing3");
        public static string SatornStealing4 => Terms.Get(Group + "SatornStealing4");
        public static string SatornStealing5 => Terms.Get(Group + "SatornStealing5");
        public static string SatornStealing6 => Terms.Get(Group + "SatornStealing6");
        public static string SatornStealing7 => Terms.Get(Group + "SatornStealing7");
    }
}
