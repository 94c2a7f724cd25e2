namespace Hashyard.Game;

/// <summary>A trigger below a spot that the quest pointer may lead to. Walking into it ends the guidance, once.</summary>
public sealed class QuestPointerDestroy : Component
{
    // Passing by before the spot is pointed at must not use the trigger up, or the arrow would stay for good.
    protected override void OnTriggerStay(SceneObject other)
    {
        if (other.Tag != Tags.Character || Owner.Parent is not { } spot || QuestPointer.Existing?.target != spot)
            return;
        QuestPointer.Release(spot);
        Owner.Destroy();
    }
}
