namespace Hashyard.Game;

/// <summary>The sign by the rocks. Standing at it opens its hints while the room is still shut.</summary>
public sealed class HintsManager_L2S : Component
{
    public required SceneObject hintScreen;
    public required Button closeButton;

    static BaseLevelData Level => GlobalGateway.Instance.Level;

    protected override void OnCreated()
    {
        closeButton.OnPress(Hide);
        hintScreen.SetActive(false);
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (Level.secretRoomUnlocked)
            return;
        Audio.Play(Sounds.PopupOpen);
        hintScreen.SetActive(true);
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (hintScreen.ActiveSelf)
            Hide();
    }

    void Hide()
    {
        Audio.Play(Sounds.PopupClose);
        hintScreen.SetActive(false);
    }
}
