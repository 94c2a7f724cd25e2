using System.Runtime.InteropServices;

namespace Hashyard.Engine;

/// <param name="Color">Multiplies the mesh's colours; its alpha blends.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshInstance(Matrix4x4 World, Color Color);

/// <summary>Draws many short-lived copies of one mesh, which neither cast nor take shadows.</summary>
public abstract class InstancedView : Component
{
    public required Mesh Mesh { get; set; }

    public abstract ReadOnlySpan<MeshInstance> Instances { get; }

    /// <summary>
    /// Whether the copies come in a few looks, each turned, sized and tinted alike and differing only in where it stands, so
    /// that the renderer may paint each look once and set it down at every place.
    /// </summary>
    public virtual bool FewLooks => false;

    protected override void OnEnabled() => Scenery.Current.Swarms.Add(this);

    protected override void OnDisabled() => Scenery.Current.Swarms.Remove(this);
}
