using System.Collections.Frozen;
using Hashyard.Content;
using static Hashyard.Engine.Build;

namespace Hashyard.Game.Tests;

/// <summary>
/// A canvas is laid out and drawn again only when something it is made from changed. Each case shows one panel that was
/// drawn before a change and a copy made after it, in the same place: the two must look alike and lie alike, or the
/// kept one missed the change.
/// </summary>
public class UiKeepingTests : UiHost
{
    static readonly Dictionary<string, Action<Panel>> Changes = new()
    {
        ["text"] = panel => panel.Text.Text = "Changed",
        ["language"] = _ => Terms.Language = Terms.Languages[1],
        ["width"] = panel => panel.Box.Require<Rect>().Width = 320,
        ["padding"] = panel => panel.Box.Require<Rect>().Padding = new(20, 4, 2, 12),
        ["colour"] = panel => panel.Text.Color = Color.Black,
        ["picture"] = panel => panel.Tile.Sprite = Icons.Flame,
        ["fill"] = panel => panel.Tile.FillAmount = 0.4f,
        ["typewriter"] = panel => panel.Text.VisibleCharacters = 2,
        ["window size"] = _ => Screen.Size = new(1600, 1000),
        ["scale"] = panel => panel.Row.LocalScale = new(1.5f, 1.5f, 1),
        ["pose"] = panel => panel.Row.LocalPosition = new(12, -7, 0),
        ["turn"] = panel => panel.Row.LocalRotation = Rotations.Euler(0, 0, 20),
        ["animation"] = panel => Tween.Scale(panel.Row, 1.4f, 0.1f),
        ["switched off"] = panel => panel.Tile.Owner.SetActive(false),
        ["drawing off"] = panel => panel.Tile.Enabled = false,
        ["drawing added"] = panel => panel.Row.Add(new Image { Skin = new(Color.White, 6) }),
        ["child added"] = panel => Ui.Text("Added").SetParent(panel.Row, keepWorldPose: false),
        ["child removed"] = panel => panel.Row.LastChild!.Destroy(),
        ["children reordered"] = panel => panel.Row.FirstChild!.SiblingIndex = 2,
        // The elements come in the same order, but one is a child of another now.
        ["moved into its neighbour"] = panel => panel.Button.Owner.SetParent(panel.Row.Children[1], keepWorldPose: false),
        ["faded"] = panel => panel.Group.Alpha = 0.5f,
        ["greyed"] = panel => panel.Button.Interactable = false,
        ["scrolled in its mask"] = panel => panel.Scroll.Position = 30,
        ["masked"] = panel => panel.Row.Add(new Clip()),
        ["camera"] = panel => panel.Camera.Owner.LocalPosition += new Vector3(0.5f, 0, -0.25f),
        // A panel in the world moves without a layout of its own, and comes nearer.
        ["moved"] = panel => panel.Root.LocalPosition += new Vector3(0.3f, 0.2f, -0.4f),
        // A line's points tell nobody of their change.
        ["line"] = panel => panel.Line.Points.Add(new(1, 0.2f)),
    };

    readonly Camera camera;

    public UiKeepingTests()
    {
        // What is kept is drawn from what was told, as in the window.
        UiSystem.Current.ChecksChangeSignals = false;
        Terms.Use([Language("en", "Buy"), Language("de", "Kaufen")], "en");
        var steering = Stick.Owner;
        while (steering.Parent is { } parent)
            steering = parent;
        steering.SetActive(false);
        Stage.Add(Node("Camera").Rotated(Camera.Isometric).Add(new Camera(), out camera));

        static Language Language(string code, string buy) =>
            new(code, code, new Dictionary<string, string> { ["Term/Buy"] = buy }.ToFrozenDictionary());
    }

