/*
 * Runs the term lint over the real texts and the keys found in the game's assembly, then over a
 * tiny pair of languages with one deliberate error.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public class TextsTests
{
    [Fact]
    public void EveryTermHasMatchingTextsInAllLanguages() => Assert.Equal("", string.Join('\n', TermLint.Problems()));

    [Fact]
    public void TheLintSeesTheKeysInTheCode()
    {
        var keys = TermLint.KeysIn(typeof(ScriptLocalization).Assembly);

        Assert.Contains("Term/Misc/h term", keys);
        // A lower bound lets terms be added freely, yet fails when the scan loses many keys.
        Assert.True(keys.Count >= 295);
    }

    [Theory]
    [InlineData("""{ }""", "de: no text")]
    [InlineData("""{ "k": "Tag" }""", "de: \"k\" has {}")]
    [InlineData("""{ "k": "Tag [Day]" }""", "de: \"k\" has {[Day]}")]
    [InlineData("""{ "k": "Tag [DAY" }""", "de: unmatched")]
    [InlineData("""{ "k": "日 [DAY]" }""", "de: \"k\" has a character")]
    public void TheLintFindsABrokenTranslation(string german, string problem)
    {
        // English sets the pattern with the placeholder [DAY]. Assert.Single also demands that one
        // error gives one problem; [Day] counts as an error, so case matters.
        Language[] languages =
            [Language.Parse("en", "", [("a", """{ "k": "Day [DAY]" }""")]), Language.Parse("de", "", [("a", german)])];

        Assert.StartsWith(problem, Assert.Single(TermLint.Problems(languages, ["k"])));
    }
}
