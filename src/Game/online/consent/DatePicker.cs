/*
 * Fills day, month and year lists from one toggle template, each acting as a radio group. A click
 * stores its choice in day, month or year through the select callback, then refreshes the age
 * text. Age is worked out afresh from those three fields on each read, and is null while they name
 * no real date.
 */
namespace Hashyard.Game;

/// <summary>Works an age out from a date of birth that is picked from three lists.</summary>
public sealed class DatePicker : AgePicker
{
    const int Years = 100;

    // From the game's own texts, as the game carries no calendars of the world's languages.
    static readonly string[] MonthNames =
    [
        "Term/Calendar/January", "Term/Calendar/February", "Term/Calendar/March", "Term/Calendar/April", "Term/Calendar/May",
        "Term/Calendar/June", "Term/Calendar/July", "Term/Calendar/August", "Term/Calendar/September",
        "Term/Calendar/October", "Term/Calendar/November", "Term/Calendar/December",
    ];

    /// <summary>A <see cref="Toggle"/> whose labels all show the item.</summary>
    public required Template item;
    public required SceneObject days, months, years;

    int day = 1, month = 1, year;

    protected override int? Age
    {
        get
        {
            // The day list runs to 31 whatever the month, so 31 April can be picked; the DateTime
            // constructor below would throw on it.
            if (day > DateTime.DaysInMonth(year, month))
                return null;
            var today = Clock.Now.Date;
            int age = today.Year - year;
            // Takes a year off before the birthday: on 10 June 2024, someone born on 15 June 2000
            // gets 24, but 15 June 2000 is after 10 June 2000, so 23.
            return new DateTime(year, month, day) > today.AddYears(-age) ? age - 1 : age;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        int thisYear = year = Clock.Now.Year;
        Fill(days, 31, index => $"{index + 1}", index => day = index + 1);
        Fill(months, 12, index => Terms.Get(MonthNames[index]), index => month = index + 1);
        Fill(years, Years, index => $"{thisYear - index}", index => year = thisYear - index);
        ShowAge();
    }

    void Fill(SceneObject list, int count, Func<int, string> textOf, Action<int> select)
    {
        var toggles = new Toggle[count];
        foreach (int index in Enumerable.Range(0, count))
        {
            var entry = item.Spawn(list);
            entry.GetAllInChildren<Label>().ForEach(label => label.Text = textOf(index));
            var toggle = toggles[index] = entry.Require<Toggle>();
            // The first entries match the starting fields: day 1, month 1, this year.
            toggle.IsOn = index == 0;
            toggle.Clicked += () =>
            {
                Array.ForEach(toggles, other => other.IsOn = other == toggle);
                Audio.Play(Sounds.Clasp);
                select(index);
                ShowAge();
            };
        }
    }

    void ShowAge()
    {
        // An impossible date leaves the previous text standing. A date later this year gives -1,
        // shown as 0.
        if (Age is { } age)
            ageText.Text = Terms.Fill(Terms.Get("Term/Consent/Your age is"), ("AGE", Math.Max(0, age)));
    }
}
