namespace Hashyard.Desktop;

/// <summary>The uniforms of lit.vert, the one light model that everything is drawn with.</summary>
static class LitShader
{
    public static void Light(this Shader shader, Lighting lighting, in Projection projection, PixelRect rect)
    {
        shader.Use();
        shader.Set("toClip", projection.ToClip(rect));
        shader.Set("toSun", -lighting.SunDirection.Normalized());
        shader.Set("toEye", -projection.Forward);
        shader.Set("sun", Linear(lighting.Sun));
        shader.Set("sky", Linear(lighting.Sky));
        shader.Set("bounce", Linear(lighting.Bounce));
    }

    /// <summary>What a shadow multiplies the colour of sunlit level ground by.</summary>
    public static Vector3 ShadeOnGround(Lighting lighting) => Vector3.SquareRoot(
        Linear(lighting.Sky) / (Linear(lighting.Sky) + Linear(lighting.Sun) * -lighting.SunDirection.Normalized().Y));

    // A gamma of 2 is close enough, and the shaders can undo it with a square root.
    static Vector3 Linear(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);
}
