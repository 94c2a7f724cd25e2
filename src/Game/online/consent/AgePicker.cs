namespace Hashyard.Game;

/// <summary>A popup in which the player states an age. It is kept under "age", apart from the age of the consent gate.</summary>
public abstract class AgePicker : Component
{
    protected const int YoungestAge = 3;

    public required Label ageText;
    public required Button confirmButton;

    /// <summary>Null while the choice is no age at all.</summary>
    protected abstract int? Age { get; }

    protected override void OnCreated() => confirmButton.Clicked += ConfirmButton;

    void ConfirmButton()
    {
        if (Age is not { } age)
            return;
        if (age < YoungestAge)
        {
            UtilsClass.HapticError();
            return;
        }
        Preferences.SetInt("age", age);
        UtilsClass.HapticClick();
        Owner.SetActive(false);
    }
}
