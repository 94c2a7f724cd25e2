namespace Hashyard.Engine;

/// <summary>Rotations in degrees. A positive yaw turns forward (+z) toward right (+x).</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>The upright rotation that faces the direction; identity when there is none.</summary>
    public static Quaternion Facing(Vector3 direction) => direction.SameAs(Vector3.Zero)
        ? Quaternion.Identity
        : Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat().Length()), 0);

    public static float Angle(Quaternion a, Quaternion b) =>
        MathF.Abs(Quaternion.Dot(a, b)) is var dot and <= 0.999999f ? float.RadiansToDegrees(2 * MathF.Acos(dot)) : 0;

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle > maxDegrees ? Quaternion.Normalize(Quaternion.Slerp(from, to, maxDegrees / angle)) : to;
}
