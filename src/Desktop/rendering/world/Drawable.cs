namespace Hashyard.Desktop;

/// <summary>All that decides how one view is drawn; when two are equal, so are their pixels.</summary>
readonly record struct Drawable(Mesh Mesh, MeshInstance Instance, Bounds Bounds, bool CastsShadow)
{
    public static Drawable Of(MeshView view) =>
        new(view.Mesh, new MeshInstance(view.Owner.WorldMatrix, view.Color), view.Bounds, view.CastsShadow);

    /// <summary>Whether the two draw the same pixels; their bounds follow from the rest.</summary>
    public bool Shows(in Drawable other) => Instance.Color == other.Instance.Color && HasShapeOf(other);

    /// <summary>Whether the other has this one's mesh, place and shadow, whatever its colour, and so casts the same shadow.</summary>
    public bool HasShapeOf(in Drawable other) =>
        Mesh == other.Mesh && Instance.World == other.Instance.World && CastsShadow == other.CastsShadow;
}
