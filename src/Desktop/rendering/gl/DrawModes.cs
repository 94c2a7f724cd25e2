using Silk.NET.OpenGL;

namespace Hashyard.Desktop;

/// <summary>The few combinations of depth, culling and blending that the world is drawn with.</summary>
static class DrawModes
{
    public static void Solid(this GL gl) => gl.SetMode(DepthFunction.Lequal, writeDepth: true);

    /// <summary>For pictures: the destination's alpha grows to the coverage, with the colour premultiplied.</summary>
    public static void Blended(this GL gl, bool writeDepth = false, DepthFunction test = DepthFunction.Lequal)
    {
        gl.SetMode(test, writeDepth);
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>For quads that replace what is under them.</summary>
    public static void Flat(this GL gl, bool writeDepth = false)
    {
        gl.SetMode(DepthFunction.Always, writeDepth);
        gl.Disable(EnableCap.CullFace);
        if (!writeDepth)
            gl.Disable(EnableCap.DepthTest);
    }

    static void SetMode(this GL gl, DepthFunction test, bool writeDepth)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthFunc(test);
        gl.DepthMask(writeDepth);
    }
}
