namespace Hashyard.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    const string FileName = "preferences.json";
    readonly TempFolder folder = new();
    readonly ManualHost host = new();

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    void Reopen() => Preferences.Open(folder[FileName]);

    [Fact]
    public void ChangesOutliveTheGameWithoutBeingSaved()
    {
        Reopen();
        Preferences.SetInt("volume", -3);
        Preferences.SetString("name", "Zoë \"the\" \\ <b>\n");
        Preferences.SetInt("gone", 1);
        Preferences.DeleteKey("gone");

        Reopen();

        Assert.Equal((-3, "Zoë \"the\" \\ <b>\n", false),
            (Preferences.GetInt("volume"), Preferences.GetString("name"), Preferences.HasKey("gone")));
        Assert.Equal([folder[FileName]], Directory.GetFiles(folder.Path));
    }

    [Theory, ClassData(typeof(DamagedJson))]
    public void ADamagedFileGivesDefaultsAndCanBeWrittenAgain(string content)
    {
        folder.Write(FileName, content);
        Reopen();
        Assert.Equal(7, Preferences.GetInt("a", 7));
        Assert.Single(host.Logged);

        Preferences.SetInt("a", 1);
        Reopen();
        Assert.Equal(1, Preferences.GetInt("a", 7));
    }

    [Fact]
    public void AWronglyTypedValueCostsOnlyItself()
    {
        folder.Write(FileName, """{ "text": "1", "huge": 1e99, "half": 0.5, "list": [1], "none": null, "good": 4 }""");
        Reopen();

        Assert.All(["text", "huge", "half", "list", "none"], key => Assert.Equal(7, Preferences.GetInt(key, 7)));
        Assert.Equal((4, "fallback"), (Preferences.GetInt("good"), Preferences.GetString("good", "fallback")));
    }

    [Fact]
    public void AValueThatCannotBeWrittenStillHoldsForThisRun()
    {
        Directory.CreateDirectory(folder[FileName]);
        Reopen();

        Preferences.SetInt("a", 1);

        Assert.Equal(1, Preferences.GetInt("a"));
        Assert.Contains("could not be written", Assert.Single(host.Logged).Message);
        Assert.Empty(Directory.GetFiles(folder.Path));
    }
}
