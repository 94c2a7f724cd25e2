// Lays the movers' shadows on the still picture, taking away only the sun that a pixel had.
uniform sampler2D picture, pictureDepth, casters;
uniform vec2 pictureSize, viewCorner, shadowArea;
uniform mat4 sheetToShadow;
uniform vec3 shade;
out vec4 result;

// Of three texels side by side, whether a caster lies nearer the sun than the depth.
vec3 coveredRow(ivec2 at, float depth)
{
    vec3 nearest = vec3(
        texelFetch(casters, at - ivec2(1, 0), 0).r, texelFetch(casters, at, 0).r, texelFetch(casters, at + ivec2(1, 0), 0).r);
    return step(nearest, vec3(min(depth, 0.999)));
}

// The rows below, through and above a texel, read four texels at a time where that can be done.
mat3 coveredAround(ivec2 middle, float depth)
{
#ifdef GL_ARB_texture_gather
    // Each four are those around a corner of the middle texel: top left, top right, bottom right, bottom left.
    vec2 texelSize = 1.0 / vec2(textureSize(casters, 0)), corner = vec2(middle) * texelSize;
    vec4 through = vec4(min(depth, 0.999));
    vec4 low = step(textureGather(casters, corner), through);
    vec4 right = step(textureGather(casters, corner + vec2(texelSize.x, 0.0)), through);
    vec4 high = step(textureGather(casters, corner + vec2(0.0, texelSize.y)), through);
    float last = step(texelFetch(casters, middle + ivec2(1), 0).r, through.x);
    return mat3(vec3(low.w, low.z, right.z), vec3(low.x, low.y, right.y), vec3(high.x, high.y, last));
#else
    return mat3(coveredRow(middle - ivec2(0, 1), depth), coveredRow(middle, depth), coveredRow(middle + ivec2(0, 1), depth));
#endif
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
    mat3 rows = coveredAround(ivec2(texel), at.z);
    float covered = dot(up, vec3(dot(across, rows[0]), dot(across, rows[1]), dot(across, rows[2])));
    result = vec4(mix(color.rgb, deepened(color.rgb) * shade, covered * color.a * 2.0), color.a);
}
