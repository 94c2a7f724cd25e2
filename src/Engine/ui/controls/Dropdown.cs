namespace Hashyard.Engine;

/// <summary>
/// A field that shows one of several options and, pressed, opens a menu of them over itself. The menu is a screen of its own,
/// so that nothing around the field draws over it; a press beside the menu closes it.
/// </summary>
public sealed class Dropdown : Component
{
    public required Button Field;
    public required Label Caption;

    /// <summary>Shown while open; it starts hidden.</summary>
    public required SceneObject Menu;

    /// <summary>The column of options, moved to lie over the field.</summary>
    public required Rect MenuBox;

    public required Button[] Options;

    /// <summary>Each option's text, which the caption takes when it is chosen.</summary>
    public required string[] Captions;

    /// <summary>Marks on the options, of which the chosen one's shows.</summary>
    public SceneObject[] Ticks = [];

    public Button? Outside;

    /// <summary>Raised when the player picks another option, not when code sets one.</summary>
    public event Action<int>? Changed;

    public int Value { get; private set; }

    public bool IsOpen => Menu.ActiveSelf;

    public void SetValueWithoutNotify(int value)
    {
        Value = Math.Clamp(value, 0, Options.Length - 1);
        Caption.Text = Captions[Value];
        for (int i = 0; i < Ticks.Length; i++)
            Ticks[i].SetActive(i == Value);
    }

    public void Open()
    {
        Menu.SetActive(true);
        MenuBox.Owner.At(MenuBox.LocalPositionAt(Field.Rect.ScreenArea.Center));
    }

    public void Close() => Menu.SetActive(false);

    protected override void OnCreated()
    {
        Field.Clicked += Open;
        if (Outside is not null)
            Outside.Clicked += Close;
        for (int i = 0; i < Options.Length; i++)
        {
            int option = i;
            Options[i].Clicked += () => Choose(option);
        }
        SetValueWithoutNotify(Value);
    }

    void Choose(int option)
    {
        Close();
        if (option == Value)
            return;
        SetValueWithoutNotify(option);
        Changed?.Invoke(option);
    }
}
