/*
 * Checks how buttons, covers, lists, sliders, links, world panels and the joystick react to
 * simulated input. Each test builds a small screen, feeds events through the host's helpers or
 * Input directly, and asserts after a Step has processed them. Buttons made by Counting add to one
 * shared counter, which shows whether input got through. Expected positions are often computed
 * from the laid-out areas, so changes to layout can move them.
 */
using Hashyard.Content;
using static Hashyard.Engine.Build;

namespace Hashyard.Game.Tests;

public class UiInputTests : UiHost
{
    static readonly Vector2 Middle = Canvas.DesignSize / 2;

    /// <summary>
    /// Starts at zero for each test and each theory case, because xUnit creates a new instance for
    /// every one.
    /// </summary>
    int clicks;

    [Fact]
    public void EveryClickOfAFrameCountsButOneReleasedElsewhereDoesNot()
    {
        Show(Counting());
        // All the events are fed before the single Step, so the total is 20 only if none of them
        // are merged.
        for (int i = 0; i < 20; i++)
            Input.Click(Middle);
        Input.PressPointer(Middle);
        Input.ReleasePointer(Vector2.Zero);
        Step();
        Assert.Equal(20, clicks);
    }

    /// <summary>
    /// The expected number counts one click by pointer and one by the Escape shortcut, so 2 means
    /// both got through and 0 means neither did.
    /// </summary>
    [Theory]
    [InlineData("nothing", 2)]
    [InlineData("cover that lets clicks through", 2)]
    [InlineData("cover", 0)]
    [InlineData("cover open for it", 2)]
    [InlineData("cover open for another", 0)]
    [InlineData("canvas off", 0)]
    [InlineData("inner canvas off", 0)]
    [InlineData("group", 0)]
    [InlineData("greyed", 0)]
    [InlineData("scaled away", 0)]
    [InlineData("clipped", 0)]
    public void PointerKeysAndQueriesAgreeOnWhatIsClickable(string obstacle, int expected)
    {
        var screen = Show(Ui.Stack(Counting().Shortcut(Key.Escape).Bind(out Button button)).As(out var panel));
        // Only the side effects of the chosen arm matter; "nothing" falls to the default arm,
        // which changes nothing.
        _ = obstacle switch
        {
            "cover that lets clicks through" => screen.Child(Ui.Cover().Add(new Group { BlocksClicks = false })),
            "cover" => Stage.Add(Ui.Popup("Popup", Ui.Stack())),
            "cover open for it" => Opened(Stage.Add(Ui.Popup("Popup", Ui.Stack())), button),
            "cover open for another" => Opened(Stage.Add(Ui.Popup("Popup", Ui.Stack())), Ui.Button(Tone.Blue, "Elsewhere").Require<Button>()),
            "canvas off" => screen.Switched(out _),
            "inner canvas off" => panel.Switched(out _),
            "group" => panel.Add(new Group { Interactable = false }),
            "greyed" => button.Owner.With<Button>(b => b.Interactable = false),
            "scaled away" => panel.Scaled(new Vector3(0, 0, 1)),
            "clipped" => panel.Add(new Clip()).At(500, 0, 0).Child(button.Owner.At(-500, 0, 0)),
            _ => panel,
        };
        Click(Middle);
        Tap(Key.Escape);
        Assert.Equal(expected, clicks);
        // Halving turns the two ways of clicking into one listed button: 2 gives 1, and 0 gives 0.
        Assert.Equal(expected / 2, Shown.ClickableButtons().Count);
    }

    /// <summary>
    /// Needs a popup with a Cover among its children, and returns the popup so the call can serve
    /// as a switch arm.
    /// </summary>
    static SceneObject Opened(SceneObject popup, Button button)
    {
        popup.GetInChildren<Cover>()!.Openings.Add(button);
        return popup;
    }

    [Fact]
    public void OnlyADragThatStartsOffTheUiSteers()
    {
        Show(Ui.Card(Ui.Text("Card")));
        Drag(Middle, new(300, 0));
        Assert.Equal(Vector2.Zero, Stick.Direction);
        // Ends the drag held on the card, so the next one begins with a fresh press.
        Input.ReleaseAll();

        Drag(new(640, 700), new(0, -340));
        // Screen y grows downward but the stick's y grows upward, so a drag of -340 steers to +1.
        Assert.Equal(Vector2.UnitY, Stick.Direction);
        Assert.Equal(new(640, 700), Stick.Ring.ScreenArea.Center);
        Input.ReleasePointer(Middle);
        Step();
        Assert.Equal(Vector2.Zero, Stick.Direction);
        Assert.False(Stick.Ring.IsShown);
    }

