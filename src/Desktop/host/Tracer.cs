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

    readonly Dictionary<Button, string> captions = [];
    readonly List<double> frameTimes = [];
    Vector2 size;
    string buttons = "";

    protected override void OnLateFrame()
    {
        if (size != Screen.Size)
            output.WriteLine($"size {(size = Screen.Size).X}x{size.Y}");
        foreach (var key in Keys.Where(Input.Current.WasPressed))
            output.WriteLine($"key {key}");
        if (Stage.Current.FrameCount % FramesPerLook == 0)
            ListButtons();
        ReportFrameTimes();
    }

    protected override void OnFocus(bool focused) => output.WriteLine(focused ? "focused" : "unfocused");

    protected override void OnQuit() => output.WriteLine("quit");

    void ListButtons()
    {
        var targets = UiSystem.Current.ClickableButtons();
        string line = "buttons ";
        foreach (var target in targets)
        {
            if (!captions.ContainsKey(target.Button))
                target.Button.Clicked += () => output.WriteLine($"click {captions[target.Button]}");
            captions[target.Button] = target.Text == "" ? target.Name : target.Text.ReplaceLineEndings(" ");
            line += $"|{captions[target.Button]}@{target.Point.X:0} {target.Point.Y:0}";
        }
        if (line != buttons)
            output.WriteLine(buttons = line);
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
}