    public static TheoryData<string, CanvasSpace, bool> Cases()
    {
        var cases = new TheoryData<string, CanvasSpace, bool>();
        foreach (string change in Changes.Keys)
        {
            foreach (var space in Enum.GetValues<CanvasSpace>())
            {
                // On the screen a camera changes nothing.
                if (change != "camera" || space != CanvasSpace.Screen)
                {
                    cases.Add(change, space, false);
                    cases.Add(change, space, true);
                }
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void APanelDrawnBeforeAChangeLooksAndLiesAsOneMadeAfterIt(string change, CanvasSpace space, bool askedFirst)
    {
        bool inWorld = space != CanvasSpace.Screen;
        var kept = Build(space);
        // The second picture finds it as the first left it.
        Shown.Draw();
        var before = Shown.Draw().Quads.ToList();
        Assert.NotEmpty(before);
        var made = Build(space);
        Changes[change](kept);
        Changes[change](made);
        if (askedFirst)
        {
            // Asked where its parts are before any picture, the kept panel answers from a layout of its own.
            Step();
            Assert.Equal(made.Areas(), kept.Areas());
        }
        bool compared = false;
        for (int frame = 0; frame < 8; frame++)
        {
            Step();
            var quads = Shown.Draw().Quads;
            // A panel in the world whose scale changes keeps drawing at the one it had until the new one holds a frame.
            if (frame == 0 && inWorld && change == "window size")
                continue;
            Assert.True(quads.Count % 2 == 0, $"{quads.Count} quads for two panels");
            int half = quads.Count / 2;
            if (!compared)
                Assert.NotEqual(before, quads[..half]);
            compared = true;
            Assert.Equal(quads[half..], quads[..half]);
            Assert.Equal(made.Areas(), kept.Areas());
        }
    }

    [Fact]
    public void APanelThatChangedWhileTheCameraMovedAndChangedBackIsDrawnAsItIsNow()
    {
        var kept = Build(CanvasSpace.Billboard);
        Shown.Draw();
        Shown.Draw();
        Changes["camera"](kept);
        kept.Text.Text = "Changed";
        Shown.Draw();
        kept.Text.Text = "Hello";
        Build(CanvasSpace.Billboard);
        var quads = Shown.Draw().Quads;
        Assert.Equal(quads[(quads.Count / 2)..], quads[..(quads.Count / 2)]);
    }

    // Panels that face the camera are drawn from the farthest to the nearest, which the picture before leaves nearly in
    // order: here they pass each other as they walk, some past several at once.
    [Fact]
    public void PanelsThatPassEachOtherInDepthAreDrawnFromTheFarthest()
    {
        var panels = Enumerable.Range(0, 5).Select(_ => Build(CanvasSpace.Billboard).Root).ToList();
        float[][] depths = [[0, 1, 2, 3, 4], [1, 0, 2, 4, 3], [4, 3, 2, 1, 0], [2, 4, 0, 3, 1], [2, 4, 0, 3, 1]];
        foreach (float[] step in depths)
        {
            for (int i = 0; i < panels.Count; i++)
                panels[i].Position = new Vector3(1, 0, 1) - Camera.Main!.Owner.Forward * step[i];
            var quads = Shown.Draw().Quads;
            Assert.NotEmpty(quads);
            for (int i = 1; i < quads.Count; i++)
                Assert.True(quads[i - 1].A.Position.Z >= quads[i].A.Position.Z, $"quad {i} lies behind the one drawn before it");
        }
    }

    [Fact]
    public void AButtonThatLightsUpUnderThePointerIsDrawnAnewUntilItSettles()
    {
        Show(Ui.Button(Tone.Green, "Go").Bind(out Button button));
        Shown.Draw();
        var atRest = Shown.Draw().Quads.ToList();
        Step();
        Input.MovePointer(button.Rect.ScreenArea.Center);
        Step();
        Assert.NotEqual(atRest, Shown.Draw().Quads);
        Input.MovePointer(Vector2.Zero);
        for (int frame = 0; frame < 60; frame++)
        {
            Step();
            Shown.Draw();
        }
        Assert.Equal(atRest, Shown.Draw().Quads);
    }

    [Fact]
    public void AskingWhereAHiddenElementWouldLieLeavesTheShownOnesWhereTheyAre()
    {
        Show(Ui.Row(Ui.Stack().Fill().As(out var shown), Ui.Stack().Fill().Hidden().As(out var hidden)).Gap(0).Size(200, 40));
        Shown.Draw();
        Shown.Draw();
        Assert.Equal(200, AreaOf(shown).Size.X);
        // Laid out for the hidden one, the row shares its width with it.
        Assert.Equal(100, AreaOf(hidden).Size.X);
        Assert.Equal(200, AreaOf(shown).Size.X);
        Shown.Draw();
        Assert.Equal(200, AreaOf(shown).Size.X);
    }

    Panel Build(CanvasSpace space)
    {
        var content = Ui.Column(
            Ui.Text(out var text, "Hello"),
            Ui.Text("Term/Buy"),
            Ui.Row(Ui.Picture(out var tile, Icons.Broom, 30), Ui.Stack().Size(20).Skinned(new(Color.White, 4)),
                Ui.Button(Tone.Green, "Go").Bind(out Button button)).Gap(6).As(out var row),
            Ui.Stack(Ui.Chart(out var line)).Size(80, 30),
            Ui.Stack(Ui.Scroll(Ui.Column(Enumerable.Range(0, 6).Select(line => Ui.Text($"Line {line}")))).Bind(out ScrollView scroll))
                .Size(160, 60))
            .Pad(8).Skinned(new(Color.Hex(0x336699), 10)).Grouped(out var group).As(out var box);
        var root = space switch
        {
            CanvasSpace.Billboard => Stage.Add(Ui.WorldPanel("Panel", content).At(1, 0, 1)),
            // Turned as the camera is, it faces the camera.
            CanvasSpace.Flat => Stage.Add(Ui.WallSign("Panel", content).At(1, 0, 1).Rotated(Camera.Isometric)),
            _ => Show(content),
        };
        line.Points.AddRange([new(0, 0), new(0.5f, 1)]);
        return new(root, box, text, row, tile, button, scroll, group, line, camera);
    }

    sealed record Panel(
        SceneObject Root, SceneObject Box, Label Text, SceneObject Row, Image Tile, Button Button, ScrollView Scroll,
        Group Group, Polyline Line, Camera Camera)
    {
        public List<Area> Areas()
        {
            var shown = Root.GetAllInChildren<Rect>().Where(rect => rect.IsShown).ToList();
            var areas = new List<Area>();
            Rect.ScreenAreasOfShown((shown, areas));
            return [.. areas, .. shown.Select(rect => rect.ScreenArea)];
        }
    }
}
