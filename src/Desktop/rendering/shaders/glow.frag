// Shrinks the picture to a quarter, keeping only what glows.
noperspective in vec2 pixel;
uniform sampler2D source;
uniform float cell;
out vec4 result;

void main()
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 16; i++)
    {
        vec2 at = (pixel + (vec2(i & 3, i >> 2) - 1.5) / 4.0) * cell;
        vec4 texel = texelFetch(source, ivec2(at * vec2(textureSize(source, 0))), 0);
        sum += texel.rgb * max(texel.a * 2.0 - 1.0, 0.0);
    }
    result = vec4(sum / 16.0, 1.0);
}
