namespace Hashyard.Game;

/// <summary>Dresses the loading picture for the season.</summary>
public sealed class ThemeChanger : Component
{
    public required Image image;
    public required Sprite loadingScreenNormal, loadingScreenChristmas, loadingScreenHalloween;

    protected override void OnCreated() => image.Sprite = Clock.Now switch
    {
        { Month: 12 } => loadingScreenChristmas,
        { Month: 10, Day: >= 25 } => loadingScreenHalloween,
        _ => loadingScreenNormal,
    };
}
