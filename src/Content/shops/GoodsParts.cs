namespace Hashyard.Content;

static class GoodsParts
{
    /// <summary>Something that can be carried and stacked, with local +z up, from a mesh with y up.</summary>
    public static SceneObject Stackable(string tag, Mesh mesh, float? height = null) => Node(tag).Tagged(tag)
        .Child(mesh.Model("Model").Rotated(90, 0, 0))
        .Add(new ObjectStackHeight { stackHeight = height ?? mesh.Bounds.Max.Y + 0.004f });
}
