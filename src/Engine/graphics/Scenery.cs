namespace Hashyard.Engine;

/// <summary>What a stage has to show, for a renderer to read.</summary>
public sealed class Scenery : StageSystem
{
    public static Scenery Current => Stage.Current.System<Scenery>();

    public HashSet<MeshView> Views { get; } = [];
    public List<InstancedView> Swarms { get; } = [];
}
