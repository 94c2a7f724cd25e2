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
        Environment.SetEnvironmentVariable("HASHYARD_Services__Folder", "environment");
        Environment.SetEnvironmentVariable("HASHYARD_Services__Profile", "environment");
        var settings = Load("--data-dir", "/tmp/x", "--fullscreen", "--Services:Profile=line");
        Environment.SetEnvironmentVariable("HASHYARD_Services__Folder", null);
        Environment.SetEnvironmentVariable("HASHYARD_Services__Profile", null);

        Assert.Equal(("environment", "line"), (settings.Folder, settings.Profile));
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
}
