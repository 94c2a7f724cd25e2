/*
 * Picks an age on a slider from 0 to 60, and recolours the number once it reaches YoungestAge.
 */
namespace Hashyard.Game;

public sealed class SliderAgeSelection : AgePicker
{
    const int OldestAge = 60;
    static readonly Color Accepted = new(0.298f, 0.298f, 0.298f, 1), Refused = new(0.643f, 0.643f, 0.643f, 1);

    public required Slider slider;

    /// <summary>
    /// The cast drops the fraction: 17.9 counts as 17.
    /// </summary>
    protected override int? Age => (int)slider.Value;

    protected override void OnFirstFrame()
    {
        (slider.Min, slider.Max, slider.Value) = (0, OldestAge, 0);
        slider.Changed += _ => ShowAge();
        ShowAge();
    }

    void ShowAge()
    {
        ageText.Text = Age == OldestAge ? $"{OldestAge}+" : $"{Age}";
        ageText.Color = Age >= YoungestAge ? Accepted : Refused;
    }
}
