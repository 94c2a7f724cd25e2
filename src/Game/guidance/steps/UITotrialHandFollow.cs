namespace Hashyard.Game;

/// <summary>The hand that shows how to walk. Its whole overlay goes as soon as the player does.</summary>
public sealed class UITotrialHandFollow : Component
{
    public required SceneObject hand, toFollowTransform;

    protected override void OnFrame()
    {
        hand.LocalPosition = toFollowTransform.LocalPosition;
        // A touch of the screen, held or not, or the keys that stand in for the stick. A press that a button takes, as one
        // that reads on through the father's words, is no try at walking.
        bool touched = Input.Current.PressedAt is not null;
        if (!touched && PlayerController.Instance._joystick.Direction == Vector2.Zero)
            return;
        LocationController.Instance.currentLevel.Retire(TutorialStep.Controls);
        Owner.Destroy();
    }
}
