namespace Hashyard.Game;

/// <summary>Points the way until the compass takes over: to the first offer, the coins, the phone, the table and the shelf.</summary>
public sealed class OpeningGuide : Component
{
    const float PollSeconds = 0.5f, ArrowHeight = 1.2f;

    public required SceneObject phoneHand;

    protected override int FirstFrameOrder => FirstFrame.Reports;

    protected override void OnFirstFrame()
    {
        if (GameFlow.Instance.currentLevel is var level && level.IsPending(TutorialStep.RightColumn))
            StartRoutine(Lead(level));
    }

    IEnumerator<Wait> Lead(BasicLevel level)
    {
        yield return Wait.For(PointWhile(Tags.BuyArea, () => level.firstStart));
        yield return Wait.For(PointWhile(Tags.GarageWaste, () => level.IsPending(TutorialStep.PhoneBar), WhatIsLeft));
        // The table cannot be paid for until the coins have been sold.
        while (level.firstPhoneOpen)
        {
            phoneHand.SetActive(!UiHandler.Instance.IsPhoneOpen);
            yield return Wait.Seconds(PollSeconds);
        }
        phoneHand.SetActive(false);
        yield return Wait.For(PointWhile(Tags.BuyArea, () => level.IsPending(TutorialStep.RightColumn)));
    }

    /// <summary>
    /// The coin of the pile that lies nearest, since one stand in its middle leaves the outer ones lying. One that the
    /// player's figure hides is where the arrow seems to lead, over the player's head, so it is taken from there.
    /// </summary>
    static SceneObject? WhatIsLeft(SceneObject? pile)
    {
        var player = PlayerController.Instance;
        var nearest = pile?.Get<Pile>()?.NearestPiece(player.Owner.Position);
        if (nearest?.Get<CoinDestroy>() is { } coin && player.Hides(nearest.Position))
            coin.Collect(player.Owner);
        return nearest ?? pile;
    }

    static IEnumerator<Wait> PointWhile(string tag, Func<bool> isDue, Func<SceneObject?, SceneObject?>? narrow = null)
    {
        SceneObject? target = null;
        while (isDue())
        {
            var found = Scene.FindTagged(tag);
            QuestPointer.PointAt(target = narrow is null ? found : narrow(found), ArrowHeight);
            yield return Wait.Seconds(PollSeconds);
        }
        if (target is not null)
            QuestPointer.Release(target);
    }
}
