namespace Hashyard.Game;

/// <summary>An offer whose panel opens while the player stands on it. The panel does the selling.</summary>
public sealed class BuyAreaPopUp : Entrance, IBuyArea
{
    public required IBuyAreaPopUpUI iBuyAreaPopUpUI;

    public BuyAreaClass buyAreaClass { get; private set; } = null!;

    protected override string Sound => Sounds.Pop;

    public void Setup(BuyAreaClass buyAreaClass) => this.buyAreaClass = buyAreaClass;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (!iBuyAreaPopUpUI.IsCanvasEnabled())
            iBuyAreaPopUpUI.EnableUI();
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (iBuyAreaPopUpUI.IsCanvasEnabled())
            iBuyAreaPopUpUI.DisableUI();
    }
}
