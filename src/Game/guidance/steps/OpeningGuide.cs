namespace Hashyard.Game;

/// <summary>Walks a newcomer through the opening with the quest pointer: the first offer, the garage's coins, the first table.</summary>
public sealed class OpeningGuide : Component
{
    const float PollSeconds = 0.5f, ArrowHeight = 1.2f;

    protected override void OnFirstFrame() => StartRoutine(Lead(GameFlow.Instance.currentLevel));

    static IEnumerator<Wait> Lead(BasicLevel level)
    {
        yield return Wait.For(PointWhile(Tags.BuyArea, () => level.firstStart));
        yield return Wait.For(PointWhile(Tags.GarageWaste, () => level.IsPending(TutorialStep.PhoneBar)));
        // The table cannot be paid for until the coins have been sold.
        yield return Wait.Until(() => !level.firstPhoneOpen);
        yield return Wait.For(PointWhile(Tags.BuyArea, () => level.tableList.Count == 0));
    }

    static IEnumerator<Wait> PointWhile(string tag, Func<bool> isDue)
    {
        SceneObject? target = null;
        while (isDue())
        {
            QuestPointer.PointAt(target = Scene.FindTagged(tag), ArrowHeight);
            yield return Wait.Seconds(PollSeconds);
        }
        if (target is not null)
            QuestPointer.Release(target);
    }
}