    [Fact]
    public void ATappedKeySteersForAFrameUnlessACoverIsUp()
    {
        Stage.Add(Ui.Popup("Popup", Ui.Stack()).Switched(out var popup));
        Tap(Key.A);
        // The key is already up when the frame runs, yet its tap still steers for that one frame.
        Assert.Equal(-1, Stick.Horizontal);
        Step();
        Assert.Equal(0, Stick.Horizontal);

        popup.Enabled = true;
        Tap(Key.A);
        Assert.Equal(0, Stick.Horizontal);
    }

    [Fact]
    public void AListScrollsByWheelAndDragWithoutClickingItsRows()
    {
        Show(Ui.List(out var rows, Enumerable.Range(0, 30).Select(_ => Counting())).Size(300, 200).Bind(out ScrollView list));
        Drag(Middle, new(0, -60));
        Input.ReleasePointer(Middle + new Vector2(0, -60));
        Step();
        // The content follows the pointer, so dragging up by 60 raises the position by at least
        // 60; the range leaves room for some further travel.
        Assert.InRange(list.Position, 60, 100);
        Assert.Equal(0, clicks);

        var last = rows.LastChild!.Require<Button>();
        // A row scrolled out of view has no click point; it gains one once the wheel has brought
        // the list to its end.
        Assert.Null(Shown.ClickPoint(last));
        Input.TurnWheel(-100);
        Step();
        Assert.Equal(0, Input.Wheel);
        Click(Shown.ClickPoint(last)!.Value);
        Assert.Equal(1, clicks);

        list.Reveal(rows.Children[10].Require<Rect>());
        Assert.Equal(Middle, AreaOf(rows.Children[10]).Center);
    }

    [Fact]
    public void SlidersTogglesTabsAndLinksAnswerThePointer()
    {
        string? followed = null;
        Show(Ui.Column(
            Ui.Slider(out var slider, Tone.Green), Ui.Toggle(out var toggle),
            Ui.Text("Read the <link=terms>terms</link>").Add(new Links(), out var links),
            Ui.Tabs(out _, ("A", Ui.Text("First")), ("B", Ui.Text("Second")))).Width(400));
        links.Clicked += link => followed = link;

        // Starting at the centre of a column 400 wide, a drag of 900 runs far past the slider's
        // end, so the value must stop at 1.
        Drag(AreaOf(slider.Owner).Center, new(900, 0));
        Input.ReleaseAll();
        Click(Shown.ClickPoint(toggle)!.Value);
        Click(Shown.ClickableButtons().Single(target => target.Text == "B").Point);
        // A tenth of the way across lies on "Read", outside the link; nine tenths lies on "terms".
        Click(AreaOf(links.Owner).At(new(0.1f, 0.5f)));
        Assert.Null(followed);
        Click(AreaOf(links.Owner).At(new(0.9f, 0.5f)));

        Assert.Equal((1, true, "terms"), (slider.Value, toggle.IsOn, followed));
        Assert.Equal(["Read the terms", "A", "B", "Second"], Shown.VisibleTexts());
    }

    [Fact]
    public void AWorldPanelStandsUprightOnItsPlaceWhateverItsParentsRotation()
    {
        Stage.Add(Node("Camera").Rotated(Camera.Isometric).Add(new Camera(), out var camera));
        // The quarter turn about x maps the child's local -2.5 on z to 2.5 up, which puts the
        // panel at (2, 2.5, 1) in the world.
        Stage.Add(Node("Offer").At(2, 0, 1).Rotated(90, 0, 0)
            .Child(Ui.WorldPanel("Popup", Counting()).At(0, 0, -2.5f).As(out var panel)));

        var area = AreaOf(panel);
        Assert.InRange(Vector2.Distance(camera.WorldToScreen(new(2, 2.5f, 1)), area.At(new(0.5f, 1))), 0, 1);
        Assert.Equal(50, area.Size.Y, tolerance: 2);
        Click(area.Center);
        Assert.Equal(1, clicks);
    }

    SceneObject Counting() => Ui.Button(Tone.Green, "Count").OnClick(() => clicks++);
}
