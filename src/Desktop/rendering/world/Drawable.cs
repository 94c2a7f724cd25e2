namespace Hashyard.Desktop;

/// <summary>All that decides how one view is drawn; when two are equal, so are their pixels.</summary>
readonly record struct Drawable(Mesh Mesh, MeshInstance Instance, Bounds Bounds, bool CastsShadow)
{
    public static Drawable Of(MeshView view) =>
        new(view.Mesh, new MeshInstance(view.Owner.WorldMatrix, view.Color), view.Bounds, view.CastsShadow);

    public bool Shows(MeshView view) => Instance.Color == view.Color && HasShapeOf(view);

    /// <summary>Whether the view has this one's mesh, place and shadow, whatever its colour, and so casts the same shadow.</summary>
    public bool HasShapeOf(MeshView view) =>
        Mesh == view.Mesh && Instance.World == view.Owner.WorldMatrix && CastsShadow == view.CastsShadow;
}
