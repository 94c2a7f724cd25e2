/*
 * Puts small interfaces on show and checks the numbers that come back: areas, sizes, reported
 * faults, drawn quads and visible texts. A case keeps the elements it needs through out variables,
 * changes them and asks again. No case steps a frame in between, so an answer left over from
 * before a change shows up as a wrong number. Expected sizes are worked out from paddings, gaps
 * and element sizes, and therefore break when a default gap changes.
 */
using System.Collections.Frozen;
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public class UiLayoutTests : UiHost
{
    [Theory]
    [InlineData(960, 540, 0.75f)]
    [InlineData(3440, 1440, 2)]
    [InlineData(640, 720, 0.5f)]
    public void PinnedElementsFollowTheWindowAndTheirPoseAppliesOnTop(float width, float height, float scale)
    {
        // The expected scales equal the smaller of width / 1280 and height / 720: 3440 x 1440
        // gives 2.69 and 2, so 2, while 640 x 720 gives 0.5 and 1, so 0.5.
        Screen.Size = new(width, height);
        Show(Ui.Stack().Size(100, 40).Pin(Anchor.TopRight, -20, -10).As(out var corner));
        // Y grows downwards here. At 960 x 540 the box runs from x 960 - 90 = 870 to 945 and from
        // y 7.5 to 37.5.
        Assert.Equal(new(new(width - 120 * scale, 10 * scale), new(width - 20 * scale, 50 * scale)), AreaOf(corner));

        corner.At(0, -100, 0).Scaled(2).Hidden();
        // The pinned centre lies 70 in from the right and 30 down. The pose lowers it by 100 to
        // 130, and the doubled size spreads around that centre. The element is hidden by now and
        // must still give its area.
        Assert.Equal(Area.Around(new(width - 70 * scale, 130 * scale), new Vector2(200, 80) * scale), AreaOf(corner));
    }

    [Fact]
    public void LayoutsFitTheirContentAndFollowChangesAtOnce()
    {
        var cells = Enumerable.Range(0, 3).Select(_ => Ui.Stack().Size(Rect.Fill, 30)).ToArray();
        Show(Ui.Column(Ui.Row(Ui.Stack().Size(50).As(out var first), Ui.Spacer().As(out var rest)).Width(210), Ui.Grid(2, cells)
            .FillWidth())
            .Pad(5).Bind(out Rect column));
        // Across: 210 + 2 * 5 = 220. Down: 50 for the row, a gap of 10, two grid rows of 30 with
        // 10 between them, and 10 of padding make 140.
        Assert.Equal(new(220, 140), column.Size);
        // The spacer takes what the row has left: 210 - 50 - 10 = 150.
        Assert.Equal(new(150, 50), AreaOf(rest).Size);
        Assert.Equal(AreaOf(cells[0]).Moved(new(0, 40)), AreaOf(cells[2]));

        first.SiblingIndex = 1;
        cells[0].SetActive(false);
        // The two have changed places, so the fixed box now starts one gap after the spacer.
        Assert.Equal(AreaOf(rest).Max.X + 10, AreaOf(first).Min.X);
        // Two cells are left, which need one grid row: 30 and its gap of 10 go, and 140 becomes
        // 100.
        Assert.Equal(new(220, 100), column.Size);
    }

    [Fact]
    public void AreasAskedTogetherMatchThoseAskedOneByOneAndLeaveOutHiddenOnes()
    {
        Show(Ui.Column(Ui.Row(Ui.Stack().Size(50).As(out var first), Ui.Spacer().As(out var rest)).Width(210),
                Ui.Stack().Size(80, 20).Pin(Anchor.BottomLeft, 5, 5).As(out var pinned), Ui.Stack().Size(30).As(out var hidden))
            .Pad(5));
        var other = Show(Ui.Stack().Size(40).Pin(Anchor.TopRight, -10, -10).As(out var corner));
        hidden.SetActive(false);
        // The order matters: three elements of the first screen, one of the second, then one of
        // the first again, with the inactive one inside the first slice.
        Rect[] asked = [.. new[] { first, hidden, rest, corner, pinned }.Select(element => element.Require<Rect>())];

        // The changes add up: the last round still has the wider box from the round before.
        foreach (var change in new Action[] { () => { }, () => first.Require<Rect>().Width = 120, () => other.SetActive(false) })
        {
            change();
            // In two lists, the second going on with the canvas that the first ended on, then back to the first one's.
            List<Area> together = [], more = [];
            Rect.ScreenAreasOfShown((asked[..2], together), (asked[2..], more));
            Assert.Equal(asked.Where(rect => rect.IsShown).Select(rect => rect.ScreenArea), together.Concat(more));
        }
        // Without this count, two empty lists would pass as equal above. The first box, the spacer
        // and the pinned one remain.
        Assert.Equal(3, asked.Count(rect => rect.IsShown));
    }

    [Fact]
    public void TextWrapsThenShrinksThenIsReported()
    {
        var screen = Show(Ui.Text(out var label, "one two three four five six").Width(130).Bind(out Rect rect));
        Assert.Equal(2 * Font.LineHeight * Styles.Body.Size, rect.Size.Y, tolerance: 0.01f);
        // Too low for the text at full size but still readable when shrunk, so nothing is
        // reported; at 8 it is.
        rect.Height = 30;
        Assert.Empty(UiSystem.Faults(screen));
        rect.Height = 8;
        Assert.Contains("does not fit", Assert.Single(UiSystem.Faults(screen)));
        (rect.Height, label.Text) = (Rect.Fit, "<sprite=1><sprite=77>€é木");
        // Exactly two faults, in this order: sprite 1, the euro sign and the accented letter must
        // pass, and the height that fits again must have cleared the earlier fault.
        Assert.Collection(UiSystem.Faults(screen), fault => Assert.Contains("sprite 77", fault),
            fault => Assert.Contains("U+6728", fault));
    }

    [Fact]
    public void ANameThatCannotFitIsCutShortAndShownWholeOnceThereIsRoom()
    {
        var screen = Show(Ui.Text(out var label, "").OneLine().Width(100).Bind(out Rect rect));
        (label.Markup, label.Cuts, label.Text) = (false, true, new string('W', 32));

        Assert.Empty(UiSystem.Faults(screen));
        // Fewer than 32 proves the cut; at least 2 proves that something of the name is left.
        Assert.InRange(label.CharacterCount, 2, 31);
        rect.Width = 1000;
        Assert.Empty(UiSystem.Faults(screen));
        Assert.Equal(32, label.CharacterCount);
    }

    [Fact]
    public void ANameIsCutShortRatherThanShrunkOutOfSight()
    {
        var screen = Show(Ui.Text(out var label, new string('W', 32)).OneLine().Bind(out Rect rect));
        // Measured before any width is set, as the width the whole name wants on one line.
        float natural = rect.Size.X;
        // At seven tenths of its width the whole name would fit only in letters too small to read.
        (label.Markup, label.Cuts, rect.Width) = (false, true, natural * 0.7f);
        Assert.Empty(UiSystem.Faults(screen));
        // Seven tenths of 32 letters is about 22, so the range allows a little shrinking but not
        // the whole name.
        Assert.InRange(label.CharacterCount, 20, 30);
    }

    [Theory]
    [InlineData("Voilà", " !")]
    [InlineData("faillites", " :")]
    [InlineData("Bonjour", " »")]
    public void AFrenchSpaceBeforeAMarkDoesNotBreakTheLine(string word, string rest)
    {
        Show(Ui.Text(out var label, word).Bind(out Rect rect));
        float oneWord = rect.Size.X, oneLine = rect.Size.Y;
        (label.Text, rect.Width) = (word + rest, oneWord + 1);
        // A second line would bring the height to about twice that of the lone word, so 1.5 tells
        // the two apart.
        Assert.True(rect.Size.Y < 1.5f * oneLine, $"\"{word + rest}\" took {rect.Size.Y / oneLine} lines");
    }

    [Fact]
    public void ChildrenThatStickOutAreReportedEvenOnAHiddenScreen()
    {
        var screen = Show(Ui.Row(Ui.Picture(Icons.Star, 60), Ui.Picture(Icons.Star, 60)).Bind(out Rect row)).Hidden();
        Assert.Empty(UiSystem.Faults(screen));
        // The two pictures alone need 120.
        row.Width = 100;
        Assert.Equal(["Test/Row: is too small for its children"], UiSystem.Faults(screen));
    }

    [Fact]
    public void TextsOnShowThatLeaveTheirPanelOrRunTogetherAreReported()
    {
        // A name in a row pinned to the middle of a tab outgrows the tab rather than shrinking.
        Show(Ui.Stack(Ui.Row(Ui.Picture(Icons.Star, 40), Ui.Text(out var name, "Short").OneLine()).Pin(Anchor.Center))
                .Size(250, 66).Skinned(Tone.Mist.Flat(16)),
            Ui.Text("Over", Styles.Title).Pin(Anchor.Top, 0, -100).As(out var over),
            Ui.Text("Under", Styles.Title).Pin(Anchor.Top, 0, -100));
        Assert.Equal(["Test/Text: \"Under\" runs into Test/Text: \"Over\""], Shown.ShownFaults());

        over.SetActive(false);
        Assert.Empty(Shown.ShownFaults());
        name.Text = "A station far up on the hill";
        Assert.Contains("sticks out of Stack", Assert.Single(Shown.ShownFaults()));
    }

    [Fact]
    public void ATypewriterRevealsLettersWithoutMovingThem()
    {
        Show(Ui.Text(out var label, "<b>ab</b>cd"));
        var whole = Shown.Draw().Quads.ToList();
        label.VisibleCharacters = 3;
        // Tags do not count as characters: the first three quads are a, b and c, just where the
        // full text had them.
        Assert.Equal(whole[..3], Shown.Draw().Quads);
    }

    [Fact]
    public void ABoundLabelFollowsTheLanguage()
    {
        Terms.Use([Language("en", "Buy"), Language("de", "Kaufen")], "en");
        Show(Ui.Text("Term/Buy"));
        Terms.Language = Terms.Languages[1];
        Assert.Equal(["Kaufen"], Shown.VisibleTexts());

        static Language Language(string code, string buy) =>
            new(code, code, new Dictionary<string, string> { ["Term/Buy"] = buy }.ToFrozenDictionary());
    }

    [Fact]
    public void DrawingAllocatesNothingAndAScaleTweenNeedsFewStamps()
    {
        Stage.Add(Ui.Popup("Popup", Ui.Dialog(Tone.Blue, "Title", Ui.Button(Tone.Green, "<sprite=1>5")).As(out var dialog)));
        int atRest = Shown.Draw().Quads.DistinctBy(quad => quad.Stamp).Count();
        Shown.Draw();
        // Two pictures have been drawn by now, so what is set up once does not count towards the
        // third.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Shown.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        var stamps = new HashSet<Stamp>();
        for (float scale = 0.01f; scale < 1.1f; scale += 0.01f)
        {
            dialog.Scaled(scale);
            stamps.UnionWith(Shown.Draw().Quads.Select(quad => quad.Stamp));
        }
        // The loop passes through about 110 scales. A new set of stamps for each would give some
        // 110 times the count at rest, so the limit of 7 demands that stamps are shared between
        // nearby scales.
        Assert.InRange(stamps.Count, atRest, 7 * atRest);
    }

    [Fact]
    public void EveryIconDrawsSomethingAndStaysOnItsSheet()
    {
        const int Side = 100;
        Assert.All(typeof(Icons).GetFields(), field =>
        {
            using var bitmap = new Stamp(field.GetValue(null), Side).Rasterise();
            // Only nearly opaque pixels count, so a faint smoothed rim may touch the border.
            var inked = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 200).Select(pixel => pixel.Index).ToList();
            Assert.True(inked.Count > 1000, $"{field.Name} is nearly empty");
            // The index runs row by row: 199 is column 99 of row 1, on the right border.
            Assert.False(inked.Any(i => i % Side is 0 or Side - 1 || i / Side is 0 or Side - 1), $"{field.Name} is cut off");
        });
    }
}
