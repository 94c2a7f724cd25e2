namespace Hashyard.Content;

/// <summary>A rectangle of floor, or with no width or no depth a line on it.</summary>
public readonly record struct Plot(float MinX, float MinZ, float MaxX, float MaxZ)
{
    public float Width => MaxX - MinX;
    public float Depth => MaxZ - MinZ;
    public Vector3 Center => new((MinX + MaxX) / 2, 0, (MinZ + MaxZ) / 2);

    // The edges, as the camera sees them: it looks over the front and near ones at the back and far ones.
    public Plot Back => this with { MaxZ = MinZ };
    public Plot Front => this with { MinZ = MaxZ };
    public Plot Near => this with { MaxX = MinX };
    public Plot Far => this with { MinX = MaxX };

    public float Length => Math.Max(Width, Depth);

    /// <summary>Turns a model that runs along x so that it runs along this line.</summary>
    public float Yaw => Depth > Width ? -90 : 0;

    public bool Contains(Vector3 point) => point.X >= MinX && point.X <= MaxX && point.Z >= MinZ && point.Z <= MaxZ;

    public Plot Grown(float margin) => new(MinX - margin, MinZ - margin, MaxX + margin, MaxZ + margin);

    public Plot Moved(Vector3 by) => new(MinX + by.X, MinZ + by.Z, MaxX + by.X, MaxZ + by.Z);

    // The generated one would print the edges, and theirs, without end.
    public override string ToString() => $"x {MinX} to {MaxX}, z {MinZ} to {MaxZ}";
}
