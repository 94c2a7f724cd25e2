namespace Hashyard.Content;

/// <summary>Turns meshes into scene objects.</summary>
public static class Placing
{
    public static SceneObject Model(this Mesh mesh, string name) => Build.Node(name).Add(new MeshView { Mesh = mesh });

    /// <summary>For what is on the move most of the time, or held by somebody who is.</summary>
    public static SceneObject MovingModel(this Mesh mesh, string name) =>
        Build.Node(name).Add(new MeshView { Mesh = mesh, Moves = true });

    /// <summary>Still scenery from its <see cref="MeshChunks.Chunks"/>.</summary>
    public static SceneObject Model(this IEnumerable<Mesh> chunks, string name) =>
        Build.Node(name).Child(chunks.Select(chunk => chunk.Model("Chunk")));
}
