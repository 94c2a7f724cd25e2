namespace Hashyard.Game;

/// <summary>A notice that stays until the player has read it.</summary>
public sealed class ImportantInformation : Component
{
    public required SceneObject informationPanel;
    public required Button continueButton;

    protected override void OnCreated() => continueButton.OnPress(() => informationPanel.SetActive(false));
}
