// Turns a freshly drawn tile into its kept form: samples averaged, creases shaded, glow spread.
noperspective in vec2 pixel;
uniform sampler2D source, sourceDepth, glow;
uniform int samples;
uniform bool effects;
uniform float depthRange, shadeRadius;
out vec4 result;

float depthAt(ivec2 at)
{
    return texelFetch(sourceDepth, at, 0).r;
}

// On a flat surface two opposite neighbours average to the middle; in a crease they average nearer.
float crease(ivec2 at, float middle, vec2 direction)
{
    ivec2 reach = ivec2(direction * shadeRadius * float(samples));
    float nearer = (middle - 0.5 * (depthAt(at + reach) + depthAt(at - reach))) * depthRange;
    return clamp(nearer * 9.0 - 0.05, 0.0, 1.0) * clamp(1.4 - nearer * 2.5, 0.0, 1.0);
}

vec3 halo(vec2 offset)
{
    vec2 size = vec2(textureSize(glow, 0));
    return texture(glow, (pixel / 4.0 + offset) / size).rgb + texture(glow, (pixel / 4.0 - offset) / size).rgb;
}

void main()
{
    ivec2 at = ivec2(pixel) * samples;
    vec4 color = texture(source, pixel * float(samples) / vec2(textureSize(source, 0)));
    float first = depthAt(at);
    float last = depthAt(at + samples - 1);
    gl_FragDepth = abs(first - last) * depthRange < 0.05 ? 0.5 * (first + last) : max(first, last);

    float glowing = max(color.a * 2.0 - 1.0, 0.0);
    if (effects)
    {
        float shade = crease(at, first, vec2(0.0, 1.0)) + crease(at, first, vec2(0.75, 0.35))
            + crease(at, first, vec2(-0.55, 0.35)) + crease(at, first, vec2(0.2, 0.45))
            + crease(at, first, vec2(-0.12, 0.22)) + crease(at, first, vec2(0.35, 0.0));
        color.rgb *= 1.0 - vec3(0.3, 0.32, 0.2) * (shade / 6.0) * (1.0 - glowing);
        vec3 light = (halo(vec2(0.5, 0.3)) * 1.5 + halo(vec2(1.7, 0.0)) + halo(vec2(0.85, 1.5)) + halo(vec2(-0.85, 1.5))) / 9.0;
        color.rgb += light * 0.9 * (1.0 - 0.75 * color.rgb) * (1.0 - 0.7 * glowing);
    }
    result = vec4(color.rgb, color.a > 0.51 ? 0.0 : color.a);
}
