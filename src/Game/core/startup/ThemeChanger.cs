namespace Hashyard.Game;

/// <summary>Dresses the loading picture for the season.</summary>
public sealed class ThemeChanger : Component
{
    public required Image image;
    public required Sprite loadingScreenNormal, loadingScreenChristmas, loadingScreenHalloween;

    protected override void OnCreated() =>
        image.Sprite = Of(Clock.Now, loadingScreenNormal, loadingScreenChristmas, loadingScreenHalloween);

    /// <summary>What the loading screen shows on a day.</summary>
    public static T Of<T>(DateTime day, T normal, T christmas, T halloween) => day switch
    {
        { Month: 12 } => christmas,
        { Month: 10, Day: >= 25 } => halloween,
        _ => normal,
    };
}
