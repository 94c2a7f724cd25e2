using Hashyard.Content;

namespace Hashyard.Game.Tests;

/// <summary>What floats over the world, as the HUD is drawn over it.</summary>
public sealed class OverWorldTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<string> LateSaves => ["home-late", "warehouse-late", "hill-late"];

    /// <summary>
    /// Late in each location, with the camera over every station in turn and then a few steps toward the camera from it, so
    /// that what stands over the stations comes up under the counters and the side columns: no bubble, ring, card or popup
    /// that stands over the world is drawn under a part of the HUD.
    /// </summary>
    [Theory]
    [MemberData(nameof(LateSaves))]
    public void NothingThatStandsOverTheWorldIsUnderTheHud(string save)
    {
        game.StartFromSave(save);
        game.Run(2);
        var player = PlayerController.Instance.Owner;
        var arrow = QuestPointer.Instance;
        var toward = FloorMarks.TowardCamera;
        var stations = Scene.FindAll<Canvas>().Where(canvas => canvas.Space == CanvasSpace.Billboard)
            .Select(canvas => canvas.Owner.Position with { Y = 0 })
            .DistinctBy(at => (MathF.Round(at.X / 3), MathF.Round(at.Z / 3))).ToList();
        Assert.NotEmpty(stations);
        var seen = new HashSet<string>();
        var under = new List<string>();
        foreach (var station in stations)
        {
            foreach (float away in (float[])[4, 7])
            {
                player.Position = station + away * toward;
                game.Run(1.5f);
                var hud = UiHandler.Instance.ShownOverWorld().ToArray();
                foreach (var canvas in Scene.FindAll<Canvas>())
                {
                    // The arrow points at a place, and cannot stand anywhere else.
                    if (canvas.Space != CanvasSpace.Billboard || canvas.Owner.IsWithin(arrow.targetArrow)
                        || !canvas.Owner.Require<Rect>().IsShown || !canvas.Owner.Require<Rect>().TryGetScreenArea(out var area))
                        continue;
                    seen.Add(canvas.Owner.Name);
                    if (Array.Exists(hud, part => !part.Within(area).IsEmpty))
                        under.Add($"{canvas.Owner.Name} of {canvas.Owner.Parent?.Name} at {area}");
                }
            }
        }
        Assert.True(under.Count == 0, string.Join("\n", under.Distinct()));
        Assert.NotEmpty(seen);
    }
    /// <summary>
    /// Two remarks said at once from the same place, the later about something drawn over the whole window, so that no
    /// place clear of everything it keeps off is left: it is still read whole, inside the window and off the earlier one.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void ARemarkLeftNoRoomIsStillReadWholeAndOffTheOthers(int width, int height)
    {
        game.StartIn();
        Screen.Size = new(width, height);
        game.Run(1);
        var player = PlayerController.Instance;
        player.Say("I should find something to do first.", EmojiType.Thinking);
        game.Run(0.2f);
        // Someone who stands where the player does: a part of the player's own figure that has a voice of its own.
        var beside = player.Owner.Children.First(part => part.LocalPosition == Vector3.Zero && part.Get<ChatBubble>() is null);
        ChatBubble.EnqueueMessage(beside, ChatBubble.Overhead, EmojiType.Thinking, "There's room for more on my Bicycle!",
            about: LocationController.Instance.Owner.Parent);
        game.Run(0.5f);

        var window = new Area(Vector2.Zero, Screen.Size);
        var remarks = Scene.FindAll<ChatBubble>().Select(bubble => bubble.Owner.Require<Rect>()).Where(rect => rect.IsShown)
            .Select(rect => rect.ScreenArea).ToList();
        Assert.Equal(2, remarks.Count);
        Assert.All(remarks, remark => Assert.Equal(remark, remark.Within(window)));
        Assert.True(remarks[0].Within(remarks[1]).IsEmpty, $"{remarks[0]} and {remarks[1]}");
    }
    /// <summary>
    /// The open phone is drawn over the world, as the HUD is: what someone standing where it lies says while it is up, a
    /// clerk at the till, is read beside it.
    /// </summary>
    [Fact]
    public void ARemarkMadeWhileThePhoneIsUpIsReadBesideIt()
    {
        game.StartIn();
        game.Run(1);
        UiHandler.Instance.PhoneButtonClicked();
        game.Run(1);
        var phone = UiHandler.Instance.phoneBody.Owner.Require<Rect>();
        var camera = Camera.Main!;
        var floor = new Plane(Vector3.UnitY, -PlayerController.Instance.Owner.Position.Y);
        var speaker = new SceneObject("Clerk");
        speaker.SetParent(LocationController.Instance.Owner);
        speaker.Position = camera.ScreenToWorld(new(phone.ScreenArea.Center.X, phone.ScreenArea.Max.Y - 120), floor);
        ChatBubble.EnqueueMessage(speaker, ChatBubble.Overhead, EmojiType.Happy, "Welcome to the store!");
        game.Run(0.5f);

        var remark = speaker.GetInChildren<ChatBubble>()!.Owner.Require<Rect>();
        Assert.True(phone.IsShown && remark.IsShown, "the phone and the remark are up");
        Assert.True(phone.ScreenArea.Within(remark.ScreenArea).IsEmpty, $"{remark.ScreenArea} lies under the phone {phone.ScreenArea}");
        Assert.Equal(remark.ScreenArea, remark.ScreenArea.Within(new(Vector2.Zero, Screen.Size)));
    }

    /// <summary>
    /// The way to a place off the screen is pointed out on the screen, over the world: a remark made meanwhile, which would
    /// come up just where it points up the screen from the player, makes way for it.
    /// </summary>
    [Fact]
    public void ARemarkKeepsOffThePointerToAPlaceOffTheScreen()
    {
        game.StartIn();
        game.Run(1);
        var camera = Camera.Main!;
        Vector2 OffCentre(SceneObject thing) => camera.WorldToScreen(thing.Position) / Screen.Size - new Vector2(0.5f);
        var far = Scene.FindAll<MeshView>().Select(view => view.Owner).Where(thing => OffCentre(thing).Y < -0.6f)
            .MinBy(thing => Math.Abs(OffCentre(thing).X))!;
        QuestPointer.PointAt(far);
        game.Run(0.3f);
        var pointer = QuestPointer.Instance.pointer;
        Assert.True(pointer.IsShown);
        PlayerController.Instance.Say("I should find something to do first.", EmojiType.Thinking);
        game.Run(0.5f);

        var remark = Scene.FindAll<ChatBubble>().Single().Owner.Require<Rect>().ScreenArea;
        Assert.True(remark.Within(pointer.ScreenArea).IsEmpty, $"the remark {remark} over the pointer {pointer.ScreenArea}");
        Assert.Equal(remark, remark.Within(new(Vector2.Zero, Screen.Size)));
    }
}
