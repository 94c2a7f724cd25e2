namespace Hashyard.Engine;

/// <summary>Sorts solids and bodies, for rays and triggers that should see only some of them.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Scenery = 1 << 0,

    /// <summary>Stops the player but not the path finder: doors that open for whoever comes, parked vehicles.</summary>
    Barrier = 1 << 1,

    Player = 1 << 2,
    People = 1 << 3,
    Vehicles = 1 << 4,

    /// <summary>The point that the camera looks at.</summary>
    View = 1 << 5,

    /// <summary>Turns the path finder but lets bodies by: a pallet low enough to step onto, which walkers go round.</summary>
    PathFinder = 1 << 6,

    /// <summary>What stops a body.</summary>
    Obstacles = All & ~PathFinder,

    All = ~0,
}
