namespace Hashyard.Engine;

/// <summary>
/// Takes what is typed while its element shows, and Backspace takes the last character away again; meanwhile no other key
/// but Escape and Enter reaches the game. The label shows the text as typed, tags and all, since it comes from the keyboard
/// and not from the game. Of several fields that show, the one last clicked or reached with Tab takes the keys.
/// </summary>
public sealed class TextField : Component
{
    public required Label label;
    public int MaxLength = 40;

    /// <summary>Shows a dot for each character, for a secret that someone behind the player should not read.</summary>
    public bool Masked;

    /// <summary>Shown while this field takes the keys, where there are several to choose from.</summary>
    public SceneObject? caret;

    string value = "";

    public string Value
    {
        get => value;
        set
        {
            this.value = value.Length > MaxLength ? value[..MaxLength] : value;
            label.Markup = false;
            label.Text = Masked ? new string('\u2022', this.value.Length) : this.value;
        }
    }

    internal bool IsTyping => IsRunning && Owner.Require<Rect>().IsShown;

    /// <summary>Makes this field the one that takes the keys.</summary>
    public void Focus() => UiSystem.Current.Focused = this;

    internal void Erase()
    {
        if (value.Length > 0)
            Value = value[..^1];
    }

    protected override void OnCreated() => Value = "";

    protected override void OnEnabled() => UiSystem.Current.Fields.Add(this);

    protected override void OnDisabled() => UiSystem.Current.Fields.Remove(this);

    protected override void OnFrame()
    {
        bool focused = UiSystem.Current.Typing == this;
        if (caret is not null && caret.ActiveSelf != focused)
            caret.SetActive(focused);
    }

    internal void Append(string typed) => Value = value + string.Concat(typed.Where(c => !char.IsControl(c)));
}
