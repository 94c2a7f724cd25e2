using Silk.NET.OpenGL;

namespace Hashyard.Desktop;

/// <summary>
/// A vertex array over one buffer that is filled anew for every draw. Its attributes lie one after another in a
/// <typeparamref name="T"/>, and each one's location is its place in that order.
/// </summary>
sealed unsafe class StreamedVertices<T> : IDisposable where T : unmanaged
{
    readonly GL gl;
    readonly uint vertexArray;
    readonly uint buffer;

    /// <param name="components">How many numbers of four bytes each attribute has.</param>
    /// <param name="perInstance">One element a drawn instance, rather than a vertex.</param>
    public StreamedVertices(GL gl, ReadOnlySpan<int> components, VertexAttribPointerType type = VertexAttribPointerType.Float,
        bool perInstance = false)
    {
        this.gl = gl;
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        int offset = 0;
        for (uint location = 0; location < components.Length; location++)
        {
            gl.EnableVertexAttribArray(location);
            // Whole numbers too reach the shader as floats.
            gl.VertexAttribPointer(location, components[(int)location], type, false, (uint)sizeof(T), (void*)offset);
            if (perInstance)
                gl.VertexAttribDivisor(location, 1);
            offset += components[(int)location] * 4;
        }
    }

    /// <summary>Binds the array and its buffer, for the draws that follow.</summary>
    public void Bind()
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
    }

    /// <summary>Puts the elements in the bound buffer.</summary>
    public void Fill(ReadOnlySpan<T> elements) =>
        gl.BufferData(BufferTargetARB.ArrayBuffer, elements, BufferUsageARB.StreamDraw);

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(buffer);
    }
}
