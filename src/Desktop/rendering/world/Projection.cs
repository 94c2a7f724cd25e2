namespace Hashyard.Desktop;

/// <summary>
/// The world seen along one direction, laid on an endless sheet of pixels. It has no position: a camera that pans only
/// shows another rectangle of the same sheet, which is what lets pixels be kept from frame to frame.
/// </summary>
readonly record struct Projection
{
    public Projection(Quaternion rotation, float pixelsPerUnit)
    {
        (Forward, PixelsPerUnit) = (rotation.Rotate(Vector3.UnitZ), pixelsPerUnit);
        ToSheet = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * Matrix4x4.CreateScale(pixelsPerUnit, pixelsPerUnit, 1 / Camera.DepthRange)
            * Matrix4x4.CreateTranslation(0, 0, 0.5f);
    }

    public Vector3 Forward { get; }
    public float PixelsPerUnit { get; }

    /// <summary>From the world to pixels in x and y, and to a depth between 0 and 1.</summary>
    public Matrix4x4 ToSheet { get; }

    public Matrix4x4 ToWorld => Matrix4x4.Invert(ToSheet, out var inverse) ? inverse : Matrix4x4.Identity;

    public PixelRect Cover(Bounds box) => PixelRect.Covering(box.Transformed(ToSheet));

    /// <summary>From the world to a viewport that shows the rectangle.</summary>
    public Matrix4x4 ToClip(PixelRect rect) => ToSheet
        * Matrix4x4.CreateTranslation(-rect.Left - rect.Width / 2f, -rect.Bottom - rect.Height / 2f, -0.5f)
        * Matrix4x4.CreateScale(2f / rect.Width, 2f / rect.Height, 2);

    /// <summary>The pixels of another sheet on which lies all that the rectangle shows of a box.</summary>
    public PixelRect Carry(PixelRect rect, Bounds box, in Projection other)
    {
        var depths = box.Transformed(ToSheet);
        var seen = new Bounds(new(rect.Corner, depths.Min.Z), new(rect.Corner + rect.Size, depths.Max.Z));
        var toWorld = ToWorld;
        if (Forward.Y < -0.1f)
        {
            // Seen from above, the rays cross a wide flat box in a much shorter stretch than its whole depth.
            var crossing = Bounds.Empty;
            for (int i = 0; i < 8; i++)
            {
                var corner = new Vector3(i % 2 == 0 ? rect.Left : rect.Right, i % 4 < 2 ? rect.Bottom : rect.Top, 0.5f);
                var origin = Vector3.Transform(corner, toWorld);
                var point = origin + Forward * (((i < 4 ? box.Min.Y : box.Max.Y) - origin.Y) / Forward.Y);
                crossing = crossing.Including(Vector3.Transform(point, other.ToSheet));
            }
            return PixelRect.Covering(crossing).Within(other.Cover(box));
        }
        return PixelRect.Covering(seen.Transformed(toWorld * other.ToSheet)).Within(other.Cover(box));
    }
}
