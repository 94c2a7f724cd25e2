// Turns a freshly drawn tile into its kept form: samples averaged, creases shaded, glow spread.
noperspective in vec2 pixel;
uniform sampler2D source, sourceDepth, gathered;
uniform int samples;
uniform bool effects;
uniform float depthRange;
out vec4 result;

vec4 eitherSide(vec2 offset)
{
    vec2 size = vec2(textureSize(gathered, 0));
    return 0.5 * (texture(gathered, (pixel / 4.0 + offset) / size) + texture(gathered, (pixel / 4.0 - offset) / size));
}

void main()
{
    ivec2 at = ivec2(pixel) * samples;
    float first = texelFetch(sourceDepth, at, 0).r;
    float last = texelFetch(sourceDepth, at + samples - 1, 0).r;
    gl_FragDepth = abs(first - last) * depthRange < 0.05 ? 0.5 * (first + last) : max(first, last);

    vec4 color = texture(source, pixel * float(samples) / vec2(textureSize(source, 0)));
    if (effects)
    {
        float glowing = max(color.a * 2.0 - 1.0, 0.0);
        vec4 near = eitherSide(vec2(0.35, 0.35));
        vec3 far = (eitherSide(vec2(2.0, 0.0)) + eitherSide(vec2(1.0, 1.75)) + eitherSide(vec2(-1.0, 1.75))).rgb / 3.0;
        color.rgb *= 1.0 - vec3(0.26, 0.3, 0.18) * near.a * (1.0 - glowing);
        // The root lifts thin lights, such as a fan's ring, without a large screen flooding its surroundings.
        vec3 halo = near.rgb * 0.5 + far * 0.6;
        halo *= 0.55 * inversesqrt(max(halo.r, max(halo.g, halo.b)) + 0.04);
        color.rgb += halo * (1.0 - 0.8 * color.rgb) * (1.0 - 0.6 * glowing);
    }
    result = vec4(color.rgb, color.a > 0.51 ? 0.0 : color.a);
}
