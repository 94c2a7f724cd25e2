using Silk.NET.OpenGL;

namespace Hashyard.Desktop;

/// <summary>Runs a fragment shader over rectangles; pairs with quad.vert.</summary>
sealed unsafe class Quads : IDisposable
{
    readonly GL gl;
    readonly uint vertexArray;
    readonly uint buffer;

    public Quads(GL gl)
    {
        this.gl = gl;
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Int, false, (uint)sizeof(PixelRect), null);
        gl.VertexAttribDivisor(0, 1);
    }

    /// <summary>Fills the viewport; the shader's "pixel" runs over the rectangle.</summary>
    public void Fill(Shader shader, PixelRect rect) => Draw(shader, [rect], rect.Corner, rect.Size);

    /// <summary>Corner and size say which pixels the viewport shows.</summary>
    public void Draw(Shader shader, ReadOnlySpan<PixelRect> rects, Vector2 corner, Vector2 size)
    {
        if (rects.IsEmpty)
            return;
        shader.Set("shown", new Vector4(corner, size.X, size.Y));
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, rects, BufferUsageARB.StreamDraw);
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)rects.Length);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(buffer);
    }
}
