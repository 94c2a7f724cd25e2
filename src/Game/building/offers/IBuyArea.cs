namespace Hashyard.Game;

/// <summary>The root of an offer that stands in the scene.</summary>
public interface IBuyArea
{
    /// <summary>Binds it to its saved record, right after it is placed.</summary>
    void Setup(BuyAreaClass buyAreaClass);
}

/// <summary>The panel of an offer that is bought with one press.</summary>
public interface IBuyAreaPopUpUI
{
    void EnableUI();

    void DisableUI();

    /// <summary>True until it has closed altogether.</summary>
    bool IsCanvasEnabled();
}
