namespace Hashyard.Game;

/// <summary>The popup of the shelf that it is a child of.</summary>
public sealed class InteractionUIInspectShelve : InteractionUI
{
    public required Button inspectButton;

    protected override Vector3 Target => Source + new Vector3(-1, 1.5f, 0);

    protected override void OnCreated() => inspectButton.Clicked += Button_Inspect;

    void Button_Inspect() => ShelvePanelManager.Instance.Button_EnableUI(Owner.Parent!.Require<ShelveSystem>());
}
