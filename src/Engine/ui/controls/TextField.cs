namespace Hashyard.Engine;

/// <summary>
/// Takes what is typed while its element shows, and Backspace takes the last character away again. The label shows the
/// text as typed, tags and all, since it comes from the keyboard and not from the game.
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

    protected override void OnCreated() => Value = "";

    protected override void OnFrame()
    {
        if (!Owner.Require<Rect>().IsShown)
            return;
        var input = Input.Current;
        string typed = string.Concat(input.Typed.Where(c => !char.IsControl(c)));
        if (typed.Length > 0)
            Value = value + typed;
        if (input.WasPressed(Key.Backspace) && value.Length > 0)
            Value = value[..^1];
    }
}
