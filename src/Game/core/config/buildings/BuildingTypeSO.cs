namespace Hashyard.Game;

/// <summary>A kind of thing that can stand in a location.</summary>
public abstract class BuildingTypeSO : ConfigAsset
{
    /// <summary>Copied into the records made from this kind; also a task id or a model family.</summary>
    public int id { get; init; }

    /// <summary>The end of the title's term key. Some rules compare it with fixed names.</summary>
    public required string name { get; init; }

    public required Template prefab { get; init; }
}
