namespace Hashyard.Game;

/// <summary>The hand that shows how to walk. Its whole overlay goes as soon as the player does.</summary>
public sealed class UITotrialHandFollow : Component
{
    public required SceneObject hand, toFollowTransform;

    protected override void OnFrame()
    {
        hand.LocalPosition = toFollowTransform.LocalPosition;
        if (PlayerController.Instance._joystick.Direction == Vector2.Zero)
            return;
        LocationController.Instance.currentLevel.Retire(TutorialStep.Controls);
        Owner.Destroy();
    }
}
