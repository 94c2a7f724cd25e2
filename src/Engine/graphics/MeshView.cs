namespace Hashyard.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshView : Component
{
    Mesh? boundedMesh;
    int boundedPose;
    Scenery? shownIn;

    public required Mesh Mesh { get; set => Change(ref field, value); }

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Color Tint { get; set => Change(ref field, value); } = Color.White;

    /// <summary>1 is solid and 0 unseen. In between only the nearest surface shows, as of one piece of glass.</summary>
    public float Fade { get; set => Change(ref field, value); } = 1;

    public bool Visible { get; set => Change(ref field, value); } = true;

    /// <summary>Shows as a bright silhouette through scenery that hides it.</summary>
    public bool Highlighted { get; set => Change(ref field, value); }

    public bool CastsShadow { get; set => Change(ref field, value); } = true;

    /// <summary>
    /// For things that rest only briefly, such as a figure's limbs. Without it the renderer paints a resting view into
    /// its kept picture, which is free from then on but costs a repaint at the next change.
    /// </summary>
    public bool Moves { get; set => Change(ref field, value); }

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

    /// <summary>Its place in the order of <see cref="Scenery.Views"/>, or -1 while it is not on show.</summary>
    public int Slot { get; internal set; } = -1;

    /// <summary>Whatever the one who draws the stage keeps of the view, to find it again without a search.</summary>
    public object? Kept { get; set; }

    /// <summary>Waits among those that left the set, for <see cref="Scenery.TakeTouched"/>.</summary>
    internal bool HasLeft { get; set; }

    /// <summary>Tells the scenery that the view may show differently; its object moved, or something set on it changed.</summary>
    internal void Touch() => shownIn?.Touch(this);

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Touch();
    }

    protected override void OnEnabled()
    {
        shownIn = Scenery.Current;
        shownIn.Add(this);
        Owner.ShownViews++;
    }

    protected override void OnDisabled()
    {
        Owner.ShownViews--;
        shownIn!.Remove(this);
        shownIn = null;
    }
}
