using System.Reflection;

namespace Hashyard.Playtest;

/// <param name="Arrange">Brings a game that has not been started to the moment of the picture.</param>
/// <param name="InCodeLanguage">Names things as the code does, in English, whatever the language: the kit's sheets.</param>
sealed record Shot(string Name, Action<HeadlessGame> Arrange, bool InCodeLanguage = false);

/// <summary>Every picture that <c>shots</c> takes: each area of the game adds an array in a file of its own.</summary>
static partial class Shots
{
    public static IEnumerable<Shot> All => typeof(Shots).GetFields(BindingFlags.Static | BindingFlags.NonPublic)
        .Select(table => table.GetValue(null)).OfType<Shot[]>().SelectMany(shots => shots);

    static readonly Shot[] kits =
    [
        new("sample-hall", game => new SampleHall(game).Walk(1)),
        new("sample-hall-low", game => new SampleHall(game).LowerGraphics().Walk(1)),
        new("sample-hall-see-through", game => new SampleHall(game).SeeThrough().Walk(1)),
        new("figures-cast", game => FigureSheets.Cast(game)),
        new("figures-clips", game => FigureSheets.Clips(game)),
        new("figures-getting-up", game => FigureSheets.GettingUp(game)),
        new("figures-particles", game => FigureSheets.Particles(game)),
        new("kit-icons", game => KitSheets.AllIcons(game), InCodeLanguage: true),
        new("kit-parts", game => KitSheets.Parts(game), InCodeLanguage: true),
    ];
}
