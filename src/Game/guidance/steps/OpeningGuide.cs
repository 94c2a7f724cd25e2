namespace Hashyard.Game;

/// <summary>
/// Points the way until the compass takes over: to the first offer, the coins, the phone, the table and the shelf, and then,
/// once the father has said that miners are next, to the vehicle's map pad for the first ride to the store. Back home, it
/// shows where each finished miner waits and where one in the hands goes, the tool that the table waits for, a burning
/// shelf, and where the next box is, until miners run on a second shelf.
/// </summary>
public sealed class OpeningGuide : Component
{
    /// <summary>Soon enough that the arrow moves on with the step done, as the remark for the next one comes.</summary>
    const float PollSeconds = 0.2f;

    const float ArrowHeight = 1.2f;

    /// <summary>The garage pile comes, piece by piece, to a player who has stopped beside it.</summary>
    bool gathering;

    /// <summary>
    /// One who stops in the pile, where the arrow leads, gathers what lies about the figure as it is drawn, a piece each
    /// poll: the arrow over a piece this near on the screen stands over or beside the figure, so that stopping there looks
    /// like being there. In metres across the screen, where a piece toward the camera is drawn nearer than it lies.
    /// </summary>
    const float GatherReach = 1.6f;

    /// <summary>Over a shelf, as high as the arrow that leads a newcomer's first miner to its shelf.</summary>
    const float ShelfArrowHeight = 2;

    /// <summary>
    /// Low over an offer's pad: higher, from the camera it stands over what is behind the pad and seems to point there, the
    /// bed behind the computer's, the shelf behind a shelf's.
    /// </summary>
    const float OfferArrowHeight = 0.2f;

    /// <summary>Low over the map pad: any higher, and from the camera the arrow stands over the trunk behind it.</summary>
    const float MapPadArrowHeight = 0.2f;

    /// <summary>
    /// Low over a tool's pad: from the camera, higher, it stands over the floor between the pad and the table and seems to
    /// point there, or at the next pad in the row.
    /// </summary>
    const float ToolArrowHeight = 0.2f;

    public required SceneObject phoneHand;

    protected override int FirstFrameOrder => FirstFrame.Reports;

    protected override void OnFirstFrame()
    {
        var level = GameFlow.Instance.currentLevel;
        if (level.IsPending(TutorialStep.RightColumn))
            StartRoutine(Lead(level));
        else if (IsFirstRideAhead(level))
            StartRoutine(ToTheStore(level));
        if (IsShelvingAhead(level))
            StartRoutine(ToTheShelves(level));
    }

    IEnumerator<Wait> Lead(BasicLevel level)
    {
        yield return Wait.For(PointWhile(() => level.firstStart, () => Scene.FindTagged(Tags.BuyArea), OfferArrowHeight));
        yield return Wait.For(PointWhile(() => level.IsPending(TutorialStep.PhoneBar),
            () => WhatIsLeft(Scene.FindTagged(Tags.GarageWaste))));
        // The table cannot be paid for until the coins have been sold.
        while (level.firstPhoneOpen)
        {
            phoneHand.SetActive(!UiHandler.Instance.IsPhoneOpen);
            yield return Wait.Seconds(PollSeconds);
        }
        phoneHand.SetActive(false);
        yield return Wait.For(PointWhile(() => level.IsPending(TutorialStep.RightColumn), () => Scene.FindTagged(Tags.BuyArea),
            OfferArrowHeight));
        yield return Wait.For(ToTheStore(level));
    }

    /// <summary>
    /// The compass shows the vehicle, but not the pad beside it where a ride is chosen, so a newcomer is shown that pad from
    /// the second level's reward until setting off. Not while anything is being said, the level's panel and the pad's own
    /// popup among them, nor while the trunk or the hands hold something, which the arrow leads elsewhere.
    /// </summary>
    static IEnumerator<Wait> ToTheStore(BasicLevel level)
    {
        // The first miners are bought from the second level on.
        while (level.level < 2 && IsFirstRideAhead(level))
            yield return Wait.Seconds(PollSeconds);
        var location = GameFlow.Instance;
        yield return Wait.For(PointWhile(() => IsFirstRideAhead(level), () =>
            location.vehicle is { IsAtHome: true, IsTravelling: false } vehicle && location.transportUsedSlots == 0
                && PlayerController.Instance.hands.IsEmpty && Quiet.Now ? vehicle.rig.mapPad : null, MapPadArrowHeight));
    }

