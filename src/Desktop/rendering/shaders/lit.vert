// Light is worked out for each corner, once in shade and once in full sun; a pixel only picks between the two.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float glow;
layout(location = 4) in mat4 toWorld;
layout(location = 8) in vec4 tint;

uniform mat4 toClip, toShadow;
uniform vec3 toSun, toEye, sun, sky, bounce;
uniform float shadowOffset;

noperspective out vec4 inShade; // alpha: opacity
noperspective out vec4 inSun;   // alpha: how squarely the sun falls, where level ground is 1
noperspective out vec4 shadowAt; // w: glow

void main()
{
    mat3 axes = mat3(toWorld);
    vec3 stretch = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 n = normalize(axes * (normal / max(stretch, 1e-12)));
    vec4 world = toWorld * vec4(position, 1.0);
    vec4 paint = color * tint;

    // A glancing sun counts for more than it would in life: walls and faces should look sunny too.
    float facing = pow(max(dot(n, toSun), 0.0) / toSun.y, 0.7) * toSun.y;
    float rim = pow(1.0 - clamp(dot(n, toEye), 0.0, 1.0), 4.0);
    float sheen = pow(max(dot(n, normalize(toSun + toEye)), 0.0), 24.0);
    // Upright faces that the sun misses get a soft light from the viewer's side, so that no wall turns muddy.
    float fill = max(dot(n, toEye), 0.0) * (1.0 - abs(n.y)) * (1.0 - min(facing * 2.0, 1.0));
    vec3 ambient = mix(bounce, sky, n.y * 0.5 + 0.5) + 0.2 * rim * sky + 0.26 * fill;
    vec3 shining = paint.rgb * 1.08 + 0.04;
    float share = min(facing / toSun.y, 1.0);

    vec3 shaded = deepened(paint.rgb) * sqrt(ambient);
    vec3 sunlit = mix(deepened(paint.rgb), paint.rgb, share) * sqrt(ambient + sun * facing) + 0.14 * sheen * sun;
    inShade = vec4(mix(shaded, shining, min(glow, 1.0)), paint.a);
    inSun = vec4(mix(sunlit, shining, min(glow, 1.0)), share);
    shadowAt = vec4((toShadow * (world + vec4(n * shadowOffset, 0.0))).xyz, glow);
    gl_Position = toClip * world;
}
