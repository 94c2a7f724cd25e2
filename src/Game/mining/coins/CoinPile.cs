namespace Hashyard.Game;

/// <summary>
/// A drop area in play: which of its cells hold a coin, and the value of the coins that found no room. Neither is saved.
/// </summary>
public sealed class CoinPile : Component
{
    public readonly record struct Cell(int X, int Z, int Layer);

    const float LayerGap = 0.01f;

    public required CoinDropAreaSO area;

    /// <summary>Armed while there are banked coins, which it stands for.</summary>
    public required CoinTriggerSystem burst;

    readonly int[,,] gridArea = CoinDropAreaSO.NewGridArea();

    /// <summary>Money values, before the prestige factor.</summary>
    readonly Dictionary<Coin, float> overflow = [];

    /// <summary>Where coins are not banked: the coin of each kind that lies at the corner for all that found the pile full.</summary>
    readonly Dictionary<Coin, CoinDestroy> corner = [];

    /// <summary>Takes the first free cell: along x, then along z, then up. Null when the pile is full.</summary>
    public Cell? TakeCell()
    {
        for (int layer = 0; layer < gridArea.GetLength(2); layer++)
        {
            for (int z = 0; z < gridArea.GetLength(1); z++)
            {
                for (int x = 0; x < gridArea.GetLength(0); x++)
                {
                    if (gridArea[x, z, layer] != 0)
                        continue;
                    gridArea[x, z, layer] = 1;
                    return new(x, z, layer);
                }
            }
        }
        return null;
    }

    public void Free(Cell cell) => gridArea[cell.X, cell.Z, cell.Layer] = 0;

    public Vector3 PositionOf(Cell cell, Vector3 coinSize) =>
        area.dropAreaStart + new Vector3(cell.X * coinSize.X, cell.Layer * (coinSize.Y + LayerGap), cell.Z * coinSize.Z);

    /// <summary>
    /// Adds the value of a coin that found the pile full to the one of its kind that lies at the corner, and returns true;
    /// the first to come lies there itself.
    /// </summary>
    public bool JoinCorner(CoinDestroy arrived)
    {
        if (corner.TryGetValue(arrived.coin, out var lying))
        {
            lying.coinsValue += arrived.coinsValue;
            return true;
        }
        corner[arrived.coin] = arrived;
        return false;
    }

    /// <summary>The coin is on its way to the player.</summary>
    public void LeaveCorner(CoinDestroy collected)
    {
        if (corner.GetValueOrDefault(collected.coin) == collected)
            corner.Remove(collected.coin);
    }

    public void AddToOverflow(Coin coin, float value)
    {
        overflow[coin] = overflow.GetValueOrDefault(coin) + value;
        burst.IsArmed = true;
    }

    public void CollectOverflow()
    {
        foreach (var (coin, value) in overflow)
            CoinDestroy.Credit(coin, value);
        overflow.Clear();
        burst.IsArmed = false;
    }

    protected override void OnCreated()
    {
        burst.IsArmed = false;
        LocationController.Instance.coinPiles.Add(this);
    }
}
