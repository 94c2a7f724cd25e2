namespace Hashyard.Desktop;

/// <summary>What a camera is about to show, for telling what may be left unposed: a figure out of sight, shadow and all.</summary>
sealed class CameraSight
{
    // Farther than any pose of a figure carries a part from where it stood, and than a shadow's soft edge reaches.
    public const float PoseReach = 3;

    Matrix4x4 toCamera;
    Vector2 from, to;
    Vector3 fall;

    public void Update(Camera camera)
    {
        toCamera = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Owner.Rotation));
        var middle = Vector3.Transform(camera.ScreenToWorld(Screen.Size / 2), toCamera).AsVector2();
        var half = Screen.Size / 2 / camera.PixelsPerUnit;
        (from, to) = (middle - half, middle + half);
        // As the shadows fall, a unit of height at a time.
        var sun = Rotations.Facing(camera.Lighting.SunDirection).Rotate(Vector3.UnitZ);
        fall = sun / Math.Max(-sun.Y, 0.1f);
    }

    /// <summary>Whether the box, grown by <see cref="PoseReach"/>, or its shadow falling as far as a mover's may reaches the picture.</summary>
    public bool Reaches(Bounds box)
    {
        box = box.Grown(PoseReach);
        var slide = fall * (box.Max.Y - (box.Min.Y - MoverPass.LongestDrop));
        var seen = box.Including(new Bounds(box.Min + slide, box.Max + slide)).Transformed(toCamera);
        return seen.Min.X <= to.X && seen.Max.X >= from.X && seen.Min.Y <= to.Y && seen.Max.Y >= from.Y;
    }
}
