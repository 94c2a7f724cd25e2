using System.Text;

namespace Hashyard.Desktop;

/// <summary>
/// For <c>--trace</c>: prints what the running game receives and offers, one line an event. It hears of them as any
/// component does, so a line proves that the event went the whole way.
/// </summary>
sealed class Tracer(TextWriter output) : Component
{
    const int FramesPerReport = 300;

    // Asking where the buttons are costs a layout.
    const int FramesPerLook = 4;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    // The bench measures the game's memory with the trace on, so looking must make no garbage while nothing changes: a
    // caption is made again only when the texts it was made of are others, and the line is written into the same buffer
    // and becomes a string only when it differs from the last one printed.
    readonly Dictionary<Button, Caption> captions = [];
    readonly List<double> frameTimes = [];
    readonly StringBuilder line = new();
    Vector2 size;
    string buttons = "";

    protected override void OnLateFrame()
    {
        if (size != Screen.Size)
            output.WriteLine($"size {(size = Screen.Size).X}x{size.Y}");
        foreach (var key in Keys)
        {
            if (Input.Current.WasPressed(key))
                output.WriteLine($"key {key}");
        }
        if (Stage.Current.FrameCount % FramesPerLook == 0)
            ListButtons();
        ReportFrameTimes();
    }

    protected override void OnFocus(bool focused) => output.WriteLine(focused ? "focused" : "unfocused");

    protected override void OnQuit() => output.WriteLine("quit");

    void ListButtons()
    {
        var targets = UiSystem.Current.ClickableButtons();
        line.Clear().Append("buttons ");
        foreach (var target in targets)
        {
            if (!captions.TryGetValue(target.Button, out var caption))
            {
                captions[target.Button] = caption = new();
                target.Button.Clicked += () => output.WriteLine($"click {caption.Text}");
            }
            if (!caption.IsMadeOf(target.Button.Owner))
            {
                string text = target.Text;
                caption.Text = text == "" ? target.Name : text.ReplaceLineEndings(" ");
            }
            line.Append($"|{caption.Text}@{target.Point.X:0} {target.Point.Y:0}");
        }
        if (!line.Equals(buttons.AsSpan()))
            output.WriteLine(buttons = line.ToString());
    }

    void ReportFrameTimes()
    {
        frameTimes.Add(GraphicsSettings.Current.LastFrameMilliseconds);
        if (frameTimes.Count < FramesPerReport)
            return;
        frameTimes.Sort();
        output.WriteLine($"frames: median {frameTimes[FramesPerReport / 2]:0.0} ms, p99 {frameTimes[^3]:0.0} ms");
        frameTimes.Clear();
    }

    /// <summary>What a button is called in the trace, and the texts of the shown labels it was made of.</summary>
    sealed class Caption
    {
        readonly List<string> texts = [];
        int matched;

        public string? Text;

        /// <summary>
        /// Whether it has been made, and the shown labels under the button, in the order that <see cref="ClickTarget.Text"/> reads them, still hold
        /// the same texts; when not, keeps theirs for the next look.
        /// </summary>
        public bool IsMadeOf(SceneObject owner)
        {
            matched = 0;
            bool same = Text is not null && Matches(owner) && matched == texts.Count;
            if (!same)
            {
                texts.Clear();
                Collect(owner);
            }
            return same;
        }

        bool Matches(SceneObject node)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Label label && label.Owner.IsActive
                    && (matched == texts.Count || !ReferenceEquals(texts[matched++], label.Text)))
                    return false;
            }
            for (int i = 0; i < node.Children.Count; i++)
            {
                if (!Matches(node.Children[i]))
                    return false;
            }
            return true;
        }

        void Collect(SceneObject node)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Label label && label.Owner.IsActive)
                    texts.Add(label.Text);
            }
            for (int i = 0; i < node.Children.Count; i++)
                Collect(node.Children[i]);
        }
    }
}
