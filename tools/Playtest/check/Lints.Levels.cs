/*
 * Checks each location's level list for its order and for the texts of its perks.
 */
using Hashyard.Game;

namespace Hashyard.Playtest;

static partial class Lints
{
    /// <summary>
    /// For a last level of 5 the range is 2, 3, 4, 5. GrowthGraph finds an entry at its level less
    /// 2, so a gap would shift all that follow.
    /// </summary>
    public static IEnumerable<string> LevelOrder(Catalogue content) =>
        from location in content.Locations
        let lastLevel = location.Scene == SceneNames.Level1 ? 5 : 16
        where !location.Controller.levelList.Select(entry => entry.level).SequenceEqual(Enumerable.Range(2, lastLevel - 1))
        select $"{location.Scene}: the level list must run from 2 to {lastLevel}";

    /// <summary>
    /// Problems that do not mention a perk's term are dropped.
    /// </summary>
    public static IEnumerable<string> PerkTexts(Catalogue content) => Content.TermLint.Problems(Content.Texts.Languages,
            from location in content.Locations
            from entry in location.Controller.levelList
            from perk in entry.perks
            select LevelUp.PerkTerms + perk.description)
        .Where(problem => problem.Contains(LevelUp.PerkTerms, StringComparison.Ordinal));
}
