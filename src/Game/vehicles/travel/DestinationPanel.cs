namespace Hashyard.Game;

/// <summary>A button for each place that the vehicle can go to from here.</summary>
public sealed class DestinationPanel : InteractionUI
{
    /// <param name="Locked">Stands in for <paramref name="Go"/> until the level that <paramref name="LevelText"/> names.</param>
    public sealed record Entry(Transport.State Place, Button Go, Button Locked, Label LevelText);

    public required Entry[] entries;

    public void ShowFor(TransportController vehicle)
    {
        int level = LocationController.Instance.currentLevel.level;
        foreach (var (place, go, locked, levelText) in entries)
        {
            int needed = vehicle.LevelNeededFor(place);
            bool closed = vehicle.IsClosed(place);
            go.Owner.SetActive(vehicle.Reaches(place) && level >= needed && !closed);
            locked.Owner.SetActive((vehicle.Reaches(place) && level < needed) || closed);
            levelText.Text = closed ? Terms.Get("Term/Transport/Closed") : Terms.Fill(Terms.Get("Term/Transport/Level"), ("LEVEL", needed));
        }
        EnableUI();
        Audio.Play(Sounds.PanelClick);
    }
}
