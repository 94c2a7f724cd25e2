namespace Hashyard.Game;

/// <summary>Where a pile of dropped coins grows. Assets are shared, so each scene keeps the pile's occupancy itself.</summary>
public sealed class CoinDropAreaSO
{
    /// <summary>The world position of the pile's first cell.</summary>
    public required Vector3 dropAreaStart { get; init; }

    /// <summary>An empty occupancy grid (x, z, layer) for one scene: 0 is free, 1 is taken.</summary>
    public static int[,,] NewGridArea() => new int[4, 4, 4];
}
