using Hashyard.Content;

namespace Hashyard.Playtest;

/// <param name="Arrange">Brings an empty stage to the moment of the picture; the setup has a fresh data folder.</param>
sealed record Shot(string Name, Action<ManualHost, GameSetup> Arrange);

/// <summary>Every picture that <c>shots</c> takes. Each new scene or screen adds a line.</summary>
static class Shots
{
    public static readonly Shot[] All =
    [
        new("start", (host, setup) =>
        {
            HashyardGame.Start(host.Stage, setup);
            host.Run(2);
        }),
        Over("loading-overlay", SystemScreens.Loading),
        Over("save-failed", SystemScreens.SaveFailed),
        Over("graphics-lowered", SystemScreens.GraphicsLowered),
        new("sample-hall", (host, _) => new SampleHall(host).Walk(1)),
        new("privacy", (host, setup) => OnlineShots.Privacy(host, setup, withOptions: false)),
        new("privacy-options", (host, setup) => OnlineShots.Privacy(host, setup, withOptions: true)),
        new("no-connection", OnlineShots.NoConnection),
        new("age-slider", (host, setup) => OnlineShots.Show(host, setup, ConsentScreens.AgeSlider())),
        new("age-date", (host, setup) => OnlineShots.Show(host, setup, ConsentScreens.BirthDate())),
        new("kit-icons", (host, _) => KitSheets.AllIcons(host)),
        new("kit-parts", (host, _) => KitSheets.Parts(host)),
        new("figures-cast", (host, _) => FigureSheets.Cast(host)),
        new("figures-clips", (host, _) => FigureSheets.Clips(host)),
        new("figures-getting-up", (host, _) => FigureSheets.GettingUp(host)),
        new("figures-particles", (host, _) => FigureSheets.Particles(host)),
    ];

    static Shot Over(string name, Template screen) => new(name, (host, setup) =>
    {
        HashyardGame.Start(host.Stage, setup);
        host.Run(1);
        screen.Spawn();
        host.Run(1);
    });
}
