namespace Hashyard.Game;

/// <summary>Goods that a shop puts into the player's hands before they are paid for.</summary>
public interface IPurchased
{
    bool isPurchased();
}
