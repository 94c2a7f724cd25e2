namespace Hashyard.Game;

/// <summary>Shows the miners of one shelf, and sells the chosen one for half of what it would cost now.</summary>
public sealed class ShelvePanelManager : Singleton<ShelvePanelManager>
{
    /// <summary>The tiles for one size of shelf, one for each slot.</summary>
    public sealed record Grid(SceneObject Root, IReadOnlyList<ShelveTile> Tiles);

    /// <summary>The whole screen, hidden while the panel is closed.</summary>
    public required SceneObject shelvePanel;

    public required IReadOnlyList<Grid> grids;
    public required Button closeButton, sellButton;
    public required Label sellLabel;

    /// <summary>Names the chosen miner, or says what to do.</summary>
    public required Label caption;

    public float tweenBaseDelay = 0.5f, tweenDelay = 0.1f;

    ShelveTile? activeMinerPanel;

    public void Button_EnableUI(ShelveSystem shelveSystem)
    {
        UtilsClass.HapticClick();
        shelvePanel.SetActive(true);
        Select(null);

        var slots = shelveSystem.shelveSlots.Children;
        var activeShelvePanel = grids.First(grid => grid.Tiles.Count >= slots.Count);
        foreach (var grid in grids)
            grid.Root.SetActive(grid == activeShelvePanel);
        int setMiner = 0;
        foreach (var (slot, tile) in slots.Zip(activeShelvePanel.Tiles))
        {
            if (slot.FirstChild?.Get<MiningSystemMiner>() is { } shelved)
                tile.Show(shelved, tweenBaseDelay + tweenDelay * ++setMiner);
            else
                tile.Owner.SetActive(false);
        }
    }

    protected override void OnCreated()
    {
        closeButton.Clicked += Button_CloseUI;
        sellButton.Clicked += Button_SellMiner;
        foreach (var tile in grids.SelectMany(grid => grid.Tiles))
            tile.button.Clicked += () => Button_SetActiveMiner(tile);
    }

    void Button_CloseUI()
    {
        UtilsClass.HapticClick();
        shelvePanel.SetActive(false);
    }

    void Button_SetActiveMiner(ShelveTile tile)
    {
        if (tile.Record.state == Miner.State.STOLEN)
        {
            UtilsClass.HapticError();
            return;
        }
        UtilsClass.HapticClick();
        Select(tile);
        var (money, diamonds) = Refund(tile.Record.minerBuildingTypeSO);
        string tag = money == 0 ? "<sprite=9>" : GlobalGateway.Instance.MoneyTag;
        sellLabel.Text =
            $"{Terms.Get("Term/Misc/Sell").ToUpperInvariant()} {tag}+{UtilsClass.FormatValue(money + diamonds, 3, 1)}";
    }

    void Button_SellMiner()
    {
        // A thief may have taken the miner since it was chosen.
        if (activeMinerPanel is not { Record.IsOnShelf: true } tile)
        {
            UtilsClass.HapticError();
            return;
        }
        UtilsClass.HapticSuccess();
        Select(null);
        tile.Owner.SetActive(false);

        // Worked out while the miner still counts as owned, as it was for the label.
        var (money, diamonds) = Refund(tile.Record.minerBuildingTypeSO);
        var location = LocationController.Instance;
        tile.Shelved.RobMiner();
        location.pool.Despawn(tile.Shelved.Owner);
        location.currentLevel.minerList.Remove(tile.Record);
        if (money != 0)
            GlobalGateway.Instance.AddMoney(money);
        else
            GlobalGateway.Instance.AddDiamonds(diamonds);
        GameDataManager.Save();
    }

    void Select(ShelveTile? tile)
    {
        activeMinerPanel?.selectionMarker.SetActive(false);
        activeMinerPanel = tile;
        tile?.selectionMarker.SetActive(true);
        sellButton.Owner.SetActive(tile is not null);
        caption.Text = Terms.Get(tile?.Record.minerBuildingTypeSO.NameTerm ?? "Term/Shelf/ChooseMiner");
    }

    static (float Money, int Diamonds) Refund(MinerBuildingTypeSO model) => model.price != 0
        ? (UtilsClass.ScaledMinerPrice(model.price) * 0.5f, 0)
        : (0, UtilsClass.ScaledMinerDiamondPrice(model.diamondPrice, model.scriptableObjectId) / 2);
}
