/*
 * Compiles and links a vertex and a fragment shader, then sets the program's uniforms by name.
 * Load joins the sources from embedded resources, and the constructor throws with the driver's log
 * when a step fails. Setting a uniform changes whichever program is in use, while the locations
 * come from this one, which is why Use has to come first.
 */
using Silk.NET.OpenGL;

namespace Hashyard.Desktop;

/// <summary>A linked program. Uniforms are set by name, after <see cref="Use"/>.</summary>
sealed unsafe class Shader : IDisposable
{
    readonly GL gl;
    readonly uint program;
    readonly Dictionary<string, int> locations = [];

    public Shader(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(program)}");
    }

    /// <summary>Builds a program from files of the shaders folder; each may use the functions of light.glsl.</summary>
    public static Shader Load(GL gl, string vertexFile, string fragmentFile) =>
        new(gl, Read("light.glsl") + Read(vertexFile), Read("light.glsl") + Read(fragmentFile));

    public void Use() => gl.UseProgram(program);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, int x, int y) => gl.Uniform2(Locate(name), x, y);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    /// <summary>
    /// Matrix4x4 is stored by rows and meant for row vectors. OpenGL reads the same floats as
    /// columns, which transposes it, so matrix * vector in the shader matches Vector3.Transform
    /// here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void SetTexture(string name, int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Back to unit 0, so that later texture binds elsewhere do not replace the one just put on
        // this unit.
        gl.ActiveTexture(TextureUnit.Texture0);
        Set(name, unit);
    }

    public void Dispose() => gl.DeleteProgram(program);

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    int Locate(string name)
    {
        // A name the linked program does not use gives -1, which is kept as well; OpenGL silently
        // ignores values set there.
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(program, name);
        return location;
    }

    void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        // The version must precede all other code, so it is added here, ahead of the joined
        // sources, which cannot carry their own.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        // Only marks the shader: being attached, it lives until the program is deleted.
        gl.DeleteShader(shader);
    }
}
