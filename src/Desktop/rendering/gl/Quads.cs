using Silk.NET.OpenGL;

namespace Hashyard.Desktop;

/// <summary>Runs a fragment shader over rectangles; pairs with quad.vert.</summary>
sealed class Quads(GL gl) : IDisposable
{
    readonly StreamedVertices<PixelRect> rectangles = new(gl, [4], VertexAttribPointerType.Int, perInstance: true);

    /// <summary>Fills the viewport; the shader's "pixel" runs over the rectangle.</summary>
    public void Fill(Shader shader, PixelRect rect) => Draw(shader, [rect], rect.Corner, rect.Size);

    /// <summary>Corner and size say which pixels the viewport shows.</summary>
    public void Draw(Shader shader, ReadOnlySpan<PixelRect> rects, Vector2 corner, Vector2 size)
    {
        if (rects.IsEmpty)
            return;
        shader.Set("shown", new Vector4(corner, size.X, size.Y));
        rectangles.Bind();
        rectangles.Fill(rects);
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)rects.Length);
    }

    public void Dispose() => rectangles.Dispose();
}
