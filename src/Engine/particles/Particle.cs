namespace Hashyard.Engine;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Quaternion Rotation;

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Spin;
    public float Size;
    public Color Color;
    public float StartLifetime;

    /// <summary>Set it to 0 to end the particle.</summary>
    public float RemainingLifetime;

    /// <summary>Tells the particle from all others of its system while their places in the list change.</summary>
    public uint Seed;

    public readonly float Age => StartLifetime - RemainingLifetime;
}
