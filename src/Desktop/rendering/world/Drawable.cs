namespace Hashyard.Desktop;

/// <summary>All that decides how one view is drawn; when two are equal, so are their pixels.</summary>
readonly record struct Drawable(Mesh Mesh, MeshInstance Instance, Bounds Bounds, bool CastsShadow)
{
    public static Drawable Of(MeshView view) =>
        new(view.Mesh, new MeshInstance(view.Owner.WorldMatrix, view.Color), view.Bounds, view.CastsShadow);

    public bool Shows(MeshView view) => Mesh == view.Mesh
        && Instance.World == view.Owner.WorldMatrix && Instance.Color == view.Color && CastsShadow == view.CastsShadow;
}
