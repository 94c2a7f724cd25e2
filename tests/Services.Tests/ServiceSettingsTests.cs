/*
 * Checks how settings are put together from a file, the environment and the command line, and what
 * becomes of values that are unfit. Every test goes through one Load helper, which looks for
 * appsettings.json in the test's folder and gathers warnings in a list. A refused value falls back
 * to its default with a warning instead of an exception.
 */
namespace Hashyard.Services.Tests;

public class ServiceSettingsTests : LocalServicesFixture
{
    readonly List<string> warnings = [];

    ServiceSettings Load(params string[] arguments) => ServiceSettings.Load([Folder.Path], arguments, warnings.Add);

    [Fact]
    public void TheCommandLineBeatsTheEnvironmentWhichBeatsTheFile()
    {
        Folder.Write("appsettings.json",
            """{ "Services": { "Site": "https://file.test/a", "Folder": "file", "Profile": "file" } }""");
        // These variables belong to the whole process, so they are cleared right after the load,
        // before other tests could pick them up.
        Environment.SetEnvironmentVariable("HASHYARD_Services__Folder", "environment");
        Environment.SetEnvironmentVariable("HASHYARD_Services__Profile", "environment");
        // The first three arguments are no service settings and must pass without a warning.
        var settings = Load("--data-dir", "/tmp/x", "--fullscreen", "--Services:Profile=line");
        Environment.SetEnvironmentVariable("HASHYARD_Services__Folder", null);
        Environment.SetEnvironmentVariable("HASHYARD_Services__Profile", null);

        Assert.Equal(("environment", "line"), (settings.Folder, settings.Profile));
        // The address is resolved against Site, so the last segment "a" gives way to the page's
        // own path.
        Assert.Equal("https://file.test/privacy-policy/", settings.PrivacyPolicy!.ToString());
        Assert.Empty(warnings);
    }

    [Theory, ClassData(typeof(DamagedJson))]
    public void ADamagedFileIsReportedAndSkipped(string content)
    {
        Folder.Write("appsettings.json", content);

        Assert.Equal(new ServiceSettings { Profile = "Ada" }, Load("--Services:Profile=Ada"));
        Assert.Single(warnings);
    }

    [Theory]
    [InlineData("--Services:StorePage=file:///bin/sh")]
    [InlineData("--Services:Site=/bin/sh")]
    [InlineData("--Services:Community=not an address")]
    [InlineData("--Services:CoinPriceHost=http://prices.test")]
    public void OnlyWebAddressesAreTaken(string argument)
    {
        Assert.Equal(new ServiceSettings(), Load(argument));
        Assert.Single(warnings);
    }

    // Each letter outside ASCII takes six or nine characters in the file names that the profile gives.
    [Theory]
    [InlineData(32, "a", true)]
    [InlineData(33, "a", false)]
    [InlineData(32, "é", true)]
    [InlineData(50, "é", false)]
    [InlineData(22, "名", true)]
    [InlineData(30, "名", false)]
    public void AProfileNameMustFitInAFileName(int count, string letter, bool taken)
    {
        // At nine characters each, 30 of "名" make 270 and are refused although 30 letters are
        // within the limit of 32; 22 of them make 198 and pass.
        string name = string.Concat(Enumerable.Repeat(letter, count));

        Assert.Equal(taken ? name : "Player", Load("--Services:Profile=" + name).Profile);
        Assert.Equal(taken ? 0 : 1, warnings.Count(warning => warning.Contains("fewer in some scripts")));
    }
}
