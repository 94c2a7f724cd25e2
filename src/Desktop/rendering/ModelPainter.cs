using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hashyard.Desktop;

/// <summary>Paints a model on its own, for a picture in a panel. The colours come out premultiplied.</summary>
sealed class ModelPainter(GL gl, MeshDrawer drawer) : IDisposable
{
    const float Filled = 0.96f;

    readonly Shader shader = Shader.Load(gl, "lit.vert", "model.frag");
    readonly List<MeshView> views = [];
    readonly List<Drawable> drawables = [];

    // Over the viewer's left shoulder, from whichever side the model is seen.
    static readonly Vector3 SunFromViewer = new(0.45f, -0.55f, 0.7f);

    /// <param name="frame">The box in the model's world to fit the picture to; without one, the model as it stands.</param>
    public void Paint(RenderTarget target, SceneObject model, Quaternion viewRotation, Bounds? frame = null)
    {
        var rect = PixelRect.Sized(target.Width, target.Height);
        target.Begin(rect);
        views.Clear();
        drawables.Clear();
        foreach (var view in model.ShownViews(views))
            drawables.Add(Drawable.Of(view));

        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(viewRotation));
        var seen = frame?.Transformed(toView) ?? Outline(toView);
        if (!(seen.Size.X > 0 && seen.Size.Y > 0))
            return;
        var projection = new Projection(viewRotation, Filled * Math.Min(rect.Width / seen.Size.X, rect.Height / seen.Size.Y));
        var corner = seen.Center.AsVector2() * projection.PixelsPerUnit - rect.Size / 2;
        rect = rect.Moved((int)MathF.Round(corner.X), (int)MathF.Round(corner.Y));

        shader.Light(Lighting.Day, projection, rect);
        shader.Set("toSun", -viewRotation.Rotate(SunFromViewer).Normalized());
        gl.Blended(writeDepth: true);
        drawer.Draw(CollectionsMarshal.AsSpan(drawables), projection, rect);
        gl.Blended();
        drawer.Draw(CollectionsMarshal.AsSpan(drawables), projection, rect, glass: true);
        gl.Flat();
    }

    public void Dispose() => shader.Dispose();

    // By vertex: a box turned to the view is much larger than the model in it, which would leave the picture half empty.
    Bounds Outline(in Matrix4x4 toView)
    {
        var outline = Bounds.Empty;
        foreach (var drawable in drawables)
        {
            var matrix = drawable.Instance.World * toView;
            foreach (ref readonly var vertex in drawable.Mesh.Vertices)
                outline = outline.Including(Vector3.Transform(vertex.Position, matrix));
        }
        return outline;
    }
}
