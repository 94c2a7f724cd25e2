using Silk.NET.OpenGL;

namespace Hashyard.Desktop;

/// <summary>Keeps rasterised stamps side by side on shelves in one texture. When it is full it starts again.</summary>
sealed unsafe class StampAtlas(GL gl, int width, int height) : IDisposable
{
    const int ShelfStep = 16;

    readonly RenderTarget sheet = new(gl, width, height, depth: false);
    readonly Dictionary<Stamp, Vector2> corners = [];
    readonly Dictionary<int, (int X, int Y)> openShelves = [];
    int nextShelf;

    public Vector2 Size => sheet.Size;
    public uint Texture => sheet.Texture;

    /// <summary>The texel of the stamp's top left; null when there is no room left for it.</summary>
    public Vector2? Find(in Stamp stamp)
    {
        if (corners.TryGetValue(stamp, out var known))
            return known;

        // One clear texel all round keeps neighbours from bleeding in.
        var (stampWidth, stampHeight) = ((int)stamp.Extent.X + 2, (int)stamp.Extent.Y + 2);
        int shelfHeight = (stampHeight + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!openShelves.TryGetValue(shelfHeight, out var at) || at.X + stampWidth > width)
        {
            if (nextShelf + shelfHeight > height)
                return null;
            at = (0, nextShelf);
            nextShelf += shelfHeight;
        }
        openShelves[shelfHeight] = (at.X + stampWidth, at.Y);

        using var bitmap = stamp.Rasterise(margin: 1);
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, at.X, at.Y, (uint)stampWidth, (uint)stampHeight,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        return corners[stamp] = new(at.X + 1, at.Y + 1);
    }

    public void Clear()
    {
        corners.Clear();
        openShelves.Clear();
        nextShelf = 0;
    }

    public void Dispose() => sheet.Dispose();
}
