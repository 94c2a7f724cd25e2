namespace Hashyard.Engine;

/// <summary>
/// Takes what is typed while its element shows, and Backspace takes the last character away again; meanwhile no other key
/// but Escape and Enter reaches the game. The label shows the text as typed, tags and all, since it comes from the keyboard
/// and not from the game.
/// </summary>
public sealed class TextField : Component
{
    public required Label label;
    public int MaxLength = 40;

    string value = "";

    public string Value
    {
        get => value;
        set
        {
            this.value = value.Length > MaxLength ? value[..MaxLength] : value;
            label.Markup = false;
            label.Text = this.value;
        }
    }

    internal bool IsTyping => IsRunning && Owner.Require<Rect>().IsShown;

    internal void Erase()
    {
        if (value.Length > 0)
            Value = value[..^1];
    }

    protected override void OnCreated() => Value = "";

    protected override void OnEnabled() => UiSystem.Current.Fields.Add(this);

    protected override void OnDisabled() => UiSystem.Current.Fields.Remove(this);

    internal void Append(string typed) => Value = value + string.Concat(typed.Where(c => !char.IsControl(c)));
}
