using Silk.NET.OpenGL;

namespace Hashyard.Desktop;

/// <summary>
/// The pictures of models that the UI shows: a portrait is painted once for each size, a live view every frame.
/// </summary>
/// <param name="shrink">Puts the colour of the first picture on the whole of the second, which is half as large.</param>
sealed class ModelPictures(GL gl, ModelPainter painter, Action<RenderTarget, RenderTarget> shrink) : IDisposable
{
    // Painted at twice the size and shrunk, for smooth edges.
    const int Supersampling = 2;
    const long MostPixelsKept = 8 << 20;

    readonly Dictionary<Stamp, RenderTarget> pictures = [];
    readonly HashSet<Stamp> shown = [];
    long pixels;

    public static bool Paints(in Stamp stamp) => stamp.Source is Portrait or ModelView;

    public uint TextureOf(in Stamp stamp) => pictures[stamp].Texture;

    /// <summary>Paints what the frame needs. This changes the framebuffer, so it comes before any drawing.</summary>
    /// <returns>Whether anything was painted.</returns>
    public bool Prepare(ReadOnlySpan<Quad> quads)
    {
        shown.Clear();
        bool painted = false;
        foreach (ref readonly var quad in quads)
        {
            if (Paints(quad.Stamp) && shown.Add(quad.Stamp))
                painted |= Paint(quad.Stamp);
        }
        bool overfull = pixels > MostPixelsKept;
        foreach (var (stamp, picture) in pictures)
        {
            if ((overfull || stamp.Source is ModelView) && !shown.Contains(stamp) && pictures.Remove(stamp))
            {
                pixels -= picture.Width * picture.Height;
                picture.Dispose();
            }
        }
        return painted;
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            picture.Dispose();
    }

    bool Paint(in Stamp stamp)
    {
        bool painted = false;
        if (!pictures.TryGetValue(stamp, out var picture))
        {
            int side = (int)stamp.Size * Supersampling;
            if (stamp.Source is Portrait portrait)
            {
                // A portrait is painted once and kept at its own size: the many a screen shows would otherwise hold four
                // times the pixels, and their depth, for as long.
                using var large = new RenderTarget(gl, side, side);
                painter.Paint(large, portrait.Model(), portrait.View);
                picture = new RenderTarget(gl, side / Supersampling, side / Supersampling, depth: false);
                shrink(large, picture);
            }
            else
                picture = new RenderTarget(gl, side, side);
            pictures[stamp] = picture;
            pixels += picture.Width * picture.Height;
            painted = true;
        }
        if (stamp.Source is ModelView { Model: { } model } view)
        {
            painter.Paint(picture, model, view.View, view.Frame);
            painted = true;
        }
        return painted;
    }
}
