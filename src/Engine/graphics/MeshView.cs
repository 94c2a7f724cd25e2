namespace Hashyard.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshView : Component
{
    Mesh? boundedMesh;
    int boundedPose;

    public required Mesh Mesh { get; set; }

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>1 is solid and 0 unseen. In between only the nearest surface shows, as of one piece of glass.</summary>
    public float Fade { get; set; } = 1;

    public bool Visible { get; set; } = true;

    /// <summary>Shows as a bright silhouette through scenery that hides it.</summary>
    public bool Highlighted { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// For things that rest only briefly, such as a figure's limbs. Without it the renderer paints a resting view into
    /// its kept picture, which is free from then on but costs a repaint at the next change.
    /// </summary>
    public bool Moves { get; set; }

    public Color Color => Tint.WithAlpha(Tint.A * Fade);

    /// <summary>In world space; also readable on a template.</summary>
    public Bounds Bounds
    {
        get
        {
            // Prototypes are read from several threads, so nothing is remembered for them.
            if (Owner.Stage is null)
                return Mesh.Bounds.Transformed(Owner.WorldMatrix);
            if (boundedMesh != Mesh || boundedPose != Owner.PoseVersion)
                (field, boundedMesh, boundedPose) = (Mesh.Bounds.Transformed(Owner.WorldMatrix), Mesh, Owner.PoseVersion);
            return field;
        }
    }

    protected override void OnEnabled() => Scenery.Current.Views.Add(this);

    protected override void OnDisabled() => Scenery.Current.Views.Remove(this);
}
