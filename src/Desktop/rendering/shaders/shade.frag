// Lays the movers' shadows on the still picture, taking away only the sun that a pixel had.
uniform sampler2D picture, pictureDepth, casters;
uniform vec2 pictureSize, viewCorner, shadowArea;
uniform mat4 sheetToShadow;
uniform vec3 shade;
out vec4 result;

vec3 coveredRow(ivec2 at, float depth)
{
    vec3 nearest = vec3(
        texelFetch(casters, at - ivec2(1, 0), 0).r, texelFetch(casters, at, 0).r, texelFetch(casters, at + ivec2(1, 0), 0).r);
    return step(nearest, vec3(min(depth, 0.999)));
}

void main()
{
    vec2 onSheet = gl_FragCoord.xy + viewCorner;
    ivec2 kept = ivec2(mod(onSheet, pictureSize));
    vec4 color = texelFetch(picture, kept, 0);
    vec3 at = (sheetToShadow * vec4(onSheet, texelFetch(pictureDepth, kept, 0).r, 1.0)).xyz;
    vec2 texel = clamp(at.xy, vec2(1.0), shadowArea - 2.0);

    // Nine texels, weighted to a soft round spot that glides over them.
    vec2 offset = fract(texel) - 0.5;
    vec2 before = 0.5 * (0.5 - offset) * (0.5 - offset), after = 0.5 * (0.5 + offset) * (0.5 + offset);
    vec3 across = vec3(before.x, 1.0 - before.x - after.x, after.x), up = vec3(before.y, 1.0 - before.y - after.y, after.y);
    ivec2 middle = ivec2(texel);
    float covered = dot(up, vec3(
        dot(across, coveredRow(middle - ivec2(0, 1), at.z)),
        dot(across, coveredRow(middle, at.z)),
        dot(across, coveredRow(middle + ivec2(0, 1), at.z))));
    result = vec4(mix(color.rgb, deepened(color.rgb) * shade, covered * color.a * 2.0), color.a);
}