    /// <summary>
    /// Nothing else points at a finished miner, nor anywhere once the first miner is on its shelf, and a full shelf leaves
    /// the next one to find the offer of another; nor at the tool that the table waits for, the burning shelf, or where the
    /// next box is. Another's arrow comes first: the one to the trunk, the storage or the shelf that the stations raise for
    /// the first miner.
    /// </summary>
    static IEnumerator<Wait> ToTheShelves(BasicLevel level)
    {
        SceneObject? shown = null;
        var pointer = QuestPointer.Instance;
        while (IsShelvingAhead(level))
        {
            if (pointer.target is null || pointer.target == shown)
            {
                // Until the first ride the opening leads to the store itself, once the father has said so.
                var next = MinerStops.Next(PlayerController.Instance,
                    toTheStore: !IsFirstRideAhead(level) && !level.IsPending(TutorialStep.RightColumn));
                if (next != shown && shown is not null)
                    QuestPointer.Release(shown);
                if ((shown = next) is not null)
                    QuestPointer.PointAt(shown, HeightOver(shown));
            }
            else
                shown = null;
            yield return Wait.Seconds(PollSeconds);
        }
        if (shown is not null)
            QuestPointer.Release(shown);
    }

    static float HeightOver(SceneObject stop) =>
        stop.Get<BuyArea>() is not null ? OfferArrowHeight
        : stop.Get<TableSystem>() is not null ? TableSystem.ArrowHeight
        : stop.Get<InteractiveAreaTools>() is not null ? ToolArrowHeight
        : stop.Get<CargoArea>() is not null ? CargoArea.ArrowHeight
        : stop.Get<InteractiveAreaBox>() is not null ? InteractiveAreaBox.ArrowHeight
        : stop.Get<InteractiveAreaCompletedMiner>() is { } pallet ? pallet.ArrowHeight
        : stop == GameFlow.Instance.vehicle?.rig.mapPad ? MapPadArrowHeight
        : ShelfArrowHeight;

    /// <summary>
    /// For one who has not moved out before, until miners run on two shelves: by then the way from the table to a shelf has
    /// been walked, and that to another shelf when one is full.
    /// </summary>
    static bool IsShelvingAhead(BasicLevel level) =>
        level.prestigeLevel <= 1 && level.shelveList.Count(shelf => shelf.usedSlots > 0) < 2;

    /// <summary>Until the first miner is on a shelf and the store has been reached once, which is remembered.</summary>
    static bool IsFirstRideAhead(BasicLevel level) => level is { tutorialQuestPointer: true, firstTimeSatorn: true };

    /// <summary>
    /// The coin of the pile that lies nearest, since one stand in its middle leaves the outer ones lying. One that the
    /// player's figure hides, or that is drawn within <see cref="GatherReach"/> of the feet of a player who has stopped, or
    /// whose arrow is drawn over the figure of one who has, is where the arrow seems to lead, so it is taken from there;
    /// and once one has come so to a player who stays put, the rest follow, as to one who stopped in the pile.
    /// </summary>
    SceneObject? WhatIsLeft(SceneObject? pile)
    {
        var player = PlayerController.Instance;
        var nearest = pile?.Get<Pile>()?.NearestPiece(player.Owner.Position);
        gathering &= player.IsStill;
        if (nearest?.Get<CoinDestroy>() is { } coin)
        {
            gathering |= player.IsStill && Camera.Main is { } camera && IsDrawnAbout(player, nearest.Position, camera);
            if (gathering || player.Hides(nearest.Position))
                coin.Collect(player.Owner);
        }
        return nearest ?? pile;
    }

    static bool IsDrawnAbout(PlayerController player, Vector3 piece, Camera camera) =>
        Vector2.Distance(camera.WorldToScreen(piece), camera.WorldToScreen(player.Owner.Position)) <= GatherReach * camera.PixelsPerUnit
        || player.SeenArea(camera).Contains(camera.WorldToScreen(piece + new Vector3(0, ArrowHeight, 0)));

    /// <summary>Points at what is found while it is due; when nothing is, the arrow is let go rather than taken from others.</summary>
    static IEnumerator<Wait> PointWhile(Func<bool> isDue, Func<SceneObject?> find, float arrowHeight = ArrowHeight)
    {
        SceneObject? target = null;
        while (isDue())
        {
            if (find() is { } found)
                QuestPointer.PointAt(target = found, arrowHeight);
            else if (target is not null)
                QuestPointer.Release(target);
            yield return Wait.Seconds(PollSeconds);
        }
        if (target is not null)
            QuestPointer.Release(target);
    }
}
