namespace Hashyard.Game;

/// <summary>The ring that fills while the player stands at a station, with the hum that rises as it does.</summary>
public sealed class FillBar : Component
{
    public required SceneObject display;
    public required Image fillImage;

    /// <summary>Shows what is being done.</summary>
    public required Image icon;

    static readonly StageLocal<HashSet<FillBar>> Shown = new(() => []);

    Voice? hum;

    public bool IsShown => display.ActiveSelf;

    /// <summary>Adds where the rings that are up lie on the screen, for a remark to keep clear of.</summary>
    public static void AddShownAreas(List<Area> areas)
    {
        foreach (var bar in Shown.Value)
        {
            if (bar.IsRunning && bar.display.Get<Rect>() is { IsShown: true } ring)
                areas.Add(ring.ScreenArea);
        }
    }

    /// <summary>Shows the bar, if it is not shown yet, filled from 0 to 1.</summary>
    public void Show(float fill, bool hums = true)
    {
        fill = Math.Clamp(fill, 0, 1);
        display.SetActive(true);
        Shown.Value.Add(this);
        fillImage.FillAmount = fill;
        if (!hums)
            Silence();
        else if (hum is not { IsPlaying: true })
            hum = Audio.Play(Sounds.Filling);
        hum?.Volume = fill / 2;
        hum?.Pitch = 1 + 2 * fill;
    }

    public void Hide()
    {
        display.SetActive(false);
        Shown.Value.Remove(this);
        Silence();
    }

    protected override void OnDisabled() => Hide();

    void Silence()
    {
        hum?.Stop();
        hum = null;
    }
}
