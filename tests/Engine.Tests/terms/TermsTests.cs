/*
 * Checks which language is used at the start, how terms are looked up, and how placeholders are
 * filled in. Tests that touch the static Terms create a host first, because the chosen language is
 * kept in the preferences and missing terms are reported to the log. Parsing and filling work on
 * their arguments and need no host.
 */
namespace Hashyard.Engine.Tests;

public class TermsTests
{
    static readonly Language[] Languages =
    [
        Language.Parse("en", "English", [("a", """{ "Term/Misc/Day": "Day" }""")]),
        Language.Parse("de", "Deutsch", [("a", """{ "Term/Misc/Day": "Tag" }""")]),
    ];

    sealed class Listener : Component;

    /// <summary>
    /// The stored choice comes first, then the system's language. A code that is not on offer is
    /// passed over at either step, so ja ends in English.
    /// </summary>
    [Theory]
    [InlineData("", "de", "Tag")]
    [InlineData("", "ja", "Day")]
    [InlineData("en", "de", "Day")]
    [InlineData("xx", "de", "Tag")]
    public void StartsInTheChosenLanguageElseTheSystems(string chosen, string system, string expected)
    {
        using var host = new ManualHost();
        Preferences.SetString("language", chosen);

        Terms.Use(Languages, system);

        Assert.Equal(expected, Terms.Get("Term/Misc/Day"));
    }

    [Fact]
    public void AChoiceIsAnnouncedOnceAndRemembered()
    {
        using var host = new ManualHost();
        Terms.Use(Languages, "en");
        List<string> heard = [];
        // Reading the term inside the handler shows that the language has already changed when the
        // event is raised.
        Terms.LanguageChanged.Subscribe(host.Stage.AddManager(new Listener()), () => heard.Add(Terms.Get("Term/Misc/Day")));

        Terms.Language = Languages[1];
        // Setting the same language again must not announce it, and the later Use must prefer the
        // remembered choice to the system's en.
        Terms.Language = Languages[1];
        Terms.Use(Languages, "en");

        Assert.Equal(["Tag"], heard);
        Assert.Equal("de", Terms.Language.Code);
    }

    [Fact]
    public void AMissingTermShowsItsWordingAndIsReportedOnce()
    {
        using var host = new ManualHost();

        // The wording is the last part of the key, so a player still sees something readable.
        // Looking it up twice shows that the report is not repeated.
        Assert.Equal("Hello!Hello!", Terms.Get("Term/Chat/Hello!") + Terms.Get("Term/Chat/Hello!"));
        Assert.Single(host.Logged);
        Assert.Equal(["Term/Chat/Hello!"], Terms.Missing);
    }

    [Fact]
    public void AKeyInTwoFilesIsAnError() =>
        Assert.Throws<InvalidDataException>(() =>
            Language.Parse("en", "", [("a", """{ "k": "1" }"""), ("b", """{ "k": "2" }""")]));

    /// <summary>
    /// Plain names must match in case, so [hours] stays, as does the unknown [Other]; the mirrored
    /// elcihev is still found as Vehicle. A mirrored tag pair is turned round together with what it
    /// encloses, which makes 641920# into #029146 and puts the H after the number. Text and line
    /// breaks outside the pair keep their places, and inserted values are not mirrored.
    /// </summary>
    [Theory]
    [InlineData("[Hours] of [Hours], [hours] [Other]", "1.5 of 1.5, [hours] [Other]")]
    [InlineData("]sruoH[ ]elcihev[", "1.5 Bike")]
    [InlineData("a >roloc/<H]sruoH[>641920#=roloc< b", "a <color=#029146>1.5H</color> b")]
    [InlineData(">b/<]elciheV[>b<>rb<>rb<", "<b>Bike</b><br><br>")]
    [InlineData("<b>[Vehicle]</b><br>", "<b>Bike</b><br>")]
    public void FillsPlainAndMirroredPlaceholders(string text, string expected) =>
        Assert.Equal(expected, Terms.Fill(text, ("Hours", 1.5), ("Vehicle", "Bike")));
}
